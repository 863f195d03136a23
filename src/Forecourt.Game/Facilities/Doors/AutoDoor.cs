/*
 * Twice a second, Tick takes one of two paths: while a locker is set it keeps the door shut for
 * that customer, and otherwise it opens the door if someone is coming. Open arms a delayed Close,
 * and Close arms itself again as long as customers or workers linger. The entity may carry up to
 * three kinds of door part, each looked up on creation and skipped where absent. Door is only ever
 * toggled, so its doorOpen must be tested before each NPCInteract.
 */
namespace Forecourt.Game.Facilities;

/// <summary>
/// Opens its door by itself for the people who come near, and for the player with full hands, and closes it again once
/// nobody is about. A customer on the toilet behind it keeps it shut.
/// </summary>
public sealed partial class AutoDoor : Component
{
    const float CheckSeconds = 0.5f;
    const float LockerReach = 5;
    const float OpeningReach = 2.5f;
    const float CarrierReach = 5.5f;
    const float LingeringReach = 4;
    const float PlayerReach = 10;
    const float CloseSeconds = 0.5f;
    const float LingerSeconds = 2;

    public static readonly List<AutoDoor> autoDoors = [];

    public Door? door;
    public opencloseDoor? opencloseDoor;
    public opencloseDoorAnimation? opencloseDoorAnimation;
    public bool closeAfter = true;
    public bool openAutomaticallyForPlayer = true;
    public StationCustomer? locker;
    public float lockDelay;
    /// <summary>
    /// Minus infinity lets the first Tick check at once. That first check counts as zero elapsed
    /// time, since an infinite one would use up the whole lockDelay.
    /// </summary>
    public double lastCheckTime = double.NegativeInfinity;

    DelayedCall closing = null!;

    public static AutoDoor? GetNearest(Vector3 point, float tolerance) => autoDoors.Nearest(point, tolerance);

    protected override void Created()
    {
        door ??= Entity.Get<Door>();
        opencloseDoor ??= Entity.Get<opencloseDoor>();
        opencloseDoorAnimation ??= Entity.Get<opencloseDoorAnimation>();
        closing = new DelayedCall(this, Close);
    }

    protected override void Enabled() => autoDoors.Add(this);

    protected override void Disabled() => autoDoors.Remove(this);

    protected override void Tick()
    {
        if (Clock.Now < lastCheckTime + CheckSeconds)
            return;
        // The time since the last check, and not one tick's, so that a lock lasts as long as it says.
        var elapsed = double.IsFinite(lastCheckTime) ? (float)(Clock.Now - lastCheckTime) : 0;
        lastCheckTime = Clock.Now;
        if (locker is not null)
            KeepLocked(elapsed);
        else if (IsSomeoneComing())
            Open();
    }

    /// <summary>
    /// Ends the lock when the customer is gone, inactive or more than 5 away; people can open the
    /// door again from the next check. Until then lockDelay runs down by the time between checks:
    /// from 1.2, checks half a second apart leave 0.7, 0.2 and -0.3, and the third shuts the door.
    /// </summary>
    void KeepLocked(float elapsed)
    {
        if (!locker.Exists() || !locker.Entity.ActiveInHierarchy || locker.Position.DistanceTo(Position) > LockerReach)
        {
            locker = null;
            return;
        }
        lockDelay -= elapsed;
        if (door is { doorOpen: true } && lockDelay <= 0)
            door.NPCInteract();
    }

    bool IsSomeoneComing()
    {
        if (StationCustomer.Nearest(Position, OpeningReach) is not null)
            return true;
        if (StationManager.GetNearest(Position)?.NearestWorker(Position, OpeningReach) is not null)
            return true;
        if (Thief.thief.Exists() && Thief.thief.Position.DistanceTo(Position) <= OpeningReach)
            return true;
        if (Baby.Nearest(Position, OpeningReach) is not null)
            return true;
        // The player counts only while carrying something, and only if both the setting and this
        // door allow it. The reach is wider than for the others, 5.5 against 2.5.
        return UISettingsManager.autoOpenDoorsWhileCarrying
            && openAutomaticallyForPlayer
            && Pickable.current is not null
            && PlayerController.instance.Exists()
            && PlayerController.instance.Position.DistanceTo(Position) < CarrierReach;
    }

    void Open()
    {
        if (opencloseDoor is { open: false })
            opencloseDoor.Open();
        if (opencloseDoorAnimation is { open: false })
            opencloseDoorAnimation.Open();
        if (door is { doorOpen: false })
            door.NPCInteract();
        if (closeAfter)
            closing.Arm(CloseSeconds);
    }

    void Close()
    {
        if (
            StationCustomer.Nearest(Position, LingeringReach) is not null
            || StationManager.GetNearest(Position)?.NearestWorker(Position, LingeringReach) is not null
        )
        {
            // The wider reach of 4, against 2.5 for opening, keeps the door from shutting on
            // someone who has just stepped through; it looks again in two seconds.
            closing.Arm(LingerSeconds);
            return;
        }
        // The player near by may be on the way through.
        if (Viewer.DistanceTo(Position) < PlayerReach)
            return;
        opencloseDoor?.Close();
        opencloseDoorAnimation?.Close();
        if (door is { doorOpen: true })
            door.NPCInteract();
    }
}
