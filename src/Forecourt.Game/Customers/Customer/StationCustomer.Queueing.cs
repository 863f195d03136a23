/*
 * Takes the customer from choosing a register to the head of its queue. ToPayingState finds a
 * register and a slot and walks there, OnReachedToPay switches to Paying, and PayingState then
 * moves the customer up or over to a staffed register. Slot and customer refer to each other
 * through stationCustomer and groceryLine, and TakeSlot and FreeSlot keep both ends in step. Both
 * states first call LeaveIfOwingNothing, which ends the visit when there is nothing to pay for.
 */
using PriceType = Forecourt.Game.Shop.PriceManager.PriceType;
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const float RegisterCheckSeconds = 0.5f;

    /// <summary>Seconds spent in the queue with the bill known.</summary>
    public float inLineTimer;

    public double lastWaitingSoundPlayTime;
    public float waitingSoundDelay = 30;

    double lastRegisterCheckTime;

    /// <summary>
    /// A groceryLine alone proves nothing, since another customer may have taken the slot over; the
    /// slot must also point back here.
    /// </summary>
    bool HoldsSlot => groceryLine?.stationCustomer == this;

    bool IsHeadOfQueue => HoldsSlot && cashRegister.Exists() && cashRegister.groceryLines[0] == groceryLine;

    /// <summary>Goods in hand, a sum on the register, or fuel that is or will be in the car.</summary>
    bool OwesSomething =>
        selectedGroceries.Count > 0
        || AwaitsFuel
        || (stationCar.Exists() && stationCar.payout > 0)
        || (stationCustomerStatus == Status.Paying && IsHeadOfQueue && cashRegister!.currentPrice > 0);

    void ToPayingState()
    {
        if (LeaveIfOwingNothing())
            return;
        // The old slot belonged to the lost register, so it is dropped along with it.
        if (!cashRegister.Exists())
            (cashRegister, groceryLine) = (station!.GetCashRegister(this), null);
        if (cashRegister is null)
        {
            // A driver goes to ToWaitingLine, while a customer on foot keeps the present status.
            if (stationCar.Exists())
                stationCustomerStatus = Status.ToWaitingLine;
            return;
        }
        if (groceryLine?.cashRegister is null)
            groceryLine = cashRegister.GetGroceryLine(this);
        if (groceryLine?.cashRegister is null)
        {
            // No slot was to be had, so the register is forgotten too and a later attempt chooses
            // afresh.
            cashRegister = null;
            stationCustomerStatus = Status.ToWaitingLine;
            return;
        }
        // The slot is claimed before the walk, so IsVacant reports it taken while its owner is
        // still on the way.
        groceryLine.stationCustomer = this;
        lastWaitingSoundPlayTime = Clock.Now;
        WalkTo(
            groceryLine.waitPositionReference?.Position ?? cashRegister.NavmeshPosition(forCustomer: true),
            OnReachedToPay
        );
    }

    void OnReachedToPay()
    {
        // The register may disappear during the walk; going back to ToPaying makes ToPayingState
        // look for another.
        if (!cashRegister.Exists())
        {
            stationCustomerStatus = Status.ToPaying;
            return;
        }
        // Customers further back announce themselves later, when StepInto brings them to the head.
        if (IsHeadOfQueue)
            cashRegister.OnNewCustomer();
        stationCustomerStatus = Status.Paying;
        lastWaitingSoundPlayTime = Clock.Now;
        if (stationCar is { fuelType: StationCar.FuelType.Electric })
            JudgePrice(PriceType.Electric, electricPricesHighMessages, electricPricesLowMessages);
        else if (stationCar.Exists())
            JudgePrice(PriceType.Fuel, gasolinePricesHighMessages, gasolinePricesLowMessages);
        // Every arrival restarts the wait, even after a change of register, so JudgeStation sees
        // the time spent in the last queue alone.
        inLineTimer = 0;
    }

    void PayingState()
    {
        if (groceryLine is null || !cashRegister.Exists())
        {
            stationCustomerStatus = Status.Idle;
            return;
        }
        if (LeaveIfOwingNothing())
            return;
        navMeshAgent.AvoidsOthers = false;

        var index = cashRegister.GetGroceryLineIndex(groceryLine);
        // Moves up one slot per call: from slot 2 to a vacant slot 1, and to slot 0 on a later
        // call if that is vacant.
        if (index >= 1 && IsVacant(cashRegister.groceryLines[index - 1]))
            StepInto(cashRegister.groceryLines[index - 1]);
        else if (!HoldsSlot && cashRegister.GetGroceryLine(this) is { } slot)
            StepInto(slot);
        else if (HoldsSlot && index >= 1 && ChangeRegister(cashRegister))
            return;
        CallForService();
    }

    /// <summary>
    /// An inactive customer counts as gone, so it cannot block those behind it.
    /// </summary>
    static bool IsVacant(GroceryLine slot) =>
        !slot.stationCustomer.Exists() || !slot.stationCustomer.Entity.ActiveInHierarchy;

    void StepInto(GroceryLine slot)
    {
        TakeSlot(slot);
        if (IsHeadOfQueue)
            cashRegister!.OnNewCustomer();
    }

    /// <summary>Leaves a queue that nobody serves for one that a worker does.</summary>
    bool ChangeRegister(CashRegister present)
    {
        if (
            present.assignedWorker.Exists()
            || CashRegister.IsUsing == present
            || Clock.Now < lastRegisterCheckTime + RegisterCheckSeconds
        )
            return false;
        // Stamped before the search, so a failed search also waits half a second before the next
        // one.
        lastRegisterCheckTime = Clock.Now;
        if (
            station!.GetCashRegister(this) is not { } other
            || !other.assignedWorker.Exists()
            || other.GetGroceryLine(this) is not { } slot
        )
            return false;
        // The old slot is freed without clearing the counter. PayingState calls this for index 1
        // or higher, so the bill there belongs to someone else.
        TakeSlot(slot);
        cashRegister = other;
        stationCustomerStatus = Status.ToPaying;
        return true;
    }

    void CallForService()
    {
        if (Clock.Now <= lastWaitingSoundPlayTime + waitingSoundDelay)
            return;
        lastWaitingSoundPlayTime = Clock.Now;
        // A fresh delay after each call keeps waiting customers from calling out in step.
        waitingSoundDelay = Chance.Through(30, 44);
        Say(heySound);
    }

    void CountTimeInLine()
    {
        // A driver's wait starts to count once payoutAdded is set, a walk-in's as soon as the
        // status is Paying.
        if (stationCustomerStatus == Status.Paying && (!stationCar.Exists() || stationCar.payoutAdded))
            inLineTimer += Clock.Delta;
    }

    /// <summary>
    /// On true the register and slot are already null, so callers must return at once.
    /// </summary>
    bool LeaveIfOwingNothing()
    {
        if (OwesSomething)
            return false;
        AbandonQueue();
        stationCustomerStatus = Status.Returning;
        return true;
    }

    void TakeSlot(GroceryLine slot)
    {
        FreeSlot();
        groceryLine = slot;
        slot.stationCustomer = this;
    }

    void FreeSlot()
    {
        // If another customer has taken the slot over, their claim is left alone and just this
        // side is cleared.
        if (HoldsSlot)
            groceryLine!.stationCustomer = null;
        groceryLine = null;
    }

    /// <summary>Leaves without paying. The bill and the goods on the counter are the head's, so only the head clears them.</summary>
    void AbandonQueue()
    {
        // Must come before FreeSlot, because without a slot IsHeadOfQueue is false and the goods
        // would stay on the counter.
        if (IsHeadOfQueue)
            ClearCounter(cashRegister!);
        FreeSlot();
        cashRegister = null;
    }

    static void ClearCounter(CashRegister register)
    {
        foreach (var item in register.spawnedGroceries)
            item.IfExists()?.Entity.Destroy();
        register.spawnedGroceries.Clear();
        register.currentPrice = 0;
    }
}
