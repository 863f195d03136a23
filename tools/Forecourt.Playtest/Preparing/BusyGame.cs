using System.Diagnostics;

namespace Forecourt.Playtest;

/// <summary>
/// The busy game that the benches measure: the slot of <see cref="PreparedSlot.Busy"/>, loaded by the game, then brought
/// to life the game's own way: cars sent in until every pump bay holds one, and people walking in from the stations'
/// gates until there are enough of them.
/// </summary>
static class BusyGame
{
    public const int Customers = 30;

    const float FillSeconds = 150;
    const float SettleSeconds = 10;

    /// <summary>
    /// Opens the busy game on the tester's data folder and waits until it is full. Call it on a fresh tester; the
    /// returned counts are what the game really holds, to print beside any figure measured on it.
    /// </summary>
    /// <param name="scale">How many times the workers, customers, parts and loose objects of the plain busy game.</param>
    public static BusyCounts Open(Tester me, int scale = 1)
    {
        Load(me, scale);
        return Fill(me, scale);
    }

    /// <summary>Writes the busy slot and builds the game scene on it, and tells how long the building took.</summary>
    public static TimeSpan Load(Tester me, int scale = 1)
    {
        new PreparedSlot().Busy(scale).Write();
        var start = Stopwatch.GetTimestamp();
        Scene.Open(SceneNames.Game);
        me.WaitUntil(() => SaveManager.IsLoaded, 60);
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Brings a loaded busy game to life, lets it settle, and counts what it holds.</summary>
    public static BusyCounts Fill(Tester me, int scale = 1)
    {
        me.Wait(1);
        SkyClock.AdvanceTo(10);
        me.Tick();
        Arrive(me, Customers * scale);
        me.Wait(SettleSeconds);
        return BusyCounts.Take();
    }

    /// <summary>Cars for the pumps, as often as the stations' gates let them in, and people for the shops.</summary>
    static void Arrive(Tester me, int customers)
    {
        var stations = StationManager.stationManagers;
        var deadline = Clock.Real + FillSeconds;
        while (Clock.Real < deadline)
        {
            var carsDue = stations.Any(station => station.pumps.Any(bay => bay.IsFree && bay.gasPump.Exists()));
            if (!carsDue && StationCustomer.stationCustomers.Count >= customers)
                break;
            foreach (var station in stations)
            {
                if (carsDue)
                    station.SpawnStationCar();
                if (StationCustomer.stationCustomers.Count < customers)
                    WalkIn(station);
            }
            me.Wait(1);
        }
    }

    /// <summary>One person from the station's gate, as the station brings them, but past its cap for the reputation.</summary>
    static void WalkIn(StationManager station)
    {
        var gate = station.customerSpawnPointReference;
        GameManager
            .instance.Spawn(Chance.Pick(station.stationCustomerObjects), gate.Position, gate.Rotation)
            .Require<StationCustomer>()
            .Initialize(station, null);
    }
}

/// <summary>What a running busy game holds, each counted from the live game.</summary>
sealed record BusyCounts(
    int OwnedStations,
    int PumpBays,
    int PumpBaysInUse,
    int ServiceBays,
    int ServiceBaysInUse,
    int Cars,
    int Customers,
    int Workers,
    int PlacedParts,
    int LooseObjects,
    int Goods,
    int Entities
)
{
    public static BusyCounts Take()
    {
        var stations = StationManager.stationManagers;
        var pumps = stations.SelectMany(station => station.pumps).Where(bay => bay.gasPump.Exists()).ToList();
        var services = stations
            .SelectMany(station =>
                station
                    .clearingPoints.Select(point =>
                        (Open: point.upgradeablePump.currentUpgrade > 0, Busy: point.current.Exists())
                    )
                    .Concat(
                        station.autoClearingPoints.Select(point =>
                            (
                                Open: point.upgradeablePump.currentUpgrade == point.requiredLevel,
                                Busy: point.current.Exists()
                            )
                        )
                    )
                    .Concat(
                        station.repairingPoints.Select(point =>
                            (Open: point.upgradeablePump.currentUpgrade > 0, Busy: point.current.Exists())
                        )
                    )
                    .Concat(
                        station.inflatePoints.Select(point =>
                            (Open: point.inflateTool.Exists(), Busy: point.current.Exists())
                        )
                    )
            )
            .Where(service => service.Open)
            .ToList();
        return new(
            stations.Count(station => station.ownedByPlayer),
            pumps.Count,
            pumps.Count(bay => bay.currentCar.Exists()),
            services.Count,
            services.Count(service => service.Busy),
            Scene.FindAll<StationCar>().Count,
            StationCustomer.stationCustomers.Count(customer => customer.Exists()),
            Worker.workers.Count(worker => worker.Exists()),
            BuildingPart.parts.Count(part => part.Exists()),
            Pickable.pickables.Count(loose => loose.Exists() && loose.Entity.Active && Pickable.current != loose),
            stations.Sum(station => station.shelves.Sum(shelf => shelf.groceryObjects.Count)),
            Scene.Roots.Sum(CountOf)
        );
    }

    public override string ToString() =>
        $"stations owned: {OwnedStations}\n"
        + $"pump bays in use: {PumpBaysInUse} of {PumpBays}\n"
        + $"service bays in use: {ServiceBaysInUse} of {ServiceBays}\n"
        + $"cars: {Cars}\ncustomers: {Customers}\nworkers: {Workers}\nplaced parts: {PlacedParts}\n"
        + $"loose objects: {LooseObjects}\ngoods on shelves: {Goods}\nentities: {Entities}";

    static int CountOf(Entity entity) => 1 + entity.Children.Sum(CountOf);
}
