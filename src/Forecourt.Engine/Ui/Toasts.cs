namespace Forecourt.Engine.Ui;

public enum ToastKind
{
    Info,
    Success,
    Warning,
    Error,
}

public readonly record struct Toast(string Text, ToastKind Kind, float Seconds);

/// <summary>Short notices that show over everything and go by themselves. The game's theme draws them.</summary>
public static class Toasts
{
    const int Remembered = 100;

    static readonly List<Toast> Past = [];

    public static event Action<Toast>? Shown;

    /// <summary>The latest notices, oldest first.</summary>
    public static IReadOnlyList<Toast> History => Past;

    /// <param name="seconds">Real time, so that a notice also leaves while the game is paused.</param>
    public static void Show(string text, ToastKind kind = ToastKind.Info, float seconds = 3)
    {
        if (Past.Count == Remembered)
            Past.RemoveAt(0);
        Past.Add(new Toast(text, kind, seconds));
        Guard.Raise(Shown, Past[^1]);
    }

    internal static void Reset()
    {
        Past.Clear();
        Shown = null;
    }
}
