using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Game.Stations;

public sealed partial class StationCar : IInteractable
{
    /// <summary>The fillers, each facing into the car.</summary>
    public required Entity[] ropePositionTransforms;

    public Entity? gasCap;
    public Vector3 gasCapOpenedEuler;

    /// <summary>The nozzle that was put in. Whoever takes it out need not tell the car.</summary>
    public PumpHand? curPumpHand;

    /// <summary>Whether the player has been offered the nozzle of a full tank.</summary>
    public bool petrolDone;

    public int InteractKey => 0;

    public bool Usable =>
        IsEnabled
        && stationCarStatus == StationCarStatus.Idle
        && !(PumpHand.current.Exists() && (HoldsNozzle || IsFromAnotherDispenser(PumpHand.current)))
        && (canTake() || canPut(forPlayer: true));

    [MemberNotNullWhen(true, nameof(curPumpHand))]
    bool HoldsNozzle => curPumpHand.Exists() && curPumpHand.activated && curPumpHand.stationCar == this;

    public bool canTake() => requiredFuel <= 0 && HoldsNozzle;

    public bool canPut(bool forPlayer) =>
        requiredFuel > 0 && !HoldsNozzle && (forPlayer || PumpHand.GetNearest(Position) is not null);

    public void Show()
    {
        var carriesNozzle = PumpHand.current.Exists();
        if (carriesNozzle && canPut(forPlayer: true))
            Prompt.Show("Press to Fill", InteractKey);
        else if (canTake())
        {
            petrolDone = true;
            Prompt.Show("Press to Take", InteractKey);
        }
        else
            Prompt.Show(carriesNozzle && requiredFuel <= 0 ? "Already Filled" : "Customer", InteractKey);
    }

    public void Interact()
    {
        if (curPump is not null && canPut(forPlayer: true) && PumpHand.current.Exists())
            Hold.Begin(this, PutCarriedNozzle);
        else if (requiredFuel <= 0 && HoldsNozzle)
            curPumpHand.Interact();
    }

    /// <summary>Drivers know which side their filler is on, so a car always comes with it toward its dispenser.</summary>
    void TurnFillerTo(Pump bay)
    {
        var side = bay.pointReference.ToLocal(bay.gasPump!.Position).X < 0 ? -1 : 1;
        var filler = ropePositionTransforms[0];
        filler.LocalPosition = filler.LocalPosition with { X = side * MathF.Abs(filler.LocalPosition.X) };
        filler.LocalRotation = Quaternion.FromYaw(-side * 90);
    }

    bool IsFromAnotherDispenser(PumpHand nozzle) =>
        nozzle.gasPump.Exists() && Bay.gasPump.Exists() && nozzle.gasPump != Bay.gasPump;

    void PutCarriedNozzle()
    {
        // During the hold the nozzle may have been let go, or a worker may have put in another.
        if (!PumpHand.current.Exists() || !Usable || !canPut(forPlayer: true))
            return;
        var filler = Bay.gasPump.Exists()
            ? ropePositionTransforms.MinBy(point => point.DistanceTo(Bay.gasPump.Position))!
            : ropePositionTransforms[0];
        curPumpHand = PumpHand.current;
        curPumpHand.OnActived(filler, this, fromPlayer: true);
        SoundManager.PlaySound(SoundManager.SoundType.Drop);
    }
}
