namespace Forecourt.Game.Stations;

public sealed partial class StationManager
{
    const float TruckClearance = 5;
    const float TruckRetrySeconds = 0.5f;

    Routine? fuelCarSpawnCoroutine;
    Routine? trashCarSpawnCoroutine;
    float pendingFuelOrder;

    /// <summary>Whether a tanker has been paid for and is waiting for a clear road.</summary>
    public static bool IsFuelCarPending =>
        stationManagers.Exists(static station => station.fuelCarSpawnCoroutine is { IsRunning: true });

    /// <summary>Orders a tanker, and tells whether the order was taken.</summary>
    public bool SpawnFuelCar(float amount)
    {
        if (RefusesOrder(FuelCar.instance, IsFuelCarPending))
            return false;
        Notice.Show("Fuel Car On The Way");
        SendFuelCar(amount);
        return true;
    }

    /// <summary>The fuel that has been paid for and not yet unloaded, which a restart must not lose.</summary>
    float UndeliveredFuelOrder =>
        fuelCarSpawnCoroutine is { IsRunning: true } ? pendingFuelOrder
        : FuelCar.instance is { } tanker
        && tanker.Exists()
        && tanker.stationManager == this
        && tanker.carStatus != Car.CarStatus.Exiting
            ? tanker.orderAmount
        : 0;

    void SendFuelCar(float amount)
    {
        pendingFuelOrder = amount;
        fuelCarSpawnCoroutine = Run(TryToSpawn(fuelCar!, truck => truck.Require<FuelCar>().Initialize(this, amount)));
    }

    public void SpawnTrashCar(TrashCan trashCan)
    {
        if (RefusesOrder(TrashCar.instance, pending: false))
            return;
        Notice.Show("Trash Car On The Way");
        trashCarSpawnCoroutine?.Stop();
        trashCarSpawnCoroutine = Run(
            TryToSpawn(trashCar!, truck => truck.Require<TrashCar>().Initialize(this, trashCan))
        );
    }

    /// <summary>One truck of a kind at a time. One that is leaving is cleared away, so that the next order goes through.</summary>
    static bool RefusesOrder(Car? present, bool pending)
    {
        if (!present.Exists() && !pending)
            return false;
        Notice.Show("Already In Progress");
        if (present.Exists() && present.carStatus == Car.CarStatus.Exiting)
            present.Entity.Destroy();
        return true;
    }

    IEnumerable<Wait> TryToSpawn(Template truck, Action<Entity> initialize)
    {
        while (Probe.SphereTouches(carSpawnPointReference.Position, TruckClearance, Traffic))
            yield return Wait.Seconds(TruckRetrySeconds);
        initialize(truck.Instantiate(carSpawnPointReference.Position, carSpawnPointReference.Rotation));
    }
}
