/*
 * Builds the three coolers and the ice-cream chest once, as static models, and works out the poses
 * where goods stand in them. Fridge and Slots each derive the shelf heights from FirstDeck,
 * DeckStep and the number of decks, so a cooler and its list of places agree only while both use
 * the same count and the same lift of 0.1. The models and the place lists are indexed by level and
 * must keep the same order. Banner draws the sign for both kinds of cabinet.
 */
namespace Forecourt.Content.Models;

/// <summary>
/// The shop's cold cabinets: a glass-door cooler at its levels and an ice-cream chest. Customers stand at +Z. Each has
/// its places for goods, one list for each level, as poses relative to the model.
/// </summary>
public static class CoolerModels
{
    public const float Width = 1.8f;
    const float Depth = 0.56f;
    const float FirstDeck = 0.14f;
    const float DeckStep = 0.38f;
    const int Across = 8;
    /// <summary>
    /// The gap between neighbouring goods. Eight across span 1.4, from -0.7 to 0.7, within the
    /// width of 1.8.
    /// </summary>
    const float Pitch = 0.2f;
    /// <summary>
    /// Depths of the front and back rows, front first, which also sets the order of the places on
    /// each deck. Slots reads this while CoolerSlots is being filled, so it must stay declared
    /// above that field.
    /// </summary>
    static readonly float[] Rows = [0.1f, -0.1f];

    public static readonly Model[] Cooler =
    [
        Fridge(3, Finish.Gloss(0xE6E9EC), header: null),
        Fridge(4, Finish.Gloss(Palette.Teal), header: "ICE COLD"),
        Fridge(5, Finish.Gloss(0x1D3B44), header: "ICE COLD DRINKS"),
    ];

    public static readonly Model Freezer = Kit.Build(k =>
    {
        const float width = 1.5f;
        const float depth = 0.72f;
        const float height = 0.86f;
        k.Shadow(new(width + 0.15f, depth + 0.15f));
        // The plinth ends at 0.1, where the walls begin; they rise to 0.86, the height of the
        // lids.
        k.Box(new(0, 0.05f, 0), new(width - 0.04f, 0.1f, depth - 0.04f), 0x3A4048, bevel: 0.01f);
        // The walls of the chest, white outside, with a frosty lining.
        k.Box(new(0, 0.48f, -depth / 2 + 0.04f), new(width, 0.76f, 0.08f), Finish.Gloss(0xF4F6F8));
        k.Box(new(0, 0.48f, depth / 2 - 0.04f), new(width, 0.76f, 0.08f), Finish.Gloss(0xF4F6F8));
        k.MirrorX(() => k.Box(new(width / 2 - 0.04f, 0.48f, 0), new(0.08f, 0.76f, depth), Finish.Gloss(0xF4F6F8)));
        // The lining's upper face is at 0.71, the height FreezerSlots gives its tubs. Move both
        // together, or the tubs float or sink.
        k.Box(new(0, 0.7f, 0), new(width - 0.16f, 0.02f, depth - 0.16f), 0xCFE8F2, bevel: 0);
        // Sliding glass lids in steel frames.
        k.Box(new(0, height, 0), new(width, 0.03f, depth), Finish.Glass(0xCFEFFF, 0.12f), bevel: 0);
        k.Box(new(0, height + 0.015f, 0), new(width, 0.03f, 0.04f), Finish.Steel, bevel: 0);
        foreach (var z in (float[])[-depth / 2 + 0.02f, depth / 2 - 0.02f])
            k.Box(new(0, height + 0.015f, z), new(width, 0.035f, 0.04f), Finish.Steel, bevel: 0);
        k.Print(new(0, 0.55f, depth / 2 + 0.001f), new(0.9f, 0.28f), Banner("Ice Cream", 0x7FC6E8), Toward.Front);
        k.Box(new(0, 0.14f, depth / 2 + 0.005f), new(width - 0.1f, 0.05f, 0.01f), 0x2A3038, bevel: 0);
        k.Solid(new(0, height / 2, 0), new(width, height, depth));
    });

    /// <summary>The cooler's racks start a little higher, above its compressor.</summary>
    public static readonly Matrix4x4[][] CoolerSlots = [Slots(3, 0.1f), Slots(4, 0.1f), Slots(5, 0.1f)];

    /// <summary>Two rows of tubs lying on the chest's floor.</summary>
    public static readonly Matrix4x4[][] FreezerSlots =
    [
        [
            .. from row in (float[])[0.13f, -0.05f, -0.2f]
            from x in Enumerable.Range(0, 9)
            select Matrix4x4.CreateTranslation(-0.6f + x * 0.15f, 0.71f, row),
        ],
    ];

    /// <summary>
    /// Lists places deck by deck from the bottom, then front row before back, then by rising x.
    /// Subtracting half of Across - 1 centres the row on x = 0. Slots(3, 0.1) gives 3 × 2 × 8 = 48
    /// places, the first at (-0.7, 0.252, 0.1).
    /// </summary>
    static Matrix4x4[] Slots(int decks, float lift) =>
        [
            .. from deck in Enumerable.Range(0, decks)
            from row in Rows
            from x in Enumerable.Range(0, Across)
            select Matrix4x4.CreateTranslation(
                (x - (Across - 1) / 2f) * Pitch,
                FirstDeck + lift + deck * DeckStep + 0.012f,
                row
            ),
        ];

    /// <summary>
    /// Height up to the canopy's allowance, which Fridge adds as a further 0.14. Three decks give
    /// 1.38 here and 1.52 for the cabinet.
    /// </summary>
    static float HeightFor(int decks) => FirstDeck + decks * DeckStep + 0.1f;

    static Model Fridge(int decks, Finish body, string? header) =>
        Kit.Build(k =>
        {
            var height = HeightFor(decks) + 0.14f;
            k.Shadow(new(Width + 0.1f, Depth + 0.14f));
            k.MirrorX(() => k.Box(new(Width / 2 - 0.03f, height / 2, 0), new(0.06f, height, Depth + 0.04f), body));
            k.Box(new(0, height / 2, -Depth / 2 + 0.025f), new(Width - 0.06f, height, 0.05f), body.Shaded(0.92f));
            // The compressor grille below, and the lit canopy above.
            k.Box(new(0, 0.11f, 0.02f), new(Width - 0.06f, 0.22f, Depth), 0x2A3038);
            // The slat is described once and the step of 0.022 lifts each copy, so the eight run
            // from 0.04 to 0.194, inside the grille's 0.22.
            k.Repeat(
                8,
                new(0, 0.022f, 0),
                i => k.Box(new(0, 0.04f, Depth / 2 + 0.022f), new(Width - 0.2f, 0.008f, 0.004f), 0x596270, bevel: 0)
            );
            k.Box(new(0, height - 0.08f, 0.02f), new(Width - 0.06f, 0.16f, Depth), body);
            // The plain first level passes no header and gets the general wording. The sign is
            // 0.001 ahead of the canopy's face.
            k.Print(
                new(0, height - 0.08f, Depth / 2 + 0.021f),
                new(Width - 0.2f, 0.12f),
                Banner(header ?? "COLD DRINKS", 0x2F86C9),
                Toward.Front,
                lit: true
            );
            k.Box(new(0, height - 0.165f, 0.05f), new(Width - 0.1f, 0.01f, 0.03f), Finish.Glow(0xE8F6FF), bevel: 0);
            for (var level = 0; level < decks; level++)
            {
                // The 0.1 must match the lift passed to Slots. The shelf's top is 0.006 above y
                // and the goods are placed 0.012 above it, so they clear the metal.
                var y = FirstDeck + 0.1f + level * DeckStep;
                k.Box(new(0, y, 0), new(Width - 0.08f, 0.012f, Depth - 0.08f), Finish.Metal(0xC9CED3), bevel: 0);
            }
            // Three glass doors with steel frames and long handles.
            const float door = (Width - 0.06f) / 3;
            // Leaves 0.22 for the grille below and 0.18 above, so the doors of a cabinet 1.52 high
            // run from 0.22 to 1.34, just short of the canopy at 1.36.
            var glassHeight = height - 0.4f;
            for (var i = 0; i < 3; i++)
            {
                // Centres the three doors on -0.58, 0 and 0.58.
                var x = (i - 1) * door;
                var middle = 0.22f + glassHeight / 2;
                k.Box(
                    new(x, middle, Depth / 2 + 0.02f),
                    new(door - 0.03f, glassHeight - 0.02f, 0.01f),
                    Finish.Glass(0xD8F1FF, 0.18f),
                    bevel: 0
                );
                foreach (var side in (float[])[-1, 1])
                    k.Box(
                        new(x + side * (door / 2 - 0.02f), middle, Depth / 2 + 0.02f),
                        new(0.03f, glassHeight, 0.025f),
                        Finish.Steel,
                        bevel: 0
                    );
                foreach (var end in (float[])[-1, 1])
                    k.Box(
                        new(x, middle + end * glassHeight / 2, Depth / 2 + 0.02f),
                        new(door, 0.03f, 0.025f),
                        Finish.Steel,
                        bevel: 0
                    );
                k.Rod(
                    new(x + door / 2 - 0.07f, middle - 0.3f, Depth / 2 + 0.06f),
                    new(x + door / 2 - 0.07f, middle + 0.3f, Depth / 2 + 0.06f),
                    0.012f,
                    Finish.DarkSteel
                );
            }
            k.Solid(new(0, height / 2, 0), new(Width, height, Depth + 0.05f));
        });

    /// <summary>
    /// The text is centred on the 512 by 64 print and held to 480, which leaves at least 16 clear
    /// at each end.
    /// </summary>
    static Print Banner(string text, Finish colour) =>
        new(
            512,
            64,
            colour,
            s =>
            {
                s.Rect(0, 54, 512, 6, Palette.Cream);
                s.Text(text, 256, 32, 36, Palette.Cream, maxWidth: 480);
            }
        );
}
