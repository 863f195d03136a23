namespace Forecourt.Engine.Graphics;

/// <summary>The window that the game is shown in.</summary>
public static class Display
{
    static readonly Vector2 PretendSize = new(1280, 720);

    /// <summary>The window's size in pixels. A run without a window pretends to have one.</summary>
    public static Vector2 Size { get; set; } = PretendSize;

    /// <summary>How many frames the window has shown while the game ran in real time.</summary>
    public static int FramesShown { get; set; }

    /// <summary>Whether the window covers its monitor, without a frame.</summary>
    public static bool FullScreen { get; set; }

    /// <summary>The size that the window is to take when it is not full screen, or none to leave it as it is.</summary>
    public static Vector2? WindowedSize { get; set; }

    /// <summary>The size of the monitor that the window is on. A run without a window pretends to have one.</summary>
    public static Vector2 MonitorSize { get; set; } = PretendSize;

    internal static void Reset() =>
        (Size, FramesShown, FullScreen, WindowedSize, MonitorSize) = (PretendSize, 0, false, null, PretendSize);
}
