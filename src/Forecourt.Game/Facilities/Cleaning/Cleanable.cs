namespace Forecourt.Game.Facilities;

/// <summary>
/// A spot of dirt on the floor: dirty while its entity is active. Scrubbed away with a cleaning tool it comes back a
/// while later; a worker's cleaning keeps it away until the next load.
/// </summary>
public sealed partial class Cleanable : Component, NPCIInteractable
{
    const float ScrubRate = 3;
    const float GoneScale = 0.25f;
    const int FewestReturnSeconds = 400;
    const int MostReturnSeconds = 999;

    /// <summary>How far above or below a spot a point may be and still lie on it.</summary>
    const float FloorTolerance = 0.3f;

    /// <summary>The spots that are dirty now.</summary>
    public static readonly List<Cleanable> cleanables = [];

    /// <summary>Its key in the slot, which no other saved thing shares.</summary>
    public string uniqueName = "";

    public Vector3 scale;

    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => Entity.ActiveInHierarchy;

    public void NPCInteract()
    {
        Entity.Active = false;
        AssignedWorker = null;
    }

    /// <summary>Whether a tool working at a point, with a head this wide, reaches the spot.</summary>
    public bool Covers(Vector3 point, float headSize) =>
        (Position - point).Flat.Length() < headSize + Entity.LocalScale.X;

    /// <summary>The first dirty spot on the floor that a point lying on it falls within.</summary>
    public static Cleanable? Under(Vector3 point, float headSize)
    {
        foreach (var spot in cleanables)
            if (MathF.Abs(spot.Position.Y - point.Y) < FloorTolerance && spot.Covers(point, headSize))
                return spot;
        return null;
    }

    /// <summary>One step of scrubbing, which shrinks the spot until it goes.</summary>
    public void OnClean(float multiplier)
    {
        var f = Math.Clamp(Clock.Delta * ScrubRate * multiplier, 0, 1);
        Entity.LocalScale += (Vector3.Zero - Entity.LocalScale) * f;
        if (Entity.LocalScale.X > GoneScale)
            return;
        Respawn();
        VFXManager.instance?.OnPoof(Position);
        Entity.Active = false;
    }

    /// <summary>Brings it back a while later. The player runs the wait, since this entity is off meanwhile.</summary>
    public void Respawn() => PlayerController.instance?.Run(ComingBack());

    protected override void Created()
    {
        scale = Entity.LocalScale;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Destroyed()
    {
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    protected override void Enabled() => cleanables.Add(this);

    protected override void Disabled() => cleanables.Remove(this);

    IEnumerable<Wait> ComingBack()
    {
        yield return Wait.Seconds(Chance.Through(FewestReturnSeconds, MostReturnSeconds));
        if (!this.Exists())
            yield break;
        Entity.LocalScale = scale;
        Entity.Active = true;
    }

    void OnSave(SlotCopy slot)
    {
        if (!Entity.Active)
            slot.Set(uniqueName, true);
    }

    void OnLoad()
    {
        if (!Slots.Contains(uniqueName))
            return;
        Entity.Active = false;
        Respawn();
    }
}
