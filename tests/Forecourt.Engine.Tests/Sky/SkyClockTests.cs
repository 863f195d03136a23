/*
 * Checks the day clock, its three events and the weather that drifts towards a preset. The
 * constructor subscribes to the static events before each test and notes the day and time each one
 * reads, so a test can compare the sequence. A DayCycle on an entity moves the clock as frames
 * tick.
 */
namespace Forecourt.Engine.Tests;

public sealed class SkyClockTests : EngineTest
{
    readonly List<string> events = [];

    public SkyClockTests()
    {
        SkyClock.NightFell += () => events.Add($"night {SkyClock.Day} {SkyClock.TimeText}");
        SkyClock.DayPassed += () => events.Add($"passed {SkyClock.Day} {SkyClock.TimeText}");
        SkyClock.DayBroke += () => events.Add($"dawn {SkyClock.Day} {SkyClock.TimeText}");
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.0005f)]
    public void NoEventIsSkippedHoweverShortTheDay(float minutes)
    {
        // At 0.0005 minutes a day lasts 0.03 s, so one frame of 1/60 s covers some 13 hours and
        // can cross several events, each of which must still read its own time.
        new Entity("Sky").Add<DayCycle>();
        SkyClock.DayLength = minutes;
        SkyClock.MainLight = 0;

        TickUntil(() => events.Count >= 4, withinSeconds: 30);

        Assert.Equal(["night 1 19:00", "passed 2 00:00", "dawn 2 06:00", "night 2 19:00"], events[..4]);
        Assert.Equal(1, SkyClock.MainLight);
    }

    [Fact]
    public void ADayTakesItsLengthInGameTime()
    {
        new Entity("Sky").Add<DayCycle>();
        SkyClock.DayLength = 24;
        TickSeconds(30);
        Clock.Scale = 0;
        TickSeconds(30);

        // With 24 minutes to a day, 30 s add half an hour to the start at 9:00; the second 30 s
        // add nothing at scale 0.
        Assert.Equal(9.5f, SkyClock.TimeOfDay, 0.001f);
    }

    [Fact]
    public void SettingTheClockRaisesNothingAndTheDayCountsOnPastTheYear()
    {
        SkyClock.Date = SkyClock.Date.AddDays(400).AddHours(12);
        // Day 1 at 9:00 plus 400 days and 12 hours is day 401 at 21:00, hence night.
        Assert.Equal((401, true), (SkyClock.Day, SkyClock.IsNight));

        SkyClock.Day++;
        SkyClock.TimeOfDay = 7.5f;
        Assert.Equal((402, "07:30", false), (SkyClock.Day, SkyClock.TimeText, SkyClock.IsNight));
        Assert.Empty(events);
    }

    [Fact]
    public void TheWeatherDriftsToItsPresetAndAnUnknownPresetIsTheNearest()
    {
        new Entity("Sky").Add<DayCycle>();
        Assert.True(Weather.PresetCount >= 10);
        Assert.Equal((0f, 0f), (Weather.Now.Snow, Weather.Now.Wetness));

        Weather.Preset = Weather.Snowing;
        TickSeconds(1);
        Assert.InRange(Weather.Now.Snow, 0.05f, 0.95f);
        TickSeconds(10);
        Assert.Equal(1, Weather.Now.Snow);

        Weather.Preset = 42;
        Assert.Equal(Weather.PresetCount - 1, Weather.Preset);
        Weather.Preset = -3;
        Weather.Settle();
        Assert.Equal((0, 0f), (Weather.Preset, Weather.Now.Snow));
    }
}
