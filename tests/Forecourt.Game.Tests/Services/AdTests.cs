/*
 * Checks paid offers, reloading after failures, pacing and the single ad controller. Tests start
 * the services, ask for an offer, and then play the ad network themselves by calling Report.
 * Offers made here add their name to the paid list when rewarded, so the list shows who was paid
 * and in what order.
 */
namespace Forecourt.Game.Tests.Services;

public sealed class AdTests : ServiceTest
{
    readonly List<string> paid = [];

    [Theory]
    [InlineData(AdEvent.Hidden)]
    [InlineData(AdEvent.DisplayFailed)]
    public void An_offer_whose_ad_did_not_finish_is_not_paid_by_the_next(AdEvent ending)
    {
        StartServices();
        Offer("first").Ask();
        // The reward arrives after the ad has already ended, so it must neither pay the first
        // offer nor wait for the second.
        Report(ending, AdEvent.RewardReceived);
        // Three seconds pass the two-second gap between ads, so the second offer is not refused.
        TickSeconds(3);

        Offer("second").Ask();
        Report(AdEvent.RewardReceived, AdEvent.Hidden);

        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void An_offer_within_two_seconds_of_the_last_ad_brings_the_alert_and_no_reward()
    {
        StartServices();
        var offer = Offer("cash");
        offer.Ask();
        Report(AdEvent.RewardReceived, AdEvent.Hidden);

        offer.Ask();
        Report(AdEvent.RewardReceived, AdEvent.Hidden);

        Assert.Equal(["cash"], paid);
        Assert.Equal(["Try Later"], Alerts);
    }

    [Fact]
    public void Failed_loads_back_off_up_to_a_minute_and_a_success_starts_over()
    {
        StartServices();
        // Reports a failure and returns the whole seconds until the next load request. The count
        // is taken before the report, so that a request made at once would be noticed too. The
        // limit of 70 leaves room for the longest wait, 64.
        double Retry()
        {
            var (failedAt, loads) = (Clock.Now, LoadTimes.Count);
            Report(AdEvent.LoadFailed);
            TickUntil(() => LoadTimes.Count > loads, withinSeconds: 70);
            return Math.Round(LoadTimes[^1] - failedAt);
        }

        // The wait doubles from 2 and stays at 64 from the sixth failure on. A successful load
        // brings it back to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => Retry()).ToArray());
        Report(AdEvent.Loaded);
        Assert.Equal(2, Retry());
    }

    [Theory]
    [InlineData(2048, true)]
    [InlineData(2049, false)]
    public void A_placement_lowers_the_pacing_flag_unless_memory_is_short(int megabytes, bool stillReady)
    {
        StartServices(
            """{"pause_ad": true, "delay_Interstitial": 30}""",
            new DeviceFacts("Linux", "Desktop", megabytes)
        );

        // The configured delay is 30 seconds. With 2049 megabytes the flag is still down after 29
        // and up again after 31; with 2048 it is never seen down.
        AdBreak.Pause.Request();
        TickSeconds(29);
        Assert.Equal(stillReady, MyAdsScript.Instance!.Ads_Ready);
        TickSeconds(2);
        Assert.True(MyAdsScript.Instance.Ads_Ready);
    }

    [Fact]
    public void A_second_controller_goes_away_and_counts_no_session()
    {
        StartServices();
        // StartServices has already made a controller, so this one must remove itself before it
        // counts a session.
        var second = new Entity("Second").Add(new AdController(this, this));
        Tick();

        Assert.False(second.Exists());
        Assert.Equal(1, AdConstants.getGameSession);
    }

    RewardOffer Offer(string name) => new(name, () => paid.Add(name));
}
