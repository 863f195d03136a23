/*
 * Builds the stall, the crate and six pieces of junk as fixed models, made when the class is first
 * used. Each build method lays a ground shadow, adds the visible parts and ends with one plain
 * solid box that stands for the whole. Leaning or turned pieces put their visible parts inside a
 * k.At scope and add the solid after it closes, so the solid stays upright and square to the axes.
 * Junk ties each model to its name and price.
 */
namespace Forecourt.Content.Models;

/// <summary>The things of the trade outside the shop: the traders' stall and crate, and the junk of the first day.</summary>
public static class TradeModels
{
    /// <summary>A market stall with a striped awning and a few crates of produce; the trader stands behind it at -Z.</summary>
    public static readonly Model Stall = Kit.Build(k =>
    {
        k.Shadow(new(2.2f, 1.2f));
        var wood = Surfaces.Wood.In(0xA9794C);
        // The table top spans y 0.82 to 0.88; the legs below end at 0.84, inside it, and the
        // produce crates start at 0.88, on top of it.
        k.Box(new(0, 0.85f, 0.1f), new(1.9f, 0.06f, 0.8f), wood);
        k.MirrorXZ(() => k.Box(new(0.88f, 0.42f, 0.42f), new(0.08f, 0.84f, 0.08f), wood));
        k.Box(new(0, 0.5f, 0.48f), new(1.84f, 0.5f, 0.03f), Surfaces.Wood.In(0xC99A63));
        k.MirrorX(() => k.Box(new(0.88f, 1.55f, -0.2f), new(0.06f, 1.4f, 0.06f), wood));
        // Six stripes of 0.36 centred from x = -0.9 to 0.9 meet edge to edge, so the step and the
        // stripe's width must change together.
        k.Repeat(
            6,
            new(0.36f, 0, 0),
            i =>
                k.Box(
                    new(-0.9f, 2.2f, 0.15f),
                    new(0.36f, 0.04f, 1.0f),
                    i % 2 == 0 ? Palette.Cream : Palette.Orange,
                    bevel: 0,
                    taper: new(1, 1)
                )
        );
        foreach (var x in (float[])[-0.55f, 0.05f, 0.6f])
        {
            k.Box(new(x, 0.98f, 0.1f), new(0.46f, 0.2f, 0.34f), Surfaces.Wood.In(0xD4AA74), bevel: 0.01f);
            // Six fruits in two rows of three: i % 3 picks the column and the whole-number
            // division i / 3 the row, so i = 4 is the middle of the second row. Centred at 1.1
            // with radius 0.06, they peep over the crate's rim at 1.08.
            for (var i = 0; i < 6; i++)
                k.Sphere(
                    new(x - 0.15f + i % 3 * 0.15f, 1.1f, i / 3 * 0.14f + 0.03f),
                    0.06f,
                    x < 0 ? 0xF2D23C
                        : x < 0.3f ? 0xC8302B
                        : 0x7FB24A,
                    sides: 8
                );
        }
        // The front board ends at z = 0.495, so the print hangs 0.002 before it.
        k.Print(new(0, 0.55f, 0.497f), new(1.4f, 0.3f), Sign("FRESH FROM THE FARM"), Toward.Front);
        // Covers the table only, up to 0.9; the posts and awning above it add nothing to the
        // solid.
        k.Solid(new(0, 0.45f, 0.1f), new(1.9f, 0.9f, 0.8f));
    });

    /// <summary>An upturned crate behind the shed, with a cardboard sign.</summary>
    public static readonly Model Crate = Kit.Build(k =>
    {
        k.Shadow(new(0.8f, 0.6f));
        k.Box(new(0, 0.3f, 0), new(0.7f, 0.6f, 0.5f), Surfaces.Wood.In(0x8E6A45), bevel: 0.01f);
        // Three slats at y = 0.1, 0.3 and 0.5, standing 0.007 out from the crate's front at z =
        // 0.25.
        k.Repeat(3, new(0, 0.2f, 0), i => k.Box(new(0, 0.1f, 0.252f), new(0.68f, 0.03f, 0.01f), 0x6E4B2E, bevel: 0));
        using (k.At(new(0.1f, 0.61f, 0.05f), yaw: 15))
            k.Box(Vector3.Zero, new(0.3f, 0.01f, 0.2f), 0xC9A46A, bevel: 0);
        k.Solid(new(0, 0.3f, 0), new(0.7f, 0.6f, 0.5f));
    });

    /// <summary>Junk of the first day, each with its look and what it fetches.</summary>
    public static readonly (string Name, Model Model, int Price)[] Junk =
    [
        ("Old Tyres", Kit.Build(Tyres), 15),
        ("Rusty Barrel", Kit.Build(Barrel), 20),
        ("Broken Television", Kit.Build(Television), 35),
        ("Scrap Radiator", Kit.Build(Radiator), 25),
        ("Flat Battery", Kit.Build(Battery), 30),
        ("Broken Chair", Kit.Build(Chair), 10),
    ];

    /// <summary>
    /// Each tyre is 0.22 thick, twice the tube radius of 0.11, and the stack rises by the same
    /// 0.22, so the tyres touch without sinking into each other. Small shifts and 20 degrees of
    /// turn per tyre keep the pile from looking machined. The solid's 0.76 is twice the outer
    /// radius, 0.27 + 0.11.
    /// </summary>
    static void Tyres(Kit k)
    {
        k.Shadow(new(0.9f, 0.9f));
        for (var i = 0; i < 3; i++)
            using (k.At(new(i * 0.03f, 0.12f + i * 0.22f, -i * 0.02f), yaw: i * 20))
            {
                k.Torus(Vector3.Zero, 0.27f, 0.11f, 0x25272B);
                k.Cylinder(Vector3.Zero, 0.17f, 0.12f, Finish.Metal(0x7A6A58), sides: 10);
            }
        k.Solid(new(0, 0.35f, 0), new(0.76f, 0.7f, 0.76f));
    }

    static void Barrel(Kit k)
    {
        k.Shadow(new(0.7f, 0.7f));
        k.Cylinder(new(0, 0.45f, 0), 0.29f, 0.9f, Finish.Metal(0x8A4A2A), sides: 12);
        // The hoops' tube is centred 0.005 outside the barrel's wall of 0.29, so they stand out by
        // 0.02.
        foreach (var y in (float[])[0.22f, 0.68f])
            k.Torus(new(0, y, 0), 0.295f, 0.015f, Finish.Metal(0x5E3A22));
        // Lifted 0.005 above the lid at 0.9, so that the two surfaces don't flicker through each
        // other.
        k.Stain(new(0.1f, 0.905f, 0), new(0.12f, 0.08f), 0x3A2A1A, 0.7f);
        k.Solid(new(0, 0.45f, 0), new(0.58f, 0.9f, 0.58f));
    }

    static void Television(Kit k)
    {
        k.Shadow(new(0.8f, 0.6f));
        using (k.At(new(0, 0, 0), yaw: 10, roll: 4))
        {
            k.Box(new(0, 0.27f, 0), new(0.66f, 0.54f, 0.5f), 0x5A4A3A, bevel: 0.03f);
            // Set 0.06 off centre, the screen ends at x = 0.16 and leaves the strip on its right
            // for the three knobs at 0.25. Its face is at z = 0.257, and the crack lies just
            // before it at 0.258.
            k.Box(new(-0.06f, 0.28f, 0.252f), new(0.44f, 0.36f, 0.01f), Finish.Gloss(0x2A3038), bevel: 0);
            // A crack across the screen.
            k.Ribbon(
                [new(-0.2f, 0.38f, 0.258f), new(-0.05f, 0.25f, 0.258f), new(0.08f, 0.33f, 0.258f)],
                0.008f,
                0xE6E9EC
            );
            k.MirrorX(() => k.Rod(new(0.05f, 0.54f, -0.05f), new(0.2f, 0.82f, -0.1f), 0.006f, Finish.Steel));
            k.Repeat(
                3,
                new(0, -0.08f, 0),
                i => k.Cylinder(new(0.25f, 0.4f, 0.26f), 0.025f, 0.02f, 0xC9A23A, Toward.Front, sides: 8)
            );
        }
        k.Solid(new(0, 0.27f, 0), new(0.66f, 0.54f, 0.5f));
    }

    static void Radiator(Kit k)
    {
        k.Shadow(new(0.9f, 0.4f));
        using (k.At(new(0, 0, 0), yaw: -12, roll: 0))
        {
            // Eight ribs at x = -0.35 to 0.35, each 0.07 wide on a step of 0.1, leave gaps of 0.03
            // through which the two pipes show.
            k.Repeat(
                8,
                new(0.1f, 0, 0),
                i => k.Box(new(-0.35f, 0.32f, 0), new(0.07f, 0.6f, 0.12f), Finish.Metal(0xB0A89A), bevel: 0.02f)
            );
            k.Rod(new(-0.4f, 0.08f, 0), new(0.4f, 0.08f, 0), 0.025f, Finish.Metal(0x8A7A64));
            k.Rod(new(-0.4f, 0.56f, 0), new(0.4f, 0.56f, 0), 0.025f, Finish.Metal(0x8A7A64));
            k.Stain(new(0, 0.62f, 0), new(0.3f, 0.05f), 0x8A4A2A, 0.6f);
        }
        k.Solid(new(0, 0.31f, 0), new(0.82f, 0.62f, 0.16f));
    }

    static void Battery(Kit k)
    {
        k.Shadow(new(0.45f, 0.3f));
        // Case, lid and terminals overlap slightly going up: the lid starts at 0.195 inside the
        // case's 0.2, and the terminals at 0.21 inside the lid's 0.215, so no gap shows.
        k.Box(new(0, 0.1f, 0), new(0.32f, 0.2f, 0.18f), 0x2A3038, bevel: 0.01f);
        k.Box(new(0, 0.205f, 0), new(0.33f, 0.02f, 0.19f), 0x1E2228, bevel: 0.005f);
        k.Cylinder(new(-0.1f, 0.225f, 0), 0.018f, 0.03f, 0xC8302B, sides: 8);
        k.Cylinder(new(0.1f, 0.225f, 0), 0.018f, 0.03f, 0x3A3F46, sides: 8);
        k.Box(new(0, 0.11f, 0.091f), new(0.2f, 0.07f, 0.004f), Palette.Warning, bevel: 0);
        k.Solid(new(0, 0.1f, 0), new(0.33f, 0.22f, 0.19f));
    }

    static void Chair(Kit k)
    {
        k.Shadow(new(0.6f, 0.6f));
        var wood = Surfaces.Wood.In(0x9C7048);
        using (k.At(new(0, 0, 0), yaw: 25, roll: 8))
        {
            k.Box(new(0, 0.45f, 0), new(0.44f, 0.04f, 0.42f), wood);
            // Three whole legs reach 0.44, into the seat whose underside is at 0.43.
            foreach (var (x, z) in ((float, float)[])[(-0.19f, -0.18f), (0.19f, -0.18f), (-0.19f, 0.18f)])
                k.Box(new(x, 0.22f, z), new(0.04f, 0.44f, 0.04f), wood);
            // The broken leg is a stump that ends at 0.24, well short of the seat; the roll of 8
            // degrees tips the chair to match.
            k.Box(new(0.19f, 0.12f, 0.18f), new(0.04f, 0.24f, 0.04f), wood);
            foreach (var x in (float[])[-0.19f, 0.19f])
                k.Box(new(x, 0.68f, -0.19f), new(0.04f, 0.42f, 0.04f), wood);
            k.Box(new(0, 0.69f, -0.19f), new(0.36f, 0.3f, 0.03f), wood);
        }
        k.Solid(new(0, 0.4f, 0), new(0.5f, 0.8f, 0.5f));
    }

    /// <summary>
    /// Draws the text about the middle of a strip 512 wide, with a teal rule at 84 to 90 of its 96.
    /// The maximum width of 480 leaves 16 free at either side.
    /// </summary>
    static Print Sign(string text) =>
        new(
            512,
            96,
            Palette.Cream,
            s =>
            {
                s.Rect(0, 84, 512, 6, Palette.Teal);
                s.Text(text, 256, 46, 40, 0x6E4B2E, maxWidth: 480);
            }
        );
}
