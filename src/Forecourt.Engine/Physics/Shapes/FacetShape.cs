/*
 * Ties a mesh triangle to its collider, so that a probe meeting the triangle can report the
 * collider.
 */
using Jitter2.Collision.Shapes;

namespace Forecourt.Engine.Physics;

/// <summary>One triangle of a <see cref="MeshCollider"/>.</summary>
sealed class FacetShape(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Collider => collider;
    public ShapeRole Role { get; } = collider.Role;
}
