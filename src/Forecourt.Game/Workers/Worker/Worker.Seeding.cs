using static Forecourt.Game.Workers.Worker.CanDoType;

namespace Forecourt.Game.Workers;

public sealed partial class Worker
{
    const int BearToyMax = 30;

    /// <summary>The switches that each role starts with, in the order that its page lists them; false starts off.</summary>
    static readonly Dictionary<WorkerType, (CanDoType What, bool On)[]> SwitchesByRole = new()
    {
        [WorkerType.Pump] = [(FillFuel, true), (FillElectric, true), (CanDoType.FillFuelTank, true)],
        [WorkerType.Market] =
        [
            (Sell, true),
            (CanDoType.FillShelves, true),
            (StockIllegal, true),
            (CanDoType.PlaceBoxes, false),
            (CollectSingleItems, true),
        ],
        [WorkerType.Wash] = [(WashCars, true), (ExtinguishFire, true)],
        [WorkerType.Repair] = [(RepairTires, true), (InflateTires, true)],
        [WorkerType.Clean] =
        [
            (CleanFloor, true),
            (CleanToilet, true),
            (CanDoType.FillDispensers, true),
            (CanDoType.FillTrashCar, true),
            (CanDoType.PlaceBoxes, false),
            (CollectSingleItems, true),
        ],
        [WorkerType.Manager] =
        [
            (WarnCustomers, true),
            (OrderFuel, true),
            (CanDoType.OrderGrocery, true),
            (OrderToiletStuff, true),
            (OrderInSalaryTime, true),
            (CanDoType.CollectMoney, true),
            (PayBills, true),
            (CanDoType.PlaceBoxes, false),
            (CanDoType.FillFuelTank, true),
            (CanDoType.FillTrashCar, true),
            (CanDoType.FeedAnimals, true),
        ],
        [WorkerType.Stocker] =
        [
            (CanDoType.PlaceBoxes, true),
            (CanDoType.FillShelves, true),
            (StockIllegal, true),
            (CanDoType.FillDispensers, true),
            (OrganizeBoxes, true),
            (CollectSingleItems, true),
            (FillMachines, true),
        ],
        [WorkerType.Builder] = [(Build, true), (CanDoType.Upgrade, false), (Repair, true)],
    };

    /// <summary>Adds the role's missing switches; a switch that was restored or edited keeps its value.</summary>
    public void FillCanDoList()
    {
        if (CanDoList is null || CanDoList.Count == 0)
            CanDoList = [];
        foreach (var (what, on) in SwitchesByRole[workerType])
            CanDo(what, on);
        if (workerType == WorkerType.Manager)
            GrowReorderList();
    }

    /// <summary>Whether the manager's re-order list names this product.</summary>
    public static bool ContainsProduct(string n) => orderProductSettings.Exists(setting => setting.name == n);

    /// <summary>How many of a product the re-order list keeps; 99 for a product that it doesn't name.</summary>
    public static int GetMaxCount(string n) => orderProductSettings.Find(setting => setting.name == n)?.max ?? 99;

    // The first manager brings every other product into the list, switched off, for the player to choose from.
    static void GrowReorderList()
    {
        foreach (var grocery in GroceryManager.instance?.groceryDatas ?? [])
            if (grocery.groceryName != "Drug" && !ContainsProduct(grocery.groceryName))
                orderProductSettings.Add(new(grocery.groceryName, false, grocery.maxInShelf));
        foreach (var order in OrderManager.instance?.orderables ?? [])
            if (order.name.Contains("Bear", StringComparison.Ordinal) && !ContainsProduct(order.name))
                orderProductSettings.Add(new(order.name, false, BearToyMax));
    }
}
