namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveDecorations(SlotCopy slot)
    {
        // TODO: Gather the decorations among Pickable.pickables under "DecorationSaveDatas", with GetIntData (Squeezer)
    }

    static void LoadDecorations()
    {
        // TODO: RestoreEach "DecorationSaveDatas" from the OrderManager's catalogue
    }

    /// <summary>A decoration; the number is a lemonade machine's lemons.</summary>
    public readonly record struct DecorationSaveData(string name, Vector3 position, Quaternion rotation, int intData);
}
