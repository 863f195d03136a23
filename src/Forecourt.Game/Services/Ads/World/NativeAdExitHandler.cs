/*
 * Works beside a NativeAdHolder on the same entity: it forwards the holder's impressions to
 * analytics under the board's tag, and arms the holder again some time after the player leaves.
 */
namespace Forecourt.Game.Services;

/// <summary>Reports a board's impressions, and lets it change its poster a while after the player has left.</summary>
public sealed class NativeAdExitHandler : Component
{
    const float RestSeconds = 15;

    NativeAdHolder nativeAdHolder = null!;

    protected override void Created() => nativeAdHolder = Entity.Require<NativeAdHolder>();

    protected override void Started() => nativeAdHolder.Impression += OnImpression;

    protected override void TriggerExited(Collider other)
    {
        // Each exit starts its own wait, and coming back within the 15 seconds does not cancel it.
        if (other.Entity.Tag == "Player")
            Run(ArmAfterRest());
    }

    void OnImpression()
    {
        Log.Info("Ad impression event received!");
        FirebaseHandler.instance?.CustomEvents(nativeAdHolder.adTag);
    }

    IEnumerable<Wait> ArmAfterRest()
    {
        yield return Wait.Seconds(RestSeconds);
        Log.Info("ResetTriggerByColliderAdFetchCondition");
        nativeAdHolder.Arm();
    }
}
