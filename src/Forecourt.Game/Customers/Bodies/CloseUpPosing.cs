namespace Forecourt.Game.Customers;

/// <summary>A touch on top of a person's animation that fades in and out, and is not worth making far from the player.</summary>
public abstract class CloseUpPosing(float range) : Component
{
    const float CheckSeconds = 0.5f;

    /// <summary>How far it has faded in, from 0 to 1.</summary>
    public float t;

    double lastAwayCheckTime;
    bool isAwayFromPlayer = true;

    public Animator animator => field ??= Entity.Require<Animator>();

    public bool IsAwayFromPlayer
    {
        get
        {
            if (Clock.Now >= lastAwayCheckTime + CheckSeconds)
                (lastAwayCheckTime, isAwayFromPlayer) = (Clock.Now, Viewer.DistanceTo(Position) > range);
            return isAwayFromPlayer;
        }
    }

    protected void Fade(float perSecond) => t = Scalar.Clamp01(t + perSecond * Clock.Delta);
}
