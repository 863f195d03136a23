using System.Globalization;

namespace Forecourt.Game.Services;

/// <summary>The store's own review flow.</summary>
public interface IStoreReview
{
    /// <summary>Asks whether the flow can be launched.</summary>
    void Request(Action<bool> completed);

    void Launch();
}

/// <summary>
/// The review flow of a game that is sold from no store: the rating is kept on this machine, and nothing is sent
/// anywhere.
/// </summary>
public sealed class LocalStoreReview : IStoreReview
{
    public const string ReviewedKey = "StoreReviewed";

    public void Request(Action<bool> completed) => completed(true);

    public void Launch()
    {
        Preferences.SetString(ReviewedKey, DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        Log.Info("The rating is kept on this machine.");
    }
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
