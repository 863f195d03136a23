namespace Forecourt.Game.Services;

/// <summary>Supplies rewarded ads from the game itself: commercials for our invented brands, in turn. They earn nothing.</summary>
/// <param name="commercials">Each carries a <see cref="Commercial"/>.</param>
public sealed class LocalAdService(IReadOnlyList<Template> commercials) : IAdService
{
    int shown;
    Commercial? playing;

    public event Action<AdReport>? Reported;

    public AdsIds Ids { get; } = new(RewardedAdUnitId: "commercial");

    public bool IsRewardedReady => !playing.Exists();

    public void Start(Action ready) => ready();

    public void LoadRewarded() => Report(AdEvent.Loaded);

    public void ShowRewarded(string placement)
    {
        playing = commercials[shown++ % commercials.Count].Instantiate().Require<Commercial>();
        playing.Closed += OnClosed;
        Report(AdEvent.Displayed);
    }

    public void CreateRectangle() { }

    public void Hide(string unit) { }

    void OnClosed(bool watchedToEnd)
    {
        if (watchedToEnd)
            Report(AdEvent.RewardReceived);
        Report(AdEvent.Hidden);
    }

    void Report(AdEvent what) => Reported?.Invoke(new AdReport(Ids.RewardedAdUnitId, what));
}
