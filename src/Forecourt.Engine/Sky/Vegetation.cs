namespace Forecourt.Engine.Sky;

/// <summary>What the renderer does to all grass and trees at once.</summary>
public static class Vegetation
{
    const float Breeze = 0.25f;

    /// <summary>How hard they sway, from 0 to 1.</summary>
    public static float Wind { get; set; } = Breeze;

    public static float Wetness { get; set; }

    /// <summary>The time of the year, from 0 to 4.</summary>
    public static float Season { get; set; }

    /// <summary>How much snow lies on them, from 0 to 1.</summary>
    public static float Snow { get; set; }

    internal static void Reset() => (Wind, Wetness, Season, Snow) = (Breeze, 0, 0, 0);
}
