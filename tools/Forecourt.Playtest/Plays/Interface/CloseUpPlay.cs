namespace Forecourt.Playtest;

/// <summary>Walks into the solid things of a station, and looks at what the eye sees from up against them.</summary>
sealed class CloseUpPlay : Play
{
    /// <summary>How far the corners of the nearest picture lie from the eye: a surface nearer than this is cut.</summary>
    static float EyeClearance
    {
        get
        {
            var view = Camera.Main!.Viewpoint;
            var slope = MathF.Tan(float.DegreesToRadians(view.FieldOfView / 2));
            return view.Near * MathF.Sqrt(1 + slope * slope * (1 + view.Aspect * view.Aspect));
        }
    }

    const float WalkIntoSeconds = 1.5f;

    public override string Name => "closeup";
    public override string Summary =>
        "Walks into a pump, a car, a table, a barrel, a shelf, the till and the shop door, and keeps the view out of each.";
    public override Action<Tester>[] Launches => [WalkIntoThings, WalkIntoHomeThings];

    static void WalkIntoThings(Tester me)
    {
        var slot = new PreparedSlot().WorkingStation().Part(OfficeTemplates.Table).Part(ShelfTemplates.Shelf);
        var forecourt = slot.Site.StarterPump;
        slot.OwnCar(OwnCarTemplates.Saloon, forecourt.ToWorld(new(-6, 0, -8)), forecourt.Angles.Y + 90, 30);
        me.OpenGame(slot.PlayerAt(_ => forecourt.ToWorld(new(0, 0, -4))));

        var table = slot.Site.SpotsFor(SpotKind.Table).First().Point.Position;
        // The junk lies on its spots in turn, so the second is the barrel.
        var barrel = slot.Site.SpotsFor(SpotKind.Junk).ElementAt(1).Point.Position;
        (string, Entity)[] things =
        [
            ("pump", Nearest<GasPump>(forecourt.Position).Entity),
            ("car", Nearest<PlayerCar>(forecourt.Position).Entity),
            ("table", Nearest<BuildingPart>(table).Entity),
            ("barrel", Nearest<Sellable>(barrel).Entity),
            ("shelf", Nearest<Shelf>(forecourt.Position).Entity),
            ("register", Nearest<CashRegister>(forecourt.Position).Entity),
            ("shop door", Nearest<AutoDoor>(forecourt.Position).Entity),
        ];
        foreach (var (name, thing) in things)
            WalkInto(me, name, thing);
    }

    /// <summary>The picnic table in the garden and the bed upstairs, which a new game passes first.</summary>
    static void WalkIntoHomeThings(Tester me)
    {
        me.OpenGame(new PreparedSlot());
        var bed = Scene.FindAll<Bed>().MinBy(bed => bed.Position.DistanceTo(WorldMap.Home.Center))!;
        var home = bed.Entity;
        while (home.Parent is { } parent && home.Name != WorldMap.Home.Name)
            home = parent;
        var picnic = home.ToWorld(new(-16, 0.75f, 3));
        me.Step("walk into the picnic table");
        me.WalkTo(home.ToWorld(new(-13, 0, 3)), within: 1);
        WalkUpTo(me, "picnic table", picnic);
        me.LookAt(picnic);
        me.Shot("picnic table");
        WalkInto(me, "bed", bed.Entity);
    }

    static void WalkInto(Tester me, string name, Entity thing)
    {
        me.Step($"walk into the {name}");
        me.Approach(thing);
        WalkUpTo(me, name, thing.Position);
        me.LookAt(thing.Position);
        ExpectClear(me, name);
        me.Shot(name);
    }

    /// <summary>Looks level at a place and walks on into it; every step of the way counts, since a round thing turns the body aside along its flank.</summary>
    static void WalkUpTo(Tester me, string name, Vector3 place)
    {
        me.LookAt(place.Flat + Vector3.Up * me.Player.playerCamera.Entity.Position.Y);
        me.Holding(
            Key.W,
            () =>
            {
                for (var tick = 0; tick < WalkIntoSeconds * Clock.TicksPerSecond; tick++)
                {
                    me.Tick();
                    ExpectClear(me, name);
                }
            }
        );
    }

    static T Nearest<T>(Vector3 point)
        where T : Component => Scene.FindAll<T>().MinBy(found => found.Entity.DistanceTo(point))!;

    /// <summary>Nothing that the body is stopped by may come so near the eye that the view would cut into it.</summary>
    static void ExpectClear(Tester me, string name)
    {
        var eye = me.Player.playerCamera.Entity.Position;
        var near = Probe.Sphere(eye, EyeClearance, Solid, []);
        me.Expect(near.Count == 0, $"the eye to stay out of the {name}, not in {string.Join(", ", near)}");
        var drawn = NearTriangles.Nearest(Camera.Main!.Viewpoint, EyeClearance, Solid);
        if (drawn is not null)
            me.Shot(name + "-cut");
        me.Expect(drawn is null, $"no surface of the {name} to come within {EyeClearance} of the eye: {drawn}");
    }

    static LayerMask Solid =>
        LayerMask.All.Without(
            GameLayers.Player,
            GameLayers.HeldTool,
            GameLayers.IgnoreRays,
            GameLayers.CloseUp,
            GameLayers.Rope
        );
}
