/*
 * Plays the opened game scene through key presses and checks which canvases, panels and texts the
 * player sees. The constructor runs before each test: it loads the scene and puts away the opening
 * card, so a test starts unpaused with that card closed. Input is queued and acts only as the
 * scene ticks, which is why Press follows its tap with four ticks and fades are given whole
 * seconds.
 */
namespace Forecourt.Content.Tests.Screens;

public sealed class HudTests : ContentTest
{
    public HudTests()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        TickSeconds(1.5f);
        // A new game opens on the card that explains the tablet; the player reads it and puts it away.
        Assert.True(Ui.detailedTutorialPanelObject!.Active);
        Press(Key.Escape);
        Assert.False(Ui.detailedTutorialPanelObject.Active || Ui.IsPaused);
    }

    static UIManager Ui => UIManager.instance;
    static bool TabletIsOpen => Ui.tablet!.Entity.Active;

    [Fact]
    public void The_tablet_key_steps_back_and_the_pause_key_closes_the_tablet_before_it_pauses()
    {
        Press(Key.Tab);
        Assert.False(Cursor.IsCaptured);
        TabletPanel.instance!.OpenPanel(0);
        // With a panel open, the tablet key goes back one step only: the panel closes and the
        // tablet stays.
        Press(Key.Tab);
        Assert.True(TabletIsOpen);
        Assert.False(TabletPanel.instance.AnyPanelOpened());

        TabletPanel.instance.OpenPanel(0);
        Press(Key.Escape);
        Assert.False(TabletIsOpen || Ui.IsPaused);
        // Escape closed the tablet with a panel still open; opened again, it must not come back to
        // that panel.
        Press(Key.Tab);
        Assert.False(TabletPanel.instance.AnyPanelOpened());

        Press(Key.Escape);
        // 205 seconds are 3 whole minutes and 25 seconds over, and the text must end with the 3.
        SaveManager.instance.lastSaveTime = Clock.Physics - 205;
        InputQueue.Tap(Key.Escape);
        Tick();
        Assert.Equal((true, 0f), (Ui.IsPaused, Clock.Scale));
        Assert.EndsWith(" 3", Ui.lastSaveText.Text);
        Press(Key.Escape);
        Assert.Equal((false, 1f), (Ui.IsPaused, Clock.Scale));
    }

    [Fact]
    public void Every_app_opens_and_closes_without_a_fault_or_a_missing_text()
    {
        Press(Key.Tab);
        var tablet = TabletPanel.instance!;
        for (var index = 0; index < tablet.panels.Count; index++)
        {
            tablet.OpenPanel(index);
            Tick(3);
            // Exactly one active panel also shows that opening an app closes the one before it.
            Assert.Single(tablet.panels, panel => panel.Active);
        }
        tablet.Back();
        Assert.Empty(Strings.MissingKeys);
    }

    [Fact]
    public void The_tablet_clock_keeps_time_while_the_tablet_stays_open()
    {
        Press(Key.Tab);
        var clock = TabletPanel.instance!.timeAndDateText;
        var opened = clock.Text;
        TickUntil(() => SkyClock.TimeText != opened, withinSeconds: 30);
        // The label may lag behind the sky clock, so it gets a moment to catch up without the
        // tablet being reopened.
        TickSeconds(1.5f);
        Assert.True(TabletIsOpen);
        Assert.Equal(SkyClock.TimeText, clock.Text);
    }

    [Fact]
    public void The_ledger_asks_for_a_day_only_once_it_lists_one()
    {
        const string Empty = "No money has come in or gone out yet.";
        const string Choose = "Choose a day to see where the money came from and went.";
        // The sentence serves as the key for Strings.Get, so labels are compared with the text as
        // it is shown.
        static bool Shows(string text) => UiSystem.VisibleLabels().Any(label => label.Text == Strings.Get("UI", text));
        EconomyManager.economyDatas.Clear();
        Press(Key.Tab);
        var tablet = TabletPanel.instance!;
        // Found by the panel it holds rather than by a fixed number, so the order of the apps
        // doesn't matter here.
        var economy = tablet.panels.FindIndex(panel => panel.GetInChildren<EconomyPanel>() is not null);
        tablet.OpenPanel(economy);
        TickSeconds(1);
        Assert.True(Shows(Empty) && !Shows(Choose));

        MoneyUI.instance.AddMoney(10, IncomeSubType.Others);
        // Opened again after the payment, so the check is on a ledger shown with one day in it.
        tablet.OpenPanel(economy);
        TickSeconds(1);
        Assert.True(Shows(Choose) && !Shows(Empty));
    }

    [Fact]
    public void The_help_sheet_takes_the_place_of_the_hud_until_it_has_faded()
    {
        InputQueue.Press(Key.F1);
        TickSeconds(1);
        // Closed while F1 is still held down; the key is let go only afterwards.
        Ui.adminPanel.TryClose();
        InputQueue.Release(Key.F1);
        Tick(2);
        // Two ticks later the sheet is still fading, so its canvas must still be the one shown.
        // The HUD returns only after the longer wait below.
        Assert.True(Ui.gameCanvas.IsEnabled && !Ui.playerCanvas.IsEnabled);

        TickSeconds(1.5f);
        Assert.True(Ui.playerCanvas.IsEnabled && !Ui.gameCanvas.IsEnabled);
    }

    [Fact]
    public void The_name_dialog_hands_over_what_was_typed()
    {
        string? given = null;
        Ui.setNamePanel!.Initialize(name => given = name);
        Tick(2);
        // Typed text needs a field with the focus, so this comes before the typing.
        Ui.setNamePanel.Entity.GetInChildren<TextField>()!.Focus();
        InputQueue.Type("Biscuit");
        Tick(2);
        Press(Key.Enter);

        Assert.Equal("Biscuit", given);
        Assert.False(Ui.IsBusy);
    }

    [Fact]
    public void Emergency_refuses_every_press_while_the_tutorial_runs()
    {
        var tutorial = TutorialManager.instance;
        // The list holds one tutorial of the current type, so that one is under way when the
        // buttons are pressed.
        tutorial.tutorials = [new Tutorial { tutorialType = tutorial.current }];
        Ui.tutorialCanvasGroup.Alpha = 1;
        var place = PlayerController.instance.Position;
        var panel = Scene.Find<EmergencyPanel>(includeInactive: true)!;

        Action[] buttons =
        [
            panel.OnClickToResetMyPosition,
            panel.OnClickToResetTraffic,
            panel.OnClickToResetCustomers,
            panel.OnClickToResetBoxes,
            panel.OnClickToResetWorkers,
            panel.OnClickToResetCart,
            panel.OnClickToResetTools,
            panel.OnClickToResetRepair,
            panel.OnClickToResetMyCars,
        ];

        foreach (var press in buttons)
            press();

        Assert.Equal(place, PlayerController.instance.Position);
        // Nine presses must leave nine notices in the history, so a button that acts without
        // refusing, or a notice merged with the last, fails the count.
        Assert.Equal(
            buttons.Length,
            Toasts.History.Count(toast => toast.Text == Strings.Get("UI", TutorialManager.RefusalNotice))
        );
    }

    static void Press(Key key)
    {
        InputQueue.Tap(key);
        Tick(4);
    }
}
