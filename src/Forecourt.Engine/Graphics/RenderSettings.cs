namespace Forecourt.Engine.Graphics;

public enum RenderQuality
{
    Low,
    Medium,
    High,
}

/// <summary>A change of colours that keeps apart the ones that a kind of colour blindness runs together.</summary>
public enum ColourFilter
{
    None,

    /// <summary>For eyes weak in red.</summary>
    Protanopia,

    /// <summary>For eyes weak in green.</summary>
    Deuteranopia,

    /// <summary>For eyes weak in blue.</summary>
    Tritanopia,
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

    /// <summary>The filmic curve that rolls bright light off toward white; without it, light clips at white.</summary>
    public static bool ToneMapping { get; set; }

    /// <summary>Smears the picture along a fast turn of the view.</summary>
    public static bool MotionBlur { get; set; }

    /// <summary>Applies to the whole window, the interface included.</summary>
    public static ColourFilter ColourFilter { get; set; }

    /// <summary>The share of grass tufts that is drawn, from 0 to 1.</summary>
    public static float GrassDensity { get; set; }

    internal static void Reset()
    {
        Quality = RenderQuality.Medium;
        Fog = CameraEffects = VerticalSync = ToneMapping = MotionBlur = true;
        ColourFilter = ColourFilter.None;
        GrassDensity = 0.4f;
    }
}
