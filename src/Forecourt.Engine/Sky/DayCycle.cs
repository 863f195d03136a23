namespace Forecourt.Engine.Sky;

/// <summary>Moves the <see cref="SkyClock"/> and the <see cref="Weather"/> on with game time.</summary>
public sealed class DayCycle : Component
{
    protected override void Tick()
    {
        if (SkyClock.DayLength > 0)
            SkyClock.Advance(TimeSpan.FromDays(Clock.Delta / 60.0 / SkyClock.DayLength));
        Weather.Drift(Clock.Delta);
    }
}
