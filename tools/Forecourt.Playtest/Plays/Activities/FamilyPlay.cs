/*
 * Plays the family's story over five launches of the game and compares the live objects with exact
 * numbers after the actions. The launches lean on their order: FlowersAndPills opens a prepared
 * slot and saves it from the pause menu, ABaby carries on from that save and saves again, and
 * AfterRestart only reads the result. Neglect starts over with a slot of its own, and BroughtBack
 * carries on from what it saved. Expected values therefore chain across launches, so changing a
 * seeded number or a step in one means recalculating the checks after it. Sleep is the shared way
 * to let a night pass.
 */
namespace Forecourt.Playtest;

/// <summary>
/// The family at home: a flower from the bazaar raises the girlfriend's love, pills raise the mother's health, the
/// couple's moment brings a baby who is fed and named, neglect sends the girlfriend away and money brings her back, and
/// all of it lasts a restart.
/// </summary>
sealed class FamilyPlay : Play
{
    /// <summary>
    /// Within this class the name Money means this starting balance and hides the Money that
    /// formats amounts in TradeMoves.
    /// </summary>
    const float Money = 5000;

    public override string Name => "family";
    public override string Summary =>
        "Rides the bus to the bazaar for a flower and home for an ad, wins the girlfriend and a baby, cures the mother, loses the girlfriend to neglect and pays to bring her back, across restarts.";
    /// <summary>
    /// The order matters: the second and third launches need the save of the first, and the fifth
    /// needs that of the fourth.
    /// </summary>
    public override Action<Tester>[] Launches => [FlowersAndPills, ABaby, AfterRestart, Neglect, BroughtBack];

    /// <summary>
    /// Read anew on each use, so it follows the instance of the running launch; use it only once
    /// the game is open.
    /// </summary>
    static Girlfriend Her => Girlfriend.instance!;
    static Mother Mum => Mother.instance!;

    static void FlowersAndPills(Tester me)
    {
        // The seeds are picked for the sums that follow. Love 75 leaves room for the flower's 20,
        // and the mother starts below full so that the pills have something to raise. The baby's
        // happiness is stored before there is a baby, ready for the one born in ABaby, and the
        // candy laid in the garden waits for that launch too.
        var slot = new PreparedSlot();
        var home = slot.Home;
        me.OpenGame(
            slot.Money(Money)
                .With(Girlfriend.LoveKey, 75)
                .With(Mother.MentalKey, 85)
                .With(BabyHappinessKey, 85)
                .With(
                    "GiftSaveDatas",
                    new[]
                    {
                        Loose("Pills", home.Root.ToWorld(new(-12.4f, 0.6f, 4.4f))),
                        Loose(Baby.CandyName, home.BabyWander.Position + new Vector3(1.5f, 0.6f, -1.5f)),
                    }
                )
                .PlayerAt(_ => home.BusArrival!.Position)
        );
        me.WindClockTo(10);
        // The balance before any spending; the fare, the flower and the mother's gift are all
        // reckoned from it.
        var money = MoneyUI.instance.targetCount;

        me.Step("take the bus to the bazaar");
        var stop = home.BusStop!;
        // MinBy gives null while the scene holds no bus station, so the wait goes on until the one
        // nearest to home's stop can be found.
        var bus = me.WaitFor(() => Scene.FindAll<BusStation>().MinBy(one => one.Position.DistanceTo(stop.Position)));
        me.Use(bus);
        me.WaitToSee("Where would you like to go?");
        me.Wait(1);
        me.Shot("bus panel");
        me.Click("Bazaar");
        me.WaitToSee("Pay and go");
        me.Shot("bus fare");
        me.Click("Pay and go");
        me.Wait(3);
        me.Expect(FadeController.Instance!.travelingTxt.Active, "the travelling caption over the dark");
        me.Shot("on the bus");
        // The caption and the fade are separate signs, and the position is checked only when both
        // say that the ride is over.
        me.WaitUntil(() => !FadeController.Instance!.travelingTxt.Active && FadeController.Instance.IsFinish, 15);
        // Inactive objects are searched as well, because the panel need not be showing once the
        // ride has been paid for.
        var bazaar = Scene
            .FindAll<BusStationUIPanel>(includeInactive: true)
            .Single()
            .stations.Single(one => one.stationName == "Bazaar");
        me.Expect(me.Player.Position.DistanceTo(bazaar.tpPositionReference.Position) < 2, "to be at the bazaar");
        me.ExpectEqual(money - BusStationUIPanel.DefaultPrice, MoneyUI.instance.targetCount);
        // Joining the names compares the whole list at once, so a second station or a repeated
        // entry would fail here too.
        me.ExpectEqual("Bazaar", string.Join(",", BusStationUIPanel.visitedStations));

        me.Step("buy a flower at the florist's");
        var florist = Scene.FindAll<Trader>().Single(one => one.objectToSale.Name == Girlfriend.FlowerName);
        me.WalkTo(InFrontOf(florist));
        me.Use(florist);
        // The florist puts the flower into the world as a pickable instead of into the hand, hence
        // the wait and then the pick-up.
        var flower = me.WaitFor(() =>
            Pickable.pickables.FirstOrDefault(one => one.pickableName == Girlfriend.FlowerName)
        );
        me.Shot("florist");
        me.PickUp(flower);
        // Only a look at the stall. Buying here would upset the balance checked at the end and
        // could leave two packs of pills, on which the Single that looks for them later would
        // throw.
        var pharmacist = Scene.FindAll<Trader>().Single(one => one.objectToSale.Name == "Pills");
        me.WalkTo(InFrontOf(pharmacist));
        me.LookAt(pharmacist.Position + Vector3.Up * 1.2f);
        me.Shot("pharmacy");

        me.Step("and ride home with it");
        // The bus cannot be asked for the ride home until the panel's lock is lifted.
        me.WaitUntil(() => !BusStationUIPanel.IsLocked, 15);
        me.Use(Scene.FindAll<BusStation>().MinBy(one => one.Position.DistanceTo(me.Player.Position))!);
        me.Click("Home");
        // Read after choosing the stop and before the advertisement, so the equality after the
        // ride proves that nothing was charged.
        var beforeRide = MoneyUI.instance.targetCount;
        me.Click("Watch an ad and ride free");
        me.WaitUntil(() => Scene.FindAll<Commercial>().Count > 0, 5, "a commercial to play");
        me.Shot("commercial for the ride");
        // The ride begins only after the commercial, so the caption gets a longer limit here than
        // on the paid trip.
        me.WaitUntil(() => FadeController.Instance!.travelingTxt.Active, 30, "the free ride to start after it");
        me.WaitUntil(() => !FadeController.Instance!.travelingTxt.Active && FadeController.Instance.IsFinish, 15);
        me.Expect(me.Player.Position.DistanceTo(home.BusArrival!.Position) < 2, "to be home");
        me.Expect(Pickable.current == flower, "to still hold the flower");
        me.ExpectEqual(beforeRide, MoneyUI.instance.targetCount);

        me.Step("give her the flower");
        me.Use(Her);
        me.WaitToSee("I brought you a flower.");
        me.Shot("talk with her");
        me.Click("I brought you a flower.");
        me.Wait(0.5f);
        // 75 from the slot plus 20 for the flower; no night has passed to take anything off.
        me.ExpectEqual(95, Her.love);
        me.Expect(!flower.Entity.Exists() && Pickable.current is null, "the flower to be given away");
        me.Expect(!FamilyTalk.IsOpen, "the talk to end with the change");

        me.Step("give the mother her pills");
        var pills = Pickable.pickables.Single(one => one.pickableName == "Pills");
        me.PickUp(pills);
        me.Use(Mum);
        me.WaitToSee("I brought you your pills.");
        me.Shot("talk with mother");
        me.Click("I brought you your pills.");
        me.ExpectNotice("Your mother gave you all the money she had");
        me.ExpectEqual((Mother.Full, true), (Mum.mental, Mum.moneyGiven));
        // One fare, 20 for the flower and 500 from the mother. With 5000 at the start that is 5480
        // less the fare, as the ride home was free.
        me.ExpectEqual(money - BusStationUIPanel.DefaultPrice - 20 + 500, MoneyUI.instance.targetCount);
        // ABaby opens the game without a slot and builds on this state, so the save has to come
        // before the window closes.
        me.SaveFromPauseMenu();
        me.CloseWindow();
    }

    static void ABaby(Tester me)
    {
        me.OpenGame();
        me.Step("a night passes, and each loses a little");
        Sleep(me);
        // A night takes 3 from her love, 95 to 92, and leaves the mother at 98 after the full
        // value her pills gave her.
        me.ExpectEqual((92, 98), (Her.love, Mum.mental));

        me.Step("with her love that high she asks for time together");
        me.Use(Her);
        me.WaitToSee("Let's spend some time together.");
        me.Click("Let's spend some time together.");
        me.WaitToSee("Together");
        var pressure = UIManager.instance.sexPressureSlider!;
        // Ends when the panel closes or the pressure is full, whichever is first; the check after
        // the loop tells a filled bar from a panel that closed early.
        for (var presses = 0; UIManager.instance.sexPanel!.Active && Her.pressure < Girlfriend.Full; presses++)
        {
            me.Press(Key.Space);
            if (presses == 30)
                me.Shot("together");
            // Bounds the loop, so a bar that never fills fails the play instead of hanging it.
            me.Expect(presses < 400, "the bar to fill");
        }
        me.Expect(pressure.Value >= Girlfriend.Full, "the bar full");
        me.ExpectNotice("You became a father!", 4);
        // Love goes down from 92 to 70 here, and AfterRestart expects the same 70.
        me.ExpectEqual((1, 70), (Her.babyCount, Her.love));

        me.Step("the baby toddles in the garden, and a cotton candy makes it happy enough to be named");
        var baby = Baby.babies.Single();
        me.ExpectEqual("Baby1", baby.Entity.Name);
        // This is the candy that FlowersAndPills laid in the garden; it came through that launch's
        // save.
        var candy = Pickable.pickables.Single(one => one.pickableName == Baby.CandyName);
        me.PickUp(candy);
        me.Use(baby);
        me.WaitToSee("Here, a cotton candy for you.");
        me.Shot("talk with the baby");
        me.Click("Here, a cotton candy for you.");
        me.WaitToSee("Choose a name");
        // Single requires the naming box to be the only text field on the screen.
        me.Fill(UiSystem.Shown<TextField>().Single(), "Lily");
        me.Click("Give this name");
        me.ExpectEqual((Baby.Full, "Lily"), (baby.happiness, baby.overrideName));
        me.Wait(1);
        me.LookAt(baby.Position + Vector3.Up * 0.4f);
        me.Shot("named baby");
        me.SaveFromPauseMenu();
        me.CloseWindow();
    }

    static void AfterRestart(Tester me)
    {
        me.OpenGame();
        me.Step("after a restart the family is as it was left");
        // No night passes between the save and this launch, so the numbers are those ABaby ended
        // with.
        me.ExpectEqual((70, 1), (Her.love, Her.babyCount));
        me.ExpectEqual((98, true), (Mum.mental, Mum.moneyGiven));
        var baby = Baby.babies.Single();
        me.ExpectEqual((Baby.Full, "Lily"), (baby.happiness, baby.overrideName));
        me.Expect(baby.nameLabel!.Entity.Active, "the baby's name over its head");
        me.Approach(baby.Entity);
        me.Shot("family after restart");
        me.CloseWindow();
    }

    static void Neglect(Tester me)
    {
        // A fresh slot, so nothing of the earlier launches counts. Love 4 is chosen for two nights
        // at 3 each: 4 to 1 brings only the reminder, 1 to -2 drives her away. The baby is seeded
        // because it has to leave with her.
        var slot = new PreparedSlot();
        var home = slot.Home;
        me.OpenGame(
            slot.Money(Money)
                .With(Girlfriend.LoveKey, 4)
                .With(Girlfriend.BabyCountKey, 1)
                .With(BabyHappinessKey, 90)
                .PlayerAt(_ => home.Points.FindChild("House Door")!.Position)
        );
        me.Step("two nights without attention, and she is gone");
        me.Expect(Her.Entity.Active && Baby.babies.Count == 1, "her and the baby at home");
        Sleep(me);
        me.ExpectEqual(1, Her.love);
        me.Expect(MailManager.Contains(Girlfriend.ReminderSender), "her plea for attention");
        Sleep(me);
        me.ExpectEqual(-2, Her.love);
        me.Expect(!Her.Entity.Active && Baby.babies.Count == 0, "her and the baby to have left");
        // Counted exactly, because BroughtBack checks that loading the game does not send the mail
        // again.
        me.ExpectEqual(1, MailManager.emails.Count(mail => mail.from == Girlfriend.LeavingSender));
        var goBetween = me.WaitFor(() => Scene.Find<GetGirlfriendBack>());
        me.Approach(goBetween.Entity);
        me.Shot("the go-between");
        me.SaveFromPauseMenu();
        me.CloseWindow();
    }

    static void BroughtBack(Tester me)
    {
        me.OpenGame();
        me.Step("still gone after a restart, with no second mail");
        // Love was saved at -2, so she must stay hidden when the scene is built again.
        me.Expect(!Her.Entity.Active && Her.love <= 0, "her to stay away");
        me.ExpectEqual(1, MailManager.emails.Count(mail => mail.from == Girlfriend.LeavingSender));

        me.Step("pay the go-between to bring her back");
        var money = MoneyUI.instance.targetCount;
        var goBetween = me.WaitFor(() => Scene.Find<GetGirlfriendBack>());
        me.Use(goBetween);
        me.WaitToSee("Here is the money. Bring her back.");
        me.Shot("the go-between's offer");
        me.Click("Here is the money. Bring her back.");
        me.Wait(0.5f);
        // Her love starts again from 50, whatever it had sunk to.
        me.ExpectEqual((50, true), (Her.love, Her.Entity.Active));
        me.ExpectEqual(money - GetGirlfriendBack.Fee, MoneyUI.instance.targetCount);
        me.Expect(!goBetween.Entity.Active && Baby.babies.Count == 1, "the go-between gone and the baby home again");
        me.Approach(Her.Entity);
        me.Shot("she is back");
        me.CloseWindow();
    }

    /// <summary>Winds the clock to the evening and sleeps in the home's bed until the next morning.</summary>
    static void Sleep(Tester me)
    {
        var bed = Scene.Find<Bed>()!;
        // Taken before the clock is wound, so the check at the end counts from the day on which
        // the call began.
        var day = SkyClock.Day;
        me.WindClockTo(22);
        me.WalkTo(SleepPlay.Home().Points.FindChild("Bedside")!.Position);
        me.LookAt(bed.Entity.Position + Vector3.Up * 0.5f);
        me.WaitToSee("to Sleep");
        me.Press("Interact");
        // Sleep must be seen to start first. Waiting only for its end would succeed at once,
        // before the bed had taken the player.
        me.WaitUntil(() => bed.sleeping, 2);
        me.WaitUntil(() => !bed.sleeping && FadeController.Instance!.IsFinish, 20);
        me.ExpectEqual(day + 1, SkyClock.Day);
    }

    /// <summary>
    /// The middle part matches the entity name Baby1 that ABaby checks, so this key belongs to the
    /// first baby only.
    /// </summary>
    const string BabyHappinessKey = "BabyBaby1_Happiness";

    /// <summary>Where a customer stands at a stall keeper's counter.</summary>
    static Vector3 InFrontOf(Trader keeper) => keeper.Entity.ToWorld(new(-0.4f, 0, 2.4f));

    /// <summary>
    /// Takes a world position, so callers convert from the home's space first; the item lies
    /// unrotated.
    /// </summary>
    static SaveManager.GiftSaveData Loose(string name, Vector3 at) => new(name, at, Quaternion.Identity);
}
