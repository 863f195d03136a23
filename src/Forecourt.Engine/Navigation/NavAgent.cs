namespace Forecourt.Engine.Navigation;

/// <summary>
/// Walks its entity, whose origin is at the feet, over the walkable ground. Code may move the entity directly: an agent
/// on its way walks on from there, and one that has arrived forgets its path and stays where it is put.
/// </summary>
public sealed partial class NavAgent : Component
{
    static readonly List<NavAgent> Running = [];

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 2;

    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>A stopped agent stands still and keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it turns its entity the way it walks.</summary>
    public bool TurnsEntity { get; set; } = true;

    /// <summary>
    /// Whether, switched on a little off the ground, it steps back onto it rather than being put there at once: for
    /// someone who leaves a spot they worked at, where the ground has been shaped anew around them.
    /// </summary>
    public bool EasesOntoGround { get; set; }

    /// <summary>The furthest that it eases back; from further off it is put on the ground at once.</summary>
    const float MostEased = 2;

    /// <summary>How it really moved in the last tick.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsOnSurface => FindFooting();

    /// <summary>Puts it on the ground nearest a point and drops its path. With no ground there it is moved all the same.</summary>
    public bool Warp(Vector3 point)
    {
        ClearPath();
        Position = point;
        surface = null;
        if (!FindFooting())
            return false;
        lag = Vector3.Zero;
        Place();
        return true;
    }

    protected override void Enabled()
    {
        Running.Add(this);
        // While a scene is waking, the colliders that the ground is baked from may not all be there yet.
        if (NavSurface.Running.All(surface => surface.IsBaked) && !(EasesOntoGround && StepBackOn()))
            Warp(Position);
    }

    /// <summary>Takes the nearest ground as its foothold and leaves the way there to be caught up with.</summary>
    bool StepBackOn()
    {
        ClearPath();
        surface = null;
        if (!FindFooting() || lag.Length() > MostEased)
            return false;
        wasPut = false;
        return true;
    }

    protected override void Started()
    {
        if (!HasPath)
            Warp(Position);
    }

    protected override void Tick()
    {
        if (Clock.Delta == 0)
            return;
        if (!FindFooting())
        {
            ClearPath();
            return;
        }
        ReviewPath();
        if (IsUnderWay)
            Walk();
        else
            Stand();
    }

    protected override void Disabled()
    {
        Running.Remove(this);
        ClearPath();
        surface = null;
    }
}
