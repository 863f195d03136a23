/*
 * Plays the tutorial from the first mail to its end on three difficulties within one launch, then
 * keeps the last game going to serve cars. LearnTheStation calls one method per stretch of the
 * tutorial, and their order matters: each leaves the game at the step, and the player at the
 * place, that the next one starts from. Expect is the shared gate, which waits for a step to
 * become current and checks that the screen explains it. OrderAndPlace and Travel hold the
 * sequences that several stretches repeat.
 */
using Difficulty = Forecourt.Game.Core.DifficultyManager.Difficulty;

namespace Forecourt.Playtest;

sealed class TutorialPlay : Play
{
    public override string Name => "tutorial";
    public override string Summary =>
        "A new game on Easy, Medium and Hard leads from the first mail through the station's main loop to the last step, and then runs for an hour.";
    public override Action<Tester>[] Launches => [LearnTheStationOnEveryDifficulty];

    /// <summary>
    /// Looked up again on each use, since three games run in one launch and a kept reference could
    /// belong to an earlier one.
    /// </summary>
    static TutorialManager Manager => TutorialManager.instance;

    static void LearnTheStationOnEveryDifficulty(Tester me)
    {
        // Slots of one run get names of their own, so the three games share one launch.
        foreach (var difficulty in new[] { Difficulty.Easy, Difficulty.Medium })
        {
            LearnTheStation(me, difficulty);
            me.Press("Menu");
            me.Click("Main Menu");
            me.Click("Yes");
        }
        // Hard stands outside the loop because its game must stay open: RunTheStation carries on
        // in it, while the other two go back to the main menu.
        LearnTheStation(me, Difficulty.Hard);
        RunTheStation(me);
    }

    /// <summary>
    /// The calls follow the tutorial's own order. Moving one makes the Expect at the start of a
    /// stretch time out, because the step it waits for is not current yet or has already passed.
    /// </summary>
    static void LearnTheStation(Tester me, Difficulty difficulty)
    {
        StartWithTheTutorial(me, difficulty);
        ReadTheMail(me);
        LeaveTheHouse(me);
        SellTheFathersCar(me);
        ReachTheStation(me);
        TakeOverTheStation(me);
        Rebuild(me);
        FitARegister(me);
        ServeTheFirstCar(me);
        RefillTheTank(me);
        AddAPump(me);
        FitACloset(me);
        SleepAtHome(me);
        StockAShelf(me);
        UpgradeThePump(me);
        Finish(me);
    }

    static void StartWithTheTutorial(Tester me, Difficulty difficulty)
    {
        me.Step($"a new game on {difficulty} opens on the first step");
        me.StartNewGame(difficulty);
        me.ExpectEqual(TutorialType.OpenEmails, Manager.current);
        // Without an argument IsCompleted asks about the whole tutorial; with a step it asks about
        // that step alone.
        me.Expect(!TutorialManager.IsCompleted());
        // The day length is 300 while the tutorial runs, and Finish expects 25 once it is over.
        me.ExpectEqual(300f, SkyClock.DayLength);
        me.WaitToSee("read your mail");
        me.Shot("first-step");
    }

    static void ReadTheMail(Tester me)
    {
        me.Step("read the mother's mail");
        me.WaitUntil(() => MailManager.Contains("Mother"), 10);
        me.Press("Tablet");
        me.Wait(0.5f);
        me.Shot("tablet-hint");
        me.Click("Mail");
        me.Click("Mother");
        me.WaitToSee("Hello Son");
        // Opening the mail must end the step. Which step follows is left to LeaveTheHouse, whose
        // first Expect waits for ExitBuilding.
        me.Expect(Manager.current != TutorialType.OpenEmails);
        me.PutTabletAway();
    }

    /// <summary>Walks from the station to the father's car at home, lists it, sells it to the buyer, and walks back.</summary>
    public static void SellTheFathersCar(Tester me)
    {
        var car = ListTheFathersCar(me);

        me.Step("wait for the buyer");
        Expect(me, TutorialType.WaitForBuyer);
        me.Wait(1.5f);
        me.Shot("wait-for-buyer");
        // The buyer needs up to 90 seconds to arrive, far beyond the 5 that Expect allows, so the
        // step is awaited directly.
        me.WaitUntil(() => Manager.current == TutorialType.TalkWithBuyer, 90, "the buyer to reach the car");
        // Single throws unless exactly one buyer has come, so a second one fails the play here.
        var buyer = car.buyers.Single();
        me.ExpectNotice(Strings.Get("UI", "The buyer is waiting next to the vehicle"), withinSeconds: 3);

        me.Step("talk with the buyer and take his offer");
        me.Approach(buyer.Entity);
        me.LookAt(buyer.Position + Vector3.Up * 1.5f);
        me.Shot("talk-with-buyer");
        // Taken before the talk, so that the sale can be checked as an exact difference.
        var balance = MoneyUI.instance.targetCount;
        me.Use(buyer);
        Expect(me, TutorialType.CompleteSellVehicle);
        // The offer is expected to lie 252 below the asking price: a car listed at 5,000 would
        // bring 4,748. The same figure must appear in the dialogue, on the accept button and in
        // the balance.
        var offer = car.price - 252;
        me.WaitToSee(Money.Text(offer, Money.Whole));
        me.Wait(1.5f);
        me.Shot("buyer-offer");
        me.Click(Strings.Get("Conversations", "Buyer_Accept", DialoguePanelUI.arg0, offer));
        me.WaitUntil(() => !car.Entity.Active && !buyer.Exists(), 3, "the car to go with its buyer");
        me.ExpectEqual(balance + offer, MoneyUI.instance.targetCount);
        me.Expect(TutorialManager.IsCompleted(TutorialType.CompleteSellVehicle));
        me.Wait(1);
        me.Shot("car-sold");
    }

    /// <summary>
    /// Leaves the car listed with its sign up and returns it, so that SellTheFathersCar can follow
    /// its buyer and price. It needs SellCar to be the current step, and exactly one car marked as
    /// startVehicle.
    /// </summary>
    public static CarStatus ListTheFathersCar(Tester me)
    {
        me.Step("walk home and put the father's car up for sale");
        Expect(me, TutorialType.SellCar);
        var car = Scene.FindAll<CarStatus>().Single(car => car.startVehicle);
        StrollPlay.Road(me, SleepPlay.Home().BuyerSpawn.Position);
        me.Approach(car.Entity);
        me.WaitToSee("Put up for sale");
        me.Shot("sell-car");
        me.Use(car);
        me.Expect(car.IsListed && car.IsSignShown);
        return car;
    }

    static void TakeOverTheStation(Tester me)
    {
        me.Step("buy the station");
        Expect(me, TutorialType.BuyStation);
        me.Approach(me.Station.onSaleObject!);
        me.Shot("buy-station");
        me.BuyStation();

        me.Step("clear the litter");
        // The litter step may already have been passed when the station is bought. The block is
        // then skipped, and the Expect for CallTrashVehicle below confirms that the tutorial did
        // move on.
        if (Manager.current == TutorialType.ClearStation)
        {
            Expect(me, TutorialType.ClearStation);
            me.Shot("clear-station");
            me.ClearStation();
        }

        me.Step("call the trash truck and load it");
        Expect(me, TutorialType.CallTrashVehicle);
        var dumpster = TrashCan.trashCans.Nearest(me.Station.Position)!;
        // The dumpster takes no call until the clock has passed 61. If it already has, the wait
        // ends at once.
        me.WaitUntil(() => Clock.Now > 61, 70, "the dumpster to take a call");
        me.Approach(dumpster.Entity);
        me.Shot("call-trash-truck");
        me.Use(dumpster);
        Expect(me, TutorialType.InteractWithTrashVehicle);
        var truck = me.WaitFor(() => TrashCar.instance, 20);
        // The truck exists before it has arrived, so finding it is not enough: it must stand idle
        // before it can be loaded.
        me.WaitUntil(() => truck.carStatus == Car.CarStatus.Idle, 90, "the truck to arrive");
        me.Shot("load-trash-truck");
        me.Use(truck);
        Expect(me, TutorialType.EquipHammer);

        me.Step("take the hammer");
        me.Shot("equip-hammer");
        me.TakeHammer();
    }

    static void Rebuild(Tester me)
    {
        // Listed in the order the tutorial asks for them, since Expect waits for each in turn. The
        // pump's name is empty because it is repaired through RepairPump and not looked up by
        // name.
        foreach (
            var (step, name) in new[]
            {
                (TutorialType.RepairMarket, "Market"),
                (TutorialType.RepairPump, ""),
                (TutorialType.RepairRoof, "Roof"),
                (TutorialType.RepairWC, "WC"),
            }
        )
        {
            me.Step($"repair: {step}");
            Expect(me, step);
            me.Wait(1.2f);
            me.Shot(step.ToString());
            if (step == TutorialType.RepairPump)
                me.RepairPump();
            else
                me.Upgrade(me.Upgradeable(name));
        }
    }

    static void FitARegister(Tester me)
    {
        me.Step("order a cash register");
        Expect(me, TutorialType.OrderCashRegister);
        me.Shot("order-register");
        // Ordered by separate tablet actions, unlike in OrderAndPlace, so that the shop can be
        // photographed while it points out the register.
        me.OpenTablet("Shop");
        me.Shot("shop-points-out-register");
        me.AddToCart("Cash Register");
        me.PlaceOrder();
        me.PutTabletAway();

        me.Step("take it out of its box and place it");
        Expect(me, TutorialType.TakeOrder);
        // The view turns to where the courier sets the box down.
        me.Wait(1.2f);
        me.Shot("delivery-spot");
        var box = me.WaitForDelivery("Cash Register");
        me.LookAt(box.Position);
        me.Shot("take-register");
        me.TakeBox(box);
        Expect(me, TutorialType.PlaceCashRegister);
        me.Wait(1.2f);
        me.Shot("place-register");
        me.Place(box);
    }

    static void ServeTheFirstCar(Tester me)
    {
        me.Step("wait for the first customer");
        Expect(me, TutorialType.WaitForCustomer);
        // The point is given relative to the station and converted to world coordinates, so it
        // holds wherever the station stands.
        me.WalkTo(me.Station.Entity.ToWorld(new(-18.5f, 0, -5)));
        me.Shot("wait-for-customer");
        var car = me.WaitForCar(120);

        me.Step("fill the car");
        Expect(me, TutorialType.TakePump);
        me.Shot("take-pump");
        me.TakeNozzle(car);
        Expect(me, TutorialType.PutPumpToVehicle);
        me.Shot("put-pump");
        me.PutNozzleIn(car);
        Expect(me, TutorialType.WaitForVehicleToFillUp);
        me.Shot("filling");
        // The fuel still needed counts down as the car fills. Comparing with <= also ends the wait
        // if the last portion goes below zero.
        me.WaitUntil(() => car.requiredFuel <= 0, 60);
        Expect(me, TutorialType.TakePumpFromVehicle);
        me.Shot("take-pump-back");
        me.FinishFuelling(car);

        me.Step("take the payment");
        Expect(me, TutorialType.CompleteCashRegister);
        me.Shot("complete-register");
        me.TakePayment();
    }

    static void RefillTheTank(Tester me)
    {
        me.Step("order fuel and unload the tanker");
        Expect(me, TutorialType.OrderFuel);
        me.Shot("order-fuel");
        me.OrderFuel();
        Expect(me, TutorialType.InteractWithFuelVehicle);
        me.WalkTo(me.Station.Entity.ToWorld(new(13, 0, -12)));
        // Aims 1.5 above the tanker's origin, as a look at the origin itself would be lower.
        me.LookAt(me.WaitForTanker().Position + Vector3.Up * 1.5f);
        me.Shot("unload-tanker");
        me.UnloadTanker();
    }

    static void AddAPump(Tester me)
    {
        me.Step("order a gas pump and place it");
        OrderAndPlace(
            me,
            "Gas Pump",
            "pump",
            TutorialType.OrderGasPump,
            TutorialType.TakeGasPumpOrder,
            TutorialType.PlaceGasPump
        );
        me.Wait(1);
        me.Shot("after-pump");
    }

    static void FitACloset(Tester me)
    {
        me.Step("order a closet and place it in the washroom");
        OrderAndPlace(
            me,
            "Closet",
            "closet",
            TutorialType.OrderCloset,
            TutorialType.TakeClosetOrder,
            TutorialType.PlaceCloset
        );
        // Exactly one, so the placed closet must have been registered with the station, and only
        // once.
        me.Expect(me.Station.toilets.Count == 1);
    }

    /// <summary>A new game starts in the house, and the first walk is out through its door.</summary>
    public static void LeaveTheHouse(Tester me)
    {
        me.Step("a new game starts at home: walk out of the house");
        Expect(me, TutorialType.ExitBuilding);
        var home = SleepPlay.Home();
        me.Expect(me.Player.Position.DistanceTo(home.FirstMorning.Position) < 1, "to wake up indoors");
        // The view turns to the front door.
        me.Wait(1.2f);
        me.Shot("exit-building");
        // Walks to the door first and then 1.5 beyond it along the house's forward direction, so
        // the player passes through the doorway and doesn't stop on the threshold.
        me.WalkTo(home.Points.FindChild("House Door")!.Position);
        me.WalkTo(home.Points.FindChild("House Door")!.Position + home.Root.Forward * 1.5f);
        me.WaitUntil(() => TutorialManager.IsCompleted(TutorialType.ExitBuilding), 2, "the step to end at the door");
    }

    /// <summary>
    /// How the player gets there depends on the car: once it is sold Travel takes the bus, before
    /// that it walks the road. In LearnTheStation the sale comes first, so the bus is used.
    /// </summary>
    public static void ReachTheStation(Tester me)
    {
        me.Step("go to the station");
        Expect(me, TutorialType.ReachToStation);
        Travel(me, "Station");
    }

    static void SleepAtHome(Tester me)
    {
        me.Step("go home for the night");
        Expect(me, TutorialType.GoHome);
        // The day is noted before the trip, so that waking up can be checked as exactly one day
        // later.
        var (day, home) = (SkyClock.Day, SleepPlay.Home());
        Vector3 Point(string name) => home.Points.FindChild(name)!.Position;
        me.Shot("go-home");
        Travel(me, "Home");

        me.Step("sleep in the bed");
        Expect(me, TutorialType.Sleep);
        var bed = me.WaitFor(() => Scene.Find<Bed>());
        me.Shot("sleep");
        // Goes by way of the door, so that the walk to the bedside enters through it.
        me.WalkTo(Point("House Door"));
        me.WalkTo(Point("Bedside"));
        me.Approach(bed.Entity);
        me.WaitToSee("to Sleep");
        me.Shot("bed");
        me.Use(bed);
        me.Wait(2);
        me.Shot("asleep");
        // Before the player falls asleep both conditions may already hold, so this is checked only
        // after the 2-second wait above, which lets the sleep and its fade begin.
        me.WaitUntil(() => !bed.sleeping && FadeController.Instance!.IsFinish, 20);
        me.ExpectEqual(day + 1, SkyClock.Day);

        me.Step("back to the station in the morning");
        Expect(me, TutorialType.GoStation);
        me.Shot("go-station");
        me.WalkTo(Point("House Door"));
        Travel(me, "Station");
        me.WaitUntil(() => TutorialManager.IsCompleted(TutorialType.GoStation), 5, "the ride to end the step");
    }

    /// <summary>
    /// Takes the bus to a destination, choosing it on the stop's list; before the father's car is sold the stop refuses
    /// the tutorial's player, who then walks along the road.
    /// </summary>
    static void Travel(Tester me, string destination)
    {
        // The panel may be hidden until a stop is used, so inactive objects are searched too.
        var panel = Scene.FindAll<BusStationUIPanel>(includeInactive: true).Single();
        var arrival = panel.stations.Single(station => station.stationName == destination).tpPositionReference;
        if (!TutorialManager.IsCompleted(TutorialType.CompleteSellVehicle))
        {
            StrollPlay.Road(me, arrival.Position);
            return;
        }
        // The stop nearest to the player, which is why callers must bring the player outdoors
        // first, as SleepAtHome does by walking to the door.
        var stop = Scene.FindAll<BusStation>().MinBy(one => one.Position.DistanceTo(me.Player.Position))!;
        me.Use(stop);
        me.WaitToSee("Where would you like to go?");
        me.Wait(0.5f);
        me.Shot($"bus-to-{destination}");
        me.Click(Strings.Get("UI", destination));
        me.Click("Pay and go");
        // The travel text must be seen to appear before its end is awaited. Otherwise the next
        // wait could succeed before the ride has begun.
        me.WaitUntil(() => FadeController.Instance!.travelingTxt.Active, 3);
        me.WaitUntil(() => !FadeController.Instance!.travelingTxt.Active && FadeController.Instance.IsFinish, 15);
        me.Expect(me.Player.Position.DistanceTo(arrival.Position) < 2, $"to arrive at {destination}");
    }

    static void StockAShelf(Tester me)
    {
        me.Step("order a shelf and place it in the shop");
        // The placed part is kept, because the shelf to be stocked is a component found among its
        // children.
        var shelf = OrderAndPlace(
            me,
            "Shelf",
            "shelf",
            TutorialType.OrderShelf,
            TutorialType.TakeShelfOrder,
            TutorialType.PlaceShelf
        )
            .Entity.GetInChildren<Shelf>()!;

        me.Step("order cola and put it on the shelf");
        Expect(me, TutorialType.OrderCola);
        me.Shot("order-cola");
        me.Order("Cola");
        Expect(me, TutorialType.WaitForColaOrder);
        me.Shot("wait-for-cola");
        me.CollectDelivery("Cola");
        Expect(me, TutorialType.PlaceGroceryToShelf);
        me.Shot("stock-shelf");
        // Using the shelf puts the collected cola on it, so the delivery must be picked up first.
        me.Use(shelf);
        me.Expect(shelf.CountOf(GroceryManager.instance.GetGroceryData("Cola")) > 0);
    }

    /// <summary>The night at home has made it the second day, when the last hint, to upgrade a pump, shows.</summary>
    static void UpgradeThePump(Tester me)
    {
        me.Step("upgrade the pump on the second day");
        // Waits for the step alone and not through Expect, so the task card and the pointer are
        // not checked here. It relies on SleepAtHome having brought on the second day.
        me.WaitUntil(() => Manager.current == TutorialType.UpgradePump, 5);
        me.Wait(0.3f);
        me.Shot("upgrade-pump");
        // A pump that a car stands at can't be upgraded, so take the nearest one that is free.
        me.Upgrade(
            me.WaitFor(
                () =>
                    UpgradeablePump.upgradeablePumpsAll.Nearest(
                        me.Player.Position,
                        where: pump => pump is { upgradeName: "Pump", Occupied: false }
                    ),
                withinSeconds: 60
            )
        );
    }

    static void Finish(Tester me)
    {
        me.Step("the tutorial ends, and the uncle writes");
        me.ExpectNotice(Strings.Get("UI", "Congratz! You completed the tutorial"), withinSeconds: 2);
        me.Expect(TutorialManager.IsCompleted());
        // Down from the 300 checked at the start, so game time now passes on its normal scale.
        // RunTheStation measures its hour on this clock.
        me.ExpectEqual(25f, SkyClock.DayLength);
        me.Shot("completed");
        me.WaitUntil(() => MailManager.Contains("Uncle"), 10);
        me.OpenTablet("Mail");
        me.Click("Uncle");
        me.WaitToSee("proud to say");
        me.Shot("uncle-mail");
        me.PutTabletAway();
    }

    /// <summary>With the tutorial over, an hour of the game's own pace: every car that pulls in is filled and pays.</summary>
    static void RunTheStation(Tester me)
    {
        me.Step("run the station for the first hour after the tutorial");
        // The end is an hour of game time, not real time.
        var (end, balance, served) = (SkyClock.Date.AddHours(1), MoneyUI.instance.targetCount, 0);
        // The time is checked between cars only. With a start at 9:00, a car taken at 9:58 is
        // still filled, paid and counted, even if that ends after 10:00.
        while (SkyClock.Date < end)
        {
            // With no car waiting for fuel, the loop pauses a second and checks the time again, so
            // a quiet hour still ends, with served at 0 and the check below failing.
            if (me.ThirstyCar is not { } car)
            {
                me.Wait(1);
                continue;
            }
            me.FuelCar(car);
            if (served == 0)
                me.Shot("first-hour");
            me.TakePayment();
            served++;
        }
        me.Step($"{served} cars served in the hour");
        me.Expect(served > 0, "a car to pull in within the hour");
        // Strictly more than before, so the income must also outweigh anything spent during the
        // hour.
        me.Expect(MoneyUI.instance.targetCount > balance, "the hour to earn money");
    }

    /// <summary>
    /// Orders a piece from the shop, takes its box when it comes and places it, with the tutorial asking for each of the
    /// three in turn.
    /// </summary>
    static BuildingPart OrderAndPlace(
        Tester me,
        string item,
        string shots,
        TutorialType order,
        TutorialType take,
        TutorialType place
    )
    {
        Expect(me, order);
        // The shots name sets the picture names: "shelf" gives order-shelf, take-shelf-box and
        // place-shelf.
        me.Shot($"order-{shots}");
        me.Order(item);
        Expect(me, take);
        var box = me.WaitForDelivery(item);
        me.LookAt(box.Position);
        me.Shot($"take-{shots}-box");
        me.TakeBox(box);
        Expect(me, place);
        me.Shot($"place-{shots}");
        // Returns the placed part for callers that go on to use it. The step that follows is not
        // checked here but by the caller's next Expect.
        return me.Place(box);
    }

    /// <summary>The step is current, its text is on the task card, and the screen shows where it leads.</summary>
    static void Expect(Tester me, TutorialType step)
    {
        // Allows 5 seconds for the step to change after the action that ends the previous one.
        // Anything slower, such as a vehicle arriving, has to be awaited before calling this.
        me.WaitUntil(() => Manager.current == step, 5);
        me.Expect(!TutorialManager.IsCompleted());
        // The card takes a moment to lay the new text out.
        me.Wait(0.3f);
        me.Expect(UIManager.instance.tutorialNameText.Text.Length > 0);
        me.ReadLesson();
        // The pointer gets 3 seconds of its own, as the view may still be turning towards the
        // target.
        me.WaitUntil(() => me.SeesWhereToGo(step), 3, $"{step} to point out where it leads");
    }
}
