/*
 * Connects the game to the ad service and passes its results on through static events.
 * StartAdController hands OnServiceReady to the service; that callback sets isSdkInitialized,
 * prepares the rectangle and rewarded formats and then raises maxSdkInitializationAddition.
 * Rewarded loads and showings depend on that flag, so requests made earlier start no load.
 * Afterwards the service answers through Reported, where each handler picks out its own format by
 * unit id. The static instance is claimed in Created by the first controller.
 */
using System.Text.Json;

namespace Forecourt.Game.Services;

/// <summary>The one front to the ad service. Rewarded ads are the only ones it ever shows.</summary>
[OutlivesScene]
public sealed partial class AdController(IAdService service, IAlerts alerts) : Component
{
    public static AdController? instance;

    public bool dontDestroyOnLoad = true;
    public bool isSdkInitialized;
    public InappReviewManager? iapInstance;

    public static event Action? reviewDialogMethod;
    public static event Action<IReadOnlyDictionary<string, JsonElement>>? onFirebaseRemoteConfigSuccess;

    /// <summary>False just before a rewarded ad plays, true once it is over.</summary>
    public static event Action<bool>? updateGameSoundMethod;

    public static event Action? maxSdkInitializationAddition;

    public enum AdType
    {
        STATIC,
        INTERSTITIAL,
        REWARDED,
        REWARDED_INTERSTITIAL,
        NO_AD,
        OPEN_AD,
        OPEN_AD_MAX,
        INTERSTITIAL_LIMITED,
    }

    public enum BannerAdTypes
    {
        BANNER,
        ADAPTIVE,
        NATIVE,
        IDLE_NATIVE,
    }

    /// <summary>The controller, for callers that count on there being one.</summary>
    public static AdController? Instance
    {
        // Logs an error instead of throwing when there is no controller, and then still returns
        // null, so callers have to handle null.
        get
        {
            if (!instance.Exists())
                Log.Error("AdController instance is null. Make sure the instance is initialized before accessing it.");
            return instance.IfExists();
        }
    }

    static KorvelAnalysisManager? Hub => KorvelAnalysisManager.Instance.IfExists();

    public void StartAdController()
    {
        // A review manager already on the entity is kept; one backed by LocalStoreReview is added
        // only when there is none.
        iapInstance = Entity.Get<InappReviewManager>() ?? Entity.Add(new InappReviewManager(new LocalStoreReview()));
        Entity.Get<DeviceSettingsManager>()?.ApplyDeviceSettings();
        service.Start(OnServiceReady);
    }

    public void ShowAd(AdType type, string adPlacement)
    {
        // REWARDED and REWARDED_INTERSTITIAL both lead to the same rewarded ad; a request for
        // another type ends here without an alert or an event.
        if (IsRewarded(type))
            ShowRewardedAd(adPlacement);
    }

    public void LoadAd(AdType type)
    {
        if (IsRewarded(type))
            LoadRewardedAd();
    }

    /// <summary>No banner is ever shown.</summary>
    public void ShowBannerAd(BannerAdTypes type, bool IsFirstCall) { }

    public void HideBannerAd(BannerAdTypes type)
    {
        // BANNER and ADAPTIVE share one unit id and the strip behind it, while NATIVE has a unit
        // of its own. IDLE_NATIVE matches neither branch, so nothing is hidden for it.
        if (type is BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE)
        {
            BannerBG.instacne.IfExists()?.HandeBannerBG(false);
            HideUnit(service.Ids.BannerAdUnitId);
        }
        else if (type == BannerAdTypes.NATIVE)
            HideUnit(service.Ids.MRECBannerAdUnitId);
    }

    public void DestroyBannerAd(BannerAdTypes type) => HideBannerAd(type);

    public void PromptRateMenu()
    {
        // True until userHasRatedApp stores 0, since a missing preference counts as 1.
        if (!AdConstants.shouldDisplayRateMenu)
            return;
        HideBannerAd(BannerAdTypes.NATIVE);
        reviewDialogMethod?.Invoke();
    }

    public void OnFirebaseCompleteFetching(IReadOnlyDictionary<string, JsonElement> fetchValue) =>
        onFirebaseRemoteConfigSuccess?.Invoke(fetchValue);

    public void UpdateGameSound(bool status)
    {
        Note($"Game Sound => {(status ? "ON" : "OFF")}");
        updateGameSoundMethod?.Invoke(status);
    }

    protected override void Created()
    {
        // A second controller leaves before the lines below, so it neither replaces the first, nor
        // counts another game session, nor subscribes to Backgrounded a second time.
        if (instance.Exists())
        {
            Entity.Destroy();
            return;
        }
        instance = this;
        // The |= can only switch the flag on: with dontDestroyOnLoad false, an entity already
        // marked to outlive its scene stays marked.
        Entity.OutlivesScene |= dontDestroyOnLoad;
        AdConstants.CountGameSession();
        Runtime.Backgrounded += OnBackgrounded;
    }

    protected override void Destroyed()
    {
        Runtime.Backgrounded -= OnBackgrounded;
        // Removing a handler that was never added does nothing, so this also works when
        // SetUpRewarded never subscribed.
        service.Reported -= OnRewardedReport;
    }

    static bool IsRewarded(AdType type) => type is AdType.REWARDED or AdType.REWARDED_INTERSTITIAL;

    static void OnBackgrounded() => MyAdsScript.Instance?.RemoveAdeeoIconAd();

    static void Note(string line) => Log.Info($"-------- {line} --------");

    static void TrackAdRevenue(AdReport report)
    {
        // Reports without a revenue figure are left out of the analytics, as is everything when
        // Hub is null.
        if (report.Revenue is { } revenue)
            Hub?.PaidAdAnalytics(revenue);
    }

    void OnServiceReady()
    {
        // Has to come before SetUpRewarded, whose readiness check would otherwise fail and return
        // without subscribing or loading.
        isSdkInitialized = true;
        Log.Info("The ad service is ready.");
        if (service.Ids.MRECBannerAdUnitId != "")
        {
            Note("Initializing MRec Banner Ad ");
            service.Reported += OnRectangleReport;
            service.CreateRectangle();
        }
        SetUpRewarded();
        maxSdkInitializationAddition?.Invoke();
    }

    void OnRectangleReport(AdReport report)
    {
        if (report.Unit != service.Ids.MRECBannerAdUnitId)
            return;
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Hub?.AdAnalysis(BannerAdTypes.NATIVE);
                Note("MRec ad loaded");
                break;
            case AdEvent.LoadFailed:
                Note($"MRec ad failed to load with error code: {report.Error}");
                break;
            case AdEvent.Clicked:
                Note("MRec ad clicked");
                break;
            case AdEvent.RevenuePaid:
                Note("MRec ad revenue paid");
                TrackAdRevenue(report);
                break;
        }
    }

    void HideUnit(string unit)
    {
        // An empty id means there is no unit to hide, so the service isn't called.
        if (unit != "")
            service.Hide(unit);
    }
}
