namespace Forecourt.Content.Screens;

/// <summary>The card that names the tutorial's current step.</summary>
public static class TaskHud
{
    static readonly AnimationGraph Nudge = AnimationGraph.Triggered(
        "Play",
        new Clip(0.5f).Stretch(Clip.Self, (0, new(0.9f)), (0.18f, new(1.06f)), (0.5f, Vector3.One))
    );

    public static void Add(Element row, UIManager ui)
    {
        var card = row.Pill().Padded(new Edges(7, 4, 16, 4)).Named("Task");
        (card.Gap, card.MinHeight, card.MaxWidth) = (10, 48, 470);
        card.Tile(Icons.Flag, Palette.Orange, 34);
        var lines = card.Column(0);
        // Without its caption even a task of two lines stays clear of the open tablet.
        lines.Caption("Current task").Strong().Tinted(Palette.Orange).ShownWhile(() => ui.mobileControls.Alpha > 0);
        ui.tutorialNameText = lines.Text().Strong().Wrapping().With(name => name.MaxWidth = 350);
        ui.tutorialNameText.Entity.Add<PromptTextNew>();
        // While the step is done on the tablet, its icon stands at the end of the card.
        var tablet = card.Tile(Icons.Tablet, Palette.Teal, 34).Named("Tablet hint");
        tablet.Entity.Active = false;
        card.Entity.Add(new TutorialVisualHandler { tabVisual = tablet.Entity });
        ui.tutorialCanvasGroup = card.Folded();
        ui.tutorialAnimator = card.Entity.Add(new Animator(Nudge));
    }
}
