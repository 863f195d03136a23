namespace Forecourt.Content.Models;

/// <summary>The warehouse's electric cart: a driver's bench at the back and a flat bed for four boxes in front.</summary>
public static class CartModels
{
    public const float WheelRadius = 0.2f;
    public const float Track = 0.52f;
    public const float Axle = 0.72f;
    public const float BedTop = 0.52f;
    public static readonly Vector3 Seat = new(0, 1.55f, -0.72f);

    /// <summary>Where boxes stand on the bed.</summary>
    public static readonly Vector3[] Slots =
    [
        new(-0.3f, BedTop + 0.01f, 0.78f),
        new(0.3f, BedTop + 0.01f, 0.78f),
        new(-0.3f, BedTop + 0.01f, 0.26f),
        new(0.3f, BedTop + 0.01f, 0.26f),
    ];

    public static readonly Model Body = Kit.Build(k =>
    {
        k.Grounding = 0;
        var paint = Finish.Gloss(Palette.Orange);
        // The chassis and the bed with its low rails.
        k.Box(new(0, 0.32f, 0), new(1.18f, 0.16f, 2.1f), Finish.DarkSteel, bevel: 0.02f);
        k.Box(new(0, BedTop - 0.03f, 0.5f), new(1.24f, 0.06f, 1.1f), Surfaces.Wood.In(0xB98A58), bevel: 0.01f);
        k.MirrorX(() => k.Box(new(0.61f, BedTop + 0.06f, 0.5f), new(0.04f, 0.12f, 1.1f), paint));
        k.Box(new(0, BedTop + 0.06f, 1.04f), new(1.24f, 0.12f, 0.04f), paint);
        // Mudguards over each wheel.
        k.MirrorX(() =>
        {
            foreach (var z in (float[])[-Axle, Axle])
                k.Box(new(Track + 0.06f, WheelRadius * 2 + 0.04f, z), new(0.16f, 0.03f, 0.5f), paint, bevel: 0.01f);
        });
        // The driver's tub: the seat box, the bench, its back and the steering column.
        k.Box(new(0, 0.55f, -0.62f), new(1.1f, 0.4f, 0.86f), paint, bevel: 0.03f);
        k.Box(new(0, 0.8f, -0.74f), new(0.9f, 0.1f, 0.46f), 0x2A3038, bevel: 0.03f);
        k.Box(new(0, 1.08f, -1.0f), new(0.9f, 0.46f, 0.1f), 0x2A3038, bevel: 0.03f);
        k.Rod(new(-0.22f, 0.75f, -0.16f), new(-0.22f, 1.02f, -0.34f), 0.025f, Finish.DarkSteel);
        using (k.At(new(-0.22f, 1.03f, -0.35f), pitch: -35))
            k.Torus(Vector3.Zero, 0.14f, 0.016f, 0x1E2228);
        // A roll bar with a warning lamp, and lamps and a number on the front.
        k.MirrorX(() => k.Rod(new(0.5f, 0.75f, -1.02f), new(0.5f, 1.85f, -1.02f), 0.03f, Finish.Steel));
        k.Rod(new(-0.5f, 1.85f, -1.02f), new(0.5f, 1.85f, -1.02f), 0.03f, Finish.Steel);
        k.Cylinder(new(0, 1.92f, -1.02f), 0.05f, 0.1f, Finish.Glow(Palette.Warning), sides: 10);
        k.MirrorX(() =>
            k.Cylinder(new(0.42f, 0.36f, 1.06f), 0.05f, 0.03f, Finish.Glow(0xFFF3C4), Toward.Front, sides: 10)
        );
        k.Text(new(0, 0.34f, 1.055f), "W-02", 0.07f, Palette.Cream);
        k.Solid(new(0, 0.45f, 0), new(1.24f, 0.5f, 2.1f));
    });

    public static readonly Model Wheel = WheelModels.Wheel(WheelRadius, 5, 1);

    public static readonly Model Shadow = Kit.Build(k => k.Shadow(new(1.5f, 2.4f)));
}
