namespace Forecourt.Engine.Navigation;

/// <summary>A point on the walkable ground, with the patch that it lies in.</summary>
readonly record struct Foothold(Patch Patch, Vector2 Point)
{
    public Vector3 Position => Patch.GroundAt(Point);

    /// <summary>Whether a straight walk ends at the goal, and on its storey.</summary>
    public bool Reaches(Vector3 goal) =>
        WalkTowards(goal.Plan, out var end) is null
        && MathF.Abs(end.Patch.RoughHeightAt(end.Point) - goal.Y) < NavGrid.Headroom / 2;

    /// <summary>Whether it reaches the goal with room to spare on either hand.</summary>
    public bool ReachesFreely(Vector3 goal)
    {
        const float Spare = 0.15f;
        var aside = Vector3.Cross(Vector3.Up, (goal.Plan - Point).AtHeight(0).Normalized) * Spare;
        return Reaches(goal) && ReachesFrom(aside, goal) && ReachesFrom(-aside, goal);
    }

    /// <summary>Takes a step, and slides along whatever stops it.</summary>
    public Foothold Slide(Vector2 step)
    {
        var goal = Point + step;
        if (WalkTowards(goal, out var end) is { } wall)
            end.WalkTowards(
                wall is Edge.West or Edge.East ? goal with { X = end.Point.X } : goal with { Y = end.Point.Y },
                out end
            );
        return end;
    }

    /// <summary>The first and last stretch aren't asked to have room, so that a walk may start or end at a wall.</summary>
    bool ReachesFrom(Vector3 aside, Vector3 goal)
    {
        const float Grace = 0.3f;
        var way = goal.Plan - Point;
        if (way.Length() <= 2 * Grace)
            return true;
        var grace = Vector2.Normalize(way) * Grace;
        return WalkTowards(Point + grace + aside.Plan, out var beside) is null
            && beside.WalkTowards(goal.Plan - grace + aside.Plan, out _) is null;
    }

    /// <summary>Walks a straight line from patch to patch. Returns the edge that stopped it, if one did.</summary>
    Edge? WalkTowards(Vector2 goal, out Foothold end)
    {
        var (patch, from) = (Patch, Point);
        var way = goal - from;
        while (true)
        {
            var toSide = Exit(from.X, way.X, patch.Min.X, patch.Max.X);
            var toEnd = Exit(from.Y, way.Y, patch.Min.Y, patch.Max.Y);
            var share = MathF.Min(1, MathF.Min(toSide, toEnd));
            var point = patch.Clamp(from + way * share);
            var edge = toSide < toEnd ? (way.X > 0 ? Edge.East : Edge.West) : (way.Y > 0 ? Edge.North : Edge.South);
            if (share < 1 && patch.Beyond(edge, point) is { } next)
            {
                patch = next;
                continue;
            }
            end = new Foothold(patch, point);
            return Vector2.DistanceSquared(point, goal) > 1e-7f ? edge : null;
        }
    }

    static float Exit(float from, float way, float min, float max) =>
        way == 0 ? float.MaxValue : ((way > 0 ? max : min) - from) / way;
}
