namespace Forecourt.Engine.Graphics;

/// <summary>The face that a plane cuts through a solid, pieced together from where it crosses the triangles.</summary>
sealed class CrossSection(Plane plane)
{
    /// <summary>Ends this close together are one point.</summary>
    const float Weld = 1e-4f;

    /// <summary>Turns the plane's own space, in which Z is its normal, into the solid's.</summary>
    readonly Quaternion frame = Quaternion.Between(Vector3.Forward, plane.Normal);
    readonly List<(Vector2 From, Vector2 To)> edges = [];

    public void Add(ReadOnlySpan<Vector3> triangle)
    {
        Vector2? from = null;
        Vector2? to = null;
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (triangle[i], triangle[(i + 1) % 3]);
            var (aDistance, bDistance) = (Plane.DotCoordinate(plane, a), Plane.DotCoordinate(plane, b));
            if (aDistance > 0 && bDistance <= 0)
                from = Flatten(Vector3.Lerp(b, a, bDistance / (bDistance - aDistance)));
            else if (aDistance <= 0 && bDistance > 0)
                to = Flatten(Vector3.Lerp(a, b, aDistance / (aDistance - bDistance)));
        }
        if (from is { } start && to is { } end && Vector2.Distance(start, end) > Weld / 2)
            edges.Add((start, end));
    }

    /// <summary>Three corners to a triangle, facing along the plane's normal.</summary>
    public IEnumerable<Vector3> Triangles()
    {
        List<List<Vector2>> loops = [];
        while (edges.Count > 0)
            loops.Add(TakeLoop());
        // The outline of a solid runs anticlockwise, and that of a hollow in it the other way.
        var isSolid = loops.ToLookup(loop => Triangulation.SignedArea(loop) > 0);
        foreach (var outline in isSolid[true])
        {
            var holes = isSolid[false].Where(hole => hole.All(point => Encloses(outline, point))).ToList();
            List<Vector2> points = [.. outline, .. holes.SelectMany(hole => hole)];
            foreach (var index in Triangulation.Fill(outline, holes))
                yield return frame * new Vector3(points[index], -plane.D);
        }
    }

    List<Vector2> TakeLoop()
    {
        List<Vector2> loop = [edges[0].From];
        for (var next = 0; next >= 0; next = EdgeFrom(loop[^1]))
        {
            loop.Add(edges[next].To);
            edges.RemoveAt(next);
        }
        if (Vector2.Distance(loop[0], loop[^1]) <= Weld)
            loop.RemoveAt(loop.Count - 1);
        return loop;
    }

    int EdgeFrom(Vector2 point)
    {
        var (best, within) = (-1, Weld);
        for (var i = 0; i < edges.Count; i++)
            if (Vector2.Distance(edges[i].From, point) is var gap && gap < within)
                (best, within) = (i, gap);
        return best;
    }

    Vector2 Flatten(Vector3 point) => (frame.Inverted * point).AsVector2();

    static bool Encloses(List<Vector2> outline, Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }
        return isInside;
    }
}
