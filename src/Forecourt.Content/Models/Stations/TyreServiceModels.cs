namespace Forecourt.Content.Models;

/// <summary>The air machine and its chuck, the flush lift in the garage, and the bolts of a wheel.</summary>
public static class TyreServiceModels
{
    /// <summary>Where the hose leaves the air machine, and where its chuck hangs at rest.</summary>
    public static readonly Vector3 OutletAt = new(0.2f, 0.78f, 0.21f);

    public static readonly Vector3 HookAt = new(0.2f, 1.02f, 0.27f);

    /// <summary>The runways' top, which the car's wheels stand on.</summary>
    public const float RunwayTop = 0;

    static readonly Finish Yellow = Color.Hex(0xF2C230);

    /// <summary>A cabinet on a plinth, facing +Z, with a dial, a price panel and a hook for the chuck.</summary>
    public static readonly Model AirMachine = Kit.Build(k =>
    {
        k.Block(new(0, 0.06f, 0), new(0.62f, 0.12f, 0.46f), Surfaces.Concrete.Shaded(0.8f), 0.02f);
        k.Box(new(0, 0.7f, 0), new(0.52f, 1.16f, 0.36f), Finish.Gloss(Palette.Teal), 0.05f);
        k.Box(new(0, 1.33f, 0.01f), new(0.56f, 0.1f, 0.4f), Finish.Gloss(Palette.Orange), 0.04f);
        // The face: a cream panel with a dial, a display and two buttons.
        k.Box(new(0, 0.98f, 0.18f), new(0.42f, 0.5f, 0.02f), Palette.Cream, 0.01f);
        k.Cylinder(new(-0.08f, 1.07f, 0.2f), 0.095f, 0.03f, Finish.Steel, Toward.Front, 20);
        k.Flat(new(-0.08f, 1.07f, 0.217f), Outlines.Circle(0.082f, 20), Color.White, Toward.Front);
        k.Box(new(-0.08f, 1.1f, 0.22f), new(0.008f, 0.07f, 0.004f), Palette.Loss, 0);
        k.Box(new(0.1f, 1.12f, 0.195f), new(0.12f, 0.06f, 0.012f), Finish.Glow(0x7DF5B8), 0.005f);
        k.Cylinder(new(0.06f, 1.0f, 0.2f), 0.018f, 0.02f, Finish.Gloss(Palette.Loss), Toward.Front, 10);
        k.Cylinder(new(0.14f, 1.0f, 0.2f), 0.018f, 0.02f, Finish.Gloss(Palette.Gain), Toward.Front, 10);
        k.Text(new(0, 0.83f, 0.195f), "AIR  ·  FREE TO CHECK", 0.04f, Palette.Teal, maxWidth: 0.38f);
        k.Text(new(0, 0.56f, 0.185f), "AIR", 0.15f, Palette.Cream);
        // Vents down the side, the outlet and the hook for the chuck.
        k.MirrorX(() =>
            k.Repeat(4, new(0, 0.08f, 0), i => k.Box(new(0.262f, 0.3f, 0), new(0.01f, 0.025f, 0.24f), 0x0E5C57, 0))
        );
        k.Cylinder(OutletAt, 0.03f, 0.06f, Finish.DarkSteel, Toward.Front, 10);
        k.Rod(HookAt + new Vector3(0, 0, -0.08f), HookAt + new Vector3(0, 0.03f, 0.02f), 0.012f, Finish.Steel);
        k.Solid(new(0, 0.7f, 0), new(0.56f, 1.4f, 0.42f));
    });

    /// <summary>The chuck on the end of the hose, pointing along +Z with the hose leaving at -Z.</summary>
    public static readonly Model Chuck = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cylinder(new(0, 0, -0.05f), 0.016f, 0.1f, Finish.Rubber, Toward.Front, 10);
        k.Cylinder(new(0, 0, 0.015f), 0.012f, 0.04f, Finish.Steel, Toward.Front, 10);
        k.Cylinder(new(0, 0, 0.04f), 0.009f, 0.02f, Finish.Gloss(Palette.Orange), Toward.Front, 8);
        k.Cylinder(new(0, 0.028f, -0.04f), 0.02f, 0.012f, Finish.Steel, Toward.Up, 12);
        k.Flat(new(0, 0.035f, -0.04f), Outlines.Circle(0.017f, 12), Color.White, Toward.Up);
        k.Box(new(0, -0.018f, -0.06f), new(0.012f, 0.02f, 0.05f), Finish.Gloss(Palette.Teal), 0.004f);
    });

    /// <summary>The moving part of a flush lift: two runways on a crossmember, with rams that reach down into the pit.</summary>
    public static readonly Model LiftPlatform = Kit.Build(k =>
    {
        k.Grounding = 0;
        const float Gauge = 0.8f;
        const float Length = 4.6f;
        k.MirrorX(() =>
        {
            k.Box(new(Gauge, RunwayTop - 0.06f, 0), new(0.62f, 0.12f, Length), Finish.Metal(0x5E666E), 0.02f);
            k.Sheet(new(Gauge, RunwayTop + 0.002f, 0), new(0.56f, Length - 0.1f), Surfaces.Grating, Toward.Up);
            k.Repeat(
                6,
                new(0, 0, Length / 6),
                i =>
                    k.Box(
                        new(Gauge + 0.33f, RunwayTop - 0.06f, -Length / 2 + Length / 12 + 0),
                        new(0.04f, 0.11f, Length / 12),
                        i % 2 == 0 ? Yellow : 0x1E2023,
                        0
                    )
            );
            k.Cylinder(new(Gauge, -1.1f, -1.3f), 0.09f, 2.1f, Finish.Steel, Toward.Up, 14);
            k.Cylinder(new(Gauge, -1.1f, 1.3f), 0.09f, 2.1f, Finish.Steel, Toward.Up, 14);
        });
        k.Box(new(0, -0.1f, -1.3f), new(Gauge * 2, 0.14f, 0.26f), Finish.Metal(0x4A5058), 0.02f);
        k.Box(new(0, -0.1f, 1.3f), new(Gauge * 2, 0.14f, 0.26f), Finish.Metal(0x4A5058), 0.02f);
    });

    /// <summary>The frame of the pit that the lift sinks into, flush with the floor.</summary>
    public static readonly Model LiftPit = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Sheet(new(0, 0.003f, 0), new(2.5f, 4.9f), 0x1E2023, Toward.Up);
        k.Marked(new(0, 0.006f, 0), new(2.7f, 5.1f), Finish.Decal(Yellow, 0.95f), 0.1f);
        k.Box(new(1.55f, 0.55f, 2.6f), new(0.28f, 1.1f, 0.2f), Finish.Gloss(Palette.Orange), 0.03f);
        k.Box(new(1.55f, 0.95f, 2.71f), new(0.2f, 0.2f, 0.02f), Palette.Cream, 0.01f);
        k.Cylinder(new(1.5f, 0.98f, 2.73f), 0.025f, 0.02f, Finish.Gloss(Palette.Gain), Toward.Front, 10);
        k.Cylinder(new(1.6f, 0.98f, 2.73f), 0.025f, 0.02f, Finish.Gloss(Palette.Loss), Toward.Front, 10);
        k.Text(new(1.55f, 0.88f, 2.725f), "LIFT", 0.04f, 0x18212B);
    });

    /// <summary>A wheel nut with its stud, standing along +Y.</summary>
    public static readonly Model Bolt = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cylinder(new(0, 0.012f, 0), 0.019f, 0.022f, Finish.Metal(0xE4E7EA), Toward.Up, 6);
        k.Cylinder(new(0, 0.026f, 0), 0.012f, 0.008f, Finish.Metal(0xB4BAC0), Toward.Up, 6);
        k.Cylinder(new(0, -0.014f, 0), 0.009f, 0.03f, Finish.DarkSteel, Toward.Up, 8);
    });
}
