/*
 * Runs the tablet's screen: OpenPanel shows one entry of panels and Back hides them all, which
 * leaves the home screen. Enabling the component publishes it as instance, refreshes header and
 * badges, returns to the home screen and clears the player's hand and the mobile controls out of
 * the way. While it stays enabled, Tick renews the clock text.
 */
namespace Forecourt.Game.Interface;

/// <summary>The tablet's screen: its header, and one page at a time over the home screen.</summary>
public sealed class TabletPanel : Component
{
    public static TabletPanel? instance;

    public required Label timeAndDateText;
    public required Label toBackText;
    public required Label toCloseText;
    public required Entity unreadMailImage;
    public required Entity unreadRatingImage;

    /// <summary>The apps' pages.</summary>
    public readonly List<Entity> panels = [];

    double lastClockUpdate;

    public void OpenPanel(int index)
    {
        // Closing every page first is what keeps two from being open together.
        Back();
        panels[index].Active = true;
    }

    public void Back()
    {
        foreach (var panel in panels)
            panel.Active = false;
    }

    public bool AnyPanelOpened() => panels.Exists(static panel => panel.Active);

    public void CheckUnreads()
    {
        timeAndDateText.Text = SkyClock.TimeText;
        // While a manager does not exist, its badge keeps the state it had.
        if (MailManager.instance.Exists())
            unreadMailImage.Active = MailManager.instance.HasUnread();
        if (ReputationManager.instance.Exists())
            unreadRatingImage.Active = ReputationManager.instance.HasUnread();
    }

    protected override void Enabled()
    {
        instance = this;
        toBackText.Text = Strings.Get("Menu", "press to back", StarterAssetsInputs.GetName("Tablet"));
        toCloseText.Text = Strings.Get("Menu", "press to close", StarterAssetsInputs.GetName("Menu"));
        CheckUnreads();
        Back();
        // A tool in the hand goes back into its toolbelt slot rather than onto the ground.
        if (PlayerEquipment.current >= 0)
            PlayerEquipment.instance.OnDeselect(drop: false);
        // Disabled sets this back to 1, so the two must stay paired or the controls remain
        // invisible.
        UIManager.instance.mobileControls.Alpha = 0;
    }

    // The header's clock keeps time while the tablet stays open, as the HUD's does.
    protected override void Tick()
    {
        // Rewrites the text at most about once a second: after an update at 10.0, the next comes
        // on the first tick past 11.0.
        if (Clock.Now > lastClockUpdate + 1)
        {
            lastClockUpdate = Clock.Now;
            timeAndDateText.Text = SkyClock.TimeText;
        }
    }

    protected override void Disabled() => UIManager.instance.mobileControls.Alpha = 1;
}
