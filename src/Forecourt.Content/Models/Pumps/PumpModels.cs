/*
 * Builds the four stages of the fuel pump as static models on the common PumpFace layout. Wreck
 * and Classic share the cabinet drawn by Shoulders, while Modern and Gantry have box cabinets and
 * share the sign drawn by Header. A model draws its body once, then passes its face details to
 * OnBothFaces. Face details have to follow the depth of the surface under them, which is Z on the
 * cabinet but further out on skirts and further in on the globe and the advert.
 */
namespace Forecourt.Content.Models;

/// <summary>The fuel dispenser: a wreck, then a round-shouldered classic, a modern cabinet and a tall lit gantry.</summary>
public static class PumpModels
{
    const float Z = PumpFace.Z;

    static readonly Finish Teal = Finish.Gloss(Palette.Teal);
    static readonly Finish Cream = Finish.Gloss(Palette.Cream);
    static readonly Finish Orange = Finish.Gloss(Palette.Orange);

    /// <summary>
    /// Has to stay above Wreck, which uses it, because static fields are filled in text order.
    /// </summary>
    static readonly Print OutOfOrder = new(
        192,
        112,
        0xD9BE8C,
        s =>
        {
            s.Text("OUT OF", 96, 34, 42, 0x8E2A20);
            s.Text("ORDER", 96, 80, 42, 0x8E2A20);
        }
    );

    public static readonly Model Wreck = Kit.Build(k =>
    {
        k.Plinth(1);
        k.Stain(new(0.2f, 0, 0.3f), new(0.9f, 0.28f), 0x1B1A18, 0.6f);
        // Lasts to the end of the lambda, so the plinth and the oil stain above stay level while
        // the whole cabinet and its faces lean.
        using var leaning = k.At(Vector3.Zero, roll: 2);
        Shoulders(k, 0x5F8580, 0xBDB399, ClutterModels.Rust);
        // The pivot is the top of the dome, 1.64 + 0.28 = 1.92, so the broken cap tips over where
        // it stands.
        using (k.At(new(0, 1.92f, 0), roll: 24))
            k.Cone(new(0, 0.06f, 0), 0.1f, 0.14f, 0.12f, 0x9E9888, sides: 7);
        k.OnBothFaces(() => WreckedFace(k));
    });

    public static readonly Model Classic = Kit.Build(k =>
    {
        k.Plinth(1);
        Shoulders(k, Teal, Cream, Finish.Steel);
        k.Cone(new(0, 1.95f, 0), 0.13f, 0.08f, 0.1f, Finish.Steel);
        k.Torus(new(0, 2.22f, 0), 0.24f, 0.035f, Teal, Toward.Front, 20);
        k.Cylinder(new(0, 2.22f, 0), 0.235f, 0.13f, Finish.NightGlow(Palette.Cream), Toward.Front, 20);
        k.OnBothFaces(() =>
        {
            // Uses the globe's front, at half of 0.13, and not Z.
            k.Drop(new(0, 2.17f, 0.07f), 0.1f, Finish.NightGlow(Palette.Orange));
            k.Readout(Finish.Steel);
            k.Text(new(0, 1.79f, Z + 0.002f), "GASOLINE", 0.1f, Palette.Teal, maxWidth: 0.5f);
            k.GradeButtons(lit: false);
            k.Holster(Finish.Steel);
            k.Slab(new(0.125f, 0.59f, Z), new(0.51f, 0.5f), 0.03f, 0.07f, Cream);
            k.Drop(new(0.125f, 0.61f, Z + 0.018f), 0.085f, Orange);
            k.Text(new(0.125f, 0.44f, Z + 0.017f), "FORECOURT", 0.075f, Palette.Teal, maxWidth: 0.42f);
        });
    });

    public static readonly Model Modern = Kit.Build(k =>
    {
        k.Plinth(1.12f);
        k.Box(new(0, 1.05f, 0), new(1, 1.7f, 2 * Z), Cream, 0.03f);
        k.MirrorX(() => k.Slab(new(0.51f, 1.08f, 0), new(0.46f, 1.76f), 0.08f, 0.06f, Teal, Toward.Right));
        // Stands 0.015 proud of the face and reaches up to y = 0.64, so the louvres and lettering
        // lower down are drawn from Z + 0.015 outwards. At plain Z they would be buried.
        k.Box(new(0, 0.42f, 0), new(1.02f, 0.44f, 2 * Z + 0.03f), Teal, 0.02f);
        k.Box(new(0, 0.655f, 0), new(1.03f, 0.04f, 2 * Z + 0.04f), Orange);
        Header(k, 2.04f, 1.24f, Teal);
        k.Guards(0.92f, Finish.Gloss(Palette.Warning));
        k.OnBothFaces(() =>
        {
            k.Readout(Teal);
            k.GradeButtons(lit: true);
            k.CardReader(new(0.125f, 0.8f, Z));
            k.Holster(Teal);
            k.Louvres(new(0, 0.3f, Z + 0.015f), 0.6f, Palette.Teal.Shaded(0.55f));
            k.Text(new(0, 0.53f, Z + 0.017f), "SELF SERVICE", 0.085f, Palette.Cream);
        });
    });

    public static readonly Model Gantry = Kit.Build(k =>
    {
        k.Plinth(1.6f);
        k.Box(new(0, 1.02f, 0), new(1, 1.66f, 2 * Z), Finish.Gloss(0x243140), 0.03f);
        k.Box(new(0, 0.42f, 0), new(1.4f, 0.44f, 2 * Z + 0.03f), Cream, 0.03f);
        // The front is at z = 0.1, which is where the advert is printed below.
        k.Box(new(0, 2.12f, 0), new(0.86f, 0.56f, 0.2f), PumpFace.Ink, 0.02f);
        k.MirrorX(() => k.Block(new(0.76f, 1.35f, 0), new(0.16f, 2.4f, 0.4f), Teal, 0.04f));
        // One strip is mirrored to the front and back of both columns. Its z of 0.2 is half the
        // columns' depth, so it has to change with them.
        k.MirrorXZ(() => k.Box(new(0.76f, 1.45f, 0.2f), new(0.04f, 1.8f, 0.02f), Finish.Glow(Palette.Orange), 0));
        Header(k, 2.58f, 1.84f, Teal);
        k.Guards(1.2f, Finish.Steel);
        k.OnBothFaces(() =>
        {
            k.Readout(Finish.Glow(0x2FC4B7));
            k.GradeButtons(lit: true);
            k.CardReader(new(0.125f, 0.8f, Z));
            k.Holster(Finish.Glow(0x2FC4B7));
            k.Print(new(0, 2.13f, 0.1f), new(0.78f, 0.44f), Advert, lit: true);
            k.Text(new(0, 0.44f, Z + 0.017f), "EXPRESS", 0.19f, Palette.Teal);
            k.Sheet(new(0, 0.29f, Z + 0.017f), new(1.2f, 0.03f), Palette.Orange);
        });
    });

    /// <summary>
    /// Made on first use and then kept. As a property it can stand below Gantry, where a plain
    /// static field would still be null while Gantry is being initialised.
    /// </summary>
    static Print Advert =>
        field ??= new(
            192,
            108,
            Palette.Orange,
            s =>
            {
                s.Gradient(0, 0, 192, 108, 0xF7B04A, 0xE5642B);
                s.Circle(46, 54, 36, Palette.Cream);
                s.Polygon([new(28, 42), new(62, 42), new(57, 78), new(33, 78)], 0x6B4226);
                s.Rect(25, 35, 40, 8, Palette.Teal, 3);
                s.Text("TAKE A", 136, 40, 25, Color.White);
                s.Text("BREAK", 136, 68, 28, Color.White);
            }
        );

    /// <summary>The classic's cabinet: a coloured skirt under a domed top, with bright seams.</summary>
    static void Shoulders(Kit k, Finish skirt, Finish top, Finish trim)
    {
        // The outline runs from the lower right, over both rounded shoulders, to the lower left.
        // The arcs end at (0.2, 1.92) and (-0.2, 1.92), and the flat top is the line between them.
        Vector2[] dome =
        [
            new(0.48f, 1.18f),
            .. Outlines.Arc(new(0.2f, 1.64f), 0.28f, 0, 90),
            .. Outlines.Arc(new(-0.2f, 1.64f), 0.28f, 90, 180),
            new(-0.48f, 1.18f),
        ];
        k.Box(new(0, 0.7f, 0), new(0.96f, 1, 2 * Z), skirt, 0.04f);
        k.Extrude(Vector3.Zero, dome, 2 * Z, top, bevel: 0.035f);
        // Hides the join, since the skirt ends at 1.2 and the dome starts at 1.18.
        k.Box(new(0, 1.195f, 0), new(0.99f, 0.04f, 2 * Z + 0.03f), trim);
        k.Box(new(0, 0.24f, 0), new(0.99f, 0.06f, 2 * Z + 0.03f), trim);
        k.MirrorX(() =>
            k.Repeat(3, Vector3.Forward * 0.09f, _ => k.Box(new(0.48f, 0.72f, -0.09f), new(0.025f, 0.78f, 0.03f), trim))
        );
    }

    /// <summary>
    /// The height y is the middle of the sign. It calls OnBothFaces itself, so calling it from
    /// inside a face callback would draw everything twice.
    /// </summary>
    static void Header(Kit k, float y, float width, Finish paint)
    {
        k.Slab(new(0, y, 0), new(width, 0.32f), 0.68f, 0.1f, paint);
        // Sits just under the sign's lower edge at y - 0.16, so it shows from below as a light.
        k.Box(new(0, y - 0.165f, 0), new(width - 0.2f, 0.02f, 0.62f), Finish.NightGlow(Color.White), 0);
        k.OnBothFaces(() =>
        {
            // The sign is 0.68 deep and overhangs the cabinet, so its face is at 0.34 and not at
            // Z.
            k.Drop(new(0.44f, y - 0.03f, 0.345f), 0.062f, Finish.NightGlow(Palette.Orange));
            k.Text(new(-0.08f, y, 0.342f), "FORECOURT", 0.16f, Palette.Cream, lit: true, maxWidth: 0.84f);
        });
    }

    static void WreckedFace(Kit k)
    {
        k.Readout(ClutterModels.Rust, lit: false);
        k.GradeButtons(lit: false);
        k.Holster(ClutterModels.Rust);
        // Hangs the cardboard notice crookedly in front of the dead screen, which is at Z + 0.03.
        // The print and tape inside are placed relative to the card.
        using (k.At(PumpFace.DisplayAt with { Z = Z + 0.045f }, roll: -9))
        {
            k.Box(Vector3.Zero, new(0.58f, 0.35f, 0.01f), 0xC4A672, 0);
            k.Print(new(0, 0, 0.005f), new(0.56f, 0.33f), OutOfOrder);
            k.MirrorX(() => k.Sheet(new(0.27f, 0.15f, 0.012f), new(0.14f, 0.05f), 0x9A9DA0));
        }
        // The dark hole left by the hatch, with a loose wire drawn across it next.
        k.Slab(new(0.125f, 0.59f, Z), new(0.5f, 0.48f), 0.01f, 0.06f, 0x14120F);
        k.Tube(Curves.Sag(new(0, 0.75f, Z + 0.01f), new(0.3f, 0.7f, Z + 0.01f), 0.2f, 6), 0.02f, 0x8A5A32, 5);
        // The hatch hangs from one corner. Shifting it by half its size puts its upper +X corner
        // on the pivot, near the same corner of the hole, so the roll swings it about that point.
        using (k.At(new(0.36f, 0.8f, Z + 0.04f), roll: 28, pitch: -6))
            k.Slab(new(-0.25f, -0.24f, 0), new(0.5f, 0.48f), 0.015f, 0.06f, 0xA99F84);
        // The torn hose starts at the usual outlet but ends in the air at y = 0.62, with no
        // nozzle.
        k.Tube(
            Curves.Bend(PumpFace.OutletAt, new(-0.62f, 0.9f, 0.3f), new(-0.7f, 0.62f, 0.34f)),
            0.02f,
            Finish.Rubber,
            6
        );
        k.Stain(new(0.33f, 1.3f, Z), new(0.12f, 0.1f), ClutterModels.Rust, 0.9f, Toward.Front);
        k.Stain(new(-0.25f, 0.42f, Z), new(0.2f, 0.16f), ClutterModels.Rust, 0.9f, Toward.Front);
        k.Stain(new(-0.12f, 1.78f, Z), new(0.22f, 0.08f), ClutterModels.Rust, 0.8f, Toward.Front);
    }
}
