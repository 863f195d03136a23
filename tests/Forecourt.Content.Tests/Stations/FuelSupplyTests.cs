/*
 * Orders fuel tankers for the first station and follows them through waiting, arrival, unloading,
 * departure and a restart. Orders go in through SpawnFuelCar or the tablet's panel, and the
 * outcome is read from the station's stock, the toasts and the static FuelCar.instance. A tanker
 * needs game time to appear and drive up, so the tests tick between ordering and looking. Arrive
 * covers the common case, an order followed by the wait for a usable tanker.
 */
namespace Forecourt.Content.Tests.Stations;

public sealed class FuelSupplyTests : StationTest
{
    [Fact]
    public void ASecondOrderIsRefusedWhileTheFirstWaitsForTheRoad()
    {
        // Standing on the spawn point holds the tanker back, so the order is accepted but no
        // tanker exists a second later. The second order must meet exactly this state.
        Player.MoveTo(Station.carSpawnPointReference.Position);
        TickSeconds(0.2f);
        Assert.True(Station.SpawnFuelCar(30));
        TickSeconds(1);
        Assert.Null(FuelCar.instance);

        Assert.False(Station.SpawnFuelCar(50));
        Assert.Equal("Already In Progress", Toasts.History[^1].Text);
        Player.MoveTo(Station.Position + new Vector3(-4, 0, 15));
        TickUntil(() => FuelCar.instance is not null);
        // An amount of 30 shows that the refused order for 50 did not overwrite the waiting one.
        Assert.Equal(30, FuelCar.instance!.orderAmount);
    }

    [Fact]
    public void AnOrderThatTheStationRefusesCostsNothingAndIsNotCounted()
    {
        var panel = UIManager.instance.tablet!.Entity.GetInChildren<FuelPanel>(includeInactive: true)!;
        Assert.True(Station.SpawnFuelCar(20));
        (panel.orderedAmount, panel.price) = (50, 100);
        // Read after the direct order, so that only the panel's refused order could change the
        // pair.
        var (money, orders) = (Balance, Preferences.GetInt("FuelOrder", 0));
        panel.OnOrder();

        Assert.Equal("Already In Progress", Toasts.History[^1].Text);
        Assert.Equal((money, orders), (Balance, Preferences.GetInt("FuelOrder", 0)));
    }

    [Fact]
    public void ATankerIsUnloadedOnceWhenAWorkerFinishesFirst()
    {
        var (stock, tanker) = (Station.fuel, Arrive(20));
        Use(tanker);
        tanker.NPCInteract();
        TickSeconds(2);
        // The player's use and the worker's both reach the same tanker. Unloading twice would give
        // stock + 40.
        Assert.Equal(stock + 20, Station.fuel);

        Assert.False(Station.SpawnFuelCar(20));
        Tick(2);
        Assert.False(tanker.Exists());
        Assert.True(Station.SpawnFuelCar(20));
    }

    [Fact]
    public void ALeavingTankerLeavesTheNextOneAlone()
    {
        var first = Arrive(20);
        Use(first);
        TickSeconds(2);
        Assert.True(Station.SpawnFuelCar(20));
        TickUntil(() => !first.Exists(), 60);

        // The first tanker disappears after the second order was accepted, and must not clear the
        // shared instance on its way out.
        Assert.NotNull(FuelCar.instance);
    }

    [Theory]
    [InlineData(EventManager.EventType.GasolinePriceDiscount, 1.6f)]
    [InlineData(EventManager.EventType.GasolinePriceIncrease, 2.4f)]
    [InlineData(EventManager.EventType.GroceryPriceIncrease, 2)]
    public void OnlyFuelEventsMoveTheOrderPrice(EventManager.EventType kind, float unitPrice)
    {
        EventManager.instance.OnEvent(kind);
        // The event has to be started before its size can be set. The plain price is 2, so 20 per
        // cent gives 1.6 or 2.4, and a grocery event leaves it at 2.
        EventManager.instance.currentEvent!.floatData = 20;

        Assert.Equal(unitPrice, FuelPanel.UnitPrice(Station), 0.001f);
    }

    [Fact]
    public void ACanKeepsItsContents()
    {
        PumpTemplates.FuelCan.Instantiate(Nearby, Quaternion.Identity).Require<FuelCan>().amount = 42;
        SaveAndReload();

        // Assert.Single also fails if the reload loses the can or makes a second one.
        Assert.Equal(42, Assert.Single(FuelCan.fuelCans).amount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaidOrderComesAfterARestartAndOnlyOnce(bool arrived)
    {
        (Station.ownedByPlayer, Station.fuel) = (true, 10);
        // One case saves with the tanker already at the station, the other with the order still
        // waiting for a free road.
        if (arrived)
            Arrive(30);
        else
        {
            Player.MoveTo(Station.carSpawnPointReference.Position);
            TickSeconds(0.2f);
            Assert.True(Station.SpawnFuelCar(30));
            TickSeconds(1);
            Assert.Null(FuelCar.instance);
        }

        SaveAndReload();
        TickUntil(() => FuelCar.instance is { Usable: true }, 60);
        Assert.Equal(30, FuelCar.instance!.orderAmount);
        Use(FuelCar.instance);
        TickSeconds(2);
        // The stock of 10 plus the order of 30. If the second reload below brought the order back,
        // a tanker would show up again.
        Assert.Equal(40, Station.fuel);

        SaveAndReload();
        TickSeconds(20);
        Assert.Null(FuelCar.instance);
        Assert.Equal(40, Station.fuel);
    }

    /// <summary>
    /// Needs a station with no order under way, because a refusal fails the assertion here.
    /// </summary>
    static FuelCar Arrive(float amount)
    {
        Assert.True(Station.SpawnFuelCar(amount));
        TickUntil(() => FuelCar.instance is { Usable: true }, 60);
        return FuelCar.instance!;
    }
}
