/*
 * Checks how experience turns into reputation stars, how a rating feeds that, and what a save slot
 * restores. ReputationManager is not among the base scene's managers, so each test reopens the
 * scene with it and waits for loading before touching level or experience.
 */
using Difficulty = Forecourt.Game.Core.DifficultyManager.Difficulty;

namespace Forecourt.Game.Tests.Customers;

public sealed class ReputationTests : CoreTest
{
    static ReputationManager Reputation => ReputationManager.instance;

    static void OpenWithReputation() => OpenScene(stage => stage.AddChild("Reputation").Add<ReputationManager>());

    /// <summary>
    /// Costs start at 400 and grow by 2.4 on Easy, 3 on Medium and Sandbox and 3.3 on Hard, rounded
    /// and capped at 50,000. On Easy 2304 × 2.4 = 5529.6 becomes 5530.
    /// </summary>
    public static TheoryData<Difficulty, int[]> Steps =>
        new()
        {
            { Difficulty.Easy, [400, 960, 2304, 5530, 13272, 31853] },
            { Difficulty.Medium, [400, 1200, 3600, 10800, 32400, 50000] },
            { Difficulty.Sandbox, [400, 1200, 3600, 10800, 32400, 50000] },
            { Difficulty.Hard, [400, 1320, 4356, 14375, 47438, 50000] },
        };

    [Theory]
    [MemberData(nameof(Steps))]
    public void EachStarCostsThreeTimesTheLastByTheDifficultyUpToTheSixth(Difficulty difficulty, int[] required)
    {
        OpenWithReputation();
        WaitForLoad();
        DifficultyManager.instance.difficulty = difficulty;

        foreach (var (level, cost) in required.Index())
        {
            Assert.Equal((level, cost), (Reputation.level, Reputation.requiredExp));
            Reputation.OnGainExp(cost, "Rating Point");
        }

        Assert.Equal((6, 0), (Reputation.level, Reputation.exp));
        // At six stars further experience is discarded, so exp stays at zero.
        Reputation.OnGainExp(100, "Rating Point");
        Assert.Equal((6, 0), (Reputation.level, Reputation.exp));
    }

    [Fact]
    public void ARatingThatPassesTheNextStarGainsOneAndDropsTheRest()
    {
        OpenWithReputation();
        WaitForLoad();
        // 399 + 10 = 409 passes 400 by 9, and those 9 are lost instead of counting towards the
        // 1200 of the next star.
        Reputation.exp = 399;

        Reputation.OnRating(new Rating { exp = 10, ratingAmount = 5 });

        Assert.Equal((1, 0, 1200), (Reputation.level, Reputation.exp, Reputation.requiredExp));
        Assert.Single(Reputation.ratings);
    }

    [Fact]
    public void ASavedReputationComesBackAndAnAbsurdCostIsHeldDown()
    {
        // The slot must be written before the scene opens, because loading reads it. A stored cost
        // of 300,000 is cut to 250,000, while level and experience come back unchanged.
        var slot = Slots.CopyOf();
        slot.Set("ReputationLevel", 3);
        slot.Set("ReputationExp", 17);
        slot.Set("ReputationRequiredExp", 300_000);
        slot.WriteOut();

        OpenWithReputation();
        WaitForLoad();

        Assert.Equal((3, 17, 250_000), (Reputation.level, Reputation.exp, Reputation.requiredExp));
        Assert.Empty(Reputation.ratings);
    }
}
