using System.Runtime.InteropServices;

namespace Forecourt.Engine.Graphics;

/// <summary>Cuts a large mesh, such as a building or a yard, into patches that can each take their own detail.</summary>
public static class MeshPatches
{
    /// <summary>
    /// The patches of whole shapes whose middles lie in one cell of a grid in world space, so that no shape is cut and
    /// nothing shifts. Each patch keeps the vertices that it uses, in their order.
    /// </summary>
    public static List<Mesh> Cut(Mesh mesh, in Matrix4x4 world, float cellSize)
    {
        var shapes = new MeshShapes(mesh);
        var middles = new Dictionary<int, Bounds>();
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            ref var bounds = ref CollectionsMarshal.GetValueRefOrAddDefault(
                middles,
                shapes.ShapeOf(mesh.Indices[i]),
                out var known
            );
            bounds = (known ? bounds : Bounds.Empty).Including(mesh.Vertices[mesh.Indices[i]].Position);
        }
        var cells = new Dictionary<(int, int, int), List<int>>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var middle = Vector3.Transform(middles[shapes.ShapeOf(mesh.Indices[i])].Center, world) / cellSize;
            var cell = ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Y), (int)MathF.Floor(middle.Z));
            ref var patch = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _);
            (patch ??= []).AddRange(mesh.Indices.AsSpan(i, 3));
        }
        return [.. cells.Values.Select(indices => Picked(mesh, indices))];
    }

    /// <summary>A mesh of only the vertices that its triangles use.</summary>
    internal static Mesh Picked(Mesh mesh) => Picked(mesh, mesh.Indices);

    /// <summary>The triangles of some of a mesh's indices, with only the vertices that they use, in their order.</summary>
    static Mesh Picked(Mesh mesh, IReadOnlyList<int> indices)
    {
        var renumbered = new Dictionary<int, int>();
        var vertices = new List<Vertex>();
        var picked = new int[indices.Count];
        for (var i = 0; i < picked.Length; i++)
        {
            ref var to = ref CollectionsMarshal.GetValueRefOrAddDefault(renumbered, indices[i], out var known);
            if (!known)
            {
                to = vertices.Count;
                vertices.Add(mesh.Vertices[indices[i]]);
            }
            picked[i] = to;
        }
        return new Mesh([.. vertices], picked);
    }
}
