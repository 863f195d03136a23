using SkiaSharp;

namespace Forecourt.Engine.Text;

/// <param name="Source">The glyph's part of the page, from 0 to 1.</param>
/// <param name="Box">Where that part goes, in pixels from the glyph's origin.</param>
public readonly record struct AtlasSpot(Texture Page, Area Source, Area Box);

/// <summary>
/// Shapes drawn once, white, side by side on a page. A full page is left to the drawings that still use it, and a new
/// one is begun.
/// </summary>
public sealed class GlyphAtlas(int margin)
{
    const int PageSize = 1024;
    const int LargestGlyph = PageSize / 2;
    const uint ClearWhite = 0x00FFFFFF;

    /// <summary>Light text on a dark ground looks starved at its true coverage.</summary>
    static readonly uint[] Coverage =
    [
        .. Enumerable.Range(0, 256).Select(level => ClearWhite | (uint)(MathF.Pow(level / 255f, 0.82f) * 255) << 24),
    ];

    readonly Dictionary<(Shape, float, float), AtlasSpot> spots = [];
    Texture page = NewPage();
    int x;
    int y;
    int rowHeight;

    /// <param name="size">Pixels to the shape's unit.</param>
    /// <param name="shift">A fraction of a pixel by which it is moved to the right.</param>
    public AtlasSpot Find(Shape shape, float size, float shift = 0)
    {
        if (!spots.TryGetValue((shape, size, shift), out var spot))
            spots[(shape, size, shift)] = spot = Draw(shape, size, shift);
        return spot;
    }

    static Texture NewPage() => new(PageSize, PageSize, () => [.. Enumerable.Repeat(ClearWhite, PageSize * PageSize)]);

    AtlasSpot Draw(Shape shape, float size, float shift)
    {
        var bounds = shape.Outline.Bounds;
        if (bounds.IsEmpty)
            return new AtlasSpot(page, default, default);

        var drawnSize = Math.Min(size, LargestGlyph / Math.Max(bounds.Width, bounds.Height));
        var fit = SKMatrix.CreateScaleTranslation(drawnSize, drawnSize, shift, 0);
        var box = SKRectI.Inflate(SKRectI.Ceiling(fit.MapRect(bounds), outwards: true), margin, margin);
        MakeRoom(box.Width, box.Height);
        Rasterise(shape, fit.PostConcat(SKMatrix.CreateTranslation(-box.Left, -box.Top)), box.Width, box.Height);

        var source = Placing.Zoom(1f / PageSize).Apply(new Area(x, y, box.Width, box.Height));
        x += box.Width;
        var placed = Placing.Zoom(size / drawnSize).Apply(new Area(box.Left, box.Top, box.Width, box.Height));
        return new AtlasSpot(page, source, placed);
    }

    void MakeRoom(int width, int height)
    {
        if (x + width > PageSize)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > PageSize)
        {
            (page, x, y, rowHeight) = (NewPage(), 0, 0, 0);
            spots.Clear();
        }
        rowHeight = Math.Max(rowHeight, height);
    }

    void Rasterise(Shape shape, SKMatrix fit, int width, int height)
    {
        using var mask = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.SetMatrix(fit);
        canvas.DrawPath(shape.Outline, paint);

        var levels = mask.GetPixelSpan();
        var (pixels, stride) = (page.Pixels, mask.RowBytes);
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
            pixels[(y + row) * PageSize + x + column] = Coverage[levels[row * stride + column]];
        page.MarkChanged(new PixelRectangle(x, y, width, height));
    }
}
