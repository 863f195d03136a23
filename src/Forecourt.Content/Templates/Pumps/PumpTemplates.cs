/*
 * Builds the gas and electric pumps and the fuel can. Fit does the shared work: it puts the sound,
 * performance levels and GasPump on the root, and the cabinet collider and two faces under a
 * fittings entity. AddFace makes one side, with its nozzle, hose and display, and returns the
 * display for the GasPump to write on. A Kind carries what differs between fuel and electricity.
 * Placeables pass the root as fittings and are unlocked at once, while AddStarter passes a hidden
 * child.
 */
namespace Forecourt.Content.Templates;

/// <summary>The dispensers, each with a nozzle, a hose and a display on either face, and the fuel can.</summary>
public static class PumpTemplates
{
    const string UpgradeName = "Pump";
    const int UpgradePrice = 400;

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above GasPump,
    /// which reads it while being set.
    /// </summary>
    static readonly Model[] FuelLevels = [PumpModels.Classic, PumpModels.Modern, PumpModels.Gantry];

    static readonly Kind Fuel = new(
        StationCar.FuelType.Regular,
        NozzleModels.Nozzle,
        Color.Hex(0xFFC457),
        LoopSounds.FuelPump,
        [(3, 1), (4.5f, 1.15f), (7, 1.35f)]
    );

    // A unit of charge sells for a ninth of a unit of fuel, so chargers earn a multiple of it.
    static readonly Kind Electric = new(
        StationCar.FuelType.Electric,
        NozzleModels.Plug,
        Color.Hex(0x7DF5B8),
        LoopSounds.Hum,
        [(2.5f, 9), (4, 10.5f), (6, 12.5f)]
    );

    public static readonly Placeable GasPump = new("Gas Pump", SpotKind.Pump, 1200, FuelLevels)
    {
        UpgradeName = UpgradeName,
        UpgradePrice = UpgradePrice,
        HasSwitch = true,
        Fit = root => Fit(root, root, Fuel).isUnlocked = true,
    };

    public static readonly Placeable ElectricPump = new("Electric Pump", SpotKind.Pump, 2500, ChargerModels.Levels)
    {
        UpgradePrice = 600,
        HasSwitch = true,
        Fit = root => Fit(root, root, Electric).isUnlocked = true,
    };

    public static readonly Template FuelCan = new(
        "Fuel Can",
        root =>
        {
            root.MakeCarried(StationPropModels.FuelCan, "Fuel Can", PickableType.None, mass: 4);
            root.Add<FuelCan>();
        }
    );

    /// <summary>
    /// It reads FuelCan at once, so it must stay below that field.
    /// </summary>
    public static readonly Order FuelCanEntry = Catalogue.Entry(FuelCan, OrderCategories.Others, 30, maxOrderCount: 3);

    /// <summary>Builds the dispenser that comes with a station, a wreck until it is repaired.</summary>
    public static void AddStarter(StationSite site)
    {
        var root = site.StarterPump;
        root.Layer = GameLayers.Terrain;
        var wreck = root.AddChild("Wreck");
        wreck.ShowSolid(PumpModels.Wreck);
        var working = root.AddChild("Working");
        working.Active = false;

        // With Working as the fittings, the cabinet, nozzles, hoses and displays stay hidden along
        // with it, while the GasPump itself sits on the active root. Unlike the placeables,
        // isUnlocked is not set here.
        var pump = Fit(root, working, Fuel);
        (pump.notUnlockedVisualObject, pump.unlockedVisualObject) = (wreck, working);
        root.Add(
            new UpgradeablePump
            {
                upgradeName = UpgradeName,
                upgradePrice = UpgradePrice,
                manualSave = true,
                updateNavmesh = true,
                firstPump = pump,
                pumpUpgrades =
                [
                    .. FuelLevels.Select(
                        (model, level) => new PumpUpgrade([Placeable.AddLevel(working, model, level)])
                    ),
                ],
                navmeshReference = root.AddChild("Front", new(0, 0, 1), 180),
            }
        );
        root.AddSwitch(FuelLevels[^1].Bounds, site.Root.Name + " Pump");
    }

    static GasPump Fit(Entity root, Entity fittings, Kind kind)
    {
        // Made before the faces, as both hoses take this collider as the obstacle to bend around.
        var cabinet = fittings.AddChild("Cabinet").Add(BoxCollider.Around(PumpFace.Cabinet));
        root.Add(
            new SoundSource(kind.Sound)
            {
                Loops = true,
                IsSpatial = true,
                Range = 18,
                Volume = 0.7f,
            }
        );
        root.Add(new PumpPerformance { levels = kind.Levels });
        return root.Add(
            new GasPump
            {
                fuelTypes = [kind.Fuel],
                infoTexts = [AddFace(fittings, 0, kind, cabinet), AddFace(fittings, 180, kind, cabinet)],
            }
        );
    }

    static WorldText AddFace(Entity fittings, float yaw, Kind kind, Collider cabinet)
    {
        var face = fittings.AddChild("Face", Vector3.Zero, yaw);
        var nozzle = face.AddModel("Nozzle", kind.Nozzle, PumpFace.HolsterAt);
        nozzle.LocalAngles = PumpFace.HolsterAngles;
        // The grip box is the nozzle's bounds grown by 0.05, and a trigger, so it can be aimed at
        // without blocking movement.
        var grip = kind.Nozzle.Bounds.Grown(0.05f);
        nozzle.Add(
            new BoxCollider
            {
                Center = grip.Center,
                Size = grip.Size,
                IsTrigger = true,
            }
        );
        nozzle.Add(new Outline { IsEnabled = false });
        nozzle.Add<PumpHand>();

        var hose = face.AddChild("Hose", PumpFace.OutletAt);
        hose.Add(new LineRenderer { Width = 0.036f, Material = Finish.Gloss(Color.White).Material });
        // The target is a child of the nozzle, so the hose end follows wherever the nozzle is
        // carried. The floor depth is measured down from the outlet: an outlet at 1.2 gives 1.18,
        // just above the pump's base.
        hose.Add(
            new RopeController
            {
                target = nozzle.AddChild("Tail", NozzleModels.TailAt),
                restLength = 1.75f,
                floorDepth = PumpFace.OutletAt.Y - 0.02f,
                obstacle = cabinet,
            }
        );
        return face.AddChild("Display", PumpFace.DisplayAt with { X = -0.04f })
            .Add(
                new WorldText
                {
                    Size = 0.135f,
                    MaxWidth = 0.5f,
                    Color = kind.Digits,
                }
            );
    }

    /// <summary>
    /// Levels holds a speed and an earnings factor per upgrade, lowest first. Divided by nine, the
    /// electric factors 9, 10.5 and 12.5 come to 1, 1.17 and 1.39, close to fuel's 1, 1.15 and
    /// 1.35.
    /// </summary>
    sealed record Kind(
        StationCar.FuelType Fuel,
        Model Nozzle,
        Color Digits,
        Sound Sound,
        (float Speed, float Earnings)[] Levels
    );
}
