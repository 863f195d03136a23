/*
 * Serves cars one after another until one has had its flat tyres pumped up and one has had at
 * least two wheels changed. After fuelling, a car's status tells which service it is heading for,
 * and ServeTyres passes it to Inflate or ChangeWheels while that service is still wanted. Both
 * count the faulty wheels before the work, because the work clears them, and then check the
 * payment against that count.
 */
namespace Forecourt.Playtest;

sealed class TyresPlay : Play
{
    public override string Name => "tyres";
    public override string Summary =>
        "A flat tyre is pumped up and paid for once the hose is off, and wheels are changed on the lift, bolt by bolt.";
    public override Action<Tester>[] Launches => [ServeTyres];

    /// <summary>About a third of cars bring a flat tyre, and nearly all a worn wheel, so this many leave no doubt.</summary>
    const int MostCars = 8;

    static float Balance => MoneyUI.instance.targetCount;

    static void ServeTyres(Tester me)
    {
        me.OpenGame(new PreparedSlot().WorkingStation().Level(site => site.Lift, 1).Part(InflatorTemplates.Inflator));
        var (inflated, changed) = (false, false);
        for (var cars = 0; !(inflated && changed); cars++)
        {
            // Checked before each car, so eight cars are served at most and the play fails before
            // a ninth.
            me.Expect(cars < MostCars, "a flat tyre and two worn wheels among the first cars");
            me.Step($"serve car {cars + 1}");
            // A flat tyre comes by chance, to about a third of cars: once the wheels are done, the next car at the
            // pump brings one, so that no seed goes without.
            if (changed && !inflated)
                GiveAFlat(me.WaitForCar());
            var car = me.ServeNextCar();
            // A car heading for a service already checked is left alone, and the loop moves on to
            // the next.
            if (car.stationCarStatus == StationCarStatus.ToInflate && !inflated)
                inflated = Inflate(me, car);
            else if (car.stationCarStatus == StationCarStatus.ToRepairing && !changed)
                changed = ChangeWheels(me, car);
        }
    }

    static void GiveAFlat(StationCar car)
    {
        // Leaves a car that already has a flat as it is. Otherwise it damages the first tyre that
        // has a collider, which must happen before the car is served, since its status afterwards
        // decides where it goes.
        if (car.AllInflated(checkHand: false))
            car.inflatables.First(tyre => tyre.col is not null).isDamaged = true;
    }

    static bool Inflate(Tester me, StationCar car)
    {
        me.Step("pump its flat tyres up");
        me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Inflate, 60);
        // Counted before pumping, for the price below.
        var flats = car.inflatables.Count(tyre => tyre.isDamaged);
        var flat = car.inflatables.First(tyre => tyre.isDamaged).Entity;
        // The flat direction from the car's middle to the tyre puts the player outside the car, on
        // the side of the flat.
        var outward = (flat.Position - car.Position).Flat.Normalized;
        me.WalkTo(flat.Position + outward * 2.4f, within: 0.8f);
        me.LookAt(flat.Position);
        me.Shot("flat-tyre");
        var before = Balance;
        me.InflateTyres(car);
        me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Exiting, 5);
        // Each flat costs 15 times the multiplier, so two flats at a multiplier of 1 pay 30.
        var price = PriceManager.instance.GetPrice(PriceManager.PriceType.Inflate).multiplier * flats * 15;
        me.ExpectNear(before + price, Balance);
        me.LookAt(car.inflatePoint!.inflateTool!.Position + Vector3.Up);
        me.Shot("hose-home");
        return true;
    }

    static bool ChangeWheels(Tester me, StationCar car)
    {
        me.Step("change its wheels on the lift");
        me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Repairing, 60);
        // Counted before the work, since it is needed both for the number changed and for the
        // price.
        var worn = car.repairables.Count(wheel => !wheel.completed);
        me.WalkTo(car.repairingPoint!.basePos + car.Entity.Right * 2.3f + car.Entity.Forward * 2.5f);
        me.LookAt(car.Position + Vector3.Up * 0.5f);
        me.Shot("lift-rising");
        var before = Balance;
        var changed = me.ChangeWheels(car, "wheel");
        me.ExpectEqual(worn, changed);
        // The car stays in repair even with every wheel done. It is released only after the player
        // steps away, which the next step does.
        me.Expect(car.AllRepaired() && car.stationCarStatus == StationCarStatus.Repairing);
        me.Step("step away, and the lift comes down");
        var lift = car.repairingPoint!;
        me.WalkTo(lift.basePos - car.Entity.Forward * 7.5f, within: 1);
        me.LookAt(car.Position + Vector3.Up);
        me.Shot("lift-lowering");
        me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Exiting, 20);
        // Each worn wheel costs 50 times the multiplier: three at a multiplier of 1 pay 150. The
        // balance is compared only once the car is leaving.
        var price = 50 * worn * PriceManager.instance.GetPrice(PriceManager.PriceType.Repair).multiplier;
        me.ExpectNear(before + price, Balance);
        // One changed wheel is not enough: the caller then goes on looking for a car with two or
        // more.
        return worn >= 2;
    }
}
