/*
 * Adds a warning pill and two gauges to the given column and stores their changeable parts in the
 * UIManager. Gauge builds a captioned bar and returns it with the fade group of its pill, so that
 * value and visibility can be driven separately.
 */
namespace Forecourt.Content.Screens;

/// <summary>How the station is doing: what is wrong with it, its dirt, and the air in its washroom.</summary>
public static class GaugesHud
{
    public static void Add(Element column, UIManager ui)
    {
        var status = column.Pill().Outlined(Palette.Warning.WithAlpha(0.6f));
        status.Icon(Icons.Warning, 20, Palette.Warning);
        ui.dirtyText = status.Plate();
        (ui.stationDirtyCanvasGroup, ui.stationDirtySlider) = Gauge(
            column,
            "Station dirt",
            Icons.Broom,
            Palette.Warning
        );
        (ui.smellCanvasGroup, ui.smellSlider) = Gauge(column, "Freshness", Icons.Sparkle, Theme.Accent);
        // Has to follow the assignment above, which creates the bar. It sets the scale for
        // freshness alone; the dirt bar keeps its default maximum.
        ui.smellSlider.Max = 100;
    }

    static (FadeGroup Group, ProgressBar Bar) Gauge(Element column, string caption, Sprite icon, Color color)
    {
        var pill = column.Pill().With(it => it.Gap = 12);
        pill.Icon(icon, 22, color);
        var lines = pill.Column(3).Padded(new Edges(0, 0, 0, 3));
        lines.Caption(caption).Strong().Tinted(Theme.Text);
        return (pill.Folded(), lines.Bar(color, 6).Wide(132));
    }
}
