namespace Forecourt.Engine.Graphics;

/// <summary>The colours of the sky and of the light that it gives. They are linear, and may pass 1.</summary>
/// <param name="Direct">The light of the sun or the moon.</param>
/// <param name="FromAbove">The light that falls from the open sky.</param>
/// <param name="FromBelow">The light that the ground throws back.</param>
/// <param name="Glow">What the sky gains toward the sun.</param>
public readonly record struct SkyColors(
    Vector3 Direct,
    Vector3 FromAbove,
    Vector3 FromBelow,
    Vector3 Zenith,
    Vector3 Horizon,
    Vector3 Glow,
    Vector3 CloudTop,
    Vector3 CloudBase
)
{
    public SkyColors Blend(SkyColors other, float amount) =>
        new(
            Direct.Blend(other.Direct, amount),
            FromAbove.Blend(other.FromAbove, amount),
            FromBelow.Blend(other.FromBelow, amount),
            Zenith.Blend(other.Zenith, amount),
            Horizon.Blend(other.Horizon, amount),
            Glow.Blend(other.Glow, amount),
            CloudTop.Blend(other.CloudTop, amount),
            CloudBase.Blend(other.CloudBase, amount)
        );
}

/// <summary>The sky and the weather at one moment, as the renderer needs them.</summary>
/// <param name="ToLight">Toward whichever of the sun and the moon casts the shadows.</param>
/// <param name="Night">From 0 by day to 1 at night: how far lamps are lit.</param>
/// <param name="Darkness">From 0 at sunset to 1 when the stars are out.</param>
public readonly record struct Atmosphere(
    SkyColors Colors,
    Vector3 ToSun,
    Vector3 ToMoon,
    Vector3 ToLight,
    float Night,
    float Darkness,
    WeatherPreset Weather
)
{
    /// <summary>A clear late morning, for maps and portraits.</summary>
    public static readonly Atmosphere Fair = Daylight.At(10.5f, default);

    public static Atmosphere Now => Daylight.At(SkyClock.TimeOfDay, Sky.Weather.Now, SkyClock.MainLight);
}
