/*
 * Gives a convex collider its one Jitter shape and keeps that shape posed within its carrier.
 * AddShapes builds it through the subclass's CreateShape, places it with PoseWithin and hands it
 * to the carrier. FollowWithin corrects the pose when the entity has moved relative to its body,
 * so it needs AddShapes to have run, and RemoveShapes clears the references again.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Forecourt.Engine.Physics;

/// <summary>A collider that is one convex solid, and so can be part of a body.</summary>
public abstract class ConvexCollider : Collider
{
    const int SurfaceDetail = 2;

    Body? partOf;

    private protected ConvexCollider() { }

    internal ConvexShape? Shape { get; private set; }

    /// <summary>A point well inside the solid, in the entity's space.</summary>
    private protected virtual Vector3 Middle => LocalBounds.Center;

    public override void AppendTriangles(List<Vector3> corners)
    {
        // A separate shape, posed in world space, leaves the one in the simulation untouched.
        var shape = CreateShape(Vector3.Abs(Entity.Scale));
        (shape.Offset, shape.Turn) = (Entity.ToWorld(Middle), Entity.Rotation);
        foreach (var triangle in ShapeHelper.Tessellate(shape, SurfaceDetail))
            AppendFacingAway(corners, shape.Offset, triangle.V0, triangle.V1, triangle.V2);
    }

    private protected static void AppendFacingAway(
        List<Vector3> corners,
        Vector3 inside,
        Vector3 a,
        Vector3 b,
        Vector3 c
    )
    {
        // With inside at the origin, a (0,0,1), b (1,0,1) and c (0,1,1) give a dot product of 1,
        // so the order stays; with b and c exchanged it is -1, and they are swapped back.
        var facesAway = Vector3.Dot(Vector3.Cross(b - a, c - a), a - inside) >= 0;
        corners.AddRange(a, facesAway ? b : c, facesAway ? c : b);
    }

    /// <summary>The solid about its <see cref="Middle"/>.</summary>
    private protected abstract ConvexShape CreateShape(Vector3 scale);

    private protected override void AddShapes(RigidBody carrier, Body? body)
    {
        partOf = body;
        Shape = CreateShape(Vector3.Abs(Entity.Scale));
        (Shape.Offset, Shape.Turn) = PoseWithin(body);
        carrier.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        body?.Adopt(this);
    }

    private protected override void RemoveShapes()
    {
        if (partOf is not null)
        {
            Carrier!.RemoveShape(Shape!, MassInertiaUpdateMode.Preserve);
            partOf.Release(this);
        }
        (Shape, partOf) = (null, null);
    }

    private protected override void FollowWithin(Body body)
    {
        var pose = PoseWithin(body);
        if (pose == (Shape!.Offset, Shape.Turn))
            return;
        (Shape.Offset, Shape.Turn) = pose;
        PhysicsWorld.Simulation.DynamicTree.Update(Shape);
    }

    // Local poses give the same answer wherever the body is; world poses would differ by rounding on every step.
    (Vector3 Offset, Quaternion Turn) PoseWithin(Body? body)
    {
        var (offset, turn) = (Middle * Entity.Scale, Quaternion.Identity);
        if (body is null)
            return (offset, turn);
        // Climbs parent by parent, so the body must be on this entity or above it. Without turns,
        // offset (0,2,0) at local position (1,0,0) under a parent of scale 2 becomes (2,2,0).
        for (var entity = Entity; entity != body.Entity; entity = entity.Parent)
        {
            offset = entity.LocalPosition * entity.Parent!.Scale + entity.LocalRotation * offset;
            turn = entity.LocalRotation * turn;
        }
        return (offset - body.Pivot, turn);
    }
}
