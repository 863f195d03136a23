/*
 * Paints the home screen's background in code, once, on the first read of Texture. At gives the
 * colour of one point: a sky gradient, then the sun's glow, then the ridges from back to front,
 * each covering what came before.
 */
namespace Forecourt.Content.Screens;

/// <summary>The picture behind the tablet's apps: hills under an evening sky.</summary>
public static class Wallpaper
{
    const int Width = 1024;
    const int Height = 544;

    static readonly (float Level, float Swell, float Phase, Color Color)[] Ridges =
    [
        (0.70f, 0.050f, 0.6f, Color.Hex(0x3F6C78)),
        (0.79f, 0.045f, 2.9f, Color.Hex(0x285564)),
        (0.88f, 0.040f, 4.4f, Color.Hex(0x183B4B)),
    ];

    public static Texture Texture => field ??= Texture.Painted(Width, Height, At);

    static Color At(Vector2 uv)
    {
        var color = Color.Hex(0x16324F).Blend(Color.Hex(0x1F7480), Scalar.Fraction(0, 0.6f, uv.Y));
        var toSun = ((uv - new Vector2(0.78f, 0.74f)) * new Vector2(1.1f, 1)).Length();
        color = color.Blend(Color.Hex(0xF2A65A), 0.9f * MathF.Pow(Scalar.Fraction(0.7f, 0, toSun), 2));
        foreach (var (level, swell, phase, tint) in Ridges)
        {
            var crest = level + swell * (MathF.Sin(uv.X * 6 + phase) + 0.4f * MathF.Sin(uv.X * 15 + 2 * phase));
            // The edge is blended over 1.5 pixels to avoid jagged steps: 0.75 pixels past the
            // crest gives half the tint.
            color = color.Blend(tint, Scalar.Clamp01((uv.Y - crest) * Height / 1.5f));
        }
        return color;
    }
}
