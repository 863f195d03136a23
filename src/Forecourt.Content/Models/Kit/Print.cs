using System.Collections.Concurrent;

namespace Forecourt.Content.Models;

/// <summary>A picture for a label, sign or display. It has a place on a shared page and is painted only when first seen.</summary>
public sealed class Print
{
    static readonly ConcurrentDictionary<(string, int), Print> Letterings = [];

    readonly PrintPage? page;
    readonly Vector2 corner;

    /// <summary>Sizes are in pixels: about 128 for a packet, 512 for a shop sign. Keep prints in static fields.</summary>
    /// <param name="background">A see-through one, such as <see cref="Color.Clear"/>, makes the print a decal.</param>
    public Print(int width, int height, Finish background, Action<Sketch> draw)
    {
        (Width, Height, Background, Draw) = (width, height, background.Color, draw);
        (page, corner) = PrintPage.Reserve(this);
    }

    /// <summary>Stands in for lettering in a model that is built again once the lettering has its place.</summary>
    Print()
    {
        (Width, Height, Background, Draw) = (1, 1, Color.White.WithAlpha(0), _ => { });
        page = null;
    }

    static Print StandIn { get; } = new();

    public int Width { get; }
    public int Height { get; }
    internal Color Background { get; }
    internal Action<Sketch> Draw { get; }

    /// <summary>White letters on nothing, sharp enough for their height in metres.</summary>
    internal static Print Lettering(string text, float metres)
    {
        var key = (
            text,
            metres < 0.08f ? 32
            : metres < 0.35f ? 56
            : 104
        );
        if (Letterings.TryGetValue(key, out var print))
            return print;
        return Kit.PutOff(() => Letterings.GetOrAdd(key, MakeLettering))
            ? StandIn
            : Letterings.GetOrAdd(key, MakeLettering);
    }

    static Print MakeLettering((string Text, int Height) key)
    {
        var (text, height) = key;
        var size = height * 0.86f;
        var width = Math.Min((int)Sketch.Measure(text, size) + 6, PrintPage.Widest);
        return new Print(
            width,
            height,
            Color.White.WithAlpha(0),
            sketch => sketch.Text(text, width / 2f, height * 0.47f, size, Color.White)
        );
    }

    internal Material MaterialFor(bool lit) => page?.MaterialFor(lit, seeThrough: Background.A < 1) ?? Material.Matte;

    internal Vector2 Uv(float u, float v) => (corner + new Vector2(u * Width, v * Height)) / PrintPage.Size;
}
