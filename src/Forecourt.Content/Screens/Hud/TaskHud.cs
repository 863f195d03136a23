namespace Forecourt.Content.Screens;

/// <summary>The card that names the tutorial's current step, and the larger card that explains a step that teaches something new.</summary>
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
        // How much of a step of many pieces is left.
        var left = lines.Caption().Tinted(Palette.Warning).Named("Task progress");
        left.Entity.Add(new ProgressLine(left));
        left.ShownWhile(() => left.Text != "");
        // While the step is done on the tablet, its icon stands at the end of the card.
        var tablet = card.Tile(Icons.Tablet, Palette.Teal, 34).Named("Tablet hint");
        tablet.Entity.Active = false;
        card.Entity.Add(new TutorialVisualHandler { tabVisual = tablet.Entity });
        // Turns the view to the step's target again, for a player who has lost it.
        card.IconButton("Show me", Icons.Eye, size: 34)
            .OnClick(() => GameManager.instance.TutorialAction())
            .ShownWhile(() => TutorialManager.instance.CurrentStep is { camRotateBtn: true });
        ui.tutorialCanvasGroup = card.Folded();
        ui.tutorialAnimator = card.Entity.Add(new Animator(Nudge));
        AddDetails(ui);
    }

    /// <summary>The card with a step's explanation, in the middle of the screen until the player has read it.</summary>
    static void AddDetails(UIManager ui)
    {
        var dialog = ui.gameCanvas.Dialog(default, Icons.Flag, 560, Palette.Orange);
        ui.detailedTutorialNameText = dialog.Title.Wrapping();
        ui.detailedTutorialNameText.Entity.Add<PromptTextNew>();
        ui.detailedTutorialImage = dialog.Body.Add(new Picture { Radius = Theme.CardRadius }).Tall(160);
        ui.detailedTutorialDescriptionText = dialog.Body.Text().Wrapping();
        ui.detailedTutorialDescriptionText.Entity.Add<PromptTextNew>();
        dialog.Actions.Button("Got it", Icons.Check).Named("Got it").OnClick(() => dialog.Root.Active = false);
        dialog.Close.OnClick(() => dialog.Root.Active = false);
        dialog.Root.Active = false;
        ui.detailedTutorialPanelObject = dialog.Root;
    }

    sealed class ProgressLine(Label label) : Component
    {
        protected override void LateTick()
        {
            var progress = TutorialGuide.instance?.Progress ?? "";
            if (label.Text != progress)
                label.Text = progress;
        }
    }
}
