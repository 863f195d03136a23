namespace Forecourt.Engine.Input;

/// <summary>The keyboard, the mouse's buttons and the gamepad, as they stand for the whole of this tick.</summary>
public static partial class Devices
{
    static readonly HashSet<Key> Held = [];
    static readonly HashSet<Key> Released = [];
    static readonly HashSet<Key> Struck = [];
    static readonly List<Key> Presses = [];

    /// <summary>Raised when the player changes between keyboard and gamepad.</summary>
    public static event Action? SchemeChanged;

    /// <summary>The device that the player touched last.</summary>
    public static InputScheme Scheme { get; private set; }

    public static bool HasGamepad { get; set; }

    /// <summary>The keys that went down on this tick, in order.</summary>
    public static IReadOnlyList<Key> Pressed => Presses;

    /// <summary>The characters typed on this tick.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>The notches that the wheel turned on this tick, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Right and up, at most 1 long, and zero near the centre.</summary>
    public static Vector2 LeftStick { get; private set; }

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick { get; private set; }

    public static bool ShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>Control or Command: the key that makes copy and paste of C and V.</summary>
    public static bool ShortcutHeld =>
        IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand);

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Presses.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>Pressed on this tick or repeated by being held, as editing keys are.</summary>
    public static bool WasStruck(Key key) => Struck.Contains(key);

    /// <summary>Takes a press for oneself: whoever asks later in this tick, the actions included, doesn't see it.</summary>
    public static void Consume(Key key)
    {
        Presses.Remove(key);
        Struck.Remove(key);
    }
}
