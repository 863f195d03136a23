namespace Forecourt.Game.Services;

public interface IAttributionService
{
    /// <summary>Connects, and tells whether the service is there at all.</summary>
    bool Connect();

    void Report(AdRevenue impression);
}

/// <summary>Nobody is told how the game came to be installed.</summary>
public sealed class NoAttribution : IAttributionService
{
    public bool Connect() => false;

    public void Report(AdRevenue impression) { }
}

/// <summary>Starts the install attribution and lets it see what the ads earn.</summary>
[OutlivesScene]
public sealed class TenjinSdkInitializer(IAttributionService instance, IAdService ads) : Component
{
    public static TenjinSdkInitializer? initializer;

    protected override void Created() => initializer = this;

    protected override void Started() => TenjinConnect();

    protected override void Destroyed() => ads.Reported -= OnAdReport;

    void TenjinConnect()
    {
        if (instance.Connect())
            ads.Reported += OnAdReport;
        else
            Log.Info("Install attribution is unavailable.");
    }

    void OnAdReport(AdReport report)
    {
        if (report.Revenue is { } impression)
            instance.Report(impression);
    }
}
