namespace Forecourt.Engine.Graphics;

/// <summary>Anything that cameras see. Switching it or its entity off hides it.</summary>
public abstract class Visual : Component
{
    static readonly List<Visual> Showing = [];

    PoseTrail trail;
    int place;

    /// <summary>Every visual that is switched on, in no particular order.</summary>
    public static IReadOnlyList<Visual> All => Showing;

    /// <summary>Counts the visuals switched on and off, so that a renderer knows when <see cref="All"/> has changed.</summary>
    public static int ShowingRevision { get; private set; }

    public bool CastsShadow
    {
        get;
        set => Change(ref field, value);
    } = true;

    public abstract Bounds WorldBounds { get; }

    /// <summary>
    /// What the renderer keeps of it from one frame to the next, so that it needn't look it up. Nothing else uses it. A
    /// model tells it of each change.
    /// </summary>
    public object? RendererNote { get; set; }

    /// <summary>Whether it lies in the view of a running camera, hidden behind something or not. Needs no window.</summary>
    public bool IsSeen => IsRunning && Camera.AnySees(WorldBounds, Entity.Layer);

    /// <summary>
    /// Hands its meshes to the renderer. Two lists of one picture, such as its shadows and its view, may be filled at the
    /// same time on two threads, so whatever this keeps for later frames must be safe to work out from either.
    /// </summary>
    public abstract void Draw(IDrawList list);

    /// <summary>Notes where things stand before a tick, so that frames can be drawn between that tick and the last.</summary>
    public virtual void RememberPose() => trail.Remember(Entity);

    /// <summary>The entity's matrix part of the way through the latest tick.</summary>
    protected Matrix4x4 MatrixAt(float blend) => trail.MatrixAt(Entity, blend);

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Changed();
    }

    /// <summary>Something that decides how it is drawn has changed, or it has appeared or gone.</summary>
    protected virtual void Changed() { }

    protected override void Enabled()
    {
        place = Showing.Count;
        Showing.Add(this);
        ShowingRevision++;
        Changed();
    }

    protected override void Disabled()
    {
        var last = Showing[^1];
        Showing[place] = last;
        last.place = place;
        Showing.RemoveAt(Showing.Count - 1);
        ShowingRevision++;
        Changed();
    }
}
