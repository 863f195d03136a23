/*
 * Covers the waiting at the customer's own car and the way home. The walking statuses head for the
 * lean position, and arrival sets the matching waiting status. The waiting handlers keep up the
 * leaning pose, go back to walking when the spot is too far off, and end once fuel is no longer
 * awaited or a register is available. ReturningState leads to entering the car, or to deactivation
 * for someone without one.
 */
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const float LeaningSlack = 0.1f;
    const float CoughSeconds = 40;

    /// <summary>Whether the customer's car still needs fuel, and can get it.</summary>
    bool AwaitsFuel => IsCarAtDispenser && stationCar!.requiredFuel > 0;

    bool IsCarAtDispenser => stationCar.Exists() && (stationCar.curPump?.gasPump).Exists();

    bool HasRegister => station.IfExists()?.GetCashRegister(this) is not null;

    void ToWaitingFuelState() => WalkToCar(Status.WaitingFuel);

    void ToWaitingLineState()
    {
        if (!StartSideVisit())
            WalkToCar(Status.WaitingLine);
    }

    void WaitingFuelState()
    {
        // The side visit is tried first and ends the round when it starts, because LeanOnCar may
        // set the status itself and would overwrite the new one.
        if ((stationCar.Exists() && StartSideVisit()) || !LeanOnCar(walkingBack: Status.ToWaitingFuel))
            return;
        if (!AwaitsFuel)
            StopLeaning(HasRegister ? Status.Idle : Status.ToWaitingLine);
        ThinkOfSmoking();
        Cough();
    }

    void WaitingLineState()
    {
        if (!LeanOnCar(walkingBack: Status.ToWaitingLine))
            return;
        if (HasRegister)
            StopLeaning(Status.Idle);
        Cough();
    }

    /// <summary>
    /// The status changes only in the arrival callback; until then the walking status stays and its
    /// handler can set off again. Without a car the customer falls back to Idle.
    /// </summary>
    void WalkToCar(Status then)
    {
        if (stationCar.Exists())
            WalkTo(stationCar.LeanPositionTransform().Position, () => stationCustomerStatus = then);
        else
            stationCustomerStatus = Status.Idle;
    }

    /// <summary>Tells whether the customer is at the car's side; one who is only a step away glides the rest.</summary>
    bool LeanOnCar(Status walkingBack)
    {
        if (!stationCar.Exists())
        {
            StopLeaning(Status.Idle);
            return false;
        }
        var spot = stationCar.LeanPositionTransform().Position;
        // Stricter than IsAsGoodAsAt below: someone who passes only that looser test gets false
        // but keeps the status, and BeforeCheckStates glides them in.
        var isThere = Position.DistanceTo(spot) <= navMeshAgent.StoppingDistance + LeaningSlack;
        animator.SetBool("Leaning", isThere);
        if (!IsAsGoodAsAt(spot))
            stationCustomerStatus = walkingBack;
        return isThere;
    }

    void StopLeaning(Status next)
    {
        stationCustomerStatus = next;
        animator.SetBool("Leaning", false);
    }

    void Cough()
    {
        if (Clock.Now <= lastWaitingSoundPlayTime + CoughSeconds)
            return;
        // Moves on even when Say plays nothing, so the 40 seconds count from the last attempt.
        lastWaitingSoundPlayTime = Clock.Now;
        Say(waitingSound);
    }

    void ReturningState()
    {
        navMeshAgent.AvoidsOthers = false;
        WalkTo(
            stationCar.Exists() ? stationCar.DoorNavmeshPosition() : station!.customerSpawnPointReference.Position,
            OnReachedHome
        );
        StarterAssetsInputs.instance?.confirm = false;
    }

    void OnReachedHome()
    {
        if (stationCar.Exists())
            enterExitCoroutine = Run(EnteringCar(stationCar));
        else
            Entity.Active = false;
    }
}
