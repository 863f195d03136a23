/*
 * Counts the units of a product over shelves, storage, machines and deliveries, and judges from
 * that what has to be ordered. The grocery check and the grocery order both go through
 * StockInView, so units already on their way lower the need and are not ordered twice. The four
 * dispenser checks share NeedsRefill, which looks for a refill near the dispenser instead of a
 * total. The code only reads the world and returns answers; placing the order is left to the
 * caller.
 */
namespace Forecourt.Game.Shop;

public sealed partial class OrderManager
{
    const int LowProductsToReorder = 3;
    const int SmallestReorder = 10;
    const int LowDispenser = 11;
    const float RefillReach = 100;

    /// <summary>The units of a product in the whole world, deliveries included. Only the shelves belong to the station.</summary>
    public int GetStock(StationManager? stationManager, string grocery, bool countOnSale)
    {
        // Without a station the shelves count as 0, and the other places are still counted.
        var onSale = countOnSale ? stationManager?.shelves.Sum(shelf => Count(shelf.groceryObjects, grocery)) ?? 0 : 0;
        return onSale + InStore(grocery) + InMachines(grocery) + OnTheWay(grocery);
    }

    /// <summary>
    /// The half is a whole-number division: with a max of 11 it is 5, so 4 units are low and 5 are
    /// not. A max of 1 halves to 0 and never counts as low.
    /// </summary>
    public bool IsStationNeedGrocery(StationManager station) =>
        Worker.orderProductSettings.Count(setting => StockInView(setting) < setting.max / 2) >= LowProductsToReorder;

    public List<OrderWithAmount> GetGroceryOrder()
    {
        List<OrderWithAmount> lines = [];
        // With a max of 30 and 26 in stock, 4 are missing but 10 are ordered, so stock can end
        // above the max. A rule whose name is not in the catalogue gives no line.
        foreach (var setting in Worker.orderProductSettings)
            if (
                setting.active
                && setting.max - StockInView(setting) is > 0 and var missing
                && GetOrder(setting.name) is { } order
            )
                lines.Add(new OrderWithAmount(order, Math.Max(missing, SmallestReorder)));
        return lines;
    }

    public bool IsStationNeedToiletPaper(StationManager station) =>
        NeedsRefill(ToiletPaperDispenser.toiletPaperDispensers, one => one.remaining, "Toilet Paper");

    public bool IsStationNeedPaperTowel(StationManager station) =>
        NeedsRefill(PaperTowelDispenser.paperTowelDispensers, one => one.remaining, "Paper Towel");

    public bool IsStationNeedSoap(StationManager station) =>
        NeedsRefill(SoapDispenser.soapDispensers, one => one.remaining, "Soap");

    public bool IsStationNeedAirFreshener(StationManager station) =>
        NeedsRefill(AirFreshenerDispenser.airFreshenerDispensers, one => one.remaining, "Fragrance Spray");

    static int Count(List<string> units, string grocery) => units.Count(unit => unit == grocery);

    /// <summary>
    /// Draggable items are left out because they lie on a counter. A box without an order matches
    /// no name.
    /// </summary>
    static int InStore(string grocery) =>
        BoxShelf.boxShelves.Sum(rack => rack.boxSaveDatas.Sum(record => record.name == grocery ? record.amount : 0))
        + Box.boxes.Sum(box => box.order?.name == grocery ? box.amount : 0)
        + GroceryObject.groceryObjects.Count(item => item.groceryName == grocery && !item.draggable);

    /// <summary>
    /// Candy machines keep a bare number and not names, so it is credited to "Candy" alone.
    /// </summary>
    static int InMachines(string grocery) =>
        VendingMachine.vendingMachines.Sum(machine => Count(machine.itemsInside, grocery))
        + (grocery == "Candy" ? CandyMachine.candyMachines.Sum(machine => machine.current) : 0)
        + (grocery.Contains("Bear") ? ToyMachine.toyMachines.Sum(machine => Count(machine.itemsInside, grocery)) : 0);

    // What has been put down is a box by now, and is counted as one.
    static int OnTheWay(string grocery) =>
        CargoMan.cargoMans.Sum(courier =>
            !courier.completed && courier.order?.name == grocery ? courier.orderAmount : 0
        ) + (CargoTruck.instance?.orderList.Sum(line => line.order.name == grocery ? line.amount : 0) ?? 0);

    int StockInView(Shelf.ProductSetting setting) => GetStock(StationManager.InView, setting.name, countOnSale: true);

    /// <summary>Whether the first dispenser that is low has no refill in reach.</summary>
    bool NeedsRefill<T>(IEnumerable<T> dispensers, Func<T, float> remaining, string product)
        where T : Component
    {
        // The limit itself is not low: 10.9 remaining is, 11 is not.
        if (dispensers.FirstOrDefault(one => one.Exists() && remaining(one) < LowDispenser) is not { } low)
            return false;
        // One matching box or rack record within reach is enough, whatever amount it holds.
        return Box.boxes.Nearest(low.Position, RefillReach, box => box.order?.name == product) is null
            && BoxShelf.boxShelves.Nearest(low.Position, RefillReach, HoldsProduct) is null;

        bool HoldsProduct(BoxShelf rack) => rack.boxSaveDatas.Exists(record => GetOrder(record.name)?.name == product);
    }

    /// <summary>One line of the manager's grocery order.</summary>
    public readonly record struct OrderWithAmount(Order order, int amount);
}
