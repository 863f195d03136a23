using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Forecourt.Engine.Physics;

public sealed partial class CharacterBody
{
    /// <summary>An overlap this small is left alone, so that leaning on a wall doesn't tremble.</summary>
    const float Skin = 0.001f;

    /// <summary>Enough for the trunk to settle into a sharp corner.</summary>
    const int WallPasses = 8;

    /// <summary>A contact whose normal points down more steeply than this is a ceiling.</summary>
    const float CeilingNormal = -0.7f;

    const float BuriedNormal = 0.99f;

    /// <summary>The thickness of the trunk's middle line, which needs some volume to be pushed out of a solid.</summary>
    const float CoreRadius = 0.01f;

    Vector3 ClearOfWalls(Vector3 feet)
    {
        using var near = Scratch<RigidBodyShape>.Rent();
        var trunk = new Bounds(feet + Vector3.Up * (StepHeight + Radius), feet + Vector3.Up * (Height - Radius));
        Probe.ShapesNear(trunk.Grown(Radius + LongestStride), near.Items);

        // Fixed things have the last word, so that a car or a crowd can't squeeze the body through a wall.
        feet += (PushOut(feet, near.Items, mobile: true) - feet).ClampLength(LongestStride * 1.5f);
        return PushOut(feet, near.Items, mobile: false);
    }

    Vector3 PushOut(Vector3 feet, List<RigidBodyShape> shapes, bool mobile)
    {
        for (var pass = 0; pass < WallPasses; pass++)
        {
            // Deepest first: clearing a wall's face also clears the edge of the next panel, which would snag.
            var deepest = Vector3.Zero;
            foreach (var shape in shapes)
                if (((IColliderShape)shape).Collider is var other && other.IsMobile == mobile && IsStoppedBy(other))
                    if (WayOutOf(shape, feet) is var push && push.LengthSquared() > deepest.LengthSquared())
                        deepest = push;
            if (deepest == Vector3.Zero)
                break;
            HitCeiling |= deepest.Y < 0;
            feet += deepest;
        }
        return feet;
    }

    Vector3 WayOutOf(RigidBodyShape shape, Vector3 feet)
    {
        var (away, gap) = Separation(shape, feet);
        var depth = Radius - gap;
        if (depth <= Skin)
            return Vector3.Zero;
        if (away.Y < CeilingNormal && !IsGrounded)
            return away * depth;
        // Put down inside the ground, the body rises until its rays can find the surface.
        if (away.Y > BuriedNormal)
            return Vector3.Up * (depth + CoreRadius);
        if (gap <= CoreRadius)
            return away.Flat.Normalized * depth;

        // Straight sideways, by just enough to clear the nearest point: walls never lift the body or press it down.
        var offset = away * gap;
        return offset.Flat.Normalized * (MathF.Sqrt(Radius * Radius - offset.Y * offset.Y) - offset.Flat.Length());
    }

    /// <summary>The direction from a shape to the trunk's middle line, and the distance, negative when it is inside.</summary>
    (Vector3 Away, float Gap) Separation(RigidBodyShape shape, Vector3 feet)
    {
        var halfLine = (Height - StepHeight) / 2 - Radius;
        JVector middle = feet + Vector3.Up * ((Height + StepHeight) / 2);
        var core = SupportPrimitives.CreateCapsule(CoreRadius, halfLine);
        var (turn, origin) = (shape.RigidBody.Orientation, shape.RigidBody.Position);
        if (
            NarrowPhase.Distance(
                core,
                shape,
                JQuaternion.Identity,
                turn,
                middle,
                origin,
                out _,
                out _,
                out var toward,
                out var gap
            )
        )
            return (-(Vector3)toward, CoreRadius + gap);
        NarrowPhase.MprEpa(
            core,
            shape,
            JQuaternion.Identity,
            turn,
            middle,
            origin,
            out _,
            out _,
            out toward,
            out var depth
        );
        return (-(Vector3)toward, CoreRadius - depth);
    }
}
