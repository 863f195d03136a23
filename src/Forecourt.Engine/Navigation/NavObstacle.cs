namespace Forecourt.Engine.Navigation;

/// <summary>A box that is carved out of the walkable ground while it is enabled, such as a parked car.</summary>
public sealed class NavObstacle : Component
{
    static readonly List<NavObstacle> RunningObstacles = [];

    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>How far it must move before its hole follows.</summary>
    public float MoveThreshold { get; set; } = 0.4f;

    /// <summary>How far beyond the front of the box the ground is taken away too: the way that it is about to go.</summary>
    public float Ahead { get; set; }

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
        if (Carving!.Drift(Entity, Box) > MoveThreshold)
            Carve();
    }

    protected override void Disabled()
    {
        RunningObstacles.Remove(this);
        Carving = null;
    }

    Bounds Box
    {
        get
        {
            var ahead = Vector3.Forward * MathF.Max(0, Ahead);
            return Bounds.Around(Center + ahead / 2, Size + ahead);
        }
    }

    void Carve() => Carving = new Carving(Entity, Box);
}
