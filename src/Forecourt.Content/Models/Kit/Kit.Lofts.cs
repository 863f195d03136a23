namespace Forecourt.Content.Models;

public sealed partial class Kit
{
    const float DefaultCrease = 40;

    /// <summary>
    /// Skins closed rings of equally many points, given in order along the shape and wound either way. Faces that meet at
    /// less than the crease angle are shaded as one curve.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Finish finish, bool capped = true, float crease = DefaultCrease)
    {
        var (faces, outward) = FaceNormals(rings);
        var count = rings[0].Length;
        var threshold = Scalar.Cos(crease);
        var latest = new int[rings.Count, count];

        int Corner(int ring, int index, Vector3 face)
        {
            index %= count;
            var normal = face * 0.001f;
            for (var row = Math.Max(ring - 1, 0); row <= Math.Min(ring, rings.Count - 2); row++)
                foreach (var column in (ReadOnlySpan<int>)[(index + count - 1) % count, index])
                    if (Vector3.Dot(faces[row, column], face) >= threshold)
                        normal += faces[row, column];
            normal = normal.Normalized * outward;
            ref var known = ref latest[ring, index];
            if (known == 0 || Vector3.Dot(corners[known - 1].Normal, normal) < 0.9999f)
                known = Point(rings[ring][index], normal) + 1;
            return known - 1;
        }

        for (var ring = 0; ring < rings.Count - 1; ring++)
        for (var i = 0; i < count; i++)
            if (faces[ring, i] is var face && face != Vector3.Zero)
                Quad(
                    Corner(ring, i, face),
                    Corner(ring, i + 1, face),
                    Corner(ring + 1, i + 1, face),
                    Corner(ring + 1, i, face)
                );
        if (capped)
        {
            Cap(rings[0], AreaNormal(rings[0]) * -outward);
            Cap(rings[^1], AreaNormal(rings[^1]) * outward);
        }
        Commit(finish);
    }

    /// <summary>
    /// Gives an outline depth, centred on its plane. Facing front or back, the outline is (x, y); left or right, it is a
    /// side view (z, y); up or down, a plan (x, z).
    /// </summary>
    public void Extrude(
        Vector3 center,
        ReadOnlySpan<Vector2> outline,
        float depth,
        Finish finish,
        Toward face = Toward.Front,
        float bevel = 0
    )
    {
        Vector3[] Ring(Vector2[] points, float offset) =>
            Array.ConvertAll(points, point => center + Lay(point, offset, face));
        var (full, end) = (outline.ToArray(), depth / 2);
        if (bevel < SmallestBevel)
        {
            Loft([Ring(full, -end), Ring(full, end)], finish);
            return;
        }
        var inset = Outlines.Inset(full, bevel);
        Loft([Ring(inset, -end), Ring(full, bevel - end), Ring(full, end - bevel), Ring(inset, end)], finish);
    }

    static Vector3 Lay(Vector2 point, float offset, Toward face) =>
        face switch
        {
            Toward.Left or Toward.Right => new(offset, point.Y, point.X),
            Toward.Up or Toward.Down => new(point.X, offset, point.Y),
            _ => new(point, offset),
        };

    /// <summary>The normal of each quad as the rings are wound, and the sign that turns those normals outward.</summary>
    static (Vector3[,] Faces, float Outward) FaceNormals(IReadOnlyList<Vector3[]> rings)
    {
        var count = rings[0].Length;
        var faces = new Vector3[rings.Count - 1, count];
        var middle = (Middle(rings[0]) + Middle(rings[^1])) / 2;
        var volume =
            Vector3.Dot(Middle(rings[^1]) - middle, AreaNormal(rings[^1]))
            - Vector3.Dot(Middle(rings[0]) - middle, AreaNormal(rings[0]));
        for (var ring = 0; ring < rings.Count - 1; ring++)
        for (var i = 0; i < count; i++)
        {
            var (near, far, next) = (rings[ring], rings[ring + 1], (i + 1) % count);
            var area = Vector3.Cross(far[next] - near[i], far[i] - near[next]);
            faces[ring, i] = area.LengthSquared() > 1e-18f ? Vector3.Normalize(area) : Vector3.Zero;
            volume += Vector3.Dot((near[i] + near[next] + far[i] + far[next]) / 4 - middle, area);
        }
        return (faces, volume < 0 ? -1 : 1);
    }

    static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    /// <summary>Points the way a ring's winding faces, and is twice as long as its area.</summary>
    static Vector3 AreaNormal(ReadOnlySpan<Vector3> ring)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < ring.Length; i++)
            sum += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        return sum;
    }

    void Cap(ReadOnlySpan<Vector3> ring, Vector3 facing)
    {
        if (facing.LengthSquared() < 1e-18f)
            return;
        var normal = Vector3.Normalize(facing);
        var flatten = Quaternion.Between(normal, Vector3.Forward);
        var outline = new Vector2[ring.Length];
        var first = corners.Count;
        for (var i = 0; i < ring.Length; i++)
        {
            outline[i] = (flatten * (ring[i] - ring[0])).AsVector2();
            Point(ring[i], normal);
        }
        foreach (var index in Triangulation.Fill(outline))
            triangles.Add(first + index);
    }
}
