/*
 * Builds yard and workshop props out of kit shapes, each one once, into a static field that every
 * instance shares. Measurements are in metres, with the models standing on y = 0. Some models mark
 * a simple solid box; for the others, AddColliders falls back on a box round the whole model,
 * while ShowScenery gives them no collider. The drums share one method and differ only in paint.
 */
namespace Forecourt.Content.Models;

/// <summary>The things that stand about in yards and workshops. None of them can be picked up.</summary>
public static class ClutterModels
{
    public static readonly Color Rust = Color.Hex(0x9A5A34);

    /// <summary>
    /// Has to stay above the models that use it, as Rust does: static fields are set from top to
    /// bottom, and Kit.Build runs its shapes straight away.
    /// </summary>
    static readonly Finish Timber = Surfaces.Wood.In(0xCDA672);

    public static readonly Model BlueDrum = Drum(Color.Hex(0x3C74A8));
    public static readonly Model RedDrum = Drum(Color.Hex(0xC8483A));
    public static readonly Model RustyDrum = Drum(Rust);

    public static readonly Model TyreStack = Kit.Build(k =>
    {
        // Pairs of radius and height. The last point repeats the first to close the ring, leaving
        // a hole of radius 0.19.
        Vector2[] section =
        [
            new(0.19f, 0.03f),
            new(0.27f, 0),
            new(0.33f, 0.04f),
            new(0.33f, 0.17f),
            new(0.27f, 0.21f),
            new(0.19f, 0.18f),
            new(0.19f, 0.03f),
        ];
        // Each tyre is 0.21 high, so steps of 0.21 rest one on the next. The sideways scatter
        // comes from the kit's dice and is the same on every run.
        for (var i = 0; i < 4; i++)
            k.Lathe(
                new(k.Dice.Between(-0.05f, 0.05f), i * 0.21f, k.Dice.Between(-0.05f, 0.05f)),
                section,
                0x34363B,
                sides: 12
            );
        // The height is 4 * 0.21 = 0.84, centred at half that. The sides are a little less than a
        // tyre's 0.66 across.
        k.Solid(new(0, 0.42f, 0), new(0.62f, 0.84f, 0.62f));
    });

    public static readonly Model Pallet = Kit.Build(k =>
    {
        // Repeat starts with no offset, so the box is placed for the first runner and the others
        // follow at x = 0 and 0.54. The runners end at 0.11, where the boards begin.
        k.Repeat(3, new(0.54f, 0, 0), _ => k.Box(new(-0.54f, 0.055f, 0), new(0.1f, 0.11f, 1), Timber.Shaded(0.8f), 0));
        k.Repeat(5, new(0, 0, 0.215f), _ => k.Box(new(0, 0.125f, -0.43f), new(1.2f, 0.03f, 0.14f), Timber, 0));
    });

    public static readonly Model Crate = Kit.Build(k =>
    {
        k.Block(new(0, 0.35f, 0), new(0.66f, 0.66f, 0.66f), Timber, 0);
        // One post and one brace, turned by quarters, make all four corners and sides; this relies
        // on the crate being square and centred on the axis.
        k.Around(
            4,
            _ =>
            {
                k.Box(new(0.31f, 0.35f, 0.31f), new(0.09f, 0.7f, 0.09f), Timber.Shaded(0.8f), 0);
                k.Beam(new(-0.28f, 0.06f, 0.335f), new(0.28f, 0.64f, 0.335f), 0.02f, 0.08f, Timber.Shaded(0.86f), 0);
            }
        );
    });

    public static readonly Model TrafficCone = Kit.Build(k =>
    {
        k.Box(new(0, 0.02f, 0), new(0.36f, 0.04f, 0.36f), Palette.Orange.Shaded(0.85f), 0);
        k.Cone(new(0, 0.34f, 0), 0.14f, 0.03f, 0.62f, Palette.Orange, sides: 10);
        // The band follows the cone's slope about 3.5 mm outside it, or the two surfaces would
        // coincide: at y = 0.31 the cone's radius is about 0.090 and the band's 0.094.
        k.Cone(new(0, 0.38f, 0), 0.094f, 0.069f, 0.14f, Color.White, sides: 10);
    });

    public static readonly Model Bollard = Kit.Build(k =>
    {
        k.Lathe(
            Vector3.Zero,
            [new(0.08f, 0), new(0.08f, 0.85f), new(0.05f, 0.9f), new(0, 0.91f)],
            Palette.Warning,
            sides: 10
        );
        k.Cylinder(new(0, 0.68f, 0), 0.083f, 0.12f, 0x2C2F35, sides: 10);
        k.Solid(new(0, 0.45f, 0), new(0.16f, 0.9f, 0.16f));
    });

    /// <summary>A striped trestle, two metres long.</summary>
    public static readonly Model Trestle = Kit.Build(k =>
    {
        // One leg, leaning in from z = 0.3 at the ground to 0.03 at the top, is mirrored into
        // four.
        k.MirrorXZ(() => k.Beam(new(0.8f, 0, 0.3f), new(0.8f, 0.98f, 0.03f), 0.06f, 0.05f, 0xD9D6CC, 0));
        // Seven stripes of 0.29 make 2.03 m, centred by i - 3. An odd count puts orange at both
        // ends.
        for (var i = 0; i < 7; i++)
            k.Box(
                new((i - 3) * 0.29f, 0.84f, 0),
                new(0.29f, 0.22f, 0.15f),
                i % 2 == 0 ? Palette.Orange : Palette.Cream,
                0
            );
    });

    public static readonly Model Extinguisher = Kit.Build(k =>
    {
        k.Capsule(new(0, 0.08f, 0), new(0, 0.4f, 0), 0.075f, 0xD63A30, 10);
        k.Cylinder(new(0, 0.26f, 0), 0.077f, 0.13f, Palette.Cream, sides: 10);
        k.Box(new(0.02f, 0.51f, 0), new(0.12f, 0.06f, 0.03f), Finish.Rubber, 0);
        k.Tube([new(0, 0.49f, 0), new(-0.1f, 0.44f, 0), new(-0.1f, 0.18f, 0)], 0.012f, Finish.Rubber, 4);
    });

    /// <summary>A wooden trough of flowers, long in X.</summary>
    public static readonly Model Planter = Kit.Build(k =>
    {
        k.Block(new(0, 0.22f, 0), new(1.5f, 0.44f, 0.5f), Timber);
        // Lies 3 mm above the block's top at 0.44, so that the two don't flicker through each
        // other.
        k.Sheet(new(0, 0.443f, 0), new(1.4f, 0.4f), 0x5A4030, Toward.Up);
        // Takes the flowers at 0 to 3, so that list needs at least four entries. They stand from x
        // = -0.54 to 0.54.
        k.Repeat(4, new(0.36f, 0, 0), i => k.Add(PlantModels.Flowers[i], new(-0.54f, 0.42f, 0), i * 50));
    });

    public static readonly Model PicnicTable = Kit.Build(k =>
    {
        k.Repeat(4, new(0, 0, 0.2f), _ => k.Box(new(0, 0.75f, -0.3f), new(1.8f, 0.045f, 0.18f), Timber, 0));
        k.MirrorZ(() => k.Box(new(0, 0.45f, 0.72f), new(1.8f, 0.045f, 0.27f), Timber));
        k.MirrorXZ(() => k.Beam(new(0.65f, 0, 0.68f), new(0.65f, 0.73f, 0.25f), 0.05f, 0.1f, Timber.Shaded(0.75f), 0));
        k.MirrorX(() => k.Box(new(0.6f, 0.38f, 0), new(0.05f, 0.09f, 1.65f), Timber.Shaded(0.75f), 0));
        // One box covers table and benches together, so nothing can walk in between them.
        k.Solid(new(0, 0.39f, 0), new(1.8f, 0.78f, 1.6f));
    });

    static Model Drum(Color paint) =>
        Kit.Build(k =>
        {
            k.Cylinder(new(0, 0.43f, 0), 0.28f, 0.86f, paint, sides: 12);
            // Hoops stand 15 mm out from the body, whose radius is 0.28.
            foreach (var y in (float[])[0.02f, 0.3f, 0.58f])
                k.Cylinder(new(0, y, 0), 0.295f, 0.035f, paint.Shaded(0.8f), sides: 12);
            // The rim runs from 0.85 to 0.89, starting just below the body's top at 0.86, so no
            // gap shows and a 3 cm lip stands round the lid.
            k.Lathe(
                new(0, 0.85f, 0),
                [new(0.295f, 0), new(0.295f, 0.04f), new(0.27f, 0.04f), new(0.27f, 0)],
                paint.Shaded(0.8f),
                sides: 12
            );
            k.Cylinder(new(0.15f, 0.87f, 0), 0.04f, 0.03f, 0xC9CCCE, sides: 6);
            k.Solid(new(0, 0.44f, 0), new(0.54f, 0.88f, 0.54f));
        });
}
