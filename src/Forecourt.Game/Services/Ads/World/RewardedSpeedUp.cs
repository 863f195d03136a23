/*
 * Gives the player a timed speed boost as the reward for an ad. Interact asks the offer, whose
 * callback is GiveReward; that reports the placement, shows a notice and runs GiveSpeedReward as a
 * timed routine. The routine hides the pickup, raises both speeds, starts the HUD timer, and
 * restores the speeds before a further rest.
 */
namespace Forecourt.Game.Services;

/// <summary>The skate shoes: watch a commercial and walk faster for a while.</summary>
public sealed class RewardedSpeedUp : Component, IInteractable
{
    const float BoostedSpeed = 10;
    const float RestSeconds = 60;

    public required Entity childOfOff;
    public required Collider collider;
    public required FirstPersonController player;
    public required Timer timer;
    public required WorldText shoeTimeText;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active;

    RewardOffer Offer => field ??= new RewardOffer("Rewarded_ad_watch_speed_up", GiveReward);

    static float BoostSeconds => RemoteConfig.instance?.skate_shoe_time ?? 0;

    /// <summary>
    /// Below a minute the value prints as given, so 45 reads as 45 seconds. 180 takes the
    /// whole-minute text with 3, and 90 gives minute text for 1 followed by 30 seconds.
    /// </summary>
    public static string DurationText(float seconds)
    {
        var (minutes, rest) = Math.DivRem((int)seconds, 60);
        return seconds < 60 ? $"{seconds} {Strings.Get("UI", "Seconds")}"
            : seconds % 60 == 0 ? Strings.Get("UI", "Minute", minutes)
            : $"{Strings.Get("UI", "Minute", minutes)} {rest} {Strings.Get("UI", "Seconds")}";
    }

    public void Show() => Prompt.Show("Press To Watch Video", InteractKey);

    public void Interact() => Offer.Ask();

    protected override void Started() => shoeTimeText.Text = DurationText(BoostSeconds);

    protected override void Enabled() => Offer.Withdraw();

    protected override void Disabled() => Offer.Withdraw();

    void GiveReward()
    {
        MyAdsScript.Instance?.CustomEvent(Offer.Placement);
        Notice.Show("Player Speed Increased!");
        Log.Info("speed_up_rewarded_video");
        Run(GiveSpeedReward());
    }

    IEnumerable<Wait> GiveSpeedReward()
    {
        childOfOff.Active = collider.IsEnabled = false;
        // Both speeds must be read before the next assignment, since these copies are what the
        // routine writes back when the boost ends.
        var (walk, sprint) = (player.WalkSpeed, player.SprintSpeed);
        // Sprinting must not be the slower of the two.
        (player.WalkSpeed, player.SprintSpeed) = (BoostedSpeed, Math.Max(sprint, BoostedSpeed));
        timer.StartTimer(BoostSeconds);
        yield return Wait.RealSeconds(BoostSeconds);

        (player.WalkSpeed, player.SprintSpeed) = (walk, sprint);
        // The pickup stays away for the boost and this rest together: 180 + 60 = 240 seconds with
        // the default time.
        yield return Wait.RealSeconds(RestSeconds);
        childOfOff.Active = collider.IsEnabled = true;
    }
}
