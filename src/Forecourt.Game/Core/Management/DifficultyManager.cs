namespace Forecourt.Game.Core;

/// <summary>The game's difficulty, and the multiplier that it gives each concern.</summary>
public sealed class DifficultyManager : Component
{
    public const string SlotKey = "Difficulty";

    public static DifficultyManager instance = null!;

    public Difficulty difficulty = Difficulty.Medium;

    public enum Difficulty
    {
        Easy,
        Medium,
        Hard,
        Sandbox,
    }

    public static bool IsSandbox => instance is { difficulty: Difficulty.Sandbox };

    public float GetOrderMultiplier() => Pick(0.75f, 1, 1.3f, 0);

    public float GetFamilyCarMultiplier() => Pick(1, 1, 1.4f, 1);

    public float GetBuyerRateMultiplier() => Pick(0.5f, 1, 2, 1);

    public float GetReputatitonExpMultiplier() => Pick(0.8f, 1, 1.1f, 1);

    public float GetWorkerMultiplier() => Pick(1, 1, 2, 1);

    /// <summary>The chance, in per cent, that a dropped cigarette starts a fire.</summary>
    public float GetFireChanceMultiplier() => Pick(20, 50, 90, 0);

    public float GetPokerMultiplier() => Pick(2, 1, 0.5f, 1);

    /// <summary>The length of a day in minutes.</summary>
    public float GetCycleLengthMultiplier()
    {
        var usual = TutorialManager.IsCompleted() ? 25f : 80f;
        if (difficulty == Difficulty.Easy)
            Log.Info($"{usual}");
        return Pick(usual, usual, 50, usual);
    }

    public T Pick<T>(T easy, T medium, T hard, T sandbox) =>
        difficulty switch
        {
            Difficulty.Easy => easy,
            Difficulty.Hard => hard,
            Difficulty.Sandbox => sandbox,
            _ => medium,
        };

    // This is the scene's first manager, so that every other load handler sees the slot's difficulty.
    protected override void Created()
    {
        instance = this;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    void OnSave(SlotCopy slot) => slot.Set(SlotKey, difficulty);

    void OnLoad()
    {
        difficulty = Slots.Read(SlotKey, MenuManager.difficulty);
        if (difficulty == Difficulty.Hard)
            AchievementManager.SetAchievement("Hard Mode");
        else if (difficulty == Difficulty.Easy)
            AchievementManager.SetAchievement("Easy Mode");
    }
}
