/*
 * Builds a single shared pouch from a glossy box, a darker strip across its top and a label whose
 * ground has the colour of the box.
 */
namespace Forecourt.Content.Models;

/// <summary>A sealed foil pouch of "Green Mile" herbs, sold under the counter.</summary>
public static class PouchModel
{
    const int Foil = 0x2E5E3A;

    static readonly Print Label = new(
        128,
        160,
        Foil,
        s =>
        {
            s.Rect(0, 0, 128, 14, 0x1B2A20);
            s.Oval(64, 70, 34, 34, 0x7FC26B);
            s.Polygon(Outlines.Star(7, 22).Moved(64, 70), 0x2E5E3A);
            s.Text("GREEN MILE", 64, 122, 17, Palette.Cream, maxWidth: 116);
            s.Text("no questions", 64, 144, 12, 0xA8D89A, maxWidth: 116);
        }
    );

    public static readonly Model Pouch = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0.06f, 0), new(0.08f, 0.12f, 0.022f), Finish.Gloss(Foil), 0.008f);
        k.Box(new(0, 0.123f, 0), new(0.082f, 0.01f, 0.012f), 0x1B2A20, 0.002f);
        // The label lies 0.0005 in front of the box, whose face is at 0.011, and 0.068 by 0.085
        // keeps the print's 128 by 160 proportions.
        k.Print(new(0, 0.058f, 0.0115f), new(0.068f, 0.085f), Label);
    });
}
