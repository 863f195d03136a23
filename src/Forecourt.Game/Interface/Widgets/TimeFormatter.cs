namespace Forecourt.Game.Interface;

/// <summary>Writes a fixed number of seconds as minutes and seconds.</summary>
public sealed class TimeFormatter : Component
{
    public required Label timeText;
    public int time;

    public static string Format(int seconds) =>
        seconds < 60 ? $"{seconds}s"
        : seconds % 60 == 0 ? $"{seconds / 60}m"
        : $"{seconds / 60}m {seconds % 60}s";

    protected override void Started() => timeText.Text = Format(time);
}
