namespace Forecourt.Content.Models;

/// <summary>What shows people the way in and slows the cars: a rope barrier, a red carpet and a speed bump.</summary>
public static class WayModels
{
    static readonly Finish Brass = Finish.Metal(0xD4A84A);
    static readonly Finish Velvet = 0xA3202E;

    /// <summary>Two brass posts on round feet, with a velvet rope hung between their knobs.</summary>
    public static readonly Model RopeBarrier = Kit.Build(k =>
    {
        const float Half = 0.85f;
        k.MirrorX(() =>
        {
            k.Cylinder(new(Half, 0.015f, 0), 0.17f, 0.03f, Brass);
            k.Cone(new(Half, 0.05f, 0), 0.12f, 0.03f, 0.05f, Brass);
            k.Rod(new(Half, 0.06f, 0), new(Half, 0.9f, 0), 0.025f, Brass);
            k.Sphere(new(Half, 0.94f, 0), 0.045f, Brass);
            k.Torus(new(Half - 0.05f, 0.87f, 0), 0.022f, 0.007f, Brass, Toward.Right);
        });
        k.Tube(Curves.Sag(new(-Half + 0.06f, 0.87f, 0), new(Half - 0.06f, 0.87f, 0), 0.22f), 0.022f, Velvet);
        k.Shadow(new(2, 0.4f));
        k.Solid(new(0, 0.5f, 0), new(2 * Half + 0.34f, 1, 0.34f));
    });

    /// <summary>A long runner with gold edging, laid from the door toward the pumps.</summary>
    public static readonly Model RedCarpet = Kit.Build(k =>
    {
        k.Grounding = 0;
        var size = new Vector2(1.2f, 3.4f);
        k.Box(new(0, 0.008f, 0), new(size.X, 0.016f, size.Y), Velvet, bevel: 0.006f);
        k.MirrorX(() => k.Box(new(size.X / 2 - 0.06f, 0.0165f, 0), new(0.035f, 0.002f, size.Y - 0.08f), Brass));
        k.MirrorZ(() =>
        {
            k.Box(new(0, 0.0165f, size.Y / 2 - 0.06f), new(size.X - 0.08f, 0.002f, 0.035f), Brass);
            k.Repeat(
                9,
                new(0.12f, 0, 0),
                i => k.Box(new(-0.48f, 0.006f, size.Y / 2 + 0.03f), new(0.02f, 0.008f, 0.06f), 0xE8C45A)
            );
        });
        k.Solid(new(0, 0.01f, 0), new(size.X, 0.02f, size.Y));
    });

    /// <summary>A low rubber hump across a lane, striped yellow and black, with bolt heads and cat's eyes.</summary>
    public static readonly Model SpeedBump = Kit.Build(k =>
    {
        const float Width = 3.6f;
        const int Segments = 8;
        var piece = Width / Segments;
        for (var i = 0; i < Segments; i++)
        {
            var x = -Width / 2 + piece * (i + 0.5f);
            k.Box(
                new(x, 0.03f, 0),
                new(piece - 0.01f, 0.06f, 0.46f),
                i % 2 == 0 ? 0xF2C230 : 0x26282C,
                taper: new(1, 0.45f)
            );
            k.Cylinder(new(x, 0.063f, 0), 0.018f, 0.008f, Finish.Steel, sides: 8);
            if (i % 2 == 1)
                k.MirrorZ(() => k.Box(new(x, 0.045f, 0.13f), new(0.08f, 0.02f, 0.02f), Finish.Glow(0xFFF1CF)));
        }
        k.MirrorX(() =>
            k.Box(new(Width / 2 + 0.04f, 0.02f, 0), new(0.08f, 0.04f, 0.4f), 0x26282C, taper: new(0.5f, 1))
        );
        k.Solid(new(0, 0.025f, 0), new(Width + 0.16f, 0.05f, 0.46f));
    });
}
