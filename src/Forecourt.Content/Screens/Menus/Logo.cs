/*
 * Builds the logo from vector strokes, with all its measures taken as shares of one letter's
 * height. Letter turns SVG path data into a slanted outline in a unit square, and Add stacks the
 * canopy, the row of letters and the tagline in a column.
 */
using SkiaSharp;

namespace Forecourt.Content.Screens;

/// <summary>The game's name in its own letters, under a canopy, with a drop of fuel for its first O.</summary>
public static class Logo
{
    /// <summary>
    /// The strokes are written in a square of this side.
    /// </summary>
    const float Grid = 24;
    const float Slant = 0.16f;

    /// <summary>The letters' squares overlap by this share of their side.</summary>
    const float Overlap = 0.27f;

    /// <summary>
    /// R and Drop must stay above Letters: static fields are set in order, and the array would
    /// otherwise take them while still null.
    /// </summary>
    static readonly Sprite R = Letter("M6.5 20V4h6a4.7 4.7 0 0 1 0 9.4h-6M12.6 13.4L17.4 20");
    static readonly Sprite Drop = Letter("M12 3.4c3 4 6 7.4 6 11a6 6 0 0 1-12 0c0-3.6 3-7 6-11z", filled: true);

    static readonly Sprite[] Letters =
    [
        Letter("M8.5 20V4h11M8.5 12.4h7.5"),
        Drop,
        R,
        Letter("M17.5 4H6.5v16h11M6.5 12h8"),
        Letter("M17.6 7.4A6 6 0 0 0 6 10v4a6 6 0 0 0 11.6 2.6"),
        Letter("M6 10a6 6 0 0 1 12 0v4a6 6 0 0 1-12 0z"),
        Letter("M6 4v10a6 6 0 0 0 12 0V4"),
        R,
        Letter("M5 4h13M11.5 4v16"),
    ];

    /// <param name="size">The height of a letter.</param>
    public static Element Add(Element parent, float size)
    {
        var logo = parent.Column(size * 0.05f).Named("Logo");
        logo.Stack().Tall(size * 0.2f).Filled(Theme.Accent, size * 0.1f).With(roof => roof.FillBottom = Palette.Teal);
        logo.Row().Padded((size * 0.22f, 0)).Stack().Grows().Tall(size * 0.07f).Filled(Palette.Orange, size);

        // The negative gap makes the cells overlap. At size 80 it is -21.6, so nine letters take
        // 547.2 instead of 720.
        var word = logo.Row(-size * Overlap, Align.Centre).Padded((0, size * 0.04f));
        foreach (var letter in Letters)
        {
            var cell = word.Stack().Sized(size, size);
            // The shadow, 5% lower, comes before the letter so that it lies behind.
            cell.Icon(letter, size, Theme.Well.WithAlpha(0.55f)).Shifted(0, size * 0.05f);
            cell.Icon(letter, size, letter == Drop ? Palette.Orange : Palette.Cream);
        }
        logo.Lettering(("Menu", "Tagline"), size * 0.27f).Strong().Centred().Tinted(Theme.Accent).OverWorld();
        return logo;
    }

    static Sprite Letter(string strokes, bool filled = false) =>
        new(
            new Shape(() =>
            {
                using var pen = new SKPaint
                {
                    Style = filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke,
                    StrokeWidth = filled ? 3 : 4.1f,
                    StrokeCap = SKStrokeCap.Round,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                using var path = SKPath.ParseSvgPathData(strokes);
                var outline = new SKPath();
                // The stroke becomes an outline first, so the slant below shears its thickness
                // too.
                pen.GetFillPath(path, outline, resScale: 16);
                // Scales 24 units to 1 and leans the letter to the right about its middle: the top
                // moves by +0.08, the bottom by -0.08, and y = 12 stays in place.
                outline.Transform(new SKMatrix(1 / Grid, -Slant / Grid, Slant / 2, 0, 1 / Grid, 0, 0, 0, 1));
                return outline;
            })
        );
}
