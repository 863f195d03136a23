namespace Forecourt.Engine.Graphics;

/// <summary>Where the sun and the moon stand at each hour, and how they colour the world.</summary>
public static class Daylight
{
    const float DayHours = SkyClock.SunsetHour - SkyClock.SunriseHour;

    /// <summary>The height of the sun at which the moon takes over the shadows, while neither gives any light.</summary>
    const float Handover = -0.09f;

    /// <summary>Light never comes in lower than this, or the ground would get none and shadows would have no end.</summary>
    const float LowestLight = 0.28f;

    /// <summary>The eye adapts: a high sun is toned down by this factor, so that pale ground keeps its colour.</summary>
    const float NoonGlare = 0.76f;

    static readonly Vector3 Noon = Vector3.Normalize(new Vector3(0, 0.8f, -0.6f));

    /// <summary>The colours by the height of the sun, from −1 at midnight to 1 at noon.</summary>
    // csharpier-ignore
    static readonly (float Height, SkyColors Colors)[] Keys =
    [
        (-0.34f, new(
            Direct: new(0.06f, 0.1f, 0.19f), FromAbove: new(0.075f, 0.115f, 0.28f), FromBelow: new(0.065f, 0.085f, 0.18f),
            Zenith: new(0.003f, 0.008f, 0.035f), Horizon: new(0.018f, 0.038f, 0.1f), Glow: Vector3.Zero,
            CloudTop: new(0.035f, 0.055f, 0.12f), CloudBase: new(0.012f, 0.022f, 0.06f))),
        (Handover, new(
            Direct: Vector3.Zero, FromAbove: new(0.25f, 0.26f, 0.48f), FromBelow: new(0.2f, 0.17f, 0.27f),
            Zenith: new(0.018f, 0.04f, 0.19f), Horizon: new(0.23f, 0.17f, 0.33f), Glow: new(0.75f, 0.2f, 0),
            CloudTop: new(0.5f, 0.2f, 0.24f), CloudBase: new(0.08f, 0.07f, 0.2f))),
        (0.03f, new(
            Direct: new(1.6f, 0.64f, 0.14f), FromAbove: new(0.42f, 0.4f, 0.58f), FromBelow: new(0.42f, 0.32f, 0.32f),
            Zenith: new(0.06f, 0.13f, 0.42f), Horizon: new(0.78f, 0.44f, 0.36f), Glow: new(1.3f, 0.36f, -0.12f),
            CloudTop: new(1.3f, 0.56f, 0.3f), CloudBase: new(0.34f, 0.23f, 0.38f))),
        (0.22f, new(
            Direct: new(1.9f, 1.12f, 0.36f), FromAbove: new(0.5f, 0.52f, 0.66f), FromBelow: new(0.62f, 0.51f, 0.42f),
            Zenith: new(0.09f, 0.25f, 0.64f), Horizon: new(0.86f, 0.7f, 0.54f), Glow: new(0.8f, 0.32f, -0.08f),
            CloudTop: new(1.5f, 1.05f, 0.68f), CloudBase: new(0.56f, 0.48f, 0.56f))),
        (0.5f, new(
            Direct: new(1.08f, 0.88f, 0.55f), FromAbove: new(0.55f, 0.62f, 0.77f), FromBelow: new(0.72f, 0.68f, 0.62f),
            Zenith: new(0.06f, 0.27f, 0.85f), Horizon: new(0.56f, 0.8f, 1.05f), Glow: new(0.26f, 0.2f, 0.06f),
            CloudTop: new(1.9f, 1.8f, 1.65f), CloudBase: new(0.6f, 0.7f, 0.9f))),
    ];

    /// <param name="strength">A factor on the light of the sun or the moon.</param>
    public static Atmosphere At(float hour, WeatherPreset weather, float strength = 1)
    {
        var angle = SunAngle(hour);
        var height = Scalar.Sin(angle);
        var toSun = Vector3.Right * Scalar.Cos(angle) + Noon * height;
        var toMoon = Vector3.Normalize(new Vector3(-toSun.X * 0.8f, 0.3f - height * 0.45f, -0.6f));
        var toLight = height > Handover ? toSun : toMoon;
        var gloom = Scalar.Smooth(Scalar.Fraction(0.5f, 1, MathF.Max(weather.Clouds, weather.Fog)));
        var colors = ColorsAt(height);
        colors = colors.Blend(Overcast(colors), gloom);
        return new Atmosphere(
            colors with
            {
                Direct = colors.Direct * strength * Scalar.Blend(1, NoonGlare, Scalar.Fraction(0.5f, 1, height)),
            },
            toSun,
            toMoon,
            Vector3.Normalize(toLight with { Y = MathF.Max(toLight.Y, LowestLight) }),
            Night: Scalar.Smooth(Scalar.Fraction(0.17f, 0, height)),
            Darkness: Scalar.Smooth(Scalar.Fraction(-0.03f, -0.3f, height)),
            weather
        );
    }

    /// <summary>0 at sunrise, 180 at sunset and 360 at the next sunrise.</summary>
    static float SunAngle(float hour)
    {
        var sinceSunrise = Scalar.Wrap(hour - SkyClock.SunriseHour, 24);
        return 180
            * (sinceSunrise < DayHours ? sinceSunrise / DayHours : 1 + (sinceSunrise - DayHours) / (24 - DayHours));
    }

    static SkyColors ColorsAt(float height)
    {
        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].Height < height)
            next++;
        var (below, above) = (Keys[next - 1], Keys[next]);
        return below.Colors.Blend(above.Colors, Scalar.Fraction(below.Height, above.Height, height));
    }

    /// <summary>Cloud spreads the direct light over the whole sky, and drains the colour from it.</summary>
    static SkyColors Overcast(SkyColors clear) =>
        new(
            clear.Direct * 0.14f,
            clear.FromAbove + Drained(clear.Direct) * 0.26f,
            Drained(clear.FromBelow) * 0.9f,
            Drained(clear.Horizon) * 0.55f,
            Drained(clear.Horizon) * 0.8f,
            clear.Glow * 0.15f,
            Drained(clear.Horizon) * 0.85f,
            Drained(clear.Horizon) * 0.5f
        );

    static Vector3 Drained(Vector3 color) => color.Blend(new Vector3(Vector3.Sum(color) / 3), 0.6f);
}
