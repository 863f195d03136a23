/*
 * Samples the eyelids' closing at every tick of one blink spell, both ends included, and checks
 * its peak, its ends and how long it hides the view.
 */
namespace Forecourt.Content.Tests.Screens;

public sealed class EyelidTests : ContentTest
{
    [Fact]
    public void A_drowsy_spell_blinks_shut_but_leaves_the_view_clear_nearly_all_the_time()
    {
        var samples = Enumerable
            .Range(0, (int)(EyeBlink.Seconds * Clock.TicksPerSecond) + 1)
            .Select(tick => Eyelids.Closed(tick / (float)Clock.TicksPerSecond))
            .ToArray();

        Assert.True(samples.Max() > 0.95f, "the lids shut at least once");
        // Ticks divided by ticks per second give the seconds spent over a third shut.
        var covered = samples.Count(closed => closed > 1 / 3f) / (float)Clock.TicksPerSecond;
        Assert.True(covered < 0.5f, $"the lids hid a third of the view for {covered} s");
        Assert.Equal(0, samples[0]);
        Assert.Equal(0, samples[^1]);
    }
}
