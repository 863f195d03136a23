namespace Forecourt.Game.Core;

/// <summary>Where the game reports milestones. No store is connected, so the reports go nowhere.</summary>
public static class AchievementManager
{
    public static void SetAchievement(string id) { }

    public static void AddStat(string id, int amount = 1) { }
}
