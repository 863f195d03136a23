/*
 * Shows the audio icon once per request, and only while the remote switch is on and the manager
 * exists.
 */
namespace Forecourt.Game.Services;

public sealed partial class MyAdsScript
{
    /// <summary>Whether the next request to show the audio icon is honoured.</summary>
    public bool showOdeeoAd;

    static OdeeoSdkManager? AudioAds =>
        RemoteConfig.instance is { odeeo_ad: true } ? OdeeoSdkManager.instance.IfExists() : null;

    /// <summary>
    /// False never withdraws an earlier request.
    /// </summary>
    public void ActivateOdeeoAdBool(bool temp) => showOdeeoAd |= temp;

    public void ShowOdeeoIconAd()
    {
        if (!showOdeeoAd)
            return;
        // Spent even if AudioAds is null.
        showOdeeoAd = false;
        AudioAds?.ShowIconAd();
    }

    public void RemoveAdeeoIconAd() => AudioAds?.RemoveOdeeoAd();
}
