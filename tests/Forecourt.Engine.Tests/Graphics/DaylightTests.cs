/*
 * Walks the clock through a whole day, clear and overcast, to check that the light changes
 * smoothly, and checks the lamps at the edges of the night.
 */
namespace Forecourt.Engine.Tests;

public sealed class DaylightTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLightNeverJumpsNorGoesBlack(float clouds)
    {
        var weather = new WeatherPreset(clouds, Wind: 0);
        for (var minute = 0; minute < 24 * 60; minute++)
        {
            var (now, next) = (Daylight.At(minute / 60f, weather), Daylight.At((minute + 1) / 60f, weather));
            Assert.True(now.Colors.FromAbove.Length() > 0.2f && now.ToLight.Y > 0.2f);
            // Direction is weighed by the direct light's red, so it may swing freely while that
            // light is dark, but not while it shines.
            Assert.True((now.ToLight * now.Colors.Direct.X).DistanceTo(next.ToLight * next.Colors.Direct.X) < 0.1f);
        }
    }

    [Theory]
    [InlineData(SkyClock.SunsetHour, 1)]
    [InlineData(0, 1)]
    [InlineData(SkyClock.SunriseHour, 1)]
    [InlineData(7.5f, 0)]
    [InlineData(17.5f, 0)]
    public void LampsAreFullyLitForAllOfTheClocksNight(float hour, float lit) =>
        Assert.Equal(lit, Daylight.At(hour, default).Night, 1e-3);
}
