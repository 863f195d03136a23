namespace Forecourt.Engine.Input;

/// <summary>
/// The pointer, moved by the mouse or the gamepad's right stick. It is captured while something wants to look around
/// with it, unless anything else holds a reason to keep it free or Left Alt is down.
/// </summary>
public static class Cursor
{
    const float StickScreenHeightsPerSecond = 1.1f;
    const float ShoulderNotchesPerSecond = 12;

    static readonly HashSet<Component> Captors = [];
    static readonly HashSet<Component> Liberators = [];

    /// <summary>Pixels from the window's top left.</summary>
    public static Vector2 Position { get; internal set; }

    public static bool IsCaptured => AnyRunning(Captors) && !AnyRunning(Liberators) && !Devices.IsHeld(Key.LeftAlt);

    /// <summary>Whether the free cursor's button went down on this tick: the left mouse button or the gamepad's south.</summary>
    public static bool WasPressed =>
        !IsCaptured && (Devices.WasPressed(Key.MouseLeft) || Devices.WasPressed(Key.PadSouth));

    public static bool IsHeld => Devices.IsHeld(Key.MouseLeft) || Devices.IsHeld(Key.PadSouth);

    public static bool WasReleased => Devices.WasReleased(Key.MouseLeft) || Devices.WasReleased(Key.PadSouth);

    /// <summary>The notches to scroll a list by on this tick, from the wheel or the shoulder buttons. Up is positive.</summary>
    public static float Scroll
    {
        get
        {
            var shoulders =
                (Devices.IsHeld(Key.PadLeftShoulder) ? 1 : 0) - (Devices.IsHeld(Key.PadRightShoulder) ? 1 : 0);
            return Devices.Wheel + shoulders * ShoulderNotchesPerSecond * Clock.FixedStep;
        }
    }

    /// <summary>Asks for the mouse to look around with. The wish counts only while its holder is running.</summary>
    public static void Capture(Component holder, bool wanted = true) => Note(Captors, holder, wanted);

    /// <summary>Keeps the cursor free for a panel or a view. The reason counts only while its holder is running.</summary>
    public static void KeepFree(Component holder, bool wanted = true) => Note(Liberators, holder, wanted);

    internal static void Step()
    {
        Captors.RemoveWhere(static holder => !holder.Exists());
        Liberators.RemoveWhere(static holder => !holder.Exists());
        var tilt = Devices.RightStick;
        if (tilt == Vector2.Zero || IsCaptured)
            return;
        // Squaring the tilt leaves room for fine aim near the centre.
        var step =
            new Vector2(tilt.X, -tilt.Y)
            * tilt.Length()
            * Display.Size.Y
            * StickScreenHeightsPerSecond
            * Clock.FixedStep;
        Position = Vector2.Clamp(Position + step, Vector2.Zero, Display.Size);
    }

    internal static void Reset()
    {
        Captors.Clear();
        Liberators.Clear();
        Position = Display.Size / 2;
    }

    static void Note(HashSet<Component> holders, Component holder, bool wanted)
    {
        if (wanted)
            holders.Add(holder);
        else
            holders.Remove(holder);
    }

    static bool AnyRunning(HashSet<Component> holders)
    {
        foreach (var holder in holders)
            if (holder.IsRunning)
                return true;
        return false;
    }
}
