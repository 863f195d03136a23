namespace Forecourt.Game.Services;

/// <summary>What one shown ad earned.</summary>
public sealed record AdRevenue(string Platform, string Network, string Unit, string Format, double Revenue);

/// <summary>What becomes of an ad; the service reports it on the main thread.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}

public readonly record struct AdReport(string Unit, AdEvent Event, string Error = "", AdRevenue? Revenue = null);

/// <summary>Whoever supplies the ads. It is told nothing about consent, since the player is never asked for any.</summary>
public interface IAdService
{
    event Action<AdReport> Reported;

    /// <summary>The names under which the service knows our ads. An empty one switches its format off.</summary>
    AdsIds Ids { get; }

    void Start(Action ready);

    bool IsRewardedReady { get; }

    void LoadRewarded();

    void ShowRewarded(string placement);

    void CreateRectangle();

    void Hide(string unit);
}

public sealed record AdsIds(string RewardedAdUnitId, string MRECBannerAdUnitId = "", string BannerAdUnitId = "");
