namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    static void SaveGroceries(SlotCopy slot) =>
        slot.Set(
            "GrocerySaveDatas",
            Gather(GroceryObject.groceryObjects, item => new GrocerySaveData(item.groceryName, item.Position))
        );

    // TODO: contraband, and CheckGroceryPosition for each item
    static void LoadGroceries() =>
        RestoreEach<GrocerySaveData>(
            "GrocerySaveDatas",
            saved => RestoreItem(saved.name, saved.position, Quaternion.Identity)
        );

    /// <summary>A loose item of the shop's goods.</summary>
    public readonly record struct GrocerySaveData(string name, Vector3 position);
}
