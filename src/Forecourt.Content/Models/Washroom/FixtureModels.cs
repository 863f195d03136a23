namespace Forecourt.Content.Models;

/// <summary>The washroom's basin, dryer and dispensers, and the refills that the dispensers take.</summary>
public static class FixtureModels
{
    static readonly Finish China = Finish.Gloss(0xF7F6F1);
    static readonly Finish Casing = Finish.Gloss(0xEEF1F2);
    static readonly Finish Window = Finish.Glass(0x9FB8C4, 0.5f);
    static readonly Finish Paper = 0xF8F6EE;

    /// <summary>Where the tap's water falls, over the basin.</summary>
    public static readonly Vector3 Spout = new(0, 0.98f, -0.12f);

    /// <summary>A basin on a pedestal, against the wall 0.35 behind.</summary>
    public static readonly Model Sink = Kit.Build(k =>
    {
        k.Cone(new(0, 0.4f, -0.2f), 0.1f, 0.08f, 0.8f, China, sides: 14);
        using (k.Stretched(new(1.25f, 1, 1)))
            k.Lathe(
                new(0, 0.8f, -0.08f),
                [
                    new(0.08f, 0),
                    new(0.2f, 0.04f),
                    new(0.23f, 0.1f),
                    new(0.25f, 0.13f),
                    new(0.21f, 0.13f),
                    new(0.04f, 0.07f),
                    new(0, 0.07f),
                ],
                China,
                sides: 18
            );
        k.Box(new(0, 0.9f, -0.31f), new(0.6f, 0.12f, 0.08f), China, 0.02f);
        // The tap and its two handles.
        k.Cylinder(new(0, 0.99f, -0.28f), 0.018f, 0.08f, Finish.Steel, sides: 8);
        k.Tube([new(0, 1.03f, -0.28f), new(0, 1.06f, -0.22f), new(0, 1.02f, -0.12f)], 0.014f, Finish.Steel, sides: 8);
        k.MirrorX(() => k.Cylinder(new(0.1f, 0.985f, -0.29f), 0.022f, 0.03f, Finish.Steel, sides: 8));
        k.Sphere(new(-0.1f, 1.01f, -0.29f), 0.014f, Finish.Gloss(0x3B7DD8), sides: 6);
        k.Sphere(new(0.1f, 1.01f, -0.29f), 0.014f, Finish.Gloss(Palette.Loss), sides: 6);
        k.Cylinder(new(0, 0.875f, -0.08f), 0.025f, 0.005f, Finish.DarkSteel, sides: 8);
        k.Shadow(new(0.5f, 0.4f), new(0, 0, -0.15f));
        k.Solid(new(0, 0.5f, -0.15f), new(0.6f, 1, 0.4f));
    });

    /// <summary>A wall-hung hand dryer with its nozzle and a push plate.</summary>
    public static readonly Model HandDryer = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0, 0.09f), new(0.28f, 0.3f, 0.18f), Casing, 0.05f);
        k.Box(new(0, 0.02f, 0.005f), new(0.3f, 0.32f, 0.01f), Finish.DarkSteel, 0.004f);
        k.Cone(new(0, -0.18f, 0.11f), 0.04f, 0.03f, 0.08f, Finish.Steel, Toward.Down, sides: 10);
        k.Cylinder(new(0, 0.04f, 0.185f), 0.04f, 0.012f, Finish.Gloss(Palette.Teal), Toward.Front, sides: 12);
        k.Repeat(4, new(0, 0.02f, 0), i => k.Box(new(0, 0.08f, 0.184f), new(0.16f, 0.006f, 0.004f), 0x9AA3A9, 0));
        k.Text(new(0, -0.08f, 0.182f), "PUSH", 0.028f, 0x59636C);
        k.Solid(new(0, 0, 0.09f), new(0.28f, 0.36f, 0.18f));
    });

    /// <summary>A lidded box for a paper roll, with a window on the roll. The roll itself is <see cref="PaperRoll"/>.</summary>
    public static readonly Model RollDispenser = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0, 0.005f), new(0.26f, 0.24f, 0.01f), Finish.DarkSteel, 0.004f);
        k.Box(new(0, 0.02f, 0.07f), new(0.24f, 0.2f, 0.12f), Casing, 0.04f);
        k.Box(new(0, 0.03f, 0.131f), new(0.13f, 0.08f, 0.004f), Window, 0);
        k.Box(new(0, -0.09f, 0.13f), new(0.18f, 0.02f, 0.01f), Finish.DarkSteel, 0.004f);
        k.Solid(new(0, 0, 0.07f), new(0.24f, 0.24f, 0.14f));
    });

    /// <summary>The roll in the dispenser, with its end hanging out: shown while there is paper.</summary>
    public static readonly Model PaperRoll = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cylinder(new(0, 0.03f, 0.07f), 0.05f, 0.1f, Paper, Toward.Right, sides: 12);
        k.Box(new(0, -0.13f, 0.125f), new(0.09f, 0.1f, 0.003f), Paper, 0);
    });

    /// <summary>A soap tank with a clear window and a push button.</summary>
    public static readonly Model SoapDispenser = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0, 0.005f), new(0.12f, 0.22f, 0.01f), Finish.DarkSteel, 0.004f);
        k.Box(new(0, 0.02f, 0.055f), new(0.11f, 0.18f, 0.09f), Casing, 0.03f);
        k.Box(new(0, -0.085f, 0.075f), new(0.07f, 0.035f, 0.06f), Finish.Gloss(Palette.Teal), 0.012f);
        k.Cylinder(new(0, -0.11f, 0.095f), 0.006f, 0.02f, Finish.DarkSteel, sides: 6);
        k.Solid(new(0, 0, 0.055f), new(0.12f, 0.24f, 0.1f));
    });

    /// <summary>The soap seen through the window, shown while there is some.</summary>
    public static readonly Model SoapLevel = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0.0f, 0.1f), new(0.06f, 0.09f, 0.004f), Finish.Glass(0x7FD0B0, 0.85f), 0);
    });

    /// <summary>A tall towel cabinet with a slot at the bottom.</summary>
    public static readonly Model TowelDispenser = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0, 0.005f), new(0.3f, 0.4f, 0.01f), Finish.DarkSteel, 0.004f);
        k.Box(new(0, 0.02f, 0.065f), new(0.28f, 0.36f, 0.11f), Casing, 0.035f);
        k.Box(new(0, -0.15f, 0.121f), new(0.2f, 0.012f, 0.004f), 0x3A4046, 0);
        k.Box(new(0, 0.08f, 0.121f), new(0.18f, 0.12f, 0.004f), Window, 0);
        k.Text(new(0, 0.2f, 0.121f), "TOWELS", 0.03f, 0x59636C);
        k.Solid(new(0, 0, 0.065f), new(0.28f, 0.4f, 0.12f));
    });

    /// <summary>The towel hanging from the slot, shown while there are towels.</summary>
    public static readonly Model TowelTab = Kit.Build(k =>
    {
        k.Grounding = 0;
        using (k.At(new(0, -0.19f, 0.125f), pitch: 12))
            k.Box(default, new(0.16f, 0.08f, 0.003f), Paper, 0);
        k.Box(new(0, 0.08f, 0.118f), new(0.16f, 0.1f, 0.004f), Paper, 0);
    });

    /// <summary>A small automatic freshener with a status lamp.</summary>
    public static readonly Model Freshener = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0, 0.045f), new(0.12f, 0.2f, 0.09f), Casing, 0.035f);
        k.Cylinder(new(0, 0.07f, 0.092f), 0.018f, 0.006f, 0x59636C, Toward.Front, sides: 10);
        k.Box(new(0, -0.04f, 0.091f), new(0.08f, 0.05f, 0.004f), Finish.Gloss(0xC98BD6), 0);
        k.Solid(new(0, 0, 0.045f), new(0.12f, 0.2f, 0.09f));
    });

    /// <summary>The lamp that glows while the freshener holds fragrance.</summary>
    public static readonly Model FreshenerLamp = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Sphere(new(0.035f, -0.08f, 0.092f), 0.007f, Finish.Glow(Palette.Gain), sides: 6);
    });

    /// <summary>A pack of four rolls in a wrapper.</summary>
    public static readonly Model RollPack = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Repeat(
            2,
            new(0.11f, 0, 0),
            i =>
                k.Repeat(
                    2,
                    new(0, 0, 0.11f),
                    j => k.Cylinder(new(-0.055f, 0.05f, -0.055f), 0.052f, 0.1f, Paper, sides: 12)
                )
        );
        k.Box(new(0, 0.05f, 0), new(0.225f, 0.06f, 0.225f), Finish.Glass(0xC9E4F2, 0.35f), 0.01f);
        k.Text(new(0, 0.06f, 0.114f), "SOFTY", 0.03f, 0x3B7DD8);
        k.Solid(new(0, 0.05f, 0), new(0.22f, 0.1f, 0.22f));
    });

    /// <summary>A refill bottle of hand soap.</summary>
    public static readonly Model SoapBottle = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0.09f, 0), new(0.09f, 0.18f, 0.05f), Finish.Gloss(0x7FD0B0), 0.02f);
        k.Cylinder(new(0, 0.195f, 0), 0.016f, 0.03f, Palette.Cream, sides: 8);
        k.Box(new(0, 0.1f, 0.026f), new(0.07f, 0.08f, 0.003f), Palette.Cream, 0);
        k.Text(new(0, 0.105f, 0.028f), "PURA", 0.022f, Palette.Teal);
        k.Solid(new(0, 0.1f, 0), new(0.09f, 0.21f, 0.05f));
    });

    /// <summary>A bundle of folded towels, strapped.</summary>
    public static readonly Model TowelPack = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0.06f, 0), new(0.22f, 0.12f, 0.1f), Paper, 0.01f);
        k.Box(new(0, 0.06f, 0), new(0.04f, 0.125f, 0.105f), Finish.Gloss(Palette.Teal), 0);
        k.Solid(new(0, 0.06f, 0), new(0.22f, 0.12f, 0.1f));
    });
}
