/*
 * Packs prints of many sizes into square textures and tells each print its page and corner, from
 * which it works out its texture coordinates and material. Reserve walks the shared list of pages
 * under a lock, and TryPlace finds or opens a row on one of them. Placing a print on a page that
 * is still unpainted only lists it; PaintAll, which the texture is given as its painter, later
 * draws the whole list. On a page already painted, TryPlace draws the new print at once and marks
 * its rectangle as changed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Content.Models;

/// <summary>One texture shared by many prints, which are packed onto it in rows.</summary>
sealed class PrintPage
{
    public const int Size = 1024;
    public const int Widest = Size - 2 * Margin;

    /// <summary>Room round each print, in its background colour, so that neighbours don't bleed in from afar.</summary>
    const int Margin = 4;
    const int WhiteSize = 32;

    static readonly List<PrintPage> Pages = [];

    readonly List<(Print Print, int X, int Y)> prints = [];
    /// <summary>
    /// The first row starts with 32 pixels used, which keeps prints off the white square that
    /// PaintAll fills at the top left. The next print's corner is therefore at x = 32 + 4 = 36.
    /// </summary>
    readonly List<Row> rows = [new Row(0, WhiteSize + 2 * Margin) { Used = WhiteSize }];
    readonly Texture texture;
    readonly Material paper;
    readonly Material litPaper;
    readonly Material film;
    readonly Material litFilm;
    bool painted;

    PrintPage()
    {
        // Every print placed so far is painted again with the page, so a late one finds the others still there.
        texture = new Texture(Size, Size, PaintAll) { CanRepaint = true };
        paper = new Material { Texture = texture, Gloss = 0.1f };
        litPaper = new Material { Texture = texture, Emission = 0.9f };
        film = new Material { Texture = texture, Blending = Blending.Decal };
        litFilm = new Material
        {
            Texture = texture,
            Blending = Blending.Decal,
            Emission = 1.2f,
        };
    }

    /// <summary>
    /// The middle of the white square, 16 / 1024 = 0.015625 both ways, so that filtering near it
    /// still reads only white.
    /// </summary>
    public static Vector2 WhiteCorner => new(WhiteSize / 2f / Size);

    public static bool IsPaper(Material material)
    {
        lock (Pages)
            return Pages.Exists(page => page.paper == material);
    }

    public static (PrintPage Page, Vector2 Corner) Reserve(Print print)
    {
        Kit.PlacingPrint();
        ArgumentOutOfRangeException.ThrowIfGreaterThan(print.Width, Widest);
        // The limit is 1016 - 32 - 8 = 976. With its margins such a print is 984 high, just what a
        // new page has below its first row of 40. So whatever passes both checks fits on an empty
        // page, and the endless loop below must end.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(print.Height, Widest - WhiteSize - 2 * Margin);
        lock (Pages)
            for (var i = 0; ; i++)
            {
                if (i == Pages.Count)
                    Pages.Add(new PrintPage());
                if (Pages[i].TryPlace(print) is { } corner)
                    return (Pages[i], corner);
            }
    }

    public Material MaterialFor(bool lit, bool seeThrough) =>
        seeThrough ? (lit ? litFilm : film) : (lit ? litPaper : paper);

    Vector2? TryPlace(Print print)
    {
        var (width, height) = (print.Width + 2 * Margin, print.Height + 2 * Margin);
        // A print may not use a row more than half as tall again as itself, or small prints would
        // waste tall rows: a row of 64 takes heights, margins included, from 43 to 64.
        var row = rows.Find(row => row.Height >= height && row.Height <= height * 1.5f && row.Used + width <= Size);
        if (row is null)
        {
            // Rows are stacked without gaps, so the foot of the last is where the next begins.
            // Null sends Reserve on to the next page.
            var top = rows[^1].Top + rows[^1].Height;
            if (top + height > Size)
                return null;
            rows.Add(row = new Row(top, height));
        }
        var (x, y) = (row.Used + Margin, row.Top + Margin);
        row.Used += width;
        prints.Add((print, x, y));
        if (painted)
        {
            Paint(print, x, y, texture.Pixels);
            texture.MarkChanged(new PixelRectangle(x - Margin, y - Margin, width, height));
        }
        return new Vector2(x, y);
    }

    uint[] PaintAll()
    {
        var pixels = new uint[Size * Size];
        for (var y = 0; y < WhiteSize; y++)
            pixels.AsSpan(y * Size, WhiteSize).Fill(Color.White.Pack());
        foreach (var (print, x, y) in prints)
            Paint(print, x, y, pixels);
        painted = true;
        return pixels;
    }

    static void Paint(Print print, int x, int y, uint[] pixels)
    {
        var (width, height) = (print.Width + 2 * Margin, print.Height + 2 * Margin);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Sketch.ToSkia(print.Background));
        // Puts the print's own (0, 0) inside the margin, which keeps the background that Clear has
        // just laid down.
        canvas.Translate(Margin, Margin);
        print.Draw(new Sketch(canvas, print.Width, print.Height));

        // Empty pixels keep the background's hue, or filtering would fringe the letters with black.
        var empty = print.Background.WithAlpha(0).Pack();
        var drawn = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // i / width is the row and i % width the column within the bitmap, whose first pixel lands
        // at (x - Margin, y - Margin). Alpha is the top byte of each packed pixel.
        for (var i = 0; i < drawn.Length; i++)
            pixels[(y - Margin + i / width) * Size + x - Margin + i % width] = drawn[i] >> 24 == 0 ? empty : drawn[i];
    }

    sealed record Row(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
