namespace Forecourt.Content.World;

/// <summary>The station as it may one day be, at dusk. It is only scenery: no rule runs in it.</summary>
static class MenuBackdrop
{
    static readonly Model Hose = Kit.Build(k =>
    {
        var tail =
            PumpFace.HolsterAt + Vector3.Transform(NozzleModels.TailAt, Quaternion.FromAngles(PumpFace.HolsterAngles));
        k.Tube(Curves.Sag(PumpFace.OutletAt, tail, 0.7f), 0.018f, PumpFace.Ink);
    });

    public static void Add(Entity stage)
    {
        Ground.Add(new GameWorld(stage));
        var station = new StationSite(stage, StationTheme.Meadow);
        foreach (var structure in station.Structures)
            structure.ShowLevel(structure.TopLevel);
        foreach (var place in station.SpotsFor(SpotKind.Pump).Select(spot => spot.Point).Append(station.StarterPump))
            AddPump(place);

        var outerIsland = StationLayout.IslandX(StationLayout.IslandCount - 1);
        People.Build(station.Root.AddChild("Attendant", new(outerIsland + 1.5f, 0, -3.6f), 100), StaffLooks.Pump);
        People.Build(station.Root.AddChild("Customer", new(outerIsland + 2.7f, 0, -3.2f), 230), CustomerLooks.All[1]);

        var car = station.Root.AddChild("Car", new(outerIsland + StationLayout.BayOffset, 0, 0), 180);
        var parked = new CarRig(car, CarModels.Runabout, engine: null);
        parked.Lights.AreOn = true;

        var camera = station.Root.AddChild("Camera");
        camera.Add(new Camera { FieldOfView = 48 });
        camera.Add<DuskView>();
    }

    static void AddPump(Entity place)
    {
        place.AddScenery("Pump", PumpModels.Modern);
        foreach (var yaw in (float[])[0, 180])
        {
            var face = place.AddChild("Face", Vector3.Zero, yaw);
            var nozzle = face.AddModel("Nozzle", NozzleModels.Nozzle, PumpFace.HolsterAt);
            nozzle.LocalAngles = PumpFace.HolsterAngles;
            face.AddScenery("Hose", Hose);
        }
    }

    /// <summary>Holds the sky at dusk, and sways the camera slowly.</summary>
    sealed class DuskView : Component
    {
        const float Hour = 18.9f;
        const float SwayDegreesPerSecond = 6;

        static readonly Vector3 Eye = new(24, 1.7f, -17);
        static readonly Vector3 Sway = new(0.7f, 0.1f, 0.7f);
        static readonly Vector3 Subject = new(-4, 4.3f, 0);

        protected override void Created()
        {
            SkyClock.TimeOfDay = Hour;
            Tick();
        }

        protected override void Tick()
        {
            Entity.LocalPosition = Eye + Sway * Scalar.Sin((float)Clock.SinceSceneLoad * SwayDegreesPerSecond);
            Entity.LocalRotation = Quaternion.Facing(Subject - Entity.LocalPosition);
        }
    }
}
