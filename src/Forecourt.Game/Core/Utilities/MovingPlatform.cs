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

    protected override void Started()
    {
        StartPosition += Position;
        EndPosition += Position;
        Entity.Get<Body>()?.IsKinematic = true;
    }

    protected override void PhysicsTick()
    {
        if (Clock.Now <= TimeOfReachedPoint + inteval)
            return;
        var goal = wasAtStart ? EndPosition : StartPosition;
        Position = Position.MoveTowards(goal, Speed * Clock.Delta);
        if (Position.DistanceTo(goal) >= Arrived)
            return;
        wasAtStart = !wasAtStart;
        TimeOfReachedPoint = Clock.Now;
    }
}
