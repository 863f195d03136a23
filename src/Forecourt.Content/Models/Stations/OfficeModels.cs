/*
 * Describes the office as a walled room and dresses it with a roof, sign, aerial and furnishings
 * that change with the level. Build takes its room from Shell, so what it hangs on the walls
 * follows the same size and openings, then places parts in the room's own frame, with the front
 * wall at z 0 and the inside running toward -Z. Aerial and Bookshelf each draw one fitting in a
 * scope of their own, which ends when they return. Width, Depth and Height come from OfficeSize.
 */
using static Forecourt.Content.World.OfficeSize;

namespace Forecourt.Content.Models;

/// <summary>The office: a tired cabin, a tidy one, and then a proper manager's room.</summary>
static class OfficeModels
{
    public static RoomShell Shell(StationTheme theme, int level) =>
        new(
            Width,
            Depth,
            Height,
            level switch
            {
                0 => StationWalls.RottenBoards with
                {
                    Outside = Surfaces.Corrugated.In(CanopyModels.Faded(theme.Main)),
                    Boarded = false,
                },
                1 => StationWalls.Clapboard(theme),
                _ => StationWalls.Modern(theme, 3),
            }
        )
        {
            // Asphalt needs level 2 exactly and other levels get wood, whereas the walls above
            // turn modern for everything except 0 and 1. Adding a level means revisiting both
            // choices.
            Floor =
                level == 2
                    ? Surfaces.Asphalt.In(theme.Main.Blend(Color.Hex(0xB9B5AA), 0.6f))
                    : Surfaces.Wood.In(level == 0 ? 0x9A8060 : 0xCFA169),
            Ceiling = level == 0 ? 0xCBC3AE : Surfaces.Ceiling,
            Front = [OfficeSize.Door, Opening.Window(-1.1f, 1.8f + level * 0.3f)],
            Back = [Opening.Window(0, 1.2f, 1.2f)],
        };

    public static void Build(Kit k, StationTheme theme, int level)
    {
        var room = Shell(theme, level);
        room.Build(k);
        k.FlatRoof(
            room,
            0.3f + level * 0.25f,
            level == 0 ? Surfaces.Concrete.In(ClutterModels.Rust) : Finish.Gloss(theme.Main),
            level == 0 ? 0x8F887A : Palette.Cream
        );
        // The wall clock at the end reuses this colour, so it fades together with the sign.
        var board = level == 0 ? CanopyModels.Faded(theme.Accent) : theme.Accent;
        using (k.At(new(OfficeSize.Door.X, 2.5f, 0), roll: level == 0 ? 5 : 0))
            k.Signboard(Vector3.Zero, new(1.3f, 0.36f), "OFFICE", board, Palette.Cream, lit: level > 0);
        k.Downpipe(new(0.35f - Width / 2, 0, 0), Height - 0.1f);
        Aerial(k, new(-2, Height + 0.2f, -4.6f), level == 0 ? 14 : 0);
        if (level == 0)
            k.Neglect(room);
        else
        {
            // Grows by the same 0.3 a level as the front window in Shell and shares its x of -1.1,
            // so it stays 0.6 wider: 2.7 over 2.1 at level 1, 3.0 over 2.4 at level 2.
            k.Awning(new(-1.1f, 2.75f, 0), 2.4f + level * 0.3f, 0.9f, theme.Main, Palette.Cream);
            k.WallLamp(new(2.5f, 2.05f, 0), theme.Main);
            k.Slab(new(0, 0.012f, -3), new(2.2f, 1.5f), 0.01f, 0.2f, Surfaces.Asphalt.In(theme.Accent), Toward.Up);
        }
        k.CeilingPanel(new(0, Height, -1.6f), new(1.2f, 0.3f), Finish.Glow(Fittings.LampLight));
        using (k.OnWall(room, Toward.Left, inside: true))
        {
            k.Poster(new(1.9f - Depth / 2, 1.85f, 0), 0.75f, StationPrints.Noticeboard);
            Bookshelf(k, new(0.5f, 1.7f, 0), 3 + level * 3);
        }
        using (k.OnWall(room, Toward.Right, inside: true))
        {
            k.Poster(new(-1.7f, 1.75f, 0), 0.7f, StationPrints.RoadMap);
            k.WallClock(new(1.7f, 2.1f, 0), board);
        }
    }

    static void Aerial(Kit k, Vector3 foot, float lean)
    {
        using var scope = k.At(foot, 30, roll: lean);
        k.Rod(Vector3.Zero, new(0, 2.2f, 0), 0.022f, Finish.Steel);
        k.Rod(new(-0.6f, 2.1f, 0), new(0.6f, 2.1f, 0), 0.014f, Finish.Steel, 4);
        // Five crossbars along the boom from x -0.55 to 0.53. Each is 0.08 shorter than the last,
        // so the lengths run from 0.72 down to 0.40.
        k.Repeat(
            5,
            new(0.27f, 0, 0),
            i =>
                k.Rod(
                    new(-0.55f, 2.1f, i * 0.04f - 0.36f),
                    new(-0.55f, 2.1f, 0.36f - i * 0.04f),
                    0.01f,
                    Finish.Steel,
                    4
                )
        );
    }

    static void Bookshelf(Kit k, Vector3 center, int binders)
    {
        Color[] covers = [Palette.Teal, Palette.Orange, Color.Hex(0x3C74A8), Palette.Loss];
        using var scope = k.At(center);
        k.Box(new(0, 0, 0.13f), new(1, 0.035f, 0.26f), Surfaces.Wood);
        // At head height, so the body must meet it before the eye does.
        k.Solid(new(0, 0.15f, 0.13f), new(1, 0.34f, 0.26f));
        k.MirrorX(() => k.Beam(new(0.38f, -0.2f, 0), new(0.38f, 0, 0.2f), 0.02f, 0.02f, Finish.Rubber, 0));
        // Binders start near the left end and step 0.085, so the 1-wide shelf holds eleven before
        // one overhangs. Build asks for 3, 6 or 9 at levels 0 to 2, and the fifth starts the four
        // cover colours again.
        k.Repeat(
            binders,
            new(0.085f, 0, 0),
            i =>
            {
                k.Box(new(-0.42f, 0.165f, 0.12f), new(0.075f, 0.3f, 0.22f), covers[i % covers.Length], 0);
                k.Sheet(new(-0.42f, 0.21f, 0.232f), new(0.045f, 0.12f), Color.White);
            }
        );
    }
}
