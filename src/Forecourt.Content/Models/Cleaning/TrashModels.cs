namespace Forecourt.Content.Models;

/// <summary>The dumpster, the bags that go into it, the junk heaps of a run-down yard, and the dirt on the ground.</summary>
public static class TrashModels
{
    public const float DumpsterWidth = 1.9f;
    public const float DumpsterDepth = 1.15f;
    public const float DumpsterHeight = 1.25f;

    static readonly Finish Bin = Finish.Gloss(0x2F6B4A);
    static readonly Finish BinEdge = Finish.Metal(0x28553C);
    static readonly Finish Lid = Finish.Gloss(0x22262B);
    static readonly Finish Bag = Finish.Gloss(0x2A2D33);

    /// <summary>An open-topped steel skip on castors, with one lid thrown back and a stencilled front.</summary>
    public static readonly Model Dumpster = Kit.Build(k =>
    {
        const float wall = 0.05f;
        const float bottom = 0.16f;
        var (w, d, h) = (DumpsterWidth, DumpsterDepth, DumpsterHeight);
        var body = h - bottom;
        // The walls, leaning out a little toward the rim.
        k.Box(new(0, bottom + 0.03f, 0), new(w - 0.1f, 0.06f, d - 0.1f), BinEdge, 0.01f);
        k.MirrorZ(() =>
        {
            using (k.At(new(0, bottom + body / 2, d / 2 - wall / 2), pitch: -4))
                k.Box(default, new(w, body, wall), Bin, 0.015f);
        });
        k.MirrorX(() =>
        {
            using (k.At(new(w / 2 - wall / 2, bottom + body / 2, 0), roll: 4))
                k.Box(default, new(wall, body, d), Bin, 0.015f);
            // The pockets that the truck lifts it by, and a castor at each corner.
            k.Box(new(w / 2 + 0.05f, bottom + body * 0.55f, 0), new(0.1f, 0.16f, d * 0.7f), BinEdge, 0.02f);
            k.MirrorZ(() =>
            {
                k.Box(new(w / 2 - 0.16f, bottom - 0.02f, d / 2 - 0.16f), new(0.12f, 0.04f, 0.12f), Finish.DarkSteel, 0);
                k.Cylinder(new(w / 2 - 0.16f, 0.06f, d / 2 - 0.16f), 0.06f, 0.05f, Finish.Rubber, sides: 10);
            });
        });
        // The rim, and ribs pressed into the front.
        k.Box(new(0, h - 0.02f, d / 2 + 0.02f), new(w + 0.04f, 0.06f, 0.07f), BinEdge, 0.01f);
        k.Box(new(0, h - 0.02f, -d / 2 - 0.02f), new(w + 0.04f, 0.06f, 0.07f), BinEdge, 0.01f);
        k.MirrorX(() =>
            k.Box(new(0.72f, bottom + body / 2, d / 2 + 0.02f), new(0.06f, body * 0.86f, 0.03f), BinEdge, 0.01f)
        );
        k.Text(new(0, bottom + body * 0.62f, d / 2 + 0.045f), "WASTE ONLY", 0.15f, Palette.Cream);
        k.Stain(new(0.3f, bottom + body * 0.3f, d / 2 + 0.04f), new(0.22f, 0.12f), 0x5A4A2A, 0.35f, Toward.Front);
        // One lid closed over the left half, the other thrown back over the rear.
        k.Box(new(-w / 4, h + 0.03f, 0), new(w / 2 - 0.02f, 0.05f, d + 0.08f), Lid, 0.02f);
        using (k.At(new(w / 4, h + 0.05f, -d / 2 - 0.04f), pitch: 100))
            k.Box(new(0, 0, d / 2), new(w / 2 - 0.02f, 0.05f, d + 0.08f), Lid, 0.02f);
        // Rubbish showing over the rim.
        k.Lump(new(0.35f, h - 0.12f, 0.05f), new(0.3f, 0.2f, 0.28f), Bag, 0.2f);
        k.Lump(new(0.72f, h - 0.15f, -0.2f), new(0.2f, 0.16f, 0.2f), Finish.Gloss(0x3C6E9A), 0.2f);
        k.Box(new(0.5f, h - 0.05f, 0.22f), new(0.3f, 0.18f, 0.22f), 0xB58B57, 0.01f);
        k.Shadow(new(w + 0.2f, d + 0.2f));

        k.Solid(new(0, bottom + body / 2, d / 2 - wall / 2), new(w, body, wall));
        k.Solid(new(0, bottom + body / 2, -d / 2 + wall / 2), new(w, body, wall));
        k.Solid(new(w / 2 - wall / 2, bottom + body / 2, 0), new(wall, body, d));
        k.Solid(new(-w / 2 + wall / 2, bottom + body / 2, 0), new(wall, body, d));
        k.Solid(new(0, bottom / 2 + 0.03f, 0), new(w, bottom, d));
    });

    /// <summary>A tied black sack, a little lumpy.</summary>
    public static readonly Model TrashBag = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Lump(new(0, 0.2f, 0), new(0.22f, 0.2f, 0.2f), Bag, 0.18f, sides: 10);
        k.Cone(new(0, 0.42f, 0), 0.05f, 0.02f, 0.08f, Bag, sides: 8);
        k.Around(
            2,
            _ => k.Tube([new(0, 0.45f, 0), new(0.05f, 0.49f, 0.02f), new(0.08f, 0.46f, 0.01f)], 0.012f, Bag, sides: 5)
        );
        k.Solid(new(0, 0.22f, 0), new(0.42f, 0.44f, 0.4f));
    });

    /// <summary>A heap of the last owner's junk: boards, a burst sack, a drum on its side and loose rubbish.</summary>
    public static Model Heap(int variant) =>
        Kit.Build(k =>
        {
            k.Dice = new(variant + 7);
            var earth = Surfaces.Earth.In(0x8C7656);
            k.Lump(new(0, 0.1f, 0), new(0.8f, 0.2f, 0.65f), earth, 0.3f, sides: 10);
            // Broken concrete and bricks in the dirt.
            for (var i = 0; i < 5; i++)
                k.Lump(
                    new(k.Dice.Between(-0.6f, 0.6f), 0.12f, k.Dice.Between(-0.45f, 0.45f)),
                    new Vector3(0.12f, 0.08f, 0.1f) * k.Dice.Between(0.7f, 1.3f),
                    i % 2 == 0 ? Palette.Concrete.Shaded(0.85f) : 0xA8553A,
                    0.3f,
                    sides: 6
                );
            k.Stain(new(0, 0.01f, 0), new(1.2f, 1), 0x4A3E2A, 0.4f);
            for (var i = 0; i < 4; i++)
            {
                var yaw = k.Dice.Between(0, 180);
                using (
                    k.At(
                        new(k.Dice.Between(-0.4f, 0.4f), 0.25f + i * 0.05f, k.Dice.Between(-0.3f, 0.3f)),
                        yaw,
                        roll: k.Dice.Between(-18, 18)
                    )
                )
                    k.Box(
                        default,
                        new(1.1f, 0.03f, 0.12f),
                        Surfaces.Wood.In(0x8E7354).Shaded(k.Dice.Between(0.8f, 1.05f)),
                        0.005f
                    );
            }
            using (k.At(new(-0.35f, 0.28f, 0.25f), pitch: 90, yaw: 30 + variant * 40))
                k.Cylinder(default, 0.2f, 0.55f, ClutterModels.Rust, sides: 12);
            k.Lump(new(0.38f, 0.3f, -0.1f), new(0.26f, 0.22f, 0.24f), Bag, 0.22f);
            k.Lump(new(0.15f, 0.36f, 0.3f), new(0.18f, 0.14f, 0.16f), Finish.Gloss(0x3C6E9A), 0.22f);
            using (k.At(new(0.05f, 0.38f, -0.3f), 25 + variant * 17, roll: 12))
                k.Box(default, new(0.42f, 0.26f, 0.32f), 0xB58B57, 0.01f);
            k.Add(ClutterModels.TyreStack, new(0.6f, 0, 0.45f), scale: 0.5f);
            k.Solid(new(0, 0.3f, 0), new(1.5f, 0.6f, 1.2f));
        });

    /// <summary>A dark, oily stain on the ground, with a sheen.</summary>
    public static Model Stain(int variant) =>
        Kit.Build(k =>
        {
            k.Dice = new(variant + 31);
            k.Grounding = 0;
            var lift = 0.012f;
            k.Stain(new(0, lift, 0), new(0.55f, 0.42f), 0x2E261C, 0.65f);
            for (var i = 0; i < 3; i++)
                k.Stain(
                    new(k.Dice.Between(-0.35f, 0.35f), lift + 0.002f * (i + 1), k.Dice.Between(-0.3f, 0.3f)),
                    new(k.Dice.Between(0.12f, 0.25f), k.Dice.Between(0.1f, 0.2f)),
                    i == 0 ? 0x57606E : 0x3A2F22,
                    i == 0 ? 0.35f : 0.6f
                );
        });
}
