/*
 * Opens, resets and closes a customer's visit. Initialize clears the last visit through
 * ResetVariables, then either runs the routine for leaving the car or switches the agent on for
 * someone who walked in. ResetMe drops the present activity in the middle of a visit without
 * drawing new wishes. Disabled closes the visit and lets go of the car. Both of these give
 * fixtures back through ReleaseClaims and leave the queue.
 */
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const float BaseSpeed = 1.9f;
    const float SpeedPerLevel = 0.35f;
    const float RunningSpeed = 3;
    const float RescueReach = 50;
    const int ShelfAttempts = 50;

    bool IsSeated => Entity.Parent is not null;

    /// <summary>Starts a visit. When that fails the caller deactivates the customer, and the car too.</summary>
    public bool Initialize(StationManager station, StationCar? stationCar)
    {
        try
        {
            IsEnabled = true;
            if (!Entity.ActiveInHierarchy)
                return false;
            (this.station, this.stationCar) = (station, stationCar);
            ikActived = stationCar.Exists();
            animator.Play(ikActived ? "Sitting" : "Idle");
            // Needs the station assigned above, because ChooseShelves picks from it. It must also
            // precede the start of the exit routine, since it sets enterExitCoroutine to null.
            ResetVariables();
            PutOnNameTag();
            FormFirstImpression(station);
            if (stationCar.Exists())
                enterExitCoroutine = Run(ExitingCar(stationCar));
            else
                navMeshAgent.IsEnabled = true;
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"{failure.StackTrace}\n{failure.Message}");
            return false;
        }
    }

    /// <summary>Forgets the last visit, and draws the wishes for this one.</summary>
    public void ResetVariables()
    {
        animator.SetBool("Leaning", false);
        navMeshAgent.AvoidsOthers = true;
        // Upgrade level 3 gives 1.9 + 3 × 0.35 = 2.95, still a walk; level 4 gives 3.3, which
        // passes RunningSpeed and turns the Run animation on.
        navMeshAgent.Speed = BaseSpeed + SpeedPerLevel * UpgradeManager.GetUpgradeLevel("Hasty Customers");
        animator.SetBool("Run", navMeshAgent.Speed >= RunningSpeed);

        (cashRegister, groceryLine, enterExitCoroutine, moneyAnimation) = (null, null, null, null);
        CancelWalk();
        CancelPause();
        stationCustomerStatus = Status.Idle;
        ratingMessages.Clear();
        selectedGroceries.Clear();
        selectedRealGroceries = [];
        rating = StartingRating();
        ChooseShelves();

        (pee, wash, toilet, sink) = (true, true, null, null);
        (waved, shelfRatingGiven) = (false, false);
        cigarette = TutorialManager.IsCompleted();
        cigaretteDelay = Chance.Between(2, 5);
        ChooseSideVisits();
    }

    /// <summary>Drops whatever the customer was doing, to get one going again who is stuck or was disturbed.</summary>
    public void ResetMe()
    {
        // Someone in the car or its door has nothing to drop, and must not be put on the ground.
        if (IsSeated || enterExitCoroutine is not null)
            return;
        // Someone on the way home keeps that goal; everyone else decides afresh from Idle.
        if (stationCustomerStatus != Status.Returning)
            stationCustomerStatus = Status.Idle;
        navMeshAgent.IsEnabled = false;
        navMeshAgent.IsEnabled = true;
        // Asked of the agent just after it was switched off and on. Off the surface, the customer
        // is warped to the nearest walkable ground within 50, or destroyed when there is none.
        if (!navMeshAgent.IsOnSurface)
        {
            if (Walkable.Nearest(Position, RescueReach) is { } ground)
                navMeshAgent.Warp(ground);
            else
                Entity.Destroy();
        }
        EndEmote();
        if (!animator.HasTag("Idle"))
            animator.Play("Idle", fade: 0.3f);
        animator.SetBool("Leaning", false);
        navMeshAgent.IsStopped = false;
        notMovingTimer = 0;
        // Must come before the fields below are set to null, because it reads them to know which
        // fixtures to release.
        ReleaseClaims();
        (bench, arcadeMachine, vendingMachine) = (null, null, null);
        AbandonQueue();
        CancelWalk();
        CancelPause();
    }

    public void OnTakeHit()
    {
        Resent(2);
        ResetMe();
    }

    protected override void Created() => navMeshAgent.AvoidancePriority = Chance.Below(0, 70);

    protected override void Enabled()
    {
        stationCustomers.Add(this);
        animator.SetFloat("Energy", Chance.Between(0, 100) > 50 ? 1 : 0);
        ShowBag(false);
        cigaretteVisual.Active = false;
        nameText?.Entity.Parent!.Active = false;
    }

    /// <summary>
    /// Deactivation ends the visit, so the car is sent off while stationCar still points to it, and
    /// the queue place and claims are given up so that others can use them.
    /// </summary>
    protected override void Disabled()
    {
        // A car that is already back in the pool waits for nobody.
        if (stationCar.Exists() && stationCar.Entity.ActiveInHierarchy)
            stationCar.Entity.Destroy();
        stationCustomers.Remove(this);
        stationCar = null;
        AbandonQueue();
        ReleaseClaims();
        CancelCalls();
        navMeshAgent.IsEnabled = false;
        (paid, customerPaid, isUsingCigarette) = (false, false, false);
        (smellArea, heatArea, AssignedWorker) = (null, null, null);
    }

    void ChooseShelves()
    {
        targetShelfList = [];
        if (!station.Exists())
            return;
        // One shelf, plus one for each upgrade level: level 2 asks for up to three different
        // shelves. GetShelf may give nothing or a shelf already chosen, so each place gets 50
        // tries, and a station with few shelves yields a shorter list instead of an endless loop.
        for (var i = 0; i <= UpgradeManager.GetUpgradeLevel("Customers Visit More Shelf"); i++)
        for (var attempt = 0; attempt < ShelfAttempts; attempt++)
        {
            if (station.GetShelf() is not { } shelf || targetShelfList.Contains(shelf))
                continue;
            targetShelfList.Add(shelf);
            break;
        }
    }

    /// <summary>
    /// Fields that are null, or whose object is gone, are skipped. The fixture fields keep their
    /// values here, so a caller that wants them forgotten must clear them afterwards.
    /// </summary>
    void ReleaseClaims()
    {
        UnlockDoor();
        ReadOnlySpan<CustomerFixture?> fixtures =
        [
            toilet,
            sink,
            vendingMachine,
            toyMachine,
            candyMachine,
            arcadeMachine,
            atm,
        ];
        foreach (var fixture in fixtures)
            fixture.IfExists()?.Release(this);
        LeaveSeat();
    }

    /// <summary>Says one of the lines that the player can switch off.</summary>
    void Say(Sound? line)
    {
        if (line is not null && UISettingsManager.honkAndCough)
            SoundManager.PlaySound(line, Chest);
    }
}
