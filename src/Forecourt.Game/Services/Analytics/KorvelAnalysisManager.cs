/*
 * Passes events to the analytics service once it has reported itself available. Started registers
 * the remote entries, then starts the service, whose answer sets sendAnalytics and raises
 * OnFirebaseInitialized. Plain events go through CustomEvent, while ad events first pass
 * TakesAdEvents, which compares analyticsType with the back end that the event belongs to. All of
 * them reach the service through Send, which logs a failure instead of letting it reach the game.
 */
namespace Forecourt.Game.Services;

/// <summary>The hub that every analytics event goes through. Until its start-up has succeeded, events are dropped.</summary>
[OutlivesScene]
public sealed partial class KorvelAnalysisManager(IAnalyticsService analytics, IConfigurationService configuration)
    : Component
{
    const string AdValuePrefix = "tROAS";

    /// <summary>
    /// The bare reference, which Created sets. Reading it logs nothing, whereas the lower-case
    /// property logs an error when the hub is missing.
    /// </summary>
    public static KorvelAnalysisManager? Instance;

    public AnalyticsType analyticsType;
    /// <summary>
    /// Holds the service's start-up answer; while it is false, Send and CustomEvent return at once.
    /// </summary>
    public bool sendAnalytics;

    /// <summary>Raised when the start-up ends, successfully or not.</summary>
    public event Action? OnFirebaseInitialized;

    /// <summary>Which back end takes the ad events.</summary>
    public enum AnalyticsType
    {
        ENGINE,
        SERVICE,
        SOCIAL,
        NONE,
    }

    /// <summary>The hub, for callers that count on there being one.</summary>
    public static KorvelAnalysisManager? instance
    {
        get
        {
            if (!Instance.Exists())
                Log.Error(
                    "KorvelAnalysisManager instance is null. Make sure the instance is initialized before accessing it."
                );
            // Turns a hub that no longer exists into a real null, so that callers can rely on the
            // ?. operator.
            return Instance.IfExists();
        }
    }

    public void CustomEvent(string eventName)
    {
        if (!sendAnalytics)
            return;
        Log.Info("KorvelAnalytics: " + eventName);
        Send(eventName);
    }

    /// <summary>
    /// A banner type outside these three sends nothing, unlike the AdType overload, where any
    /// unlisted type counts as "ad_limited_interstitial".
    /// </summary>
    public void AdAnalysis(AdController.BannerAdTypes type)
    {
        var name = type switch
        {
            AdController.BannerAdTypes.BANNER => "ad_banner",
            AdController.BannerAdTypes.ADAPTIVE => "ad_adaptive_banner",
            AdController.BannerAdTypes.NATIVE => "ad_native",
            _ => null,
        };
        if (name is not null)
            AdAnalysis(name);
    }

    public void AdAnalysis(AdController.AdType type) =>
        AdAnalysis(
            type switch
            {
                AdController.AdType.STATIC => "ad_static",
                AdController.AdType.INTERSTITIAL => "ad_interstitial",
                AdController.AdType.REWARDED => "ad_rewarded",
                AdController.AdType.REWARDED_INTERSTITIAL => "ad_rewarded_interstitial",
                AdController.AdType.NO_AD => "ad_no_reward",
                AdController.AdType.OPEN_AD => "ad_app_open",
                AdController.AdType.OPEN_AD_MAX => "ad_app_open_max",
                _ => "ad_limited_interstitial",
            }
        );

    /// <summary>
    /// The app version is the parameter's name and the ad kind its value, so one event splits by
    /// version. It is sent only when analyticsType is ENGINE.
    /// </summary>
    public void AdAnalysis(string name)
    {
        if (TakesAdEvents(AnalyticsType.ENGINE))
            Send("Ads_Analysis", (AppInfo.Version, name));
    }

    /// <summary>
    /// Revenue goes out only when analyticsType is SERVICE. The currency is always labelled USD, so
    /// ad.Revenue has to be in dollars.
    /// </summary>
    public void PaidAdAnalytics(AdRevenue ad)
    {
        if (!TakesAdEvents(AnalyticsType.SERVICE))
            return;
        (string, object)[] parameters =
        [
            ("ad_platform", ad.Platform),
            ("ad_source", ad.Network),
            ("ad_unit_name", ad.Unit),
            ("ad_format", ad.Format),
            ("value", ad.Revenue),
            ("currency", "USD"),
        ];
        Send("ad_impression", parameters);
        Log.Info("ad_impression" + string.Join(' ', parameters));
    }

    public void setAdValue(string name, string value) => Preferences.SetString(AdValuePrefix + name, value);

    /// <summary>
    /// Gives the text "0" when nothing was stored under the prefixed name, so a caller that parses
    /// it gets a number.
    /// </summary>
    public string getAdValue(string name) => Preferences.GetString(AdValuePrefix + name, "0");

    /// <summary>Sends without the hub's own log line.</summary>
    internal void Send(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (!sendAnalytics)
            return;
        try
        {
            analytics.Send(eventName, parameters);
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
        }
    }

    protected override void Created()
    {
        // A second hub destroys its whole entity, along with any other components on it.
        if (Instance.Exists())
            Entity.Destroy();
        else
            Instance = this;
    }

    protected override void Started()
    {
        // The entries come first: a service may answer at once, and the fetch follows on its heels.
        SetupPluginRemoteData();
        Log.Info("Checking Dependencies");
        analytics.Start(available =>
        {
            // Set before the event is raised, so a listener can send its first event from inside
            // the handler.
            sendAnalytics = available;
            Log.Info(available ? "Analytics are ready." : "Analytics are unavailable.");
            Guard.Raise(OnFirebaseInitialized);
        });
    }

    bool TakesAdEvents(AnalyticsType backEnd)
    {
        // Only NONE is logged. A mismatch between ENGINE and SERVICE is refused silently, as is a
        // call before start-up has succeeded.
        if (sendAnalytics && analyticsType == AnalyticsType.NONE)
            Log.Info("No analytics sent");
        return sendAnalytics && analyticsType == backEnd;
    }
}
