namespace Forecourt.Game.Services;

/// <summary>The ad switches of this run, and the device's answers about sessions and rating.</summary>
[OutlivesScene]
public static class AdConstants
{
    const string SessionKey = "GameSession";
    const string RateKey = "RATE_KEY";

    public static bool showRewardedAd = true;
    public static bool showBannerAd = true;
    public static bool showAdaptiveBannerAd = true;
    public static bool showNativeBannerAd = true;
    public static bool showStaticAd = true;
    public static bool showInterstitialAd = true;
    public static bool showRewardedInterstitialAd = true;
    public static bool showAppOpenAd = true;
    public static bool showSecondAppOpenAd = true;
    public static int adDelay = 1;
    public static bool isLowEndDevice;
    public static bool limitAds;

    /// <summary>Seconds between one rewarded ad and the offer of the next.</summary>
    public static int AdDelayReward = 2;

    /// <summary>Whether the service has reported the reward during the present showing.</summary>
    public static bool sawRewarded;

    public static int getGameSession => Preferences.GetInt(SessionKey);
    public static bool shouldDisplayRateMenu => Preferences.GetInt(RateKey, 1) == 1;
    public static bool shouldDisplayCPMenu => Preferences.GetInt("CP_Menu", 1) == 1;

    public static void CountGameSession() => Preferences.SetInt(SessionKey, getGameSession + 1);

    public static void userHasRatedApp()
    {
        Preferences.SetInt(RateKey, 0);
        Preferences.Flush();
    }

    public static string Colorize(string text, string color, bool bold) =>
        $"<color={color}>{(bold ? $"<b>{text}</b>" : text)}</color>";
}
