namespace Forecourt.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>How long it takes to reach full speed from standing.</summary>
    const float StartSeconds = 0.2f;

    /// <summary>In metres a second squared.</summary>
    const float Braking = 5;

    const float Creep = 0.25f;
    const float TurnSharpness = 10;
    const float MostDegreesPerSecond = 480;

    /// <summary>The velocity that it is trying for; walls may allow less.</summary>
    Vector3 pace;

    void Walk()
    {
        PassCorners();
        var remaining = RemainingDistance;
        var toCorner = (corners[nextCorner].Position - ground).Flat;
        if (remaining <= StoppingDistance || (nextCorner == corners.Count - 1 && toCorner.Length() <= Touching))
        {
            Arrive(remaining);
            return;
        }

        var speed = MathF.Min(Speed, Creep + MathF.Sqrt(2 * Braking * (remaining - StoppingDistance)));
        var wanted = Dodge(toCorner, remaining) * speed;
        pace = pace.MoveTowards(wanted, MathF.Max(Speed, pace.Length()) / StartSeconds * Clock.Delta);

        var from = ground;
        StepTo(foothold.Slide(pace.Plan * Clock.Delta));
        Velocity = (ground - from).Flat / Clock.Delta;
        CatchUp();
        if (TurnsEntity)
            Face(pace);
    }

    void Arrive(float remaining)
    {
        // The last few centimetres are taken at once, so that a stopping distance of zero is met too.
        if (remaining > StoppingDistance)
            HopTo(corners[^1]);
        (hasArrived, wasPut) = (true, false);
        Stand();
    }

    void Stand()
    {
        Velocity = pace = Vector3.Zero;
        if (!wasPut && lag != Vector3.Zero)
            CatchUp();
    }

    void Face(Vector3 direction)
    {
        if (direction.LengthSquared() < 0.01f)
            return;
        var facing = Quaternion.Facing(direction);
        var degrees = MathF.Min(Entity.Rotation.AngleTo(facing) * TurnSharpness, MostDegreesPerSecond);
        Entity.Rotation = Entity.Rotation.TurnTowards(facing, degrees * Clock.Delta);
    }
}
