namespace Forecourt.Content.Templates;

/// <summary>Puts a vehicle together on an entity: all that is seen, heard and bumped into, but nothing that drives it.</summary>
public sealed class CarRig
{
    const float EngineRange = 28;

    readonly Entity root;

    /// <param name="engine">What it sounds like; none for a vehicle that only stands.</param>
    public CarRig(Entity root, CarModel model, Sound? engine)
    {
        (this.root, Shape) = (root, model.Shape);
        root.Layer = GameLayers.Node;
        Body = root.Show(model.Body);
        Door = root.AddModel("Door", model.Door, Shape.DoorHinge);
        Seat = root.AddChild("Seat", Shape.Seat);
        var column = Shape.Seat + new Vector3(0, 0.62f, 0.36f);
        SteeringColumn = root.AddChild("Steering Column", column);
        SteeringColumn.LocalAngles = new(20, 0, 0);
        SteeringWheel = SteeringColumn.AddModel("Steering Wheel", WheelModels.SteeringWheel);
        Lights = root.Add(new VehicleLights(AddHeadlamps(model), AddLamps("Brake Lights", model.LitBrakeLamps)));
        Engine = root.Add(
            new SoundSource(engine)
            {
                Loops = true,
                PlaysWhenEnabled = true,
                IsSpatial = true,
                Range = EngineRange,
            }
        );
        root.Add(new EngineNote(Engine));
        Tyres =
        [
            AddTyre("Front Left", model.LeftWheel, -Shape.Track, Shape.FrontAxle),
            AddTyre("Front Right", model.RightWheel, Shape.Track, Shape.FrontAxle),
            AddTyre("Rear Left", model.LeftWheel, -Shape.Track, Shape.RearAxle),
            AddTyre("Rear Right", model.RightWheel, Shape.Track, Shape.RearAxle),
        ];
        root.Add(new ContactShadow(root.AddChild("Shadow").Show(model.Shadow), GameLayers.Fixtures));
        AddColliders(model);
    }

    public CarShape Shape { get; }
    public ModelRenderer Body { get; }

    /// <summary>Opens by turning 90 degrees about its up axis.</summary>
    public Entity Door { get; }

    public Entity Seat { get; }
    public Entity SteeringColumn { get; }
    public Entity SteeringWheel { get; }
    public VehicleLights Lights { get; }
    public SoundSource Engine { get; }

    /// <summary>The wheels that are seen, front pair first and left before right. Each is the first child of its hub.</summary>
    public Entity[] Tyres { get; }

    /// <summary>The painted parts.</summary>
    public StationCar.ColorTarget Paintwork(params ModelRenderer[] more) =>
        new([Body, Door.Require<ModelRenderer>(), .. more], index: 0);

    /// <summary>Puts it on springs, steered at the front and driven at the back.</summary>
    public Axle[] AddSuspension(VehicleSetup setup)
    {
        // Torque acts through the wheel's radius, so the gearing follows it and every size drives alike.
        setup = setup with
        {
            WheelRadius = Shape.WheelRadius,
            Gearing = setup.Gearing * Shape.WheelRadius / setup.WheelRadius,
        };
        setup.AddBody(root);
        root.Add<PushCar>();
        var wheels = Array.ConvertAll(Tyres, tyre => tyre.Parent!.Add(new Wheel(setup)));
        foreach (var wheel in wheels)
            wheel.Entity.Layer = GameLayers.Wheel;
        return
        [
            new(wheels[0], wheels[1], IsDriven: false, IsSteered: true),
            new(wheels[2], wheels[3], IsDriven: true, IsSteered: false),
        ];
    }

    /// <summary>Adds a trigger that covers the given length of road ahead.</summary>
    public Collider AddFrontTrigger(float length)
    {
        var ahead = root.AddChild("Front Trigger", new(0, Shape.Belt, Shape.Nose + length / 2));
        ahead.Layer = GameLayers.IgnoreRays;
        return ahead.Add(
            new BoxCollider
            {
                Size = new(Shape.Width, 0.5f, length),
                IsTrigger = true,
                IsEnabled = false,
            }
        );
    }

    /// <summary>Seats someone who never gets out.</summary>
    public void AddDriver(PersonLook look) => People.Build(Seat.AddChild("Driver"), look, PersonGraph.AtTheWheel);

    Entity AddHeadlamps(CarModel model)
    {
        var lamps = AddLamps("Lights", model.LitLamps);
        var beam = lamps.AddChild("Beam", new(0, Shape.Bonnet, Shape.Nose + 0.1f));
        beam.LocalAngles = new(14, 0, 0);
        beam.Add(
            new Light
            {
                Color = Color.Hex(0xFFF0CE),
                Intensity = 3,
                Range = 16,
                SpotAngle = 80,
            }
        );
        return lamps;
    }

    Entity AddLamps(string name, Model lit)
    {
        var lamps = root.AddChild(name);
        lamps.Show(lit).CastsShadow = false;
        lamps.Active = false;
        return lamps;
    }

    Entity AddTyre(string name, Model model, float x, float z) =>
        root.AddChild(name, new(x, Shape.WheelRadius, z)).AddModel("Tyre", model);

    void AddColliders(CarModel model)
    {
        // High enough off the ground to clear a kerb on flat tyres.
        var bottom = Shape.WheelRadius;
        var corner = new Vector3(Shape.Side, Shape.Bonnet, Shape.Nose);
        root.Add(BoxCollider.Around(new Bounds(new(-corner.X, bottom, -corner.Z), corner)));
        root.Add(new HullCollider(model.CabinHull));
        if (Shape.Rear == CarRear.Frame)
            root.AddColliders(model.Body);
    }
}
