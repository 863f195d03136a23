/*
 * Checks which milestones are written to the analytics log. Tests start the services, cause
 * payments or let time pass, and then read the numbers back from the names in the event file.
 * Order and repeats therefore count as well.
 */
using System.Text.RegularExpressions;

namespace Forecourt.Game.Tests.Services;

public sealed class AnalyticsTests : ServiceTest
{
    [Fact]
    public void Milestones_are_the_first_and_every_fifth_up_to_fifty_and_pumps_count_from_three()
    {
        StartServices();
        // Sixty payments go past fifty, to show that the milestones stop there.
        for (var i = 0; i < 60; i++)
            FirebaseEventHandler.instance!.CustomerPaid();
        // A single placed pump is already reported as number 3.
        FirebaseEventHandler.instance!.StationPumpPlacedCalclation();

        Assert.Equal([1, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50], NumbersAfter("Customer_Buy_Products_"));
        Assert.Equal([3], NumbersAfter("Gas_pump_places_"));
    }

    [Theory]
    [InlineData(nameof(SessionEvent), new[] { 2, 5, 10 })]
    [InlineData(nameof(KorvelSessionTimeManager), new[] { 2, 5, 10 })]
    [InlineData(nameof(KorvelSessionAnalyticsManager), new[] { 5 })]
    public void Each_session_timer_keeps_its_marks_while_the_game_is_paused(string timer, int[] marks)
    {
        StartServices()
            .Add<Component>(
                timer switch
                {
                    nameof(SessionEvent) => new SessionEvent(),
                    nameof(KorvelSessionTimeManager) => new KorvelSessionTimeManager(),
                    _ => new KorvelSessionAnalyticsManager { for5minutes = true, for20inutes = true },
                }
            );
        // Game time stands still, so the timers have to count real time. Eleven minutes pass the
        // 10-minute mark but not a 20-minute one.
        Clock.Scale = 0;
        TickSeconds(11 * 60);

        Assert.Equal(marks, NumbersAfter("Session_"));
    }

    /// <summary>
    /// Keeps the order of the file. A name without digits right after the prefix is skipped.
    /// </summary>
    static int[] NumbersAfter(string prefix) =>
        [.. Regex.Matches(Events, prefix + @"(\d+)").Select(match => int.Parse(match.Groups[1].Value))];
}
