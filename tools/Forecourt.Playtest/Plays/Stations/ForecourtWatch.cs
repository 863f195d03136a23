namespace Forecourt.Playtest;

/// <summary>Follows a station's cars on every tick, and logs a fault when one tips, sticks or vanishes on the way.</summary>
sealed class ForecourtWatch(StationManager station) : Component
{
    const float SteepestTilt = 20;
    const float EndOfTheWay = 8;

    readonly Dictionary<StationCar, Visit> visits = [];

    /// <summary>The cars that have paid and driven off to the end of their way.</summary>
    public int Departed { get; private set; }

    public int DepartedElectric { get; private set; }

    /// <summary>What those cars paid for.</summary>
    public float Billed { get; private set; }

    public int Present => visits.Count;

    protected override void Tick()
    {
        foreach (var (car, visit) in visits.ToList())
            if (car.Exists() && car.IsRunning)
                Follow(car, visit);
            else
                SeeOff(car, visit);
        foreach (var car in station.spawnedStationCars.Where(car => car.Exists() && car.Active))
            visits.TryAdd(car.Require<StationCar>(), new Visit());
    }

    static void Follow(StationCar car, Visit visit)
    {
        (visit.Status, visit.Position) = (car.stationCarStatus, car.Position);
        visit.Paid = car.payoutAdded ? car.predictedPayout : 0;
        if (car.Entity.Up.AngleTo(Vector3.Up) > SteepestTilt)
            Log.Error($"{car} has tipped at {car.Position} while {visit.Status}.");
    }

    void SeeOff(StationCar car, Visit visit)
    {
        visits.Remove(car);
        var end = station.fuelCarExit.Children[^1];
        if (visit.Paid <= 0 || visit.Status != StationCarStatus.Exiting || end.DistanceTo(visit.Position) > EndOfTheWay)
            Log.Error(
                $"{car} vanished at {station.Entity.ToLocal(visit.Position)} while {visit.Status}, having paid {visit.Paid}."
            );
        Departed++;
        DepartedElectric += car.fuelType == StationCar.FuelType.Electric ? 1 : 0;
        Billed += visit.Paid;
    }

    sealed class Visit
    {
        public StationCarStatus Status;
        public Vector3 Position;
        public float Paid;
    }
}
