namespace Forecourt.Game.Stations;

/// <summary>A fuel station: its places and ways, its stock and cash box, and everything that has registered with it.</summary>
public sealed partial class StationManager : Component
{
    /// <summary>How far away a fixture may stand from the station that it registers with.</summary>
    public const float FixtureReach = 200;

    public static readonly List<StationManager> stationManagers = [];

    public string stationName = "Default";

    /// <summary>The station's own ground, where its staff work; none for no limit.</summary>
    public Bounds? grounds;

    public Entity carSpawnPointReference = null!;
    public Entity customerSpawnPointReference = null!;
    public Entity cargoSpawnPointReference = null!;
    public Entity orderSpawnPointReference = null!;
    public Entity warehouseOrderSpawnPointReference = null!;
    public Entity warehouseCustomerPositionReference = null!;
    public Entity pumperWaitPositionReference = null!;
    public Entity cleanerWaitPositionReference = null!;
    public Entity washerWaitPositionReference = null!;
    public Entity repairManWaitPositionReference = null!;
    public Entity stockerWaitPositionReference = null!;

    // Chains: the children of each are its waypoints.
    public Entity trashCarEnter = null!;
    public Entity trashCarExit = null!;
    public Entity fuelCarEnter = null!;
    public Entity fuelCarExit = null!;
    public Entity washExit = null!;
    public Entity repairExit = null!;
    public Entity autoWashExit = null!;
    public Entity inflateExit = null!;
    public Entity cargoCarEnter = null!;
    public Entity cargoCarExit = null!;
    public Entity cargoCarEnterOffice = null!;
    public Entity cargoCarExitOffice = null!;

    public List<Pump> pumps = [];
    public ClearingPoint[] clearingPoints = [];
    public AutoClearingPoint[] autoClearingPoints = [];
    public RepairingPoint[] repairingPoints = [];
    public InflatePoint[] inflatePoints = [];
    public Entity[] skidVisualObjects = [];
    public HireableWorker[] hireableWorkers = [];

    public VehicleForSpawn[] stationCars = [];
    public VehicleForSpawn[] stationElectricCars = [];
    public Template? trashCar;
    public Template? fuelCar;
    public Template? miniCargoTruck;
    public Template? cargoTruck;
    public Template[] stationCustomerObjects = [];
    public Template? stationPoliceObject;

    // These join and leave by themselves.
    public readonly List<CashRegister> cashRegisters = [];
    public readonly List<Shelf> shelves = [];
    public readonly List<Toilet> toilets = [];
    public readonly List<Sink> sinks = [];
    public readonly List<Worker> workers = [];

    public bool isOpen = true;
    public bool autoLights = true;
    public float fuel = 100;
    public UpgradeablePump? gasTankUpgradeable;

    /// <summary>The stock that a second of fuelling uses.</summary>
    public float fuelDecreaseRate = 0.1f;

    public float fuelPricePerGallon = 3.576f;
    public float fuelPricePerGallonForOrder = 2;
    public float electricPrice = 0.4f;

    /// <summary>The electricity that a second of charging adds to the bill.</summary>
    public float electricPriceForUs = 0.25f;

    /// <summary>The cash box, which workers and machines fill and the player empties.</summary>
    public float moneyInCash;

    public float maxFuel
    {
        get
        {
            var tank = 100f + 100 * (gasTankUpgradeable?.currentUpgrade ?? 0);
            return tank + tank * 20 / 100 * UpgradeManager.GetUpgradeLevel("Fuel Tank Capacity");
        }
    }

    /// <summary>The station nearest the camera, however far.</summary>
    public static StationManager? InView => Camera.Main is { } camera ? GetNearest(camera.Position) : null;

    public static StationManager? GetNearest(Vector3 point, float within = float.PositiveInfinity) =>
        stationManagers.Nearest(point, within);

    /// <summary>Whether a point lies on this station's own ground.</summary>
    public bool Owns(Vector3 point) => grounds?.Contains(point) ?? true;

    public void AddMoney(float amount, IncomeSubType subType, bool addData = true)
    {
        moneyInCash += amount;
        if (addData)
            EconomyManager.BookIncome(subType, amount);
    }

    /// <summary>Pays from the cash box. The caller has checked that there is enough.</summary>
    public void RemoveMoney(float amount, ExpenseSubType subType)
    {
        moneyInCash -= amount;
        EconomyManager.BookExpense(subType, amount);
    }

    protected override void Created()
    {
        stationManagers.Add(this);
        if (purchaseable)
            onSaleObject?.Active = true;
        CollectClutter();
    }

    protected override void Started()
    {
        Every(1, CheckCleanables, firstAfter: 1);
        foreach (var lift in repairingPoints)
            lift.OnStart();
        SkyClock.DayPassed += ResetHireableWorkers;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
        stationLoaded = false;
    }

    protected override void Tick()
    {
        if (Runtime.IsDevelopmentBuild && Devices.WasPressed(Key.F4) && stationManagers[0] == this)
            SkyClock.TimeOfDay = SkyClock.TimeOfDay < 18 ? 20 : 8;
        if (!stationLoaded && Clock.SinceSceneLoad > SelfLoadSeconds)
            OnLoad();
        fuel = Math.Clamp(fuel, 0, maxFuel);
        SpawnVisitors();
        foreach (var lift in repairingPoints)
            lift.OnUpdate();
    }

    protected override void Destroyed()
    {
        stationManagers.Remove(this);
        SkyClock.DayPassed -= ResetHireableWorkers;
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }
}
