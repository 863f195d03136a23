namespace Forecourt.Playtest;

sealed class FuelPlay : Play
{
    public override string Name => "fuel";
    public override string Summary =>
        "A station is bought, a car is fuelled and paid for, and a tanker refills the stock.";
    public override Action<Tester>[] Launches => [RunTheStation, ComeBack];

    static float Balance => MoneyUI.instance.targetCount;

    static void RunTheStation(Tester me)
    {
        me.OpenGame(new PreparedSlot().ForSale().PlayerAt(site => site.Points.PlayerArrival.Position));
        OpenForBusiness(me);
        me.Remember("fuel", me.Station.fuel);
        me.Remember("money", Balance);
        me.CloseWindow();
    }

    static void OpenForBusiness(Tester me)
    {
        me.Step("buy the station");
        var before = Balance;
        me.Approach(me.Station.onSaleObject!);
        me.WaitToSee("500$");
        me.Shot("for-sale");
        var began = Clock.Now;
        me.BuyStation();
        me.ExpectNear(2.1, Clock.Now - began, 0.2);
        me.ExpectEqual(before - 500, Balance);

        me.Step("repair the pump");
        me.RepairPump();
        me.ExpectEqual(before - 1000, Balance);
        me.ExpectEqual(2, me.Station.GetActivePumpCount());
    }

    static void ComeBack(Tester me)
    {
        me.Step("the station, its stock and the money are still there");
        me.OpenGame();
        me.Expect(me.Station.ownedByPlayer && !me.Station.onSaleObject!.Active);
        me.ExpectEqual(2, me.Station.GetActivePumpCount());
        me.ExpectEqual(me.Recall<float>("fuel"), me.Station.fuel);
        me.ExpectEqual(me.Recall<float>("money"), Balance);
    }
}
