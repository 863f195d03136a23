namespace Forecourt.Game.Customers;

public abstract partial class Walker
{
    const float MovementCheckSeconds = 0.2f;
    const float LeastMovement = 0.1f;
    const float WalkingSlack = 0.2f;
    const float ArrivalSlack = 2;
    const float HandOverSeconds = 0.25f;
    const float DestinationReach = 10;
    const float WarpAfter = 1;
    const float RedrawSeconds = 2;
    const int PriorityLimit = 98;
    const float OnTheSpot = 0.25f;

    /// <summary>How long it has stood still on its way somewhere.</summary>
    public float notMovingTimer;

    /// <summary>Grows while no path leads to the destination.</summary>
    public float warpTimer;

    /// <summary>How long it has been gliding to a standing spot.</summary>
    public float tryToLerpTimer;

    public float lerpTimeLimit = 7;

    Vector3 lastPosition;
    double lastPositionChangedCheckTime;
    bool positionChanged;
    double lastSetDestinationTime;
    Vector3 handedOver;
    double lastAvoidancePriorityChangeTime;

    /// <summary>Whether the agent is still on its way.</summary>
    protected bool AgentActive =>
        (navMeshAgent.HasPath || navMeshAgent.IsPathPending)
        && Position.DistanceTo(navMeshAgent.Destination) > navMeshAgent.StoppingDistance + WalkingSlack;

    /// <summary>Whether a point is near enough to the end of a walk to count as reached.</summary>
    protected bool IsAsGoodAsAt(Vector3 point) =>
        navMeshAgent.Destination.DistanceTo(point) <= navMeshAgent.StoppingDistance + ArrivalSlack;

    protected bool PositionChanged()
    {
        if (Clock.Now < lastPositionChangedCheckTime + MovementCheckSeconds)
            return positionChanged;
        positionChanged = Position.DistanceTo(lastPosition) > LeastMovement;
        (lastPosition, lastPositionChangedCheckTime) = (Position, Clock.Now);
        return positionChanged;
    }

    /// <param name="progress">Whether it has got on far enough to count as not stuck; by default, any movement.</param>
    protected void TrackMovement(bool? progress = null)
    {
        var moved = PositionChanged();
        notMovingTimer = (progress ?? moved) || !HasDestination ? 0 : notMovingTimer + Clock.Delta;
        animator.SetBool("Idle", !moved);
    }

    /// <summary>Halts the agent where others have to go round it, or lets it walk on.</summary>
    protected void StandStill(bool stand)
    {
        if (stand)
            notMovingTimer = 0;
        if (navMeshAgent.IsStopped == stand)
            return;
        navMeshAgent.IsStopped = stand;
        navMeshAgent.AvoidancePriority = stand ? 0 : Chance.Below(0, PriorityLimit);
    }

    /// <summary>Two who block each other draw lots again for who gives way.</summary>
    protected void BreakDeadlock()
    {
        if (PositionChanged() || Clock.Now < lastAvoidancePriorityChangeTime + RedrawSeconds)
            return;
        lastAvoidancePriorityChangeTime = Clock.Now;
        navMeshAgent.AvoidancePriority = Chance.Below(0, PriorityLimit);
    }

    /// <summary>Sends the agent to the destination. Where no path leads, it is put there in the end.</summary>
    protected void HandOverDestination()
    {
        if (!HasDestination)
        {
            handedOver = Vector3.Zero;
            return;
        }
        if (currentDestination == handedOver && Clock.Now < lastSetDestinationTime + HandOverSeconds)
            return;
        (handedOver, lastSetDestinationTime) = (currentDestination, Clock.Now);
        if (Walkable.Nearest(currentDestination, DestinationReach) is not { } ground || !navMeshAgent.IsOnSurface)
            return;
        if (navMeshAgent.CanReach(ground))
        {
            navMeshAgent.SetDestination(ground);
        }
        else if ((warpTimer += Clock.Delta) > WarpAfter)
        {
            navMeshAgent.Warp(ground);
            warpTimer = 0;
        }
    }

    /// <summary>Eases onto a spot that may lie off the walkable ground, such as a seat or the side of a car.</summary>
    protected void GlideTo(Entity spot, float turnRate = 1)
    {
        // The agent would only pull back toward the ground.
        navMeshAgent.ClearPath();
        Entity.SetPose(
            Position.Blend(spot.Position, Clock.Delta),
            Entity.Rotation.Blend(spot.Rotation, turnRate * Clock.Delta)
        );
        tryToLerpTimer += Clock.Delta;
        if (Entity.DistanceTo(spot) <= OnTheSpot)
        {
            tryToLerpTimer = 0;
        }
        else if (tryToLerpTimer > lerpTimeLimit)
        {
            tryToLerpTimer = 0;
            Position = spot.Position with { Y = Position.Y };
        }
    }
}
