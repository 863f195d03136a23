/*
 * Fades the gaze in or out each tick by the camera's distance and the animator's tags, then writes
 * the target and weights to the animator's Gaze.
 */
namespace Forecourt.Game.Customers;

/// <summary>Turns a person's head to the player who stands near or is being greeted.</summary>
public sealed class LookAt() : CloseUpPosing(range: 20)
{
    const float AlwaysWithin = 2;
    const float UnlessBusyWithin = 5;
    const float TurnToRate = 1.25f;
    const float TurnAwayRate = -0.5f;

    protected override void Tick()
    {
        var gaze = animator.Gaze;
        if (IsAwayFromPlayer || Camera.Main is not { } camera)
        {
            gaze.Weight = 0;
            return;
        }
        var distance = Position.DistanceTo(camera.Position);
        var looking = animator.HasTag("Look", layer: 1);
        // Under 2 the head turns whatever is playing; up to 5 a "Disable" tag prevents it. Fading
        // in takes 1 / 1.25 = 0.8 seconds, fading out 2.
        var near = distance < AlwaysWithin || (distance <= UnlessBusyWithin && !animator.HasTag("Disable"));
        Fade(looking || near ? TurnToRate : TurnAwayRate);
        gaze.Target = camera.Position;
        gaze.Weight = t;
        gaze.BodyWeight = looking ? 0.2f : 0;
        gaze.HeadWeight = 0.4f;
        gaze.EyesWeight = 1;
        gaze.Restraint = 0.8f;
    }
}
