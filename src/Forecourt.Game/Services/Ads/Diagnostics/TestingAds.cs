/*
 * Each public method passes one request straight to the ad controller, going round the pacing and
 * device checks of MyAdsScript. While the panel is enabled, Write copies log lines into the label,
 * so the effect of a request can be read beside it. Without a live controller the requests do
 * nothing.
 */
namespace Forecourt.Game.Services;

/// <summary>A developer's panel that works each ad operation by hand and shows what the log says meanwhile.</summary>
public sealed class TestingAds : Component
{
    const string Rule = "\n======================================\n";
    const string InterstitialPlacement = "interstitial_test";
    const string RewardedPlacement = "reward_test";

    public required Label logText;

    /// <summary>
    /// Looked up afresh on each use, so a controller that appears or is destroyed while the panel
    /// is open is noticed.
    /// </summary>
    static AdController? Controller => AdController.instance.IfExists();

    public void ShowBanner() => Controller?.ShowBannerAd(AdController.BannerAdTypes.BANNER, IsFirstCall: false);

    public void HideBanner() => Controller?.HideBannerAd(AdController.BannerAdTypes.BANNER);

    public void ShowAdaptiveBanner() =>
        Controller?.ShowBannerAd(AdController.BannerAdTypes.ADAPTIVE, IsFirstCall: false);

    public void HideAdaptiveBanner() => Controller?.HideBannerAd(AdController.BannerAdTypes.ADAPTIVE);

    /// <summary>
    /// The rectangle goes by the NATIVE banner type, as it does in MyAdsScript.HideMrecAD.
    /// </summary>
    public void ShowMRec() => Controller?.ShowBannerAd(AdController.BannerAdTypes.NATIVE, IsFirstCall: false);

    public void HideMRec() => Controller?.HideBannerAd(AdController.BannerAdTypes.NATIVE);

    public void LoadStatic() => Controller?.LoadAd(AdController.AdType.STATIC);

    public void ShowStatic() => Controller?.ShowAd(AdController.AdType.STATIC, InterstitialPlacement);

    public void LoadInterstitial() => Controller?.LoadAd(AdController.AdType.INTERSTITIAL);

    public void ShowInterstitial() => Controller?.ShowAd(AdController.AdType.INTERSTITIAL, InterstitialPlacement);

    public void LoadRewarded()
    {
        // Asks for a load only when no rewarded ad is ready; the other load methods ask
        // unconditionally.
        if (Controller is { } controller && !controller.IsRewardedAdAvailable())
            controller.LoadAd(AdController.AdType.REWARDED);
    }

    public void ShowRewarded() => Controller?.ShowAd(AdController.AdType.REWARDED, RewardedPlacement);

    public void LoadRewardedInterstitial() => Controller?.LoadAd(AdController.AdType.REWARDED_INTERSTITIAL);

    public void ShowRewardedInterstitial() =>
        Controller?.ShowAd(AdController.AdType.REWARDED_INTERSTITIAL, RewardedPlacement);

    public void AskForRating() => Controller?.PromptRateMenu();

    // The idle native format has nothing to show.
    public void ShowIdleNative() { }

    public void HideIdleNative() { }

    /// <summary>
    /// A missing controller makes the comparison null == true, which is false, so it is logged as
    /// no ad available.
    /// </summary>
    public void CheckRewarded() =>
        Log.Info(
            Controller?.IsRewardedAdAvailable() == true
                ? "========== Rewarded Ad Available =========="
                : "========== No Rewarded Ad Available =========="
        );

    protected override void Enabled() => Log.Written += Write;

    /// <summary>
    /// Log.Written would otherwise go on calling Write for a closed panel.
    /// </summary>
    protected override void Disabled() => Log.Written -= Write;

    void Write(LogLevel level, string line) => logText.Text += Rule + line;
}
