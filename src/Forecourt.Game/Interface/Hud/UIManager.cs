namespace Forecourt.Game.Interface;

/// <summary>The game scene's one registry of what is on screen: every other part reaches the HUD and the panels through it.</summary>
public sealed partial class UIManager : Component
{
    const float StartUpPauseSeconds = 1;
    const float StationReach = 120;
    const float BlinkStationReach = 200;
    const float SecondsBetweenBlinks = 60;
    const float HoldSoundFrom = 0.1f;
    const float EventBannerRate = 4;
    const float HelpSheetRate = 5;

    public static UIManager instance = null!;

    /// <summary>The station within 120 of the camera.</summary>
    public StationManager? nearestStation;

    /// <summary>The register whose view the player has entered.</summary>
    public CashRegister? cashRegister;

    /// <summary>Cleared by coffee, and set again by sleep.</summary>
    public bool canEyeBlink = true;

    public double lastEyeBlinkTime;

    public bool IsPaused => menuObject.Active || PausingPanel.AnyOpen;

    /// <summary>Whether the player asks to give up a hold that can be given up.</summary>
    public static bool CanCancelHolding() =>
        !UISettingsManager.holdAndSpam && (StarterAssetsInputs.instance.confirm || StarterAssetsInputs.instance.cancel);

    public void BackFromCashRegister()
    {
        if (!cashRegister.Exists())
            return;
        cashRegister.ChangeCamera_CashRegister(false);
        AdBreak.CounterLeft.Request();
    }

    public void OnLostFocus()
    {
        if (!menuObject.Active && FadeController.Instance is { IsFinish: true })
            ShowPauseMenu();
    }

    protected override void Created()
    {
        instance = this;
        playerCanvas.IsEnabled = true;
        gameCanvas.IsEnabled = false;
        foreach (var label in storeRewardTexts)
            label.Text = $"{StoreReward}";
    }

    protected override void Started() => Run(StartUp());

    protected override void Enabled()
    {
        Runtime.FocusChanged += OnFocusChanged;
        WithdrawOffers();
    }

    protected override void Disabled()
    {
        Runtime.FocusChanged -= OnFocusChanged;
        WithdrawOffers();
    }

    protected override void Tick()
    {
        if (!PausingPanel.AnyOpen)
            HandlePauseKeys();
        UIVisual();
        if (menuObject.Active)
            ShowLastSave();
        SwitchCanvases();
        HandleMapKey();
        HandleCursorAndTablet();
        BlinkAtNight();
    }

    /// <summary>Showing the pause menu for a moment lets its panels apply the settings, behind the loading screen.</summary>
    IEnumerable<Wait> StartUp()
    {
        menuObject.Active = true;
        yield return Wait.RealSeconds(StartUpPauseSeconds);
        menuObject.Active = false;
        upgradeContent.Clear();
    }

    void OnFocusChanged(bool focused)
    {
        if (!focused && UISettingsManager.pauseOnLostFocus)
            OnLostFocus();
    }

    void UIVisual()
    {
        nearestStation = StationManager.GetNearest(Camera.Main?.Position ?? Position, StationReach);
        var atStation = nearestStation is not null;
        if (atStation)
            TutorialManager.Complete(TutorialType.ReachToStation);
        currentEventCanvasGroup.EaseTo(atStation && EventManager.instance.IsEventActive() ? 1 : 0, EventBannerRate);
        minimapRendererCanvasGroup.Entity.Active = !atStation || minimapRendererCanvasGroup.Alpha >= 0.1f;

        SoundManager.instance?.interactionAudioSource.IsPlaying = interactionSlider.Value > HoldSoundFrom;
        keybindsInfoCanvasGroup.EaseTo(Devices.IsHeld(Key.F1) ? 1 : 0, HelpSheetRate);
        VirtualCursorCanvas.instance?.savingObject?.SetBool("Active", SaveManager.saving);
    }

    void BlinkAtNight()
    {
        if (!SkyClock.IsNight || !canEyeBlink || Clock.Now <= lastEyeBlinkTime + SecondsBetweenBlinks)
            return;
        if (StationManager.GetNearest(PlayerController.instance.Position, BlinkStationReach) is null)
            return;
        lastEyeBlinkTime = Clock.Now;
        if (UISettingsManager.eyeBlink)
            eyeBlink?.Entity.Active = true;
    }
}
