/*
 * Gathers the long-lived services on one entity and joins them by events. Start instantiates a
 * template, and its Build adds the components in turn. RemoteConfig and the hub share one
 * configuration, the ad controller and the Tenjin initializer share one ad service, and the two
 * device-dependent components share one set of device facts. After that the hub's events lead:
 * Firebase being ready triggers the fetches, and the remote configuration being ready starts the
 * ads.
 */
namespace Forecourt.Content.Templates;

/// <summary>The services that live for the whole run, each on a provider that stays on this machine.</summary>
public static class LocalServices
{
    public static void Start() => new Template("Services", Build).Instantiate();

    static void Build(Entity services)
    {
        services.OutlivesScene = true;
        var device = DeviceFacts.OfThisMachine();
        var configuration = new LocalConfiguration();
        var adService = new LocalAdService(CommercialScreen.All);

        var config = services.Add(new RemoteConfig(configuration));
        var hub = services.Add(new KorvelAnalysisManager(new LocalAnalytics(), configuration));
        services.Add<FirebaseHandler>();
        services.Add<FirebaseEventHandler>();
        services.Add<SessionEvent>();

        var controller = services.Add(new AdController(adService, new AlertDialogs()));
        services.Add(
            new DeviceSettingsManager(device) { _adsSettings = new AdsSettings { deviceSettings = RewardedOnly() } }
        );
        var ads = services.Add(
            new MyAdsScript(device)
            {
                debugMode = Runtime.IsDevelopmentBuild ? MyAdsScript.DebugMode.Enable : MyAdsScript.DebugMode.Disable,
                rateDialog = AlertDialogs.Rate,
                inernetNotAvailable = AlertDialogs.NoInternet,
            }
        );
        services.Add(new OdeeoSdkManager(new LocalAudioAds(AudioAdScreen.All)));
        services.Add(new PushNotifications(new NoPushService()));
        services.Add(new TenjinSdkInitializer(new NoAttribution(), adService));

        // These come last because they need config, hub, controller and ads to exist. Handlers run
        // in the order they are added, so config fetches before the hub, and the controller starts
        // before the in-game ads.
        hub.OnFirebaseInitialized += config.FetchFireBase;
        hub.OnFirebaseInitialized += hub.FetchFireBase;
        hub.OnRemoteConfigInitialized += controller.StartAdController;
        hub.OnRemoteConfigInitialized += ads.HandleInGameAds;
    }

    /// <summary>Workers are hired through a rewarded ad, so every class of device keeps those.</summary>
    static DeviceSettings RewardedOnly()
    {
        // The same values fill all four settings below, so rewarded ads stay on whichever one
        // applies. Properties not set here keep the defaults of AdsControl.
        var block = new AdsControl { RewardedAd = true, AdDelay = 1 };
        var lowEnd = new DeviceLowMemorySettings(lowEndDevice: true, limitAds: false);
        return new DeviceSettings
        {
            androidSettings =
            [
                new()
                {
                    os = AndroidOS.Any,
                    deviceHardware = new() { onLowMemorySettings = lowEnd },
                },
            ],
            allDevicesSettings = block,
            lowEndDeviceSettings = block,
            limitadsettings = block,
            lowMemorySettings = block,
        };
    }
}
