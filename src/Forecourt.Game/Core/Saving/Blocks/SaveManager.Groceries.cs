namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveGroceries(SlotCopy slot)
    {
        // TODO: Gather GroceryObject.groceryObjects under "GrocerySaveDatas"
    }

    void LoadGroceries()
    {
        // TODO: RestoreEach "GrocerySaveDatas" as a GroceryObject, and run CheckGroceryPosition for it
    }

    /// <summary>A loose item of the shop's goods.</summary>
    public readonly record struct GrocerySaveData(string name, Vector3 position);
}
