namespace Forecourt.Content.Models;

/// <summary>
/// The player's house, which grows from a one-room cabin into a family home. In its own space the left and back walls
/// stay put, at x = <see cref="Left"/> and z = <see cref="Back"/>, so that the bed keeps its corner at every level; the
/// house faces +Z and the front door stays at x = <see cref="DoorX"/>.
/// </summary>
public static class HouseModels
{
    public const float Left = -5;
    public const float Back = -8;
    public const float DoorX = 0.5f;
    public const int Levels = 3;

    const float Height = 2.7f;

    static readonly float[] Widths = [8, 11, 13];
    static readonly float[] Depths = [6.5f, 8, 9.5f];

    /// <summary>Where the bed stands, with its head to the back wall. It isn't part of the house's models.</summary>
    public static readonly Vector3 BedAt = new(-3.25f, 0, Back + Walls.Thickness + 0.02f);

    /// <summary>The middle of the front wall's foot at a level.</summary>
    public static Vector3 FrontOf(int level) => new(Left + Widths[level] / 2, 0, Back + Depths[level]);

    /// <summary>The windows of the back wall, by their X in the house, open for the sashes hung in them.</summary>
    public static readonly Opening[] BackWindows =
    [
        Opening.Window(-1.65f, 0.8f, 1.2f, panes: 0),
        Opening.Window(-3.25f, 0.9f, 1.35f, panes: 0),
    ];

    /// <summary>The window of the right wall, by its distance from the front; a sash tilts in it.</summary>
    public static Opening RightWindow(int level) => Opening.Window(Depths[level] / 2 - 0.6f, 1.4f, panes: 0);

    /// <summary>The inside of the walls at a level: left, right and back.</summary>
    public static (float Left, float Right, float Back) InsideOf(int level) =>
        (Left + Walls.Thickness, Left + Widths[level] - Walls.Thickness, Back + Walls.Thickness);

    public static float DepthOf(int level) => Depths[level];

    /// <summary>Where the wardrobe stands against the left wall, facing into the room.</summary>
    public static readonly Vector3 WardrobeAt = new(Left + Walls.Thickness, 0, Back + Walls.Thickness + 3.42f);

    /// <summary>The free stretch of the left wall between the bed's head and the wardrobe, at every level.</summary>
    public static readonly Vector3 AdWallAt = new(Left + Walls.Thickness, 0, Back + 1.55f);

    /// <summary>Where the kitchen stands against the back wall at a level.</summary>
    public static Vector3 KitchenAt(int level) => new(level == 0 ? 0.8f : 1.6f, 0, Back + Walls.Thickness + 0.02f);

    /// <summary>The bedroom's doorway from the upper levels' living room, on the floor in the middle of the wall.</summary>
    public static readonly Vector3 BedroomDoorAt = new(
        (Left + BedroomWallX) / 2 + 0.6f,
        0,
        BedroomWallZ + Walls.Thickness / 2
    );

    public const float BedroomDoorWidth = 0.95f;

    /// <summary>The bathroom's doorway at the top level, in a wall along Z.</summary>
    public static Vector3 BathroomDoorAt =>
        new(BathroomWallX - Walls.Thickness / 2, 0, (Back + BedroomWallZ) / 2 + 0.1f + 0.6f);

    public const float BathroomDoorWidth = 0.9f;

    const float BedroomWallX = -1.2f;
    const float BedroomWallZ = Back + 4.4f;
    const float InnerDoorHeight = 2.1f;
    static float BathroomWallX => Left + Widths[2] - Walls.Thickness - 2.4f;

    /// <summary>A room walled off inside a level, in the house's space: its inside, and every way to see in or out.</summary>
    public readonly record struct InnerRoom(string Name, Vector3 Center, Vector3 Size, RoomOpening[] Openings);

    /// <summary>
    /// The rooms walled off inside a level: the bedroom from the middle level up, and the bathroom at the top. Each has
    /// its doorway and the level's windows that lie in its walls.
    /// </summary>
    public static InnerRoom[] InnerRooms(int level)
    {
        if (level == 0)
            return [];
        var (left, right, back) = InsideOf(level);
        var rooms = new List<InnerRoom>
        {
            Inner(
                level,
                "Bedroom",
                new(left, back),
                new(BedroomWallX - Walls.Thickness, BedroomWallZ),
                new(
                    BedroomDoorAt with
                    {
                        Y = InnerDoorHeight / 2,
                    },
                    new(BedroomDoorWidth / 2, 0, 0),
                    new(0, InnerDoorHeight / 2, 0)
                )
            ),
        };
        if (level == 2)
            rooms.Add(
                Inner(
                    level,
                    "Bathroom",
                    new(BathroomWallX, back),
                    new(right, BedroomWallZ),
                    new(
                        BathroomDoorAt with
                        {
                            Y = InnerDoorHeight / 2,
                        },
                        new(0, 0, BathroomDoorWidth / 2),
                        new(0, InnerDoorHeight / 2, 0)
                    )
                )
            );
        return [.. rooms];
    }

    /// <summary>A room between two corners of its floor, with its doorway and the level's windows in its walls.</summary>
    static InnerRoom Inner(int level, string name, Vector2 from, Vector2 to, RoomOpening door)
    {
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        var front = FrontOf(level);
        // A window's rectangle stands in the middle of its wall, half a wall's thickness outside the room.
        var reach = Walls.Thickness;
        var windows = Shell(level)
            .Openings.Select(opening => opening with { Center = opening.Center + front })
            .Where(opening =>
                opening.Center.X >= min.X - reach
                && opening.Center.X <= max.X + reach
                && opening.Center.Z >= min.Y - reach
                && opening.Center.Z <= max.Y + reach
            );
        return new(
            name,
            new((min.X + max.X) / 2, Height / 2, (min.Y + max.Y) / 2),
            new(max.X - min.X, Height, max.Y - min.Y),
            [door, .. windows]
        );
    }

    public static RoomShell Shell(int level)
    {
        var width = Widths[level];
        var middle = Left + width / 2;
        Opening[] front = level switch
        {
            0 => [Opening.Door(DoorX - middle, 1), Opening.Window(-2.6f - middle, 1.4f)],
            1 =>
            [
                Opening.Door(DoorX - middle, 1),
                Opening.Window(-3 - middle, 1.6f),
                Opening.Window(3.4f - middle, 2.2f, panes: 3),
            ],
            _ =>
            [
                Opening.Door(DoorX - middle, 1.1f),
                Opening.Window(-3 - middle, 1.8f),
                Opening.Window(3.2f - middle, 2.4f, panes: 3),
                Opening.Window(6.6f - middle, 1.2f),
            ],
        };
        return new RoomShell(width, Depths[level], Height, Style(level))
        {
            Floor = Surfaces.Wood.In(level == 0 ? 0xB48E66 : 0xC99C6A),
            Ceiling = Surfaces.Plaster.In(0xFBF6EA),
            Front = front,
            // Over the bed, and clear of the kitchen's cupboards. These take sashes that open, hung separately.
            Back = [.. BackWindows.Select(window => window with { X = window.X - middle })],
            Right = [RightWindow(level)],
            Left = level == 0 ? [] : [Opening.Window(Depths[level] / 2 - 1.2f, 1.2f)],
        };
    }

    public static void Build(Kit k, int level)
    {
        var room = Shell(level);
        using (k.At(FrontOf(level)))
        {
            room.Build(k);
            k.GableRoof(
                room,
                1.6f + level * 0.35f,
                Surfaces.Shingles.In(
                    level switch
                    {
                        0 => 0x8C6A55,
                        1 => 0xA5553F,
                        _ => 0x5B6670,
                    }
                ),
                ridgeAcross: true
            );
            k.CeilingPanel(new(0, Height, -room.Depth / 2), new(0.7f, 0.7f), Finish.Glow(Fittings.LampLight));
            k.Downpipe(new(room.Width / 2 - 0.3f, 0, 0), Height - 0.1f);
            k.WallLamp(new(DoorX - (Left + room.Width / 2) + 0.9f, 2.2f, 0), room.Style.Trim);
            foreach (var window in room.Front.Where(opening => opening.Bottom > 0))
                WindowBox(k, window);
        }
        Porch(k, level);
        Chimney(k, level);
        Furnish(k, level);
    }

    static WallStyle Style(int level) =>
        level switch
        {
            0 => new WallStyle(Surfaces.Wood.In(0xCDBB98), Surfaces.Plaster.In(0xE9DDC2), 0x8A6E52)
            {
                Plinth = Surfaces.Concrete.Shaded(0.85f),
                PlinthHeight = 0.35f,
            },
            1 => new WallStyle(Surfaces.Wood.In(0xE8E2CF), Surfaces.Plaster.In(0xF4EAD3), Palette.Teal)
            {
                Plinth = Surfaces.Brick,
                Dado = Surfaces.Wood.In(0xA7C9BF),
            },
            _ => new WallStyle(Surfaces.Plaster.In(0xF3E6CC), Surfaces.Plaster.In(0xF9F2E2), 0x39424C)
            {
                Plinth = Surfaces.Brick,
                PlinthHeight = 0.8f,
                Dado = Surfaces.Wood.In(0xC99C6A),
            },
        };

    static void WindowBox(Kit k, Opening window)
    {
        k.Box(
            new(window.X, window.Bottom - 0.12f, 0.14f),
            new(window.Width, 0.2f, 0.24f),
            Surfaces.Wood.In(0x9A6B45),
            0.01f
        );
        for (var x = window.Left + 0.15f; x < window.Right - 0.1f; x += 0.3f)
            k.Add(k.Dice.Pick(PlantModels.Flowers), new(x, window.Bottom - 0.03f, 0.14f), x * 60, 0.6f);
    }

    static void Porch(Kit k, int level)
    {
        var front = FrontOf(level).Z;
        var width = 2.4f + level * 1.2f;
        using var scope = k.At(new(DoorX, 0, front));
        k.Block(new(0, 0.08f, 0.8f), new(width, 0.16f, 1.6f), Surfaces.Wood.In(0xA98158));
        k.Box(new(0, 0.04f, 1.75f), new(1.2f, 0.08f, 0.4f), Surfaces.Concrete, 0.01f);
        if (level == 0)
        {
            k.Add(ClutterModels.Crate, new(width / 2 - 0.35f, 0.16f, 0.6f), 12, 0.8f);
            return;
        }
        var trim = level == 1 ? (Finish)Palette.Teal : 0x39424C;
        k.MirrorX(() =>
        {
            k.Block(new(width / 2 - 0.15f, 1.35f, 1.45f), new(0.14f, 2.4f, 0.14f), Palette.Cream);
            k.Box(new(width / 2 - 0.15f, 0.5f, 0.8f), new(0.06f, 0.06f, 1.3f), Palette.Cream, 0);
        });
        k.Box(new(0, 2.6f, 0.85f), new(width + 0.3f, 0.12f, 1.9f), trim, 0.02f);
        k.Beam(new(-width / 2 - 0.15f, 2.75f, 0.05f), new(width / 2 + 0.15f, 2.75f, 0.05f), 0.3f, 0.2f, trim);
        k.Add(FurnitureModels.Armchair, new(-width / 2 + 0.7f, 0.16f, 0.3f), 20, 0.85f);
        k.Add(ClutterModels.Planter, new(width / 2 - 0.45f, 0.16f, 1.3f));
    }

    static void Chimney(Kit k, int level)
    {
        var top = Height + 1.6f + level * 0.35f + 0.6f;
        // Against the outside of the left wall, toward the back.
        var at = new Vector3(Left - 0.36f, 0, Back + 1.3f);
        k.Block(at + Vector3.Up * top / 2, new(0.7f, top, 0.9f), Surfaces.Brick);
        k.Box(at + Vector3.Up * (top + 0.05f), new(0.85f, 0.1f, 1.05f), Surfaces.Concrete, 0.01f);
    }

    static void Furnish(Kit k, int level)
    {
        var inner = Back + Walls.Thickness + 0.02f;
        k.Add(FurnitureModels.Rug, new(-3.25f, 0, inner + 2.8f));
        if (level == 0)
        {
            k.Add(FurnitureModels.Kitchen, KitchenAt(level));
            k.Add(FurnitureModels.DiningSet, new(1.2f, 0, inner + 3.2f));
            k.Add(FurnitureModels.Armchair, new(-1.6f, 0, Back + 5.9f), 160);
            k.Add(FurnitureModels.FloorLamp, new(-2.6f, 0, Back + 5.9f));
            using (k.At(new(3 - Walls.Thickness, 0, inner + 4.2f), -90))
                k.Add(FurnitureModels.Bookcase);
            return;
        }

        // The bedroom gets its own walls, with a doorway in the one that faces the front.
        var bedroom = new WallStyle(
            Surfaces.Plaster.In(0xF4EAD3),
            Surfaces.Plaster.In(0xE4EEF0),
            Shell(level).Style.Trim
        );
        var (wallZ, wallX) = (BedroomWallZ, BedroomWallX);
        using (k.At(new((Left + wallX) / 2, 0, wallZ + Walls.Thickness)))
            k.Wall(wallX - Left - 0.2f, Height, bedroom, Opening.Door(0.6f, BedroomDoorWidth, InnerDoorHeight));
        using (k.At(new(wallX, 0, (Back + wallZ) / 2 + 0.1f), 90))
            k.Wall(wallZ - Back - 0.2f, Height, bedroom);

        var right = Left + Widths[level] - Walls.Thickness;
        var living = inner + 4.6f + (level == 2 ? 1.6f : 0);
        k.Add(FurnitureModels.Kitchen, KitchenAt(level));
        k.Add(FurnitureModels.DiningSet, new(0.9f, 0, inner + 2.9f));
        using (k.At(new(right, 0, living), -90))
            k.Add(FurnitureModels.TvStand);
        using (k.At(new(right - 3.1f, 0, living), 90))
            k.Add(FurnitureModels.Sofa);
        k.Add(FurnitureModels.Rug, new(right - 1.6f, 0, living), 90);
        k.Add(FurnitureModels.Armchair, new(right - 1.3f, 0, living + 2), 200);
        k.Add(FurnitureModels.FloorLamp, new(right - 0.4f, 0, living + 2.2f));
        using (k.At(new(wallX - 0.1f, 0, inner + 5.4f), -90))
            k.Add(FurnitureModels.Bookcase);
        using (k.At(new(right, 0, inner + 2.8f), -90))
            k.Poster(new(0, 1.6f, 0), 0.6f, StationPrints.RoadMap);
        if (level < 2)
            return;
        // A bathroom in the back corner, walled off as the bedroom is, with its door in the side that faces the bedroom.
        var bathX = BathroomWallX;
        using (k.At(new(bathX, 0, (Back + wallZ) / 2 + 0.1f), 90))
            k.Wall(wallZ - Back - 0.2f, Height, bedroom, Opening.Door(-0.6f, BathroomDoorWidth, InnerDoorHeight));
        // Its front turns its plain side to the living room, as the side wall does, and reaches into the right wall.
        var (frontFrom, frontTo) = (bathX - Walls.Thickness, right + 0.1f);
        using (k.At(new((frontFrom + frontTo) / 2, 0, wallZ), 180))
            k.Wall(frontTo - frontFrom, Height, bedroom);
        k.Add(FurnitureModels.Bathroom, new(right - 1.15f, 0, inner));
        k.Add(FurnitureModels.FloorLamp, new(-0.6f, 0, inner + 4.9f));
    }
}
