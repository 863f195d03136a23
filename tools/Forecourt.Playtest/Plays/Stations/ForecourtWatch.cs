namespace Forecourt.Playtest;

/// <summary>
/// Follows a station's cars on every tick, and logs a fault when one tips, sticks or vanishes on the way, or when someone
/// walks through one that stands parked.
/// </summary>
sealed class ForecourtWatch(StationManager station) : Component
{
    const float SteepestTilt = 20;
    const float EndOfTheWay = 8;

    /// <summary>How far into a car's body a passer-by may brush.</summary>
    const float Graze = 0.3f;

    readonly Dictionary<StationCar, Visit> visits = [];

    /// <summary>The cars that have paid and driven off to the end of their way.</summary>
    public int Departed { get; private set; }

    public int DepartedElectric { get; private set; }

    /// <summary>What those cars paid for.</summary>
    public float Billed { get; private set; }

    public int Present => visits.Count;

    /// <summary>What went wrong, for the play to fail on.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Whether nothing went wrong, with what did when something has.</summary>
    public string Report => Faults.Count == 0 ? "no fault" : string.Join('\n', Faults);

    protected override void Tick()
    {
        foreach (var (car, visit) in visits.ToList())
            if (car.Exists() && car.IsRunning)
                Follow(car, visit);
            else
                SeeOff(car, visit);
        foreach (var car in station.spawnedStationCars.Where(car => car.Exists() && car.Active))
            visits.TryAdd(car.Require<StationCar>(), new Visit());
        foreach (var car in visits.Keys)
            if (car.Exists() && car.IsRunning && car.rb.IsKinematic)
                LookForTrespassers(car);
    }

    /// <summary>Only a passenger getting in or out may stand inside a car.</summary>
    void LookForTrespassers(StationCar car)
    {
        foreach (var person in StationCustomer.stationCustomers)
        {
            if (person.Entity.Parent is not null || person.enterExitCoroutine is not null)
                continue;
            var (inside, size) = (car.Entity.ToLocal(person.Position), car.navMeshObstacle!.Size);
            if (
                MathF.Abs(inside.X) < size.X / 2 - Graze
                && MathF.Abs(inside.Z) < size.Z / 2 - Graze
                && inside.Y < size.Y
            )
                Fault($"{person} walks through {car} while {person.stationCustomerStatus}.");
        }
    }

    void Fault(string what)
    {
        if (Faults.Contains(what))
            return;
        Faults.Add(what);
        Log.Error(what);
    }

    void Follow(StationCar car, Visit visit)
    {
        (visit.Status, visit.Position) = (car.stationCarStatus, car.Position);
        visit.Paid = car.payoutAdded ? car.predictedPayout : 0;
        if (car.Entity.Up.AngleTo(Vector3.Up) > SteepestTilt)
            Fault($"{car} has tipped at {car.Position} while {visit.Status}.");
    }

    void SeeOff(StationCar car, Visit visit)
    {
        visits.Remove(car);
        var end = station.fuelCarExit.Children[^1];
        if (visit.Paid <= 0 || visit.Status != StationCarStatus.Exiting || end.DistanceTo(visit.Position) > EndOfTheWay)
            Fault(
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
