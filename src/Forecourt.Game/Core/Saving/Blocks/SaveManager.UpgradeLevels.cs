/*
 * Stores the level of each unlocked structure under its position, and on load gives it to a
 * structure found near that spot, since position is the only identity a record has.
 */
namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    public const string UpgradeLevelsKey = "UpgradeablePumps";

    /// <summary>
    /// A stored position need not match exactly: a structure 0.4 away still takes the level, one
    /// 1.5 away does not.
    /// </summary>
    const float SameStructureWithin = 1;

    static void SaveUpgradeLevels(Document slot)
    {
        var levels = new Dictionary<Vector3, int>();
        foreach (var structure in UpgradeablePump.upgradeablePumps.Where(structure => structure.IsUnlocked))
            if (!levels.TryAdd(structure.Position, structure.currentUpgrade))
                Log.Error($"{structure} stands exactly where another does, so its level is not saved.");
        slot.Set(UpgradeLevelsKey, levels);
    }

    static void LoadUpgradeLevels()
    {
        foreach (var (position, level) in Slots.Read<Dictionary<Vector3, int>?>(UpgradeLevelsKey, null) ?? [])
            Guard.Run(() => RestoreLevel(position, level), UpgradeLevelsKey);
    }

    /// <summary>One stored level goes to the first structure that stands where it was saved, if any does.</summary>
    static void RestoreLevel(Vector3 position, int level)
    {
        var structure = UpgradeablePump.upgradeablePumps.Find(structure =>
            structure.Entity.DistanceTo(position) <= SameStructureWithin
        );
        // Only unlocked structures are saved, so having a record is reason enough to unlock before
        // the level is set.
        structure?.firstPump?.OnUnlocked();
        structure?.RestoreLevel(level);
    }
}
