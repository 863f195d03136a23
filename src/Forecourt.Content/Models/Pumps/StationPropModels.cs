/*
 * Builds two separate props, the sale board with its balloons and the fuel can. Both draw their
 * two-sided details once and repeat them with Around, which turns them half way round so that
 * lettering reads properly from behind too.
 */
namespace Forecourt.Content.Models;

/// <summary>The estate agent's board and the fuel can.</summary>
public static class StationPropModels
{
    /// <summary>
    /// The 320 by 208 pixels match the shape of the 1.54 by 1 print on the board.
    /// </summary>
    static readonly Print Offer = new(
        320,
        208,
        Palette.Cream,
        s =>
        {
            s.Rect(0, 0, 320, 104, 0xD8402F);
            s.Text("FOR SALE", 160, 54, 64, Color.White, 290);
            s.Text("FILLING STATION", 160, 134, 30, Palette.Teal, 290);
            s.Text("Needs a little love", 160, 174, 23, 0x5B5347, bold: false);
        }
    );

    public static readonly Model ForSale = Kit.Build(k =>
    {
        k.Shadow(new(1.9f, 0.5f));
        k.MirrorX(() =>
        {
            k.Box(new(0.85f, 1.05f, 0), new(0.09f, 2.1f, 0.09f), Palette.Cream);
            k.Sphere(new(0.85f, 2.15f, 0), 0.065f, Palette.Orange, 8);
            k.Box(new(0.85f, 0.07f, 0), new(0.24f, 0.14f, 0.5f), Palette.Concrete, 0.03f);
        });
        k.Box(new(0, 1.45f, 0), new(1.64f, 1.1f, 0.05f), Surfaces.Wood);
        // Covers the posts and board up to 2.1, leaving out the balloons.
        k.Solid(new(0, 1.05f, 0), new(1.8f, 2.1f, 0.12f));
        // Just clear of the board, whose half thickness is 0.025.
        k.Around(2, _ => k.Print(new(0, 1.45f, 0.026f), new(1.54f, 1), Offer));
        // The cast gives the list a type, which foreach needs. Both strings start at the knob on
        // the +X post and run to the balloon's centre, so their ends are hidden inside it.
        foreach (
            var (at, color) in (ReadOnlySpan<(Vector3, Color)>)
                [(new(1.02f, 2.75f, 0.05f), Palette.Teal), (new(0.72f, 2.9f, -0.06f), Palette.Warning)]
        )
        {
            k.Rod(new(0.85f, 2.15f, 0), at, 0.004f, Palette.Cream, 4);
            k.Ellipsoid(at, new(0.16f, 0.2f, 0.16f), Finish.Gloss(color), 12);
        }
    });

    public static readonly Model FuelCan = Kit.Build(k =>
    {
        var red = Finish.Gloss(0xCE3A2C);
        // The slope between (0.17, 0.31) and (0.08, 0.39) is the cut corner that the spout comes
        // out of.
        Vector2[] side = [new(-0.17f, 0), new(0.17f, 0), new(0.17f, 0.31f), new(0.08f, 0.39f), new(-0.17f, 0.39f)];
        k.Extrude(Vector3.Zero, side, 0.15f, red, bevel: 0.02f);
        k.Solid(new(0, 0.22f, 0), new(0.34f, 0.44f, 0.15f));
        // Both ends are at 0.38, below the top at 0.39, so the handle sinks into the can.
        Vector3[] handle = [new(-0.14f, 0.38f, 0), new(-0.14f, 0.45f, 0), new(0.04f, 0.45f, 0), new(0.05f, 0.38f, 0)];
        k.Tube(Curves.Rounded(handle, 0.03f, 3), 0.014f, red, 6);
        k.Rod(new(0.11f, 0.33f, 0), new(0.155f, 0.385f, 0), 0.033f, Finish.Rubber, 10);
        k.Rod(new(0.15f, 0.38f, 0), new(0.21f, 0.45f, 0), 0.014f, Palette.Warning, 8);
        k.Around(
            2,
            _ =>
            {
                // One diagonal and its mirror image make a cross. They meet at (0, 0.175), halfway
                // from 0.06 to 0.29, where the badge covers the crossing.
                k.MirrorX(() =>
                    k.Beam(new(-0.11f, 0.06f, 0.075f), new(0.11f, 0.29f, 0.075f), 0.014f, 0.026f, red.Shaded(0.8f))
                );
                k.Cylinder(new(0, 0.175f, 0.078f), 0.058f, 0.014f, Palette.Cream, Toward.Front, 12);
                k.Drop(new(0, 0.163f, 0.085f), 0.025f, Palette.Orange);
            }
        );
    });
}
