namespace Forecourt.Game.Services;

/// <summary>The one object through which the rest of the game asks for ads.</summary>
[OutlivesScene]
public sealed partial class MyAdsScript(DeviceFacts device) : Component
{
    const string FirstSessionKey = "FistSessionAd";
    const int LowMemoryMegabytes = 2048;
    const int AmpleMemoryMegabytes = 2500;
    const float NoInternetSeconds = 5;

    static MyAdsScript? _instance;

    /// <summary>False until the first launch's hold-back has passed.</summary>
    public bool showAds;

    /// <summary>The pacing flag, down for a while after each placement.</summary>
    public bool isInterstitialReady = true;

    public bool twoGbRam;
    public DebugMode debugMode = DebugMode.Disable;
    public required Template rateDialog;
    public required Template inernetNotAvailable;

    public enum DebugMode
    {
        Enable,
        Disable,
    }

    public static MyAdsScript? Instance => _instance.IfExists();

    public bool Ads_Ready => isInterstitialReady;

    static AdController? Controller => AdController.instance.IfExists();

    bool DeviceAllowsPlacements => !twoGbRam || RemoteConfig.instance is { show_Ad_On_Low_Devices: true };

    public bool IsRewardedAdAvailable() => AdController.Instance?.IsRewardedAdAvailable() ?? false;

    public void ShowRewardedVideo(string adPacement) =>
        AdController.Instance?.ShowAd(AdController.AdType.REWARDED, adPacement);

    /// <summary>Runs the pacing of a full-screen placement; no ad is shown. Callers use an <see cref="AdBreak"/>.</summary>
    public void ShowInterstatialAd(string adPacement)
    {
        if (!showAds || !DeviceAllowsPlacements)
            return;
        if (!isInterstitialReady)
        {
            showOdeeoAd = false;
            Log.Info("==================== Ads Time not Meet  =====================");
            return;
        }
        Log.Info("==================== Ads Time Counter Start  =====================");
        Run(ads_delayCounter());
        Controller?.ShowAd(AdController.AdType.INTERSTITIAL, adPacement);
        Log.Info("======================= Show Interstitial =======================");
    }

    // Banners are never shown. The screens still say when one could be, so that the places are on record.
    public void ShowBannerAD() { }

    public void ShowMRecAD() { }

    public void HideBannerAD() => Controller?.HideBannerAd(AdController.BannerAdTypes.BANNER);

    public void HideMrecAD() => Controller?.HideBannerAd(AdController.BannerAdTypes.NATIVE);

    /// <summary>Asks for a rating with the game's own dialog, which leads on to the review for a high one.</summary>
    public void PromptRateMenu()
    {
        Log.Info("Asking for a rating.");
        if (Controller is { } controller)
            controller.PromptRateMenu();
        else
            promptReviewDialog();
    }

    public void CustomEvent(string msg) => Log.Info("KorvelAnalytics EVENT: " + msg);

    /// <summary>Lets placements through: at once, or on the very first launch after the configured delay.</summary>
    public void HandleInGameAds()
    {
        if (Preferences.GetInt(FirstSessionKey) != 0)
        {
            showAds = true;
            return;
        }
        Preferences.SetInt(FirstSessionKey, 1);
        Run(ShowInGameAds());
    }

    public void ShowInternetNotAvailable() => Run(InternetNotAvailable());

    protected override void Created()
    {
        _instance = Instance ?? this;
        Log.KeepsInfo = debugMode != DebugMode.Disable;
    }

    protected override void Enabled() => AdController.reviewDialogMethod += promptReviewDialog;

    protected override void Disabled() => AdController.reviewDialogMethod -= promptReviewDialog;

    protected override void Started() => CheckDeviceRam();

    void CheckDeviceRam()
    {
        Log.Info($"RAM: {device.MemoryMegabytes}");
        twoGbRam = device.MemoryMegabytes <= LowMemoryMegabytes;
        if (device.MemoryMegabytes >= AmpleMemoryMegabytes)
        {
            Log.Info("Device has 3GB or more than 3GB of RAM.");
            return;
        }
        Log.Info(twoGbRam ? "Device is low end" : "Device is high end");
        Log.Info("Device has less than 3GB of RAM.");
    }

    internal void promptReviewDialog()
    {
        if (!AdConstants.shouldDisplayRateMenu || Scene.Find<NativeAndroidRateDialogListener>() is not null)
            return;
        Log.Info("Rate event called");
        rateDialog.Instantiate();
        Controller?.DestroyBannerAd(AdController.BannerAdTypes.NATIVE);
    }

    IEnumerable<Wait> ShowInGameAds()
    {
        if (RemoteConfig.instance is not { } config)
            yield break;
        yield return Wait.Seconds(1);
        Log.Info($"wait: {config.ads_time_delay}");
        yield return Wait.Seconds(config.ads_time_delay);
        showAds = true;
        Log.Info($"showAds: {showAds}");
    }

    IEnumerable<Wait> ads_delayCounter()
    {
        isInterstitialReady = false;
        yield return Wait.Seconds(RemoteConfig.instance?.delay_Interstitial ?? 0);
        isInterstitialReady = true;
    }

    IEnumerable<Wait> InternetNotAvailable()
    {
        var dialog = inernetNotAvailable.Instantiate();
        yield return Wait.RealSeconds(NoInternetSeconds);
        dialog.Destroy();
    }
}
