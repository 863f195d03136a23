/*
 * Completes a sale from the customer's side. OnBuyComplete has the station judged, then starts a
 * three-second pause that ends in FinishPaying, while MoneyAnimation flies a banknote to the till
 * alongside it. FinishPaying gives up the queue slot, may leave a tip, switches the customer to
 * Returning and passes the review from WriteReview to the ReputationManager. Judging at the start
 * means it is done before rating and ratingMessages are turned into that review.
 */
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const int TolerableTrash = 2;
    const int TolerableDirt = 4;
    const float LongWait = 40;
    const float EndlessWait = 90;
    const float PayingSeconds = 3;
    const float ReachingForMoneySeconds = 2;
    const float MoneyFlightSeconds = 0.5f;
    const float TillHeight = 1.3f;

    /// <summary>Whether a walk-in's payment has been reported to analytics.</summary>
    public bool paid;

    /// <summary>Whether the game manager has counted the payment.</summary>
    public bool customerPaid;

    /// <summary>The register has completed the sale. The customer keeps the head of the queue until the review is written.</summary>
    public void OnBuyComplete()
    {
        JudgeStation();
        Pause(PayingSeconds, EmoteIndex.Pay, FinishPaying);
        moneyAnimation = Run(MoneyAnimation(cashRegister));
        Say(afterPaySound);
        AchievementManager.AddStat("stat_customer");
        // The parentheses keep Exists outside the null-conditional chain, so a missing register
        // counts as having no worker and the payment is reported.
        if ((cashRegister?.assignedWorker).Exists())
            Log.Info("Cash register has employee");
        else
            ReportPayment();
    }

    void JudgeStation()
    {
        CheckSmellArea();
        CheckHeatArea();
        if (station!.totalTrashCount > TolerableTrash)
            Complain(garbageFoundMessages);
        if (station.dirtyCount > TolerableDirt)
            Complain(dirtyFoundMessages);
        // The longer limit is tested first so that one wait draws one reaction: 95 seconds reaches
        // Resent, 60 reaches Complain, and exactly 40 reaches neither.
        if (inLineTimer > EndlessWait)
            Resent(2, waitLongTimeInLineMessages);
        else if (inLineTimer > LongWait)
            Complain(waitLongTimeInLineMessages);
    }

    void ReportPayment()
    {
        // Customers with a car skip this report but not the next one. Both flags go up before
        // their report, so a repeated call does not count the payment twice.
        if (!stationCar.Exists() && !paid)
        {
            paid = true;
            FirebaseEventHandler.instance?.CustomerPaid();
        }
        if (!customerPaid)
        {
            customerPaid = true;
            GameManager.instance.CheckOutAd();
        }
    }

    void FinishPaying()
    {
        // Freeing the slot lets the next customer step up. It leaves cashRegister set, which the
        // tip below still needs.
        FreeSlot();
        if (cashRegister.Exists() && cashRegister.upgradeablePump?.currentUpgrade >= 1 && Chance.Percentile() > 60)
            cashRegister.tipAmount += Chance.Between(1, 4);
        // A sale can end before the customer is quite at the counter.
        CancelWalk();
        navMeshAgent.ClearPath();
        stationCustomerStatus = Status.Returning;
        ReputationManager.instance.OnRating(WriteReview());
        ThrowTrash();
    }

    IEnumerable<Wait> MoneyAnimation(CashRegister? cr)
    {
        yield return Wait.Seconds(ReachingForMoneySeconds);
        if (GameManager.instance.money is { } notes)
            yield return Wait.For(Fly(GameManager.instance.Spawn(notes, Entity), cr));
        if (selectedRealGroceries.Count > 0)
            ShowBag(true);
        moneyAnimation = null;
    }

    static IEnumerable<Wait> Fly(Entity money, CashRegister? to)
    {
        money.SetParent(null);
        try
        {
            // The finally block also hides the note on this early exit, when the register has
            // gone.
            if (!to.Exists())
                yield break;
            var (start, till) = (money.Position, to.Position + Vector3.Up * TillHeight);
            yield return Wait.For(Over(MoneyFlightSeconds, progress => money.Position = start.Blend(till, progress)));
        }
        finally
        {
            money.IfExists()?.Active = false;
        }
    }

    void ShowBag(bool carrying)
    {
        animator.SetBool("Carrying", carrying);
        bagVisualObject.Active = carrying;
        animator.Entity.Get<HandIK>()?.Grip(carrying ? bagVisualObject : null);
    }
}
