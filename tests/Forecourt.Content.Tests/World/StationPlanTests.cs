/*
 * Checks the layout of the stations by measuring it, with no game systems running. The base class
 * opens a bare scene and fills Sites, and most tests then only compare distances between plots,
 * spots, bays, doors and structures. The level test alone changes the scene: it raises each site
 * level by level, bakes the navigation, and probes colliders and paths at what is active then.
 * StandsFree and WalkedTo say what counts as well placed and which points people must be able to
 * walk to.
 */
namespace Forecourt.Content.Tests.World;

public sealed class StationPlanTests : StationSiteTest
{
    /// <summary>
    /// Kinds that hang on a wall or ceiling. The level test asks of them only that they touch a
    /// fixture; a kind not listed here must stand on the floor, and be reachable on foot unless it
    /// is excepted there.
    /// </summary>
    static readonly SpotKind[] Mounted =
    [
        SpotKind.HandDryer,
        SpotKind.ToiletPaperDispenser,
        SpotKind.SoapDispenser,
        SpotKind.PaperTowelDispenser,
        SpotKind.AirFreshenerDispenser,
        SpotKind.AirConditioner,
        SpotKind.SpotLight,
        SpotKind.NoSmokingSign,
        SpotKind.SecurityCamera,
        SpotKind.Frame,
        SpotKind.CeilingLamp,
        SpotKind.Sprinkler,
    ];

    [Fact]
    public void The_places_keep_the_distances_that_the_rules_assume()
    {
        Assert.False(WorldMap.Land.Grown(20).Contains(Vector3.Zero));
        foreach (var plot in WorldMap.Plots)
        {
            Assert.True(WorldMap.Land.Contains(plot.Center), plot.Name);
            Assert.Contains(Sites, site => site.Root.DistanceTo(plot.Center) < 1000);
            Assert.DoesNotContain(WorldMap.Plots, other => other != plot && Area(other).Intersects(Area(plot)));
        }
        // The distance runs to the nearest point of the home plot, not to its centre, so enlarging
        // that plot can break this too.
        Assert.All(
            Sites,
            site => Assert.True(site.Root.DistanceTo(Area(WorldMap.Home).ClosestPoint(site.Root.Position)) > 120)
        );

        // A plot's Size is flat: its Y becomes the extent along Z, and the height is a nominal 1.
        static Bounds Area(Plot plot) => Bounds.Around(plot.Center, new(plot.Size.X, 1, plot.Size.Y));
    }

    [Fact]
    public void Each_station_keeps_the_distances_that_the_rules_assume()
    {
        foreach (var site in Sites)
        {
            var points = site.Points;
            foreach (var spot in site.Spots)
            {
                // Trash has to lie closer to the root than the rest: at 70 from it a Litter spot
                // fails, while a pump passes.
                var isTrash = spot.Kind is SpotKind.Litter or SpotKind.Heap or SpotKind.Dirt;
                Assert.True(spot.Point.DistanceTo(site.Root) < (isTrash ? 60 : 100), $"{spot.Point} is far off");
                Assert.True(spot.Point.DistanceTo(points.CarSpawn) > 15, $"{spot.Point} blocks the spawn point");
            }
            Assert.All(site.Bays, bay => Assert.True(bay.Stop.DistanceTo(points.CarSpawn) > 15));
            // WalkedTo leaves out CarSpawn itself, which would fail here with a distance of 0.
            Assert.All(WalkedTo(site), point => Assert.True(point.DistanceTo(points.CarSpawn) > 10));
            Assert.True(points.Dumpster.DistanceTo(points.OfficeDelivery) > 6);
            Assert.True(points.Dumpster.DistanceTo(points.WarehouseDelivery) > 6);
            foreach (var structure in site.Structures)
            {
                Assert.True(structure.StandPoint.DistanceTo(structure.Root) < 5);
                // The structure finds itself at distance 0, so a single match means that no other
                // one stands within 1 of it.
                Assert.Single(site.Structures, other => other.Root.DistanceTo(structure.Root) <= 1);
            }
        }
    }

    [Fact]
    public void A_pump_is_nearest_to_the_two_bays_of_its_own_island()
    {
        var site = Sites[0];
        // The position in this array is taken as the island number below, so the starter pump has
        // to come first and the pump spots must follow in the order of the islands.
        Entity[] pumps = [site.StarterPump, .. site.SpotsFor(SpotKind.Pump).Select(spot => spot.Point)];
        Assert.Equal(site.Bays.Count, pumps.Length * 2);
        foreach (var (island, pump) in pumps.Index())
        foreach (var bay in site.Bays.OrderBy(bay => bay.Stop.DistanceTo(pump)).Take(2))
        {
            Assert.Equal(island, bay.Island);
            Assert.True(bay.Stop.DistanceTo(pump) < 6);
        }
    }

    [Theory]
    [InlineData(SpotKind.Toilet, SpotKind.ToiletPaperDispenser, 6)]
    [InlineData(SpotKind.Toilet, SpotKind.AirFreshenerDispenser, 6)]
    [InlineData(SpotKind.Sink, SpotKind.SoapDispenser, 6)]
    [InlineData(SpotKind.Sink, SpotKind.PaperTowelDispenser, 6)]
    [InlineData(SpotKind.Sink, SpotKind.HandDryer, 4)]
    [InlineData(SpotKind.Sink, SpotKind.AirConditioner, 10)]
    public void A_fixture_comes_with_what_it_needs_close_by(SpotKind fixture, SpotKind fitting, float reach)
    {
        var site = Sites[0];
        // A fitting must come no later than its fixture: a sink of level 2 is served by a
        // dispenser of level 0, 1 or 2, but not of level 3.
        foreach (var spot in site.SpotsFor(fixture))
            Assert.Contains(
                site.SpotsFor(fitting),
                other => other.Level <= spot.Level && other.Point.DistanceTo(spot.Point) < reach
            );
    }

    [Fact]
    public void The_door_nearest_to_a_toilet_is_its_own()
    {
        foreach (var toilet in Sites[0].SpotsFor(SpotKind.Toilet))
        {
            // Doors of all kinds compete here, so a room door that is nearer than the cubicle's
            // own fails the test.
            var door = Sites[0].Doorways.MinBy(door => door.Point.DistanceTo(toilet.Point))!;
            Assert.Equal(DoorwayKind.Cubicle, door.Kind);
            // Both X values are local, so the comparison holds only while toilets and doors are
            // laid out in matching frames.
            Assert.Equal(toilet.Point.LocalPosition.X, door.Point.LocalPosition.X, 0.01f);
        }
    }

    /// <summary>
    /// The tests that loop over SpotsFor pass on an empty list, so this one keeps them from passing
    /// with nothing to check.
    /// </summary>
    [Fact]
    public void Every_kind_has_a_spot() =>
        Assert.All(Enum.GetValues<SpotKind>(), kind => Assert.NotEmpty(Sites[0].SpotsFor(kind)));

    [Fact]
    public void At_every_level_each_spot_is_held_up_and_each_place_can_be_walked_to()
    {
        // A set, because the same fault often turns up at several levels and should be listed
        // once.
        var faults = new SortedSet<string>();
        foreach (var site in Sites)
            for (var level = 0; level <= site.Market.TopLevel; level++)
            {
                // The level must be shown before baking, since it decides which structures stand
                // in the way and which spots are active.
                ShowLevel(site, level);
                site.Navigation.BakeNow();
                var walker = site.Points.CustomerSpawn.AddChild("Walker").Add(new NavAgent());
                Tick();
                // Key true holds the mounted spots and false the standing ones; a lookup gives an
                // empty sequence for a key without entries.
                var spots = site
                    .Spots.Where(spot => spot.Point.ActiveInHierarchy)
                    .ToLookup(spot => Mounted.Contains(spot.Kind), spot => spot.Point);
                foreach (
                    var point in spots[true]
                        .Where(point => !Probe.SphereTouches(point.Position, 0.05f, GameLayers.Fixtures))
                )
                    faults.Add($"{point} hangs in the air");
                foreach (var point in spots[false].Where(point => !StandsFree(point)))
                    faults.Add($"{point} at {point.LocalPosition} floats or is buried");
                // These two are left out by the name of the entity, so their points must go on
                // being named after their kind.
                var within = spots[false]
                    .Where(point => point.Name != nameof(SpotKind.AdBoard) && point.Name != nameof(SpotKind.SpeedBump));
                // A point may lie off the walkable area itself, so the nearest walkable place
                // within 0.7 stands for it. Having no such place counts as unreachable.
                foreach (var point in WalkedTo(site).Concat(within))
                    if (Walkable.Nearest(point.Position, 0.7f) is not { } place || !walker.CanReach(place))
                        faults.Add($"{point} at {point.LocalPosition} can't be reached");
                walker.Entity.DestroyNow();
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The small ball must touch something at the point, and the larger one, which spans 5 to 35 cm
    /// above it, must touch nothing. A point 10 cm up in the air fails the first probe; one sunk 10
    /// cm into a floor fails the second.
    /// </summary>
    static bool StandsFree(Entity point) =>
        Probe.SphereTouches(point.Position, 0.03f, GameLayers.Fixtures)
        && !Probe.SphereTouches(point.Position + Vector3.Up * 0.2f, 0.15f, GameLayers.Fixtures);

    /// <summary>
    /// Takes the siblings of CarSpawn, so a point added under the same parent is checked without
    /// being named here.
    /// </summary>
    static IEnumerable<Entity> WalkedTo(StationSite site) =>
        [
            .. site.Points.CarSpawn.Parent!.Children.Where(point => point != site.Points.CarSpawn),
            .. site.Structures.Select(structure => structure.StandPoint),
            .. site.Bays.SelectMany(bay => bay.NozzleStands),
        ];
}
