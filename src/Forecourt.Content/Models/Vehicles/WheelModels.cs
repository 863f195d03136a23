namespace Forecourt.Content.Models;

/// <summary>Wheels, and the other small things that all vehicles share.</summary>
public static class WheelModels
{
    const int Sides = 16;

    static readonly Finish Alloy = 0xD3D7DC;

    /// <summary>About its hub, seen by a driver who looks along +Z.</summary>
    public static readonly Model SteeringWheel = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Torus(Vector3.Zero, 0.17f, 0.018f, CarModel.Trim, Toward.Front, 10);
        k.Box(Vector3.Zero, new(0.33f, 0.045f, 0.02f), CarModel.Trim, 0);
        k.Box(new(0, -0.08f, 0), new(0.04f, 0.16f, 0.02f), CarModel.Trim, 0);
        k.Cylinder(new(0, 0, 0.11f), 0.045f, 0.26f, 0x4A5058, Toward.Front, 6);
    });

    /// <summary>The mouth behind a filler's flap, seen from -Z.</summary>
    public static readonly Model FillerNeck = Kit.Build(k =>
    {
        k.Extrude(Vector3.Zero, Outlines.RoundedRect(new(0.175f, 0.165f), 0.045f, 2), 0.024f, CarModel.Trim);
        k.Flat(new(0, 0, -0.014f), Outlines.Circle(0.048f, 10), 0x9AA0A6, Toward.Back);
        k.Flat(new(0, 0, -0.016f), Outlines.Circle(0.034f, 10), 0x08090A, Toward.Back);
    });

    /// <summary>What a car that stood at the origin leaves behind when it pulls away in a hurry.</summary>
    public static readonly Model SkidMarks = Kit.Build(k =>
        k.MirrorX(() =>
            k.Repeat(
                3,
                new(0.06f, 0, 0),
                _ =>
                {
                    Vector3 At(float x, float z) => new(x, 0.012f, z);
                    var end = k.Dice.Between(1, 1.8f);
                    k.Gradient(
                        At(0.69f, -1.4f),
                        At(0.735f, -1.4f),
                        At(0.765f, end),
                        At(0.72f, end),
                        Vector3.Up,
                        Finish.Decal(0x15171B, 0.5f),
                        Color.White.WithAlpha(0)
                    );
                }
            )
        )
    );

    /// <summary>A road wheel about its hub. With no spokes, it is a pressed steel one.</summary>
    /// <param name="side">1 if its face is to the right, -1 if to the left.</param>
    public static Model Wheel(float radius, int spokes, int side) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            using (k.Stretched(new Vector3(side, 1, 1) * radius))
            {
                Tyre(k);
                Rim(k, spokes);
            }
        });

    static void Tyre(Kit k) =>
        k.Lathe(
            Vector3.Zero,
            [new(0, -0.33f), new(0.9f, -0.33f), new(1, -0.22f), new(1, 0.22f), new(0.9f, 0.34f), new(0.66f, 0.35f)],
            Finish.Rubber,
            Toward.Right,
            Sides
        );

    static void Rim(Kit k, int spokes)
    {
        k.Lathe(Vector3.Zero, [new(0.66f, 0.35f), new(0.6f, 0.36f), new(0.55f, 0.25f)], Alloy, Toward.Right, Sides);
        k.Flat(new(0.25f, 0, 0), Outlines.Circle(0.58f, Sides), spokes > 0 ? 0x2F3338 : Palette.Cream, Toward.Right);
        k.Cone(new(0.31f, 0, 0), spokes > 0 ? 0.22f : 0.36f, 0.16f, 0.12f, Alloy, Toward.Right, 10);
        k.Around(spokes, _ => k.Box(new(0.3f, 0.36f, 0), new(0.07f, 0.46f, 0.7f / spokes), Alloy, 0), Vector3.Right);
        if (spokes == 0)
            k.Around(
                6,
                _ => k.Flat(new(0.26f, 0.46f, 0), Outlines.Circle(0.055f, 5), 0x2F3338, Toward.Right),
                Vector3.Right
            );
    }
}
