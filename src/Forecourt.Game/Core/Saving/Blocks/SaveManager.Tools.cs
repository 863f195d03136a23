namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveTools(SlotCopy slot)
    {
        // TODO: Gather Equippable.equippables without manualSave under "EquippableSaveDatas"; durability 0 becomes 50
    }

    static void LoadTools()
    {
        // TODO: RestoreEach "EquippableSaveDatas" as an Equippable
    }

    /// <summary>A loose tool.</summary>
    public readonly record struct EquippableSaveData(string name, Vector3 position, float durability);
}
