namespace Forecourt.Engine.Navigation;

/// <summary>A side of a patch; east is +X and north is +Z.</summary>
enum Edge
{
    West,
    East,
    South,
    North,
}

/// <summary>The stretch of a patch's edge that leads into a neighbour.</summary>
readonly record struct Portal(Patch To, Edge Edge, Vector2 Min, Vector2 Max)
{
    const float Slack = 0.001f;

    /// <summary>How far paths keep from the ends of an opening that is wide enough.</summary>
    const float CornerMargin = 0.3f;

    int Along => Edge is Edge.West or Edge.East ? 1 : 0;

    public bool Spans(Vector2 point) => point[Along] >= Min[Along] - Slack && point[Along] <= Max[Along] + Slack;

    /// <summary>Where to pass through on the shortest way between two points, keeping off the corners.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 to)
    {
        var across = 1 - Along;
        var (before, after) = (MathF.Abs(from[across] - Min[across]), MathF.Abs(to[across] - Min[across]));
        var share = before + after > Slack ? before / (before + after) : 0.5f;
        var inset = (Max - Min) * MathF.Min(0.5f, CornerMargin / (Max - Min)[Along]);
        return Vector2.Min(Vector2.Max(Vector2.Lerp(from, to, share), Min + inset), Max - inset);
    }
}
