namespace Forecourt.Playtest;

/// <summary>How close the drawn surfaces come to a point, from the meshes that the visuals near it would draw.</summary>
sealed class NearTriangles(Viewpoint view) : IDrawList
{
    readonly List<(Mesh Mesh, Matrix4x4 World)> found = [];

    public float Blend => 1;
    public Viewpoint View => view;

    public void Add(Mesh mesh, Material material, in MeshInstance instance) => found.Add((mesh, instance.World));

    // People bend their meshes; none of them stands in the way in the plays that ask.
    public void Add(SkinnedPiece piece, Material material, in MeshInstance instance, Matrix4x4[] bones) { }

    /// <summary>The nearest drawn surface within a reach of the view's eye, and what draws it, or null.</summary>
    public static (float Distance, Visual Owner)? Nearest(Viewpoint view, float reach, LayerMask layers)
    {
        var eye = view.Position;
        (float, Visual)? nearest = null;
        foreach (var visual in Visual.All)
        {
            if (!visual.IsRunning || !layers.Contains(visual.Entity.Layer))
                continue;
            if (!visual.WorldBounds.Grown(reach).Contains(eye))
                continue;
            var list = new NearTriangles(view);
            visual.Draw(list);
            foreach (var (mesh, world) in list.found)
            {
                if (!mesh.Bounds.Transformed(world).Grown(reach).Contains(eye))
                    continue;
                var distance = Closest(mesh, world, view);
                if (distance < reach && distance < (nearest?.Item1 ?? float.MaxValue))
                    nearest = (distance, visual);
            }
        }
        return nearest;
    }

    /// <summary>The nearest distance to the part of the mesh that lies in front of the eye, where the picture is cut.</summary>
    static float Closest(Mesh mesh, in Matrix4x4 world, Viewpoint view)
    {
        var best = float.MaxValue;
        var (eye, ahead) = (view.Position, view.Rotation * Vector3.Forward);
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        Span<Vector3> front = stackalloc Vector3[4];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, world);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, world);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, world);
            var count = InFront(a, b, c, eye, ahead, front);
            for (var k = 1; k + 1 < count; k++)
            {
                best = MathF.Min(best, Vector3.Distance(eye, OnTriangle(eye, front[0], front[k], front[k + 1])));
            }
        }
        return best;
    }

    /// <summary>The corners of the part of a triangle that lies in front of the eye: none, three or four.</summary>
    static int InFront(Vector3 a, Vector3 b, Vector3 c, Vector3 eye, Vector3 ahead, Span<Vector3> corners)
    {
        ReadOnlySpan<Vector3> triangle = [a, b, c];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            var (depthFrom, depthTo) = (Vector3.Dot(from - eye, ahead), Vector3.Dot(to - eye, ahead));
            if (depthFrom >= 0)
                corners[count++] = from;
            if ((depthFrom >= 0) != (depthTo >= 0) && count < corners.Length)
                corners[count++] = from + (to - from) * (depthFrom / (depthFrom - depthTo));
        }
        return count;
    }

    /// <summary>The point of a triangle nearest to a point, found region by region.</summary>
    static Vector3 OnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
