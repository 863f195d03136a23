namespace Forecourt.Content.World;

/// <summary>The player's own cars: the view that follows them, their dashboard, the garage, and the tablet's camera.</summary>
public static class Driving
{
    /// <summary>The garage's floor, about the bay where a car stands to be fitted out.</summary>
    static readonly Vector3 FloorSize = new(3.4f, 2, 5.6f);

    /// <summary>Where the garage's camera stands, behind the car and off to its left by the door, and where it looks: to the left of the car, so that the car stands clear of the panel.</summary>
    static readonly Vector3 GarageCameraAt = new(-3, 2.4f, -4.2f);

    static readonly Vector3 GarageCameraLooksAt = new(-1.3f, 0.6f, 0);

    public static void Add(GameWorld world)
    {
        OwnCarTemplates.AddTo(world.AddManager(new OwnCars { orbit = AddOrbitCamera(world) }));
        AddGarage(world.Stage, world.Places.OfType<DealershipSite>().First());
        DashboardHud.Add(world);
        GarageWindow.Add(world);
        CameraPages.Add(world);
    }

    static OrbitCamera AddOrbitCamera(GameWorld world)
    {
        var rig = world.Stage.AddChild("Car Camera");
        rig.Add(new Camera { IsEnabled = false, Sees = GameLayers.PlayersView });
        return rig.Add(new OrbitCamera { IsEnabled = false });
    }

    static void AddGarage(Entity stage, DealershipSite dealership)
    {
        var bay = dealership.Garage;
        var floor = stage.AddChild("Garage Floor", bay.Position, bay.Angles.Y);
        floor.Layer = GameLayers.IgnoreRays;
        floor.Add(
            new BoxCollider
            {
                Center = new(0, FloorSize.Y / 2, 0),
                Size = FloorSize,
                IsTrigger = true,
            }
        );
        var eye = floor.AddChild("Garage Camera", GarageCameraAt);
        eye.LookAt(floor.ToWorld(GarageCameraLooksAt));
        var lamp = floor.AddChild("Garage Light", new(0, 3.6f, 0.5f));
        var light = lamp.Add(
            new Light
            {
                Color = Color.Hex(0xFFF3DE),
                Intensity = 2.2f,
                Range = 9,
            }
        );
        floor.Add(new VehicleModifyArea { cameraPositionReference = eye, lights = [light] });
    }
}
