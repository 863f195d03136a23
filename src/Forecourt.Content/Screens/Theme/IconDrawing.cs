using SkiaSharp;

namespace Forecourt.Content.Screens;

/// <summary>Turns path data on a grid of 24 into an icon, with the one pen that all icons share.</summary>
public static class IconDrawing
{
    const float GridSize = 24;
    const float PenWidth = 2;

    /// <param name="lines">SVG path data that is traced with the pen.</param>
    /// <param name="solids">SVG path data that is filled.</param>
    public static Sprite Draw(string lines, string solids = "") => new(new Shape(() => Trace(lines, solids)));

    /// <summary>Traced and filled, which rounds its corners.</summary>
    public static Sprite Solid(string outline) => Draw(outline, outline);

    public static string Ring(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0z";

    public static string Dot(float x, float y) => Ring(x, y, 1.35f);

    public static string Rect(float x, float y, float width, float height, float radius = 2)
    {
        var (arc, across, down) = ($"a{radius} {radius} 0 0 1", width - 2 * radius, height - 2 * radius);
        return $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}"
            + $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}z";
    }

    /// <summary>Strokes that point outward from the middle of the grid.</summary>
    public static string Rays(int count, float from, float to) =>
        string.Concat(
            Enumerable.Range(0, count).Select(i => $"M{Polar(from, 360f * i / count)}L{Polar(to, 360f * i / count)}")
        );

    /// <summary>A closed outline round the middle of the grid, whose corners take the radii in turn, starting at the top.</summary>
    public static string Cog(int repeats, params float[] radii)
    {
        var corners = repeats * radii.Length;
        return $"M{string.Join('L', Enumerable.Range(0, corners).Select(i => Polar(radii[i % radii.Length], 360f * i / corners)))}z";
    }

    static string Polar(float radius, float degrees) =>
        $"{GridSize / 2 + radius * Scalar.Sin(degrees):0.##} {GridSize / 2 - radius * Scalar.Cos(degrees):0.##}";

    static SKPath Trace(string lines, string solids)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = PenWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var path = SKPath.ParseSvgPathData(lines);
        using var filled = SKPath.ParseSvgPathData(solids);
        var outline = new SKPath();
        pen.GetFillPath(path, outline, resScale: 16);
        if (!filled.IsEmpty)
            outline = outline.Op(filled, SKPathOp.Union) ?? outline;
        outline.Transform(SKMatrix.CreateScale(1 / GridSize, 1 / GridSize));
        return outline;
    }
}
