namespace Forecourt.Game.Customers;

/// <summary>
/// Someone who walks somewhere, stops for a while and goes on. The actions for the arrival and for the end of the stop
/// each run once, and may set the next. A subclass puts its own tick together from the steps here.
/// </summary>
public abstract partial class Walker : Component
{
    const int ArmsLayer = 1;
    const float ArmsBlendRate = 10;

    /// <summary>Zero when there is none.</summary>
    public Vector3 currentDestination;

    public Action? OnDestinationReached;
    public Action? OnStopTimeFinished;

    /// <summary>What is left of the present stop, in seconds.</summary>
    public float stopTime;

    public float layerWeight;

    public Animator animator => field ??= Entity.GetInChildren<Animator>(includeInactive: true)!;
    public NavAgent navMeshAgent => field ??= Entity.Require<NavAgent>();

    /// <summary>Where the walker's sounds come from.</summary>
    protected Vector3 Chest => Position + Vector3.Up;

    protected bool HasDestination => currentDestination != Vector3.Zero;

    public NavAgent GetNavMeshAgent() => navMeshAgent;

    public void SetDestination(Vector3 target) => currentDestination = target;

    /// <summary>Plays a gesture; <see cref="EmoteIndex"/> names the numbers.</summary>
    public void PlayEmote(int index)
    {
        animator.SetInt("EmoteIndex", index);
        animator.Trigger("Emote");
    }

    public void EndEmote()
    {
        animator.SetInt("EmoteIndex", EmoteIndex.None);
        animator.CancelTrigger("Emote");
    }

    protected void WalkTo(Vector3 target, Action? arrived) =>
        (currentDestination, OnDestinationReached) = (target, arrived);

    /// <summary>Sets off at once on a new walk, dropping the path of the last one.</summary>
    protected void SetOff(Vector3 target, Action arrived)
    {
        navMeshAgent.ClearPath();
        navMeshAgent.IsStopped = false;
        WalkTo(target, arrived);
    }

    protected void CancelWalk() => WalkTo(Vector3.Zero, null);

    /// <summary>Stops for a gesture, and then acts.</summary>
    protected void Pause(float seconds, int emote, Action? then)
    {
        (stopTime, OnStopTimeFinished) = (seconds, then);
        PlayEmote(emote);
    }

    protected void CancelPause() => (stopTime, OnStopTimeFinished) = (0, null);

    /// <summary>Ends the walk and runs its action.</summary>
    protected void Arrive()
    {
        var arrived = OnDestinationReached;
        CancelWalk();
        arrived?.Invoke();
    }

    /// <summary>Keeps the agent going to the destination, and arrives once what is left of the path is within reach.</summary>
    protected void WalkOn()
    {
        HandOverDestination();
        if (
            navMeshAgent is { HasPath: true, IsPathPending: false }
            && navMeshAgent.RemainingDistance <= navMeshAgent.StoppingDistance
        )
            Arrive();
    }

    /// <summary>Counts a stop down, and tells whether this tick belonged to one.</summary>
    protected bool TickPause()
    {
        if (stopTime <= 0)
            return false;
        stopTime -= Clock.Delta;
        if (stopTime <= 0)
        {
            var then = OnStopTimeFinished;
            CancelPause();
            then?.Invoke();
        }
        return true;
    }

    /// <summary>Lets the arms' layer show only while it has something to play.</summary>
    protected void BlendArms()
    {
        layerWeight = Scalar.Blend(
            layerWeight,
            animator.HasTag("Idle", ArmsLayer) ? 0 : 1,
            ArmsBlendRate * Clock.Delta
        );
        animator.SetLayerWeight(ArmsLayer, layerWeight);
    }
}
