/*
 * Runs a wheel change in two passes over the same bolts, with its state in completed, remove and
 * onCompleteCoroutine. OnReset decides whether the wheel needs work, and Interact makes it IsUsing
 * and switches to viewCamera. Tick then calls Work, which turns the bolt nearest the pointer until
 * CanComplete holds and a coroutine starts. ThrowOldWheel sets remove to false for the second
 * pass; FinishNewWheel sets completed and leaves. DelayedComplete ends the job if the fallback
 * runs out while no coroutine is held.
 */
namespace Forecourt.Game.Stations;

/// <summary>
/// A wheel that may need changing on the lift. The player looks at it close up, points at each bolt to undo it, watches
/// the old wheel go, and points at the bolts again to do the new one up.
/// </summary>
public sealed partial class Repairable : Component, IInteractable
{
    const int NeedsChangingUpTo = 50;
    const float OutlineSight = 50;
    const float PointerReach = 30;
    const float CameraRate = 5;
    const float PauseSeconds = 1;
    const float FallbackSeconds = 60;
    const float ThrownLifeSeconds = 20;
    const float ThrownAngularDrag = 5;

    /// <summary>The wheel that the player is working on.</summary>
    public static Repairable? IsUsing;

    /// <summary>
    /// Starts true, so the wheel is not Usable until OnReset has chosen it for work.
    /// </summary>
    public bool completed = true;

    /// <summary>Whether the bolts are coming out; false once the new wheel is on.</summary>
    public bool remove = true;

    public StationCar? stationCar;
    public Outline? outlinable;
    public SphereCollider? meshCollider;
    public Entity? cameraPositionReference;

    /// <summary>Stands in for the player's camera while the wheel is worked on.</summary>
    public Camera? viewCamera;

    public Screw[] screws = [];
    public ModelRenderer[] meshRenderers = [];
    public Inflatable? ınflatable;

    /// <summary>The old wheel as it flies off.</summary>
    public Template? thrownWheel;

    /// <summary>
    /// While this is set, Work starts no other routine and DelayedComplete does nothing.
    /// </summary>
    public Routine? onCompleteCoroutine;
    DelayedCall? fallback;

    // Once for each visit: the fallback counts from the first turn of a bolt.
    bool fallbackArmed;

    public int InteractKey => 0;

    public bool Usable =>
        IsEnabled && !completed && stationCar is { stationCarStatus: StationCarStatus.Repairing } && !IsUsing.Exists();

    static StarterAssetsInputs Input => StarterAssetsInputs.instance;

    public void OnReset()
    {
        meshCollider ??= Entity.Get<SphereCollider>();
        // A wheel without bolts or a sphere collider counts as done, so it is not offered to the
        // player.
        completed = !(Chance.Percentile() <= NeedsChangingUpTo && screws.Length > 0 && meshCollider is not null);
        if (onCompleteCoroutine is not null)
            onCompleteCoroutine.Stop();
        onCompleteCoroutine = null;
        fallback?.Cancel();
        (fallbackArmed, remove) = (false, true);
        // Reset returns each bolt to the baseTarget that Measure recorded, so Measure has to run
        // before this.
        foreach (var screw in screws)
            screw.Reset();
        // Stopping ThrowOldWheel during its pause skips the step that shows the wheel again, so it
        // is done here.
        SetRenderersShown(true);
    }

    public void Interact()
    {
        IsUsing = this;
        foreach (var screw in screws)
            screw.transform.Active = true;
        if (PlayerEquipment.current >= 0)
            PlayerEquipment.instance.OnDeselect(drop: false);
        // The view starts at the player's own eye, so that Work can glide it to the wheel without
        // a jump.
        var eye = PlayerController.instance.playerCamera.Entity;
        viewCamera?.Entity.SetPose(eye.Position, eye.Rotation);
        viewCamera?.IsEnabled = true;
        HidePlayerUI(true);
    }

    public void Show() => Prompt.Show("Press to Repair", InteractKey);

    public void Hide() => Prompt.Hide(PromptLine.Main);

    /// <summary>Steps back from the wheel, keeping the bolts as they are.</summary>
    public void Leave()
    {
        // Disabled and both ways of completing call this even when the player is elsewhere.
        // Without the check, one wheel could close the view of another that is in use.
        if (IsUsing != this)
            return;
        IsUsing = null;
        OnClose();
        viewCamera?.IsEnabled = false;
        if (UIManager.instance.Exists())
            HidePlayerUI(false);
        if (PlayerController.instance.Exists())
            PlayerController.instance.interactBlockTime = Clock.Now;
    }

    public static void HidePlayerUI(bool enable)
    {
        var ui = UIManager.instance;
        ui.playerUIforCashRegister.Active = !enable;
        ui.backFromRepairing.Active = enable;
        PlayerController.instance.View.IsEnabled = !enable;
    }

    /// <summary>The bolt nearest a point.</summary>
    public Screw? GetScrew(Vector3 point) => screws.MinBy(screw => screw.transform.Position.DistanceTo(point));

    /// <summary>
    /// The margin of 0.1 spares the player the last bit of each bolt. Coming out, bolts at 0.95 and
    /// 0.9 pass but one at 0.85 does not. Once remove turns false the same bolts fail the 0.1 test,
    /// so the second pass starts unfinished. An empty array passes either way.
    /// </summary>
    public bool CanComplete() =>
        remove
            ? Array.TrueForAll(screws, static screw => screw.amount >= 0.9f)
            : Array.TrueForAll(screws, static screw => screw.amount <= 0.1f);

    public void OnClose()
    {
        foreach (var screw in screws)
            screw.transform.Active = false;
    }

    protected override void Created()
    {
        meshCollider ??= Entity.Get<SphereCollider>();
        meshCollider?.IsEnabled = false;
        outlinable = Entity.Get<Outline>();
        outlinable?.IsEnabled = false;
        ınflatable = Entity.Get<Inflatable>();
        stationCar = Entity.GetInParents<StationCar>();
        meshRenderers = [.. Entity.GetAllInChildren<ModelRenderer>()];
        fallback = new DelayedCall(this, DelayedComplete);
        OnClose();
    }

    protected override void Tick()
    {
        if (stationCar is not { stationCarStatus: StationCarStatus.Repairing })
        {
            outlinable?.IsEnabled = false;
            meshCollider?.IsEnabled = false;
            return;
        }
        // Usable is false while any wheel is in use, so the wheel being worked on loses its
        // outline and collider too.
        var lit = Usable && Camera.Main is { } eye && eye.Entity.DistanceTo(Position) < OutlineSight;
        outlinable?.IsEnabled = lit;
        meshCollider?.IsEnabled = lit;
        if (IsUsing == this)
            Work();
    }

    // A car that goes back to the pool mid-repair must not leave the player stuck in its wheel.
    protected override void Disabled()
    {
        Leave();
        if (onCompleteCoroutine is not null)
            onCompleteCoroutine.Stop();
        onCompleteCoroutine = null;
        fallback?.Cancel();
    }

    void Work()
    {
        if (Input.menu || Input.jump || Input.cancel)
        {
            // Cleared so that the press that steps away is not read again as a jump.
            Input.jump = false;
            Leave();
            return;
        }
        if (viewCamera is null || cameraPositionReference is null)
            return;
        var (origin, direction) = viewCamera.RayThrough(Cursor.Position);
        // Pointing is enough, with no button held. The ray need not strike a bolt, because
        // GetScrew picks the one nearest the hit.
        if (Probe.Ray(origin, direction, PointerReach, LayerMask.Of(GameLayers.Rope), out var hit))
        {
            GetScrew(hit.Point)?.OnRotate(remove);
            // CanComplete can stay true throughout the pause, so without the null check a new
            // routine would start on each frame.
            if (CanComplete() && onCompleteCoroutine is null)
                onCompleteCoroutine = Run(remove ? ThrowOldWheel() : FinishNewWheel());
            // Leave does not clear the flag or cancel the call, so stepping away and back neither
            // stops nor restarts the 60 seconds.
            if (!fallbackArmed)
            {
                fallbackArmed = true;
                fallback?.Arm(FallbackSeconds);
            }
        }
        var camera = viewCamera.Entity;
        // A frame of 0.02 seconds covers 0.1 of the way that is left; one of 0.25 would give 1.25,
        // and the cap keeps it from overshooting.
        var step = Math.Min(CameraRate * Clock.Delta, 1);
        // Measured from the camera's final place, not its present one, so the target rotation does
        // not swing as the camera moves.
        var look = Quaternion.Facing(Position - cameraPositionReference.Position);
        camera.SetPose(
            camera.Position.Blend(cameraPositionReference.Position, step),
            camera.Rotation.Blend(look, step)
        );
    }

    IEnumerable<Wait> ThrowOldWheel()
    {
        if (thrownWheel is not null)
        {
            // Against the view's forward, so the old wheel flies towards the player.
            var back = -(viewCamera?.Entity ?? Entity).Forward;
            var old = thrownWheel.Instantiate(Position, Entity.Rotation);
            if (old.Get<Body>() is { } body)
            {
                body.AngularDrag = ThrownAngularDrag;
                body.Velocity = back * Chance.Through(2, 4);
            }
            old.Destroy(ThrownLifeSeconds);
        }
        SetRenderersShown(false);
        yield return Wait.Seconds(PauseSeconds);
        SetRenderersShown(true);
        // Clearing this lets Work start FinishNewWheel. Keep remove in the same step: if a frame
        // ran between the two, CanComplete would still hold and a second old wheel would be
        // thrown.
        onCompleteCoroutine = null;
        remove = false;
    }

    IEnumerable<Wait> FinishNewWheel()
    {
        yield return Wait.Seconds(PauseSeconds);
        // The player may have stepped away during the pause; the wheel still counts as done, and
        // Leave then does nothing.
        completed = true;
        Leave();
        AchievementManager.SetAchievement("Fix A Tire");
    }

    void DelayedComplete()
    {
        // A routine under way is left to finish by itself. Otherwise the wheel is done however
        // many bolts remain, but without the achievement.
        if (onCompleteCoroutine is not null)
            return;
        completed = true;
        Leave();
    }

    void SetRenderersShown(bool shown)
    {
        foreach (var renderer in meshRenderers)
            renderer.IsEnabled = shown;
    }
}
