/*
 * Sends cars and trucks along the stations' routes and records the ones that get stuck, stop askew
 * or hit something. Each journey is a sequence of waits run by Errands, which lets many overlap
 * with staggered starts. Journeys add to a shared fault list instead of asserting, and Finish
 * waits for the last of them before reporting everything together. Two further tests check a
 * blocked truck and the passing traffic on their own.
 */
namespace Forecourt.Content.Tests.Vehicles;

/// <summary>Drives the real vehicles along every route of both stations, several at a time.</summary>
public sealed class DrivingTests : CarTest
{
    /// <summary>Two cars on the same way are this far apart at the least.</summary>
    const float Headway = 14;

    /// <summary>
    /// Collected rather than thrown, so that one failed journey does not hide the others.
    /// </summary>
    readonly List<string> faults = [];

    /// <summary>The stations where a car has been let go to its service and has yet to choose it.</summary>
    readonly HashSet<StationManager> choosing = [];
    readonly Errands errands = new();

    /// <summary>
    /// The component has to sit on an entity before it can run the journeys.
    /// </summary>
    public DrivingTests() => new Entity("Errands").Add(errands);

    [Theory]
    [InlineData(Service.None)]
    [InlineData(Service.HandWash)]
    [InlineData(Service.AutoWash)]
    [InlineData(Service.Repair)]
    [InlineData(Service.Inflation)]
    public void Cars_stop_straight_in_every_bay_are_served_and_leave(Service service)
    {
        Template[] cars = [.. Station.stationCars.Concat(Station.stationElectricCars).Select(car => car.vehicle)];
        foreach (var (number, station) in Stations.Index())
        {
            Offer(station, service);
            // Cars start 14 seconds apart by bay, and the index rotates the models. For the hand
            // wash at the second station, bay 0 gets cars[2 % cars.Length], so a bay sees
            // different models across services and stations.
            for (var bay = 0; bay < station.pumps.Count; bay++)
                errands.Begin(
                    bay * Headway,
                    Visit(cars[(bay + number + (int)service) % cars.Length], station, bay, service)
                );
        }
        Finish();
    }

    [Fact]
    public void Trucks_park_at_the_end_of_every_route_and_leave()
    {
        foreach (var station in Stations)
        {
            (CarModel, Entity, Entity)[] rounds =
            [
                (TruckModels.Tanker, station.fuelCarEnter, station.fuelCarExit),
                (TruckModels.Trash, station.trashCarEnter, station.trashCarExit),
                (TruckModels.Cargo, station.cargoCarEnter, station.cargoCarExit),
                (TruckModels.Cargo, station.cargoCarEnterOffice, station.cargoCarExitOffice),
                (TruckModels.MiniCargo, station.cargoCarEnter, station.cargoCarExit),
                (TruckModels.MiniCargo, station.cargoCarEnterOffice, station.cargoCarExitOffice),
            ];
            // Both stations start together, and the sixth truck of each sets off after 70 seconds.
            foreach (var (turn, (model, wayIn, wayOut)) in rounds.Index())
                errands.Begin(turn * Headway, Deliver(SendTruck(model, station, wayIn, wayOut)));
        }
        Finish();
    }

    [Fact]
    public void A_blocked_truck_does_its_job_and_vanishes()
    {
        var truck = SendTruck(TruckModels.Cargo, Station, Station.cargoCarEnter, Station.cargoCarExit);
        // Placed while the truck is still inactive, so it cannot move first. The wall is 1 thick
        // and centred 4.5 ahead, which puts its near face 4 from the truck's origin.
        new Entity("Wall") { Position = truck.Entity.ToWorld(new(0, 0, 4.5f)) }.Add(
            new BoxCollider { Size = new(60, 8, 1) }
        );
        var dents = truck.Entity.Add(new Dents());
        truck.Entity.Active = true;
        // The truck must still be there after 29 seconds and be gone within the following 15,
        // which brackets its time limit from both sides.
        TickSeconds(29);
        Assert.Equal(["Wall"], dents.From);
        Assert.True(truck.Exists());
        TickUntil(() => !truck.Exists(), 15);
        // It never arrived, and the fallback ran exactly once in place of the arrival.
        Assert.Equal((0, 1), (truck.Arrivals, truck.LastChances));
    }

    [Fact]
    public void Passing_traffic_waits_for_the_player_and_then_drives_on()
    {
        var lane = new Vector3(WorldMap.RoadX - 2, 0, Station.Position.Z);
        Player.MoveTo(lane, yaw: 0);
        // Waiting means almost at a standstill and close to the player, which leaves out vehicles
        // stopped elsewhere.
        bool IsWaiting(PassingVehicle vehicle) => vehicle.Speed < 0.1f && vehicle.Entity.DistanceTo(lane) < 9;
        TickUntil(() => Scene.FindAll<PassingVehicle>().Any(IsWaiting), 120);
        var first = Scene.FindAll<PassingVehicle>().First(IsWaiting);
        TickSeconds(3);
        // The player has not been pushed along by the vehicle.
        Assert.True(Player.Position.DistanceTo(lane) < 0.2f);

        Player.MoveTo(lane + Vector3.Left * 5, yaw: 0);
        // Passing vehicles are switched off at the end of their way, so the test looks at Active
        // rather than Exists.
        TickUntil(() => !first.Entity.Active, 25);
    }

    /// <summary>
    /// The truck comes back inactive so that the caller can attach its collision recorder first. It
    /// does not move until the caller activates it.
    /// </summary>
    static Truck SendTruck(CarModel model, StationManager station, Entity wayIn, Entity wayOut)
    {
        var truck = new Truck
        {
            enterTransform = wayIn,
            exitTransform = wayOut,
            targetTransform = wayIn.Children[0],
        };
        var spawn = station.carSpawnPointReference;
        new Template(model.Shape.Name, root => root.AddTruck(model, truck)).Instantiate(
            spawn.Position + Vector3.Up,
            spawn.Rotation,
            prepare: root => root.Active = false
        );
        return truck;
    }

    void Finish()
    {
        TickUntil(() => errands.Pending == 0, 400);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    IEnumerable<Wait> Deliver(Truck truck)
    {
        var dents = truck.Entity.Add(new Dents());
        var name = $"{truck.Entity} on {truck.enterTransform}";
        truck.Entity.Active = true;
        // A truck that vanishes on the way also ends this wait. Otherwise the journey would stay
        // pending and hold up Finish.
        yield return Wait.Until(() => !truck.Exists() || (truck.Arrivals > 0 && truck.rb.IsKinematic));
        truck.Exit();
        yield return Wait.Until(() => !truck.Exists());
        // A good journey has exactly one arrival and an index that has passed every waypoint of
        // the way out.
        if (truck.Arrivals != 1 || truck.currentPointIndexOnManager < truck.exitTransform!.Children.Count)
            faults.Add($"{name} got stuck");
        faults.AddRange(dents.From.Select(cause => $"{name} hit {cause}"));
    }

    IEnumerable<Wait> Visit(Template template, StationManager station, int bay, Service service)
    {
        var car = Send(template, station, bay);
        var dents = car.Entity.Add(new Dents());
        var name = $"{template} in bay {bay} of {station.stationName}";
        // Each wait also ends when the car stops running, so a lost car leads to a reported fault
        // and not to an endless journey.
        Wait Until(Func<bool> done) => Wait.Until(() => !car.IsRunning || done());
        void Expect(bool condition, string fault) => faults.AddRange(condition ? [] : [$"{name} {fault}"]);
        void ExpectStraight() =>
            Expect(
                car.Entity.Rotation.AngleTo(car.targetTransform!.Rotation) < 14,
                $"came askew to {car.targetTransform}"
            );

        // The body turns kinematic when the car has parked and is released again when it drives
        // off. The waits below use this as their signal.
        yield return Until(() => car.rb.IsKinematic);
        ExpectStraight();
        DropPassenger(car);
        yield return Until(car.Stable);
        // A service takes one car at a time, and two cars let go on the same tick would race for it.
        yield return Until(() => service == Service.None || (IsServiceFree(station) && !choosing.Contains(station)));
        // Reserves the service between letting the car go and its departure. The service still
        // looks free in that time, so a second car could otherwise choose it too.
        if (service != Service.None)
            choosing.Add(station);
        // The needs are set before the tank counts as full, because the car chooses where to go
        // next as soon as it needs no more fuel.
        Neglect(car);
        car.requiredFuel = 0;
        yield return Until(() => !car.rb.IsKinematic);
        choosing.Remove(station);
        if (service != Service.None)
        {
            yield return Until(() => car.rb.IsKinematic);
            // The statuses for being served come after Exiting in the enumeration, so a car that
            // headed straight out fails here.
            Expect(car.stationCarStatus > StationCarStatus.Exiting, "was not served");
            ExpectStraight();
            yield return Wait.Seconds(3);
            // Finishes the automatic wash at once. The loop then does the worker's share for the
            // other services until nothing is left to do.
            car.autoClearLerpAmount = 1;
            while (car.NPCCanInteract)
                car.NPCInteract();
        }
        yield return Until(() => car.stationCarStatus == StationCarStatus.Exiting);
        yield return Until(() => car.currentPointIndexOnManager == car.currentExitReference!.Children.Count);
        // A car that stopped running early also gets here, and its distance from the last waypoint
        // gives it away.
        Expect(car.Entity.DistanceTo(car.currentExitReference!.Children[^1]) < 4, "got stuck");
        faults.AddRange(dents.From.Select(cause => $"{name} hit {cause}"));
        dents.RemoveFromEntityNow();
    }

    /// <summary>
    /// Offer makes at most one service available, so the first getter that returns a point answers
    /// for all of them. The cast gives the chain of different point types a common type.
    /// </summary>
    static bool IsServiceFree(StationManager station) =>
        (
            station.GetClearingPoint()
            ?? station.GetAutoClearingPoint()
            ?? station.GetRepairingPoint()
            ?? (object?)station.GetInflatePoint()
        )
            is not null;

    sealed class Errands : Component
    {
        public int Pending { get; private set; }

        public void Begin(float delay, IEnumerable<Wait> steps) => Run(Delayed(delay, steps));

        IEnumerable<Wait> Delayed(float delay, IEnumerable<Wait> steps)
        {
            // Counted before the delay, so that a journey still waiting for its turn already holds
            // Finish back.
            Pending++;
            yield return Wait.Seconds(delay);
            yield return Wait.For(steps);
            Pending--;
        }
    }

    sealed class Dents : Component
    {
        /// <summary>
        /// A set, so scraping along the same thing for many ticks is reported once.
        /// </summary>
        public HashSet<string> From { get; } = [];

        protected override void Collided(Collision collision) => From.Add(collision.Other.Entity.ToString());
    }

    /// <summary>
    /// Counts the two possible outcomes of the way in. Both are counters rather than flags, so an
    /// outcome that happens twice is noticed.
    /// </summary>
    sealed class Truck : Car
    {
        public int Arrivals { get; private set; }
        public int LastChances { get; private set; }

        public override void WorstCaseScenario() => LastChances++;

        protected override void OnEnterComplete() => Arrivals++;
    }
}
