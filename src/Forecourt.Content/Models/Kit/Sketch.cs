/*
 * Gives a print's draw callback a few simple shapes and fitted text on a Skia canvas. Each drawing
 * call makes its own brush and disposes of it, so no paint settings carry over from one call to
 * the next; later shapes simply cover earlier ones. Polygon and Line share Trace, and Circle goes
 * through Oval. Measure needs no canvas, so lettering can be sized before its print has a place.
 */
using SkiaSharp;

namespace Forecourt.Content.Models;

/// <summary>Draws a <see cref="Print"/>, in pixels from its top left corner.</summary>
public sealed class Sketch(SKCanvas canvas, int width, int height)
{
    static readonly SKTypeface Bold = SansSerif(SKFontStyle.Bold);
    static readonly SKTypeface Regular = SansSerif(SKFontStyle.Normal);

    public int Width => width;
    public int Height => height;

    public void Rect(float x, float y, float w, float h, Finish paint, float radius = 0)
    {
        using var brush = Brush(paint);
        canvas.DrawRoundRect(x, y, w, h, radius, radius, brush);
    }

    /// <summary>A rectangle that blends from one colour at its top to another at its bottom.</summary>
    public void Gradient(float x, float y, float w, float h, Finish top, Finish bottom)
    {
        SKColor[] colors = [ToSkia(top.Color), ToSkia(bottom.Color)];
        using var shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + h), colors, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader };
        canvas.DrawRect(x, y, w, h, brush);
    }

    public void Circle(float x, float y, float radius, Finish paint) => Oval(x, y, radius, radius, paint);

    public void Oval(float x, float y, float radiusX, float radiusY, Finish paint)
    {
        using var brush = Brush(paint);
        canvas.DrawOval(x, y, radiusX, radiusY, brush);
    }

    public void Polygon(ReadOnlySpan<Vector2> points, Finish paint) => Trace(points, paint, 0);

    public void Line(ReadOnlySpan<Vector2> points, float thickness, Finish paint) => Trace(points, paint, thickness);

    /// <summary>One line of text centred on a point, made smaller if it would not fit the width or the print.</summary>
    public void Text(string text, float x, float y, float size, Finish paint, float maxWidth = 0, bool bold = true)
    {
        using var font = new SKFont(bold ? Bold : Regular, size) { Subpixel = true };
        // With no width given, the text may reach to 2 pixels from the nearer side: at x = 60 in a
        // print 200 wide, the room is 2 * 60 - 4 = 116.
        var room = maxWidth > 0 ? maxWidth : 2 * MathF.Min(x, width - x) - 4;
        // Text only ever shrinks, and to no less than a tenth: 232 pixels of text in a room of 116
        // is halved. Empty text measures 0, and the infinite ratio is clamped to 1.
        font.Size *= Math.Clamp(room / font.MeasureText(text), 0.1f, 1);
        using var brush = Brush(paint);
        // Skia places text by its baseline, so it is lowered by about half the height of a capital
        // to centre it on y. This uses the size after shrinking: 18 pixels at size 50.
        canvas.DrawText(text, x, y + font.Size * 0.36f, SKTextAlign.Center, font, brush);
    }

    internal static float Measure(string text, float size)
    {
        // Has to match the font that Text uses by default. Print adds 6 pixels to this width and
        // Text keeps back 4, so lettering isn't shrunk unless the page's widest print cuts it
        // short.
        using var font = new SKFont(Bold, size) { Subpixel = true };
        return font.MeasureText(text);
    }

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Families are tried in order, and the search stops at the first one installed.
    /// </summary>
    static SKTypeface SansSerif(SKFontStyle style) =>
        ((string[])["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"])
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(typeface => typeface is not null)
        ?? SKTypeface.Default;

    static SKPaint Brush(Finish paint) => new() { Color = ToSkia(paint.Color), IsAntialias = true };

    /// <summary>
    /// A thickness of 0 means a closed, filled shape; anything above it means an open stroke with
    /// round ends and corners.
    /// </summary>
    void Trace(ReadOnlySpan<Vector2> points, Finish paint, float thickness)
    {
        using var path = new SKPath();
        path.AddPoly(Array.ConvertAll(points.ToArray(), point => new SKPoint(point.X, point.Y)), close: thickness == 0);
        using var brush = Brush(paint);
        (brush.IsStroke, brush.StrokeWidth) = (thickness > 0, thickness);
        (brush.StrokeCap, brush.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, brush);
    }
}
