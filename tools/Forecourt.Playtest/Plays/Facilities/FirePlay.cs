/*
 * Plays a fire from its cause to its prevention: a smoking customer, a burning forecourt, a
 * sprinkler, a repair and a no-smoking sign. Burn waits for the game's own customers and fires to
 * appear, so its early waits have long limits, and it stores where the sprinkler and sign stand.
 * ComeBack recalls those positions after a restart and expects no fire and a sound pump, so it
 * must follow Burn. Overlooking finds a clear viewpoint, NearestFree picks sockets, and NextDriver
 * serves waiting cars until a new customer turns up.
 */
namespace Forecourt.Playtest;

sealed class FirePlay : Play
{
    const float Funds = 8000;

    public override string Name => "fire";
    public override string Summary =>
        "A smoker's butt sets the forecourt alight and scorches the pump; a sprinkler puts the fire out, the hammer "
        + "repairs the pump, and a no-smoking sign keeps the next driver from lighting up.";
    public override Action<Tester>[] Launches => [Burn, ComeBack];

    /// <summary>
    /// Single throws unless exactly one pump is placed, which also guards against a pump doubled by
    /// loading.
    /// </summary>
    static BuildingPart Pump => BuildingPart.parts.Single(part => part.Name == PumpTemplates.GasPump.Name);

    static Box BoxOf(Placeable kind) => Box.boxes.Single(box => box.order?.name == kind.Name);

    static void Burn(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .Level(site => site.Roof, 1)
                .Part(RegisterTemplates.CashRegister)
                .Part(PumpTemplates.GasPump, level: int.MaxValue)
                .Fuel(100)
                .Money(Funds)
                .With(SaveManager.DateKey, new DateTime(2025, 1, 6, 10, 0, 0))
                .With(DifficultyManager.SlotKey, DifficultyManager.Difficulty.Hard)
                .Box(FireSafety.Sprinkler.Name)
                .Box(FireSafety.NoSmokingSign.Name)
        );
        var pump = Pump.Entity;
        var condition = pump.Require<Durability>();

        me.Step("a driver waiting by the pump lights up, and throws the butt away");
        var watchPoint = pump.ToWorld(new(5, 0, 6));
        me.WalkTo(watchPoint with { Y = me.Player.Position.Y }, within: 1);
        var smoker = me.WaitFor(
            () => StationCustomer.stationCustomers.FirstOrDefault(one => one.isUsingCigarette),
            150,
            "a smoker"
        );
        // Once he waits for fuel the smoker stands still enough to be walked up to and
        // photographed.
        me.WaitUntil(() => smoker.stationCustomerStatus == StationCustomerStatus.WaitingFuel, 20);
        me.Wait(3);
        // Stands 3.5 metres in front of the smoker, along the way he faces, and keeps the player's
        // own height.
        me.WalkTo((smoker.Position + smoker.Entity.Forward * 3.5f) with { Y = me.Player.Position.Y }, within: 1);
        me.LookAt(smoker.Position + Vector3.Up * 1.4f);
        me.Shot("smoking");
        var fire = me.WaitFor(() => Fire.fires.FirstOrDefault(), 240, "a fire from a butt");
        me.Expect(Cigarette.cigarettes.Count > 0 || fire.Exists());

        me.Step("the fire grows and scorches the pump");
        // The damage is awaited before the size, so by the time of the shot the pump is scorched
        // and the fire is past 0.6.
        me.WaitUntil(() => condition.IsDamaged, 30);
        me.WaitUntil(() => fire.fireAmount > 0.6f, 20);
        var viewpoint = Overlooking(fire.Position, pump.Position);
        me.WalkTo(viewpoint, within: 0.5f);
        me.LookAt(Vector3.Lerp(fire.Position, pump.Position, 0.4f) + Vector3.Up * 0.9f);
        me.Wait(0.5f);
        me.Shot("fire");
        // The pump must lie within the fire's full reach; otherwise the damage seen above would
        // have another cause.
        me.Expect(pump.Position.DistanceTo(fire.Position) < Fire.FullReach);

        me.Step("a sprinkler over the forecourt puts it out");
        // Takes the free socket nearest to the fire, and the check below confirms that it is
        // within the sprinkler's reach.
        var sprinkler = me.Place(BoxOf(FireSafety.Sprinkler), NearestFree(FireSafety.Sprinkler, fire.Position));
        me.Press("Drop");
        me.WaitUntil(() => Pickable.current is null);
        me.Expect(sprinkler.Position.DistanceTo(fire.Position) < Sprinkler.FireReach);
        var head = sprinkler.Entity.Require<Sprinkler>();
        me.WaitUntil(() => head.extinguishing, 5);
        me.WalkTo(viewpoint, within: 0.5f);
        me.LookAt(Vector3.Lerp(fire.Position, sprinkler.Position, 0.5f));
        me.Wait(1);
        me.Shot("sprinkler");
        me.WaitUntil(() => !fire.Exists(), 15);
        // The first fire is gone by now, but others may have started beside it, so the whole list
        // must empty.
        me.WaitUntil(() => Fire.fires.Count == 0, 20);
        me.Wait(1.5f);
        // With nothing left to put out, the sprinkler must have stopped by itself.
        me.Expect(!head.extinguishing);
        // Putting out the fire does not mend the pump: its durability must still be below the
        // maximum, or there would be nothing for the hammer to repair.
        var scorched = condition.durability;
        me.Expect(scorched < condition.maxDurability);

        me.Step("the hammer repairs the pump");
        me.TakeHammer();
        me.Approach(pump);
        me.WaitToSee("Repair");
        me.Shot("repair-prompt");
        // Price and balance are read before the repair, because the repair changes both the
        // condition and the money. With a price of 40 and a balance of 8000, the check expects
        // 7960, give or take 0.5.
        var price = condition.GetRepairPrice();
        var before = MoneyUI.instance.targetCount;
        me.Use(condition);
        me.Expect(!condition.IsDamaged);
        me.ExpectNear(before - price, MoneyUI.instance.targetCount, 0.5);

        me.Step("a no-smoking sign on the canopy keeps drivers from lighting up");
        var sign = me.Place(BoxOf(FireSafety.NoSmokingSign), NearestFree(FireSafety.NoSmokingSign, pump.Position));
        me.Press("Drop");
        me.WaitUntil(() => Pickable.current is null);
        me.LookAt(sign.Position);
        me.Wait(0.5f);
        me.Shot("sign");
        // The spread copies the current customers into a new list, so later arrivals do not slip
        // into it and can be told from those already there.
        var next = NextDriver(me, [.. StationCustomer.stationCustomers]);
        // The driver must stand within 10 of the new sign; otherwise his not smoking would prove
        // nothing about it.
        me.Expect(NoSmokingSign.GetNearest(next.Position, 10) == sign.Entity.Get<NoSmokingSign>());
        me.Wait(3);
        me.Expect(!next.isUsingCigarette);
        me.Expect(StationCustomer.stationCustomers.All(one => !one.isUsingCigarette));
        me.WalkTo(watchPoint with { Y = me.Player.Position.Y }, within: 1);
        me.LookAt(next.Position + Vector3.Up * 1.4f);
        me.Shot("no-smoking");
        me.Remember("sprinkler", sprinkler.Position);
        me.Remember("sign", sign.Position);
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.Step("after a restart the sprinkler and the sign are where they were, and nothing burns");
        me.OpenGame();
        var sprinkler = BuildingPart.parts.Single(part => part.Name == FireSafety.Sprinkler.Name);
        var sign = BuildingPart.parts.Single(part => part.Name == FireSafety.NoSmokingSign.Name);
        me.Expect(sprinkler.Position.DistanceTo(me.Recall<Vector3>("sprinkler")) < 0.01f);
        me.Expect(sign.Position.DistanceTo(me.Recall<Vector3>("sign")) < 0.01f);
        me.Expect(Sprinkler.sprinklers.Count == 1 && NoSmokingSign.noSmokingSigns.Count == 1);
        me.Expect(Fire.fires.Count == 0);
        // The repair made in the first launch must have been saved as well.
        me.Expect(!Pump.Entity.Require<Durability>().IsDamaged);
        me.WalkTo(Pump.Entity.ToWorld(new(5, 0, 6)) with { Y = me.Player.Position.Y }, within: 1);
        me.LookAt(sign.Position);
        me.Wait(0.5f);
        me.Shot("after-restart");
    }

    /// <summary>Serves the drivers who were already there, until one who came after them has chosen not to smoke.</summary>
    static StationCustomer NextDriver(Tester me, List<StationCustomer> earlier)
    {
        // Gives up after four cars, so a station where nobody new arrives ends in an exception and
        // not in an endless loop.
        for (var served = 0; served < 4; served++)
        {
            var car = me.WaitForCar(180);
            // A car without a customer, or one whose driver is in the earlier list, falls through
            // and is served, which frees the pump for the next.
            if (car.customer is { } driver && !earlier.Contains(driver))
            {
                // The cigarette flag is read only together with the waiting status, the state in
                // which the earlier smoker was watched too.
                me.WaitUntil(
                    () => driver is { stationCustomerStatus: StationCustomerStatus.WaitingFuel, cigarette: false },
                    30
                );
                return driver;
            }
            // Fuelling and payment both have to happen before the next turn of the loop waits for
            // another car.
            me.FuelCar(car);
            me.TakePayment();
        }
        throw new InvalidOperationException("no new driver came to the pump");
    }

    /// <summary>A place on the far side of the fire from the pump, from which both are in view.</summary>
    /// <summary>
    /// A place six metres from the fire, from which nothing stands in the way of it: on the far side from the pump if
    /// that is clear, else the nearest clear one round the fire, since a canopy column can hide it.
    /// </summary>
    static Vector3 Overlooking(Vector3 fire, Vector3 pump)
    {
        const float Distance = 6;
        var away = (fire - pump).Flat;
        // Directly above or below each other, or closer than half a metre on the flat, the two
        // give no usable direction, so a fixed one stands in and nothing is divided by a length
        // near zero.
        var start = away.Length() > 0.5f ? away.Normalized : Vector3.Right;
        // Tries the far side first, then turns to either side in growing steps. With the fire at
        // (3, 0, 0) and the pump at the origin, the first place is (9, 0, 0); the next lies 30
        // degrees round the fire.
        foreach (var turn in (float[])[0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180])
        {
            var direction = Quaternion.FromAngles(0, turn, 0) * start;
            var place = fire + direction * Distance;
            // The line is tested to a point one metre short of the fire, so the fire's own spot
            // does not count.
            if (Wayfinder.IsClear(place, fire + direction))
                return place;
        }
        return fire + start * Distance;
    }

    /// <summary>
    /// Freeness depends on the kind of part, so a socket that suits the sprinkler need not suit the
    /// sign.
    /// </summary>
    static BuildingSocket NearestFree(Placeable kind, Vector3 near) =>
        BuildingSocket.sockets.Nearest(near, where: one => one.IsFree(kind.Part))!;
}
