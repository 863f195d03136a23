/*
 * Plays a station's power, pastimes and climate in five launches. MakeAndSell follows a battery
 * through charging, upgrade and sale, then compares a night with the electricity bill unpaid and
 * paid; ComeBack checks the save it leaves and so has to follow it. Customers and Seats open the
 * same prepared shop and find their visitors through WaitServing, which holds back cars whose
 * drivers want the visit and fills others. HeatWave starts inside a weather event and serves cars
 * until a driver complains. Temperatures supplies MakeAndSell with readings worked out after the
 * call, so none is left over from an earlier state.
 */
namespace Forecourt.Playtest;

sealed class PowerPlay : Play
{
    const float Funds = 6000;
    const float BillAmount = 45;
    /// <summary>
    /// Upper limit for HeatWave, which stops sooner once a driver has complained.
    /// </summary>
    const int CarsToServe = 4;
    /// <summary>
    /// The search fails in the round of the twelfth driver, before a car is served, so at most
    /// eleven cars are filled along the way.
    /// </summary>
    const int MostDrivers = 12;
    const float PatienceSeconds = 120;
    /// <summary>
    /// The lowest temperature a night can have with a working conditioner. One reading below it
    /// proves the conditioner idle, while a reading above it proves nothing, as nights without one
    /// reach 17.
    /// </summary>
    const float NightWithConditioner = 12;

    /// <summary>Ten minutes of a night, which draws one colder than 12 almost every other time.</summary>
    const int ReadingsForAColdSpell = 20;

    public override string Name => "power";
    public override string Summary =>
        "A solar panel charges a battery, which the hammer upgrades and the hand sells; an unpaid electricity bill keeps "
        + "the lamps dark and the camera still at night until it is paid. Customers pay at the cash machine and the "
        + "arcade machine, and in a heat wave they hold the hot shop against the station.";
    public override Action<Tester>[] Launches => [MakeAndSell, ComeBack, Customers, Seats, HeatWave];

    /// <summary>
    /// Single throws when a kind is missing or stands twice, so the slots prepared here may place
    /// only one of any kind that is looked up.
    /// </summary>
    static BuildingPart Named(Placeable kind) => BuildingPart.parts.Single(part => part.Name == kind.Name);

    /// <summary>
    /// Evaluated anew at each use, so IsLit is read from the lamps as they are at that moment.
    /// </summary>
    static IEnumerable<AutoLight> Lamps => BuildingPart.parts.SelectMany(part => part.Entity.GetAll<AutoLight>());

    static void MakeAndSell(Tester me)
    {
        // Dated the day before the slot's clock starts, so the bill is already open when the game
        // loads.
        BillsManager.Bill[] unpaid =
        [
            new()
            {
                billType = BillsManager.BillType.Electric,
                payout = BillAmount,
                date = new DateTime(2025, 1, 2),
            },
        ];
        me.OpenGame(
            new PreparedSlot()
                .Money(Funds)
                .Part(PowerTemplates.SolarPanel, level: int.MaxValue)
                .Part(PowerTemplates.Battery)
                .Part(PowerTemplates.StreetLamp)
                .Part(PowerTemplates.CeilingLamp)
                .Part(Climate.AirConditioner)
                .Part(SecurityTemplates.SecurityCamera)
                .With("Bills", unpaid)
                // Billed this morning, so that no other bill comes tonight.
                .With("BillDay", 3)
                .With(SaveManager.DateKey, new DateTime(2025, 1, 3, 10, 0, 0))
        );
        var panel = Named(PowerTemplates.SolarPanel).Entity.Require<SolarPanel>();
        var battery = Named(PowerTemplates.Battery).Entity.Require<Battery>();

        me.Step("the panel makes electricity by day, and a quarter of it charges the battery");
        me.Approach(panel.Entity);
        me.WaitToSee("Generates Electricity");
        me.WaitToSee("Electricity Produced Today");
        me.Shot("solar-panel");
        me.Approach(battery.Entity);
        me.WaitToSee("Not Enough Electricity Accumulated");
        me.Shot("battery-low");
        // Both meters are read at the same moment and only their growth is compared, since the
        // battery may already hold some charge: if the panel makes 40 more, the battery must gain
        // 10. The charge built up here is also what the upgrade has to keep and the sale empties.
        var made = panel.generatedElectricity;
        var stored = battery.amount;
        me.WaitUntil(() => battery.amount > 14, 120);
        me.ExpectNear(0.25 * (panel.generatedElectricity - made), battery.amount - stored, 0.05);

        me.Step("the air conditioner shows the shop's temperature");
        var conditioner = Named(Climate.AirConditioner).Entity.Require<AirConditioner>();
        me.Expect(conditioner.heatArea is not null);
        me.Approach(conditioner.Entity);
        // F0 rounds to whole degrees, as the display does: at 21.6 the text looked for is 22°.
        me.WaitToSee($"{conditioner.heatArea!.heat:F0}°");
        me.Shot("air-conditioner");

        me.Step("with the hammer in hand the battery is upgraded, and keeps its charge");
        var level = battery.Entity.Require<UpgradeablePump>();
        // Compared below with "at least" and not "equal", because the panel goes on charging the
        // battery during the upgrade.
        var charge = battery.amount;
        me.Upgrade(level);
        me.Expect(battery.amount >= charge);
        me.ExpectEqual(600f, battery.maxAmount);
        me.PutToolAway();

        me.Step("hold to sell the charge");
        me.Approach(battery.Entity);
        me.WaitToSee("to Sell Electricity");
        me.Shot("sell-prompt");
        // Taken before the sale, which empties the battery and with it the price. Afterwards the
        // charge only has to be under 1, not zero, as the panel may already have added a little.
        var (before, price) = (MoneyUI.instance.targetCount, battery.GetPrice());
        me.Use(battery);
        me.Expect(battery.amount < 1);
        me.ExpectNear(before + price, MoneyUI.instance.targetCount, 0.05);

        me.Step("at night the unpaid bill keeps the lamps dark and the camera still");
        me.WindClockTo(21);
        // Gives the lamps and the camera time to react to the new hour before they are judged.
        me.Wait(1.2f);
        // The count covers the street lamp and the ceiling lamp; without it, All would also hold
        // for an empty list and the check would pass with no lamps.
        me.Expect(Lamps.Count() == 2 && Lamps.All(lamp => !lamp.IsLit));
        var camera = SecurityCamera.Cameras.Single();
        // The pattern also fails on a null animator, so a camera without one does not pass as a
        // still one.
        me.Expect(camera.animator is { IsEnabled: false }, "the camera to stop panning");
        LookAtStreetLamp(me);
        me.Shot("lamps-dark");

        // A night lies between 7 and 17; a working conditioner lifts all of it to 12 and over. The weather is drawn
        // afresh every half minute, so the player waits for a reading colder than the conditioner would allow.
        me.Step("nor does the air conditioner warm the shop");
        var shop = conditioner.heatArea!;
        // Shows that the conditioner is still found for the shop, so a cold reading comes from the
        // unpaid bill and not from a conditioner that is absent or out of reach.
        me.ExpectEqual(1, AirConditioner.HasNearest(shop.Position));
        var unpaidNights = new List<float>();
        // The default of 20 stands in for the missing last reading, so the loop starts on an empty
        // list. It ends at the first reading under 12 or after 20 of them: 15, 13, 11 stops at the
        // third.
        while (unpaidNights.Count < ReadingsForAColdSpell && unpaidNights.LastOrDefault(20) >= NightWithConditioner)
            unpaidNights.AddRange(Temperatures(me, shop, 1));
        // The loop has run at least once, so a last reading exists. Night is checked too, because
        // the long wait could have run into the morning.
        me.Expect(
            unpaidNights[^1] < NightWithConditioner && SkyClock.IsNight,
            $"a cold night in the shop: {string.Join(", ", unpaidNights)}"
        );

        me.Step("paying the bill on the tablet lights them again");
        me.OpenTablet("Bills");
        me.WaitToSee("Electricity");
        me.Wait(0.5f);
        me.Shot("bill");
        // Picks the button by the text beside it; "Nothing to pay" then confirms that this was the
        // only open bill.
        me.Click("Pay", near: "Electricity");
        me.WaitToSee("Nothing to pay");
        me.PutTabletAway();
        me.Wait(1.2f);
        me.Expect(Lamps.All(lamp => lamp.IsLit));
        me.Expect(camera.animator is { IsEnabled: true }, "the camera to pan again");
        LookAtStreetLamp(me);
        me.Shot("lamps-lit");
        // The readings are all worked out after the payment. With the conditioner idle nearly
        // every other one would be under 12, so four good ones in a row would come by chance only
        // about once in sixteen tries.
        var paidNights = Temperatures(me, shop, 4);
        me.Expect(
            paidNights.All(heat => heat >= NightWithConditioner),
            $"the conditioner to warm the shop: {string.Join(", ", paidNights)}"
        );
        // The lower limit for ComeBack, which recalls it under the same key as a float.
        me.Remember("charge", battery.amount);
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.Step("after a restart the battery keeps its level and its charge");
        me.OpenGame();
        var battery = Named(PowerTemplates.Battery).Entity.Require<Battery>();
        // MakeAndSell upgraded the battery once, so the level must be 1.
        me.ExpectEqual(1, battery.Entity.Require<UpgradeablePump>().currentUpgrade);
        // At least the remembered charge, since the battery can gain more between this reading and
        // the save or after loading.
        me.Expect(battery.amount >= me.Recall<float>("charge"));
        // The paid bill must not come back with the save.
        me.ExpectEqual(0, BillsManager.bills.Count);
        me.Approach(battery.Entity);
        me.Wait(0.5f);
        me.Shot("battery-after-restart");
    }

    static void Customers(Tester me)
    {
        me.Step("waiting customers pay at the cash machine and play the arcade machine");
        OpenShop(me);
        var (atm, arcade) = (
            Named(PastimeTemplates.Atm).Entity.Require<Atm>(),
            Named(PastimeTemplates.ArcadeMachine).Entity.Require<ArcadeMachine>()
        );
        // With one machine of each kind, a customer's status alone tells which machine is in use,
        // and that is what WaitServing goes by.
        me.Expect(Atm.atms.Count == 1 && ArcadeMachine.arcadeMachines.Count == 1);
        me.WalkTo(atm.Entity.ToWorld(new(1.5f, 0, 4)) with { Y = me.Player.Position.Y }, within: 1);
        // A driver counts as wanting the visit while a machine is assigned and not yet used; once
        // it is used, the car no longer has to be held back.
        var user = WaitServing(
            me,
            StationCustomerStatus.Atm,
            wants: driver => !driver.atmUsed && driver.atm is not null,
            "a customer at the cash machine"
        );
        // The walk is repeated because WaitServing may have led the player off to serve cars.
        me.WalkTo(atm.Entity.ToWorld(new(1.5f, 0, 4)) with { Y = me.Player.Position.Y }, within: 1);
        me.LookAt(atm.Entity.ToWorld(new(0, 1.2f, 0)));
        me.Wait(1);
        me.Shot("atm");
        // Follows this one customer, so that another who comes next does not blur the end of the
        // visit; the machine must then have let go of its customer.
        me.WaitUntil(() => user.stationCustomerStatus != StationCustomerStatus.Atm, 20);
        me.Expect(!atm.customer.Exists());

        // A customer who wants both goes to the cash machine first, so whoever plays comes soon after it.
        me.Step("the arcade machine runs a game while someone plays");
        var player = WaitServing(
            me,
            StationCustomerStatus.ArcadeMachine,
            wants: driver => !driver.arcadePlayed && driver.arcadeMachine is not null,
            "a customer at the arcade machine"
        );
        me.Expect(arcade.playingVisualObject.Active);
        me.WalkTo(arcade.Entity.ToWorld(new(-1.2f, 0, 3)) with { Y = me.Player.Position.Y }, within: 1);
        me.LookAt(arcade.Entity.ToWorld(new(0, 1.3f, 0)));
        me.Wait(0.5f);
        me.Shot("arcade");
        me.WaitUntil(() => player.stationCustomerStatus != StationCustomerStatus.ArcadeMachine, 60);
        // Together with the check before the shots, this shows that the screen runs only for as
        // long as this customer plays.
        me.Expect(!arcade.playingVisualObject.Active);

        me.Step("the shop's ornaments stand in their places");
        // The cat, the fern and the picture that OpenShop places.
        me.Expect(Decoration.decorations.Count == 3);
        var cat = Named(DecorTemplates.Cat).Entity;
        me.WalkTo(cat.ToWorld(new(-1.2f, 0, 2.2f)) with { Y = me.Player.Position.Y }, within: 0.8f);
        me.LookAt(cat.ToWorld(new(0, 0.5f, 0)));
        me.Wait(0.5f);
        me.Shot("cat");
        me.Approach(Named(DecorTemplates.Fern).Entity);
        me.Wait(0.5f);
        me.Shot("fern");
        me.Approach(Named(DecorTemplates.Sunset).Entity);
        me.Wait(0.5f);
        me.Shot("picture");
    }

    /// <summary>
    /// A station with the shop's pastimes, seats and ornaments. Cars come seldom at night, so the day starts at sunrise to
    /// leave daylight for every visit; each launch opens its own, since waiting for one visit may take much of a day.
    /// </summary>
    static void OpenShop(Tester me) =>
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                .Part(PastimeTemplates.Atm)
                .Part(PastimeTemplates.ArcadeMachine)
                .Part(SeatTemplates.Bench)
                .Part(DecorTemplates.Cat)
                .Part(DecorTemplates.Fern)
                .Part(DecorTemplates.Sunset)
                .With(SaveManager.DateKey, new DateTime(2025, 1, 4, SkyClock.SunriseHour, 0, 0))
                .With("BillDay", 4)
        );

    static void Seats(Tester me)
    {
        me.Step("a customer who waits takes a seat on the bench");
        OpenShop(me);
        var bench = Named(SeatTemplates.Bench).Entity.Require<Bench>();
        // Looks through the bench's own slots, and the status keeps out a customer who holds a
        // slot but does not have the Bench status. A driver's seat counts as available when it is
        // empty or his own: an empty seat falls back to the driver himself and compares equal,
        // while one taken by somebody else does not, so his car is not held back in vain.
        var sitter = WaitServing(
            me,
            () =>
                bench
                    .benchSlots.Select(slot => slot.customer)
                    .FirstOrDefault(one => one is { stationCustomerStatus: StationCustomerStatus.Bench }),
            wants: driver => !driver.benchSitted && driver.bench is { } seat && (seat.customer ?? driver) == driver,
            "a customer on the bench"
        );
        me.WalkTo(bench.Entity.ToWorld(new(1, 0, 3.5f)) with { Y = me.Player.Position.Y }, within: 1);
        me.LookAt(sitter.Position + Vector3.Up * 0.8f);
        me.Wait(1);
        me.Shot("bench");
    }

    static void HeatWave(Tester me)
    {
        me.Step("in a heat wave the shop grows hot");
        // The event is already running on the slot's first day and lasts until day 9, so the heat
        // does not depend on what the game draws.
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                // On Easy a driver comes in content enough to say what he thinks of the heat.
                .With(DifficultyManager.SlotKey, DifficultyManager.Difficulty.Easy)
                .With(SaveManager.DateKey, new DateTime(2025, 1, 4, 10, 0, 0))
                .With("BillDay", 4)
                .With("lastEventDay", 4)
                .With(
                    "CurrentEvent",
                    new EventManager.Event { eventType = EventManager.EventType.ExtremeTemperature, eventEndDay = 9 }
                )
        );
        var register = me.Station.cashRegisters[0];
        // Several areas may carry the suffix, so the one nearest the first cash register is taken
        // as the shop where drivers pay.
        var shop = HeatArea
            .heatAreas.Where(area => area.saveName.EndsWith("_Market"))
            .MinBy(area => area.Position.DistanceTo(register.Position))!;
        me.WaitUntil(shop.IsHot, 40, "the shop to be hot");

        me.Step("a driver who pays in the hot shop thinks less of the station");
        // Searches the present customers afresh at each call and gives null while none has a
        // message from the heat list. It serves as the loop's stop condition and as the thing
        // waited for.
        StationCustomer? Minded() =>
            StationCustomer.stationCustomers.FirstOrDefault(one =>
                one.ratingMessages.Any(line => StationCustomer.hotPlaceMessages.Contains(line))
            );
        for (var served = 0; served < CarsToServe && Minded() is null; served++)
            me.ServeNextCar();
        // Covers a complaint that comes just after the last car is served, and fails the play if
        // none of the served drivers minded.
        var hot = me.WaitFor(Minded, 1, "a customer to mind the heat");
        me.LookAt(hot.Position + Vector3.Up * 1.5f);
        me.Wait(0.3f);
        me.Shot("heat-wave");
    }

    /// <summary>
    /// Turns a status into a search for the first customer who has it, then leaves the waiting to
    /// the overload below.
    /// </summary>
    static StationCustomer WaitServing(
        Tester me,
        StationCustomerStatus status,
        Func<StationCustomer, bool> wants,
        string what
    ) =>
        WaitServing(
            me,
            () => StationCustomer.stationCustomers.FirstOrDefault(one => one.stationCustomerStatus == status),
            wants,
            what
        );

    /// <summary>
    /// Waits for a customer to be busy in a way. Each driver makes up its mind about the side visits as it gets out,
    /// and goes to them only while its car waits at the pump; so, as a player who wants to see one would, this leaves
    /// the cars of the drivers who want it waiting, and fills the others at once to bring the next.
    /// </summary>
    static StationCustomer WaitServing(
        Tester me,
        Func<StationCustomer?> busy,
        Func<StationCustomer, bool> wants,
        string what
    )
    {
        // Only a car that still needs fuel keeps its driver at the station, so a wish counts no
        // longer once the tank is full.
        bool Waits(StationCustomer driver) => driver.stationCar is { requiredFuel: > 0 } && wants(driver);
        // A driver still in the car has made up its mind about nothing yet.
        static bool IsOut(StationCar car) => car.customer is { } driver && driver.stationCar == car;
        // Has no limit of its own: it ends by returning a busy customer or by the check on
        // MostDrivers.
        for (var drivers = 1; ; drivers++)
        {
            var car = me.WaitFor(() => me.ThirstyCars.FirstOrDefault(IsOut), 90, "a driver out at a pump");
            // The wait ends when somebody is busy, when no held driver wants the visit any more,
            // or when patience runs out. Only the first gives a result, so busy is asked again for
            // the customer; in the other cases the round goes on to fill a car.
            if (
                me.TryWaitUntil(
                    () => busy() is not null || !StationCustomer.stationCustomers.Any(Waits),
                    PatienceSeconds
                ) && busy() is { } one
            )
                return one;
            me.Expect(drivers < MostDrivers, $"{what} among the first {MostDrivers} drivers");
            // Prefers a car whose driver does not want the visit. If all of them still do after
            // the full wait, the first car is filled anyway, which frees its pump and lets the
            // search go on.
            me.ServeCar(me.ThirstyCars.FirstOrDefault(other => IsOut(other) && !Waits(other.customer!)) ?? car);
        }
    }

    /// <summary>The shop's next few temperatures, each as it is worked out afresh.</summary>
    static List<float> Temperatures(Tester me, HeatArea area, int count)
    {
        var seen = new List<float>();
        for (var i = 0; i < count; i++)
        {
            // Waiting for the time stamp to move on skips the value that stands at the call. New
            // values come every half minute, so 35 seconds leave some slack and four readings take
            // up to about two minutes.
            var last = area.lastTemperatureUpdateTime;
            me.WaitUntil(() => area.lastTemperatureUpdateTime > last, 35, "the shop's temperature to be worked out");
            seen.Add(area.heat);
        }
        return seen;
    }

    static void LookAtStreetLamp(Tester me)
    {
        var lamp = Named(PowerTemplates.StreetLamp).Entity;
        // The same spot and angle for both calls, so the dark and the lit shot can be laid side by
        // side.
        me.WalkTo(lamp.ToWorld(new(2.5f, 0, 9)) with { Y = me.Player.Position.Y }, within: 1.5f);
        me.LookAt(lamp.ToWorld(new(0, 3.5f, 1)));
        me.Wait(0.5f);
    }
}
