/*
 * Runs a busy station for twenty cars and then compares three accounts of the same trade.
 * ServeARound fills a batch of cars at once and takes their payments, and Serve repeats it until
 * enough cars have come, then closes and clears the rest. Meanwhile a ForecourtWatch counts the
 * cars that leave and what they paid. At the end its totals must match the ledger entries made
 * since the start, the change in the balance and the number of ratings.
 */
namespace Forecourt.Playtest;

sealed class RushPlay : Play
{
    const int Cars = 20;

    public override string Name => "rush";
    public override string Summary => "Twenty cars are served in a row at four pumps, and the ledger adds up.";
    public override Action<Tester>[] Launches => [Serve];

    static float Balance => MoneyUI.instance.targetCount;

    static void Serve(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                .Level(site => site.Market, 2)
                .StarterPump(level: 1)
                .Part(PumpTemplates.GasPump, spot: 0, level: 2)
                .Part(PumpTemplates.ElectricPump, spot: 1, level: 1)
                .Part(PumpTemplates.GasPump, spot: 2)
        );
        // Four pumps give eight, since each counts twice.
        me.ExpectEqual(8, me.Station.GetActivePumpCount());
        var watch = me.Station.Entity.Add(new ForecourtWatch(me.Station));
        // The ledger's length is kept so that the final sums leave out entries the prepared slot
        // already had.
        var (before, entriesBefore) = (Balance, EconomyManager.economyDatas.Count);

        // Cars still present count too: with 17 gone and 3 on the forecourt no new round starts,
        // and those 3 are served after closing.
        for (var round = 1; watch.Departed + watch.Present < Cars; round++)
        {
            me.Step($"round {round}, with {watch.Departed} cars served");
            ServeARound(me, round);
        }

        me.Step("close, and serve whoever is still there");
        me.OpenTablet("Fuel");
        me.Click(UIManager.instance.tablet!.Entity.GetInChildren<FuelPanel>()!.stationOpenToggle);
        me.PutTabletAway();
        // An empty bay does not match the pattern, nor does a car that has paid, so this ends
        // while paid cars are still driving off. Round 0 matches neither of the rounds that take
        // pictures.
        while (me.Station.pumps.Any(bay => bay.currentCar is { payoutAdded: false }))
            ServeARound(me, 0);
        me.WaitUntil(() => watch.Present == 0, 90);

        me.Step($"the books add up for {watch.Departed} cars, {watch.DepartedElectric} of them electric");
        var entries = EconomyManager.economyDatas[entriesBefore..];
        // More than twenty may have come before the closing. At least one electric car is
        // required, or the sales check would cover fuel alone.
        me.Expect(watch.Departed >= Cars && watch.DepartedElectric > 0);
        me.ExpectEqual("no fault", watch.Report);
        // Expenses count as negative: incomes of 50 and 30 and an expense of 10 must match a
        // balance that rose by 70.
        me.ExpectNear(
            Balance - before,
            entries.Sum(entry => entry.type == EconomyType.Income ? entry.amount : -entry.amount),
            0.1
        );
        // The watch adds up what the cars said they would pay and the ledger what was booked, so
        // each checks the other.
        me.ExpectNear(watch.Billed, entries.Where(IsFuelSale).Sum(entry => entry.amount), 0.1);
        me.ExpectEqual(watch.Departed, ReputationManager.instance.ratings.Count);
    }

    static bool IsFuelSale(EconomyManager.EconomyData entry) =>
        entry is { type: EconomyType.Income, incomeSubType: IncomeSubType.Fuel or IncomeSubType.Electric };

    /// <summary>Starts every waiting car filling, hangs the nozzles up, and then takes everyone's money.</summary>
    static void ServeARound(Tester me, int round)
    {
        me.WaitForCar();
        List<StationCar> served = [];
        // Takes at most five cars, and stops sooner when no thirsty one is left. A car fills while
        // the next gets its nozzle, and the nozzles are hung up in the same order.
        while (served.Count < 5 && me.ThirstyCar is { } car)
        {
            me.TakeNozzle(car);
            me.PutNozzleIn(car);
            served.Add(car);
        }
        if (round == 3)
            AdmireTheForecourt(me);
        served.ForEach(me.FinishFuelling);
        if (round == 2)
            AdmireTheQueue(me, served.Count);
        foreach (var _ in served)
            me.TakePayment();
    }

    static void AdmireTheQueue(Tester me, int customers)
    {
        var register = me.Station.cashRegisters[0];
        // From beside the counter, down the line.
        me.WalkTo(register.Entity.ToWorld(new(1.6f, 0, 0.2f)));
        me.LookAt(register.Entity.ToWorld(new(0, 1.2f, 1.9f)));
        // The result is ignored: a slow queue costs a good picture but does not fail the play. The
        // target is capped by the line's length, so five customers at four places wait for four.
        me.TryWaitUntil(
            () =>
                register.groceryLines.Count(slot =>
                    slot.stationCustomer is { stationCustomerStatus: StationCustomerStatus.Paying }
                ) >= Math.Min(customers, register.groceryLines.Length),
            40
        );
        me.Shot("queue");
    }

    static void AdmireTheForecourt(Tester me)
    {
        me.WalkTo(me.Station.Entity.ToWorld(new(-0.2f, 0, -9)));
        me.LookAt(me.Station.Entity.ToWorld(new(-3, 1.8f, 0)));
        me.Shot("forecourt");
    }
}
