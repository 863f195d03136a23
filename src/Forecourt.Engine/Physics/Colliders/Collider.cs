namespace Forecourt.Engine.Physics;

/// <summary>
/// A volume for bodies, walkers and probes to meet. It is part of the nearest <see cref="Physics.Body"/> on its entity
/// or above it. Without one it stands wherever its entity is put, and costs nothing while it stands still.
/// </summary>
public abstract partial class Collider : Component
{
    static readonly List<Collider> RunningColliders = [];

    int runningIndex;
    HashSet<Collider>? ignored;

    private protected Collider() { }

    /// <summary>Every running collider, triggers included.</summary>
    public static IReadOnlyList<Collider> Running => RunningColliders;

    /// <summary>A trigger stops nothing, and reports what is inside it through the contact hooks.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The body that this collider is part of.</summary>
    public Body? Body => IsRunning ? Synced().owner : FindBody();

    /// <summary>Whether it is part of a body, or has been moved since the physics first saw it.</summary>
    public bool IsMobile => Body is not null || HasRoamed;

    /// <summary>The bounds in the entity's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Entity.WorldMatrix);

    /// <summary>Appends the surface in world space: three corners to a triangle, wound as a <see cref="Mesh"/> is.</summary>
    public abstract void AppendTriangles(List<Vector3> corners);

    /// <summary>Lets two colliders pass through each other, or makes them solid to each other again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        NoteIgnored(other, ignore);
        other.NoteIgnored(this, ignore);
    }

    /// <summary>Whether the layers and the ignored pairs let these two stop each other.</summary>
    public bool CollidesWith(Collider other) =>
        CollisionMatrix.Collide(Entity.Layer, other.Entity.Layer) && ignored?.Contains(other) != true;

    protected override void Enabled()
    {
        runningIndex = RunningColliders.Count;
        RunningColliders.Add(this);
        MarkChanged();
    }

    protected override void Disabled()
    {
        var last = RunningColliders[^1];
        RunningColliders[last.runningIndex = runningIndex] = last;
        RunningColliders.RemoveAt(RunningColliders.Count - 1);
        Withdraw();
        Triggers.Review(this);
    }

    protected override void Destroyed()
    {
        if (ignored is null)
            return;
        foreach (var other in ignored)
            other.ignored?.Remove(this);
    }

    protected override void Moved() => MarkChanged();

    protected override void Rearranged() => MarkChanged();

    void NoteIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        // A new shape forgets the contacts that the old one had.
        if ((ignore ? ignored.Add(other) : ignored.Remove(other)) && owner is not null)
            MarkReshaped();
    }
}
