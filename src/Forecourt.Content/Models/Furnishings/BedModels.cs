/*
 * Builds three beds as static models around one nominal footprint, Width by Length, centred on the
 * origin. Each is stacked by hand from frame to mattress to covers, so a change to one layer's
 * height or thickness must be carried to the layers above it. The finishes stand above the models
 * because static fields initialise in textual order.
 */
namespace Forecourt.Content.Models;

/// <summary>The office bed at its three levels: a camp cot, a proper bed, and one to look forward to. The head lies at -Z.</summary>
public static class BedModels
{
    /// <summary>
    /// The deluxe bed goes beyond Length and Width: its headboard reaches z -1.06 and its night
    /// stand x 0.95.
    /// </summary>
    public const float Length = 2;
    public const float Width = 0.9f;

    static readonly Finish Canvas = 0x6B7D5A;
    static readonly Finish Tube = Finish.Metal(0x59606A);
    static readonly Finish Pine = Surfaces.Wood.In(0xC8A274);
    static readonly Finish Sheet = 0xF3EEE2;

    /// <summary>Where a sleeper's feet are put for its lying pose: on the mattress of the middle level.</summary>
    public const float SleeperHeight = 0.4f;

    public static readonly Model Cot = Kit.Build(k =>
    {
        k.MirrorX(() =>
        {
            k.Rod(
                new(Width / 2 - 0.04f, 0.38f, -Length / 2),
                new(Width / 2 - 0.04f, 0.38f, Length / 2),
                0.016f,
                Tube,
                8
            );
            // The legs lean inward, from x 0.41 at the rail to 0.33 at the floor, and MirrorX
            // makes the other pair.
            foreach (var z in (ReadOnlySpan<float>)[-Length / 2 + 0.1f, Length / 2 - 0.1f])
                k.Rod(new(Width / 2 - 0.04f, 0.38f, z), new(Width / 2 - 0.12f, 0, z), 0.014f, Tube, 8);
        });
        k.Box(new(0, 0.37f, 0), new(Width - 0.1f, 0.02f, Length - 0.06f), Canvas, 0.005f);
        k.Box(new(0, 0.42f, -Length / 2 + 0.25f), new(0.5f, 0.08f, 0.3f), Sheet, 0.04f);
        k.Box(new(0.05f, 0.4f, 0.45f), new(Width - 0.2f, 0.05f, 0.7f), 0x8A6F4D, 0.02f);
        k.Shadow(new(Width, Length));
        // The top, at 0.4, is level with SleeperHeight and just over the canvas at 0.38.
        k.Solid(new(0, 0.2f, 0), new(Width, 0.4f, Length));
    });

    public static readonly Model Single = Kit.Build(k =>
    {
        k.Block(new(0, 0.18f, 0), new(Width, 0.22f, Length), Pine);
        k.Box(new(0, 0.38f, 0.02f), new(Width - 0.06f, 0.18f, Length - 0.08f), Sheet, 0.05f);
        // Overhangs the mattress by 0.02 a side and sinks 0.01 into it, so it reads as draped.
        k.Box(new(0, 0.49f, 0.3f), new(Width - 0.02f, 0.06f, 1.2f), 0x3E6A91, 0.03f);
        k.Box(new(0, 0.52f, -Length / 2 + 0.28f), new(0.6f, 0.12f, 0.34f), Color.White, 0.05f);
        // The headboard runs down to the floor and carries the head end, so only the foot end
        // needs the feet added below.
        k.Block(new(0, 0.45f, -Length / 2 + 0.03f), new(Width + 0.04f, 0.9f, 0.06f), Pine.Shaded(0.9f));
        k.MirrorX(() => k.Box(new(Width / 2 - 0.04f, 0.04f, Length / 2 - 0.04f), new(0.06f, 0.08f, 0.06f), Pine, 0));
        k.Shadow(new(Width, Length));
    });

    public static readonly Model Deluxe = Kit.Build(k =>
    {
        Finish walnut = Surfaces.Wood.In(0x7C5638);
        k.Block(new(0, 0.2f, 0), new(Width + 0.1f, 0.26f, Length + 0.04f), walnut);
        k.Box(new(0, 0.42f, 0.02f), new(Width - 0.02f, 0.2f, Length - 0.06f), Sheet, 0.06f);
        k.Box(new(0, 0.54f, 0.32f), new(Width + 0.02f, 0.07f, 1.26f), Palette.Teal, 0.035f);
        // Covers the blanket's head edge at z -0.31, running from -0.44 to -0.22 like a
        // turned-down sheet.
        k.Box(new(0, 0.575f, -0.33f), new(Width + 0.02f, 0.05f, 0.22f), Palette.Cream, 0.02f);
        k.Box(new(0, 0.58f, -Length / 2 + 0.28f), new(0.66f, 0.14f, 0.36f), Color.White, 0.06f);
        k.Block(new(0, 0.6f, -Length / 2 - 0.02f), new(Width + 0.14f, 1.2f, 0.08f), walnut);
        k.Box(new(0, 0.85f, -Length / 2 + 0.03f), new(Width - 0.1f, 0.5f, 0.03f), 0x5D8A7A, 0.02f);
        // A night stand with its lamp by the head.
        k.Block(new(Width / 2 + 0.3f, 0.27f, -Length / 2 + 0.22f), new(0.4f, 0.54f, 0.38f), walnut);
        k.Box(new(Width / 2 + 0.3f, 0.36f, -Length / 2 + 0.415f), new(0.3f, 0.12f, 0.02f), walnut.Shaded(1.2f), 0);
        k.Cylinder(new(Width / 2 + 0.3f, 0.6f, -Length / 2 + 0.2f), 0.05f, 0.1f, Palette.Orange);
        k.Cone(
            new(Width / 2 + 0.3f, 0.75f, -Length / 2 + 0.2f),
            0.13f,
            0.08f,
            0.18f,
            Finish.NightGlow(0xF7E7C4),
            sides: 12
        );
        k.Shadow(new(Width + 0.6f, Length));
    });
}
