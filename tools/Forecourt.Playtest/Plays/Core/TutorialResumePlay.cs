/*
 * Plays the tutorial through four launches that share one save, closing the window in the middle
 * of a step and checking which step the next launch resumes at. The launches must run in the order
 * listed, since each one after the first continues from what the one before it saved. A step that
 * waits on something under way resumes at an earlier step that can be done again: WaitForBuyer
 * comes back as SellCar, TakeOrder as OrderCashRegister, and WaitForVehicleToFillUp as
 * WaitForCustomer.
 */
namespace Forecourt.Playtest;

sealed class TutorialResumePlay : Play
{
    public override string Name => "tutorial-resume";
    public override string Summary =>
        "A tutorial saved with the father's car listed, a box on its way, or a car at the pump, picks up where it can still be finished.";
    public override Action<Tester>[] Launches =>
        [SaveWithTheCarListed, SaveWithABoxOnItsWay, SaveWithACarAtThePump, FinishTheCar];

    /// <summary>
    /// Looked up anew at each use, so a condition polled by WaitUntil sees whichever manager is
    /// current at that moment.
    /// </summary>
    static TutorialManager Manager => TutorialManager.instance;

    static void SaveWithTheCarListed(Tester me)
    {
        me.Step("start, read the mail and list the father's car");
        me.StartNewGame();
        me.WaitUntil(() => MailManager.Contains("Mother"), 10);
        me.OpenTablet("Mail");
        me.Click("Mother");
        me.PutTabletAway();
        TutorialPlay.LeaveTheHouse(me);
        TutorialPlay.ListTheFathersCar(me);
        me.ExpectEqual(TutorialType.WaitForBuyer, Manager.current);

        me.Step("save while the buyer is on his way");
        me.SaveFromPauseMenu();
        me.Wait(1);
        me.CloseWindow();
    }

    static void SaveWithABoxOnItsWay(Tester me)
    {
        me.Step("the car is to be listed again; sell it, buy, clear up, rebuild and order a register");
        me.ContinueGame();
        me.WaitUntil(() => Manager.current == TutorialType.SellCar, 5);
        // Single throws unless exactly one start vehicle exists, so this also catches a car that
        // was lost or doubled by loading.
        me.Expect(
            Scene.FindAll<CarStatus>().Single(car => car.startVehicle) is { IsListed: false, Entity.Active: true }
        );
        TutorialPlay.SellTheFathersCar(me);
        TutorialPlay.ReachTheStation(me);
        me.BuyStation();
        me.ClearStation();
        me.EmptyDumpster();
        me.TakeHammer();
        me.Upgrade(me.Upgradeable("Market"));
        me.RepairPump();
        me.Upgrade(me.Upgradeable("Roof"));
        me.Upgrade(me.Upgradeable("WC"));
        me.Order("Cash Register");
        me.ExpectEqual(TutorialType.TakeOrder, Manager.current);

        me.Step("save before the box arrives");
        me.SaveFromPauseMenu();
        // Closing saves once more, which a save that follows another too closely may not.
        me.Wait(1);
        me.CloseWindow();
    }

    static void SaveWithACarAtThePump(Tester me)
    {
        me.Step("the order is asked for again, and nothing else");
        me.ContinueGame();
        me.WaitUntil(() => Manager.current == TutorialType.OrderCashRegister, 5);
        // The WC was the last upgrade before the order, so this shows that progress made ahead of
        // the interrupted step was kept.
        me.Expect(me.Station.ownedByPlayer && me.Upgradeable("WC").currentUpgrade > 0);
        // The undelivered box must not come back, or ordering again below would bring a second
        // register.
        me.ExpectEqual(0, Box.boxes.Count);
        me.Shot("order-again");

        me.Step("place the register and put the nozzle into the first car");
        me.Order("Cash Register");
        me.Place(me.WaitForDelivery("Cash Register"));
        var car = me.WaitForCar(120);
        me.TakeNozzle(car);
        me.PutNozzleIn(car);
        me.ExpectEqual(TutorialType.WaitForVehicleToFillUp, Manager.current);

        me.Step("save while it fills");
        me.SaveFromPauseMenu();
        // Closing saves once more, which a save that follows another too closely may not.
        me.Wait(1);
        me.CloseWindow();
    }

    static void FinishTheCar(Tester me)
    {
        me.Step("the register stands, and the wait for a customer starts again");
        me.ContinueGame();
        me.WaitUntil(() => Manager.current == TutorialType.WaitForCustomer, 5);
        // The register placed in the launch before must load exactly once, as the tutorial doesn't
        // ask for it again.
        me.ExpectEqual(1, me.Station.cashRegisters.Count);
        me.Shot("wait-again");

        me.Step("serve a car to the end");
        var car = me.WaitForCar(120);
        me.FuelCar(car);
        me.TakePayment();
        // Only a car served from arrival to payment gets here, which shows that the resumed step
        // can be finished.
        me.WaitUntil(() => Manager.current == TutorialType.OrderFuel, 5);
        me.Shot("served");
    }
}
