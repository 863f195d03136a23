namespace Forecourt.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>How fast the entity closes in on the foothold, in metres a second.</summary>
    const float CatchUpSpeed = 2;

    /// <summary>A corner this near is stepped onto at once.</summary>
    const float Touching = 0.06f;

    NavSurface? surface;
    NavMap? map;
    Foothold foothold;
    Vector3 ground;

    /// <summary>Where the entity was left; if it is elsewhere, other code has moved it.</summary>
    Vector3 placedAt;

    /// <summary>From the foothold to the entity. It turns the jump up a kerb, or out of a new obstacle, into a step.</summary>
    Vector3 lag;

    /// <summary>Whether other code has put the entity where it is, say on a chair, and it should be left there.</summary>
    bool wasPut;

    /// <summary>Makes the foothold agree with the entity and the present ground. False when there is no ground.</summary>
    bool FindFooting()
    {
        if (!IsRunning)
            return false;
        var wasMoved = Vector3.DistanceSquared(Position, placedAt) > 1e-8f;
        if (!wasMoved && surface is { IsRunning: true } && surface.Map == map && !foothold.Patch.IsStale)
            return true;

        if (wasMoved)
            NoteMoved();
        if (Walkable.Find(Position, Walkable.Reach) is not { } found)
        {
            surface = null;
            return false;
        }
        (surface, foothold, map) = (found.Surface, found.Foothold, found.Surface.Map);
        ground = foothold.Position;
        lag = Position - ground;
        return true;
    }

    void NoteMoved()
    {
        (placedAt, wasPut) = (Position, true);
        if (hasArrived)
            ClearPath();
        IsPathPending = HasPath;
    }

    void StepTo(Foothold next)
    {
        // A slope is followed exactly; only what rises faster than it goes forward is eased.
        var position = next.Position;
        var rise = position.Y - ground.Y;
        if (MathF.Abs(rise) > Vector2.Distance(next.Point, foothold.Point) + 0.001f)
            lag.Y -= rise;
        (foothold, ground) = (next, position);
    }

    void HopTo(Corner corner)
    {
        lag += ground - corner.Position;
        (foothold, ground) = corner;
    }

    void CatchUp()
    {
        lag = lag.MoveTowards(Vector3.Zero, MathF.Max(CatchUpSpeed, Speed) * Clock.Delta);
        Place();
    }

    void Place()
    {
        Position = ground + lag;
        (placedAt, wasPut) = (Position, false);
    }
}
