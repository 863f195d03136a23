/*
 * Draws the washroom block, in which the level is also the number of cubicles in service. Build
 * lays down the room from Shell, dresses the outside, then draws the same three cubicles at every
 * level. Cubicle compares its index with the level to choose between an open, lit stall and a
 * closed one with a notice. Lights and mirrors inside come last and are left out at level 0. The
 * outside has two forms: a gabled hut below level 2, and a flat-roofed block from level 2 up.
 */
using static Forecourt.Content.World.WashroomSize;

namespace Forecourt.Content.Models;

/// <summary>The washroom block, which opens one more cubicle with each level.</summary>
static class WashroomModels
{
    /// <summary>
    /// Fixed at every level. Cubicle indexes run from 0 to 2, so level 3 is the first at which no
    /// cubicle is closed.
    /// </summary>
    const int Cubicles = 3;
    const float PartitionHeight = 2.3f;

    public static RoomShell Shell(StationTheme theme, int level)
    {
        // The blend with white falls as the level rises, 0.73 at level 1 and 0.56 at level 2, then
        // drops to 0.2 at level 3 for a much stronger colour. These tiles form the dado; level 0
        // has bare block walls without one.
        var tiles = Surfaces.Tile.In(
            level == 3 ? theme.Main.Blend(Color.White, 0.2f) : theme.Main.Blend(Color.White, 0.9f - level * 0.17f)
        );
        var style =
            level == 0
                ? StationWalls.CrumblingBlock
                : StationWalls.Modern(theme, level) with
                {
                    Dado = tiles,
                    DadoHeight = 1.5f,
                };
        return new RoomShell(Width, Depth, Height, style)
        {
            Floor = Surfaces.Tile.In(
                level == 0 ? 0xA8A48E
                : level == 3 ? 0xE9DCC4
                : 0xDDE3E2
            ),
            Ceiling = level == 0 ? 0xB9B29E : Surfaces.Ceiling,
            Front =
            [
                WashroomSize.Door,
                Opening.Window(-2.1f, 1.4f, 1.85f, 2.4f),
                Opening.Window(2.1f, 1.4f, 1.85f, 2.4f),
            ],
        };
    }

    public static void Build(Kit k, StationTheme theme, int level)
    {
        var room = Shell(theme, level);
        room.Build(k);
        Outside(k, theme, room, level);
        k.Drain(new(0, 0, -2.2f), new(0.34f, 0.34f));
        for (var cubicle = 0; cubicle < Cubicles; cubicle++)
            Cubicle(k, theme, level, cubicle);
        if (level == 0)
            return;
        k.MirrorX(() => k.CeilingPanel(new(1.9f, Height, -1.9f), new(0.5f, 0.5f), Finish.Glow(0xF6FBFF)));
        // Mirrors hang 1.7 from the end of their wall. The sign of x differs between the two calls
        // because the walls face each other, so their own x axes run opposite ways and the mirrors
        // end up face to face.
        Mirror(k, room, Toward.Right, Depth / 2 - 1.7f, level);
        if (level > 1)
            Mirror(k, room, Toward.Left, 1.7f - Depth / 2, level);
    }

    /// <summary>
    /// Roof, sign and small fittings outside. Each choice on level &lt; 2 must agree with the roof
    /// drawn here, because the sign's height, width and wording all depend on whether it hangs on a
    /// gable or stands on a flat roof.
    /// </summary>
    static void Outside(Kit k, StationTheme theme, RoomShell room, int level)
    {
        var plate = level == 0 ? CanopyModels.Faded(theme.Main) : theme.Main;
        if (level < 2)
            k.GableRoof(
                room,
                1.3f,
                level == 0
                    ? Surfaces.Corrugated.In(ClutterModels.Rust)
                    : Surfaces.Shingles.In(theme.Arid ? 0x5F7F78 : 0xB95C42)
            );
        else
        {
            k.FlatRoof(room, 0.8f, Finish.Gloss(theme.Main), Palette.Cream);
            k.Box(new(0, 2.42f, 0.45f), new(2, 0.1f, 0.9f), theme.Accent);
        }
        // On the flat roof the board takes the accent colour, since the roof below it is already
        // in the main one. On the gable it uses the plate colour, and at level 0 it hangs crooked
        // by 11 degrees.
        using (k.At(new(0, level < 2 ? 3.1f : Height + 0.4f, level < 2 ? 0 : 0.15f), roll: level == 0 ? -11 : 0))
            k.Signboard(
                Vector3.Zero,
                new(level < 2 ? 1.1f : 2.9f, 0.55f),
                level < 2 ? "WC" : "WASHROOMS",
                level < 2 ? plate : theme.Accent,
                Palette.Cream,
                lit: level > 0
            );
        k.Slab(new(1.05f, 1.5f, 0.015f), new(0.52f, 0.4f), 0.03f, 0.06f, plate);
        // The plate's face is at 0.015 + 0.03 / 2 = 0.03, so the print at 0.031 lies just in front
        // of it.
        k.Print(new(1.05f, 1.5f, 0.031f), new(0.42f, 0.3f), StationPrints.WashroomFigures);
        k.Downpipe(new(Width / 2 - 0.35f, 0, 0), Height - 0.1f);
        if (level == 0)
            k.Neglect(room);
        else
            k.WallLamp(new(-1.05f, 2.05f, 0), theme.Main);
        // One vent behind each cubicle, at -CubicleWidth, 0 and CubicleWidth. Starting one width
        // to the left centres the row only for a count of three, so the start has to change along
        // with Cubicles.
        using (k.OnWall(room, Toward.Back, inside: false))
            k.Repeat(Cubicles, new(CubicleWidth, 0, 0), _ => k.Vent(new(-CubicleWidth, 2.3f, 0), new(0.4f, 0.32f)));
    }

    static void Cubicle(Kit k, StationTheme theme, int level, int index)
    {
        var door = CubicleDoor(index);
        Finish panel =
            level == 0 ? Surfaces.Wood.In(0x9C8C72)
            : level == 3 ? Surfaces.Wood
            : Surfaces.Wood.In(Palette.Cream);
        // CubicleFrontZ is negative, so the sum is the distance from the cubicle fronts to the
        // back of the room, less the thickness of the front partition and of the back wall. Depth
        // 5, front -3 and walls of 0.2 would leave 1.6.
        var length = Depth + CubicleFrontZ - 2 * Walls.Thickness;
        // This frame lasts to the end of the method, the early return included. Everything below
        // is measured from the middle of this cubicle's front.
        using var front = k.At(new(door.X, 0, CubicleFrontZ));
        // The frame has already moved to door.X, so the door's own X is set to 0; otherwise the
        // offset would count twice.
        k.Wall(
            CubicleWidth,
            PartitionHeight,
            new WallStyle(panel, panel, level == 0 ? 0x6E6150 : 0x59636C),
            door with
            {
                X = 0,
            }
        );
        k.Box(
            new(0, PartitionHeight, -Walls.Thickness / 2),
            new(CubicleWidth, 0.05f, Walls.Thickness + 0.04f),
            0x59636C,
            0
        );
        // A cubicle draws only the divider on its -X side and the first draws none, so three
        // cubicles share two dividers.
        if (index > 0)
            k.Block(
                new(-CubicleWidth / 2, PartitionHeight / 2, -Walls.Thickness - length / 2),
                new(0.08f, PartitionHeight, length),
                panel
            );
        // At level 1 index 0 is open, while 1 and 2 go on to get a door leaf and a notice.
        if (index < level)
        {
            k.CeilingPanel(new(0, Height, -1.3f), new(0.3f, 0.3f), Finish.Glow(0xF6FBFF));
            return;
        }
        k.Block(
            door.Center with
            {
                X = 0,
                Z = -Walls.Thickness / 2,
            },
            new(door.Size, 0.05f),
            Surfaces.Wood.In(0xC9AE84),
            0
        );
        // The tilt varies with the index so that the notices don't match: -8, -1 and 6 degrees.
        using (k.At(new(0, 1.45f, -0.08f), roll: index * 7 - 8))
            k.Signboard(Vector3.Zero, new(0.8f, 0.18f), "OUT OF ORDER", Palette.Warning, 0x33393F);
    }

    /// <summary>
    /// Three layers, each slightly in front of the last: a backing, the glass and a streak of
    /// glare. The backing is 0.08 larger than the glass both ways, which leaves a rim of 0.04 all
    /// round; at level 3 that rim glows.
    /// </summary>
    static void Mirror(Kit k, RoomShell room, Toward wall, float x, int level)
    {
        using var face = k.OnWall(room, wall, inside: true);
        k.Slab(
            new(x, 1.68f, 0.025f),
            new(0.78f, 0.88f),
            0.03f,
            0.12f,
            level == 3 ? Finish.Glow(Fittings.LampLight) : 0x59636C
        );
        k.Slab(new(x, 1.68f, 0.032f), new(0.7f, 0.8f), 0.03f, 0.09f, Finish.Gloss(0xC4DEE6));
        // The glass has its face at 0.032 + 0.015 = 0.047, so the streak at 0.05 stays visible.
        k.Flat(
            new(x, 1.68f, 0.05f),
            [new(-0.3f, -0.2f), new(-0.3f, -0.05f), new(0.1f, 0.35f), new(0.25f, 0.35f)],
            Finish.Decal(Color.White, 0.4f),
            Toward.Front
        );
    }
}
