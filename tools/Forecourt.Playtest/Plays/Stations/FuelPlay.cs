/*
 * Takes a station from purchase to its first paid car and then checks that a fuel order outlives a
 * restart. In the first launch OpenForBusiness buys and repairs, WelcomeACar hands its car to
 * Fill, and Fill returns the price that GetPaid expects at the register. A ForecourtWatch, added
 * before the car comes, reports whether it left properly. OrderFuel comes last, and the stock and
 * balance after it are remembered for the second launch. ComeBack compares these with the loaded
 * game before Restock lets the tanker change the stock.
 */
namespace Forecourt.Playtest;

sealed class FuelPlay : Play
{
    public override string Name => "fuel";
    public override string Summary =>
        "A station is bought, a car is fuelled and paid for, and a tanker paid for before a restart refills the stock after it.";
    public override Action<Tester>[] Launches => [RunTheStation, ComeBack];

    static float Balance => MoneyUI.instance.targetCount;

    static void RunTheStation(Tester me)
    {
        me.OpenGame(new PreparedSlot().ForSale().Box("Cash Register"));
        OpenForBusiness(me);
        // Added before the first car is awaited, so that the car is followed from its arrival and
        // counted when it leaves.
        var watch = me.Station.Entity.Add(new ForecourtWatch(me.Station));
        var car = WelcomeACar(me);
        GetPaid(me, Fill(me, car));
        me.Step("watch the car leave");
        me.WalkTo(me.Station.Entity.ToWorld(new(-20, 0, -5)));
        me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Exiting, 60);
        me.Wait(3.5f);
        me.LookAt(car.Position + Vector3.Up);
        me.Shot("leaving");
        me.WaitUntil(() => watch.Departed == 1, 60);
        // Comparing the report text, not a count, puts the faults themselves into the failure
        // message.
        me.ExpectEqual("no fault", watch.Report);
        OrderFuel(me);
        // Read after the order, so the money is already spent while the stock is still unfilled.
        // ComeBack relies on that combination.
        me.Remember("fuel", me.Station.fuel);
        me.Remember("money", Balance);
        me.CloseWindow();
    }

    static void OpenForBusiness(Tester me)
    {
        me.Step("buy the station");
        var before = Balance;
        me.Approach(me.Station.onSaleObject!);
        me.WaitToSee("500$");
        me.Shot("for-sale");
        var began = Clock.Now;
        me.BuyStation();
        // The purchase is not instant: it must take 2.1, give or take 0.2.
        me.ExpectNear(2.1, Clock.Now - began, 0.2);
        me.ExpectEqual(before - 500, Balance);

        me.Step("repair the pump");
        me.RepairPump();
        // The balance was read before the purchase, so this covers both costs: 500 for the station
        // and another 500 for the pump.
        me.ExpectEqual(before - 1000, Balance);
        // One repaired pump counts as two, so this is not a count of pump objects.
        me.ExpectEqual(2, me.Station.GetActivePumpCount());

        me.Step("repair the shop and place a register");
        me.Upgrade(me.Upgradeable("Market"));
        // Looks through the pickables for the first that is a box. The slot put in just the
        // register's box, so that is the one placed.
        me.Place(
            me.WaitFor(() =>
                Pickable.pickables.Select(thing => thing.Entity.Get<Box>()).FirstOrDefault(box => box is not null)
            )
        );
        me.ExpectEqual(1, me.Station.cashRegisters.Count);
    }

    static StationCar WelcomeACar(Tester me)
    {
        me.Step("a car drives in and stops straight, and its driver gets out");
        me.WalkTo(me.Station.Entity.ToWorld(new(-18.5f, 0, -5)));
        var car = me.WaitForCar();
        // The driver's status is awaited first, because the car's angle to the pump means
        // something only once it has stopped.
        me.WaitUntil(() => car.customer is { stationCustomerStatus: StationCustomerStatus.WaitingFuel }, 20);
        me.Expect(car.Entity.Rotation.AngleTo(car.curPump!.pointReference.Rotation) < 1);
        me.LookAt(car.Position + Vector3.Up);
        me.Shot("arrived");
        return car;
    }

    /// <summary>Returns what the driver owes.</summary>
    static float Fill(Tester me, StationCar car)
    {
        me.Step("fill it");
        // The stock is read before the nozzle is taken, as the starting point for the check on
        // fuel used at the end.
        var (station, stock, pump) = (me.Station, me.Station.fuel, car.curPump!.gasPump!);
        var display = pump.GetText(car.curPump);
        // The pump's speed multiplier raises the price here and lowers the stock used further
        // down. With a base of 10, a speed of 2, a fuel price of 3 and a price multiplier of 1,
        // the driver owes 60, and the stock falls by 10 / 2 = 5 times the decrease rate.
        var owed = car.requiredFuelBase * pump.speedMultiplier * station.fuelPricePerGallon * pump.priceMultiplier;
        me.ExpectEqual("%0.0\n0.00$", display.Text);
        me.TakeNozzle(car);
        me.Shot("nozzle");
        me.PutNozzleIn(car);

        // From the island behind the car, the nozzle in its filler and the display above it.
        var nozzle = car.curPumpHand!.Position;
        var stand = car.curPump!.TakePumpPositionReference(nozzle)!.Position;
        me.WalkTo(stand - car.Entity.Forward * 2.5f);
        me.LookAt(Vector3.Lerp(nozzle, display.Entity.Position, 0.45f));
        me.WaitUntil(() => car.GetPercentage() > 60, 20);
        me.Expect(pump.audioSource!.IsPlaying);
        // The invariant culture keeps the decimal point the same on every machine. A percentage of
        // 60.46 and a payout of 7 must show as %60.5 and 7.00$.
        me.ExpectEqual(FormattableString.Invariant($"%{car.GetPercentage():F1}\n{car.payout:F2}$"), display.Text);
        me.Shot("filling");

        me.FinishFuelling(car);
        me.Expect(!pump.audioSource.IsPlaying);
        me.ExpectNear(owed, car.payout);
        // A full tank shows %100 without a decimal, unlike the readings on the way.
        me.ExpectEqual(FormattableString.Invariant($"%100\n{car.payout:F2}$"), display.Text);
        me.ExpectNear(stock - car.requiredFuelBase / pump.speedMultiplier * station.fuelDecreaseRate, station.fuel);
        // Returns the sum worked out before filling, so the register is checked against the price
        // formula and not against the car's own figure.
        return owed;
    }

    static void GetPaid(Tester me, float owed)
    {
        me.Step("take the payment in the register's view, and be rated");
        var (before, register) = (Balance, me.Station.cashRegisters[0]);
        me.WalkTo(register.cashierPositionReference.Position);
        me.LookAt(register.Position + Vector3.Up * 0.9f);
        me.EnterRegister(register);
        me.WaitUntil(() => register.IsReadyToPay, 120);
        me.ExpectNear(owed, register.currentPrice);
        me.Wait(0.5f);
        me.Shot("register");
        // Taken before the sale, because the customer's state is checked afterwards, when he is
        // already on his way back.
        var customer = register.Head!;
        me.CompleteSale(register);
        me.ExpectNear(before + owed, Balance);
        // The customer hands the money over.
        me.Wait(2.25f);
        me.Shot("paid");
        me.WaitUntil(() => ReputationManager.instance.ratings.Count == 1);
        // The pattern also fails if there is no customer, and it requires his money animation to
        // be over.
        me.Expect(customer is { moneyAnimation: null, stationCustomerStatus: StationCustomerStatus.Returning });
        me.LeaveRegister();
        me.OpenTablet("Ratings");
        me.WaitToSee(ReputationManager.instance.ratings[0].from);
        me.Shot("rating");
        me.PutTabletAway();
    }

    static void OrderFuel(Tester me)
    {
        me.Step("order fuel, and quit before the tanker comes");
        // The room is measured before ordering, since the order is for everything missing: with 40
        // of 100 in stock, 60 are paid for.
        var (before, room) = (Balance, me.Station.maxFuel - me.Station.fuel);
        me.OrderFuel();
        me.ExpectNear(before - room * me.Station.fuelPricePerGallonForOrder, Balance);
        // The tanker may not exist yet or may be driving in. Anything later could mean that fuel
        // is already flowing before the stock is remembered.
        me.Expect(
            FuelCar.instance is null || FuelCar.instance.carStatus == Car.CarStatus.Entering,
            "the tanker on its way"
        );
    }

    static void Restock(Tester me)
    {
        me.Step("the tanker that was paid for comes; unload it");
        me.WalkTo(me.Station.Entity.ToWorld(new(13, 0, -12)));
        me.LookAt(me.WaitForTanker().Position + Vector3.Up * 1.5f);
        me.Shot("tanker");
        me.UnloadTanker();
        me.ExpectNear(me.Station.maxFuel, me.Station.fuel);
        // The balance equals the one remembered after ordering, so unloading costs nothing more.
        me.ExpectEqual(me.Recall<float>("money"), Balance);
    }

    static void ComeBack(Tester me)
    {
        me.Step("the station, its stock and the money are still there");
        // Opened without a prepared slot, so it continues from what the first launch left.
        me.OpenGame();
        me.Expect(me.Station.ownedByPlayer && !me.Station.onSaleObject!.Active);
        me.ExpectEqual(2, me.Station.GetActivePumpCount());
        me.ExpectEqual(me.Recall<float>("fuel"), me.Station.fuel);
        me.ExpectEqual(me.Recall<float>("money"), Balance);
        Restock(me);
    }
}
