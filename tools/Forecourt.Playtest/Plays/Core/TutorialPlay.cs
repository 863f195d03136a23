using Difficulty = Forecourt.Game.Core.DifficultyManager.Difficulty;

namespace Forecourt.Playtest;

sealed class TutorialPlay : Play
{
    public override string Name => "tutorial";
    public override string Summary =>
        "A new game on Hard leads from the first mail through the station's main loop; Easy and Medium start it too.";
    public override Action<Tester>[] Launches => [LearnTheStation];

    static TutorialManager Manager => TutorialManager.instance;

    static void LearnTheStation(Tester me)
    {
        // Slots of one run get names of their own.
        foreach (var difficulty in new[] { Difficulty.Easy, Difficulty.Medium })
        {
            StartWithTheTutorial(me, difficulty);
            me.Press("Menu");
            me.Click("Main Menu");
            me.Click("Yes");
        }
        StartWithTheTutorial(me, Difficulty.Hard);
        ReadTheMail(me);
        TakeOverTheStation(me);
        Rebuild(me);
        FitARegister(me);
        ServeTheFirstCar(me);
        RefillTheTank(me);
        AddAPump(me);
        // TODO: the closet, the way home and the bed, once their places are in the game
        StockAShelf(me);
        Finish(me);
    }

    static void StartWithTheTutorial(Tester me, Difficulty difficulty)
    {
        me.Step($"a new game on {difficulty} opens on the first step");
        me.StartNewGame(difficulty);
        me.ExpectEqual(TutorialType.OpenEmails, Manager.current);
        me.Expect(!TutorialManager.IsCompleted());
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
        me.Expect(Manager.current != TutorialType.OpenEmails);
        me.PutTabletAway();
    }

    static void TakeOverTheStation(Tester me)
    {
        me.Step("buy the station");
        Expect(me, TutorialType.BuyStation);
        me.Approach(me.Station.onSaleObject!);
        me.Shot("buy-station");
        me.BuyStation();

        me.Step("clear the litter");
        if (Manager.current == TutorialType.ClearStation)
        {
            me.Shot("clear-station");
            // TODO: carry the station's litter to its bins
        }
        Expect(me, TutorialType.EquipHammer);

        me.Step("take the hammer");
        me.Shot("equip-hammer");
        me.TakeHammer();
    }

    static void Rebuild(Tester me)
    {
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
        me.OpenTablet("Shop");
        me.Shot("shop-points-out-register");
        me.AddToCart("Cash Register");
        me.PlaceOrder();
        me.PutTabletAway();

        me.Step("take it out of its box and place it");
        Expect(me, TutorialType.TakeOrder);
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
        me.LookAt(me.WaitForTanker().Position + Vector3.Up * 1.5f);
        me.Shot("unload-tanker");
        me.UnloadTanker();
    }

    static void AddAPump(Tester me)
    {
        me.Step("order a gas pump and place it");
        Expect(me, TutorialType.OrderGasPump);
        me.Shot("order-pump");
        me.Order("Gas Pump");
        Expect(me, TutorialType.TakeGasPumpOrder);
        var box = me.WaitForDelivery("Gas Pump");
        me.LookAt(box.Position);
        me.Shot("take-pump-box");
        me.TakeBox(box);
        Expect(me, TutorialType.PlaceGasPump);
        me.Shot("place-pump");
        me.Place(box);
        me.Wait(1);
        me.Shot("after-pump");
    }

    static void StockAShelf(Tester me)
    {
        me.Step("order a shelf and place it in the shop");
        Expect(me, TutorialType.OrderShelf);
        me.Shot("order-shelf");
        me.Order("Shelf");
        Expect(me, TutorialType.TakeShelfOrder);
        var box = me.WaitForDelivery("Shelf");
        me.LookAt(box.Position);
        me.Shot("take-shelf-box");
        me.TakeBox(box);
        Expect(me, TutorialType.PlaceShelf);
        me.Shot("place-shelf");
        var shelf = me.Place(box).Entity.GetInChildren<Shelf>()!;

        me.Step("order cola and put it on the shelf");
        Expect(me, TutorialType.OrderCola);
        me.Shot("order-cola");
        me.Order("Cola");
        Expect(me, TutorialType.WaitForColaOrder);
        me.Shot("wait-for-cola");
        me.CollectDelivery("Cola");
        Expect(me, TutorialType.PlaceGroceryToShelf);
        me.Shot("stock-shelf");
        me.Use(shelf);
        me.Expect(shelf.CountOf(GroceryManager.instance.GetGroceryData("Cola")) > 0);
    }

    static void Finish(Tester me)
    {
        me.Step("the tutorial ends, and the uncle writes");
        me.ExpectNotice(Strings.Get("UI", "Congratz! You completed the tutorial"), withinSeconds: 2);
        me.Expect(TutorialManager.IsCompleted());
        me.ExpectEqual(25f, SkyClock.DayLength);
        me.Shot("completed");
        me.WaitUntil(() => MailManager.Contains("Uncle"), 10);
        me.OpenTablet("Mail");
        me.Click("Uncle");
        me.WaitToSee("proud to say");
        me.Shot("uncle-mail");
        me.PutTabletAway();
    }

    /// <summary>The step is current, and its text is on the task card.</summary>
    static void Expect(Tester me, TutorialType step)
    {
        me.WaitUntil(() => Manager.current == step, 5);
        me.Expect(!TutorialManager.IsCompleted());
        // The card takes a moment to lay the new text out.
        me.Wait(0.3f);
        me.Expect(UIManager.instance.tutorialNameText.Text.Length > 0);
    }
}
