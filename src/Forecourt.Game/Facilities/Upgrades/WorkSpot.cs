namespace Forecourt.Game.Facilities;

/// <summary>Finds where a worker stands to repair or upgrade something.</summary>
public static class WorkSpot
{
    const float Reach = 5;

    /// <summary>The walkable point nearest to the reference, or zero when none lies close to the thing itself.</summary>
    public static Vector3 Near(Entity thing, Entity? reference) =>
        Walkable.Nearest((reference ?? thing).Position, Reach) is { } point && thing.DistanceTo(point) < Reach
            ? point
            : Vector3.Zero;
}
