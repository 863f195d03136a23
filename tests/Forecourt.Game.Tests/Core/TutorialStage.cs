namespace Forecourt.Game.Tests;

/// <summary>Gives a test scene a tutorial of the given steps and a stand-in HUD for what the tutorial and prompts write.</summary>
static class TutorialStage
{
    public static void Add(Entity stage, params Tutorial[] steps)
    {
        foreach (var (index, step) in steps.Index())
            step.currentTutIds = index;
        stage.GetInChildren<TutorialManager>(includeInactive: true)!.tutorials = steps;
        stage.AddChild("Hud").Add<HudStandIn>();
    }

    /// <summary>The parts of the HUD that the tutorial, the prompts, a hold's bar and loading a slot write to.</summary>
    public sealed class HudStandIn : Component
    {
        protected override void Created() =>
            UIManager.instance = new UIManager
            {
                menuObject = new Entity("Menu") { Active = false },
                tutorialNameText = new Entity("Name").Add<Label>(),
                currentEventName = new Entity("Event").Add<Label>(),
                interactionSlider = new Entity("Bar").Add<ProgressBar>(),
                interactText = new Entity("Prompt").Add<Label>(),
                secondInteractText = new Entity("Second prompt").Add<Label>(),
                thirdInteractionText = new Entity("Third prompt").Add<Label>(),
                fourthInteractionText = new Entity("Fourth prompt").Add<Label>(),
                tutorialCanvasGroup = Entity.Add(new FadeGroup { Alpha = 0 }),
                tutorialAnimator = Entity.Add(new Animator(AnimationGraph.Triggered("Play", new Clip(1)))),
            };

        // Never having been on an entity, it would pass for a survivor of the scene.
        protected override void Destroyed() => UIManager.instance = null!;
    }
}
