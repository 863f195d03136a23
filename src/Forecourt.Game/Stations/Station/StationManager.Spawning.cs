/*
 * Decides when customers' cars, walk-in customers and police come to a station, and creates them.
 * The station's Tick calls SpawnVisitors, which compares scene time with three timestamps and
 * their intervals and then calls the matching Spawn method. Interval works out both customer gaps
 * from dirt, night, event, reputation and skill. SpawnStationCar writes the car timestamp itself
 * once the road is clear, while the other two are written before their Spawn call, so only a
 * blocked car is tried again on the next tick.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationManager
{
    const float ShortestCarInterval = 8;
    const float TutorialCarInterval = 10;
    const float ShortestWalkInInterval = 10;
    const float PoliceSeconds = 1200;
    const float CarClearance = 10;
    const float FireReach = 100;
    const float FireThatScaresDrivers = 0.25f;

    static readonly LayerMask Traffic = LayerMask.Of(GameLayers.Node, GameLayers.Player, GameLayers.Npc);

    /// <summary>
    /// Pruned when the next car is tried, so until then it can still hold cars that are destroyed
    /// or inactive.
    /// </summary>
    public readonly List<Entity> spawnedStationCars = [];
    public float carSpawnRate = 10;
    public float customerSpawnRate = 10;

    // In game seconds since the scene was loaded.
    public double lastUpdateTime;
    public double lastCustomerSpawnTime;
    public double lastPoliceSpawnTime;

    public float CarInterval =>
        TutorialManager.IsActive(TutorialType.WaitForCustomer)
            ? TutorialCarInterval
            : MathF.Max(Interval(carSpawnRate, whenDirty: 1.5f, atNight: 15, "More Vehicle"), ShortestCarInterval);

    public float WalkInInterval =>
        MathF.Max(
            Interval(customerSpawnRate, whenDirty: 1.75f, atNight: 25, "More On Foot Customer"),
            ShortestWalkInInterval
        );

    /// <summary>
    /// 1200 seconds as a rule, 600 when either condition holds and 300 when both do.
    /// </summary>
    public float PolicePeriod =>
        PoliceSeconds
        / (EventManager.instance.IsEventActive(EventManager.EventType.MorePolice) ? 2 : 1)
        / (AllGroceriesDrug() ? 2 : 1);

    bool IsGateOpen =>
        isOpen && (TutorialManager.IsCompleted() || TutorialManager.IsActive(TutorialType.WaitForCustomer));

    bool AttractsCars =>
        ownedByPlayer
        && fuel > 0
        && pumps.Count > 0
        && Fire.GetNearest(Position, FireReach, FireThatScaresDrivers) is null;

    public void SpawnStationCar()
    {
        spawnedStationCars.RemoveAll(static car => !car.Exists() || !car.Active);
        var spawn = carSpawnPointReference;
        // Leaving before the timestamp is written keeps the car due, so it appears as soon as the
        // spawn point clears.
        if (Probe.SphereTouches(spawn.Position, CarClearance, Traffic.With(GameLayers.Utility)))
            return;
        // From here on a failed attempt costs a full interval: with no register, fuel type,
        // suitable vehicle or pump, the next try waits for CarInterval.
        lastUpdateTime = Clock.SinceSceneLoad;
        if (cashRegisters.Count == 0 || GetAvailableFuelTypes() is not { Count: > 0 } onOffer)
            return;
        var fuelType = Chance.Pick(onOffer);
        if (GetRandomVehicle(fuelType == StationCar.FuelType.Electric) is not { } model || GetPump(fuelType) is null)
            return;

        var car = GameManager.instance.Spawn(model.vehicle, spawn.Position + Vector3.Up, spawn.Rotation);
        var visit = car.Require<StationCar>();
        visit.fuelType = fuelType;
        visit.Initialize(this);
        spawnedStationCars.Add(car);
    }

    public void SpawnCustomer()
    {
        // The cap grows by three per reputation level: 3 customers at level 0, 9 at level 2.
        if (StationCustomer.stationCustomers.Count >= ReputationLevel * 3 + 3 || stationCustomerObjects.Length == 0)
            return;
        if (GetCashRegister() is null || GetShelf() is not { groceryObjects.Count: >= 2 })
            return;
        // Initialize may turn a customer down, so a second random pick gets one more chance.
        if (!TryWalkIn())
            TryWalkIn();
        SoundManager.PlaySound(SoundManager.SoundType.Portal, customerSpawnPointReference.Position);
    }

    public void SpawnPolice()
    {
        if (stationPoliceObject is null || GetCashRegister() is null || GetShelf() is null)
            return;
        BringOnFoot<Police>(stationPoliceObject).Initialize(this);
        if (UIManager.instance.nearestStation.Exists())
            SoundManager.PlaySound(SoundManager.SoundType.Siren, 0.2f);
        SoundManager.PlaySound(SoundManager.SoundType.Portal, customerSpawnPointReference.Position);
    }

    void SpawnVisitors()
    {
        var now = Clock.SinceSceneLoad;
        if (!IsGateOpen)
        {
            // Moving both timestamps along while the gate is shut means that reopening starts a
            // full wait instead of releasing an overdue visitor at once.
            lastUpdateTime = lastCustomerSpawnTime = now;
            return;
        }
        // While AttractsCars is false the timestamp stands still, so an overdue car comes on the
        // first tick that the station attracts again.
        if (now > lastUpdateTime + CarInterval && AttractsCars)
            SpawnStationCar();
        if (
            UISettingsManager.illegalActivities
            && now > lastPoliceSpawnTime + PolicePeriod
            && TutorialManager.IsCompleted()
        )
        {
            lastPoliceSpawnTime = now;
            Log.Info("Police is coming");
            SpawnPolice();
        }
        if (ownedByPlayer && now > lastCustomerSpawnTime + WalkInInterval)
        {
            lastCustomerSpawnTime = now;
            SpawnCustomer();
        }
    }

    /// <summary>
    /// Ten seconds at a dirty station by day, with reputation 1 and no skill or event, give 10 *
    /// 1.5 / 2 = 7.5, which CarInterval raises to 8. A clean one at night with reputation 4 gives
    /// 10 * 15 / 5 = 30.
    /// </summary>
    float Interval(float seconds, float whenDirty, float atNight, string skill)
    {
        if (dirtyCount > 0 || totalTrashCount > 0)
            seconds *= whenDirty;
        if (SkyClock.IsNight)
            seconds *= atNight;
        if (EventManager.instance.IsEventActive(EventManager.EventType.CustomerRain))
            seconds = EventManager.instance.GetMultipliedValue(seconds, add: false);
        return seconds / (ReputationLevel + 1) / (UpgradeManager.GetUpgradeLevel(skill) + 1);
    }

    bool TryWalkIn() => BringOnFoot<StationCustomer>(Chance.Pick(stationCustomerObjects)).Initialize(this, null);

    T BringOnFoot<T>(Template person)
        where T : Component =>
        GameManager
            .instance.Spawn(person, customerSpawnPointReference.Position, customerSpawnPointReference.Rotation)
            .Require<T>();
}
