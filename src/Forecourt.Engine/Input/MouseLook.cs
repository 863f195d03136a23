namespace Forecourt.Engine.Input;

/// <summary>The captured mouse's movement, in counts, right and up.</summary>
public static class MouseLook
{
    /// <summary>The movement that this tick is to apply.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The movement since the last tick.</summary>
    public static Vector2 Pending { get; private set; }

    /// <summary>
    /// Set by whatever steers the main camera: how the camera will be turned in the world once a movement is applied, or
    /// null while it isn't steering. It must change nothing.
    /// </summary>
    public static Func<Vector2, Quaternion?>? Preview { get; set; }

    /// <summary>The rotation to draw the main camera with, so that looking follows the hand on frames between ticks.</summary>
    public static Quaternion? ViewRotation => Cursor.IsCaptured ? Preview?.Invoke(Pending) : null;

    internal static void Add(Vector2 counts) => Pending += counts;

    internal static void Step() => (Delta, Pending) = (Cursor.IsCaptured ? Pending : Vector2.Zero, Vector2.Zero);

    internal static void Reset() => (Delta, Pending, Preview) = (Vector2.Zero, Vector2.Zero, null);
}
