/*
 * Puts a cashier behind the register and follows one sale. The worker first claims the register,
 * then serves a queued customer, and the payment must land in the station's cash box and not in
 * the player's money.
 */
using Forecourt.Content.Tests.Shop;

namespace Forecourt.Content.Tests.Workers;

public sealed class CashierTests : RegisterTest
{
    [Fact]
    public void A_cashier_takes_the_register_and_puts_the_payment_into_the_cash_box()
    {
        Station.ownedByPlayer = true;
        var offer = Station.hireableWorkers.First(offer => offer.worker.Get<Worker>()!.workerType == WorkerType.Market);
        var worker = offer.worker.Instantiate(Nearby with { Y = 0 }, Quaternion.Identity).Require<Worker>();
        worker.Initialize(Station, 60, 1, "", [], SkyClock.Date, givePayment: false);
        var (money, cash) = (MoneyUI.instance.targetCount, Station.moneyInCash);
        TickSeconds(5);
        Assert.Same(register, worker.currentCashRegister);
        Assert.Same(worker, register.AssignedWorker);

        Queue(0, colas: 2, payout: 40);
        TickUntil(() => worker.workerState == WorkerState.Selling, 10);
        TickUntil(() => Station.moneyInCash > cash, 30);
        Assert.Equal(money, MoneyUI.instance.targetCount);
        Assert.True(Station.moneyInCash >= cash + 40);
        Assert.Same(worker, register.AssignedWorker);

        // Switched off, it gives the register back to the player.
        worker.CanDoList[Worker.CanDoType.Sell] = false;
        // Setting Idle by hand ends the current state, so the worker decides anew with Sell
        // switched off and lets go of the register on both sides of the link.
        worker.workerState = WorkerState.Idle;
        TickSeconds(4);
        Assert.Null(worker.currentCashRegister);
        Assert.Null(register.AssignedWorker);
    }
}
