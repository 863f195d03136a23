namespace Forecourt.Content.Screens;

/// <summary>What is on screen while the player walks about.</summary>
public static class Hud
{
    // TODO: lay the HUD out with the theme
    public static void Add(GameWorld world)
    {
        var ui = world.Ui = world.AddManager(new UIManager());
        var hud = ui.playerCanvas = world.Stage.AddChild("HUD").Add(new Canvas());
        ui.gameCanvas = world.Stage.AddChild("Panels").Add(new Canvas { Order = ScreenOrder.Panel });
        world.Hud = new HudAreas(hud);
        var prompts = hud.Add(
            new Element
            {
                Anchor = Anchor.Centre,
                Offset = new(0, 80),
                Flow = Flow.Column,
            }
        );
        var unplaced = hud.Add(new Element());
        unplaced.Entity.Active = false;

        Label PromptLabel()
        {
            var label = prompts.Add(new Label { Shadowed = true, TextAlign = Align.Centre });

            return label;
        }
        Label Text() => unplaced.Add(new Label());
        Entity Hidden()
        {
            var entity = unplaced.Add(new Element()).Entity;
            entity.Active = false;
            return entity;
        }
        FadeGroup Fade() => Hidden().Add(new FadeGroup { Alpha = 0 });

        (ui.interactText, ui.secondInteractText) = (PromptLabel(), PromptLabel());
        (ui.thirdInteractionText, ui.fourthInteractionText) = (PromptLabel(), PromptLabel());
        ui.interactionSlider = prompts.Add(new ProgressBar { Width = 160, Height = 6 });
        var dot = new Element
        {
            Anchor = Anchor.Centre,
            Width = 5,
            Height = 5,
            Radius = 3,
            Fill = Color.White,
            BlocksPointer = false,
        };
        ui.crosshairCanvasGroup = hud.Add(dot).Entity.Add<FadeGroup>();
        ui.upgradeUIObject = new Template("Level", row => row.Add(new UIContent { image = row.Add<Picture>() }));

        (ui.lastSaveText, ui.throwForceText, ui.durabilityText, ui.dirtyText) = (Text(), Text(), Text(), Text());
        (ui.currentEventName, ui.tutorialNameText, ui.storeRewardText) = (Text(), Text(), Text());
        (ui.menuObject, ui.handPointer, ui.handPointerPlacer, ui.upgradeContent) = (
            Hidden(),
            Hidden(),
            Hidden(),
            Hidden()
        );
        (ui.rewardedBtn, ui.storeBtnLeft, ui.storeBtnTop, ui.collectCash) = (Hidden(), Hidden(), Hidden(), Hidden());
        (ui.playerUIforCashRegister, ui.backFromCashRegister, ui.backFromRepairing) = (Hidden(), Hidden(), Hidden());
        (ui.pressToDropCanvasGroup, ui.pressToThrowCanvasGroup, ui.pressToLookCanvasGroup) = (Fade(), Fade(), Fade());
        (ui.stationDirtyCanvasGroup, ui.smellCanvasGroup, ui.currentEventCanvasGroup) = (Fade(), Fade(), Fade());
        (ui.minimapRendererCanvasGroup, ui.keybindsInfoCanvasGroup, ui.tutorialCanvasGroup) = (Fade(), Fade(), Fade());
        (ui.stationDirtySlider, ui.smellSlider) = (unplaced.Add(new ProgressBar()), unplaced.Add(new ProgressBar()));
        StatusHud.AddMoneyAndClock(hud);
        (ui.currentEventCanvasGroup, ui.currentEventName) = StatusHud.AddEventBanner(hud);
        ui.tutorialAnimator = Hidden().Add(new Animator(AnimationGraph.Triggered("Play", new Clip(0.3f))));
    }
}
