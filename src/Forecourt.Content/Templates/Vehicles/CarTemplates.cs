/*
 * Makes one template for each model of customer car. Build lets CarRig put up what is seen, heard
 * and bumped into, then adds suspension, wheel service and the filler, and last hands references
 * to all of it to a StationCar, which holds the rules. The suspension has to come before the
 * StationCar, because that is what puts the Body on the root that the StationCar requires.
 */
namespace Forecourt.Content.Templates;

/// <summary>The customers' cars.</summary>
public static class CarTemplates
{
    public static readonly Template Saloon = Of(CarModels.Saloon);
    public static readonly Template Hatchback = Of(CarModels.Hatchback);
    public static readonly Template Runabout = Of(CarModels.Runabout);
    public static readonly Template Estate = Of(CarModels.Estate);
    public static readonly Template Pickup = Of(CarModels.Pickup);
    public static readonly Template Van = Of(CarModels.Van);
    public static readonly Template Roamer = Of(CarModels.Roamer);
    public static readonly Template Coupe = Of(CarModels.Coupe);
    public static readonly Template Electric = Of(CarModels.Electric);

    static Template Of(CarModel model) => new(model.Shape.Name, root => Build(root, model));

    static void Build(Entity root, CarModel model)
    {
        var shape = model.Shape;
        var rig = new CarRig(
            root,
            model,
            shape.Face == CarFace.Electric ? LoopSounds.ElectricMotor : LoopSounds.CarEngine
        );
        // The flap, the rope point and the pump stand all hang from the filler, so they move with
        // shape.Filler. The stand drops by the filler's own height: a filler 0.8 up gets a stand
        // at 0.8 - 0.8 = 0, on the ground.
        var filler = root.AddModel("Filler", WheelModels.FillerNeck, shape.Filler, yaw: -90);
        var flap = filler.AddModel("Gas Cap", model.Flap, new(-0.08f, 0, -0.02f));
        // The shared setup is passed as it is; AddSuspension makes a copy with this car's wheel
        // radius and scales the gearing to match.
        var axles = rig.AddSuspension(VehicleSetup.Car);
        WheelService.Fit(root, rig, model);
        // The side, -1 or 1, multiplies both the offset and the turn, so the two places mirror
        // each other, 0.27 out from the flanks.
        Entity Lean(int side) =>
            root.AddChild("Lean", new(side * (shape.Side + 0.27f), 0, shape.DoorRear - 0.4f), side * 90);
        Entity Grip(int side) => rig.SteeringWheel.AddChild("Grip", new(side * 0.18f, 0.02f, -0.07f));

        // Both front triggers start at the nose and reach 6 and 2 ahead, and both begin disabled.
        // The flap joins the paintwork so that it takes the same colour as the body and door.
        root.Add(
            new StationCar
            {
                rb = root.Require<Body>(),
                axleInfos = axles,
                centerOfMass = root.AddChild("Centre of Mass", VehicleSetup.Car.CenterOfMass),
                frontTrigger = rig.AddFrontTrigger(6),
                frontTriggerSmall = rig.AddFrontTrigger(2),
                lightsComponent = rig.Lights,
                audioSource = rig.Engine,
                colorTargets = [rig.Paintwork(flap.Require<ModelRenderer>())],
                bodyOutline = root.Add(new Outline { IsEnabled = false }),
                navMeshObstacle = root.Add(
                    new NavObstacle
                    {
                        Center = new(0, shape.Roof / 2, 0),
                        Size = new(shape.Width, shape.Roof, shape.Length),
                    }
                ),
                dirtyness = root.Add(new Dirtyness { dirts = Grime.AddSpots(root, shape) }),
                ropePositionTransforms = [filler],
                gasCap = flap,
                gasCapOpenedEuler = new(0, 105, 0),
                pumpPosition = filler.AddChild("Stand", new(0, -shape.Filler.Y, -0.6f)),
                door = rig.Door,
                sitPositionTransform = rig.Seat,
                leanPositionTransforms = [Lean(-1), Lean(1)],
                steeringWheel = rig.SteeringWheel,
                steeringWheelLeftIK = Grip(-1),
                steeringWheelRightIK = Grip(1),
            }
        );
    }
}
