namespace Forecourt.Engine.Input;

/// <summary>What the interface keeps from the player's actions. It says so on every tick, before they are delivered.</summary>
public static class InputClaims
{
    /// <summary>The free cursor is over a panel, so clicks and the wheel belong to the panel.</summary>
    public static bool OverPanel { get; set; }

    /// <summary>A text field has the focus, so the keyboard belongs to it.</summary>
    public static bool Typing { get; set; }

    /// <summary>The arrows, the D-pad or Enter moved the interface's focus on this tick, so they belong to it.</summary>
    public static bool Steering { get; set; }

    internal static bool Covers(Key key)
    {
        if (Steering && key is Key.Up or Key.Down or Key.Left or Key.Right or Key.Enter or Key.KeypadEnter)
            return true;
        if (Steering && key is Key.PadUp or Key.PadDown or Key.PadLeft or Key.PadRight)
            return true;
        if (key.IsMouseButton || key is Key.PadSouth or Key.PadLeftShoulder or Key.PadRightShoulder)
            return OverPanel;
        return Typing && key.Scheme == InputScheme.KeyboardMouse;
    }

    internal static void Reset() => OverPanel = Typing = Steering = false;
}
