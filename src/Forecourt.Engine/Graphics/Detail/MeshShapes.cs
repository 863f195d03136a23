using System.Runtime.InteropServices;

namespace Forecourt.Engine.Graphics;

/// <summary>How a mesh hangs together: which vertices are one corner, and which corners are one shape.</summary>
sealed class MeshShapes
{
    readonly int[] corners;
    readonly int[] shapes;

    public MeshShapes(Mesh mesh)
    {
        var firstAt = new Dictionary<Vector3, int>();
        corners = new int[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(
                firstAt,
                mesh.Vertices[i].Position,
                out var known
            );
            corners[i] = first = known ? first : i;
        }
        shapes = Corners();
        for (var i = 0; i < mesh.Indices.Length; i++)
            shapes[ShapeOf(mesh.Indices[i])] = ShapeOf(mesh.Indices[i - i % 3]);
    }

    /// <summary>The vertex that stands for a group, where each vertex names another of its group and that one itself.</summary>
    public static int LeaderOf(int[] groups, int vertex)
    {
        while (groups[vertex] != vertex)
            vertex = groups[vertex] = groups[groups[vertex]];
        return vertex;
    }

    public static float AreaOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Length() / 2;

    /// <summary>The plane of a triangle, facing the way it is wound, or null for one with no area.</summary>
    public static (Vector3 Normal, float D)? PlaneOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var cross = Vector3.Cross(b - a, c - a);
        var length = cross.Length();
        if (!(length > 0))
            return null;
        var normal = cross / length;
        return (normal, -Vector3.Dot(normal, a));
    }

    /// <summary>For each vertex, the first one in the same place.</summary>
    public int[] Corners() => [.. corners];

    /// <summary>The vertex that stands for all those that are joined to this one by triangles.</summary>
    public int ShapeOf(int vertex) => LeaderOf(shapes, vertex);
}
