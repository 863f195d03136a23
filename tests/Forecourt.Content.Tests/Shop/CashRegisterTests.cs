/*
 * Covers how a sale at the register turns into money and bookings, whoever finishes it. Queue
 * places customers with goods and a fuel bill, Scan moves goods over the scanner, and the player's
 * Interact or the worker's NPCInteract completes the sale. A player's sale goes to the player's
 * money, while a worker's goes into the station's cash box until it is collected. The tests
 * compare both with the amounts booked by income type.
 */
namespace Forecourt.Content.Tests.Shop;

public sealed class CashRegisterTests : RegisterTest
{
    static readonly float ColaPrice = Products.Cola.Data.price;

    /// <summary>
    /// Taken after the base constructor has placed the register, so each test measures only what it
    /// earns itself.
    /// </summary>
    readonly float startMoney;

    public CashRegisterTests() => startMoney = Money;

    static float Money => MoneyUI.instance.targetCount;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1.04f)]
    [InlineData(2, 1.06f)]
    public void ThePlayersSaleIsPaidOnceWithTheTradersBonusOnTheFuelLine(int skill, float factor)
    {
        UpgradeManager.instance!.upgrades.Single(upgrade => upgrade.name == "Trader Ability").level = skill;
        Queue(0, colas: 1, payout: 100);
        Assert.False(register.CanComplete(forPlayer: true));
        Scan(0);
        // The same cola crosses the scanner again, and must be charged only once.
        Scan(0);
        register.Interact();
        // A second press during the hold must not pay a second time.
        register.Interact();
        TickSeconds(1.2f);
        Assert.False(register.NPCCanInteract);

        var takings = (100 + ColaPrice) * factor;
        Assert.Equal(takings, Money - startMoney, 0.01f);
        // Goods are booked at their plain price and the whole bonus lands on fuel. At a factor of
        // 1.04 the fuel line is 104 plus 0.04 of the cola's price.
        Assert.Equal(takings - ColaPrice, Booked(IncomeSubType.Fuel), 0.01f);
        Assert.Equal(ColaPrice, Booked(IncomeSubType.Sales));
    }

    [Fact]
    public void AWorkerWhoFinishesFirstBooksScannedGoodsAsSales()
    {
        Queue(0, colas: 3, payout: 100);
        Scan(0);
        register.NPCInteract();
        register.NPCInteract();
        // Just one of the three colas was scanned, yet the worker's sale covers them all, and the
        // money waits in the cash box instead of reaching the player.
        Assert.Equal(100 + 3 * ColaPrice, Station.moneyInCash);
        Assert.Equal((100, 3 * ColaPrice), (Booked(IncomeSubType.Fuel), Booked(IncomeSubType.Sales)));
        Assert.Equal(startMoney, Money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHoldPaysNothingWhenTheCustomerIsServedOrGoneBeforeItEnds(bool served)
    {
        var customer = Queue(0, colas: 0, payout: 100);
        register.Interact();
        // Short enough to fall inside the hold, so the customer is served or gone before the
        // player's sale can complete.
        TickSeconds(0.3f);
        if (served)
            register.NPCInteract();
        else
            customer.Entity.DestroyNow();
        TickSeconds(1);
        Assert.Equal(startMoney, Money);
        // The worker's sale leaves one fuel entry. If the player's hold had also gone through
        // there would be two, and with no customer there must be none.
        Assert.Equal(
            served ? 1 : 0,
            EconomyManager.economyDatas.Count(entry => entry.incomeSubType == IncomeSubType.Fuel)
        );
    }

    [Fact]
    public void AVanishedCustomersBillIsNotPassedOn()
    {
        var vanishing = Queue(0, colas: 2, payout: 100);
        Scan(0);
        vanishing.Entity.DestroyNow();
        Queue(0, colas: 0, payout: 30);
        // Only the new customer's 30 counts; a bill carried over would show as 130 with two colas
        // on the counter.
        Assert.Equal((30, 0), (register.currentPrice, register.groceryPrice));
        Assert.Empty(register.spawnedGroceries);
    }

    [Fact]
    public void AHeadWhoStraysLosesItsTurnAndKeepsItsBill()
    {
        var (slow, quick) = (Queue(0, colas: 0, payout: 100), Queue(1, colas: 2));
        slow.Position += Vector3.Right * 2.5f;
        TickSeconds(1.1f);
        Assert.Equal([quick, slow], register.groceryLines[..2].Select(slot => slot.stationCustomer));
        // The new head has two colas and no car, so the goods are laid out and the fuel price is
        // 0.
        Assert.Equal((2, 0), (register.spawnedGroceries.Count, register.currentPrice));
        // The payout is still 100 and not marked as added, so it can be charged when the stray
        // reaches the head again.
        Assert.Equal((100, false), (slow.stationCar!.payout, slow.stationCar.payoutAdded));
    }

    [Fact]
    public void ThirteenOfAnyProductStandOnTheCounterWithoutScanningThemselves()
    {
        var customer = Queue(0, colas: 0);
        foreach (var product in Products.All)
        {
            customer.selectedGroceries.Clear();
            customer.selectedGroceries.AddRange(Enumerable.Repeat(product.Data.groceryName, 13));
            register.OnNewCustomer();
            TickSeconds(0.9f);
            // A good knocked off the counter drops below 0.9, and one pushed over the scanner is
            // no longer unscanned, so neither counts as standing.
            var standing = register.spawnedGroceries.Count(good =>
                CheckoutCounter.IsUnscanned(good) && good.Position.Y > 0.9f
            );
            Assert.True(standing == 13, product.Data.groceryName);
        }
    }

    [Fact]
    public void TheCashBoxIsEmptiedUnbookedBeforeTheTipsAndTipsAreSaved()
    {
        (Station.moneyInCash, register.tipAmount) = (120.5f, 3.25f);
        Collect(register);
        // The first collection takes only the cash box. The tip is left for the second, after the
        // reload, which brings the total to 120.5 + 3.25 = 123.75.
        Assert.Equal(120.5f, Money - startMoney);
        Assert.Empty(EconomyManager.economyDatas);

        SaveAndReload();
        Collect(Station.cashRegisters.Single());
        Assert.Equal(123.75f, Money - startMoney);
        Assert.Equal(3.25f, Booked(IncomeSubType.Tip));
    }

    static void Collect(CashRegister from)
    {
        Use(from.Entity.Require<CollectMoney>());
        TickSeconds(1);
    }

    static float Booked(IncomeSubType kind) => EconomyManager.GetIncomeAmountForDay(SkyClock.Date.DayOfYear, kind);
}
