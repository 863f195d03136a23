namespace Forecourt.Content.Templates;

/// <summary>
/// The cars that the player can own: driven by the player, fitted out in the garage, with a boot for boxes. Their
/// plates are written in the world, so the models carry none of their own.
/// </summary>
public static class OwnCarTemplates
{
    const float FuelCapacity = 50;

    /// <summary>
    /// Lighter on the air than a customer's car, for a top speed of about 85 km/h that nitro pushes past, and far less
    /// held back in a bend, so that a slide keeps its speed. Those cars are driven by rules that lift off in bends;
    /// these by players, who don't.
    /// </summary>
    static readonly VehicleSetup Setup = VehicleSetup.Car with { AirDrag = 0.012f, CorneringDrag = 0.001f };

    public static readonly Template Saloon = Of(CarModels.Saloon);
    public static readonly Template Hatchback = Of(CarModels.Hatchback);
    public static readonly Template Estate = Of(CarModels.Estate);
    public static readonly Template Coupe = Of(CarModels.Coupe);

    public static readonly IReadOnlyList<Template> All = [Saloon, Hatchback, Estate, Coupe];

    /// <summary>Lets saved cars be rebuilt by name.</summary>
    public static void AddTo(OwnCars cars)
    {
        foreach (var template in All)
            cars.models[template.Name] = template;
    }

    static Template Of(CarModel stock)
    {
        var model = new CarModel(stock.Shape with { Name = "Own " + stock.Shape.Name, Plate = "" });
        return new(model.Shape.Name, root => Build(root, model));
    }

    /// <summary>Makes a car of the model one that can be owned, driven and fitted out; the traded cars are built on it too.</summary>
    public static CarStatus Build(Entity root, CarModel model)
    {
        var shape = model.Shape;
        var rig = new CarRig(
            root,
            model,
            shape.Face == CarFace.Electric ? LoopSounds.ElectricMotor : LoopSounds.CarEngine
        );
        var axles = rig.AddSuspension(Setup);
        var status = root.Add(new CarStatus());
        var car = root.Add(
            new PlayerCar
            {
                axles = axles,
                seat = rig.Seat,
                lights = rig.Lights,
                nitroEffect = AddNitroFlames(root, shape),
                fuelCapacity = FuelCapacity,
                modelName = model.Shape.Name,
            }
        );
        root.Add(
            new VehicleModify
            {
                colorTargets = [rig.Paintwork()],
                rims = AddRims(rig),
                spoilers = AddParts(root, "Spoiler", 3, style => TuningModels.Spoiler(shape, style)),
                extras = AddParts(root, "Extra", 3, style => TuningModels.Extra(shape, style)),
                plateTexts = AddPlates(root, shape),
                axles = axles,
                carStatus = status,
                playerCar = car,
            }
        );
        AddBoot(root, shape);
        return status;
    }

    /// <summary>The stock wheels come first and have no parts of their own; each later set covers them.</summary>
    static VehicleModify.Rim[] AddRims(CarRig rig)
    {
        var rims = new VehicleModify.Rim[TuningModels.RimSets + 1];
        rims[0] = new([]);
        for (var style = 0; style < TuningModels.RimSets; style++)
        {
            var parts = new Entity[rig.Tyres.Length];
            for (var i = 0; i < parts.Length; i++)
            {
                var side = i % 2 == 0 ? -1 : 1;
                parts[i] = rig.Tyres[i]
                    .AddModel($"Rim {style + 1}", TuningModels.Rim(style, rig.Shape.WheelRadius, side));
                parts[i].Active = false;
            }
            rims[style + 1] = new(parts);
        }
        return rims;
    }

    /// <summary>None comes first, so that the first choice of a kind is no part at all.</summary>
    static Entity[] AddParts(Entity root, string kind, int count, Func<int, Model> model)
    {
        var parts = new Entity[count + 1];
        parts[0] = root.AddChild($"No {kind}");
        for (var style = 0; style < count; style++)
        {
            parts[style + 1] = root.AddModel($"{kind} {style + 1}", model(style));
            parts[style + 1].Active = false;
        }
        return parts;
    }

    /// <summary>Writes on the plates that both bumpers carry, just proud of them.</summary>
    static WorldText[] AddPlates(Entity root, CarShape shape)
    {
        const float Lettering = 0.08f;
        const float Proud = 0.085f + 0.0095f;
        var bumper = shape.Sill + 0.13f;
        WorldText Write(Entity on) =>
            on.Add(
                new WorldText
                {
                    Size = Lettering,
                    MaxWidth = 0.42f,
                    Color = CarModel.Trim.Color,
                }
            );
        return
        [
            Write(root.AddChild("Front Plate", new(0, bumper, shape.Nose + Proud))),
            Write(root.AddChild("Rear Plate", new(0, bumper, shape.Tail - Proud), yaw: 180)),
        ];
    }

    static Entity AddNitroFlames(Entity root, CarShape shape)
    {
        var flames = root.AddChild("Nitro");
        flames.AddModel("Flame", TuningModels.NitroFlame, new(shape.Side - 0.45f, 0.28f, shape.Tail - 0.02f));
        flames.Active = false;
        return flames;
    }

    /// <summary>A box's room in the back, opened from behind the car.</summary>
    static void AddBoot(Entity root, CarShape shape)
    {
        var boot = root.AddChild("Boot", new(0, shape.Deck - 0.15f, shape.Tail + 0.15f));
        boot.Add(new BoxCollider { Size = new(shape.Width - 0.4f, 0.5f, 0.5f), IsTrigger = true });
        boot.Add(new Inventory());
    }
}
