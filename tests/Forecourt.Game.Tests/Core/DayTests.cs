/*
 * Checks what happens as days go by: weather events, the setting that turns them off, and the
 * house mail.
 */
namespace Forecourt.Game.Tests;

public sealed class DayTests : CoreTest
{
    public DayTests() => WaitForLoad();

    [Fact]
    public void AnEventLastsTwoDaysAndTheNextWaitsItsDelay()
    {
        var events = EventManager.instance;
        var flowers = new Entity("Flowers").Add<DisableWhenSnow>().Entity;
        SkyClock.Day = 10;
        events.OnEvent(EventManager.EventType.ExtremeColdness);
        events.eventDelay = 4;
        Assert.Equal((false, Weather.Snowing), (flowers.Active, Weather.Preset));

        // The filter moves the clock on by a day for each number, so the sequence may be run
        // through only once, as ToArray does. The event covers days 10 and 11, four days pass
        // without one, and the next begins on 16.
        var active = Enumerable
            .Range(11, 6)
            .Where(_ =>
            {
                SkyClock.AdvanceTo(0);
                return events.IsEventActive();
            });

        Assert.Equal([11, 16], active.ToArray());
        Assert.Equal(!events.IsEventActive(EventManager.EventType.ExtremeColdness), flowers.Active);
    }

    [Fact]
    public void NoEventStartsWhileTheSettingIsOff()
    {
        UISettingsManager.events = false;
        SkyClock.Advance(TimeSpan.FromDays(3));
        Assert.Equal(0, EventManager.instance.lastEventDay);
    }

    [Fact]
    public void TheHouseMailComesOnceFromTheFifthNight()
    {
        SkyClock.Advance(TimeSpan.FromDays(4));
        TickSeconds(11);
        Assert.False(MailManager.Contains("House Upgrade"));

        // Moves past the fifth night and one more, so a mail sent nightly would show up twice.
        SkyClock.Advance(TimeSpan.FromDays(2));
        TickSeconds(11);
        Assert.Single(MailManager.emails, mail => mail.from == "House Upgrade");
    }
}
