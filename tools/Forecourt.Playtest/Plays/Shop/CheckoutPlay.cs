/*
 * Plays one sale to a shopper on foot, in a slot prepared with a register and a shelf of twelve
 * colas. Serve is the whole run: it reads the balance and the price first, then follows one
 * shopper object from the shelf to the counter and out of the station. The sale is checked both as
 * a rise in the balance and as the day's Sales income.
 */
namespace Forecourt.Playtest;

sealed class CheckoutPlay : Play
{
    public override string Name => "checkout";
    public override string Summary =>
        "A shopper on foot takes a cola, has it scanned in the register's view, and leaves with a bag.";
    public override Action<Tester>[] Launches => [Serve];

    static float Balance => MoneyUI.instance.targetCount;

    static void Serve(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .Part(RegisterTemplates.CashRegister)
                .Part(ShelfTemplates.Shelf, fill: shelf => shelf.GroceryDatas = [.. Enumerable.Repeat("Cola", 12)])
        );
        var register = me.Station.cashRegisters.Single();
        var (before, price) = (Balance, Products.Cola.Data.price);

        me.Step("a shopper walks in and takes a cola");
        var shopper = me.WaitFor(
            () => StationCustomer.stationCustomers.FirstOrDefault(one => one.selectedGroceries.Count > 0),
            60,
            "a shopper with goods"
        );
        me.ExpectEqual(null, shopper.stationCar);

        me.Step("scan it in the register's view and take the money");
        me.WalkTo(register.cashierPositionReference.Position);
        me.LookAt(register.Position + Vector3.Up * 0.9f);
        me.EnterRegister(register);
        // Both must hold at once: this shopper at the head and exactly one item on the counter, so
        // the total can be compared with a single cola's price.
        me.WaitUntil(() => register.Head == shopper && register.spawnedGroceries.Count == 1, 60);
        me.Wait(0.5f);
        me.Shot("counter");
        me.ScanGoods(register);
        me.ExpectNear(price, register.currentPrice);
        me.Shot("scanned");
        me.CompleteSale(register);
        me.ExpectNear(before + price, Balance);
        // This is a total for the day, so it equals one price only while no other sale has been
        // booked today.
        me.ExpectNear(price, EconomyManager.GetIncomeAmountForDay(SkyClock.Date.DayOfYear, IncomeSubType.Sales));

        me.Step("the shopper leaves with a bag, and rates the shop");
        me.WaitUntil(() => shopper.bagVisualObject.Active, 6);
        me.Shot("bag");
        me.LeaveRegister();
        me.ExpectEqual(1, ReputationManager.instance.ratings.Count);
        me.WaitUntil(() => !shopper.Entity.Active, 60);
    }
}
