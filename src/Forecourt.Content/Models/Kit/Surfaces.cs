/*
 * Makes materials whose textures are computed by formula instead of loaded. Each finish passes
 * Tiling a function from a point of the unit square to a colour, along with the metres that one
 * repeat covers. Grey is the short way for textures that hold only brightness. The shade functions
 * mix noise from Noise with the joints and units found by Course, and both are built to wrap, so
 * that opposite edges of the texture meet.
 */
namespace Forecourt.Content.Models;

/// <summary>Finishes with a generated, tiling texture. <see cref="Finish.In"/> gives any of them another colour.</summary>
public static class Surfaces
{
    const int Size = 256;

    public static readonly Finish Asphalt = Grey(Palette.Asphalt.Shaded(1.25f), 4, AsphaltShade);
    public static readonly Finish Concrete = Grey(Palette.Concrete.Shaded(1.06f), 3, ConcreteShade);
    /// <summary>
    /// The metres and the counts in the shade function together set the size of a unit: 2.4 m with
    /// 4 stones across and 6 rows makes stones of 0.6 by 0.4 m.
    /// </summary>
    public static readonly Finish Paving = Grey(0xD2CABA, 2.4f, PavingShade);
    public static readonly Finish Tile = Grey(0xF1EDE2, 1.6f, TileShade, gloss: 0.45f);
    public static readonly Finish Plaster = Grey(Palette.Cream, 2.5f, PlasterShade);

    /// <summary>Boards that run level on walls, and along X on floors.</summary>
    public static readonly Finish Wood = Grey(0xC0925E, 1.6f, WoodShade, gloss: 0.15f);

    /// <summary>Ribs that run upright on walls, and along Z on roofs.</summary>
    public static readonly Finish Corrugated = Grey(0xB7BEC2, 1.6f, CorrugatedShade, gloss: 0.3f);
    public static readonly Finish Shingles = Grey(0xA5553F, 2, ShingleShade);
    public static readonly Finish Earth = Grey(Palette.DryEarth.Shaded(1.08f), 5, EarthShade);
    public static readonly Finish Grass = Tiling(Palette.Grass.Shaded(1.1f), 7, GrassColor);

    /// <summary>Ceiling panels, which glow a little because nothing lights a ceiling from below.</summary>
    public static readonly Finish Ceiling = Tiling(
        0xFFFBF0,
        4,
        (u, v) => Color.White.Shaded(PanelShade(u, v)),
        glow: 0.16f
    );

    /// <summary>Concrete poured in four-metre squares.</summary>
    public static readonly Finish Slabs = Grey(0xCFC8B8, 8, SlabShade);

    /// <summary>
    /// Course is used the other way round here: its joints are the bright bars, 0.09 * 0.4 m = 36
    /// mm wide, and its units are the dark openings between them.
    /// </summary>
    public static readonly Finish Grating = Grey(
        0x62666C,
        0.4f,
        (u, v) => Course(u, v, 4, 4, 0, 0.09f) is null ? 1 : 0.3f
    );
    /// <summary>
    /// The paint is white because the texture itself carries the colours of brick and mortar.
    /// </summary>
    public static readonly Finish Brick = Tiling(Color.White, 1.4f, BrickColor);

    /// <summary>A finish whose texture is worked out for each point of the unit square.</summary>
    public static Finish Tiling(
        Finish paint,
        float metres,
        Func<float, float, Color> color,
        float gloss = 0,
        float glow = 0
    )
    {
        uint[] Paint()
        {
            var pixels = new uint[Size * Size];
            // Half a pixel is added to sample at pixel centres, so u and v stay strictly between 0
            // and 1 and the row and cell numbers derived from them stay in range.
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = color((i % Size + 0.5f) / Size, (i / Size + 0.5f) / Size).Pack();
            return pixels;
        }
        var texture = new Texture(Size, Size, Paint) { Repeats = true, CanRepaint = true };
        return new Finish(
            paint.Color,
            new Material
            {
                Texture = texture,
                Gloss = gloss,
                Emission = glow,
            },
            metres
        );
    }

    /// <summary>
    /// The texture is white made darker or lighter, and the hue is left to the paint, so a finish
    /// can be recoloured without a new texture.
    /// </summary>
    static Finish Grey(Finish paint, float metres, Func<float, float, float> shade, float gloss = 0) =>
        Tiling(paint, metres, (u, v) => Color.White.Shaded(shade(u, v)), gloss);

    /// <summary>
    /// One cell for each pixel: u * 256 is the column plus a half, which the cast cuts back to the
    /// column.
    /// </summary>
    static float Grain(float u, float v) => Noise.Cell((int)(u * Size), (int)(v * Size));

    /// <summary>
    /// Grain gives the same value both times for the same point, so the extra 0.08 falls on the
    /// brightest 1.5% of pixels, as pale chips.
    /// </summary>
    static float AsphaltShade(float u, float v) =>
        0.76f + 0.09f * Noise.Cloudy(u, v, 4) + 0.11f * Grain(u, v) + (Grain(u, v) > 0.985f ? 0.08f : 0);

    static float ConcreteShade(float u, float v) => 0.86f + 0.1f * Noise.Cloudy(u, v, 4, 3) + 0.04f * Grain(u, v);

    static float PlasterShade(float u, float v) => 0.935f + 0.04f * Noise.Cloudy(u, v, 5, 7) + 0.025f * Grain(u, v);

    static float EarthShade(float u, float v) =>
        0.76f + 0.17f * Noise.Cloudy(u, v, 5, 11) + 0.07f * Noise.Soft(u, v, 96, 96);

    static float PavingShade(float u, float v) =>
        Course(u, v, 4, 6, 0.5f, 0.006f) is { } stone ? ConcreteShade(u, v) * (0.94f + 0.08f * stone) : 0.7f;

    static float TileShade(float u, float v) =>
        Course(u, v, 4, 4, 0, 0.005f) is { } tile ? 0.94f + 0.06f * tile : 0.76f;

    static float PanelShade(float u, float v) => Course(u, v, 4, 4, 0, 0.004f) is null ? 0.88f : 1;

    static float SlabShade(float u, float v) =>
        Course(u, v, 2, 2, 0, 0.004f) is { } slab
            ? 0.84f + 0.05f * slab + 0.09f * Noise.Cloudy(u, v, 9) + 0.03f * Grain(u, v)
            : 0.66f;

    /// <summary>
    /// Adding the board's own value to u shifts the streaks, so neighbouring boards don't share a
    /// grain. Soft wraps u, so passing 1 does no harm.
    /// </summary>
    static float WoodShade(float u, float v) =>
        Course(u, v, 1, 10, 0.37f, 0.005f) is { } board
            ? 0.76f + 0.12f * board + 0.12f * Noise.Soft(u + board, v, 4, 110)
            : 0.55f;

    static float ShingleShade(float u, float v) =>
        Course(u, v, 8, 8, 0.5f, 0.006f) is { } shingle ? 0.74f + 0.14f * shingle + 0.12f * (v * 8 % 1) : 0.55f;

    /// <summary>
    /// Multiplying the wave by 1.6 and clamping it flattens the crests and troughs. There must be a
    /// whole number of waves, here ten, for the edges to meet.
    /// </summary>
    static float CorrugatedShade(float u, float v) =>
        0.84f + 0.1f * Math.Clamp(1.6f * Scalar.Sin(u * 360 * 10), -1, 1) + 0.06f * Noise.Soft(u, v, 12, 2);

    static Color GrassColor(float u, float v) =>
        new Color(0.86f, 0.95f, 0.88f)
            .Blend(new Color(1.06f, 1, 0.9f), Noise.Cloudy(u, v, 4, 5))
            .Shaded(0.86f + 0.08f * Noise.Soft(u, v, 80, 80) + 0.07f * Grain(u, v));

    static Color BrickColor(float u, float v) =>
        (
            Course(u, v, 6, 16, 0.5f, 0.009f) is { } brick
                ? Color.Hex(0xA8523C).Blend(Color.Hex(0xCB7C58), brick)
                : Color.Hex(0xD6CCB8)
        ).Shaded(0.92f + 0.08f * Grain(u, v));

    /// <summary>For units laid in staggered rows: a value of the unit's own at this point, or null in a joint.</summary>
    static float? Course(float u, float v, int across, int rows, float stagger, float joint)
    {
        // Joints are given as a share of the whole square, so they are scaled by the count to
        // compare with a position inside one unit. For Paving at (0.3, 0.2), the row is 1 and x is
        // 1.2 + 0.5 = 1.7; 0.7 and 0.2 are clear of the joints (0.024 and 0.036), so this is stone
        // 1 of row 1.
        var row = (int)(v * rows);
        var x = u * across + row * stagger;
        // The remainder gives a unit cut by the texture's edge one value on both sides: in row 1
        // of Paving, u = 0.9 gives x = 4.1 and so stone 0, the same as u = 0.05 with x = 0.7.
        return x % 1 < joint * across || v * rows % 1 < joint * rows ? null : Noise.Cell((int)x % across, row, 9);
    }
}
