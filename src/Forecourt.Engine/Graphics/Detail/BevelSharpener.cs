namespace Forecourt.Engine.Graphics;

/// <summary>
/// Takes the rounded edges off shapes whose flat faces are joined by strips that blend the faces' normals and colours,
/// as the edges of a pillar, a kerb or a trim are: each face's corners move out to where the planes of the faces meet,
/// so the strips close up to nothing. Each face keeps its own vertices, and so its own normal, colour and texture, so
/// it shades as it did; only the strips go, and a shape is left whole unless all of it can be sharpened within a bound.
/// </summary>
static class BevelSharpener
{
    /// <summary>Normals closer than this (the cosine of the angle) are one.</summary>
    const float SameNormal = 0.9999f;

    /// <summary>How far a corner may stand off a plane that it should lie on.</summary>
    const float OnPlane = 1e-4f;

    /// <summary>Corners that come this near each other meet.</summary>
    const float Meet = 1e-4f;

    /// <summary>A pull towards where a corner was, for the ways in which the planes round it don't fix it.</summary>
    const float Pull = 1e-6f;

    /// <param name="bound">How far the sharpened surface may stand from the modelled one.</param>
    public static Mesh Sharpen(Mesh mesh, float bound)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var count = vertices.Length;
        var uses = new Dictionary<Vector3, int>();
        foreach (var vertex in vertices)
            uses[vertex.Position] = uses.GetValueOrDefault(vertex.Position) + 1;
        var triangles = indices.Length / 3;
        var isFace = new bool[triangles];
        var onFace = new bool[count];
        var trianglesOf = new List<int>[count];
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var (a, b, c) = (indices[triangle * 3], indices[triangle * 3 + 1], indices[triangle * 3 + 2]);
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                (trianglesOf[corner] ??= []).Add(triangle);
            var normal = vertices[a].Normal;
            var facing = Vector3.Cross(
                vertices[b].Position - vertices[a].Position,
                vertices[c].Position - vertices[a].Position
            );
            isFace[triangle] =
                Vector3.Dot(normal, vertices[b].Normal) >= SameNormal
                && Vector3.Dot(normal, vertices[c].Normal) >= SameNormal
                && facing.LengthSquared() > 0
                && Vector3.Dot(Vector3.Normalize(facing), normal) >= SameNormal;
            if (isFace[triangle])
                onFace[a] = onFace[b] = onFace[c] = true;
        }

        var shapes = new MeshShapes(mesh);
        var members = new Dictionary<int, List<int>>();
        for (var i = 0; i < count; i++)
            if (trianglesOf[i] is not null)
            {
                var shape = shapes.ShapeOf(i);
                if (!members.TryGetValue(shape, out var list))
                    members[shape] = list = [];
                list.Add(i);
            }

        var placed = (Vertex[])vertices.Clone();
        var moved = new Vector3[count];
        foreach (var shape in members.Values)
        {
            if (!TrySharpen(shape))
                continue;
            foreach (var vertex in shape)
                placed[vertex].Position = moved[vertex];
        }

        var kept = new List<int>(indices.Length);
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var (a, b, c) = (
                placed[indices[triangle * 3]].Position,
                placed[indices[triangle * 3 + 1]].Position,
                placed[indices[triangle * 3 + 2]].Position
            );
            if (a != b && b != c && c != a)
                kept.AddRange(indices.AsSpan(triangle * 3, 3));
        }
        return new Mesh(placed, [.. kept]);

        // Every vertex of the shape stands alone, on a face, and where the planes of the faces round it meet; every
        // strip closes up, and no face stands further than the bound from where the strips were.
        bool TrySharpen(List<int> shape)
        {
            var hasStrips = false;
            foreach (var vertex in shape)
            {
                if (!onFace[vertex] || uses[vertices[vertex].Position] > 1)
                    return false;
                if (Meeting(vertex) is not { } at)
                    return false;
                // Corners that meet at one point are put at exactly the same one, so that the strips between close.
                foreach (var other in shape)
                {
                    if (other == vertex)
                        break;
                    if (moved[other].DistanceTo(at) <= Meet)
                    {
                        at = moved[other];
                        break;
                    }
                }
                moved[vertex] = at;
            }
            foreach (var vertex in shape)
            foreach (var triangle in trianglesOf[vertex])
            {
                var (a, b, c) = (indices[triangle * 3], indices[triangle * 3 + 1], indices[triangle * 3 + 2]);
                var (x, y, z) = (moved[a], moved[b], moved[c]);
                if (isFace[triangle])
                {
                    // A face keeps its facing, or closes up.
                    var facing = Vector3.Cross(y - x, z - x);
                    if (facing.LengthSquared() > 1e-12f && Vector3.Dot(facing, vertices[a].Normal) <= 0)
                        return false;
                }
                else
                {
                    hasStrips = true;
                    if (Vector3.Cross(y - x, z - x).LengthSquared() > 1e-12f)
                        return false;
                }
                if (Plane(triangle) is var (normal, d) && MathF.Abs(Vector3.Dot(normal, moved[vertex]) + d) > bound)
                    return false;
            }
            return hasStrips;
        }

        // Where the plane of a vertex's face meets those of the faces that its strips lead to.
        Vector3? Meeting(int vertex)
        {
            var position = vertices[vertex].Position;
            var (xx, xy, xz, yy, yz, zz) = (Pull, 0f, 0f, Pull, 0f, Pull);
            var sum = position * Pull;
            var faces = new HashSet<int> { vertex };
            foreach (var triangle in trianglesOf[vertex])
                if (!isFace[triangle])
                    for (var i = 0; i < 3; i++)
                        faces.Add(indices[triangle * 3 + i]);
            foreach (var face in faces)
            {
                if (!onFace[face])
                    return null;
                var n = vertices[face].Normal;
                (xx, xy, xz, yy, yz, zz) = (
                    xx + n.X * n.X,
                    xy + n.X * n.Y,
                    xz + n.X * n.Z,
                    yy + n.Y * n.Y,
                    yz + n.Y * n.Z,
                    zz + n.Z * n.Z
                );
                sum += n * Vector3.Dot(n, vertices[face].Position);
            }
            var system = new Matrix4x4(xx, xy, xz, 0, xy, yy, yz, 0, xz, yz, zz, 0, 0, 0, 0, 1);
            if (!Matrix4x4.Invert(system, out var inverse))
                return null;
            var at = Vector3.Transform(sum, inverse);
            foreach (var face in faces)
                if (MathF.Abs(Vector3.Dot(vertices[face].Normal, at - vertices[face].Position)) > OnPlane)
                    return null;
            return at;
        }

        (Vector3 Normal, float D)? Plane(int triangle) =>
            MeshShapes.PlaneOf(
                vertices[indices[triangle * 3]].Position,
                vertices[indices[triangle * 3 + 1]].Position,
                vertices[indices[triangle * 3 + 2]].Position
            );
    }
}
