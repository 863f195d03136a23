namespace Forecourt.Content.Screens;

public sealed partial class TabletScreen
{
    /// <summary>
    /// Puts a padlock on an app's tile while its button is switched off, and has a click on it say that the app opens
    /// once the tutorial is over.
    /// </summary>
    public Button Lockable(TabletApp app)
    {
        var button = buttons[app];
        var padlock = button
            .Stack()
            .Sized(30, 30)
            .Filled(Theme.Ink, 15)
            .Outlined(Theme.Text, 2)
            .At(Anchor.Top, 0)
            .Shifted(-TileSize / 2 + 6, 2)
            .Named("Locked");
        padlock.Icon(Icons.Lock, 16, Theme.Text).At(Anchor.Centre, 0);
        padlock.ShownWhile(() => !button.Interactable);
        button.Refused += () => Notice.Show(TutorialManager.RefusalNotice);
        return button;
    }
}
