namespace Forecourt.Playtest;

sealed partial class Tester
{
    readonly string? shotPrefix;
    int shots;

    /// <summary>Null in a headless run.</summary>
    public GameWindow? Window { get; }

    /// <summary>Saves what the window shows, when screenshots were asked for. No time passes.</summary>
    public void Shot(string name)
    {
        if (shotPrefix is null)
            Window?.Draw();
        else
            Window?.SaveScreenshot($"{shotPrefix}-{++shots:00}-{name}.png");
    }

    public void Dispose() => Window?.Dispose();
}
