namespace Forecourt.Engine.Maths;

/// <summary>Cuts a flat polygon, which may be concave and have holes, into triangles.</summary>
public static class Triangulation
{
    /// <summary>
    /// Three indices to a triangle, counting through the outline's points and then each hole's. The contours may run
    /// either way; every triangle runs anticlockwise, with X to the right and Y up.
    /// </summary>
    public static int[] Fill(IReadOnlyList<Vector2> outline, IEnumerable<IReadOnlyList<Vector2>>? holes = null)
    {
        List<Vector2> points = [];
        var ring = AddContour(points, outline, anticlockwise: true);
        var openings = (holes ?? [])
            .Select(hole => AddContour(points, hole, anticlockwise: false))
            .Where(hole => hole.Count >= 3)
            .OrderByDescending(hole => hole.Max(index => points[index].X))
            .ToList();
        if (ring.Count < 3)
            return [];
        // Taken from right to left, each hole can see some corner of what is already joined.
        foreach (var hole in openings)
            Join(points, ring, hole);
        return ClipEars(points, ring);
    }

    /// <summary>The area inside a contour: positive when it runs anticlockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> contour)
    {
        var doubled = 0.0;
        for (var i = 2; i < contour.Count; i++)
            doubled += Turn(contour[0], contour[i - 1], contour[i]);
        return (float)(doubled / 2);
    }

    static List<int> AddContour(List<Vector2> points, IReadOnlyList<Vector2> contour, bool anticlockwise)
    {
        var ring = Enumerable
            .Range(0, contour.Count)
            .Where(i => contour[i] != contour[(i + 1) % contour.Count])
            .Select(i => points.Count + i)
            .ToList();
        points.AddRange(contour);
        if (SignedArea(contour) > 0 != anticlockwise)
            ring.Reverse();
        return ring;
    }

    /// <summary>Makes a hole part of the ring, by a slit from its rightmost corner to the nearest corner in sight.</summary>
    static void Join(List<Vector2> points, List<int> ring, List<int> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(index => points[index].X));
        var from = points[hole[start]];
        var end = Enumerable
            .Range(0, ring.Count)
            .Where(i => points[ring[i]].X > from.X)
            .OrderBy(i => Vector2.DistanceSquared(points[ring[i]], from))
            .FirstOrDefault(
                i => OpensTowards(Corner(points, ring, i), from) && !Crosses(points, ring, from, points[ring[i]]),
                -1
            );
        if (end >= 0)
            ring.InsertRange(end + 1, [.. hole[start..], .. hole[..(start + 1)], ring[end]]);
    }

    static bool OpensTowards((Vector2 Before, Vector2 At, Vector2 After) corner, Vector2 point)
    {
        var (a, b, c) = corner;
        return Turn(a, b, c) >= 0
            ? Turn(a, b, point) > 0 && Turn(b, c, point) > 0
            : Turn(a, b, point) > 0 || Turn(b, c, point) > 0;
    }

    static bool Crosses(List<Vector2> points, List<int> ring, Vector2 from, Vector2 to)
    {
        for (var i = 0; i < ring.Count; i++)
        {
            var (a, b, _) = Corner(points, ring, i);
            if (Turn(from, to, a) * Turn(from, to, b) <= 0 && Turn(a, b, from) * Turn(a, b, to) < 0)
                return true;
        }
        return false;
    }

    static int[] ClipEars(List<Vector2> points, List<int> ring)
    {
        List<int> triangles = [];
        for (int at = 0, misses = 0; ring.Count >= 3; at %= ring.Count)
        {
            var (a, b, c) = Corner(points, ring, at);
            // A contour that crosses itself can run out of ears; it then loses a corner so that the cutting ends.
            if (misses <= ring.Count && !IsSpike(a, b, c) && !IsEar(points, ring, a, b, c))
            {
                (at, misses) = (at + 1, misses + 1);
                continue;
            }
            if (Turn(a, b, c) > 0)
                triangles.AddRange(ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);
            ring.RemoveAt(at);
            misses = 0;
        }
        return [.. triangles];
    }

    /// <summary>A corner where the ring doubles back on itself, as is left at the end of a slit.</summary>
    static bool IsSpike(Vector2 a, Vector2 b, Vector2 c) => Turn(a, b, c) == 0 && Vector2.Dot(b - a, c - b) <= 0;

    static bool IsEar(List<Vector2> points, List<int> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) <= 0)
            return false;
        foreach (var index in ring)
        {
            var p = points[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }
        return true;
    }

    static (Vector2, Vector2, Vector2) Corner(List<Vector2> points, List<int> ring, int at) =>
        (points[ring[(at + ring.Count - 1) % ring.Count]], points[ring[at]], points[ring[(at + 1) % ring.Count]]);

    /// <summary>Positive when the way from a through b to c bends left.</summary>
    static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
}
