/*
 * Draws a label in code and wraps it round a lathed can; Label must stay above Can, which reads
 * it.
 */
namespace Forecourt.Content.Models;

/// <summary>A can of Buckaroo cola.</summary>
public static class ColaModel
{
    const int Red = 0xC8302B;
    const float Radius = 0.04f;

    static readonly Print Label = new(
        256,
        112,
        Red,
        s =>
        {
            s.Rect(0, 4, 256, 4, Palette.Warning);
            s.Rect(0, 104, 256, 4, Palette.Warning);
            // Two badges face opposite ways; the ones at 0 and 256 are halves that meet at the
            // seam.
            foreach (var x in (int[])[0, 128, 256])
            {
                s.Oval(x, 56, 37, 40, 0x5A1E18);
                s.Polygon(Outlines.Star(11, 4.6f).Moved(x, 30), Palette.Warning);
                s.Text("Buckaroo", x, 54, 18, Palette.Cream, maxWidth: 62);
                s.Text("COLA", x, 75, 17, Palette.Warning);
            }
        }
    );

    public static readonly Model Can = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Lathe(
            Vector3.Zero,
            [new(0, 0), new(0.032f, 0), new(0.039f, 0.012f), new(0.039f, 0.128f), new(0.032f, 0.142f), new(0, 0.139f)],
            0xC9CED3,
            sides: 10
        );
        // Spans y 0.012 to 0.128, exactly the straight wall, and lies 0.001 outside its radius of
        // 0.039.
        k.Wrap(new(0, 0.07f, 0), Radius, 0.116f, Label);
        k.Box(new(0, 0.142f, 0.004f), new(0.012f, 0.003f, 0.024f), 0x8A9097, bevel: 0);
    });
}
