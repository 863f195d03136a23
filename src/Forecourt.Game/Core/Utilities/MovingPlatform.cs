namespace Forecourt.Game.Core;

/// <summary>Shuttles between two points and rests at each.</summary>
public sealed class MovingPlatform : Component
{
    const float Arrived = 0.00001f;

    /// <summary>Offsets from the platform until it starts, and places in the world from then on.</summary>
    public Vector3 StartPosition = new(0, -5, 0);
    public Vector3 EndPosition = new(0, 5, 0);
    public float Speed = 0.75f;

    /// <summary>How long it rests.</summary>
    public float inteval = 3;
    public double TimeOfReachedPoint;
    public bool wasAtStart = true;

    /// <summary>The easing's own speed, carried from one step to the next.</summary>
    public Vector3 velRef;

    protected override void Started()
    {
        StartPosition += Position;
        EndPosition += Position;
        // No gravity and no turning: it only follows its own path.
        Entity.Get<Body>()?.IsKinematic = true;
    }

    protected override void PhysicsTick()
    {
        if (Clock.Now <= TimeOfReachedPoint + inteval)
            return;
        var goal = wasAtStart ? EndPosition : StartPosition;
        Position = SmoothDamp(Position, goal, ref velRef, Clock.FixedStep, Speed, Clock.FixedStep);
        if (Position.DistanceTo(goal) >= Arrived)
            return;
        wasAtStart = !wasAtStart;
        TimeOfReachedPoint = Clock.Now;
    }

    /// <summary>
    /// Eases towards a goal like a critically damped spring that takes about <paramref name="smoothTime"/> to settle,
    /// never faster than <paramref name="maxSpeed"/>, and never beyond the goal.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 goal,
        ref Vector3 velocity,
        float smoothTime,
        float maxSpeed,
        float step
    )
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * step;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - goal;
        var most = maxSpeed * smoothTime;
        if (change.Length() > most)
            change = Vector3.Normalize(change) * most;
        var target = current - change;
        var temp = (velocity + omega * change) * step;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (change + temp) * decay;
        // Not past the goal: it stops there.
        if (Vector3.Dot(goal - current, next - goal) > 0)
        {
            next = goal;
            velocity = (next - goal) / step;
        }
        return next;
    }
}
