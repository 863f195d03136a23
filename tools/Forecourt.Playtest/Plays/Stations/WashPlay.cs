/*
 * Checks the two ways to wash a car and where the money of each goes. WaitForCarTo serves cars
 * until one heads for a wash, and HandWash cleans it and expects the price in the player's
 * balance. AutoWash then buys the automatic wash, which takes the next such car, and expects the
 * price in the station's cash box with the balance unchanged. The order matters, because HandWash
 * requires that its car has no automatic wash assigned.
 */
namespace Forecourt.Playtest;

sealed class WashPlay : Play
{
    public override string Name => "wash";
    public override string Summary =>
        "A car is sponged and hosed clean for its price, and the automatic wash pays into the cash box while the player is far off.";
    public override Action<Tester>[] Launches => [WashCars];

    const int MostCars = 6;

    static float Balance => MoneyUI.instance.targetCount;

    static float WashFactor => PriceManager.instance.GetPrice(PriceManager.PriceType.Wash).multiplier;

    static void WashCars(Tester me)
    {
        me.OpenGame(new PreparedSlot().WorkingStation().Level(site => site.HandWash, 1));
        HandWash(me, WaitForCarTo(me, StationCarStatus.ToClearing));
        AutoWash(me);
    }

    static StationCar WaitForCarTo(Tester me, StationCarStatus service)
    {
        // The loop has no condition of its own: it ends by returning a car, or by the check
        // failing once six cars have been served in vain.
        for (var cars = 0; ; cars++)
        {
            me.Expect(cars < MostCars, $"a car to go {service} among the first cars");
            me.Step($"serve car {cars + 1}");
            var car = me.ServeNextCar();
            if (car.stationCarStatus == service)
                return car;
        }
    }

    static void HandWash(Tester me, StationCar car)
    {
        me.Step("wash it by hand");
        me.Expect(car.clearingPoint is not null && car.autoClearingPoint is null);
        // The car must also be stable, so that the place worked out from it below does not shift.
        me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Clearing && car.Stable(), 60);
        me.WalkTo(car.Entity.ToWorld(new(2.6f, 0, 3.2f)));
        me.LookAt(car.Position + Vector3.Up * 0.6f);
        me.Shot("dirty");
        var before = Balance;
        me.WashByHand(car, "washing");
        me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Exiting, 5);
        // The price is 1.2 times 35, or 42, before the price factor.
        me.ExpectNear(before + 1.2f * 35 * WashFactor, Balance);
        me.LookAt(car.Position + Vector3.Up * 0.6f);
        me.Shot("clean");
        me.PutToolAway();
    }

    static void AutoWash(Tester me)
    {
        me.Step("open the automatic wash");
        me.Upgrade(me.Upgradeable("Auto Wash"));
        var station = me.Station;
        // The pattern also fails when there is no automatic wash at all.
        me.Expect(station.GetAutoClearingPoint() is { requiredLevel: 1 });
        var car = WaitForCarTo(me, StationCarStatus.ToClearing);
        me.Expect(car.autoClearingPoint is not null);
        me.Step("it washes the car while the player is far off");
        // Both are noted before the wash begins: the cash for the final sum, and the player's
        // place as somewhere far off to return to.
        var (cash, register) = (station.moneyInCash, me.Player.Position);
        me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Clearing, 60);
        var tunnel = car.autoClearingPoint!;
        me.WalkTo(tunnel.positionReference.ToWorld(new(1.2f, 0, -6.5f)), within: 1);
        me.WaitUntil(() => car.autoClearLerpAmount > 0.2f, 30);
        me.LookAt(car.Position + Vector3.Up * 0.8f);
        me.Shot("auto-wash");
        me.WalkTo(register, within: 1);
        // The wash must still be running when the player is over 30 away. Otherwise it could have
        // finished with him beside it and would prove nothing.
        me.Expect(car.DistanceToPlayer() > 30 && car.stationCarStatus == StationCarStatus.Clearing);
        var money = Balance;
        me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Exiting, 60);
        // The price is 1.2 times 30, or 36, before the factor, and it goes to the cash box. The
        // balance, read just before, must not move.
        me.ExpectNear(cash + 1.2f * 30 * WashFactor, station.moneyInCash);
        me.ExpectNear(money, Balance);
    }
}
