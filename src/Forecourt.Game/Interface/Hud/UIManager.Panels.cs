/*
 * Works out which panel or view has the player's attention, and from that sets the canvases,
 * cursor and crosshair and what the pause, map and tablet keys do. The open checks build on one
 * another: IsFullScreenPanelOpen feeds IsInBlockingView, which feeds IsBusy, which feeds IsClear.
 * The TryClose methods return whether they closed something, so that callers can let one key press
 * do one thing.
 */
namespace Forecourt.Game.Interface;

public sealed partial class UIManager
{
    const float CrosshairRate = 2;
    const float FaintestHelpSheet = 0.01f;

    (int Minutes, string Locale) shownSave = (-1, "");

    Entity? TabletObject => tablet?.Entity;

    bool IsFullScreenPanelOpen =>
        busStationPanelObject.IsOpen
        || stationSignEditPanelObject.IsOpen
        || detailedTutorialPanelObject.IsOpen
        || sexPanel.IsOpen
        || adminPanel.IsOpen
        || equipmentInventoryPanelObject.IsOpen
        || televisionPanelObject.IsOpen
        || IsOpen(dialoguePanelUI)
        || IsOpen(pokerPanel)
        || IsOpen(shelfPanel)
        || IsOpen(signEditPanel)
        || IsOpen(setNamePanel)
        || IsOpen(vehicleModifyPanel);

    /// <summary>
    /// The tablet and the computer are left out, because HandleCursorAndTablet treats them
    /// differently from the views listed here.
    /// </summary>
    bool IsInBlockingView =>
        IsPaused
        || IsFullScreenPanelOpen
        || fullMap.IsOpen
        || CashRegister.IsUsing.Exists()
        || Repairable.IsUsing.Exists();

    /// <summary>Whether a panel, the tablet or a close-up view has the player's attention.</summary>
    public bool IsBusy => IsInBlockingView || TabletObject.IsOpen || ComputerPartMain.IsUsing.Exists();

    /// <summary>Whether nothing stands between the player and the world, so that a click is meant for it.</summary>
    public bool IsClear => !IsBusy && !IsPaused && Cursor.IsCaptured;

    static bool IsOpen(Component? panel) => panel.Exists() && panel.Entity.Active;

    /// <summary>
    /// Until the tutorial is completed, names get a prefix: "Pause_clk" is sent as
    /// "Tutorial_Pause_clk".
    /// </summary>
    static void SendEvent(string name) =>
        FirebaseHandler.instance?.CustomEvents(TutorialManager.IsCompleted() ? name : "Tutorial_" + name);

    static bool TryCloseComputer()
    {
        // The reference is taken before OnClose, so the result doesn't depend on whether closing
        // clears IsUsing.
        var computer = ComputerPartMain.IsUsing.IfExists();
        computer?.OnClose();
        return computer is not null;
    }

    void HandlePauseKeys()
    {
        if (Runtime.IsDevelopmentBuild && Devices.WasPressed(Key.F1))
            adminPanel?.Active = !adminPanel.Active;

        var pressed =
            StarterAssetsInputs.instance.menu || Devices.WasPressed(Key.Escape) || Devices.WasPressed(Key.PadStart);
        // The order matters, as the last two calls close things. Without a press nothing may
        // close, and a press that closes a panel or the computer must not open the menu as well.
        if (!pressed || menuObject.Active || TryCloseLightPanel() || TryCloseComputer())
            return;
        ShowPauseMenu();
        SendEvent("Pause_clk");
        MyAdsScript.Instance?.RemoveAdeeoIconAd();
        AdBreak.Pause.Request();
        MyAdsScript.Instance?.ShowMRecAD();
    }

    /// <summary>Closes the first open one of the panels that a key may dismiss.</summary>
    bool TryCloseLightPanel() =>
        busStationPanelObject.TryClose()
        || detailedTutorialPanelObject.TryClose()
        || TryCloseTablet()
        || (shelfPanel?.Entity).TryClose()
        || stationSignEditPanelObject.TryClose()
        || (signEditPanel?.Entity).TryClose()
        || televisionPanelObject.TryClose();

    void ShowPauseMenu()
    {
        // The line is brought up to date before the menu appears, so it doesn't open on an old
        // text.
        ShowLastSave();
        menuObject.Active = true;
    }

    /// <summary>
    /// A save made from the open menu must show at once, and so must a language chosen there, so the line follows
    /// both while the menu is up.
    /// </summary>
    void ShowLastSave()
    {
        // Halves go to the even minute: 90 seconds is 1.5 and shows 2, and 150 seconds is 2.5 and
        // also shows 2. The starting value of -1 in shownSave makes the first call write the text.
        var minutes = Scalar.RoundHalfToEven((float)(Clock.Physics - SaveManager.instance.lastSaveTime) / 60);
        if ((minutes, Strings.Locale) == shownSave)
            return;
        shownSave = (minutes, Strings.Locale);
        lastSaveText.Text = $"{Strings.Get("UI", "Last Save")} {minutes}";
    }

    void SwitchCanvases()
    {
        // The key help sheet counts as a panel until it has faded to 0.01, so the canvases don't
        // swap back in the middle of its fade. With the pause menu up, both canvases are off.
        var panelOpen = IsFullScreenPanelOpen || keybindsInfoCanvasGroup.Alpha > FaintestHelpSheet;
        playerCanvas.IsEnabled = !menuObject.Active && !panelOpen;
        gameCanvas.IsEnabled = !menuObject.Active && panelOpen;
    }

    void HandleMapKey()
    {
        // An open map makes IsBusy true, so closing it has to be tried first. If that succeeds the
        // condition fails, and the same press doesn't open the map again.
        if (StarterAssetsInputs.instance.map && !IsPaused && !fullMap.TryClose() && !IsBusy)
            fullMap?.Active = true;
    }

    void HandleCursorAndTablet()
    {
        var player = PlayerController.instance;
        var tabletKey = StarterAssetsInputs.instance.tablet && !PausingPanel.AnyOpen;
        player.lockAndHideMouse = !IsBusy;
        // IsBusy includes the blocking views, so they must be tested first. That leaves the next
        // branch for the tablet and the computer alone.
        if (IsInBlockingView)
        {
            crosshairCanvasGroup.Alpha = 0;
            // The card that explains a step names the tablet's key often enough that the key puts it away and opens
            // the tablet.
            if (tabletKey && detailedTutorialPanelObject.TryClose())
                OpenTablet();
            else if (tabletKey)
                TryCloseLightPanel();
        }
        else if (IsBusy)
        {
            // The cursor is free on the tablet, except while the camera view runs and the right
            // mouse button is held.
            player.lockAndHideMouse = CameraUI.instance is { IsRunning: true } && Devices.IsHeld(Key.MouseRight);
            crosshairCanvasGroup.Alpha = 0;
            if (tabletKey)
                StepBackOnTablet();
        }
        else if (IsOpen(vehicleDashboardUI))
            crosshairCanvasGroup.Alpha = 0;
        else
        {
            // The crosshair vanishes at once in the other branches but fades back in here.
            crosshairCanvasGroup.EaseTo(1, CrosshairRate);
            if (tabletKey && !PlayerController.IsViewElsewhere)
                OpenTablet();
        }
    }

    void StepBackOnTablet()
    {
        // Each press goes back one level: a detail panel, then a panel within the tablet, then the
        // computer, and last the tablet itself.
        if (DetailedWorkerPanel.instance is { IsRunning: true } worker)
            worker.Entity.Active = false;
        else if (EconomyDetailsPanel.instance is { IsRunning: true } details)
            details.Entity.Active = false;
        else if (TabletPanel.instance?.AnyPanelOpened() == true)
            TabletPanel.instance.Back();
        else if (!TryCloseComputer())
            TryCloseTablet();
    }

    /// <summary>
    /// Hides the banner that TryCloseTablet shows again, so opening and closing should go through
    /// this pair.
    /// </summary>
    void OpenTablet()
    {
        TabletObject?.Active = true;
        SendEvent("Tab_clk");
        SoundManager.PlaySound(SoundManager.SoundType.ComputerStartup, 0.6f);
        MyAdsScript.Instance?.HideBannerAD();
        MyAdsScript.Instance?.RemoveAdeeoIconAd();
    }

    bool TryCloseTablet()
    {
        // A tablet that wasn't open must stop here, or each failed attempt would bring up the
        // banner and request an ad break.
        if (!TabletObject.TryClose())
            return false;
        MyAdsScript.Instance?.ShowBannerAD();
        AdBreak.TabletClosed.Request();
        return true;
    }
}
