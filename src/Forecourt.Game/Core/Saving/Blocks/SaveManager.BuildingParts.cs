namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveBuildingParts(SlotCopy slot)
    {
        // TODO: Gather each registered BuildingPart's GetSaveData under "BuildingParts"
    }

    static void LoadBuildingParts()
    {
        // TODO: RestoreEach "BuildingParts": place the BuildingPart and restore its components
    }
}
