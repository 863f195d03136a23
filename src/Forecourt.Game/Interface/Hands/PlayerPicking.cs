namespace Forecourt.Game.Interface;

/// <summary>The player's hands: they hold what is carried before the camera, and throw, drop or drink it.</summary>
public sealed partial class PlayerPicking : Component
{
    const float FullCharge = 2;
    const float ChargePerSecond = 2;
    const float PickDelay = 0.1f;
    const float RegrabSeconds = 0.3f;

    public static PlayerPicking instance = null!;

    public required Entity pickableHoldPositionTransform;
    public required Entity pumpHandHoldPositionTransform;
    public float throwForce;
    public bool throwing;

    /// <summary>The controller goes on naming what was picked up until it finds something else, and that doesn't count.</summary>
    public static bool AimsAtNothing =>
        PlayerController.instance.currentInteractable is not { } aimedAt
        || (
            Pickable.current is { } carried
            && Clock.Now > carried.lastInteractionTime
            && (!aimedAt.Exists() || (aimedAt as Component)?.Entity == carried.Entity)
        );

    static StarterAssetsInputs Input => StarterAssetsInputs.instance;

    static bool InteractsWithNothing => Input.interactOnce && AimsAtNothing;

    /// <summary>Picks something up in a moment, if the hands are free by then.</summary>
    public void TryToPick(Pickable pickable) =>
        After(
            PickDelay,
            () =>
            {
                if (Pickable.current is null && pickable.Exists())
                    pickable.Interact();
            }
        );

    protected override void Created() => instance = this;

    protected override void Tick()
    {
        if (UIManager.instance.IsPaused)
            return;
        if (Pickable.current is { } carried)
            Handle(carried);
        else
        {
            HandleHoses();
            throwing = false;
        }
    }

    protected override void LateTick()
    {
        if (Pickable.current is not { } carried)
        {
            HoldHoses();
            return;
        }
        var point = pickableHoldPositionTransform;
        carried.lastUseTime = Clock.Now;
        carried.rb.Teleport(
            point.Position + PlayerController.instance.playerCamera.Entity.Rotation * carried.carryOffset,
            point.Rotation * Quaternion.FromAngles(carried.carryRotateOffset)
        );
    }

    void Handle(Pickable carried)
    {
        if (Input.confirm)
            Charge();
        else if (Input.drop || InteractsWithNothing)
            carried.OnThrow(0);
        else if (Input.secondInteractOnce)
            carried.OnUse();
        else if (throwing)
            Release(carried);
    }

    void Charge()
    {
        var charged = MathF.Min(FullCharge, throwForce + ChargePerSecond * Clock.Delta);
        if (charged != throwForce)
            UIManager.instance.throwForceText.Text = $"%{Numbers.Of(charged / FullCharge * 100, "F0")}";
        throwForce = charged;
        throwing = true;
    }

    void Release(Pickable carried)
    {
        // The press that placed a part was no throw, so the box comes back for the next one.
        if (carried.pickableType == PickableType.Buildable && Clock.Now < carried.placeTime + RegrabSeconds)
            TryToPick(carried);
        carried.OnThrow(throwForce);
        throwing = false;
    }
}
