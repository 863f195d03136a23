using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Forecourt.Engine.Physics;

/// <summary>
/// The fronts of a mesh's triangles, for terrain. It has no inside, so it is never part of a body and takes no part in
/// triggers.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public override Bounds LocalBounds => mesh.Bounds;

    public override void AppendTriangles(List<Vector3> corners)
    {
        var matrix = Entity.WorldMatrix;
        foreach (var index in mesh.Indices)
            corners.Add(Vector3.Transform(mesh.Vertices[index].Position, matrix));
    }

    private protected override Body? FindBody() => null;

    private protected override void AddShapes(RigidBody carrier, Body? body)
    {
        var points = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position * Entity.Scale);
        var triangles = TriangleMesh.Create<Vector3>(points, mesh.Indices, ignoreDegenerated: true);
        for (var i = 0; i < triangles.Indices.Length; i++)
            carrier.AddShape(new FacetShape(this, triangles, i), MassInertiaUpdateMode.Preserve);
    }
}
