/*
 * Keeps a list of named amounts and paints each as a row, with its name and formatted amount on
 * one line and a bar beneath. AddSeries and ClearSeries change the list and ask for a new layout,
 * because ContentHeight grows by one row per amount. Paint works out the bar lengths from the list
 * each time.
 */
namespace Forecourt.Engine.Ui;

/// <summary>Named amounts as labelled bars, each as long as its share of the largest.</summary>
public class Chart : Element
{
    const float RowHeight = 40;

    readonly List<(string Name, float Amount)> series = [];

    public IReadOnlyList<(string Name, float Amount)> Series => series;

    /// <summary>The bars take these in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Func<float, string> Format { get; init; } = amount => amount.ToString("0.##");

    public void ClearSeries()
    {
        series.Clear();
        Relayout();
    }

    public void AddSeries(string name, float amount)
    {
        series.Add((name, amount));
        Relayout();
    }

    protected override float ContentHeight(float width) => series.Count * RowHeight;

    protected override void Paint(Painter painter)
    {
        const float TextSize = 14;
        const float BarHeight = 8;
        // Max throws on an empty list.
        var largest = series.Count > 0 ? series.Max(one => one.Amount) : 0;
        for (var i = 0; i < series.Count; i++)
        {
            var (name, amount) = series[i];
            var caption = Inner with { Y = Inner.Y + i * RowHeight, Height = 22 };
            var track = caption with { Y = caption.Bottom, Height = BarHeight };
            // At a width of 200, amounts of 50 and 20 give bars of 200 and 80. Anything under 8,
            // even zero, becomes 8, unless no amount is above zero.
            var length = largest > 0 ? Math.Max(BarHeight, track.Width * amount / largest) : 0;
            painter.Text(new TextLayout(name), caption, TextSize, Color.White.WithAlpha(0.8f));
            painter.Text(new TextLayout(Format(amount), bold: true), caption, TextSize, Color.White, Align.End);
            painter.Box(track, BarHeight, Color.White.WithAlpha(0.07f));
            painter.Box(track with { Width = length }, BarHeight, Colors[i % Colors.Count]);
        }
    }
}
