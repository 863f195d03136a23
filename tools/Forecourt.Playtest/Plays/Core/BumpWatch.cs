namespace Forecourt.Playtest;

/// <summary>
/// Rides on a loose box from the moment the game makes it, and notes the first time someone walking about runs into it,
/// or into it by way of another box that someone ran into, with where the box lay just before.
/// </summary>
sealed class BumpWatch : Component
{
    Vector3 before;

    /// <summary>Where the box lay in the physics step before the first bump; null while nobody has touched it.</summary>
    public Vector3? LayAt { get; private set; }

    /// <summary>Who bumped into it, or which bumped box it was knocked by.</summary>
    public string By { get; private set; } = "";

    /// <summary>
    /// Watches every box from the tick in which the game makes it, before it has taken a physics step: the boxes of a
    /// load are watched from where the load puts them. Runs until the launch ends.
    /// </summary>
    public static void WatchEveryBox() => Runtime.TickEnded += WatchNewBoxes;

    /// <summary>The watch on each box that a save would write now, in the order in which it writes them.</summary>
    public static List<BumpWatch?> OfSavedBoxes() =>
        Box.boxes.Where(box => box.Exists()).Select(box => box.Entity.Get<BumpWatch>()).ToList();

    static void WatchNewBoxes()
    {
        foreach (var box in Box.boxes)
            if (box.Exists() && box.Entity.Get<BumpWatch>() is null)
                box.Entity.Add(new BumpWatch());
    }

    protected override void PhysicsTick()
    {
        if (LayAt is null)
            before = Position;
    }

    protected override void Collided(Collision collision)
    {
        if (LayAt is not null || Bumper(collision.Other) is not { } bumper)
            return;
        (LayAt, By) = (before, bumper);
    }

    static string? Bumper(Collider other)
    {
        if (other.Entity.Layer == GameLayers.Npc)
            return other.Entity.Get<Worker>()?.GetName ?? other.Entity.Name;
        return (other.Body?.Entity ?? other.Entity).Get<BumpWatch>() is { LayAt: not null } knocked
            ? $"{knocked.Entity.Get<Box>()?.order.name ?? knocked.Entity.Name}, bumped by {knocked.By}"
            : null;
    }
}
