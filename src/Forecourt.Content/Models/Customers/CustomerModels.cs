/*
 * Draws two prints on flat canvases and puts them on two static models, a grocery bag and a fan of
 * banknotes. The prints stand above the models because static fields initialise in textual order
 * and the builders read them.
 */
namespace Forecourt.Content.Models;

/// <summary>What customers hand over and carry off.</summary>
public static class CustomerModels
{
    const int Kraft = 0xC99C63;
    const int Greenback = 0x8CC08A;
    const int Ink = 0x2F6B45;

    /// <summary>
    /// The background is the bag's own colour, so the edge of the print doesn't show.
    /// </summary>
    static readonly Print BagLogo = new(
        128,
        128,
        Kraft,
        s =>
        {
            s.Circle(64, 50, 40, Palette.Teal);
            // The triangle's base at y 51 is 34 wide and the circle below is about 33 wide there,
            // so the two join into one drop.
            s.Polygon([new(64, 20), new(81, 51), new(47, 51)], Palette.Cream);
            s.Circle(64, 59, 18.5f, Palette.Cream);
            s.Text("THANK YOU", 64, 108, 20, 0x4A3520);
        }
    );

    static readonly Print Note = new(
        128,
        56,
        Greenback,
        s =>
        {
            s.Rect(4, 4, 120, 48, Ink, 3);
            s.Rect(7, 7, 114, 42, 0xB9DBAE, 2);
            s.Oval(64, 28, 16, 18, Ink);
            s.Text("$", 64, 28, 26, Palette.Cream);
            s.Text("20", 25, 28, 20, Ink);
            s.Text("20", 103, 28, 20, Ink);
        }
    );

    /// <summary>A full bag, with a loaf, a bottle and some greens looking out.</summary>
    public static readonly Model PaperBag = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0.15f, 0), new(0.27f, 0.3f, 0.17f), Kraft, bevel: 0.006f);
        k.Box(new(0, 0.29f, 0), new(0.28f, 0.035f, 0.18f), 0xB58850, bevel: 0.004f);
        // This dark sheet, 0.0015 above the cuff's top at 0.3075, passes for the open mouth; the
        // groceries start lower and poke through it.
        k.Sheet(new(0, 0.309f, 0), new(0.255f, 0.155f), 0x4A3520, Toward.Up);
        k.Print(new(0, 0.14f, 0.087f), new(0.19f, 0.19f), BagLogo);
        k.Capsule(new(-0.06f, 0.28f, 0), new(-0.115f, 0.43f, 0.015f), 0.032f, 0xE3B36B, sides: 8);
        k.Lathe(
            new(0.075f, 0.3f, 0),
            [new(0.036f, 0), new(0.036f, 0.04f), new(0.014f, 0.085f), new(0.014f, 0.11f)],
            0x3F8F55,
            sides: 8
        );
        k.Cylinder(new(0.075f, 0.415f, 0), 0.016f, 0.016f, Palette.Loss, sides: 8);
        k.Lump(new(0, 0.325f, 0.025f), new(0.048f, 0.04f, 0.042f), 0x8FBF4D, sides: 6);
    });

    /// <summary>Three notes, fanned out.</summary>
    public static readonly Model Banknotes = Kit.Build(k =>
    {
        k.Grounding = 0;
        for (var i = 0; i < 3; i++)
        {
            // The notes turn by -16, 0 and 16 degrees, and the 0.004 steps in depth keep them from
            // lying in one plane.
            using var _ = k.At(new(0, 0, 0.004f * i), pitch: -35, roll: 16 * (i - 1));
            k.Print(new(0.03f, 0, 0.0005f), new(0.17f, 0.075f), Note);
            k.Print(new(0.03f, 0, -0.0005f), new(0.17f, 0.075f), Note, Toward.Back);
        }
    });
}
