namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveChairs(SlotCopy slot)
    {
        // TODO: Gather the free-standing Chair.chairs under "ChairSaveDatas"
    }

    static void LoadChairs()
    {
        // TODO: RestoreEach "ChairSaveDatas" as a Chair
    }

    /// <summary>A chair that is neither a computer part nor a building part.</summary>
    public readonly record struct ChairSaveData(string name, Vector3 position, Quaternion rotation, bool canWorkersUse);
}
