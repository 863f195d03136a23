namespace Forecourt.Engine.Navigation;

/// <summary>A box that is carved out of the walkable ground while it is enabled, such as a parked car.</summary>
public sealed class NavObstacle : Component
{
    static readonly List<NavObstacle> RunningObstacles = [];

    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>How far it must move before its hole follows.</summary>
    public float MoveThreshold { get; set; } = 0.4f;

    internal static IReadOnlyList<NavObstacle> Running => RunningObstacles;

    internal Carving? Carving
    {
        get;
        private set
        {
            NavSurface.MarkCarved(field);
            NavSurface.MarkCarved(field = value);
        }
    }

    protected override void Enabled()
    {
        RunningObstacles.Add(this);
        Carve();
    }

    protected override void Tick()
    {
        if (Carving!.Drift(Entity, Center) > MoveThreshold)
            Carve();
    }

    protected override void Disabled()
    {
        RunningObstacles.Remove(this);
        Carving = null;
    }

    void Carve() => Carving = new Carving(Entity, Bounds.Around(Center, Size));
}
