/*
 * Builds a wall-hung air conditioner whose origin is the middle of its back, so it is placed with
 * z 0 on the wall and reaches 0.22 into the room.
 */
namespace Forecourt.Content.Models;

/// <summary>The wall-hung air conditioner.</summary>
public static class ClimateModels
{
    public static readonly Model AirConditioner = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Box(new(0, 0, 0.11f), new(0.92f, 0.3f, 0.22f), Finish.Gloss(0xF3F1EA), bevel: 0.06f);
        k.Box(new(0, -0.11f, 0.2f), new(0.8f, 0.05f, 0.06f), 0x9AA3AB);
        // Six slats, from x -0.3 to 0.3.
        k.Repeat(6, new(0.12f, 0, 0), _ => k.Box(new(-0.3f, -0.1f, 0.225f), new(0.01f, 0.04f, 0.01f), 0x6E7780));
        k.Box(new(0, 0.06f, 0.221f), new(0.84f, 0.004f, 0.004f), 0xD8D4CA);
        k.Box(new(0.3f, 0.02f, 0.222f), new(0.12f, 0.05f, 0.003f), Finish.Glow(0x2B9C8F));
        k.Text(new(-0.28f, 0.02f, 0.223f), "breeze", 0.04f, Palette.Teal);
        k.Tube(
            [new(0.4f, -0.05f, 0.02f), new(0.52f, -0.1f, 0.02f), new(0.52f, -0.6f, 0.02f)],
            0.018f,
            Finish.Gloss(0xF3F1EA)
        );
        // Covers the casing but not the pipe, which hangs down to -0.6.
        k.Solid(new(0, 0, 0.11f), new(0.92f, 0.3f, 0.22f));
    });
}
