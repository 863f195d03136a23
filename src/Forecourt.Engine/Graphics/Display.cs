namespace Forecourt.Engine.Graphics;

/// <summary>The surface that the game is shown on.</summary>
public static class Display
{
    /// <summary>The window's size in pixels. A run without a window pretends to have one of this size.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);
}
