namespace Forecourt.Game.Facilities;

/// <summary>A bed in the office, where a tired worker sleeps; the better the bed, the shorter the sleep.</summary>
public sealed class OfficeBed : Component, NPCIInteractable
{
    const float BedReach = 5;

    public static readonly List<OfficeBed> officeBeds = [];

    /// <summary>Where the sleeping worker lies.</summary>
    public required Entity positionForWorker;

    public Worker? sleeper;

    public Worker? AssignedWorker { get; set; }

    public bool NPCCanInteract => !sleeper.Exists();

    public void NPCInteract() => AssignedWorker = null;

    public Vector3 NavmeshPosition() =>
        Walkable.Nearest(Position, BedReach) is { } ground && ground.DistanceTo(Position) < BedReach
            ? ground
            : Vector3.Zero;

    /// <summary>The bed's level, which shortens the sleep.</summary>
    public int Level => Entity.GetInParents<UpgradeablePump>()?.currentUpgrade ?? 0;

    protected override void Enabled() => officeBeds.Add(this);

    protected override void Disabled() => officeBeds.Remove(this);
}
