namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveUpgradeLevels(SlotCopy slot)
    {
        // TODO: each unlocked UpgradeablePump's level by its position, under "UpgradeablePumps"
    }

    static void LoadUpgradeLevels()
    {
        // TODO: give each stored level to the first UpgradeablePump within 1 of its position
    }
}
