/*
 * Fills a static array with the finished litter bins, smallest first, each made by one call to
 * Bin. Bin draws its one or two drums inside a pushed offset, then adds a single shadow and solid
 * around the whole set.
 */
namespace Forecourt.Content.Models;

/// <summary>The litter bin, which grows a size and then a second drum with its level.</summary>
public static class BinModels
{
    public const float Height = 0.95f;

    /// <summary>
    /// Stays above Levels, because static fields initialise in textual order and the Bin calls
    /// there need it.
    /// </summary>
    static readonly Finish Liner = 0x1E2126;

    public static readonly Model[] Levels =
    [
        Bin(0.24f, Palette.Teal, 1),
        Bin(0.28f, Palette.Teal, 1),
        Bin(0.28f, 0x2F6B4A, 2),
    ];

    static Model Bin(float radius, Finish paint, int drums) =>
        Kit.Build(k =>
        {
            // Two drums of radius 0.28 get spacing 0.32, so they stand at x -0.32 and 0.32, with
            // 0.04 between their rims of radius 0.3.
            var spacing = drums == 1 ? 0 : radius + 0.04f;
            for (var d = 0; d < drums; d++)
            {
                var x = d * 2 * spacing - spacing;
                using var drum = k.At(new(drums == 1 ? 0 : x, 0, 0));
                k.Cone(new(0, Height / 2, 0), radius * 0.9f, radius, Height - 0.06f, Finish.Gloss(paint), sides: 14);
                // The bands at heights 0.22, 0.46 and 0.7 widen in step with the tapering drum.
                k.Repeat(
                    3,
                    new(0, 0.24f, 0),
                    i =>
                        k.Torus(
                            new(0, 0.22f, 0),
                            radius * (0.92f + i * 0.025f),
                            0.012f,
                            Finish.Gloss(paint).Shaded(0.8f),
                            sides: 14
                        )
                );
                k.Cylinder(new(0, Height - 0.02f, 0), radius + 0.02f, 0.05f, Finish.Steel, sides: 14);
                // Tops out at 0.96 against the steel's 0.955, so the dark disc shows inside the
                // rim.
                k.Cylinder(new(0, Height - 0.01f, 0), radius - 0.02f, 0.04f, Liner, sides: 14);
                k.Box(new(0, Height * 0.58f, radius * 0.97f), new(radius * 0.9f, 0.2f, 0.01f), Palette.Cream, 0.005f);
                k.Text(new(0, Height * 0.58f, radius * 0.985f), d == 1 ? "RECYCLE" : "LITTER", 0.07f, paint);
                k.Box(new(0, 0.02f, radius * 0.8f), new(0.14f, 0.03f, 0.1f), Finish.DarkSteel, 0.01f);
            }
            k.Shadow(new(2 * (radius + spacing) + 0.1f, 2 * radius + 0.1f));
            k.Solid(new(0, Height / 2, 0), new(2 * (radius + spacing), Height, 2 * radius));
        });
}
