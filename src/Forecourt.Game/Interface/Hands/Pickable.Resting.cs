namespace Forecourt.Game.Interface;

public sealed partial class Pickable
{
    const float LockSeconds = 1;
    const float WakeSeconds = 5;
    const float MoveCheckSeconds = 0.5f;
    const float MoveThreshold = 0.1f;
    const float BoundsCheckSeconds = 5;
    const float LostDistance = 1000;

    /// <summary>
    /// Things that come to rest together, as a loaded game's do, look for their support at moments up to this much
    /// apart, so that they never all wake in one step.
    /// </summary>
    const float WakeSpread = 1;

    const int WakePhases = 60;

    static int created;
    float wakeDelay;

    double lastBoundsCheckTime;
    double lastPositionChangedCheckTime;
    float notMovingTimer;
    Vector3 lastPosition;
    bool positionChanged;

    void StaggerWaking() => wakeDelay = WakeSpread * (created++ % WakePhases) / WakePhases;

    void Rest()
    {
        notMovingTimer += Clock.Delta;
        if (locked)
        {
            if (notMovingTimer > LockSeconds)
                rb.IsKinematic = true;
        }
        else if (PositionChanged())
        {
            notMovingTimer = 0;
            rb.IsKinematic = false;
        }
        else if (notMovingTimer > WakeSeconds + wakeDelay && (rb.IsKinematic || !rb.UsesGravity || rb.IsAsleep))
        {
            // Whatever held it up may be gone.
            rb.IsKinematic = false;
            rb.UsesGravity = true;
            rb.WakeBriefly();
            notMovingTimer = 0;
        }
    }

    bool PositionChanged()
    {
        if (Clock.Now < lastPositionChangedCheckTime + MoveCheckSeconds)
            return positionChanged;
        lastPositionChangedCheckTime = Clock.Now;
        positionChanged = Position.DistanceTo(lastPosition) > MoveThreshold;
        lastPosition = Position;
        return positionChanged;
    }

    void RemoveIfLost()
    {
        if (Clock.Now < lastBoundsCheckTime + BoundsCheckSeconds)
            return;
        lastBoundsCheckTime = Clock.Now;
        if (StationManager.stationManagers.Count > 0 && StationManager.GetNearest(Position, LostDistance) is null)
            Entity.Destroy();
    }
}
