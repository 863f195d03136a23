namespace Forecourt.Game.Services;

/// <summary>The ad switches for one class of device.</summary>
public sealed class AdsControl
{
    public int AdDelay;
    public int firstAppOpenAdSession;
    public bool showAppOpenAfterEveryAd;
    public bool banner;
    public bool adaptiveBanner;
    public bool native;
    public bool staticAd;
    public bool interstitialAd;
    public bool RewardedAd;
    public bool RewardedInterstitialAd;
    public bool ApplovinAppOpenAd;
    public bool AdmobAppOpenAd;

    /// <summary>Copies the switches that every block sets.</summary>
    internal void Apply()
    {
        AdConstants.adDelay = AdDelay;
        AdConstants.showBannerAd = banner;
        AdConstants.showNativeBannerAd = native;
        AdConstants.showStaticAd = staticAd;
        AdConstants.showInterstitialAd = interstitialAd;
        AdConstants.showRewardedAd = RewardedAd;
        AdConstants.showRewardedInterstitialAd = RewardedInterstitialAd;
        AdConstants.showAppOpenAd = ApplovinAppOpenAd;
    }

    /// <summary>A block for a class of devices also decides the adaptive banner.</summary>
    internal void ApplyForClass()
    {
        Apply();
        AdConstants.showAdaptiveBannerAd = adaptiveBanner;
    }
}
