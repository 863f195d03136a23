/*
 * Builds each hand-held item once, as a shared model, through a common helper that sets the
 * grounding before the item's own shape is added. Heights are measured from the grip, so handles
 * and bodies reach below zero as well as above it. Parts that join are sunk into each other, and
 * labels, bands and sleeves are given a slightly larger radius than what they cover so that they
 * stay visible.
 */
namespace Forecourt.Content.Models;

/// <summary>The player's tools. Each has its grip at the origin, its handle upright and its working side toward +Z.</summary>
public static class ToolModels
{
    const int Ash = 0xD9B076;
    const int Grip = 0x2B2E33;
    const int Lilac = 0x9B7BEA;

    static readonly Print SprayLabel = new(
        256,
        128,
        Lilac,
        s =>
        {
            // The print goes right round the can, so the halves drawn at 0 and 256 meet at the
            // seam as one flower, opposite the whole one at 128.
            foreach (var x in (int[])[0, 128, 256])
            {
                // Six petals sit 15 from the centre and so 15 from each other; with a radius of 9
                // they overlap into a closed ring.
                for (var petal = 0; petal < 360; petal += 60)
                    s.Circle(x + 15 * Scalar.Cos(petal), 40 + 15 * Scalar.Sin(petal), 9, Palette.Cream);
                s.Circle(x, 40, 8, Palette.Warning);
                s.Text("Meadow", x, 84, 21, Palette.Cream, maxWidth: 64);
                s.Text("MIST", x, 106, 17, 0x45307F);
            }
        }
    );

    public static readonly Model Hammer = Tool(k =>
    {
        // Each point is a radius and a height. Starting and ending at radius 0 closes the grip at
        // both ends.
        k.Lathe(
            Vector3.Zero,
            [
                new(0, -0.085f),
                new(0.021f, -0.08f),
                new(0.017f, -0.05f),
                new(0.017f, 0.06f),
                new(0.02f, 0.075f),
                new(0, 0.078f),
            ],
            Palette.Orange,
            sides: 10
        );
        // The shaft spans 0.07 to 0.26: it starts inside the grip, which ends at 0.078, and runs
        // up into the head.
        k.Cone(new(0, 0.165f, 0), 0.015f, 0.012f, 0.19f, Ash, sides: 10);
        k.Box(new(0, 0.24f, 0), new(0.034f, 0.046f, 0.052f), Finish.Steel);
        k.Cylinder(new(0, 0.243f, 0.04f), 0.014f, 0.04f, Finish.Steel, Toward.Front, 10);
        k.Cylinder(new(0, 0.243f, 0.069f), 0.022f, 0.028f, Finish.Steel, Toward.Front, 12);
        Vector2[] claw =
        [
            new(-0.02f, 0.262f),
            new(-0.065f, 0.25f),
            new(-0.108f, 0.2f),
            new(-0.06f, 0.229f),
            new(-0.02f, 0.228f),
        ];
        // Each prong is 0.012 thick and centred 0.01 from the middle, so the mirrored pair leaves
        // a slot 0.008 wide.
        k.MirrorX(() => k.Extrude(new(0.01f, 0, 0), claw, 0.012f, Finish.Steel, Toward.Right));
    });

    public static readonly Model Mop = Tool(k =>
    {
        k.Rod(new(0, -0.2f, 0), new(0, 1, 0), 0.013f, Ash, 8);
        k.Capsule(new(0, -0.2f, 0), new(0, 0.07f, 0), 0.017f, Palette.Teal, 8);
        k.Box(new(0, 1.01f, 0), new(0.26f, 0.05f, 0.05f), Palette.Teal, bevel: 0.015f);
        // The mop has two solid boxes, one along the handle from -0.2 to 1 and one round the head.
        // A change to the length of either has to be made here too.
        k.Solid(new(0, 0.4f, 0), new(0.08f, 1.2f, 0.04f));
        k.Solid(new(0, 1.08f, 0.08f), new(0.3f, 0.16f, 0.22f));
        for (var row = 0; row < 3; row++)
        for (var strand = -5; strand <= 5; strand++)
        {
            // Roots are 0.022 apart and tips 0.034, so the eleven strands of a row fan out from
            // 0.11 to 0.17 on either side. Later rows arch higher, which keeps the three layers
            // apart.
            var root = new Vector3(strand * 0.022f, 1.02f, row * 0.012f);
            var tip = new Vector3(strand * 0.034f, 1.06f + row * 0.05f, k.Dice.Between(0.17f, 0.24f));
            var path = Curves.Bend(root, root + new Vector3(0, 0.08f + row * 0.05f, 0), tip, 3);
            k.Tube(path, 0.014f, Palette.Cream.Shaded(k.Dice.Between(0.82f, 1)), 4);
        }
    });

    public static readonly Model Sponge = Tool(k =>
    {
        const int Yellow = 0xF5CB3D;
        k.Box(new(0, 0.04f, 0.035f), new(0.11f, 0.18f, 0.06f), Yellow, bevel: 0.018f);
        k.Box(new(0, 0.135f, 0.035f), new(0.106f, 0.026f, 0.058f), 0x2F8F5B, bevel: 0.006f);
        // A pore is a rod through the whole sponge, 0.061 long against a depth of 0.06, so its
        // ends show on both faces. The sixteen climb evenly from -0.025 to 0.107, short of the
        // green layer, and only their sideways place and radius are random.
        for (var pore = 0; pore < 16; pore++)
            k.Cylinder(
                new(k.Dice.Between(-0.032f, 0.032f), -0.025f + pore * 0.0088f, 0.035f),
                k.Dice.Between(0.002f, 0.0045f),
                0.061f,
                0xC9961F,
                Toward.Front,
                6
            );
    });

    public static readonly Model Hose = Tool(k =>
    {
        k.Box(new(0, 0.005f, 0), new(0.034f, 0.14f, 0.042f), Grip, bevel: 0.012f);
        k.Capsule(new(0, 0.09f, -0.02f), new(0, 0.09f, 0.1f), 0.027f, Palette.Teal, 10);
        k.Rod(new(0, 0.09f, 0.1f), new(0, 0.09f, 0.3f), 0.009f, Finish.Steel, 8);
        k.Cone(new(0, 0.09f, 0.32f), 0.014f, 0.028f, 0.06f, Palette.Orange, Toward.Front, 10);
        k.Beam(new(0, 0.07f, 0.05f), new(0, -0.02f, 0.06f), 0.014f, 0.008f, Palette.Orange);
        k.Cylinder(new(0, -0.075f, 0), 0.016f, 0.03f, Finish.Metal(0xC9A24B), sides: 8);
        // The hose starts inside the brass coupling, drops, and then bends back away from the
        // working side.
        k.Tube(Curves.Bend(new(0, -0.08f, 0), new(0, -0.22f, 0), new(0, -0.25f, -0.16f)), 0.011f, 0x3E9B57, 6);
    });

    public static readonly Model Plunger = Tool(k =>
    {
        k.Capsule(new(0, -0.08f, 0), new(0, 0.34f, 0), 0.014f, Ash, 8);
        // The profile climbs the outside to the rim and then turns back down the inside, which
        // makes a hollow cup. Its inner floor, at 0.3 + 0.06 = 0.36, hides the end of the handle.
        k.Lathe(
            new(0, 0.3f, 0),
            [
                new(0, 0),
                new(0.021f, 0),
                new(0.023f, 0.035f),
                new(0.055f, 0.055f),
                new(0.072f, 0.1f),
                new(0.066f, 0.11f),
                new(0.05f, 0.08f),
                new(0, 0.06f),
            ],
            Finish.Gloss(0xC8402F),
            sides: 14
        );
        k.Torus(new(0, 0.405f, 0), 0.071f, 0.007f, 0xA33224, sides: 14);
    });

    public static readonly Model Spray = Tool(k =>
    {
        k.Lathe(
            Vector3.Zero,
            [new(0, -0.06f), new(0.027f, -0.06f), new(0.027f, 0.15f), new(0.013f, 0.172f), new(0, 0.172f)],
            Finish.Steel,
            sides: 10
        );
        k.Wrap(new(0, 0.1f, 0), 0.0285f, 0.09f, SprayLabel);
        // This band ends at 0.055, exactly where the label above it begins: 0.1 - 0.045.
        k.Cylinder(Vector3.Zero, 0.0283f, 0.11f, Lilac, sides: 12);
        k.Cylinder(new(0, 0.182f, 0), 0.011f, 0.022f, Palette.Cream, sides: 8);
        k.Cylinder(new(0, 0.185f, 0.011f), 0.003f, 0.006f, Grip, Toward.Front, 6);
    });

    public static readonly Model Bat = Tool(k =>
    {
        k.Lathe(
            Vector3.Zero,
            [
                new(0, -0.09f),
                new(0.025f, -0.085f),
                new(0.025f, -0.07f),
                new(0.015f, -0.06f),
                new(0.016f, 0.18f),
                new(0.033f, 0.44f),
                new(0.036f, 0.64f),
                new(0.026f, 0.675f),
                new(0, 0.68f),
            ],
            Finish.Gloss(Ash),
            sides: 12
        );
        k.Cylinder(new(0, 0.05f, 0), 0.0175f, 0.22f, Grip, sides: 10);
        // The barrel is about 0.034 to 0.035 thick in radius at these heights, so 0.036 keeps both
        // bands on its surface.
        k.Repeat(2, new(0, 0.04f, 0), _ => k.Cylinder(new(0, 0.52f, 0), 0.036f, 0.018f, Palette.Loss, sides: 12));
    });

    public static readonly Model Coffee = Tool(k =>
    {
        k.Cone(new(0, 0.035f, 0), 0.025f, 0.038f, 0.16f, Palette.Cream, sides: 14);
        // The sleeve follows the cup's slope about 0.001 outside it: the cup's radius is 0.0313 at
        // the sleeve's lower edge, and the sleeve's is 0.0322.
        k.Cone(new(0, 0.06f, 0), 0.0322f, 0.037f, 0.055f, 0x9A6A3C, sides: 14);
        k.Cylinder(new(0, 0.118f, 0), 0.041f, 0.01f, Palette.Teal, sides: 14);
        k.Cone(new(0, 0.128f, 0), 0.035f, 0.031f, 0.012f, Palette.Teal, sides: 14);
    });

    public static readonly Model Beer = Tool(k =>
    {
        k.Lathe(
            Vector3.Zero,
            [
                new(0, -0.06f),
                new(0.028f, -0.06f),
                new(0.028f, 0.11f),
                new(0.013f, 0.15f),
                new(0.011f, 0.21f),
                new(0, 0.21f),
            ],
            Finish.Gloss(0x6B3A14),
            sides: 12
        );
        k.Cylinder(new(0, 0.075f, 0), 0.029f, 0.05f, Palette.Cream, sides: 12);
        // Body, label and stripe have radii of 0.028, 0.029 and 0.0296, so each shows over the one
        // before.
        k.Cylinder(new(0, 0.075f, 0), 0.0296f, 0.016f, Palette.Loss, sides: 12);
        k.Cylinder(new(0, 0.185f, 0), 0.0135f, 0.028f, Palette.Warning, sides: 10);
    });

    static Model Tool(Action<Kit> shape) =>
        Kit.Build(k =>
        {
            // Set before the shape runs, so a shape that needs another grounding can still assign
            // its own.
            k.Grounding = 0;
            shape(k);
        });
}
