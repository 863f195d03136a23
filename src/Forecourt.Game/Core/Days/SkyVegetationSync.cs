/*
 * Copies the current wind, wetness, snow and season to the vegetation on every tick, each behind
 * its own switch; a switch turned off leaves the last value standing.
 */
namespace Forecourt.Game.Core;

/// <summary>Passes the weather and the season on to the grass and the trees.</summary>
public sealed class SkyVegetationSync : Component
{
    const int Seasons = 4;

    public bool setWindZone = true;
    public bool updateWetness = true;
    public bool updateSeasons = true;
    public bool updateSnowOrOverlay = true;

    protected override void Tick()
    {
        if (setWindZone)
            Vegetation.Wind = Weather.Now.Wind;
        if (updateWetness)
            Vegetation.Wetness = Weather.Now.Wetness;
        // Turns the day into a position on a scale of four seasons: halfway through the year gives
        // 0.5 times 4, which is 2.
        if (updateSeasons)
            Vegetation.Season = Scalar.Fraction(0, SkyClock.DaysPerYear, SkyClock.Day) * Seasons;
        if (updateSnowOrOverlay)
            Vegetation.Snow = Weather.Now.Snow;
    }
}
