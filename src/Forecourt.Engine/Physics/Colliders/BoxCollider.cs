/*
 * Describes a box by its centre and size, and offers it as bounds, as triangles in world space and
 * as a shape for the simulation; a changed setting goes through Reshape, which queues a running
 * collider for rebuilding.
 */
namespace Forecourt.Engine.Physics;

/// <summary>A box along the entity's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    const float LeastHalfSize = 0.001f;

    /// <summary>A resting body may sink by a centimetre, which would swallow anything thinner than this.</summary>
    const float LeastHalfSizeInBody = 0.016f;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Center, Size);

    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    public override void AppendTriangles(List<Vector3> corners)
    {
        var middle = Entity.ToWorld(Center);
        var half = Size * Entity.Scale / 2;
        ReadOnlySpan<Vector3> axes = [Entity.Right * half.X, Entity.Up * half.Y, Entity.Forward * half.Z];
        for (var face = 0; face < 6; face++)
        {
            var center = middle + (face < 3 ? axes[face] : -axes[face - 3]);
            // The other two axes span the face: face 4 sits at -axes[1], with axes[2] and axes[0]
            // as u and v.
            var (u, v) = (axes[(face + 1) % 3], axes[(face + 2) % 3]);
            AppendFacingAway(corners, middle, center - u - v, center + u - v, center + u + v);
            AppendFacingAway(corners, middle, center - u - v, center + u + v, center - u + v);
        }
    }

    private protected override ConvexShape CreateShape(Vector3 scale)
    {
        var least = Role == ShapeRole.BodyPart ? LeastHalfSizeInBody : LeastHalfSize;
        // Only this shape gets the least size: a Size.X of 0.02 at scale 1 has a half of 0.01,
        // raised to 0.016 in a body but kept in scenery.
        return new CuboidShape(this, Vector3.Max(Vector3.Abs(Size) * scale / 2, new Vector3(least)));
    }
}
