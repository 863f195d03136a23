/*
 * Checks each tick that the agent is really walking, that the last step is long enough ago and
 * that the viewer is within earshot, and only then plays one step sound.
 */
namespace Forecourt.Game.Customers;

/// <summary>The sound of someone walking near the player.</summary>
public sealed class AgentFootstep : Component
{
    /// <summary>Seconds between steps at a metre a second.</summary>
    public const float footstepDelay = 0.85f;

    const float LeastSpeed = 0.2f;
    const float Earshot = 10;
    const float Volume = 0.25f;

    public double lastFootstepTime;

    public NavAgent navMeshAgent => field ??= Entity.Require<NavAgent>();

    public bool IsMoving =>
        navMeshAgent is { IsRunning: true, IsStopped: false }
        && navMeshAgent.Velocity.Length() > LeastSpeed
        && navMeshAgent.IsOnSurface;

    protected override void Tick()
    {
        // The gap shrinks as the agent's speed grows: at speed 2 it is 0.85 / 2 = 0.425 seconds.
        if (
            !IsMoving
            || Clock.Now <= lastFootstepTime + footstepDelay / navMeshAgent.Speed
            || Viewer.DistanceTo(Position) > Earshot
        )
            return;
        lastFootstepTime = Clock.Now;
        var snow = EventManager.instance?.IsEventActive(EventManager.EventType.ExtremeColdness) == true;
        SoundManager.PlaySound(snow ? SoundManager.SoundType.FootstepSnow : SoundManager.SoundType.Footstep, Volume);
    }
}
