namespace Forecourt.Content.Models;

/// <summary>What the garage fits to the player's cars: rims, spoilers, extras and the flames of nitro.</summary>
public static class TuningModels
{
    const int Sides = 16;

    static readonly Finish Trim = CarModel.Trim;
    static readonly Finish Chrome = CarModel.Chrome;

    /// <summary>The three rim sets after the stock one, each as (name, face colour, spokes, centre colour).</summary>
    static readonly (string Name, Finish Face, int Spokes, Finish Centre)[] RimStyles =
    [
        ("Star", Chrome, 10, 0x2F3338),
        ("Mesh", Finish.Metal(0x1E2126), 14, Palette.Loss),
        ("Split", Finish.Metal(0xD4A640), 6, 0x2F3338),
    ];

    public static int RimSets => RimStyles.Length;

    /// <summary>A rim that covers a stock wheel's own, about the hub.</summary>
    /// <param name="side">1 if its face is to the right, -1 if to the left.</param>
    public static Model Rim(int style, float radius, int side) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            var (_, face, spokes, centre) = RimStyles[style];
            using (k.Stretched(new Vector3(side, 1, 1) * radius))
            {
                k.Lathe(
                    Vector3.Zero,
                    [new(0.64f, 0.37f), new(0.6f, 0.39f), new(0.52f, 0.33f)],
                    face,
                    Toward.Right,
                    Sides
                );
                k.Flat(new(0.33f, 0, 0), Outlines.Circle(0.56f, Sides), 0x141619, Toward.Right);
                k.Around(
                    spokes,
                    _ => k.Box(new(0.36f, 0.3f, 0), new(0.05f, 0.5f, 0.55f / spokes), face, 0),
                    Vector3.Right
                );
                k.Cylinder(new(0.38f, 0, 0), 0.14f, 0.06f, face, Toward.Right, 12);
                k.Cylinder(new(0.41f, 0, 0), 0.07f, 0.02f, centre, Toward.Right, 10);
            }
        });

    /// <summary>A low lip, a wing on two stands, and a tall wing with end plates, on the tail of a car.</summary>
    public static Model Spoiler(CarShape car, int style) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            var tail = car.Tail + 0.2f;
            var deck = car.TopAt(tail);
            switch (style)
            {
                case 0:
                    // Raised clear of the lid's crown, with short feet down to it.
                    k.MirrorX(() => k.Box(new(0.42f, deck + 0.03f, tail - 0.02f), new(0.05f, 0.08f, 0.08f), Trim, 0));
                    using (k.At(new(0, deck + 0.08f, tail - 0.03f), pitch: -6))
                        k.Box(Vector3.Zero, new(car.Width - 0.55f, 0.035f, 0.18f), Trim, 0.015f);
                    break;
                case 1:
                    k.MirrorX(() => k.Box(new(0.5f, deck + 0.1f, tail), new(0.035f, 0.2f, 0.1f), Trim, 0));
                    using (k.At(new(0, deck + 0.21f, tail - 0.02f), pitch: 8))
                        k.Box(Vector3.Zero, new(1.45f, 0.04f, 0.28f), Trim, 0.015f);
                    break;
                default:
                    k.MirrorX(() =>
                    {
                        k.Box(new(0.42f, deck + 0.2f, tail + 0.02f), new(0.04f, 0.4f, 0.12f), Chrome, 0);
                        k.Box(new(0.8f, deck + 0.42f, tail - 0.02f), new(0.02f, 0.16f, 0.42f), Trim, 0.01f);
                    });
                    using (k.At(new(0, deck + 0.42f, tail - 0.02f), pitch: 10))
                        k.Box(Vector3.Zero, new(1.6f, 0.05f, 0.38f), Palette.Orange, 0.02f);
                    break;
            }
        });

    /// <summary>A roof light bar, side skirts with a front splitter, and racing stripes with a bonnet scoop.</summary>
    public static Model Extra(CarShape car, int style) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            switch (style)
            {
                case 0:
                    var roof = car.Roof;
                    k.MirrorX(() =>
                        k.Box(new(0.45f, roof + 0.04f, car.RoofFront - 0.15f), new(0.05f, 0.08f, 0.1f), Trim, 0)
                    );
                    k.Box(new(0, roof + 0.1f, car.RoofFront - 0.15f), new(1.1f, 0.08f, 0.1f), Trim, 0.02f);
                    k.Repeat(
                        4,
                        new(0.25f, 0, 0),
                        _ =>
                            k.Cylinder(
                                new(-0.375f, roof + 0.1f, car.RoofFront - 0.09f),
                                0.045f,
                                0.03f,
                                Finish.Glow(0xFFF1C9),
                                Toward.Front,
                                10
                            )
                    );
                    break;
                case 1:
                    k.MirrorX(() =>
                        k.Box(
                            new(car.Side - 0.02f, car.Sill - 0.03f, (car.FrontAxle + car.RearAxle) / 2),
                            new(0.08f, 0.08f, car.FrontAxle - car.RearAxle - 2 * car.ArchRadius - 0.1f),
                            Trim,
                            0.02f
                        )
                    );
                    k.Box(new(0, 0.14f, car.Nose + 0.04f), new(car.Width - 0.3f, 0.03f, 0.18f), Trim, 0.01f);
                    break;
                default:
                    Finish stripe = 0xF6F3EA;
                    // Along the bonnet in short steps that follow its curve, then the length of the roof.
                    for (var z = car.Nose - 0.12f; z > car.Cowl + 0.05f; z -= 0.2f)
                        k.MirrorX(() =>
                            k.Box(
                                new(0.15f, car.TopAt(z - 0.1f) + 0.006f, z - 0.1f),
                                new(0.12f, 0.008f, 0.21f),
                                stripe,
                                0
                            )
                        );
                    k.MirrorX(() =>
                        k.Box(
                            new(0.15f, car.Roof + 0.004f, (car.RoofFront + car.RoofRear) / 2),
                            new(0.12f, 0.008f, car.RoofFront - car.RoofRear - 0.1f),
                            stripe,
                            0
                        )
                    );
                    var bonnet = (car.Nose + car.Cowl) / 2;
                    k.Box(
                        new(0, car.TopAt(bonnet) + 0.05f, bonnet),
                        new(0.42f, 0.1f, 0.5f),
                        Trim,
                        0.04f,
                        taper: new(0.9f, 0.4f)
                    );
                    break;
            }
        });

    /// <summary>Blue flames from the exhaust while nitro boosts, about the tailpipe, pointing back.</summary>
    public static readonly Model NitroFlame = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cone(new(0, 0, -0.32f), 0.09f, 0.01f, 0.6f, Finish.Glow(0x4FB8FF), Toward.Back, 10);
        k.Cone(new(0, 0, -0.2f), 0.05f, 0.005f, 0.36f, Finish.Glow(0xE6F6FF), Toward.Back, 8);
    });
}
