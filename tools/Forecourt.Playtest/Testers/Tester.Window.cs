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

    /// <summary>Saves a picture that the play has read from the window, when screenshots were asked for.</summary>
    public void Keep(string name, Texture picture)
    {
        if (shotPrefix is not null)
            File.WriteAllBytes($"{shotPrefix}-{++shots:00}-{name}.png", Pictures.ToPng(picture));
    }

    public void Dispose() => Window?.Dispose();
}
