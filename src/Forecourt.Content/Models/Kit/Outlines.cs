namespace Forecourt.Content.Models;

/// <summary>Flat outlines, centred on the origin, for extruding, lofting and sketching.</summary>
public static class Outlines
{
    public static Vector2[] Rect(Vector2 size) =>
        [size / 2, new(-size.X / 2, size.Y / 2), -size / 2, new(size.X / 2, -size.Y / 2)];

    public static Vector2[] Circle(float radius, int sides = 16) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    /// <summary>Both ends included; angles run from +x toward +y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps = 6)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi((from + (to - from) * i / steps) / 180);
            points[i] = center + new Vector2(cos, sin) * radius;
        }
        return points;
    }

    public static Vector2[] RoundedRect(Vector2 size, float radius, int steps = 4)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) * 0.499f);
        var centers = Rect(size - new Vector2(2 * radius));
        return [.. centers.SelectMany((center, i) => Arc(center, radius, i * 90, i * 90 + 90, steps))];
    }

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [
            .. Arc(Vector2.Zero, 1, 90, 450, points * 2)[..^1]
                .Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius)),
        ];

    /// <summary>The outline with every edge moved inward, or outward for a negative distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var count = outline.Length;
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % count])).Sum();
        Vector2 Inward(int edge)
        {
            var along = new Vector3(outline[(edge + 1) % count] - outline[edge % count], 0).Normalized;
            return new Vector2(-along.Y, along.X) * (area < 0 ? -1 : 1);
        }
        return
        [
            .. outline.Select(
                (point, i) =>
                {
                    var (before, after) = (Inward(i + count - 1), Inward(i));
                    return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
                }
            ),
        ];
    }

    extension(Vector2[] outline)
    {
        /// <summary>The outline as a level ring of a loft: its points are (x, z).</summary>
        public Vector3[] AtHeight(float y, float z = 0) => Array.ConvertAll(outline, p => new Vector3(p.X, y, p.Y + z));

        /// <summary>The outline as an upright ring of a loft: its points are (x, y).</summary>
        public Vector3[] AtDepth(float z, float y = 0) => Array.ConvertAll(outline, p => new Vector3(p.X, p.Y + y, z));

        public Vector2[] Moved(float x, float y) => Array.ConvertAll(outline, p => p + new Vector2(x, y));
    }
}
