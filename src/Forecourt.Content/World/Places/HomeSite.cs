namespace Forecourt.Content.World;

/// <summary>The player's home: the house with its levels, a garden behind a picket fence, and parking for two cars.</summary>
public sealed class HomeSite : PlaceSite
{
    /// <summary>Where the house stands in the place's space.</summary>
    static readonly Vector3 HouseAt = new(-6, 0, -4);

    static readonly Vector3 ParkingAt = new(11, 0, 4);

    /// <summary>The foot of the garden shed's back wall.</summary>
    static readonly Vector3 ShedAt = new(-21, 0, -19);

    public HomeSite(Entity parent)
        : base(parent, WorldMap.Home, "Home")
    {
        House = new Structure(Root, "House", HouseAt, 0, HouseModels.Levels, new(HouseModels.DoorX, 0, 3));
        foreach (var (level, group) in House.Levels.Index())
        {
            Put(group, $"House {level}", k => HouseModels.Build(k, level));
            var room = HouseModels.Shell(level).Light(group.AddChild("Room", HouseModels.FrontOf(level)));
            foreach (var inner in HouseModels.InnerRooms(level))
                group
                    .AddChild(inner.Name)
                    .Add(
                        new InteriorVolume
                        {
                            Center = inner.Center,
                            Size = inner.Size,
                            Openings = inner.Openings,
                            Within = room,
                        }
                    );
            AddLamp(group, new(HouseModels.DoorX + 0.9f, 2.4f, HouseModels.FrontOf(level).Z + 0.6f), 0.9f, 7);
            FitOpeners(group, level);
        }
        Buildings.Add(House.Root);
        Keep(new(HouseAt.X - 6, HouseAt.Z - 9), new(HouseAt.X + 9, HouseAt.Z + 4));

        // One bed for every level, outside the house's own entities, or looking at it would offer the house's upgrade.
        Bed = Put(Scenery, "Bed", FurnitureModels.Bed, HouseAt + HouseModels.BedAt);
        Bed.Add(new Bed { manualSave = true });
        ItemDrop = Point("House Item Position", HouseAt + new Vector3(HouseModels.DoorX + 2.6f, 0.6f, 5.2f), 180);
        BuyerSpawn = Point("House Buyer Spawn", new(-12, 0, RoadEdge - 4.5f), 180);
        BabyWander = Point("Baby Wander", new(-16, 0, 8));
        CarPlaces =
        [
            Point("Car Place 1", ParkingAt + new Vector3(-1.6f, 0, 0)),
            Point("Car Place 2", ParkingAt + new Vector3(1.6f, 0, 0)),
        ];
        Point("House Door", HouseAt + new Vector3(HouseModels.DoorX, 0, 1.8f));
        // In the smallest house's front doorway at eye height, the way to look to leave.
        DoorView = Point(
            "Door View",
            HouseAt + HouseModels.FrontOf(0) with { X = HouseModels.DoorX, Y = 1.5f },
            walked: false
        );
        Point("Bedside", HouseAt + HouseModels.BedAt + new Vector3(1.25f, 0, 2.4f));
        // In the middle of the smallest house, looking across the room to the kitchen.
        FirstMorning = Point(
            "First Morning",
            HouseAt + new Vector3(HouseModels.DoorX - 1, 0, HouseModels.Back + HouseModels.DepthOf(0) - 3),
            115
        );
        AdWall = Point("Ad Wall", HouseAt + HouseModels.AdWallAt, 90, walked: false);

        PlanSpots();
        Lay("Garden", BuildGarden);
        // The shed's door swings out into the garden.
        var shedDoor = OpenerTemplates.Swing<opencloseDoor1>(
            Scenery,
            "Shed Door",
            new(ShedAt.X + 0.5f - 0.43f, 0, ShedAt.Z + 1.2f - Walls.Thickness / 2),
            0,
            OpenerModels.RoomDoor(0.86f, 1.88f, Surfaces.Wood.In(0x8FA878)),
            new(0, -95, 0)
        );
        shedDoor.Entity.Add<NavIgnore>();
        Keep(new(-25, -20), new(-15, -5));
        Keep(new(-25, 2), new(-7, 14));
        Keep(new(ParkingAt.X - 4, ParkingAt.Z - 4), new(ParkingAt.X + 4, RoadEdge));
        Keep(new(-22, HouseAt.Z), new(8, RoadEdge));
        AddBusStop(19);
        AddStreetLamps(-20, 4);
        Fence((k, path) => k.RailFence(path, 0xF1EBDD));
        Plant(12, 26);
    }

    public Structure House { get; }

    /// <summary>Where the bed stands, at every level of the house.</summary>
    public Entity Bed { get; }

    /// <summary>Where deliveries and things sent home arrive: on the path before the door, a little above it.</summary>
    public Entity ItemDrop { get; }

    public Entity DoorView { get; }

    /// <summary>Where a new game starts, indoors.</summary>
    public Entity FirstMorning { get; }

    /// <summary>Where the board that the configuration may switch on hangs inside the house, on the wall by the bed.</summary>
    public Entity AdWall { get; }

    public Entity BuyerSpawn { get; }
    public Entity BabyWander { get; }

    /// <summary>Where the player's own cars are put back.</summary>
    public Entity[] CarPlaces { get; }

    /// <summary>What may be placed at the home: outdoors at every level, and indoors as the rooms grow.</summary>
    public List<Spot> Spots { get; } = [];

    void PlanSpots()
    {
        void Outdoors(SpotKind kind, Vector3 position, float yaw = 0) =>
            Spots.Add(new Spot(kind, Points.AddChild(kind.ToString(), position, yaw)));
        // Indoor spots stand beside the house, not below it, or looking at them would offer its upgrade.
        void Indoors(int level, SpotKind kind, Vector3 position, float yaw = 0)
        {
            var group = House.During(level, House.TopLevel, Points);
            Spots.Add(new Spot(kind, group.AddChild(kind.ToString(), HouseAt + position, yaw), House, level));
        }
        Outdoors(SpotKind.Plant, new(-9, 0, 1.6f));
        Outdoors(SpotKind.Plant, new(-2.5f, 0, 1.6f));
        Outdoors(SpotKind.Bench, new(-18, 0, -2), 90);
        Outdoors(SpotKind.TrashBin, new(ParkingAt.X - 4.6f, 0, ParkingAt.Z + 4), 90);
        Outdoors(SpotKind.Decoration, new(-12, 0, 16));
        // The lawn beside the house: two fruit trees by the bench, and room for the pets' houses by the swing.
        Outdoors(SpotKind.FruitTree, new(-22.5f, 0, 0.5f));
        Outdoors(SpotKind.FruitTree, new(-19.5f, 0, 0.5f));
        Outdoors(SpotKind.PetHouse, new(-20, 0, 10), 90);
        Outdoors(SpotKind.PetHouse, new(-15.5f, 0, 11), 150);
        Indoors(0, SpotKind.CeilingLamp, new(-3.25f, 2.7f, HouseModels.Back + 2.6f));
        Indoors(1, SpotKind.Frame, new(-3.5f, 1.6f, HouseModels.Back + 4.39f), 180);
        Indoors(1, SpotKind.Plant, new(4.4f, 0, HouseModels.Back + 0.6f));
        Indoors(2, SpotKind.Decoration, new(3.2f, 0, 0.9f));
    }

    /// <summary>The furniture of a level that opens: the wardrobe, the kitchen's drawers and oven, sashes and doors.</summary>
    static void FitOpeners(Entity group, int level)
    {
        var wardrobe = group.AddScenery("Wardrobe", OpenerModels.WardrobeBody, HouseModels.WardrobeAt, 90);
        foreach (var side in (float[])[-1, 1])
            OpenerTemplates.Swing<ClosetopencloseDoor>(
                wardrobe,
                side < 0 ? "Left Door" : "Right Door",
                new(side * 0.6f, 0.07f, 0.6f),
                0,
                OpenerModels.WardrobeDoor(side < 0),
                new(0, side * 105, 0)
            );

        var kitchen = group.AddChild("Kitchen", HouseModels.KitchenAt(level));
        OpenerTemplates.Slide<Drawer_Pull_Z>(
            kitchen,
            "Top Drawer",
            new(-1.26f, 0.62f, 0.61f),
            0,
            OpenerModels.KitchenDrawer,
            new(0, 0, 0.36f)
        );
        OpenerTemplates.Slide<Drawer_Pull_Zopp>(
            kitchen,
            "Middle Drawer",
            new(-1.26f, 0.39f, 0.61f),
            0,
            OpenerModels.KitchenDrawer,
            new(0, 0, 0.36f)
        );
        OpenerTemplates.Slide<Drawer_Pull_X>(
            kitchen,
            "Bottom Drawer",
            new(-1.26f, 0.16f, 0.61f),
            0,
            OpenerModels.KitchenDrawer,
            new(0, 0, 0.36f)
        );
        OpenerTemplates.Swing<OvenFlip>(
            kitchen,
            "Oven Door",
            new(0.32f, 0.29f, 0.605f),
            0,
            OpenerModels.OvenDoor,
            new(85, 0, 0)
        );

        // Casements in the back wall swing in from their left edge; the side window tilts in from its foot.
        var (_, right, back) = HouseModels.InsideOf(level);
        foreach (var (i, window) in HouseModels.BackWindows.Index())
        {
            var (width, height) = (window.Width - 0.06f, window.Top - window.Bottom - 0.06f);
            var at = new Vector3(window.X + width / 2, window.Bottom + 0.03f, back - Walls.Thickness / 2);
            if (i == 0)
                OpenerTemplates.Swing<opencloseWindow>(
                    group,
                    "Back Window",
                    at,
                    180,
                    OpenerModels.Sash(width, height, false),
                    new(0, 80, 0)
                );
            else
                OpenerTemplates.Swing<opencloseWindow1>(
                    group,
                    "Bed Window",
                    at,
                    180,
                    OpenerModels.Sash(width, height, false),
                    new(0, 80, 0)
                );
        }
        var tilt = HouseModels.RightWindow(level);
        OpenerTemplates.Swing<opencloseWindowApt>(
            group,
            "Side Window",
            new(
                right + Walls.Thickness / 2,
                tilt.Bottom + 0.03f,
                HouseModels.Back + HouseModels.DepthOf(level) - tilt.X
            ),
            90,
            OpenerModels.Sash(tilt.Width - 0.06f, tilt.Top - tilt.Bottom - 0.06f, true),
            new(-20, 0, 0)
        );

        if (level == 0)
            return;
        // The bedroom's door swings into it, and opens by itself for whoever walks up.
        var bedroomAt = HouseModels.BedroomDoorAt - new Vector3(HouseModels.BedroomDoorWidth / 2 - 0.02f, 0, 0);
        var bedroomDoor = OpenerModels.RoomDoor(
            HouseModels.BedroomDoorWidth - 0.04f,
            2.08f,
            Surfaces.Wood.In(0xE9DCC4)
        );
        if (level == 1)
            OpenerTemplates.Door<opencloseDoorAnimation>(group, "Bedroom Door", bedroomAt, 0, bedroomDoor, 95);
        else
            OpenerTemplates.Door<opencloseDoor>(group, "Bedroom Door", bedroomAt, 0, bedroomDoor, 95);
        if (level < 2)
            return;
        var stall = OpenerTemplates.Swing<opencloseStallDoor>(
            group,
            "Bathroom Door",
            HouseModels.BathroomDoorAt + new Vector3(0, 0, HouseModels.BathroomDoorWidth / 2 - 0.02f),
            90,
            OpenerModels.RoomDoor(HouseModels.BathroomDoorWidth - 0.04f, 2.08f, Finish.Gloss(0xF6F7F5)),
            new(0, -95, 0)
        );
        stall.Entity.Add<NavIgnore>();
    }

    void BuildGarden(Kit k)
    {
        var fenceZ = RoadEdge - 4;
        var gateX = HouseAt.X + HouseModels.DoorX;
        // The path to the door, the drive and the parking.
        k.Sheet(
            new(gateX, 0.004f, (fenceZ + HouseAt.Z + 0.4f) / 2),
            new(1.4f, fenceZ - HouseAt.Z - 0.4f),
            Surfaces.Paving,
            Toward.Up
        );
        k.Sheet(
            new(ParkingAt.X, 0.004f, (ParkingAt.Z + RoadEdge) / 2 - 1),
            new(7.6f, RoadEdge - ParkingAt.Z + 5),
            Surfaces.Asphalt.In(0x9C988E),
            Toward.Up
        );
        k.Kerb(
            [new(ParkingAt.X - 3.9f, 0, ParkingAt.Z - 3.5f), new(ParkingAt.X - 3.9f, 0, RoadEdge)],
            Surfaces.Concrete
        );
        k.Kerb(
            [new(ParkingAt.X + 3.9f, 0, ParkingAt.Z - 3.5f), new(ParkingAt.X + 3.9f, 0, RoadEdge)],
            Surfaces.Concrete
        );
        foreach (var x in (float[])[-3.2f, 0, 3.2f])
            k.Line(
                ParkingAt + new Vector3(x, Roadworks.PaintLift, -2.5f),
                ParkingAt + new Vector3(x, Roadworks.PaintLift, 2.5f),
                Roadworks.WhitePaint
            );
        k.Add(ClutterModels.Bollard, ParkingAt + new Vector3(-3.2f, 0, -3.1f));
        k.Add(ClutterModels.Bollard, ParkingAt + new Vector3(3.2f, 0, -3.1f));
        // The picket fence along the front, with a gate gap and the drive left open.
        k.Picket([new(-HalfWidth + 1, 0, fenceZ), new(gateX - 0.9f, 0, fenceZ)], 0xF6F3EA);
        k.Picket([new(gateX + 0.9f, 0, fenceZ), new(ParkingAt.X - 4.2f, 0, fenceZ)], 0xF6F3EA);
        k.Picket([new(ParkingAt.X + 4.2f, 0, fenceZ), new(HalfWidth - 1, 0, fenceZ)], 0xF6F3EA);
        foreach (var side in (float[])[-1, 1])
            k.Box(new(gateX + side * 0.9f, 0.6f, fenceZ), new(0.16f, 1.2f, 0.16f), 0xF6F3EA, 0.02f);
        k.Add(ClutterModels.Planter, new(gateX - 1.6f, 0, fenceZ - 0.8f));
        k.Add(ClutterModels.Planter, new(gateX + 1.6f, 0, fenceZ - 0.8f));
        // A mailbox at the gate.
        k.Rod(new(gateX + 1.4f, 0, fenceZ + 0.5f), new(gateX + 1.4f, 1.05f, fenceZ + 0.5f), 0.04f, Surfaces.Wood);
        k.Box(new(gateX + 1.4f, 1.2f, fenceZ + 0.5f), new(0.26f, 0.28f, 0.5f), Palette.Loss, 0.06f);
        k.Text(new(gateX + 1.531f, 1.2f, fenceZ + 0.5f), "HOME", 0.07f, Palette.Cream, Toward.Right);

        // Flower beds along the front of the house, and a lawn with a vegetable patch, a shed and a washing line.
        foreach (var x in (float[])[-4.4f, 4.4f])
            FlowerBed(k, HouseAt + new Vector3(HouseModels.DoorX + x, 0, 3.9f), new(3.6f, 1.1f));
        for (var row = 0; row < 4; row++)
            Vegetables(k, new(-20, 0, -12 + row * 1.6f), row);
        k.Picket([new(-24, 0, -14), new(-16, 0, -14), new(-16, 0, -6), new(-24, 0, -6)], 0xDCD3BE);
        Shed(k, ShedAt);
        k.Add(ClutterModels.PicnicTable, new(-16, 0, 3), 20);
        k.Rod(new(-24, 0, 6), new(-24, 1.9f, 6), 0.035f, Finish.Steel);
        k.Rod(new(-24, 0, 13), new(-24, 1.9f, 13), 0.035f, Finish.Steel);
        k.Tube(Curves.Sag(new(-24, 1.85f, 6), new(-24, 1.85f, 13), 0.12f), 0.006f, Palette.Cream, 3);
        Color[] washing = [Color.White, Palette.Teal, Palette.Orange, Color.Hex(0x3C74A8), Color.White];
        foreach (var (i, colour) in washing.Index())
            k.Box(new(-24, 1.5f, 7 + i * 1.2f), new(0.02f, 0.6f, 0.7f), colour, 0);
        // A swing on a frame for the little one.
        using (k.At(new(-9, 0, 10), 70))
        {
            k.MirrorX(() =>
            {
                k.Rod(new(1, 0, 0.6f), new(1, 2.2f, 0), 0.05f, Palette.Teal);
                k.Rod(new(1, 0, -0.6f), new(1, 2.2f, 0), 0.05f, Palette.Teal);
                k.Rod(new(0.3f, 2.2f, 0), new(0.3f, 0.5f, 0), 0.008f, Finish.Steel, 4);
            });
            k.Rod(new(-1.05f, 2.2f, 0), new(1.05f, 2.2f, 0), 0.05f, Palette.Teal);
            k.Box(new(0, 0.48f, 0), new(0.7f, 0.05f, 0.25f), Palette.Orange, 0.01f);
            k.Solid(new(0, 1.1f, 0), new(2.2f, 2.2f, 1.3f));
        }
        k.Add(ClutterModels.Planter, new(-12, 0, -2));
        k.Add(FurnitureModels.Armchair, new(-14.5f, 0, 5), 120, 0.9f);
    }

    static void FlowerBed(Kit k, Vector3 center, Vector2 size)
    {
        k.Slab(center + Vector3.Up * 0.05f, size, 0.14f, 0.2f, Surfaces.Concrete, Toward.Up);
        k.Flat(
            center + Vector3.Up * 0.125f,
            Outlines.RoundedRect(size - new Vector2(0.2f), 0.2f),
            Surfaces.Earth.In(0x6E4E36)
        );
        for (var x = 0.3f - size.X / 2; x < size.X / 2 - 0.2f; x += 0.5f)
            k.Add(k.Dice.Pick(PlantModels.Flowers), center + new Vector3(x, 0.1f, k.Dice.Between(-0.2f, 0.2f)), x * 70);
    }

    static void Vegetables(Kit k, Vector3 center, int row)
    {
        k.Box(center + Vector3.Up * 0.08f, new(6.6f, 0.16f, 0.9f), Surfaces.Earth.In(0x6E4E36), 0.05f);
        for (var x = -3f; x < 3.1f; x += 0.55f)
            k.Lump(
                center + new Vector3(x, 0.26f, 0),
                new Vector3(0.22f, 0.16f, 0.22f) * (row % 2 == 0 ? 1 : 1.3f),
                Finish.Foliage(row % 2 == 0 ? 0x6FA345 : 0x8DB04A)
            );
    }

    static void Shed(Kit k, Vector3 foot)
    {
        var room = new RoomShell(
            3,
            2.4f,
            2.2f,
            new WallStyle(Surfaces.Wood.In(0x8FA878), Surfaces.Wood.In(0xB8A27E), Palette.Cream)
        )
        {
            Floor = Surfaces.Wood.In(0x8D7256),
            Front = [Opening.Door(0.5f, 0.9f, 1.9f), Opening.Window(-0.8f, 0.7f, 1.1f, 1.7f, 1)],
        };
        using var scope = k.At(foot + new Vector3(0, 0, 1.2f));
        room.Build(k);
        k.GableRoof(room, 0.8f, Surfaces.Shingles.In(0x5B6670));
        k.Add(ClutterModels.Crate, new(-0.8f, 0, -1.6f), 10, 0.8f);
        k.Add(ClutterModels.TyreStack, new(0.9f, 0, -1.7f), 0, 0.7f);
    }
}
