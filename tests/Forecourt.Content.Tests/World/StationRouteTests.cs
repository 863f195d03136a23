/*
 * Steers simulated vehicles along the routes of the first station and notes where they brush a
 * fixture, leave the paving or get stuck. The constructor raises the station to its top level and
 * parks a box at each bay, service and parking spot, and a drive clears only the places it needs.
 * DriveCar and DriveTruck spawn a vehicle, Follow moves it tick by tick, and Mishap judges it
 * after each tick. Faults gather in one set that each test asserts empty at its end, so one run
 * lists them together; xUnit makes a new instance for each test, so nothing carries over.
 */
namespace Forecourt.Content.Tests.World;

/// <summary>Drives every route of a fully built station while a car is parked in every other place.</summary>
public sealed class StationRouteTests : StationSiteTest
{
    /// <summary>
    /// Added on both sides and at both ends: a vehicle 1.9 wide is probed as 2.3 wide.
    /// </summary>
    const float Clearance = 0.2f;
    /// <summary>
    /// Seconds allowed for each waypoint, not for the whole route.
    /// </summary>
    const float LongestLeg = 25;

    readonly StationSite site;
    /// <summary>
    /// Keyed by the stop, which is how DriveCar finds the vehicles it has to clear away.
    /// </summary>
    readonly Dictionary<Entity, Entity> parked = [];
    readonly SortedSet<string> faults = [];

    public StationRouteTests()
    {
        site = Sites[0];
        // ShowLevel cuts this down to the top level of each structure.
        ShowLevel(site, int.MaxValue);
        var points = site.Points;
        Entity[] stops =
        [
            .. site.Bays.Select(bay => bay.Stop),
            points.HandWash,
            points.AutoWashStart,
            points.Lift,
            points.Inflation,
        ];
        foreach (var stop in stops.Concat(site.SpotsFor(SpotKind.Parking).Select(spot => spot.Point)))
            Park(stop, new(1.9f, 1.5f, 4.6f));
    }

    [Fact]
    public void Cars_reach_every_bay_and_service_and_leave_again()
    {
        var (points, routes) = (site.Points, site.Routes);
        ParkTruckAtEndOf(routes.TankerIn);
        ParkTruckAtEndOf(routes.TrashIn);
        foreach (var bay in site.Bays)
        {
            DriveCar(points.CarSpawn, bay.In, bay.Stop);
            DriveCar(bay.Stop, bay.Out);
            DriveCar(bay.Stop, bay.ToHandWash, points.HandWash);
            DriveCar(bay.Stop, bay.ToAutoWash, points.AutoWashStart);
            DriveCar(bay.Stop, bay.ToLift, points.Lift);
            DriveCar(bay.Stop, bay.ToInflation, points.Inflation);
        }
        DriveCar(points.HandWash, routes.HandWashOut);
        DriveCar(points.Lift, routes.LiftOut);
        DriveCar(points.Inflation, routes.InflationOut);
        // DriveCar clears only places that are keys in parked, and AutoWashEnd isn't one, so the
        // car at the start of the wash is removed by hand. It isn't put back, so this drive comes
        // last.
        parked[points.AutoWashStart].Active = false;
        DriveCar(points.AutoWashEnd, routes.AutoWashOut);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Trucks_come_and_go_past_the_cars_and_each_other()
    {
        var routes = site.Routes;
        // DriveTruck clears no places. The tanker therefore stands in the way of the other trucks
        // and is removed before its own drive, and the trash truck is parked only after its drive.
        var tanker = ParkTruckAtEndOf(routes.TankerIn);
        DriveTruck(routes.TrashIn, routes.TrashOut);
        ParkTruckAtEndOf(routes.TrashIn);
        DriveTruck(routes.CargoIn, routes.CargoOut);
        DriveTruck(routes.OfficeCargoIn, routes.OfficeCargoOut);
        tanker.Active = false;
        DriveTruck(routes.TankerIn, routes.TankerOut);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    Entity Park(Entity stop, Vector3 size)
    {
        var vehicle = parked[stop] = stop.AddChild("Parked");
        // Raised by half its height, so that the box stands on the stop instead of being sunk into
        // it.
        vehicle.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
        return vehicle;
    }

    /// <summary>A truck stops somewhere in the four metres before its last waypoint.</summary>
    Entity ParkTruckAtEndOf(Entity route)
    {
        // The heading comes from the last two waypoints, so the route needs at least two.
        var (stop, approach) = (
            route.Children[^1],
            (route.Children[^1].Position - route.Children[^2].Position).Normalized
        );
        var truck = Park(stop, new(2.4f, 3, 11));
        // Set back 2 m, the middle of those four metres, the 11 m box reaches from 7.5 m before
        // the waypoint to 3.5 m past it.
        truck.SetPose(stop.Position - approach * 2, Quaternion.Facing(approach));
        return truck;
    }

    void DriveCar(Entity start, Entity route, Entity? stop = null)
    {
        // The list must be made before anything is switched off: the filter reads Active, so a
        // lazy query would find nothing to put back. A vehicle that was already inactive stays so.
        var vacated = parked
            .Where(place => (place.Key == start || place.Key == stop) && place.Value.Active)
            .Select(place => place.Value)
            .ToList();
        vacated.ForEach(vehicle => vehicle.Active = false);
        var car = Spawn(VehicleSetup.Car, start);
        Follow(car, route, stop is null ? route.Children : [.. route.Children, stop], leaving: stop is null);
        // Runs even when Follow gave up early, so one bad drive can leave two faults.
        if (stop is not null && car.Body.Entity.Forward.AngleTo(stop.Forward) > 12)
            faults.Add($"{route} arrives askew");
        car.Body.Entity.DestroyNow();
        vacated.ForEach(vehicle => vehicle.Active = true);
    }

    void DriveTruck(Entity wayIn, Entity wayOut)
    {
        var truck = Spawn(VehicleSetup.Truck, site.Points.CarSpawn);
        Follow(truck, wayIn, wayIn.Children, leaving: false);
        // The truck leaves from where it really came to rest, not from an ideal pose at the start
        // of the way out.
        truck.Power(0, brake: 1000);
        TickUntil(() => truck.Body.Speed < 1);
        Follow(truck, wayOut, wayOut.Children, leaving: true);
        truck.Body.Entity.DestroyNow();
    }

    static TestVehicle Spawn(VehicleSetup setup, Entity start)
    {
        var vehicle = new TestVehicle(setup, start.Position);
        vehicle.Body.Entity.Rotation = start.Rotation;
        // Mishap probes the Fixtures layer, so on this layer the vehicle doesn't find its own
        // colliders.
        vehicle.Body.Entity.SetLayerOfBranch(GameLayers.Node);
        return vehicle;
    }

    void Follow(TestVehicle vehicle, Entity route, IReadOnlyList<Entity> waypoints, bool leaving)
    {
        var isTruck = vehicle.Body.Mass > VehicleSetup.Car.Mass;
        // The tick count starts afresh for each waypoint, and a waypoint already within reach is
        // passed without a tick.
        foreach (var (index, waypoint) in waypoints.Index())
            for (var ticks = 0; waypoint.DistanceTo(vehicle.Body.Position) > vehicle.Reach; ticks++)
            {
                // On the way out a truck gets the flag from its first waypoint, a car only from
                // its third.
                vehicle.DriveToward(waypoint.Position, leaving && (isTruck || index >= 2));
                Tick();
                // Running out of time is looked at first; at 60 ticks a second that would be after
                // 1500 ticks. Null means that all is well, and the first mishap ends the whole
                // route.
                if (
                    (ticks > LongestLeg * Clock.TicksPerSecond ? "never gets there" : Mishap(vehicle.Body.Entity))
                    is not { } mishap
                )
                    continue;
                faults.Add(
                    $"{route}, before waypoint {index}, at {site.Root.ToLocal(vehicle.Body.Position):F1}: {mishap}"
                );
                return;
            }
    }

    string? Mishap(Entity vehicle)
    {
        var size = vehicle.Require<BoxCollider>().Size;
        var room = size + new Vector3(2 * Clearance, 0, 2 * Clearance);
        // The box starts 0.25 above the vehicle's position, so the ground and low edges don't
        // count as hits. At a height of 1.5 its centre is at 1.0 and its top at 1.75.
        var middle = vehicle.Position + Vector3.Up * (0.25f + size.Y / 2);
        if (Probe.Box(middle, room, Quaternion.FromYaw(vehicle.Angles.Y), GameLayers.Fixtures, []) is [var hit, ..])
            return $"brushes {hit.Entity}";
        return ForecourtModels.IsPaved(site.Root.ToLocal(vehicle.Position)) ? null : "leaves the paving";
    }
}
