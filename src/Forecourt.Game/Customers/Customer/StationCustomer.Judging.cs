/*
 * Keeps the score of a visit and gathers lines for its review. Enjoy, Complain and Resent go
 * through Judge, which changes the rating, shows an emote and has Note pick one line at random;
 * with null for the lines, the score changes without a word. FormFirstImpression adds a line for
 * the reputation level and may complain of a missing service.
 */
using PriceType = Forecourt.Game.Shop.PriceManager.PriceType;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const int LeastContentRating = 4;

    /// <summary>The running score of the visit, which may pass 5 and fall below 0.</summary>
    public int rating = 5;

    /// <summary>What the review might say.</summary>
    public readonly List<string> ratingMessages = [];

    int StartingRating()
    {
        // Without both managers the present rating stands. At reputation level 2, Easy gives 8 and
        // Medium 6, while any other difficulty gives 5 at every level.
        if (!DifficultyManager.instance.Exists() || !ReputationManager.instance.Exists())
            return rating;
        return DifficultyManager.instance.difficulty switch
        {
            DifficultyManager.Difficulty.Easy => ReputationManager.instance.level + 6,
            DifficultyManager.Difficulty.Medium => ReputationManager.instance.level + 4,
            _ => 5,
        };
    }

    void FormFirstImpression(StationManager at)
    {
        Note(
            ReputationManager.instance.level switch
            {
                >= 4 => amazingPlaceMessages,
                3 => goodPlaceMessages,
                2 => okPlaceMessages,
                _ => newPlaceMessages,
            }
        );
        if (!stationCar.Exists() || Chance.Percentile() <= 50)
            return;
        // A service counts as missing if there is no point for it or the first one has no upgrade.
        // Repair is looked at only if the wash passes, so this costs one point at most.
        if (at.clearingPoints is [] or [{ upgradeablePump.currentUpgrade: <= 0 }, ..])
            Complain(notFoundWashMessages);
        else if (at.repairingPoints is [] or [{ upgradeablePump.currentUpgrade: <= 0 }, ..])
            Complain(notFoundRepairMessages);
    }

    /// <summary>A price a little off is noticed half the time, and one far off always.</summary>
    void JudgePrice(PriceType type, string[] tooHigh, string[] low)
    {
        var multiplier = Multiplier(type);
        // A multiplier of 1.2 is noticed only on a draw below 50, 1.3 on any draw. From 0.9 to 1.1
        // nothing happens. A high price costs 1 point, a low one earns 2.
        if (multiplier > 1.1f && (Chance.Percentile() < 50 || multiplier > 1.25f))
            Complain(tooHigh);
        else if (multiplier < 0.9f && (Chance.Percentile() < 50 || multiplier < 0.75f))
            Enjoy(2, low);
    }

    void Enjoy(int points, string[]? lines = null) => Judge(points, GameManager.EmoteType.Happy, lines);

    void Complain(string[]? lines) => Judge(-1, GameManager.EmoteType.Sad, lines);

    /// <summary>A small matter costs its point, but only a customer who stays content bothers to mention it.</summary>
    void ComplainWhileContent(string[] lines) => Complain(rating - 1 >= LeastContentRating ? lines : null);

    void Resent(int points, string[]? lines = null) => Judge(-points, GameManager.EmoteType.Gross, lines);

    void Judge(int points, GameManager.EmoteType mood, string[]? lines)
    {
        rating += points;
        GameManager.instance.Emote(Entity, mood);
        if (lines is not null)
            Note(lines);
    }

    void Note(string[] lines) => ratingMessages.Add(Chance.Pick(lines));
}
