namespace Forecourt.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>How often a walker checks that its path still holds.</summary>
    const int TicksBetweenReviews = 20;

    readonly List<Corner> corners = [];
    Vector3 goal;
    int nextCorner;
    int plannedVersion;
    bool hasArrived;

    /// <summary>It keeps its path after arriving, until it is given another, cleared, moved or disabled.</summary>
    public bool HasPath => corners.Count > 0;

    /// <summary>True from being moved off its path until its next tick, when it finds a new one.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>Whether the path ends at the point asked for, and not just as near as it can get.</summary>
    public bool IsPathComplete { get; private set; }

    /// <summary>Where the path ends, which is on the ground and within reach; without a path, where the agent is.</summary>
    public Vector3 Destination => HasPath ? corners[^1].Position : Position;

    /// <summary>The length of what is left of the path; zero without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, ground);
            for (var i = nextCorner; i < corners.Count; from = corners[i++].Position)
                length += from.DistanceTo(corners[i].Position);
            return length;
        }
    }

    bool IsUnderWay => HasPath && !hasArrived && !IsStopped;

    /// <summary>Sets off for a point, or for as near it as it can get. False when the agent isn't on the ground.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!FindFooting())
            return false;
        if (HasPath && point == goal && !(hasArrived && (plannedVersion != map!.Version || !IsAtEnd)))
            return true;
        (goal, hasArrived) = (point, false);
        Plan();
        return true;
    }

    /// <summary>Whether a complete path leads to a point. The present path is left alone.</summary>
    public bool CanReach(Vector3 point) => FindFooting() && map!.Connects(foothold, point);

    public void ClearPath()
    {
        corners.Clear();
        IsPathPending = IsPathComplete = hasArrived = false;
        Velocity = pace = Vector3.Zero;
    }

    bool IsAtEnd => RemainingDistance <= StoppingDistance;

    void Plan()
    {
        IsPathComplete = map!.FindPath(foothold, goal, corners);
        (nextCorner, plannedVersion, IsPathPending) = (0, map.Version, false);
        leastRemaining = float.MaxValue;
    }

    void ReviewPath()
    {
        if (!HasPath || hasArrived)
            return;
        // Each walker has its own turn, so that a change of ground doesn't make them all search in one tick.
        var isTurn = (Clock.Frame + Running.IndexOf(this)) % TicksBetweenReviews == 0;
        if (
            IsPathPending
            || (isTurn && (plannedVersion != map!.Version || !foothold.Reaches(corners[nextCorner].Position)))
        )
            Plan();
    }

    /// <summary>Heads for the corner after the next as soon as it is in plain view, which rounds the bend.</summary>
    void PassCorners()
    {
        const float Near = 1;
        const float Close = 0.25f;
        for (; nextCorner < corners.Count - 1; nextCorner++)
        {
            var (corner, after) = (corners[nextCorner].Foothold, corners[nextCorner + 1].Position);
            var distance = Vector2.Distance(foothold.Point, corner.Point);
            if (distance <= Near && (distance <= Close ? foothold.Reaches(after) : foothold.ReachesFreely(after)))
                continue;
            if (distance > Touching || corner.Patch.IsStale)
                return;
            // In a tight spot the way on is open only from the corner itself.
            HopTo(corners[nextCorner]);
        }
    }
}
