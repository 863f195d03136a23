namespace Forecourt.Game.Stations;

/// <summary>A smooth curve through three or more samples, which may change between readings.</summary>
public sealed class CatmullRomSpline(Vector3[] values)
{
    /// <summary>The curve at a fractional index; beyond the ends, the end samples.</summary>
    public Vector3 GetValue(float position)
    {
        var last = values.Length - 1;
        position = Math.Clamp(position, 0, last);
        var i = Math.Min((int)position, last - 1);
        return Interpolate(
            values[Math.Max(i - 1, 0)],
            values[i],
            values[i + 1],
            values[Math.Min(i + 2, last)],
            position - i
        );
    }

    /// <summary>The segment from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector3 Interpolate(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var (m1, m2) = ((p2 - p0) / 2, (p3 - p1) / 2);
        return p1 + t * (m1 + t * (3 * (p2 - p1) - 2 * m1 - m2 + t * (2 * (p1 - p2) + m1 + m2)));
    }
}
