/*
 * Builds the furniture as fixed models, each held in a static field and put together from boxes,
 * cylinders and sheets given by centre and size. Neighbouring parts overlap a little or stand a
 * few millimetres proud, which hides joins and keeps surfaces out of one another's plane, so
 * moving one part often means moving the next. Chair is the one shared recipe: it draws into the
 * kit it is given, at the current origin, and DiningSet calls it four times.
 */
namespace Forecourt.Content.Models;

/// <summary>What furnishes a home. Each stands on the floor and faces +Z, with its back at z = 0 unless it says otherwise.</summary>
public static class FurnitureModels
{
    /// <summary>
    /// These finishes must stay above the models, since static fields are initialised from top to
    /// bottom and the recipes read them.
    /// </summary>
    static readonly Finish Oak = Surfaces.Wood.In(0xB98A5A);
    static readonly Finish Walnut = Surfaces.Wood.In(0x7C5638);
    static readonly Finish Linen = 0xF3EEE2;

    /// <summary>A double bed, its headboard against the wall.</summary>
    public static readonly Model Bed = Kit.Build(k =>
    {
        k.Block(new(0, 0.22f, 1.05f), new(1.6f, 0.3f, 2.05f), Walnut);
        k.Box(new(0, 0.47f, 1.07f), new(1.52f, 0.2f, 1.96f), Linen, 0.06f);
        // The blanket is 0.04 wider than the mattress, so it covers its sides, and begins at z =
        // 0.625, clear of the pillows that end at 0.52.
        k.Box(new(0, 0.6f, 1.35f), new(1.56f, 0.08f, 1.45f), 0x4F7FA8, 0.04f);
        k.Box(new(0, 0.56f, 1.92f), new(1.58f, 0.06f, 0.2f), 0x3E6A91, 0.03f);
        k.MirrorX(() => k.Box(new(0.38f, 0.63f, 0.33f), new(0.62f, 0.14f, 0.38f), Color.White, 0.06f));
        k.Block(new(0, 0.6f, 0.04f), new(1.7f, 1.2f, 0.08f), Walnut);
        k.Box(new(0, 0.8f, 0.09f), new(1.4f, 0.5f, 0.03f), Oak);
        k.MirrorX(() => k.Box(new(0.8f, 0.08f, 2.05f), new(0.08f, 0.16f, 0.08f), Walnut, 0));
        // A bedside table with its lamp.
        k.Block(new(1.15f, 0.3f, 0.25f), new(0.48f, 0.6f, 0.42f), Oak);
        // The table's front is at 0.25 + 0.21 = 0.46, so this drawer front stands out by 0.015.
        k.Box(new(1.15f, 0.42f, 0.465f), new(0.36f, 0.14f, 0.02f), Walnut, 0);
        k.Cylinder(new(1.15f, 0.64f, 0.22f), 0.06f, 0.08f, Palette.Teal);
        k.Cone(new(1.15f, 0.8f, 0.22f), 0.15f, 0.09f, 0.2f, Finish.NightGlow(0xF7E7C4), sides: 12);
    });

    public static readonly Model Sofa = Kit.Build(k =>
    {
        Finish cloth = 0x5D8A7A;
        k.Block(new(0, 0.22f, 0.45f), new(2.1f, 0.3f, 0.86f), cloth.Shaded(0.85f));
        k.Box(new(0, 0.68f, 0.12f), new(2.1f, 0.64f, 0.24f), cloth, 0.08f);
        k.MirrorX(() => k.Box(new(0.97f, 0.48f, 0.47f), new(0.2f, 0.36f, 0.86f), cloth, 0.08f));
        // Mirroring makes two seat cushions with a gap of 0.04 between them. Each ends at 0.86,
        // just short of the armrest, which begins at 0.87.
        k.MirrorX(() => k.Box(new(0.44f, 0.44f, 0.5f), new(0.84f, 0.16f, 0.72f), cloth.Shaded(1.1f), 0.07f));
        k.Box(new(-0.6f, 0.68f, 0.33f), new(0.42f, 0.38f, 0.14f), Palette.Orange, 0.06f);
        k.MirrorX(() => k.Box(new(0.95f, 0.04f, 0.8f), new(0.06f, 0.08f, 0.06f), Walnut, 0));
    });

    public static readonly Model Armchair = Kit.Build(k =>
    {
        Finish cloth = 0xC9824E;
        k.Block(new(0, 0.22f, 0.42f), new(0.9f, 0.3f, 0.8f), cloth.Shaded(0.85f));
        k.Box(new(0, 0.7f, 0.1f), new(0.9f, 0.7f, 0.2f), cloth, 0.08f);
        k.MirrorX(() => k.Box(new(0.39f, 0.5f, 0.45f), new(0.14f, 0.3f, 0.78f), cloth, 0.06f));
        // The single cushion is 0.64 wide because the armrests' inner faces are 0.32 from the
        // middle.
        k.Box(new(0, 0.44f, 0.47f), new(0.64f, 0.14f, 0.66f), cloth.Shaded(1.1f), 0.06f);
    });

    /// <summary>A table with four chairs, standing in the middle of its own floor.</summary>
    public static readonly Model DiningSet = Kit.Build(k =>
    {
        k.Block(new(0, 0.74f, 0), new(1.4f, 0.05f, 0.85f), Oak);
        k.MirrorXZ(() => k.Box(new(0.62f, 0.36f, 0.35f), new(0.06f, 0.72f, 0.06f), Walnut, 0));
        // One solid box takes in the legs and the space between them, up to the table top.
        k.Solid(new(0, 0.36f, 0), new(1.3f, 0.72f, 0.75f));
        k.Cylinder(new(0, 0.82f, 0), 0.09f, 0.12f, Color.White);
        k.Sphere(new(0, 0.93f, 0), 0.1f, Finish.Foliage(0x6FA345), 7);
        // The table's top is at 0.765, so the cloth lies 0.003 above it.
        k.Sheet(new(-0.35f, 0.768f, 0.05f), new(0.34f, 0.24f), Linen, Toward.Up);
        // A chair faces +Z, so the two on the +Z side are turned by 180 to face the table and the
        // two behind it are not.
        foreach (
            var (x, z, yaw) in ((float, float, float)[])
                [(-0.35f, 0.72f, 180), (0.35f, 0.72f, 180), (-0.35f, -0.72f, 0), (0.35f, -0.72f, 0)]
        )
            using (k.At(new(x, 0, z), yaw))
                Chair(k);
    });

    /// <summary>A run of kitchen units with a sink, a hob and a tall fridge, 3.2 long. Its drawers and oven door are hung separately.</summary>
    public static readonly Model Kitchen = Kit.Build(k =>
    {
        Finish doors = 0xE9E3D3;
        k.Block(new(-0.3f, 0.44f, 0.3f), new(2.6f, 0.88f, 0.6f), doors);
        k.Box(new(-0.3f, 0.9f, 0.31f), new(2.64f, 0.04f, 0.64f), Surfaces.Concrete.In(0x5A5F66), 0.01f);
        // The shapes inside are placed for the first unit, and Repeat shifts them by 0.64 each
        // time, so the doors are centred at -0.62, 0.02 and 0.66.
        k.Repeat(
            4,
            new(0.64f, 0, 0),
            i =>
            {
                // The first unit holds drawers, hung separately.
                if (i == 0)
                    return;
                k.Box(new(-1.26f, 0.5f, 0.605f), new(0.6f, 0.7f, 0.02f), doors.Shaded(0.97f), 0);
                k.Box(new(-1.26f, 0.76f, 0.625f), new(0.3f, 0.02f, 0.02f), Finish.Steel, 0);
            }
        );
        // The worktop ends at 0.92 and the sink at 0.925, so its steel shows above the surface.
        k.Box(new(-0.7f, 0.9f, 0.3f), new(0.5f, 0.05f, 0.4f), Finish.Steel, 0.01f);
        // The tap ends at x = -0.7, z = 0.3, over the middle of the sink; move both together.
        k.Tube(
            Curves.Bend(new(-0.7f, 0.92f, 0.08f), new(-0.7f, 1.22f, 0.14f), new(-0.7f, 1.1f, 0.3f), 5),
            0.014f,
            Finish.Steel,
            6
        );
        foreach (var (x, z) in ((float, float)[])[(0.2f, 0.2f), (0.45f, 0.2f), (0.2f, 0.42f), (0.45f, 0.42f)])
            k.Cylinder(new(x, 0.925f, z), 0.09f, 0.01f, Finish.Rubber);
        // The oven's dark mouth, behind a door hung separately.
        k.Box(new(0.32f, 0.5f, 0.602f), new(0.5f, 0.36f, 0.01f), 0x1E1F22, 0);
        // Wall cupboards and the cooker hood.
        k.Box(new(-0.9f, 1.85f, 0.18f), new(1.5f, 0.7f, 0.36f), doors);
        k.Box(new(0.32f, 1.62f, 0.22f), new(0.6f, 0.2f, 0.44f), Finish.Steel, 0.02f, new(0.6f, 1));
        // The tiles span 0.91 to 1.49, which fills the wall between the worktop at 0.92 and the
        // cupboards that start at 1.5.
        k.Sheet(new(-0.3f, 1.2f, 0.005f), new(2.6f, 0.58f), Surfaces.Tile.In(0xBFD8D2), Toward.Front);
        // The fridge.
        k.Block(new(1.35f, 0.95f, 0.33f), new(0.7f, 1.9f, 0.66f), Finish.Gloss(0xF4F5F2));
        k.Box(new(1.35f, 1.32f, 0.665f), new(0.68f, 0.01f, 0.01f), 0xC6C9C6, 0);
        k.Box(new(1.08f, 1.0f, 0.69f), new(0.03f, 0.5f, 0.03f), Finish.Steel, 0);
        // The fridge's front is at 0.66, so the notes float 0.008 before it.
        k.Sheet(new(1.45f, 1.55f, 0.668f), new(0.12f, 0.1f), Palette.Orange);
        k.Sheet(new(1.3f, 1.6f, 0.668f), new(0.1f, 0.12f), Palette.Teal);
    });

    public static readonly Model Wardrobe = Kit.Build(k =>
    {
        k.Block(new(0, 1.0f, 0.3f), new(1.2f, 2, 0.6f), Oak);
        // The body is one block; this thin strip and the handles either side of it are what
        // suggest two doors.
        k.Box(new(0, 1.04f, 0.605f), new(0.01f, 1.86f, 0.01f), Walnut, 0);
        k.MirrorX(() => k.Box(new(0.06f, 1.1f, 0.62f), new(0.025f, 0.3f, 0.03f), Finish.Steel, 0));
        k.Box(new(0, 2.03f, 0.3f), new(1.26f, 0.06f, 0.64f), Walnut, 0.01f);
        k.Box(new(0.3f, 2.18f, 0.3f), new(0.46f, 0.26f, 0.4f), 0xC9A878, 0.02f);
    });

    /// <summary>A low cabinet with a screen on it.</summary>
    public static readonly Model TvStand = Kit.Build(k =>
    {
        k.Block(new(0, 0.25f, 0.22f), new(1.6f, 0.5f, 0.44f), Walnut);
        k.MirrorX(() => k.Box(new(0.4f, 0.25f, 0.445f), new(0.74f, 0.4f, 0.01f), Oak, 0));
        k.Box(new(0, 0.53f, 0.18f), new(0.3f, 0.04f, 0.2f), Finish.Rubber, 0.01f);
        k.Box(new(0, 0.6f, 0.18f), new(0.06f, 0.1f, 0.04f), Finish.Rubber, 0);
        k.Box(new(0, 0.98f, 0.18f), new(1.24f, 0.72f, 0.05f), Finish.Rubber, 0.012f);
        // The screen's casing ends at 0.18 + 0.025 = 0.205, so the glass lies 0.001 before it.
        k.Sheet(new(0, 0.98f, 0.206f), new(1.18f, 0.66f), Finish.Glass(0x1B2530, 0.95f));
        k.Cylinder(new(-0.62f, 0.62f, 0.26f), 0.1f, 0.24f, Palette.Orange.Shaded(0.8f));
    });

    public static readonly Model Bookcase = Kit.Build(k =>
    {
        Color[] spines =
        [
            Palette.Teal,
            Palette.Orange,
            Color.Hex(0x3C74A8),
            Palette.Loss,
            Palette.Cream,
            Palette.Warning,
        ];
        // The case is solid rather than hollow. The books are sunk into its front, which is at
        // 0.36, and stick out to 0.49.
        k.Block(new(0, 0.95f, 0.18f), new(0.9f, 1.9f, 0.36f), Walnut);
        for (var shelf = 0; shelf < 4; shelf++)
        for (var i = 0; i < 9; i++)
        {
            // A fixed pattern stands in for chance: the remainder runs from 0 to 4, for heights of
            // 0.22 to 0.3. On the lowest shelf the books start 0.22, 0.26, 0.3, 0.24. Shelves are
            // 0.45 apart, so the tallest still fits.
            var height = 0.22f + (i * 7 + shelf * 3) % 5 * 0.02f;
            k.Box(
                new(-0.36f + i * 0.085f, 0.13f + shelf * 0.45f + height / 2, 0.37f),
                new(0.07f, height, 0.24f),
                spines[(i + shelf * 2) % spines.Length],
                0
            );
        }
        // Each board's top is at 0.12 + 0.01 = 0.13, the height at which the books of that shelf
        // begin.
        k.Repeat(4, new(0, 0.45f, 0), _ => k.Box(new(0, 0.12f, 0.365f), new(0.86f, 0.02f, 0.02f), Oak, 0));
    });

    public static readonly Model FloorLamp = Kit.Build(k =>
    {
        k.Cylinder(new(0, 0.02f, 0), 0.18f, 0.04f, Finish.Rubber);
        k.Rod(new(0, 0.04f, 0), new(0, 1.45f, 0), 0.015f, Finish.Steel);
        k.Cone(new(0, 1.55f, 0), 0.22f, 0.14f, 0.3f, Finish.NightGlow(0xF7E3BE), sides: 14);
        // One plain box stands for the thin pole and most of the shade.
        k.Solid(new(0, 0.75f, 0), new(0.3f, 1.5f, 0.3f));
    });

    /// <summary>A patterned rug, flat on the floor at its middle.</summary>
    public static readonly Model Rug = Kit.Build(k =>
    {
        k.Grounding = 0;
        // The layers are 0.002 apart so that they do not share a plane, and the second is 0.4
        // smaller each way, which leaves a border of 0.2.
        k.Flat(new(0, 0.012f, 0), Outlines.RoundedRect(new(2.4f, 1.7f), 0.1f), Finish.Decal(0xA2443A));
        k.Flat(new(0, 0.014f, 0), Outlines.RoundedRect(new(2.0f, 1.3f), 0.1f), Finish.Decal(0xE7C27A));
        k.Flat(new(0, 0.016f, 0), Outlines.Star(0.45f, 0.25f, 8), Finish.Decal(0x2F6C74));
    });

    /// <summary>A bath and basin behind a low screen, 1.8 wide.</summary>
    public static readonly Model Bathroom = Kit.Build(k =>
    {
        k.Block(new(0, 0.28f, 0.38f), new(1.7f, 0.56f, 0.76f), Finish.Gloss(0xF6F7F5));
        k.Box(new(0, 0.52f, 0.38f), new(1.5f, 0.06f, 0.56f), Finish.Glass(0x8CC4D6, 0.6f), 0);
        k.Tube(
            Curves.Bend(new(-0.7f, 0.6f, 0.02f), new(-0.7f, 0.9f, 0.06f), new(-0.7f, 0.8f, 0.18f), 4),
            0.014f,
            Finish.Steel,
            6
        );
        // The tiles start at 0.4, below the bath's top at 0.56, so no bare wall shows between
        // them.
        k.Sheet(new(0, 1.1f, 0.005f), new(1.8f, 1.4f), Surfaces.Tile.In(0xD7E8EC), Toward.Front);
        k.Box(new(0, 1.45f, 0.03f), new(0.5f, 0.7f, 0.03f), Finish.Glass(0xCFE7F0, 0.9f), 0.01f);
    });

    /// <summary>
    /// Centred on its seat, unlike the wall pieces, with its back at z = -0.2. The caller sets the
    /// place and the turn beforehand.
    /// </summary>
    static void Chair(Kit k)
    {
        k.Box(new(0, 0.45f, 0), new(0.44f, 0.05f, 0.44f), Oak, 0.01f);
        k.MirrorXZ(() => k.Box(new(0.19f, 0.22f, 0.19f), new(0.04f, 0.44f, 0.04f), Walnut, 0));
        // Mirrored in X only, so the uprights stay at the back; the legs above are mirrored both
        // ways to make four.
        k.MirrorX(() => k.Box(new(0.19f, 0.72f, -0.2f), new(0.04f, 0.52f, 0.04f), Walnut, 0));
        k.Box(new(0, 0.88f, -0.2f), new(0.42f, 0.14f, 0.03f), Oak, 0.01f);
    }
}
