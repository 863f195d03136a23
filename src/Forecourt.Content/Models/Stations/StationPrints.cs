/*
 * Holds the flat artwork for walls and signs, each print a canvas size, a ground and a callback
 * that draws on a Sketch, plus the solid emblem. Four posters go through Poster, which fixes their
 * size and lettering, and the other prints set up their own canvas. Drop is one outline used
 * twice: flat in Flammable, and extruded in Emblem. Sketch coordinates run downward from the top,
 * while Drop has Y upward. Shapes cover those drawn before them, so the order of calls in a
 * picture matters.
 */
namespace Forecourt.Content.Models;

/// <summary>The stations' emblem, posters and notices.</summary>
public static class StationPrints
{
    /// <summary>
    /// Static fields are set in the order they are written, so this and Drop stay above the prints
    /// whose callbacks read them.
    /// </summary>
    static readonly Color Ink = Color.Hex(0x243140);

    /// <summary>A drop of fuel, one unit across its belly.</summary>
    public static readonly Vector2[] Drop = [new(0, 0.85f), .. Outlines.Arc(new(0, -0.15f), 0.5f, 150, 390, 14)];

    public static readonly Print CoffeePoster = Poster(
        0x6B3F2A,
        "FRESH",
        "COFFEE",
        s =>
        {
            // The handle is a cream disc with a smaller one in the poster's ground colour as its
            // hole, so 0x6B3F2A must match the ground. The cup then covers the handle's left side,
            // and a square-cornered strip squares off the cup's rounded top.
            s.Oval(80, 152, 50, 9, 0xE6D3B0);
            s.Circle(116, 116, 17, Palette.Cream);
            s.Circle(116, 116, 9, 0x6B3F2A);
            s.Rect(46, 94, 66, 56, Palette.Cream, 16);
            s.Rect(46, 92, 66, 20, Palette.Cream);
            foreach (var x in (float[])[62, 79, 96])
                s.Line([new(x, 84), new(x + 5, 75), new(x - 3, 66), new(x + 2, 58)], 4, Palette.Orange);
        }
    );

    public static readonly Print DrinksPoster = Poster(
        0x2C8FB8,
        "ICE COLD",
        "DRINKS",
        s =>
        {
            s.Circle(80, 108, 52, 0x63B9DA);
            // The straw comes before the cup and lid, which hide its lower end.
            s.Line([new(84, 90), new(92, 60), new(108, 56)], 5, Palette.Cream);
            s.Polygon([new(54, 84), new(106, 84), new(98, 158), new(62, 158)], Palette.Loss);
            s.Rect(49, 78, 62, 10, Palette.Cream, 4);
            s.Circle(80, 120, 13, Palette.Cream);
        }
    );

    public static readonly Print IceCreamPoster = Poster(
        0xE8859A,
        "SUMMER",
        "SCOOPS",
        s =>
        {
            // The cone goes first so that the scoops overlap its flat top edge at y 108.
            s.Polygon([new(58, 108), new(102, 108), new(80, 166)], 0xE0B070);
            s.Circle(66, 100, 18, 0x9BD8B0);
            s.Circle(94, 100, 18, 0x7A4A32);
            s.Circle(80, 78, 19, Palette.Cream);
            s.Circle(84, 58, 6, Palette.Loss);
        }
    );

    public static readonly Print TyrePoster = Poster(
        Palette.Warning.Shaded(0.9f),
        "GRIPWELL",
        "TYRES",
        s =>
        {
            s.Circle(80, 108, 50, Ink);
            s.Circle(80, 108, 29, 0xD5D9DC);
            s.Polygon(Outlines.Star(25, 8).Moved(80, 108), Ink);
        }
    );

    public static readonly Print RoadMap = new(
        256,
        176,
        0xDCE6BE,
        s =>
        {
            s.Oval(60, 50, 48, 28, 0xB5D08E);
            s.Oval(200, 130, 44, 30, 0xB5D08E);
            s.Line([new(0, 140), new(60, 118), new(110, 150), new(150, 176)], 7, 0x7DB8D8);
            s.Line([new(120, 176), new(128, 100), new(140, 30)], 3, Palette.Cream);
            s.Line([new(0, 84), new(90, 96), new(170, 72), new(256, 80)], 6, Palette.Orange);
            // The towns are placed on the orange road by hand: at x 48 it has come down from 84 to
            // about 90. Moving the road means moving these too.
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(48, 90), (128, 85), (214, 76)])
                s.Circle(x, y, 7, Palette.Teal);
            s.Rect(0, 0, 256, 26, Palette.Teal);
            s.Text("COUNTY ROADS", 128, 13, 17, Palette.Cream);
        }
    );

    public static readonly Print Noticeboard = new(
        224,
        150,
        0xC59A62,
        s =>
        {
            int[] papers = [0xFFFFFF, 0xFBE98C, 0xBFE3EE, 0xF6C5C5, 0xFFFFFF, 0xCDE8B5];
            for (var i = 0; i < papers.Length; i++)
            {
                // Three columns 70 apart and two rows 68 apart, with odd sheets hung 7 lower.
                // Sheet 5 lands at (154, 85) and ends at y 141 on the 150-high board; a seventh
                // would start at y 146 and run off it.
                var (x, y) = (14 + i % 3 * 70, 10 + i / 3 * 68 + i % 2 * 7);
                s.Rect(x, y, 54, 56, papers[i]);
                s.Circle(x + 27, y + 5, 3, Palette.Loss);
                for (var line = 0; line < 4; line++)
                    s.Rect(x + 7, y + 15 + line * 9, 40 - (line + i) % 3 * 8, 2.5f, 0x6C7580);
            }
        }
    );

    public static readonly Print Flammable = new(
        128,
        128,
        Color.Clear,
        s =>
        {
            // A circle of four sides is a square. Reaching 63 from the centre at 64 keeps its
            // corners on the 128 canvas, and the red one at 56 leaves a white border.
            s.Polygon(Outlines.Circle(63, 4).Moved(64, 64), Color.White);
            s.Polygon(Outlines.Circle(56, 4).Moved(64, 64), 0xD63A30);
            // Subtracting Y turns the drop upright on the downward canvas: its tip at 0.85 lands
            // at y 28 and its bottom at -0.65 lands at y 88.
            s.Polygon([.. Drop.Select(point => new Vector2(64 + point.X * 40, 62 - point.Y * 40))], Color.White);
            s.Polygon([.. Drop.Select(point => new Vector2(64 + point.X * 18, 74 - point.Y * 18))], 0xD63A30);
        }
    );

    public static readonly Print WashroomFigures = new(
        160,
        112,
        Color.White.WithAlpha(0),
        s =>
        {
            // The shared head and legs are drawn for both figures first; the body and the dress
            // below then cover the tops of the legs.
            foreach (var x in (float[])[42, 118])
            {
                s.Circle(x, 18, 11, Color.White);
                s.Rect(x - 11, 66, 9, 38, Color.White, 4);
                s.Rect(x + 2, 66, 9, 38, Color.White, 4);
            }
            s.Rect(26, 32, 32, 42, Color.White, 8);
            s.Polygon([new(108, 33), new(128, 33), new(141, 80), new(95, 80)], Color.White);
            s.Rect(78, 8, 4, 96, Color.White);
        }
    );

    /// <summary>The roundel with the drop of fuel, on a face that looks toward +Z.</summary>
    public static void Emblem(this Kit k, Vector3 center, float radius, StationTheme theme, bool lit)
    {
        Finish Paint(Color color) => lit ? Finish.NightGlow(color) : color.Blend(Color.Hex(0xA89880), 0.5f);
        // Everything below is in units of the radius, thickness included, so a larger emblem is
        // also deeper.
        using var scope = k.At(center, scale: radius);
        k.Cylinder(new(0, 0, 0.05f), 1, 0.1f, theme.Accent.Shaded(lit ? 1 : 0.7f), Toward.Front);
        k.Cylinder(new(0, 0, 0.07f), 0.86f, 0.12f, Paint(Palette.Cream.Shaded(0.92f)), Toward.Front);
        // The outline's middle is 0.1 above its own origin, so lowering it by 0.06 leaves it
        // nearly centred. When lit, the drop keeps a plain colour and stands out against the
        // glowing face.
        using (k.At(new(0, -0.06f, 0.14f), scale: 0.86f))
            k.Extrude(Vector3.Zero, Drop, 0.06f, lit ? theme.Main : Paint(theme.Main));
    }

    static Print Poster(Finish ground, string above, string below, Action<Sketch> picture) =>
        new(
            160,
            216,
            ground,
            s =>
            {
                // The picture goes under the words. The ones here stay roughly between y 52 and
                // 166, clear of both lines of text, whose 140 limit leaves 10 at each side.
                picture(s);
                s.Text(above, 80, 26, 27, Palette.Cream, 140);
                s.Text(below, 80, 190, 33, Palette.Cream, 140);
            }
        );
}
