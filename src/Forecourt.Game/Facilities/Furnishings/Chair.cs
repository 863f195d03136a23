namespace Forecourt.Game.Facilities;

/// <summary>
/// A seat for the player, where idle workers also rest. It may stand loose, be a placed part, or belong to the office
/// computer.
/// </summary>
public sealed partial class Chair : Component, IInteractable, NPCIInteractable, IPartState
{
    const float WorkerReach = 20;
    const float MostTiltForWorkers = 80;
    const float SeatReach = 5;

    public static readonly List<Chair> chairs = [];

    /// <summary>The chair the player sits on.</summary>
    public static Chair? isUsing;

    /// <summary>Where the player's seated view goes.</summary>
    public required Entity sitPosition;

    /// <summary>Where a worker sits; a chair without one is never offered to workers.</summary>
    public Entity? sitPositionForWorker;

    public double lastInteractTime = double.NegativeInfinity;

    /// <summary>The catalogue entry that a loose chair is made again from when a game is loaded.</summary>
    public string saveName = "";

    /// <summary>The worker who rests on it.</summary>
    public Worker? current;

    public bool canWorkersUse = true;

    public Worker? AssignedWorker { get; set; }

    public Body? Rb => Entity.Get<Body>();

    /// <summary>Neither a placed part nor a piece of the computer, so it is saved on its own.</summary>
    public bool IsLoose => Entity.Get<BuildingPart>() is null && Entity.Get<ComputerPart>() is null;

    bool IsCarried => Pickable.current.Exists() && Pickable.current.Entity == Entity;

    bool IsUpright => Entity.Up.AngleTo(Vector3.Up) < MostTiltForWorkers;

    /// <summary>The nearest free upright chair that workers may use, which nobody carries or sits on.</summary>
    public static Chair? Get(Vector3 point)
    {
        Chair? best = null;
        var bestDistance = WorkerReach;
        foreach (var chair in chairs)
        {
            if (
                !chair.Exists()
                || !chair.canWorkersUse
                || chair.sitPositionForWorker is null
                || chair.current.Exists()
                || chair == isUsing
                || chair.IsCarried
                || !chair.IsUpright
            )
                continue;
            var distance = chair.Position.DistanceTo(point);
            if (distance < bestDistance)
                (best, bestDistance) = (chair, distance);
        }
        return best;
    }

    public Vector3 NavmeshPosition() =>
        Walkable.Nearest(Position, SeatReach) is { } ground && ground.DistanceTo(Position) < SeatReach
            ? ground
            : Vector3.Zero;

    public bool NPCCanInteract => true;

    public void NPCInteract() { }

    public void Save(BuildingPart.SaveSettings record) => record.boolData = canWorkersUse;

    public void Restore(BuildingPart.SaveSettings record) => canWorkersUse = record.boolData;

    protected override void Started() => chairs.Add(this);

    // A chair taken down or burnt under the player must not leave him without a view.
    protected override void Destroyed()
    {
        chairs.Remove(this);
        if (isUsing == this)
            StandUp();
    }
}
