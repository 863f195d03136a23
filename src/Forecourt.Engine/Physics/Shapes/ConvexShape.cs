using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Forecourt.Engine.Physics;

/// <summary>A convex solid at an offset from the origin of its rigid body.</summary>
abstract class ConvexShape(Collider collider) : RigidBodyShape, IColliderShape
{
    public Collider Collider => collider;
    public ShapeRole Role { get; } = collider.Role;
    public Vector3 Offset { get; set; }
    public Quaternion Turn { get; set; } = Quaternion.Identity;

    /// <summary>The bounds along the axes of the rigid body.</summary>
    public Bounds BoundsInBody => BoundsAt(Offset, Turn);

    public sealed override void SupportMap(in JVector direction, out JVector result) =>
        result = Offset + Turn * Farthest(Turn.Inverted * (Vector3)direction);

    public sealed override void GetCenter(out JVector point) => point = Offset;

    public sealed override void CalculateBoundingBox(
        in JQuaternion orientation,
        in JVector position,
        out JBoundingBox box
    )
    {
        Quaternion rotation = orientation;
        var bounds = BoundsAt((Vector3)position + rotation * Offset, rotation * Turn);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    /// <summary>The point that lies farthest along a direction, about the solid's own middle.</summary>
    protected abstract Vector3 Farthest(Vector3 direction);

    Bounds BoundsAt(Vector3 middle, Quaternion rotation)
    {
        var back = rotation.Inverted;
        var (x, y, z) = (back * Vector3.UnitX, back * Vector3.UnitY, back * Vector3.UnitZ);
        return new Bounds(
            middle - new Vector3(Reach(-x), Reach(-y), Reach(-z)),
            middle + new Vector3(Reach(x), Reach(y), Reach(z))
        );
    }

    float Reach(Vector3 direction) => Vector3.Dot(Farthest(direction), direction);
}
