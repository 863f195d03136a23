/*
 * Checks the layout of the built world by distances, physics probes and path searches instead of
 * by looks. The constructor builds the places and keeps the result in world, which most of the
 * tests read. CheckWalks does the walking checks for one place and adds what it finds to a list of
 * faults, so a single run reports every bad point. For the house, a level must be shown before it
 * is checked, because the navigation is baked from what stands there at that moment.
 */
namespace Forecourt.Content.Tests.World;

/// <summary>The places off the road, built as the game builds them, with the stations beside them.</summary>
public sealed class PlaceTests : ContentTest
{
    /// <summary>
    /// Filled in by the callback that the constructor passes to OpenPlaces, hence the null! here.
    /// </summary>
    GameWorld world = null!;

    public PlaceTests() =>
        OpenPlaces(
            "Places",
            built =>
            {
                world = built;
                Countryside.Add(built);
            }
        );

    [Fact]
    public void The_places_keep_the_distances_that_the_rules_assume()
    {
        var home = world.Home;
        foreach (var station in world.Stations)
        {
            Assert.True(station.Root.DistanceTo(home.ItemDrop) > 120);
            Assert.True(station.Root.DistanceTo(home.Root) > 120);
        }
        foreach (var place in world.Places)
        {
            Assert.Contains(world.Stations, station => station.Root.DistanceTo(place.Root) < 1000);
            Assert.All(
                place.Points.Children,
                point => Assert.True(place.Plot.Contains(point.Position, 1), $"{point} is off its plot")
            );
            // A point whose position was never set would sit near the origin, and this catches it.
            Assert.All(
                place.Points.Children,
                point => Assert.True(point.Position.Flat.Length() > 50, $"{point} is at the origin")
            );
        }

        Entity[] arrivals =
        [
            .. world.Places.Select(place => place.BusArrival).OfType<Entity>(),
            .. world.Stations.Select(station => station.Points.BusArrival),
        ];
        // Exactly one place has no bus arrival, which accounts for the minus one. Each station
        // must have its own.
        Assert.Equal(world.Places.Count - 1 + world.Stations.Count, arrivals.Length);
        foreach (var (index, arrival) in arrivals.Index())
            Assert.All(arrivals[(index + 1)..], other => Assert.True(arrival.DistanceTo(other) > 10));
        Assert.Equal(2, home.CarPlaces.Length);
        Assert.True(home.CarPlaces[0].DistanceTo(home.CarPlaces[1]) > 2.5f, "the cars would touch");
    }

    [Fact]
    public void At_every_level_of_the_house_the_points_stand_free_and_can_be_walked_to()
    {
        // Faults are gathered and reported together at the end. The set sorts them and drops
        // repeats.
        var faults = new SortedSet<string>();
        for (var level = 0; level <= world.Home.House.TopLevel; level++)
        {
            world.Home.House.ShowLevel(level);
            CheckWalks(world.Home, faults, $"at level {level}");
            // Only spots that are active at the level being shown are checked.
            foreach (var spot in world.Home.Spots.Where(spot => spot.Point.ActiveInHierarchy))
            {
                var at = spot.Point.Position;
                var mounted = spot.Kind is SpotKind.Frame or SpotKind.CeilingLamp;
                // Frames and ceiling lamps must touch something to hang from, within 0.05 metres.
                // Everything else needs a surface right under it and free space above.
                if (mounted ? !Probe.SphereTouches(at, 0.05f, GameLayers.Fixtures) : !StandsFree(at))
                    faults.Add($"{spot.Kind} at {spot.Point.LocalPosition} at level {level} floats or is buried");
            }
        }
        // The house was already walked at each of its levels above, so it is left out here.
        foreach (var place in world.Places.Where(place => place is not HomeSite))
            CheckWalks(place, faults, "");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_bed_stands_inside_the_house_at_every_level_and_the_drop_point_outside()
    {
        var house = world.Home.House;
        for (var level = 0; level <= house.TopLevel; level++)
        {
            house.ShowLevel(level);
            Tick();
            // The ray starts a metre above the bed, so the bed itself doesn't count as a roof.
            Assert.True(Roofed(world.Home.Bed.Position + Vector3.Up), $"the bed is out of doors at level {level}");
            Assert.False(Roofed(world.Home.ItemDrop.Position), $"deliveries land indoors at level {level}");
        }
    }

    [Fact]
    public void The_club_is_shut_but_for_its_door_which_leads_in_facing_the_room_and_out_facing_the_car_park()
    {
        var club = world.Places.OfType<NightClubSite>().Single();
        var (hall, inside, outside) = (club.Buildings.Single(), club.Entrance.teleportTo, club.Exit.teleportTo);
        club.Navigation.BakeNow();
        var walker = club.BusArrival!.AddChild("Walker").Add(new NavAgent());
        Tick();

        // Probes just in front of the hall at door height. A hit means that the doorway is closed
        // off.
        Assert.True(Probe.SphereTouches(hall.ToWorld(new(0, 1, -0.1f)), 0.3f, GameLayers.Fixtures), "the door is open");
        // There must be walkable ground within 0.7 metres of the arrival point, yet no path to it
        // from the bus stop, so the teleporting door is the way in.
        Assert.False(walker.CanReach(Walkable.Nearest(inside.Position, 0.7f)!.Value), "the club can be walked into");
        Assert.True(walker.CanReach(Walkable.Nearest(outside.Position, 0.7f)!.Value));
        Assert.True(Roofed(inside.Position + Vector3.Up) && !Roofed(outside.Position + Vector3.Up));
        // Opposite directions give a dot product of -1 and equal ones 1, so 0.99 allows a
        // deviation of about 8 degrees.
        Assert.True(Vector3.Dot(inside.Forward, hall.Forward) < -0.99f, "the way in faces the door");
        Assert.True(Vector3.Dot(outside.Forward, hall.Forward) > 0.99f, "the way out faces the club");
        Assert.True((club.Entrance.price, club.Exit.price) == (50, 0));
    }

    [Fact]
    public void No_one_walks_out_of_the_world()
    {
        Tick();
        var land = WorldMap.Land;
        // One point half a metre beyond each of the four edges. The probe radius is 0.3, so a hit
        // means the barrier reaches past the edge.
        Vector3[] beyond =
        [
            new(land.Min.X - 0.5f, 1, land.Center.Z),
            new(land.Max.X + 0.5f, 1, land.Center.Z),
            new(WorldMap.RoadX, 1, land.Min.Z - 0.5f),
            new(WorldMap.RoadX, 1, land.Max.Z + 0.5f),
        ];
        // The ends of the road stop only the player; the sides stop everything.
        var stops = LayerMask.Of(GameLayers.StandIn, GameLayers.Terrain);
        Assert.All(beyond, point => Assert.True(Probe.SphereTouches(point, 0.3f, stops), $"{point} is open"));
        // The middle of the road must be free, which shows that the probe doesn't simply hit
        // something everywhere.
        Assert.False(Probe.SphereTouches(new(WorldMap.RoadX, 1, land.Center.Z), 0.3f, stops));
        Assert.True(CollisionMatrix.Collide(GameLayers.StandIn, GameLayers.Player));
        Assert.False(CollisionMatrix.Collide(GameLayers.StandIn, GameLayers.Node));
    }

    /// <summary>
    /// The small sphere must touch a surface at the point, and the larger one must be clear from
    /// 0.05 to 0.35 metres above it. A floating point fails the first test and a buried one the
    /// second.
    /// </summary>
    static bool StandsFree(Vector3 point) =>
        Probe.SphereTouches(point, 0.03f, GameLayers.Fixtures)
        && !Probe.SphereTouches(point + Vector3.Up * 0.2f, 0.15f, GameLayers.Fixtures);

    /// <summary>
    /// Looks up to 8 metres straight up, so a higher ceiling would count as open sky.
    /// </summary>
    static bool Roofed(Vector3 point) => Probe.Ray(point, Vector3.Up, 8, GameLayers.Fixtures, out _);

    /// <summary>
    /// Bakes the place's navigation as it stands now and adds a fault for each walked-to point that
    /// has no floor or can't be reached. A point passes if a walker from any one of the starts can
    /// get there.
    /// </summary>
    void CheckWalks(PlaceSite place, SortedSet<string> faults, string when)
    {
        place.Navigation.BakeNow();
        // A door that moves the player leads into ground that may be walled off from the rest.
        Entity[] starts =
        [
            place.BusArrival ?? place.WalkedTo[0],
            .. place.Root.GetAllInChildren<Teleporter>().Select(door => door.teleportTo),
        ];
        // ToList creates the walkers once. Left lazy, the query would add new ones each time it
        // was read.
        var walkers = starts.Select(start => start.AddChild("Walker").Add(new NavAgent())).ToList();
        Tick();
        foreach (var point in place.WalkedTo)
        {
            // The ray runs from 0.5 metres above the point to 0.7 below it, so a slightly raised
            // or sunken point still finds its floor.
            if (!Probe.Ray(point.Position + Vector3.Up * 0.5f, Vector3.Down, 1.2f, GameLayers.Fixtures, out _))
                faults.Add($"{point} of {place.Destination} {when} has no floor");
            if (
                Walkable.Nearest(point.Position, 0.7f) is not { } spot
                || !walkers.Exists(walker => walker.CanReach(spot))
            )
                faults.Add($"{point} of {place.Destination} {when} can't be reached");
        }
        // Removed at once, so that none are left standing when the next level is checked.
        walkers.ForEach(walker => walker.Entity.DestroyNow());
    }
}
