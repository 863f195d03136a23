/*
 * Holds the reputation level, the experience towards the next one and the latest reviews. OnRating
 * stores a review and passes its experience to OnGainExp, which can also be called directly for
 * other gains. A full bar leads to LevelUp, which empties it and sets a higher goal. Saving and
 * loading carry all of this through the slot, and the star display is told of changes if it
 * exists.
 */
namespace Forecourt.Game.Customers;

/// <summary>The stations' reputation: up to six stars, earned by good reviews and good deeds.</summary>
public sealed class ReputationManager : Component
{
    public const int MaxLevel = 6;

    const int MostRatings = 71;
    const int Growth = 3;
    const int MostRequiredExp = 50_000;
    const int MostStoredRequiredExp = 250_000;
    const string LevelKey = "ReputationLevel";
    const string ExpKey = "ReputationExp";
    const string RequiredExpKey = "ReputationRequiredExp";
    const string RatingsKey = "Ratings";

    public static ReputationManager instance = null!;

    /// <summary>Oldest first.</summary>
    public List<Rating> ratings = [];

    public int level;
    public int exp;
    public int requiredExp = 400;

    public bool IsMaxLevel() => level >= MaxLevel;

    public bool HasUnread() => ratings.Exists(static rating => !rating.isReaded);

    public void OnRating(Rating rating)
    {
        // Makes room before adding, so the list stays at 71 when it is full.
        if (ratings.Count >= MostRatings)
            ratings.RemoveAt(0);
        ratings.Add(rating);
        OnGainExp(rating.exp, "Rating Point");
    }

    /// <param name="type">The "UI" entry that says what the experience is for.</param>
    public void OnGainExp(int amount, string type)
    {
        // At the top level experience no longer counts, though OnRating has already stored the
        // review.
        if (amount <= 0 || IsMaxLevel())
            return;
        exp += amount;
        ReputationStarsUI.instance?.OnAdd(amount, type);
        // Surplus is lost: 390 plus 50 against a goal of 400 gives one level and leaves exp at 0,
        // not 40.
        if (exp >= requiredExp)
            LevelUp();
        if (IsMaxLevel())
            AchievementManager.SetAchievement("Six Star");
    }

    protected override void Created() => instance = this;

    protected override void Started()
    {
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    void LevelUp()
    {
        exp = 0;
        level++;
        // With a multiplier of 1 the goal runs 400, 1,200, 3,600, 10,800, 32,400, and then 50,000,
        // where the clamp cuts 97,200 short.
        var next = requiredExp * Growth * DifficultyManager.instance.GetReputatitonExpMultiplier();
        requiredExp = Math.Clamp(Scalar.RoundHalfToEven(next), 0, MostRequiredExp);
        SoundManager.PlaySound(SoundManager.SoundType.ReputationLevelUp);
        ReputationStarsUI.instance?.CheckStars();
        Notice.Show("Maximum number of employees increased");
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set(LevelKey, level);
        slot.Set(ExpKey, exp);
        slot.Set(RequiredExpKey, requiredExp);
        slot.Set(RatingsKey, ratings);
    }

    void OnLoad()
    {
        level = Slots.Read(LevelKey, level, 0, MaxLevel);
        exp = Slots.Read(ExpKey, exp, 0, MostStoredRequiredExp);
        // The stored limit is wider than the one in LevelUp, so a saved goal of 60,000 survives
        // loading and is cut to 50,000 at most by the next level.
        requiredExp = Math.Clamp(Slots.Read(RequiredExpKey, requiredExp), 0, MostStoredRequiredExp);
        ratings = Slots.Read<List<Rating>?>(RatingsKey, null) ?? ratings;
        ReputationStarsUI.instance?.CheckStars();
    }
}
