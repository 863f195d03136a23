namespace Forecourt.Content.Templates;

/// <summary>What lets a car's wheels be pumped up and changed: their colliders, valves, bolts and the close-up view.</summary>
static class WheelService
{
    const int BoltCount = 5;

    /// <summary>How far out from the hub the bolts stand, as a share of the wheel's radius.</summary>
    const float BoltCircle = 0.24f;

    /// <summary>Where the player's eye goes to change a wheel: out to the side, a little ahead and above.</summary>
    static readonly Vector3 EyeOffset = new(0.95f, 0.22f, 0.35f);

    static readonly Dictionary<Model, Template> Thrown = [];

    /// <summary>Fits every wheel that the rig shows, sharing one camera between them.</summary>
    public static void Fit(Entity root, CarRig rig, CarModel model)
    {
        var view = root.AddChild("Wheel View")
            .Add(
                new Camera
                {
                    Priority = 1,
                    IsEnabled = false,
                    FieldOfView = 50,
                    Near = 0.03f,
                    Sees = GameLayers.PlayersView,
                }
            );
        for (var i = 0; i < rig.Tyres.Length; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            FitWheel(rig.Tyres[i], side, rig.Shape.WheelRadius, side < 0 ? model.LeftWheel : model.RightWheel, view);
        }
    }

    static void FitWheel(Entity tyre, int side, float radius, Model wheel, Camera view)
    {
        var hub = tyre.Parent!;
        var pump = tyre.Add(Aim(radius));
        var change = tyre.Add(Aim(radius));
        tyre.Add(new Outline { IsEnabled = false });
        var valve = tyre.AddChild("Valve", new(side * (radius * 0.36f + 0.05f), -radius * 0.48f, -radius * 0.12f));
        valve.LocalRotation = Quaternion.Facing(new(-side, 0, 0));
        tyre.Add(new Inflatable { valve = valve, col = pump });

        var eye = hub.AddChild("Eye", new(side * EyeOffset.X, EyeOffset.Y, EyeOffset.Z));
        eye.LocalRotation = Quaternion.Facing(-eye.LocalPosition);
        var screws = new Repairable.Screw[BoltCount];
        for (var b = 0; b < BoltCount; b++)
        {
            var angle = b * MathF.Tau / BoltCount;
            var at =
                new Vector3(side * radius * 0.36f, MathF.Cos(angle), MathF.Sin(angle))
                * new Vector3(1, BoltCircle * radius, BoltCircle * radius);
            var bolt = hub.AddModel("Bolt", TyreServiceModels.Bolt, at);
            bolt.LocalRotation = Quaternion.Between(Vector3.Up, new(side, 0, 0));
            bolt.Layer = GameLayers.Rope;
            bolt.Add(new SphereCollider { Radius = 0.03f });
            bolt.Active = false;
            screws[b] = new Repairable.Screw { transform = bolt };
            screws[b].Measure();
        }
        tyre.Add(
            new Repairable
            {
                meshCollider = change,
                cameraPositionReference = eye,
                viewCamera = view,
                screws = screws,
                thrownWheel = ThrownWheel(wheel),
            }
        );
    }

    /// <summary>What the player aims at, only while the wheel can be worked on.</summary>
    static SphereCollider Aim(float radius) =>
        new()
        {
            Radius = radius * 1.02f,
            IsTrigger = true,
            IsEnabled = false,
        };

    /// <summary>The old wheel as it comes off: loose, and on a layer that nothing picks up.</summary>
    static Template ThrownWheel(Model wheel)
    {
        if (Thrown.TryGetValue(wheel, out var known))
            return known;
        return Thrown[wheel] = new Template(
            "Old Wheel",
            root =>
            {
                root.Show(wheel);
                root.Layer = GameLayers.CloseUp;
                root.AddColliders(wheel);
                root.Add(new Body { Mass = 12 });
            }
        );
    }
}
