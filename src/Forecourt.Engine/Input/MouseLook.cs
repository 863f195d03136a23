namespace Forecourt.Engine.Input;

/// <summary>The captured mouse's movement, in counts, right and up.</summary>
public static class MouseLook
{
    /// <summary>The movement that this tick is to apply.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The movement since the last tick, which a camera's <see cref="Camera.LookAhead"/> can show early.</summary>
    public static Vector2 Pending { get; private set; }

    internal static void Add(Vector2 counts) => Pending += counts;

    internal static void Step() => (Delta, Pending) = (Cursor.IsCaptured ? Pending : Vector2.Zero, Vector2.Zero);

    internal static void Reset() => Delta = Pending = Vector2.Zero;
}
