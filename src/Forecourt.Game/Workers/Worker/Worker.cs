namespace Forecourt.Game.Workers;

/// <summary>A hired member of a station's staff.</summary>
public sealed partial class Worker : Component
{
    public string workerName = "Alex";
    public string overrideName = "";
    public int level;
    public float dailyPayment;
    public DateTime recruitDate;
    public Dictionary<CanDoType, bool> CanDoList = [];

    public NavAgent navMeshAgent = null!;
    public Animator animator = null!;
    public WorkerState workerState;
    public NPCIInteractable? currentTarget;
    public StationCar? currentCar;
    public Vector3 currentDestination;
    public float energy = 100;

    public enum CanDoType
    {
        WashCars,
        ExtinguishFire,
        CleanFloor,
        CleanToilet,
        FillDispensers,
        Sell,
        FillShelves,
        OrderFuel,
        OrderGrocery,
        OrderToiletStuff,
        RepairTires,
        InflateTires,
        FillFuel,
        FillFuelTank,
        FillTrashCar,
        CleanTrashBins,
        CleanTrash,
        WarnCustomers,
        FillElectric,
        PlaceBoxes,
        CollectMoney,
        PayBills,
        StockIllegal,
        Build,
        OrganizeBoxes,
        Upgrade,
        Repair,
        CollectSingleItems,
        FeedAnimals,
        FillMachines,
        OrderInSalaryTime,
    }

    public void Initialize(
        StationManager station,
        float dailyPayment,
        int level,
        string overrideName,
        Dictionary<CanDoType, bool> canDoList,
        DateTime recruitDate,
        bool givePayment
    ) { }

    // TODO: the worker's model, life cycle and jobs
    public void ResetMe() { }
}
