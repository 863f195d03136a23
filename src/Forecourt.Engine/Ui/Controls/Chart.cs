namespace Forecourt.Engine.Ui;

/// <summary>Named amounts as labelled bars, each as long as its share of the largest.</summary>
public partial class Chart : Element
{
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
}
