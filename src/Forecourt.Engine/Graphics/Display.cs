namespace Forecourt.Engine.Graphics;

/// <summary>The surface that the game is shown on.</summary>
public static class Display
{
    static readonly Vector2 PretendSize = new(1280, 720);

    /// <summary>The window's size in pixels. A run without a window pretends to have one.</summary>
    public static Vector2 Size { get; set; } = PretendSize;

    /// <summary>How many frames the window has shown while the game ran in real time.</summary>
    public static int FramesShown { get; set; }

    internal static void Reset() => (Size, FramesShown) = (PretendSize, 0);
}
