/*
 * Builds three drinks machines and a claw machine once, as static models, with the places for the
 * drinks and toys inside them. Vendor and Slots must be given the same number of rows for each
 * level, since both space them 0.27 apart from the same base. HeightFor turns that number into the
 * cabinet's height, from which the glass, panel and sign are hung. The claw machine has fixed
 * sizes, and ToyPlaces relies on the height of its floor. Banner draws the signs for both.
 */
namespace Forecourt.Content.Models;

/// <summary>The drinks machine at its three levels and the claw machine. Customers stand at +Z.</summary>
public static class MachineModels
{
    const float Width = 1.0f;
    const float Depth = 0.82f;
    /// <summary>
    /// Left edge of the display. With GlassWidth it ends at x = 0.17, and the control panel is
    /// centred in what remains on the right.
    /// </summary>
    const float GlassLeft = -0.47f;
    const float GlassWidth = 0.64f;
    const int Columns = 5;

    public static readonly Model[] Vending =
    [
        Vendor(4, Finish.Gloss(0xC8302B), "REFRESH", 0xF6EFDD),
        Vendor(5, Finish.Gloss(Palette.Teal), "ICE COLD", Palette.Orange),
        Vendor(6, Finish.Gloss(0x1D3B44), "DRINKS 24/7", 0x5FE0D0),
    ];

    /// <summary>The rows of drinks behind the glass at each level.</summary>
    public static readonly Matrix4x4[][] VendingSlots = [Slots(4), Slots(5), Slots(6)];

    /// <summary>
    /// Half a unit for the base, 0.27 for each row and 0.25 for the top, so 4, 5 and 6 rows give
    /// 1.83, 2.1 and 2.37.
    /// </summary>
    static float HeightFor(int rows) => 0.5f + rows * 0.27f + 0.25f;

    /// <summary>
    /// Lists places from the bottom row up and by rising x. The outer columns keep 0.07 from the
    /// display's edges and the rest are shared evenly between them: -0.4, -0.275, -0.15, -0.025 and
    /// 0.1. Dividing by Columns - 1 needs at least two columns.
    /// </summary>
    static Matrix4x4[] Slots(int rows) =>
        [
            .. from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, Columns)
            select Matrix4x4.CreateTranslation(
                GlassLeft + 0.07f + column * (GlassWidth - 0.14f) / (Columns - 1),
                0.52f + row * 0.27f,
                Depth / 2 - 0.18f
            ),
        ];

    static Model Vendor(int rows, Finish body, string header, Finish accent) =>
        Kit.Build(k =>
        {
            var height = HeightFor(rows);
            k.Shadow(new(Width + 0.1f, Depth + 0.1f));
            // The cabinet, open at the front behind its glass.
            k.Box(new(0, height / 2, -Depth / 2 + 0.04f), new(Width, height, 0.08f), body);
            k.MirrorX(() => k.Box(new(Width / 2 - 0.04f, height / 2, 0), new(0.08f, height, Depth), body));
            k.Box(new(0, 0.22f, 0), new(Width, 0.44f, Depth), body);
            k.Box(new(0, height - 0.05f, 0), new(Width, 0.1f, Depth), body);
            k.Box(
                new(GlassLeft + GlassWidth / 2, height / 2, -Depth / 2 + 0.09f),
                new(GlassWidth, height - 0.6f, 0.02f),
                0x2A3038,
                bevel: 0
            );
            // Same 0.27 step as Slots. A shelf's upper face is at 0.5075 for the first row and the
            // drinks are placed at 0.52, just clear of it.
            for (var row = 0; row < rows; row++)
                k.Box(
                    new(GlassLeft + GlassWidth / 2, 0.5f + row * 0.27f, 0.05f),
                    new(GlassWidth, 0.015f, Depth - 0.2f),
                    Finish.Metal(0xC9CED3),
                    bevel: 0
                );
            // Its centre and height both depend on the cabinet's, so the lower edge stays at 0.475
            // and the upper edge 0.075 below the top, whatever the number of rows.
            k.Box(
                new(GlassLeft + GlassWidth / 2, height / 2 + 0.2f, Depth / 2 - 0.02f),
                new(GlassWidth, height - 0.55f, 0.015f),
                Finish.Glass(0xD8F1FF, 0.2f),
                bevel: 0
            );
            // The panel on the right: a price screen, the keypad, the coin slot and the pick-up flap below.
            var panelX = GlassLeft + GlassWidth + (Width / 2 - 0.04f - (GlassLeft + GlassWidth)) / 2;
            // The panel centre comes out at x = 0.315, halfway between the glass's edge at 0.17
            // and 0.46, the middle of the side wall. The panel's front is flush with the cabinet's
            // at Depth / 2.
            k.Box(
                new(panelX, height / 2 + 0.2f, Depth / 2 - 0.01f),
                new(0.24f, height - 0.55f, 0.02f),
                body.Shaded(0.8f)
            );
            // The screen, keypad and coin slot are measured down from the top, so they rise with a
            // taller machine instead of staying at one height.
            k.Box(
                new(panelX, height - 0.45f, Depth / 2 + 0.002f),
                new(0.18f, 0.08f, 0.01f),
                Finish.Glow(0x7DF5B8),
                bevel: 0
            );
            // The outer repeat steps down and the inner one across, so one key becomes four rows
            // of three. The first key is 0.05 left of the panel's centre, which centres the three
            // columns on it.
            k.Repeat(
                4,
                new(0, -0.06f, 0),
                r =>
                    k.Repeat(
                        3,
                        new(0.05f, 0, 0),
                        c =>
                            k.Box(
                                new(panelX - 0.05f, height - 0.58f, Depth / 2 + 0.005f),
                                new(0.035f, 0.035f, 0.012f),
                                0xE6E9EC,
                                bevel: 0.004f
                            )
                    )
            );
            k.Box(
                new(panelX, height - 0.88f, Depth / 2 + 0.004f),
                new(0.05f, 0.09f, 0.01f),
                Finish.DarkSteel,
                bevel: 0
            );
            k.Box(new(-0.1f, 0.2f, Depth / 2 + 0.005f), new(0.6f, 0.18f, 0.02f), 0x1E2228, bevel: 0.01f);
            // The sign is 0.085 high on a top piece of 0.1, and stands 0.002 ahead of its face.
            k.Print(
                new(0, height - 0.05f, Depth / 2 + 0.002f),
                new(Width - 0.06f, 0.085f),
                Banner(header, accent),
                Toward.Front,
                lit: true
            );
            k.Solid(new(0, height / 2, 0), new(Width, height, Depth));
        });

    /// <summary>The claw machine: a lit cabinet, a glass case with a claw on its gantry, and the prize chute.</summary>
    public static readonly Model Claw = Kit.Build(k =>
    {
        const float width = 0.86f;
        const float depth = 0.84f;
        const float caseTop = 1.75f;
        k.Shadow(new(width + 0.1f, depth + 0.1f));
        k.Box(new(0, 0.45f, 0), new(width, 0.9f, depth), Finish.Gloss(0xE85A9B));
        // The case's floor: its upper face is at 0.94, which is the height ToyPlaces gives the
        // lowest toys.
        k.Box(new(0, 0.92f, 0), new(width, 0.04f, depth), Finish.Gloss(Palette.Warning));
        // One corner post is mirrored both ways to make four. They start inside the floor at 0.92
        // and end at caseTop, where the lit head begins.
        k.MirrorXZ(() =>
            k.Box(
                new(width / 2 - 0.02f, (0.92f + caseTop) / 2, depth / 2 - 0.02f),
                new(0.04f, caseTop - 0.92f, 0.04f),
                Finish.Steel
            )
        );
        // The front and back panes; the sides follow by mirroring. All are centred on 1.33 and 0.8
        // high, so they run from 0.93, just inside the floor, to 1.73.
        foreach (
            var (centre, size) in ((Vector3, Vector3)[])
                [
                    (new(0, 1.33f, depth / 2 - 0.01f), new(width - 0.06f, 0.8f, 0.01f)),
                    (new(0, 1.33f, -depth / 2 + 0.01f), new(width - 0.06f, 0.8f, 0.01f)),
                ]
        )
            k.Box(centre, size, Finish.Glass(0xE8F6FF, 0.15f), bevel: 0);
        k.MirrorX(() =>
            k.Box(
                new(width / 2 - 0.01f, 1.33f, 0),
                new(0.01f, 0.8f, depth - 0.06f),
                Finish.Glass(0xE8F6FF, 0.15f),
                bevel: 0
            )
        );
        k.Box(new(0, caseTop + 0.12f, 0), new(width, 0.24f, depth), Finish.Gloss(0xE85A9B));
        k.Print(
            new(0, caseTop + 0.12f, depth / 2 + 0.002f),
            new(width - 0.08f, 0.18f),
            Banner("GRAB A BEAR", Palette.Warning),
            Toward.Front,
            lit: true
        );
        // The gantry and the claw hanging from it.
        k.Rod(new(-0.35f, caseTop - 0.04f, 0.1f), new(0.35f, caseTop - 0.04f, 0.1f), 0.012f, Finish.Steel);
        // The carriage, cable and hub share x = 0.1 and z = 0.1 so that they hang in one line
        // under the gantry. Move them together.
        k.Box(new(0.1f, caseTop - 0.07f, 0.1f), new(0.08f, 0.05f, 0.08f), Finish.DarkSteel, bevel: 0.005f);
        k.Rod(new(0.1f, caseTop - 0.1f, 0.1f), new(0.1f, 1.5f, 0.1f), 0.004f, 0x2A3038);
        k.Cylinder(new(0.1f, 1.48f, 0.1f), 0.035f, 0.04f, Finish.Metal(0xE3B341), sides: 8);
        k.Around(
            3,
            i =>
                k.Beam(
                    new(0.1f + 0.03f, 1.46f, 0.1f),
                    new(0.1f + 0.06f, 1.38f, 0.1f),
                    0.012f,
                    0.012f,
                    Finish.Metal(0xE3B341)
                ),
            null
        );
        // The joystick, the button and the chute.
        k.Box(new(0, 0.8f, depth / 2 + 0.08f), new(width - 0.1f, 0.06f, 0.16f), 0x2A3038, bevel: 0.01f);
        k.Rod(new(-0.15f, 0.83f, depth / 2 + 0.08f), new(-0.15f, 0.95f, depth / 2 + 0.08f), 0.01f, Finish.Steel);
        k.Sphere(new(-0.15f, 0.97f, depth / 2 + 0.08f), 0.03f, Finish.Gloss(0xC8302B));
        k.Cylinder(new(0.15f, 0.845f, depth / 2 + 0.08f), 0.035f, 0.03f, Finish.Glow(Palette.Gain), sides: 10);
        k.Box(new(0.22f, 0.3f, depth / 2 + 0.005f), new(0.26f, 0.24f, 0.02f), 0x1E2228, bevel: 0.01f);
        // The height includes the head of 0.24 above the case, 1.99 in all.
        k.Solid(new(0, (caseTop + 0.24f) / 2, 0), new(width, caseTop + 0.24f, depth));
    });

    /// <summary>Where the toys lie in the case, in a heap that grows from the middle.</summary>
    public static readonly (Vector3 At, float Yaw)[] ToyPlaces =
    [
        .. Enumerable
            .Range(0, 20)
            .Select(i =>
            {
                // Nine toys fill a layer of three by three, so twenty make two full layers and two
                // toys on a third. Each layer is 0.1 higher and shifted a little, so toys don't
                // stack exactly. For i = 13 the layer is 1 and the spot 4, the middle one, which
                // gives (0.06, 1.04, -0.05). The yaw grows by 47 a toy and isn't wrapped, ending
                // at 893.
                var (layer, spot) = (i / 9, i % 9);
                var (x, z) = (spot % 3 - 1, spot / 3 - 1);
                return (
                    new Vector3(x * 0.22f + layer * 0.06f, 0.94f + layer * 0.1f, z * 0.22f - layer * 0.05f),
                    i * 47f
                );
            }),
    ];

    /// <summary>
    /// Here the colour is that of the lettering, on a fixed dark ground. The text is centred and
    /// held to 480 of the 512 width.
    /// </summary>
    static Print Banner(string text, Finish colour) =>
        new(
            512,
            64,
            0x1E2228,
            s =>
            {
                s.Text(text, 256, 32, 38, colour, maxWidth: 480);
            }
        );
}
