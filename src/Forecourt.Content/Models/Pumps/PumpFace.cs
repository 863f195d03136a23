/*
 * Holds the measurements and drawing helpers that pumps and chargers share. The face helpers draw
 * on the +Z side only, and OnBothFaces runs them again turned half way round, so they belong
 * inside its callback. Plinth and Guards cover the whole dispenser and are called once, outside
 * it. Positions such as DisplayAt, HolsterAt and OutletAt are used by the helpers here and are
 * public, so moving one moves the drawn part with it.
 */
namespace Forecourt.Content.Models;

/// <summary>What the two faces of every dispenser have in the same place, whatever its kind and level.</summary>
public static class PumpFace
{
    /// <summary>How far a face lies from the middle.</summary>
    public const float Z = 0.26f;

    public static readonly Color Ink = Color.Hex(0x18212B);
    /// <summary>
    /// Lies 0.01 in front of the printed screen, which Readout puts at Z + 0.03.
    /// </summary>
    public static readonly Vector3 DisplayAt = new(0, 1.47f, Z + 0.04f);
    public static readonly Vector3 HolsterAt = new(-0.3f, 1.06f, Z + 0.04f);
    public static readonly Vector3 HolsterAngles = new(-58, 180, 0);
    public static readonly Vector3 OutletAt = new(-0.6f, 1.56f, Z + 0.02f);

    /// <summary>The cabinet, which hoses keep out of.</summary>
    public static readonly Bounds Cabinet = Bounds.Around(new(0, 0.95f, 0), new(1, 1.9f, 2 * Z));

    /// <summary>
    /// The order here is the order of the buttons, from the lowest x upwards.
    /// </summary>
    static readonly (string Octane, Color Color)[] Grades =
    [
        ("93", Palette.Loss),
        ("89", Palette.Orange),
        ("87", Palette.Gain),
    ];

    /// <summary>
    /// Carries the captions and a dividing line but no figures. Its 256 by 144 pixels match the
    /// shape of the 0.65 by 0.365 print in Readout, so the lettering isn't stretched.
    /// </summary>
    static readonly Print Screen = new(
        256,
        144,
        0x0A1A1C,
        s =>
        {
            s.Gradient(0, 0, 256, 144, 0x123236, 0x081517);
            s.Rect(12, 71, 232, 2, 0x1F4B4E);
            s.Text("TANK", 28, 12, 14, 0x4E9A94);
            s.Text("SALE", 28, 85, 14, 0x4E9A94);
        }
    );

    /// <summary>Draws something on the front and again on the back.</summary>
    internal static void OnBothFaces(this Kit k, Action face) => k.Around(2, _ => face());

    internal static void Plinth(this Kit k, float width)
    {
        k.Shadow(new(width + 0.1f, 0.8f));
        k.Slab(new(0, 0.04f, 0), new(width + 0.14f, 0.76f), 0.08f, 0.14f, Palette.Concrete, Toward.Up);
        k.Box(new(0, 0.14f, 0), new(width, 0.14f, 0.58f), Finish.DarkSteel);
        // The solid stays one unit wide whatever the width: Plinth(1.6f) widens the drawn base and
        // its shadow only.
        k.Solid(Cabinet.Center, Cabinet.Size);
    }

    internal static void Readout(this Kit k, Finish bezel, bool lit = true)
    {
        // Three layers, each smaller and further forward than the last, so that a border of the
        // one behind shows. Only X and Y come from DisplayAt, as Z is replaced for each layer.
        k.Slab(DisplayAt with { Z = Z }, new(0.76f, 0.47f), 0.05f, 0.07f, bezel);
        k.Slab(DisplayAt with { Z = Z + 0.01f }, new(0.7f, 0.41f), 0.04f, 0.045f, Ink);
        k.Print(DisplayAt with { Z = Z + 0.03f }, new(0.65f, 0.365f), Screen, lit: lit);
    }

    /// <summary>The boot that the nozzle hangs in, and the elbow that its hose comes out of.</summary>
    internal static void Holster(this Kit k, Finish rim)
    {
        k.Slab(new(HolsterAt.X, 0.93f, Z), new(0.22f, 0.48f), 0.04f, 0.06f, rim);
        // Smaller by 0.06 both ways and slightly forward, which leaves 0.03 of rim showing all
        // round.
        k.Slab(new(HolsterAt.X, 0.93f, Z + 0.006f), new(0.16f, 0.42f), 0.04f, 0.04f, Ink);
        k.Box(HolsterAt + new Vector3(0, 0.05f, 0.005f), new(0.15f, 0.1f, 0.09f), Finish.Rubber, 0.025f);
        k.Box(new(HolsterAt.X, 0.76f, Z + 0.04f), new(0.11f, 0.025f, 0.07f), Finish.Steel);
        // The pipe leaves from inside the cabinet at y = 1.68, bends at this corner and drops to
        // OutletAt, so the hose starts out pointing down.
        var corner = OutletAt + Vector3.Up * 0.12f;
        k.Tube(Curves.Bend(new(-0.42f, corner.Y, 0.14f), corner, OutletAt), 0.024f, Finish.Steel, 8);
        k.Cylinder(OutletAt, 0.034f, 0.08f, Finish.DarkSteel, sides: 8);
    }

    internal static void GradeButtons(this Kit k, bool lit)
    {
        for (var i = 0; i < Grades.Length; i++)
        {
            // Gives x = -0.05, 0.125 and 0.3, so the middle button is in line with the card
            // readers, which are placed at x = 0.125.
            var (at, color) = (new Vector3(-0.05f + i * 0.175f, 1.04f, Z), Grades[i].Color);
            k.Slab(at, new(0.16f, 0.22f), 0.03f, 0.03f, Ink);
            k.Slab(
                at + new Vector3(0, 0.025f, 0.012f),
                new(0.13f, 0.13f),
                0.04f,
                0.025f,
                lit ? Finish.NightGlow(color) : color
            );
            // The button's front is at 0.012 + 0.02 = 0.032, so 0.033 puts the number just clear
            // of it.
            k.Text(at + new Vector3(0, 0.025f, 0.033f), Grades[i].Octane, 0.085f, Color.White, lit: lit);
            k.Sheet(at + new Vector3(0, -0.075f, 0.017f), new(0.09f, 0.014f), Palette.Cream);
        }
    }

    /// <summary>A keypad over a card slot.</summary>
    internal static void CardReader(this Kit k, Vector3 at)
    {
        k.Slab(at, new(0.48f, 0.19f), 0.04f, 0.03f, Finish.Steel);
        for (var key = 0; key < 12; key++)
        {
            // Keys 0, 4 and 8 form the first column, so the coloured caps stack green, yellow, red
            // from the bottom.
            Finish cap =
                key == 0 ? Palette.Gain
                : key == 4 ? Palette.Warning
                : key == 8 ? Palette.Loss
                : Ink;
            // Four columns by three rows. The row needs the whole-number division key / 4 to
            // happen before the multiplication: key 6 is column 2, row 1, at an offset of (0.14,
            // 0).
            k.Box(
                at + new Vector3(0.04f + key % 4 * 0.05f, key / 4 * 0.05f - 0.05f, 0.022f),
                new(0.038f, 0.036f, 0.012f),
                cap,
                0
            );
        }
        k.Box(at + new Vector3(-0.11f, 0, 0.03f), new(0.16f, 0.09f, 0.04f), Ink);
        k.Sheet(at + new Vector3(-0.11f, 0, 0.052f), new(0.11f, 0.012f), Finish.Glow(Palette.Gain));
    }

    /// <summary>
    /// The given point is the lowest slat, and the other two go 0.045 and 0.09 above it.
    /// </summary>
    internal static void Louvres(this Kit k, Vector3 at, float width, Finish paint) =>
        k.Repeat(3, Vector3.Up * 0.045f, _ => k.Box(at, new(width, 0.018f, 0.02f), paint, 0));

    /// <summary>The brand's drop, on a face.</summary>
    internal static void Drop(this Kit k, Vector3 at, float radius, Finish paint) =>
        k.Extrude(at, [.. Outlines.Arc(Vector2.Zero, radius, 150, 390, 12), new(0, 2 * radius)], 0.012f, paint);

    /// <summary>A steel hoop that keeps bumpers off either end.</summary>
    internal static void Guards(this Kit k, float x, Finish paint) =>
        k.MirrorX(() =>
            k.Tube(
                Curves.Rounded([new(x, 0, -0.3f), new(x, 0.72f, -0.3f), new(x, 0.72f, 0.3f), new(x, 0, 0.3f)], 0.2f),
                0.04f,
                paint,
                8
            )
        );
}
