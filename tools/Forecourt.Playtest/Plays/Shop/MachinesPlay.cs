/*
 * Plays through the ways money moves outside the register: vending and toy machines, junk, a
 * trader, a boxed offer and the robot that buys boxes back. FillAndEarn prepares its own slot,
 * while Trade and ComeBack open the game without one. Trade must run before ComeBack, because it
 * remembers the name of the sold junk that ComeBack looks up. Each deal is checked by reading
 * Balance just before it and comparing afterwards.
 */
namespace Forecourt.Playtest;

sealed class MachinesPlay : Play
{
    public override string Name => "machines";
    public override string Summary =>
        "Machines earn, junk is sold for good, the trader sells until he won't, an offer is bought and sold to the robot.";
    public override Action<Tester>[] Launches => [FillAndEarn, Trade, ComeBack];

    static float Balance => MoneyUI.instance.targetCount;

    static void FillAndEarn(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                .Part(MachineTemplates.VendingMachine)
                .Part(MachineTemplates.ToyMachine)
                .Box("Cola", 12)
                .Box("Teddy Bear", 10)
        );
        var vending = VendingMachine.vendingMachines.Single();
        var toys = ToyMachine.toyMachines.Single();

        me.Step("fill the vending machine with cola");
        Fill(me, vending, "Cola", 12);
        me.ExpectEqual(12, vending.itemsInside.Count);
        me.Shot("vending");

        me.Step("fill the toy machine with bears");
        Fill(me, toys, "Teddy Bear", 10);
        me.ExpectEqual(10, toys.itemsInside.Count);
        me.Shot("toys");

        me.Step("customers waiting for fuel use both machines");
        // The ledger's length serves as a bookmark: with 5 entries now, Skip(5) starts at the
        // sixth, so earlier income can't satisfy Earned. This relies on new entries going to the
        // end.
        var ledger = EconomyManager.economyDatas.Count;
        // Reads the ledger afresh on each call, so the loop condition notices income booked during
        // the last round.
        bool Earned(IncomeSubType kind) =>
            EconomyManager.economyDatas.Skip(ledger).Any(entry => entry.incomeSubType == kind && entry.amount > 0);
        // Each driver may try a machine while the car fills; serving them brings the next.
        for (
            var car = 0;
            car < 10 && !(Earned(IncomeSubType.VendingMachine) && Earned(IncomeSubType.ToyMachine));
            car++
        )
        {
            me.WalkTo(me.Station.Entity.ToWorld(new(-18.5f, 0, -5)));
            var arrived = me.WaitForCar();
            me.WaitUntil(() => arrived.customer is { stationCustomerStatus: StationCustomerStatus.WaitingFuel }, 30);
            // Fuelling starts only after this pause, which is the driver's time to try a machine.
            me.Wait(15);
            me.FuelCar(arrived);
            me.TakePayment();
        }
        // The loop also ends after ten cars, so leaving it doesn't prove that both machines
        // earned.
        me.Expect(Earned(IncomeSubType.VendingMachine) && Earned(IncomeSubType.ToyMachine));
        me.Expect(vending.itemsInside.Count < 12);
        me.LookAt(toys.Position + Vector3.Up * 1.2f);
        me.Shot("earned");
        me.CloseWindow();
    }

    static void Trade(Tester me)
    {
        me.OpenGame();
        me.Step("sell a piece of junk");
        // Picks the piece nearest to where the player starts, which keeps the walk short and
        // doesn't depend on a fixed name.
        var junk = Scene.FindAll<Sellable>().MinBy(piece => piece.Position.DistanceTo(me.Player.Position))!;
        var before = Balance;
        me.Approach(junk.Entity);
        me.Shot("junk");
        me.PressAndHold("Interact");
        // Sold junk is switched off, whereas a bought offer further down must stop existing.
        // ComeBack relies on this by searching inactive pieces too.
        me.Expect(!junk.Entity.Active);
        me.ExpectNear(before + junk.price, Balance);
        me.Remember("junk", junk.uniqueName);

        me.Step("buy from the trader until he refuses");
        var trader = Scene
            .FindAll<Trader>()
            .Where(one => !one.isIllegal)
            .MinBy(one => one.Position.DistanceTo(me.Player.Position))!;
        me.Approach(trader.Entity);
        me.Shot("trader");
        // The round number is also the expected saleCount, so the trader must start the launch
        // with none sold: a limit of 3 gives 1, 2, 3. Balance is read anew each round to check one
        // price at a time.
        for (var sale = 1; sale <= trader.maxSalePerDay; sale++)
        {
            before = Balance;
            me.PressAndHold("Interact");
            me.ExpectEqual(sale, trader.saleCount);
            me.ExpectNear(before - trader.price, Balance);
        }
        before = Balance;
        me.Press("Interact");
        me.Wait(1);
        // Compared exactly, after a wait that gives a late charge time to show: a refusal must
        // cost nothing.
        me.ExpectEqual(before, Balance);
        me.WaitToSee("I can't sell any more today");
        me.Shot("refused");

        me.Step("buy an offer");
        // Tools and furniture are handed over as themselves; a boxed offer is the one the robot takes back.
        var offer = Scene
            .FindAll<Purchaseable>()
            .Where(one => Parcel.ComesBoxed(one.order))
            .MinBy(one => one.Position.DistanceTo(me.Player.Position))!;
        // Copied out first because the offer is gone after the purchase, yet its price and order
        // are still needed to check the payment and find the box.
        var (price, order) = (offer.price, offer.order);
        me.Approach(offer.Entity);
        me.Shot("offer");
        before = Balance;
        me.PressAndHold("Interact");
        me.ExpectNear(before - price, Balance);
        me.Expect(!offer.Exists());
        // Single fails on no match as well as on two, so exactly one box of this order may lie
        // within 6 of the player.
        var bought = Box.boxes.Single(box => box.order == order && box.Position.DistanceTo(me.Player.Position) < 6);

        me.Step("sell the bought box to the robot");
        var robot = Scene.FindAll<RobotNpc>().MinBy(one => one.Position.DistanceTo(me.Player.Position))!;
        if (Pickable.current is not null)
            me.Press("Drop");
        me.TakeBox(bought);
        me.WalkTo(robot.startPosition + robot.Entity.Forward * 3, within: 1);
        // The robot's price is above zero only once it has made an offer, so wait for that before
        // comparing.
        me.WaitUntil(() => robot.targetPrice > 0, 10);
        // Half the order's price, with no amount in the sum: an order priced at 40 must bring 20.
        me.ExpectNear(order.price * 0.5f, robot.targetPrice);
        // The top of its head, so that the offer above it is in the picture.
        me.LookAt(robot.Position + Vector3.Up * (RobotModels.Height - 0.1f));
        me.WaitUntil(() => me.Player.componentsInParent.Contains(robot), 5);
        me.Shot("robot");
        before = Balance;
        me.PressAndHold("SecondInteract");
        me.Expect(!bought.Exists());
        me.ExpectNear(before + order.price * 0.5f, Balance);
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.Step("the sold junk stays gone");
        me.OpenGame();
        var name = me.Recall<string>("junk");
        var pieces = Scene.FindAll<Sellable>(includeInactive: true);
        // Inactive pieces are included because the sold one is expected among them, and Single
        // needs its uniqueName to be unique.
        me.Expect(pieces.Single(piece => piece.uniqueName == name).Entity.Active is false);
        // Guards the check above from passing merely because all the junk is switched off.
        me.Expect(pieces.Any(piece => piece.Entity.Active));
    }

    /// <summary>
    /// Takes the first box of the item and presses once per piece, so the caller passes the count
    /// it then expects inside. It ends with empty hands and the player standing back, facing the
    /// machine, ready for the caller's picture.
    /// </summary>
    static void Fill<T>(Tester me, T machine, string item, int presses)
        where T : CustomerMachine, IInteractable
    {
        me.TakeBox(Box.boxes.First(box => box.order.name == item));
        me.Approach(machine.Entity);
        me.LookAt(machine.Entity.ToWorld(new(0, 1.2f, 0.3f)));
        for (var press = 0; press < presses; press++)
        {
            // Interact goes to what the player is aiming at, so each press waits until the machine
            // is the target again.
            me.WaitUntil(() => me.Player.componentsInParent.Contains(machine), 2);
            me.Press("Interact");
        }
        me.Press("Drop");
        me.WaitUntil(() => Pickable.current is null, 2);
        me.WalkTo(machine.Entity.ToWorld(new(0.3f, 0, 2.2f)), within: 0.4f);
        me.LookAt(machine.Entity.ToWorld(new(0, 1.1f, 0)));
    }
}
