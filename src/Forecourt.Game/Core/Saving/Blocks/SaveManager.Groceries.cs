/*
 * Saves the shop's loose goods by name and position, and restores them upright from the catalogue.
 * Each restored item then gets a delayed check, which moves it to the cashier's side if it lies by
 * a register's customer spots.
 */
namespace Forecourt.Game.Core;

public sealed partial class SaveManager
{
    const float CounterCheckDelay = 1;
    const float CounterReach = 1;

    static void SaveGroceries(Document slot) =>
        slot.Set(
            "GrocerySaveDatas",
            Gather(GroceryObject.groceryObjects, item => new GrocerySaveData(item.groceryName, item.Position))
        );

    static void LoadGroceries() => RestoreEach<GrocerySaveData>("GrocerySaveDatas", RestoreGrocery);

    static void RestoreGrocery(GrocerySaveData saved)
    {
        var item = RestoreItem(saved.name, saved.position, Quaternion.Identity);
        // The fallback is tried only after the catalogue has given nothing for this name, since
        // its object comes from GameManager.
        if (item is null && saved.name == "Drug")
            item = GameManager.instance.drugObject.Instantiate(saved.position, Quaternion.Identity);
        if (item is not null)
            instance.Run(CheckGroceryPosition(item));
    }

    /// <summary>Goods that a customer had laid out are nobody's after a load, and go to the cashier's side.</summary>
    static IEnumerable<Wait> CheckGroceryPosition(Entity item)
    {
        // The item may be gone after the wait, so its existence is checked before its position is
        // used.
        yield return Wait.Seconds(CounterCheckDelay);
        if (!item.Exists() || StationManager.GetNearest(item.Position, StationManager.FixtureReach) is not { } station)
            yield break;
        // One spot closer than CounterReach is enough: an item 0.6 away matches, one exactly 1
        // away does not.
        var register = station.cashRegisters.Find(register =>
            register.Exists()
            && register.enterPositionsParent.Children.Any(spot => spot.DistanceTo(item) < CounterReach)
        );
        // The item is set one unit above the cashier's reference point, not on it.
        if (register is not null)
            item.Position = register.cashierPositionReference.Position + Vector3.Up;
    }

    /// <summary>A loose item of the shop's goods.</summary>
    public readonly record struct GrocerySaveData(string name, Vector3 position)
    {
        public Vector3 position { get; init; } = Stored.Place(position, "a grocery");
    }
}
