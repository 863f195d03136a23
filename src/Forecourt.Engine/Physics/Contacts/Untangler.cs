using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Forecourt.Engine.Physics;

/// <summary>
/// Slides apart free bodies that were put inside each other, such as the boxes of one delivery. Left to the solver,
/// they would shoot up in a fountain.
/// </summary>
sealed class Untangler(World world) : INarrowPhaseFilter
{
    /// <summary>An overlap deeper than this, beyond what the bodies' speed explains, did not come from a collision.</summary>
    const float TangleDepth = 0.04f;

    const float PartingSpeed = 1;

    /// <summary>Where there is no room to the sides, the solver takes over after this many steps, and stacks them.</summary>
    const int Patience = 3 * Clock.TicksPerSecond;

    /// <summary>Spreads bodies made one after another at the very same point evenly around it.</summary>
    const float GoldenAngle = 137.5f;

    readonly TriangleEdgeCollisionFilter meshEdges = new();

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (
            shapeA.RigidBody.Tag is not Body { IsKinematic: false } first
            || shapeB.RigidBody.Tag is not Body { IsKinematic: false } second
        )
            return meshEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);

        var closing = MathF.Max(0, Vector3.Dot(first.VelocityBeforeStep - second.VelocityBeforeStep, normal));
        if (penetration < TangleDepth + closing * Clock.FixedStep || AlreadyTouch(shapeA, shapeB))
            return true;
        first.IsTangled = second.IsTangled = true;
        if (Math.Min(first.StepsTangled, second.StepsTangled) > Patience)
            return true;
        Part(first, second);
        return false;
    }

    static void Part(Body first, Body second)
    {
        var apart = ((Vector3)(second.Rigid!.Position - first.Rigid!.Position)).Flat.Normalized;
        if (apart == Vector3.Zero)
            apart = Quaternion.FromYaw(Clock.Frame * GoldenAngle) * Vector3.Forward;
        var missing = MathF.Max(0, PartingSpeed - Vector3.Dot(second.Velocity - first.Velocity, apart));
        var impulse = apart * (missing / (1 / first.Mass + 1 / second.Mass));
        first.AddImpulse(-impulse);
        second.AddImpulse(impulse);
    }

    bool AlreadyTouch(RigidBodyShape first, RigidBodyShape second) =>
        world.GetArbiter(first.ShapeId, second.ShapeId, out _)
        || world.GetArbiter(second.ShapeId, first.ShapeId, out _);
}
