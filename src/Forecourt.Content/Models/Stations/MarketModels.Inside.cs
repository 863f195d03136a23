/*
 * Fits out the shop's interior, either furnished or abandoned. Build in this class calls Furnish
 * from level 1 up, while the derelict shop reaches Abandon through Shack. Furnish hangs lamps and
 * ceiling beams along the depth, then dresses the walls through Kit.OnWall scopes, in which
 * coordinates are relative to the wall being worked on. Level sets how many department signs go up
 * and which finishes are used, and the room's depth sets how far the rows run.
 */
namespace Forecourt.Content.Models;

// The floor is left to the player's shelves and counters: everything here hangs on a wall or lies flat.
static partial class MarketModels
{
    /// <summary>
    /// SideWall reads one name per level, in order from the front, so both lists need at least as
    /// many entries as the highest level, 4.
    /// </summary>
    static readonly string[] LeftDepartments = ["COLD DRINKS", "CHILLED", "JUICES", "REFRESH"];
    static readonly string[] RightDepartments = ["SNACKS", "GROCERIES", "SWEETS", "PLAY"];

    static void Furnish(Kit k, StationTheme theme, RoomShell room, int level)
    {
        Mat(k, theme);
        // Lamp rows start 1.6 behind the front and follow every 3, stopping 1 short of the back
        // wall. A room 10 deep gets rows at -1.6, -4.6 and -7.6.
        for (var z = -1.6f; z > 1 - room.Depth; z -= 3)
        {
            // A for loop has one z for its whole run; the copy gives the lambda a value that later
            // steps do not change.
            var row = z;
            k.MirrorX(() => k.CeilingPanel(new(3.2f, Height, row), new(1.5f, 0.45f), Finish.Glow(0xFFF6E4)));
            k.Box(
                new(0, Height - 0.07f, z - 1.7f),
                new(room.Width - 0.4f, 0.14f, level == 1 ? 0.18f : 0.08f),
                level is 1 or 4 ? Surfaces.Wood : 0xE4E1D8,
                0
            );
        }
        if (level > 1)
            Aisle(k, theme, room);
        SideWall(k, theme, room, level, Toward.Left, LeftDepartments);
        SideWall(k, theme, room, level, Toward.Right, RightDepartments);
        BackWall(k, theme, room, level);
        using (k.OnWall(room, Toward.Front, inside: true))
            k.Signboard(new(0, 2.85f, 0), new(1.7f, 0.3f), "SAFE TRAVELS", theme.Main, Palette.Cream);
    }

    /// <summary>What the last owner left behind.</summary>
    static void Abandon(Kit k, RoomShell room)
    {
        var timber = Surfaces.Wood.In(0xC4A87E);
        k.Add(ClutterModels.Crate, new(5.9f, 0, -7.3f), 12);
        k.Add(ClutterModels.Crate, new(5.85f, 0.7f, -7.35f), -8, 0.8f);
        k.Add(ClutterModels.RustyDrum, new(-6.1f, 0, -7.3f));
        k.Add(ClutterModels.Pallet, new(-4.4f, 0, -6.8f), 25);
        // Loose boards at random spots and angles. Each lies 0.002 higher than the last, so that
        // tops which overlap do not flicker.
        for (var i = 0; i < 7; i++)
            using (
                k.At(new(k.Dice.Between(-5, 5), 0.03f + i * 0.002f, k.Dice.Between(-7, -3.5f)), k.Dice.Between(0, 180))
            )
                k.Box(Vector3.Zero, new(1.5f, 0.045f, 0.16f), timber, 0);
        k.Rod(new(0, Height, -4), new(0, 2.6f, -4), 0.008f, Finish.Rubber);
        k.Sphere(new(0, 2.55f, -4), 0.06f, Finish.Glow(Fittings.LampLight));

        foreach (var wall in (Toward[])[Toward.Left, Toward.Back, Toward.Right])
        {
            using var face = k.OnWall(room, wall, inside: true);
            // Scaling each point of a circle by its own random factor gives the patch a ragged
            // edge.
            var fallenPlaster = Array.ConvertAll(
                Outlines.Circle(1, 11),
                point => point * new Vector2(0.9f, 0.55f) * k.Dice.Between(0.6f, 1.1f)
            );
            k.Flat(new(k.Dice.Between(-3, -2), 1.9f, 0.006f), fallenPlaster, Surfaces.Brick.Shaded(0.8f), Toward.Front);
            using (k.At(new(2.6f, 1.8f, 0), roll: k.Dice.Between(-16, 16)))
                k.Poster(Vector3.Zero, 0.8f, wall == Toward.Back ? StationPrints.CoffeePoster : StationPrints.RoadMap);
            k.Beam(new(-0.7f, 1.95f, 0.16f), new(1.3f, 1.95f, 0.16f), 0.3f, 0.04f, timber, 0);
            // The second shelf has one end still at 1.5 and the other near the floor, as if
            // fallen, while the one above is level.
            k.Beam(new(-0.7f, 1.5f, 0.16f), new(0.8f, 0.04f, 0.2f), 0.3f, 0.04f, timber, 0);
            // Tins stand on the upper shelf: its top is at 1.97, and a tin 0.14 high centred at
            // 2.04 starts right there.
            k.Repeat(
                3,
                new(0.27f, 0, 0),
                i =>
                    k.Cylinder(
                        new(0.3f, 2.04f, 0.16f),
                        0.05f,
                        0.14f,
                        i == 1 ? Palette.Teal : ClutterModels.Rust,
                        sides: 8
                    )
            );
        }
    }

    static void Mat(Kit k, StationTheme theme)
    {
        k.Slab(new(0, 0.012f, -1), new(2, 1.2f), 0.012f, 0.1f, Surfaces.Asphalt.In(theme.Main), Toward.Up);
        // The mat's top is at 0.018, so the lettering at 0.02 lies just above it.
        k.Text(new(0, 0.02f, -1), "WELCOME", 0.32f, Palette.Cream, Toward.Up);
    }

    /// <summary>A chequered runner from the door to the back wall, laid on the floor's own tiles.</summary>
    static void Aisle(Kit k, StationTheme theme, RoomShell room)
    {
        const float tile = 0.4f;
        // Begins at row 5, 2 from the front and clear of the mat, which ends at 1.6. The last row
        // is the last whose far edge stays short of the back wall.
        for (var row = 5; (row + 1) * tile < room.Depth - Walls.Thickness; row++)
        for (var column = row % 2 - 2; column < 2; column += 2)
            k.Sheet(
                new((column + 0.5f) * tile, 0.01f, -(row + 0.5f) * tile),
                new(tile),
                Finish.Decal(theme.Main, 0.55f),
                Toward.Up
            );
    }

    static void SideWall(Kit k, StationTheme theme, RoomShell room, int level, Toward wall, string[] departments)
    {
        using var face = k.OnWall(room, wall, inside: true);
        // Turns a distance from the shop front into a position along the wall, measured from its
        // middle. The front lies at opposite ends of the two side walls, hence the sign: in a room
        // 10 deep, 5.7 from the front gives -0.7 on the right and 0.7 on the left.
        float Along(float fromFront) => (room.Depth / 2 - fromFront) * (wall == Toward.Left ? -1 : 1);
        Frieze(k, theme, room.Depth - 0.4f, level);
        // One sign per level, at 5.7, 8.7, 11.7 and 14.7 from the front, so the room has to be
        // deep enough for the last of them.
        for (var bay = 1; bay <= level; bay++)
        {
            k.Signboard(
                new(Along(2.7f + 3 * bay), 2.4f, 0.02f),
                new(1.7f, 0.32f),
                departments[bay - 1],
                theme.Accent,
                Palette.Cream
            );
            // Posters hang halfway between two signs, so the last bay goes without. Level 1 has a
            // single bay and would otherwise have no poster at all.
            if (bay < level || level == 1)
                k.Poster(
                    new(Along(4.2f + 3 * bay), 1.65f, 0),
                    0.9f,
                    (bay + (int)wall) % 2 == 0 ? StationPrints.DrinksPoster : StationPrints.IceCreamPoster
                );
        }
    }

    static void BackWall(Kit k, StationTheme theme, RoomShell room, int level)
    {
        using var face = k.OnWall(room, Toward.Back, inside: true);
        Frieze(k, theme, room.Width - 0.4f, level);
        // Its face stands at 0.04, in front of the frieze at 0.01, which it hides in the middle.
        // The emblem and lettering are placed on that face, so a thicker panel has to push them
        // forward.
        k.Box(
            new(0, Height / 2, 0.015f),
            new(3.6f, Height, 0.05f),
            level is 1 or 4 ? Surfaces.Wood : Surfaces.Plaster.In(theme.Main),
            0
        );
        k.Emblem(new(0, 2.25f, 0.04f), 0.55f, theme, lit: true);
        k.Text(new(0, 1.35f, 0.042f), "GOOD THINGS TO GO", 0.3f, Palette.Cream, lit: true);
        k.Poster(new(3.1f, 1.68f, 0), 1, StationPrints.CoffeePoster);
        k.Poster(new(-3.4f, 1.68f, 0), 0.95f, StationPrints.RoadMap);
        k.WallClock(new(-5.3f, 1.9f, 0), theme.Accent);
        k.Add(ClutterModels.Extinguisher, new(5, 0.9f, 0.1f));
    }

    static void Frieze(Kit k, StationTheme theme, float length, int level)
    {
        // The country store goes without the painted bands.
        if (level == 1)
            return;
        k.Box(new(0, 2.46f, 0.004f), new(length, 0.36f, 0.012f), theme.Main, 0);
        k.Box(new(0, 2.245f, 0.004f), new(length, 0.05f, 0.012f), theme.Accent, 0);
    }
}
