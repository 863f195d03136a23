/*
 * Starts the game's services on local files and lets the test stand in for the ad network and the
 * alert window. StartServices builds the service entity, connects the start-up events and ticks
 * until they have run. Tests then send ad events through Report and look at what was recorded:
 * load times, alert titles and the analytics file.
 */
namespace Forecourt.Game.Tests.Services;

/// <summary>The services on the local configuration and analytics, with an ad service that the test plays.</summary>
public abstract class ServiceTest : GameTest, IAdService, IAlerts
{
    const string Unit = "rewarded";

    /// <summary>
    /// The device date starts from a fixed day and moves with the engine's real time, so results do
    /// not depend on when the tests run.
    /// </summary>
    protected ServiceTest() => Clock.DeviceDateSource = () => new DateTime(2030, 1, 1).AddSeconds(Clock.Real);

    public event Action<AdReport>? Reported;

    AdsIds IAdService.Ids => new(Unit);
    public bool IsRewardedReady { get; set; } = true;

    protected List<double> LoadTimes { get; } = [];
    protected List<string> Alerts { get; } = [];
    protected static string Events => File.ReadAllText(DataFolder.PathOf(LocalAnalytics.FileName));

    /// <summary>
    /// Calls back at once, so the ad service counts as started without a tick.
    /// </summary>
    void IAdService.Start(Action ready) => ready();

    void IAdService.LoadRewarded() => LoadTimes.Add(Clock.Now);

    /// <summary>
    /// Shows nothing and reports nothing; a test decides how the ad goes by calling Report.
    /// </summary>
    void IAdService.ShowRewarded(string placement) { }

    void IAdService.CreateRectangle() { }

    void IAdService.Hide(string unit) { }

    /// <summary>
    /// Keeps the title and never calls closed, so whatever waits for the alert to close does not go
    /// on.
    /// </summary>
    void IAlerts.Show(string title, string message, Action? closed) => Alerts.Add(title);

    /// <summary>
    /// Sends the events in the given order within the call, with no tick between them.
    /// </summary>
    protected void Report(params AdEvent[] events) =>
        Array.ForEach(events, what => Reported?.Invoke(new AdReport(Unit, what)));

    protected Entity StartServices(string? configurationFile = null, DeviceFacts? device = null)
    {
        // Null writes no file, while an empty string writes an empty one, which is a different
        // case. The file must be there before the ticks below fetch it.
        if (configurationFile is not null)
            File.WriteAllText(DataFolder.PathOf(LocalConfiguration.FileName), configurationFile);
        device ??= new DeviceFacts("Linux", "Desktop", 8192);
        var nothing = new Template("Nothing", _ => { });
        var local = new DeviceSettings { allDevicesSettings = new AdsControl { RewardedAd = true } };
        var configuration = new LocalConfiguration();

        var services = new Entity("Services");
        var config = services.Add(new RemoteConfig(configuration));
        var hub = services.Add(new KorvelAnalysisManager(new LocalAnalytics(), configuration));
        services.Add<FirebaseHandler>();
        services.Add<FirebaseEventHandler>();
        services.Add(new DeviceSettingsManager(device) { _adsSettings = new AdsSettings { deviceSettings = local } });
        var ads = services.Add(new MyAdsScript(device) { rateDialog = nothing, inernetNotAvailable = nothing });
        // Handlers run in the order they are added: the configuration fetches before the hub, and
        // the ad controller starts before the in-game ads. They must be in place before the first
        // tick, which sets the start-up going.
        hub.OnFirebaseInitialized += config.FetchFireBase;
        hub.OnFirebaseInitialized += hub.FetchFireBase;
        hub.OnRemoteConfigInitialized += services.Add(new AdController(this, this)).StartAdController;
        hub.OnRemoteConfigInitialized += ads.HandleInGameAds;
        TickSeconds(3);
        return services;
    }
}
