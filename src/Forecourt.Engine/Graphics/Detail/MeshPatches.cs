using System.Runtime.InteropServices;

namespace Forecourt.Engine.Graphics;

/// <summary>Cuts a large mesh, such as a building or a yard, into patches that can each take their own detail.</summary>
public static class MeshPatches
{
    /// <summary>How far apart, in metres, two triangles may lie and still count as in one plane.</summary>
    const float SamePlane = 1e-4f;

    /// <summary>
    /// The patches of whole shapes whose middles lie in one cell of a grid in world space, so that no shape is cut and
    /// nothing shifts. Each patch keeps the vertices that it uses, in their order, and its triangles in theirs.
    /// </summary>
    /// <param name="keepsOverlapsTogether">
    /// Whether to cut by triangles instead, for blended shapes that are drawn whole, such as paint: triangles that lie
    /// over one another, or come within <paramref name="gap"/> of each other in different planes, go into one patch by
    /// the middle of them all, so that where one covers another the one modelled later stays on top whichever patch
    /// is drawn first.
    /// </param>
    public static List<Mesh> Cut(
        Mesh mesh,
        in Matrix4x4 world,
        float cellSize,
        bool keepsOverlapsTogether = false,
        float gap = 0
    )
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
        var groupOf = keepsOverlapsTogether ? OverlappingGroups(mesh, world, gap) : null;
        var cells = new Dictionary<(int, int, int), List<int>>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var around =
                groupOf?[i / 3].Center ?? Vector3.Transform(middles[shapes.ShapeOf(mesh.Indices[i])].Center, world);
            var middle = around / cellSize;
            var cell = ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Y), (int)MathF.Floor(middle.Z));
            ref var patch = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _);
            (patch ??= []).AddRange(mesh.Indices.AsSpan(i, 3));
        }
        return [.. cells.Values.Select(indices => Picked(mesh, indices))];
    }

    /// <summary>
    /// For each triangle, the box in the world of all the triangles that it is joined to by lying over one another or by
    /// coming within a gap of each other in different planes.
    /// </summary>
    static Bounds[] OverlappingGroups(Mesh mesh, in Matrix4x4 world, float gap)
    {
        // Each triangle's corners in the world, three by three.
        var corners = new Vector3[mesh.Indices.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, world);
        var triangles = mesh.Indices.Length / 3;
        var boxes = new Bounds[triangles];
        for (var t = 0; t < triangles; t++)
            boxes[t] = Bounds.Of(corners.AsSpan(t * 3, 3));
        var order = Enumerable.Range(0, triangles).OrderBy(t => boxes[t].Min.X).ToArray();
        var leaders = Enumerable.Range(0, triangles).ToArray();
        // Sorted by their left sides, a triangle can only come near the ones after it that start before it ends.
        for (var i = 0; i < triangles; i++)
        {
            var (t, box) = (order[i], boxes[order[i]].Grown(gap));
            for (var j = i + 1; j < triangles && boxes[order[j]].Min.X <= box.Max.X; j++)
            {
                var other = order[j];
                var (group, otherGroup) = (MeshShapes.LeaderOf(leaders, t), MeshShapes.LeaderOf(leaders, other));
                if (group != otherGroup && box.Intersects(boxes[other]) && Meet(corners, t, other, gap))
                    leaders[otherGroup] = group;
            }
        }
        var groups = new Bounds[triangles];
        Array.Fill(groups, Bounds.Empty);
        for (var t = 0; t < triangles; t++)
            groups[MeshShapes.LeaderOf(leaders, t)] = groups[MeshShapes.LeaderOf(leaders, t)].Including(boxes[t]);
        return [.. Enumerable.Range(0, triangles).Select(t => groups[MeshShapes.LeaderOf(leaders, t)])];
    }

    /// <summary>
    /// Whether two triangles may cover one pixel. In one plane, that is only where they overlap, since a plane's triangles
    /// that merely touch never share a pixel; in different planes, wherever they may come within the gap, which is so
    /// when no direction in which they could be told apart (the normals, the crossings of their edges and the directions
    /// across their edges in their own planes) parts them by more. It may say so of two a little further apart, never
    /// of two nearer.
    /// </summary>
    static bool Meet(Vector3[] corners, int first, int second, float gap)
    {
        var a = corners.AsSpan(first * 3, 3);
        var b = corners.AsSpan(second * 3, 3);
        var (normalA, normalB) = (Vector3.Cross(a[1] - a[0], a[2] - a[0]), Vector3.Cross(b[1] - b[0], b[2] - b[0]));
        var inOnePlane =
            MathF.Abs(Vector3.Dot(normalA.Normalized, normalB.Normalized)) > 1 - 1e-6f
            && MathF.Abs(Vector3.Dot(normalB.Normalized, a[0] - b[0])) < SamePlane;
        Span<Vector3> axes = stackalloc Vector3[17];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var edgeA = a[(i + 1) % 3] - a[i];
            axes[count++] = Vector3.Cross(normalA, edgeA);
            axes[count++] = Vector3.Cross(normalB, b[(i + 1) % 3] - b[i]);
            for (var j = 0; j < 3 && !inOnePlane; j++)
                axes[count++] = Vector3.Cross(edgeA, b[(j + 1) % 3] - b[j]);
        }
        if (!inOnePlane)
            (axes[count++], axes[count++]) = (normalA, normalB);
        // In one plane, touching doesn't count: they must overlap by more than the plane's own slack.
        var most = inOnePlane ? -SamePlane : gap;
        foreach (var axis in axes[..count])
        {
            var length = axis.Length();
            if (!(length > 1e-9f))
                continue;
            var (fromA, toA) = Spread(a, axis / length);
            var (fromB, toB) = Spread(b, axis / length);
            if (fromB - toA > most || fromA - toB > most)
                return false;
        }
        return true;
    }

    static (float From, float To) Spread(ReadOnlySpan<Vector3> corners, Vector3 axis)
    {
        var (first, second, third) = (
            Vector3.Dot(corners[0], axis),
            Vector3.Dot(corners[1], axis),
            Vector3.Dot(corners[2], axis)
        );
        return (MathF.Min(first, MathF.Min(second, third)), MathF.Max(first, MathF.Max(second, third)));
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
