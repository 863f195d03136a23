namespace Forecourt.Engine.Graphics;

/// <summary>
/// The flat sides of a mesh made of a few of them, each lit by the normals of its own triangles, such as a box or a pane
/// of glass: each way that its triangles face, with the box of those that face it.
/// </summary>
public static class FlatSides
{
    /// <summary>The most sides that a mesh may have for its sides to be worth listing.</summary>
    const int MostSides = 8;

    /// <summary>How far a triangle may turn from its side, or a normal from its triangle: a hundredth of a radian.</summary>
    const float Along = 0.99995f;

    /// <summary>
    /// The sides of a mesh, in its own space, or null for one with more sides, or whose normals are smoothed across its
    /// edges.
    /// </summary>
    public static (Vector3 Facing, Bounds Box)[]? Of(Mesh mesh)
    {
        var sides = new List<(Vector3 Facing, Bounds Box)>();
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var cross = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // A triangle without area covers no pixel.
            if (cross.LengthSquared() < 1e-14f)
                continue;
            var facing = Vector3.Normalize(cross);
            if (!IsAlong(a.Normal, facing) || !IsAlong(b.Normal, facing) || !IsAlong(c.Normal, facing))
                return null;
            var side = sides.FindIndex(each => Vector3.Dot(each.Facing, facing) > Along);
            if (side < 0)
            {
                if (sides.Count == MostSides)
                    return null;
                side = sides.Count;
                sides.Add((facing, Bounds.Empty));
            }
            sides[side] = (
                sides[side].Facing,
                sides[side].Box.Including(a.Position).Including(b.Position).Including(c.Position)
            );
        }
        return sides.Count > 0 ? [.. sides] : null;
    }

    static bool IsAlong(Vector3 normal, Vector3 facing) =>
        normal.LengthSquared() > 1e-12f && Vector3.Dot(Vector3.Normalize(normal), facing) > Along;
}
