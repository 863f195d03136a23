namespace Forecourt.Engine.Navigation;

/// <summary>A triangle level enough to stand on, kept to give feet their exact height.</summary>
readonly record struct Tread(Vector3 A, Vector3 B, Vector3 C)
{
    const float Slack = 1e-4f;

    /// <summary>The height over a point, or null beside the triangle.</summary>
    public float? HeightAt(Vector2 point)
    {
        var (u, v, p) = ((B - A).Plan, (C - A).Plan, point - A.Plan);
        var area = Vector2.Cross(u, v);
        var (s, t) = (Vector2.Cross(p, v) / area, Vector2.Cross(u, p) / area);
        return s >= -Slack && t >= -Slack && s + t <= 1 + Slack ? A.Y + s * (B.Y - A.Y) + t * (C.Y - A.Y) : null;
    }
}
