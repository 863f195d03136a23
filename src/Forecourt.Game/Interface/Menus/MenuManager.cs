namespace Forecourt.Game.Interface;

/// <summary>The main menu.</summary>
public sealed partial class MenuManager : Component
{
    public static MenuManager? instance;

    /// <summary>The difficulty chosen for a new game.</summary>
    [OutlivesScene]
    public static DifficultyManager.Difficulty difficulty = DifficultyManager.Difficulty.Medium;

    protected override void Started() => instance = this;

    // TODO: the slots, and starting a game
}
