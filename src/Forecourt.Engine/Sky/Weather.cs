namespace Forecourt.Engine.Sky;

/// <summary>The scene's weather, which drifts toward the chosen preset.</summary>
public static class Weather
{
    public const int Fair = 1;
    public const int Snowing = 9;

    const float ChangeSeconds = 6;

    static readonly WeatherPreset[] Presets =
    [
        new(Clouds: 0, Wind: 0.1f), // Clear
        new(Clouds: 0.35f, Wind: 0.25f), // Fair
        new(Clouds: 0.6f, Wind: 0.4f), // Cloudy
        new(Clouds: 0.9f, Wind: 0.35f, Fog: 0.15f), // Overcast
        new(Clouds: 0.7f, Wind: 0.05f, Fog: 1, Wetness: 0.2f), // Foggy
        new(Clouds: 0.8f, Wind: 0.35f, Fog: 0.2f, Wetness: 0.5f), // Drizzle
        new(Clouds: 0.95f, Wind: 0.55f, Fog: 0.35f, Wetness: 0.9f), // Rain
        new(Clouds: 1, Wind: 1, Fog: 0.5f, Wetness: 1), // Storm
        new(Clouds: 0.7f, Wind: 0.3f, Fog: 0.2f, Snow: 0.4f), // Flurries
        new(Clouds: 0.7f, Wind: 0.45f, Fog: 0.25f, Snow: 1), // Snowing
    ];

    /// <summary>The index of the preset that the weather has, or is changing to. One that doesn't exist gives the nearest.</summary>
    public static int Preset
    {
        get;
        set => field = Math.Clamp(value, 0, Presets.Length - 1);
    } = Fair;

    public static int PresetCount => Presets.Length;

    /// <summary>The strengths at this moment.</summary>
    public static WeatherPreset Now { get; private set; } = Presets[Fair];

    /// <summary>Finishes a change at once, as when a game is restored.</summary>
    public static void Settle() => Now = Presets[Preset];

    internal static void Drift(float seconds) => Now = Now.MoveTowards(Presets[Preset], seconds / ChangeSeconds);

    internal static void Reset()
    {
        Preset = Fair;
        Settle();
    }
}
