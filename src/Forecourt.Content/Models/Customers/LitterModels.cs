/*
 * Builds three pieces of litter as static models: a cup, a chip bag and a banana peel. Each is
 * made from a few low-sided shapes and ends with a plain box solid that leaves out thin parts such
 * as the straw. ChipLabel is declared before ChipBag, whose builder reads it during static
 * initialisation.
 */
namespace Forecourt.Content.Models;

/// <summary>Litter, a little larger than life so that it can be found and aimed at.</summary>
public static class LitterModels
{
    const int Peel = 0xF2CB3F;

    static readonly Print ChipLabel = new(
        96,
        96,
        0xE0662B,
        s =>
        {
            s.Oval(48, 40, 44, 24, Palette.Cream);
            // The width limit keeps the name inside the oval, which is 88 across.
            s.Text("Krinkles", 48, 40, 22, 0xB03A1E, maxWidth: 76);
            s.Oval(38, 78, 15, 9, Peel);
            s.Oval(60, 74, 14, 10, 0xF8DD7A);
        }
    );

    public static readonly Model PaperCup = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cone(new(0, 0.085f, 0), 0.04f, 0.056f, 0.17f, Palette.Cream, sides: 10);
        // The sleeve tapers with the cup and stays a little over 0.001 outside it.
        k.Cone(new(0, 0.09f, 0), 0.0465f, 0.053f, 0.065f, Palette.Teal, sides: 10);
        k.Cylinder(new(0, 0.175f, 0), 0.06f, 0.014f, 0xF4F6F8, sides: 10);
        k.Tube([new(0, 0.17f, 0), new(0.008f, 0.225f, 0), new(0.04f, 0.245f, 0)], 0.005f, Palette.Loss, sides: 5);
        k.Solid(new(0, 0.09f, 0), new(0.1f, 0.18f, 0.1f));
    });

    public static readonly Model ChipBag = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0.022f, 0), new(0.17f, 0.044f, 0.2f), 0xE0662B, bevel: 0.02f);
        k.Box(new(0, 0.022f, 0.108f), new(0.18f, 0.006f, 0.035f), Peel, bevel: 0);
        k.Print(new(0, 0.046f, 0), new(0.128f, 0.15f), ChipLabel, Toward.Up);
        using (k.At(new(0, 0.032f, -0.11f), yaw: 7, pitch: 28))
            k.Box(default, new(0.16f, 0.004f, 0.05f), 0xC9CED3, bevel: 0);
        k.Ellipsoid(new(0.03f, 0.008f, -0.125f), new(0.03f, 0.006f, 0.024f), 0xF8DD7A, sides: 6);
        k.Solid(new(0, 0.025f, 0), new(0.17f, 0.05f, 0.24f));
    });

    public static readonly Model BananaPeel = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cone(new(0, 0.065f, 0), 0.03f, 0.014f, 0.07f, Peel, sides: 6);
        k.Rod(new(0, 0.095f, 0), new(0.008f, 0.125f, 0), 0.008f, 0x5B4426, sides: 5);
        k.Around(
            4,
            i =>
            {
                var reach = 0.12f + 0.025f * (i % 2);
                // Stretching X by 2.4 turns a round tube 0.018 thick into a strip about 0.043
                // wide. The stretch ends before the tip is drawn, so the tip keeps its own shape.
                using (k.Stretched(new(2.4f, 1, 1)))
                    k.Tube(
                        Curves.Bend(new(0, 0.06f, 0.015f), new(0, 0, 0.04f), new(0, 0.012f, reach), 4),
                        0.009f,
                        Peel,
                        sides: 5
                    );
                k.Ellipsoid(new(0, 0.012f, reach), new(0.02f, 0.009f, 0.018f), 0x8A6A2E, sides: 5);
            }
        );
        k.Solid(new(0, 0.04f, 0), new(0.2f, 0.08f, 0.2f));
    });
}
