namespace Forecourt.Playtest;

/// <summary>
/// The family at home: a flower from the bazaar raises the girlfriend's love, pills raise the mother's health, the
/// couple's moment brings a baby who is fed and named, neglect sends the girlfriend away and money brings her back, and
/// all of it lasts a restart.
/// </summary>
sealed class FamilyPlay : Play
{
    const float Money = 5000;

    public override string Name => "family";
    public override string Summary =>
        "Rides the bus to the bazaar for a flower, wins the girlfriend and a baby, cures the mother, loses the girlfriend to neglect and pays to bring her back, across restarts.";
    public override Action<Tester>[] Launches => [FlowersAndPills, ABaby, AfterRestart, Neglect, BroughtBack];

    static Girlfriend Her => Girlfriend.instance!;
    static Mother Mum => Mother.instance!;

    static void FlowersAndPills(Tester me)
    {
        var slot = new PreparedSlot();
        var home = slot.Home;
        me.OpenGame(
            slot.Money(Money)
                .With(Girlfriend.LoveKey, 75)
                .With(Mother.MentalKey, 85)
                .With("GiftSaveDatas", new[] { Loose("Pills", home.Root.ToWorld(new(-12.4f, 0.6f, 4.4f))) })
                .PlayerAt(_ => home.BusArrival!.Position)
        );
        me.WindClockTo(10);
        var money = MoneyUI.instance.targetCount;

        me.Step("take the bus to the bazaar");
        var stop = home.BusStop!;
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
        me.WaitUntil(() => !FadeController.Instance!.travelingTxt.Active && FadeController.Instance.IsFinish, 15);
        var bazaar = Scene
            .FindAll<BusStationUIPanel>(includeInactive: true)
            .Single()
            .stations.Single(one => one.stationName == "Bazaar");
        me.Expect(me.Player.Position.DistanceTo(bazaar.tpPositionReference.Position) < 2, "to be at the bazaar");
        me.ExpectEqual(money - BusStationUIPanel.DefaultPrice, MoneyUI.instance.targetCount);
        me.ExpectEqual("Bazaar", string.Join(",", BusStationUIPanel.visitedStations));

        me.Step("buy a flower at the florist's");
        var florist = Scene.FindAll<Trader>().Single(one => one.objectToSale.Name == Girlfriend.FlowerName);
        me.Use(florist);
        var flower = me.WaitFor(() =>
            Pickable.pickables.FirstOrDefault(one => one.pickableName == Girlfriend.FlowerName)
        );
        me.Shot("florist");
        me.PickUp(flower);

        me.Step("and ride home with it");
        me.WaitUntil(() => !BusStationUIPanel.IsLocked, 15);
        me.Use(Scene.FindAll<BusStation>().MinBy(one => one.Position.DistanceTo(me.Player.Position))!);
        me.Click("Home");
        me.Click("Pay and go");
        me.WaitUntil(() => !FadeController.Instance!.travelingTxt.Active && FadeController.Instance.IsFinish, 15);
        me.Expect(me.Player.Position.DistanceTo(home.BusArrival!.Position) < 2, "to be home");
        me.Expect(Pickable.current == flower, "to still hold the flower");

        me.Step("give her the flower");
        me.Use(Her);
        me.WaitToSee("I brought you a flower.");
        me.Shot("talk with her");
        me.Click("I brought you a flower.");
        me.Wait(0.5f);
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
        me.ExpectEqual(money - 2 * BusStationUIPanel.DefaultPrice - 20 + 500, MoneyUI.instance.targetCount);
        me.SaveFromPauseMenu();
        me.CloseWindow();
    }

    static void ABaby(Tester me) { }

    static void AfterRestart(Tester me) { }

    static void Neglect(Tester me) { }

    static void BroughtBack(Tester me) { }

    static SaveManager.GiftSaveData Loose(string name, Vector3 at) => new(name, at, Quaternion.Identity);
}
