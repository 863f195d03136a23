/*
 * Runs one robbery from spawn to exit. Stolenable spawns the thief and calls Initialize, which
 * sends him walking to the item; on arrival Reach starts a pause, whose end runs Take, and Take
 * sends him running to a station's customer spawn point, where GetAway destroys the loot. Until
 * then the item is only deactivated, with takenBox as the link to it, so OnKnockedDown can put the
 * same entity back.
 */
namespace Forecourt.Game.Customers;

/// <summary>A thief who walks up to something left outside, takes it and runs off with it, unless knocked down first.</summary>
public sealed class Thief : Visitor
{
    const float ItemReach = 5;
    const float GrabReach = 7;
    const float TakingSeconds = 2.5f;
    const float WalkingSpeed = 1.9f;
    const float RunningSpeed = 3.6f;
    const float HomeReach = 1000;
    const float WitnessReach = 10;
    const int RightBehaviour = 5;

    /// <summary>The thief who is about; there is only ever one.</summary>
    public static Thief? thief;

    /// <summary>The box in his arms, which carries the product's label.</summary>
    public required Entity boxVisual;

    /// <summary>What he carries when the item is not a box.</summary>
    public required Entity drugVisual;

    public Stolenable? takenBox;

    public void Initialize(Stolenable box)
    {
        // Claimed before the path check below, because Stolenable.CallThief sends nobody while
        // this thief exists; Disabled gives the claim up.
        thief = this;
        (takenBox, knockedDown) = (null, false);
        (boxVisual.Active, drugVisual.Active) = (false, false);
        animator.SetBool("Run", false);
        animator.SetLayerWeight(1, 0);
        if (Walkable.Nearest(box.Position, ItemReach) is not { } near)
        {
            Vanish();
            return;
        }
        navMeshAgent.IsEnabled = true;
        navMeshAgent.Speed = WalkingSpeed;
        SetOff(near, () => Reach(box));
    }

    protected override ChatMessage? TakeViewer(ExampleIRCListener chat) => chat.GetRandomThiefChatter();

    protected override void Disabled()
    {
        // Only the holder clears the claim, so disabling an earlier thief can't erase a later one.
        if (thief == this)
            thief = null;
    }

    void Reach(Stolenable box)
    {
        // A stopped agent makes Visitor.Tick call TickPause instead of WalkOn, so Take has to set
        // it going again.
        navMeshAgent.IsStopped = true;
        Entity.LookAt(box.Position with { Y = Position.Y });
        animator.Trigger("Take");
        (stopTime, OnStopTimeFinished) = (TakingSeconds, () => Take(box));
    }

    void Take(Stolenable item)
    {
        navMeshAgent.IsStopped = false;
        // The item may have changed during the pause: destroyed, hidden, moved or picked up by the
        // player. He then runs off empty-handed. GrabReach is larger than ItemReach because he
        // walks to the nearest walkable point, which may be up to 5 from the item.
        if (
            item.Exists()
            && item.Entity.ActiveInHierarchy
            && item.Position.DistanceTo(Position) < GrabReach
            && Pickable.current?.Entity != item.Entity
        )
        {
            if (item.Entity.Get<Box>() is { } box)
            {
                Box.PaintLabel(boxVisual, box.order);
                boxVisual.Active = true;
            }
            else
                drugVisual.Active = true;
            takenBox = item;
            item.Entity.Active = false;
            animator.SetLayerWeight(1, 1);
            animator.SetBool("Carrying", true);
            if (UIManager.instance.nearestStation.Exists())
                SoundManager.PlaySound(SoundManager.SoundType.Haha);
        }
        animator.SetBool("Run", true);
        navMeshAgent.Speed = RunningSpeed;
        var home = StationManager.GetNearest(Position, HomeReach)?.customerSpawnPointReference;
        if (home is null)
            Vanish();
        else
            SetOff(home.Position, GetAway);
    }

    void GetAway()
    {
        // Empty-handed, he leaves without a message or an achievement.
        if (takenBox.Exists())
        {
            var what =
                takenBox.Entity.Get<Box>() is { } box ? Strings.Get("Items", box.order.name)
                : takenBox.Entity.Get<Pickable>() is { pickableName: { Length: > 0 } name } ? Strings.Get("Items", name)
                : takenBox.Entity.Name;
            var text =
                ViewerName == ""
                    ? Strings.Get("UI", "The thief stole an item", what)
                    : Strings.Get("UI", "Thief viewer stole an item", ViewerName, what);
            Toasts.Show(text, ToastKind.Error);
            takenBox.Entity.Destroy();
            AchievementManager.SetAchievement("Get Robbed");
        }
        takenBox = null;
        Vanish();
    }

    protected override void OnKnockedDown()
    {
        // Makes Visitor.Tick return early, so he neither walks on nor finishes a pause.
        knockedDown = true;
        if (takenBox.Exists())
        {
            var item = takenBox.Entity;
            var body = item.Get<Body>();
            // What doesn't fall by itself is set down at his feet rather than left hanging in the air.
            var at = body is { IsKinematic: false } ? boxVisual.Position : Position + Entity.Forward * 0.6f;
            item.SetPose(at, boxVisual.Rotation);
            // Reactivating it also runs Stolenable.Enabled, which restarts the wait before its
            // next call for a thief.
            item.Active = true;
            body?.Teleport(at, boxVisual.Rotation);
            body?.Wake();
        }
        takenBox = null;
        (boxVisual.Active, drugVisual.Active) = (false, false);
        // The item is back by now whether or not the player is near; only the reward needs the
        // camera within 10.
        if (Camera.Main is not { } eye || eye.Entity.DistanceTo(Position) > WitnessReach)
            return;
        ReputationManager.instance.OnGainExp(RightBehaviour, "Right Behavior Point");
        Toasts.Show(
            ViewerName == "" ? Strings.Get("UI", "You got thief!") : Strings.Get("UI", "You got viewer!", ViewerName),
            ToastKind.Success
        );
    }
}
