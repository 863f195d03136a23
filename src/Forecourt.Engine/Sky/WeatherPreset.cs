/*
 * Holds one set of weather strengths as an immutable value, which Weather replaces step by step on
 * its way to a preset.
 */
namespace Forecourt.Engine.Sky;

/// <summary>One kind of weather; every strength runs from 0 to 1.</summary>
public readonly record struct WeatherPreset(float Clouds, float Wind, float Fog = 0, float Wetness = 0, float Snow = 0)
{
    /// <summary>
    /// Each strength moves separately: with steps of seconds / 6, Clouds going from 0.35 to 0.95
    /// take 3.6 seconds.
    /// </summary>
    internal WeatherPreset MoveTowards(WeatherPreset target, float step) =>
        new(
            Scalar.MoveTowards(Clouds, target.Clouds, step),
            Scalar.MoveTowards(Wind, target.Wind, step),
            Scalar.MoveTowards(Fog, target.Fog, step),
            Scalar.MoveTowards(Wetness, target.Wetness, step),
            Scalar.MoveTowards(Snow, target.Snow, step)
        );
}
