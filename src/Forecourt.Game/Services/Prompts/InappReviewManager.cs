namespace Forecourt.Game.Services;

/// <summary>The store's own review flow.</summary>
public interface IStoreReview
{
    /// <summary>Asks whether the flow can be launched.</summary>
    void Request(Action<bool> completed);

    void Launch();
}

/// <summary>The game is in no store.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public void Request(Action<bool> completed)
    {
        Log.Info("Store reviews are unavailable.");
        completed(false);
    }

    public void Launch() { }
}

/// <summary>Asks the store for its review flow, and says nothing when the store won't.</summary>
public sealed class InappReviewManager(IStoreReview store) : Component
{
    public void showRateMenu() => Run(requireRate());

    IEnumerable<Wait> requireRate()
    {
        yield return Wait.RealSeconds(0.1f);
        store.Request(granted =>
        {
            if (granted)
                store.Launch();
        });
    }
}
