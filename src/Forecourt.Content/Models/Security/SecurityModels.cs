namespace Forecourt.Content.Models;

/// <summary>The wall camera: a bracket that stays put, and a head that pans on it.</summary>
public static class SecurityModels
{
    public const string HeadName = "Head";

    /// <summary>The parts below are measured for a small camera, and drawn this much larger.</summary>
    const float Size = 1.4f;

    /// <summary>Where the head turns on the bracket, in front of the wall.</summary>
    public static readonly Vector3 Pivot = new Vector3(0, -0.02f, 0.2f) * Size;

    /// <summary>How far the head looks down.</summary>
    public const float Tilt = 28;

    /// <summary>Where the picture is taken from, in the head's own space.</summary>
    public static readonly Vector3 LensAt = new Vector3(0, -0.15f, 0.21f) * Size;

    static readonly Finish Shell = Finish.Gloss(0xE9EBEC);
    static readonly Finish Bracket = Finish.Metal(0x3A3F45);

    /// <summary>A wall plate with its screws and an arm out to the pivot.</summary>
    public static readonly Model Mount = Kit.Build(k =>
    {
        k.Grounding = 0;
        using (k.At(Vector3.Zero, scale: Size))
        {
            k.Box(new(0, 0, 0.008f), new(0.1f, 0.14f, 0.016f), Bracket, bevel: 0.004f);
            k.MirrorX(() => k.Cylinder(new(0.03f, 0.045f, 0.018f), 0.007f, 0.004f, Finish.Steel, Toward.Front));
            k.MirrorX(() => k.Cylinder(new(0.03f, -0.045f, 0.018f), 0.007f, 0.004f, Finish.Steel, Toward.Front));
            k.Beam(new(0, 0.01f, 0.016f), new(0, 0.01f, 0.19f), 0.03f, 0.03f, Bracket);
            k.Cylinder(Pivot / Size + new Vector3(0, 0.02f, 0), 0.022f, 0.03f, Bracket);
            k.Solid(new(0, -0.02f, 0.17f), new(0.14f, 0.2f, 0.34f));
        }
    });

    /// <summary>The housing under its sun hood, the lens at its front and the status lamp beside it.</summary>
    public static readonly Model Head = Kit.Build(k =>
    {
        k.Grounding = 0;
        using (k.At(Vector3.Zero, scale: Size))
        {
            k.Cylinder(new(0, -0.01f, 0), 0.016f, 0.03f, Bracket);
            using (k.At(new(0, -0.05f, 0.02f), pitch: Tilt))
            {
                k.Box(new(0, 0, 0.06f), new(0.1f, 0.09f, 0.24f), Shell, bevel: 0.02f);
                k.Box(new(0, 0.052f, 0.08f), new(0.12f, 0.008f, 0.26f), Shell, bevel: 0.003f);
                k.Cylinder(new(0, 0, 0.185f), 0.038f, 0.014f, Finish.Rubber, Toward.Front);
                k.Cylinder(new(0, 0, 0.19f), 0.03f, 0.006f, Finish.Glass(0x15202A, 0.95f), Toward.Front);
                k.Sphere(new(0, 0, 0.188f), 0.012f, Finish.Gloss(0x2B4A66));
                k.Sphere(new(0.034f, 0.03f, 0.182f), 0.006f, Finish.Glow(0xFF3A2A));
            }
        }
    });
}
