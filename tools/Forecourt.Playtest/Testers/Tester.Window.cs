namespace Forecourt.Playtest;

sealed partial class Tester
{
    readonly string? shotPrefix;

    public void Shot(string name) => _ = (shotPrefix, name);

    public void Dispose() { }

    void OpenWindow() { } // TODO: open the game's window
}
