namespace Forecourt.Content.Models;

/// <summary>Paths for tubes and ribbons.</summary>
public static class Curves
{
    /// <summary>A hose or wire that hangs between two points.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float drop, int steps = 10) =>
        Bend(from, (from + to) / 2 + Vector3.Down * drop * 2, to, steps);

    /// <summary>A curve from one point to another that is pulled toward a third.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 pull, Vector3 to, int steps = 6) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => (float)i / steps)
                .Select(t => from.Blend(pull, t).Blend(pull.Blend(to, t), t)),
        ];

    /// <summary>Straight runs through the points, with each corner rounded off over the given distance.</summary>
    public static Vector3[] Rounded(ReadOnlySpan<Vector3> points, float reach, int steps = 4)
    {
        List<Vector3> path = [points[0]];
        for (var i = 1; i < points.Length - 1; i++)
        {
            var corner = points[i];
            Vector3 Near(Vector3 other) =>
                corner.MoveTowards(other, MathF.Min(reach, corner.DistanceTo(other) * 0.49f));
            path.AddRange(Bend(Near(points[i - 1]), corner, Near(points[i + 1]), steps));
        }
        return [.. path, points[^1]];
    }
}
