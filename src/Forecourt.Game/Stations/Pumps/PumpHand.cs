namespace Forecourt.Game.Stations;

/// <summary>A nozzle: at home on its dispenser, in the player's hand, or in a car.</summary>
public sealed class PumpHand : Component, IInteractable
{
    const float WorkerReach = 6;
    const float OutlineLingerSeconds = 0.1f;

    public static readonly List<PumpHand> PumpHands = [];

    /// <summary>The nozzle that the player carries.</summary>
    public static PumpHand? current;

    public Vector3 baseNozzlePos;
    public Quaternion baseNozzleRot;
    public Entity? baseNozzleParent;

    /// <summary>Turns it, in degrees, against the hand or the filler that holds it.</summary>
    public Vector3 rotationOffset;

    /// <summary>Whether it sits in a car.</summary>
    public bool activated;

    /// <summary>The car that it was last put into, until it goes home.</summary>
    public StationCar? stationCar;

    public GasPump? gasPump;
    public Outline? outlinable;

    Quaternion homeRotation;
    Vector3 homePosition;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && CanBeTaken && !TutorialManager.IsActive(TutorialType.WaitForCustomer);

    bool CanBeTaken =>
        !current.Exists() && PlayerEquipment.current < 0 && !(stationCar.Exists() && stationCar.requiredFuel > 0);

    /// <summary>The nearest nozzle that is free for a worker to take.</summary>
    public static PumpHand? GetNearest(Vector3 point) =>
        PumpHands.Nearest(point, WorkerReach, static nozzle => !nozzle.activated && nozzle != current);

    public void Show()
    {
        Prompt.Show("Hold to Take", InteractKey);
        outlinable?.IsEnabled = true;
        Rearm(OutlineLingerSeconds, ShowTutorialOutline);
    }

    public void Interact()
    {
        if (CanBeTaken)
            Hold.Begin(this, Take);
    }

    /// <summary>Puts it into a car.</summary>
    public void OnActived(Entity target, StationCar car, bool fromPlayer)
    {
        Entity.SetPose(target.Position, target.Rotation * Quaternion.FromAngles(rotationOffset));
        Entity.SetParent(target);
        Entity.SetLayerOfBranch(GameLayers.CloseUp);
        if (fromPlayer)
            current = null;
        (stationCar, activated) = (car, true);
        TutorialManager.Complete(TutorialType.PutPumpToVehicle);
    }

    /// <summary>Sends it home.</summary>
    public void OnDeactived(bool fromPlayer)
    {
        if (fromPlayer || current == this)
            current = null;
        (stationCar, activated) = (null, false);
        if (!baseNozzleParent.Exists())
        {
            Entity.Destroy();
            return;
        }
        Entity.SetParent(baseNozzleParent);
        Entity.SetLayerOfBranch(GameLayers.CloseUp);
        (Entity.LocalPosition, Entity.LocalRotation) = (homePosition, homeRotation);
        baseNozzleParent.GetInChildren<RopeController>()?.forceRefreshTimer = Clock.Now;
    }

    protected override void Enabled() => PumpHands.Add(this);

    protected override void Disabled() => PumpHands.Remove(this);

    protected override void Started()
    {
        baseNozzleParent = Entity.Parent;
        (homePosition, homeRotation) = (Entity.LocalPosition, Entity.LocalRotation);
        (baseNozzlePos, baseNozzleRot) = (Position, Entity.Rotation);
        gasPump = Entity.GetInParents<GasPump>();
        outlinable = Entity.Get<Outline>();
        Entity.SetLayerOfBranch(GameLayers.CloseUp);
        ShowTutorialOutline();
        if (TutorialManager.GetTutorial(TutorialType.TakePump) is { } step)
        {
            step.OnStartAction += OnTutorialStart;
            step.OnCompleteAction += OnTutorialComplete;
        }
    }

    protected override void Tick()
    {
        if (activated && Clock.EveryNthFrame(60) && !gasPump.Exists())
            Entity.Destroy();
    }

    protected override void Destroyed()
    {
        if (TutorialManager.GetTutorial(TutorialType.TakePump) is not { } step)
            return;
        step.OnStartAction -= OnTutorialStart;
        step.OnCompleteAction -= OnTutorialComplete;
    }

    void Take()
    {
        // A worker may have put it into a thirsty car during the hold.
        if (!CanBeTaken)
            return;
        if (stationCar.Exists() && stationCar.petrolDone)
            FirebaseEventHandler.instance?.CustomerVehicleFilled();
        // A dispenser may have been moved since it started, as a preview is.
        if (baseNozzleParent.Exists())
            (baseNozzlePos, baseNozzleRot) = (
                baseNozzleParent.ToWorld(homePosition),
                baseNozzleParent.Rotation * homeRotation
            );
        Entity.SetParent(null);
        Entity.SetLayerOfBranch(GameLayers.HeldTool);
        (current, activated) = (this, false);
        TutorialManager.Complete(
            TutorialManager.IsActive(TutorialType.TakePumpFromVehicle)
                ? TutorialType.TakePumpFromVehicle
                : TutorialType.TakePump
        );
        SoundManager.PlaySound(SoundManager.SoundType.Pick);
    }

    void ShowTutorialOutline() => outlinable?.IsEnabled = TutorialManager.IsActive(TutorialType.TakePump);

    void OnTutorialStart() => outlinable?.IsEnabled = true;

    void OnTutorialComplete() => outlinable?.IsEnabled = false;
}
