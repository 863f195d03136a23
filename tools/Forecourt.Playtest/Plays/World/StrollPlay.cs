/*
 * Walks one continuous route towards falling Z: portal clearing, house, first station, then the
 * other places, with the second station fitted in where the walk passes it. Road covers the
 * stretches between places along the verge, and Inside enters a building, checks for a roof and
 * comes out again. Target positions come from Plans and the prepared slot's sites, but the club's
 * doors are taken from the running scene because they have to work. Each walk starts where the
 * last one ended, so the order of the visits matters.
 */
namespace Forecourt.Playtest;

/// <summary>A walk down the whole road on foot, into every building that stands along it.</summary>
sealed class StrollPlay : Play
{
    /// <summary>The walks between places keep to the verge beside the stations, out of the traffic.</summary>
    const float VergeX = WorldMap.RoadX - WorldMap.RoadWidth / 2 - 1.4f;

    /// <summary>
    /// The furthest that Road advances along the verge in one WalkTo before it picks a new target.
    /// </summary>
    const float LegLength = 30;

    public override string Name => "stroll";
    public override string Summary =>
        "Walks from the portal's clearing and the house down the road, through every building.";
    public override Action<Tester>[] Launches => [Stroll];

    static void Stroll(Tester me)
    {
        var slot = new PreparedSlot();
        // The plans are needed before the game opens, since the player's starting point is read
        // from them.
        var places = Plans();
        var home = places.OfType<HomeSite>().Single();
        me.OpenGame(slot.PlayerAt(_ => home.BusArrival!.Position));

        me.Step("find the clearing in the thicket behind the house");
        var portal = places.OfType<PortalSite>().Single();
        me.WalkTo(home.Root.ToWorld(new(-24, 0, 18)));
        me.WalkTo(portal.Root.ToWorld(new(16, 0, 3)));
        me.WalkTo(portal.Points.FindChild("Clearing")!.Position);
        me.LookAt(portal.Portal.Position);
        me.Shot("portal clearing");

        me.Step("go into the house and through to the bed");
        Road(me, home.BuyerSpawn.Position);
        Visit(me, home, "House Door", "Bedside");
        me.LookAt(home.Bed.Position + Vector3.Up * 0.5f);
        me.Shot("bedroom");
        Visit(me, home, "House Door");

        VisitStation(me, slot.Sites[0], "first");
        // Falling Z keeps the walk going one way down the road. The home and the portal were
        // visited above, so they are left out.
        foreach (var place in places.Where(place => place is not (HomeSite or PortalSite)).OrderByDescending(Z))
        {
            // True when the next place lies beyond the second station and the player is still
            // short of it, so the station is visited on the way. Once the player stands past its
            // centre, the second half is false and the visit isn't repeated.
            if (Z(place) < WorldMap.SecondStation.Center.Z && me.Player.Position.Z > WorldMap.SecondStation.Center.Z)
                VisitStation(me, slot.Sites[1], "second");
            me.Step($"walk through the {place.Destination}");
            Road(me, place.BusArrival!.Position);
            if (place is NightClubSite club)
            {
                // The club is entered by teleport and not through a front door, so it skips the
                // building and point walks below; GoClubbing walks its points itself.
                GoClubbing(me, club);
                continue;
            }
            foreach (var building in place.Buildings)
            {
                Inside(me, building);
                me.Shot(building.Name.ToLowerInvariant());
            }
            foreach (var point in place.WalkedTo.Take(4))
                me.WalkTo(point.Position, within: 0.8f);
        }
        me.Expect(
            me.Player.Position.Z < WorldMap.AntiquesWarehouse.Center.Z + 30,
            "the walk to end at the far end of the road"
        );
    }

    static float Z(PlaceSite place) => place.Root.Position.Z;

    /// <summary>Is turned away from the club's door by day, pays to go in at night, and leaves by the free way out.</summary>
    static void GoClubbing(Tester me, NightClubSite club)
    {
        // The plan's doors are lifeless copies: these are the game's own.
        var doors = Scene.FindAll<Teleporter>();
        // Single demands exactly one night-only teleporter and one other in the scene; any further
        // teleporter would make this throw.
        var (entrance, exit) = (doors.Single(door => door.onlyNight), doors.Single(door => !door.onlyNight));
        // The walk here takes game time, so it may already be night, when the refusal by day could
        // not be seen.
        if (SkyClock.IsNight)
            me.WindClockTo(10);
        var money = MoneyUI.instance.targetCount;
        me.Approach(entrance.Entity);
        me.WaitToSee("You must come at night.");
        me.Shot("club door by day");
        me.Press("Interact");
        me.Wait(1);
        me.Expect(entrance.teleportTo.DistanceTo(me.Player.Position) > 3, "the door to stay shut by day");
        me.ExpectEqual(money, MoneyUI.instance.targetCount);

        me.Step("come back to the club at night and pay to go in");
        me.WindClockTo(21);
        // Passes when there is no eye blink at all as well as when it is inactive, because a null
        // compares as not true.
        me.WaitUntil(
            () => UIManager.instance.eyeBlink?.Entity.Active != true,
            EyeBlink.Seconds + 1,
            "the eyes to open"
        );
        // Read again after the clock was wound on, so that only the entrance price may lie between
        // this and the checks below. From 200, a price of 50 must leave 150, both on entry and
        // after leaving.
        money = MoneyUI.instance.targetCount;
        me.LookAt(entrance.Entity);
        me.WaitToSee("50$");
        me.Shot("club door at night");
        me.Press("Interact");
        me.WaitUntil(() => entrance.teleportTo.DistanceTo(me.Player.Position) < 0.5f, 2, "to be let in");
        me.ExpectEqual(money - entrance.price, MoneyUI.instance.targetCount);
        me.Wait(0.5f);
        me.Shot("night club");
        foreach (var point in club.WalkedTo.Take(4))
            me.WalkTo(point.Position, within: 0.8f);
        me.LookAt(club.DancePoint.Position + Vector3.Up);
        me.Shot("night club stage");

        me.Step("leave the club by its way out");
        me.Approach(exit.Entity);
        me.WaitToSee("to Use");
        me.Expect(!UIManager.instance.interactText.Text.Contains('$'), "the way out to be free");
        me.Shot("club way out");
        me.Use(exit);
        me.WaitUntil(() => exit.teleportTo.DistanceTo(me.Player.Position) < 0.5f, 2, "to be let out");
        me.ExpectEqual(money - entrance.price, MoneyUI.instance.targetCount);
        me.Wait(0.5f);
        me.Shot("club car park at night");
        // Back to daytime for the rest of the walk.
        me.WindClockTo(10);
    }

    static void VisitStation(Tester me, StationSite station, string which)
    {
        me.Step($"look round the {which} station's shop, washroom, office and warehouse");
        // Joins the station 30 units up the road from its root, on the side the walk comes from.
        Road(me, new(VergeX, 0, station.Root.Position.Z + 30));
        Inside(me, station.Market.Root);
        me.Shot($"{which} shop");
        Inside(me, station.Washroom.Root, depth: 2);
        // The office door is off the middle of its front, so its own X is passed; the depth of 2
        // stops the player nearer the door than the default 4.
        Inside(me, station.Office.Root, OfficeSize.Door.X, depth: 2);
        Inside(me, station.Warehouse.Root);
    }

    /// <summary>Lifeless copies of the places, for reading where things are.</summary>
    static List<PlaceSite> Plans()
    {
        var places = new List<PlaceSite>();
        // The list is filled as a side effect of building the template, so it is complete only
        // once Prototype has been read.
        _ = new Template(
            "Plan",
            stage =>
            {
                var world = new GameWorld(stage);
                PlaceSites.Add(world);
                places.AddRange(world.Places);
            }
        ).Prototype;
        return places;
    }

    static void Visit(Tester me, PlaceSite place, params string[] points)
    {
        foreach (var name in points)
            me.WalkTo(place.Points.FindChild(name)!.Position);
    }

    /// <summary>Walks in through the door in a building's front and on into the room.</summary>
    static void Inside(Tester me, Entity building, float doorX = 0, float depth = 4)
    {
        me.WalkTo(building.ToWorld(new(doorX, 0, 2.5f)), within: 0.8f);
        me.WalkTo(building.ToWorld(new(doorX, 0, -depth)), within: 0.8f);
        // Looks 3 units to one side and 1 back towards the door: at depth 4 the player stands at
        // local Z -4 and looks at -3.
        me.LookAt(building.ToWorld(new(doorX - 3, 1.1f, 1 - depth)));
        me.Expect(
            Probe.Ray(me.Player.Position + Vector3.Up, Vector3.Up, 8, GameLayers.Fixtures, out _),
            $"the player to be under the roof of {building.Name}"
        );
        // Out the way we came, clear of the door's leaf, which swings out along the wall.
        me.WalkTo(building.ToWorld(new(doorX, 0, 2.5f)), within: 0.8f);
    }

    /// <summary>Walks along the verge to the point, in legs short enough to find the way round what stands there.</summary>
    public static void Road(Tester me, Vector3 to)
    {
        var from = me.Player.Position;
        me.WalkTo(new(VergeX, 0, from.Z), within: 1.5f);
        // Counts z in planned steps, not from where the player really stopped. From Z 100 to 25
        // the legs end at 70 and 40; the 15 left is within one leg, so the loop stops and the walk
        // below covers it. A distance of 30 or less skips the loop.
        for (var z = from.Z; MathF.Abs(to.Z - z) > LegLength; z += MathF.Sign(to.Z - z) * LegLength)
            me.WalkTo(Clear(new(VergeX, 0, z + MathF.Sign(to.Z - z) * LegLength)), within: 1.5f);
        me.WalkTo(new(VergeX, 0, to.Z), within: 1.5f);
        me.WalkTo(to);
    }

    /// <summary>The nearest point across the verge that nothing stands on.</summary>
    static Vector3 Clear(Vector3 point)
    {
        // Tries the verge line first, then two spots further from the road, and only last the one
        // towards it. That one is still 0.2 short of the road's edge, as the verge line lies 1.4
        // from it.
        foreach (var dx in (ReadOnlySpan<float>)[0, -1.2f, -2.4f, 1.2f])
        {
            var here = point with { X = point.X + dx };
            // The sphere spans 0.5 to 1.5 above the point, so the ground and anything lower than
            // that don't count as blocking.
            if (!Probe.SphereTouches(here + Vector3.Up, 0.5f, GameLayers.Fixtures))
                return here;
        }
        // With all four spots blocked the plain verge point is used, and the walk's tolerance of
        // 1.5 may still let the player get near enough.
        return point;
    }
}
