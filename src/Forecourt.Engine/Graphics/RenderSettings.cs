namespace Forecourt.Engine.Graphics;

public enum RenderQuality
{
    Low,
    Medium,
    High,
}

/// <summary>The player's choices about the picture. Each takes effect on the next frame.</summary>
public static class RenderSettings
{
    static RenderSettings() => Reset();

    public static RenderQuality Quality { get; set; }

    /// <summary>The haze of distance and of bad weather.</summary>
    public static bool Fog { get; set; }

    /// <summary>The glow round lamps, the shade in creases and the darkened corners of the picture.</summary>
    public static bool CameraEffects { get; set; }

    public static bool VerticalSync { get; set; }

    /// <summary>The share of grass tufts that is drawn, from 0 to 1.</summary>
    public static float GrassDensity { get; set; }

    internal static void Reset()
    {
        Quality = RenderQuality.Medium;
        Fog = CameraEffects = VerticalSync = true;
        GrassDensity = 0.4f;
    }
}
