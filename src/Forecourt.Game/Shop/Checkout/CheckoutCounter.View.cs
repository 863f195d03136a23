/*
 * Lets the player work the till through a camera of its own. EnterView marks this till in InUse
 * and starts that camera at the player's eye; Tick then calls WorkView each frame, which drags
 * goods, asks for the sale or steps back, and eases the camera to its place. LeaveView undoes
 * this, and also runs when the component is disabled. Both stamp lastInteractTime, from which
 * HasSettled measures half a second.
 */
namespace Forecourt.Game.Shop;

public abstract partial class CheckoutCounter
{
    const float SettleSeconds = 0.5f;
    const float JumpRestSeconds = 0.5f;
    const float GrabReach = 15;
    const float CameraRate = 10;
    const float LookUpRate = 3;
    const float LookBackRate = 2;

    static readonly Vector3 LookingUp = new(-40, 0, 0);

    public required Entity cameraPositionReference;

    /// <summary>Stands in for the player's camera while the till is in use.</summary>
    public required Camera viewCamera;

    /// <summary>Dragged goods are held at its height.</summary>
    public required Entity carryYReference;

    public required LayerMask groceryObjectLayer;
    public Vector3 rotationOffset;
    public double lastInteractTime = double.NegativeInfinity;
    public GroceryObject? draggingObject;

    Outline? highlighted;

    /// <summary>The till of this kind that the player is working.</summary>
    protected abstract CheckoutCounter? InUse { get; set; }

    /// <summary>Whether the player asks to complete the sale, or else to step back.</summary>
    protected abstract bool WantsToFinish { get; }

    protected abstract bool WantsToDrag { get; }

    protected bool IsInUse => InUse == this;

    /// <summary>
    /// True from the start, because lastInteractTime begins at negative infinity. Usable reads it
    /// too, so a till just left can't be entered again at once.
    /// </summary>
    protected bool HasSettled => Clock.Now > lastInteractTime + SettleSeconds;

    protected static StarterAssetsInputs Input => StarterAssetsInputs.instance;

    protected virtual void EnterView()
    {
        // Interact also leads here when the till is already in use and the bill is zero; copying
        // the player's eye again would then throw the camera back.
        if (!IsInUse)
        {
            var eye = PlayerController.instance.playerCamera.Entity;
            viewCamera.Entity.SetPose(eye.Position, eye.Rotation);
        }
        InUse = this;
        viewCamera.IsEnabled = true;
        lastInteractTime = Clock.Now;
        draggingObject = null;
        UIManager.instance.pressToLookCanvasGroup.Alpha = 1;
        LinePendingGoodsUp();
        if (PlayerEquipment.current >= 0)
            PlayerEquipment.instance.OnDeselect(drop: false);
        Pickable.current.IfExists()?.OnThrow(0);
    }

    protected void LeaveView()
    {
        if (!IsInUse)
            return;
        InUse = null;
        viewCamera.IsEnabled = false;
        lastInteractTime = Clock.Now;
        Highlight(null);
        // On the way through Disabled the interface or the player may be gone already, so the till
        // and its camera are released before this check.
        if (!UIManager.instance.Exists() || !PlayerController.instance.Exists())
            return;
        UIManager.instance.pressToLookCanvasGroup.Alpha = 0;
        PlayerController.instance.interactBlockTime = Clock.Now;
        OnViewLeft();
    }

    protected virtual void OnViewLeft() { }

    void WorkView()
    {
        Show();
        if (Input.menu || Input.jump || Input.tablet)
        {
            LeaveView();
            // The press that ends the view must not also make the player jump, so it is used up
            // here and jumping rests for half a second.
            Input.jump = false;
            PlayerController.instance.walker.JumpTimeout = JumpRestSeconds;
            return;
        }
        if (UIManager.instance.IsPaused)
            return;
        if (!WantsToFinish)
            Drag();
        else if (CanComplete(forPlayer: true))
            Interact();
        else if (HasSettled && !Hold.IsRunning(this))
            LeaveView();
        MoveCamera();
    }

    void Drag()
    {
        // A good once grabbed stays grabbed while the drag input is held, even if the pointer
        // slips off it. With nothing in hand the probe runs again each frame and moves the
        // highlight.
        if (!WantsToDrag || !draggingObject.Exists())
        {
            var pointedAt = GoodUnderPointer();
            draggingObject = WantsToDrag ? pointedAt : null;
            Highlight(pointedAt?.Entity.Get<Outline>());
        }
        draggingObject?.OnDrag(carryYReference.Position.Y);
    }

    GroceryObject? GoodUnderPointer()
    {
        var (origin, direction) = viewCamera.RayThrough(Cursor.Position);
        return
            Probe.Ray(origin, direction, GrabReach, groceryObjectLayer, out var hit)
            && hit.Entity.GetInParents<GroceryObject>() is { draggable: true } good
            ? good
            : null;
    }

    void Highlight(Outline? outline)
    {
        if (outline == highlighted)
            return;
        highlighted.IfExists()?.IsEnabled = false;
        highlighted = outline;
        highlighted?.IsEnabled = true;
    }

    void MoveCamera()
    {
        rotationOffset = Input.cancel
            ? rotationOffset.Blend(LookingUp, LookUpRate * Clock.Delta)
            : rotationOffset.Blend(Vector3.Zero, LookBackRate * Clock.Delta);
        // At 60 frames a second the step is 10/60, about 0.17, so the camera glides to its place
        // from wherever EnterView put it.
        var (eye, step) = (viewCamera.Entity, CameraRate * Clock.Delta);
        eye.SetPose(
            eye.Position.Blend(cameraPositionReference.Position, step),
            eye.Rotation.Blend(cameraPositionReference.Rotation * Quaternion.FromAngles(rotationOffset), step)
        );
    }
}
