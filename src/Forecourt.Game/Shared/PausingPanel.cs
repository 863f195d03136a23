namespace Forecourt.Game.Shared;

/// <summary>While this runs, the game stands still and its keys rest: for commercials and alerts.</summary>
public sealed class PausingPanel : Component
{
    static int open;

    public static bool AnyOpen => open > 0;

    protected override void Enabled()
    {
        open++;
        Cursor.KeepFree(this);
    }

    protected override void Disabled() => open--;
}
