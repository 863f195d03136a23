namespace Forecourt.Game.Shared;

/// <summary>The short messages that pop up for the player.</summary>
public static class Notice
{
    /// <summary>Shows an entry of the "UI" table.</summary>
    public static void Show(string key, ToastKind kind = ToastKind.Success) =>
        Toasts.Show(Strings.Get("UI", key), kind);
}
