/*
 * Sets the highlight's visibility on enabling, then hides it once a listed step completes as the
 * current one.
 */
namespace Forecourt.Game.Core;

/// <summary>Highlights a control while one of its tutorial steps is running.</summary>
public sealed class TabletTutorialFeedback : Component
{
    public List<TutorialType> tutorialType = [];
    public required Entity visualTarget;

    public bool IsActive => tutorialType.Exists(TutorialManager.IsActive);

    public void OnComplete() => visualTarget.Active = false;

    protected override void Enabled()
    {
        // With no tutorial manager in the scene, the target is shown.
        visualTarget.Active = !TutorialManager.instance.Exists() || IsActive;
        foreach (var type in tutorialType)
            TutorialManager.GetTutorial(type)?.OnCompleteAction += OnComplete;
    }

    protected override void Disabled()
    {
        // Walks the same list as enabling did, so a type removed in between would keep its
        // handler.
        foreach (var type in tutorialType)
            TutorialManager.GetTutorial(type)?.OnCompleteAction -= OnComplete;
    }
}
