/*
 * Follows ordered goods from the moment they are sent until they lie at the station, by courier or
 * by truck, and checks that none are lost or doubled on the way. CargoMan.Send starts a courier,
 * LoadedTruck prepares a truck with mixed cargo, and the tests tick until the carrier is done and
 * then compare Boxes or the cola stock. Other tests cover the manager's orders, offers bought on
 * the spot and the renewal of the paid extra. The carriers and boxes are held in static lists that
 * the tests read directly.
 */
using Destination = Forecourt.Game.Shop.OrderPanel.OrderDestination;

namespace Forecourt.Content.Tests.Shop;

public sealed class DeliveryTests : Hands.HandsTest
{
    static StationManager Station => StationManager.stationManagers[0];
    static OrderManager Orders => OrderManager.instance;
    static Order Cola => Products.Cola.Order;
    static Order Register => RegisterTemplates.CashRegister.Order;
    static int ColaStock => Orders.GetStock(Station, "Cola", countOnSale: true);
    static IEnumerable<(string, int)> Boxes => Box.boxes.Select(box => (box.order.name, box.amount));

    [Theory]
    [InlineData(Destination.Office)]
    [InlineData(Destination.Warehouse)]
    public void ACouriersGoodsAreCountedOnceAllTheWay(Destination destination)
    {
        // The second trip starts with the first box still lying there, so the stock must read 24
        // throughout and not just 12 again.
        for (var trip = 1; trip <= 2; trip++)
        {
            CargoMan.Send(Station, Cola, 12, destination);
            // The stock is checked every second, so a dip while the goods are carried or a double
            // count at the handover fails at once. The limit of 150 seconds keeps a stuck courier
            // from hanging the test.
            for (var second = 0; second < 150 && CargoMan.cargoMans.Count > 0; second++)
            {
                Assert.Equal(12 * trip, ColaStock);
                TickSeconds(1);
            }
            Assert.Empty(CargoMan.cargoMans);
            Assert.Equal(trip, Box.GetNearests(Parcel.DropPoint(Station, destination).Position, 2).Count);
        }
    }

    [Fact]
    public void ACourierWhoIsKnockedDownDropsTheBoxAndComplains()
    {
        CargoMan.Send(Station, Cola, 12, Destination.Office);
        TickSeconds(2);
        var courier = CargoMan.cargoMans.Single();
        courier.Entity.Require<Ragdollable>().OnRagdoll();
        Assert.True(Box.HasNearests(courier.Position, 2));
        // The long wait gives a second delivery time to turn up; the dropped box must remain the
        // only one.
        TickSeconds(40);
        Assert.Equal([("Cola", 12)], Boxes);
        Assert.Contains(ReputationManager.instance.ratings, rating => rating is { from: "Trovia", ratingAmount: 0 });
    }

    /// <summary>
    /// Counts active clones at the top of the scene that are not boxes. Callers compare with a
    /// count taken beforehand, since the scene may already hold some.
    /// </summary>
    static int LooseOf(string name) =>
        Scene.Roots.Count(thing => thing.Active && thing.Name == name + "(Clone)" && thing.Get<Box>() is null);

    // Tools, cans and furniture have nothing that opens a box of them; goods and refills do.
    [Theory]
    [InlineData("Hammer", false)]
    [InlineData("Fuel Can", false)]
    [InlineData("Office Chair", false)]
    [InlineData("Cola", true)]
    [InlineData("Toilet Paper", true)]
    [InlineData("Fragrance Spray", true)]
    public void WhatNothingCouldOpenComesUnpacked(string name, bool boxed)
    {
        var order = Orders.GetOrder(name)!;
        var before = LooseOf(name);
        CargoMan.Send(Station, order, 2, Destination.Office);
        for (var second = 0; second < 150 && CargoMan.cargoMans.Count > 0; second++)
            TickSeconds(1);
        // Two boxed goods share one box with an amount of 2, while unpacked ones leave no box and
        // two loose things.
        Assert.Equal(boxed ? [(name, 2)] : [], Boxes);
        Assert.Equal(boxed ? 0 : 2, LooseOf(name) - before);
    }

    [Fact]
    public void ABoughtOfferOfAToolIsTheToolItself()
    {
        var offer = GameManager.instance.cardboardBoxObject!.Instantiate(Nearby, Quaternion.Identity);
        // An offer can't be carried before it is bought, so the box loses that ability before it
        // gets its price.
        offer.Get<Pickable>()?.RemoveFromEntityNow();
        var sale = offer.Add(
            new Purchaseable
            {
                order = Orders.GetOrder("Hammer")!,
                amount = 1,
                price = 10,
            }
        );
        var before = LooseOf("Hammer");
        Use(sale);
        TickSeconds(1.5f);
        Assert.False(offer.Exists());
        Assert.Empty(Boxes);
        Assert.Equal(1, LooseOf("Hammer") - before);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATruckUnloadsOneBoxForEachItemAndLeaves(bool mini)
    {
        var truck = LoadedTruck(mini ? Station.miniCargoTruck! : Station.cargoTruck!);
        WaitUntilUnloading(truck);
        // The cola is already part of the stock as unloading begins, before the boxes are checked.
        Assert.Equal(30, ColaStock);
        TickSeconds(1);
        // The cola was loaded as 10 and 20 with the register in between, and must come out as a
        // single box of 30.
        Assert.Equal([("Cola", 30), ("Cash Register", 1)], Boxes);
        Assert.Null(CargoTruck.instance);

        var next = LoadedTruck(Station.cargoTruck!);
        // The old truck goes only after the next has become the current one, and its removal must
        // not clear that.
        truck.Entity.DestroyNow();
        Assert.Same(next, CargoTruck.instance);
    }

    [Fact]
    public void ATruckRemovedWhileUnloadingLosesAndDoublesNothing()
    {
        var truck = LoadedTruck(Station.cargoTruck!);
        WaitUntilUnloading(truck);
        // The forced finish comes in the middle of unloading and the truck is removed right after,
        // yet the result must match an ordinary delivery.
        truck.WorstCaseScenario();
        truck.Entity.Destroy();
        TickSeconds(1);
        Assert.Equal([("Cola", 30), ("Cash Register", 1)], Boxes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheManagersOrderComesToTheWarehouseByCourierOrAllOnOneTruck(int warehouseLevel)
    {
        GameManager.instance.warehouseUpgradeable!.currentUpgrade = warehouseLevel;
        var offer = Station.hireableWorkers.First(offer =>
            offer.worker.Get<Worker>()!.workerType == WorkerType.Manager
        );
        var spawn = Station.customerSpawnPointReference;
        var manager = offer.worker.Instantiate(spawn.Position, spawn.Rotation).Require<Worker>();
        manager.Initialize(Station, 60, 1, "", [], SkyClock.Date, givePayment: false);

        manager.OrderIt(Cola, 12);
        manager.OrderIt(Register, 1);
        // At level 0 each order gets a courier of its own, so two are under way and no truck
        // comes.
        if (warehouseLevel == 0)
            Assert.Equal((2, null), (CargoMan.cargoMans.Count, CargoTruck.instance));
        else
        {
            var truck = CargoTruck.instance!;
            Assert.Empty(CargoMan.cargoMans);
            Assert.Equal(OrderPanel.OrderDestination.Warehouse, truck.orderDestination);
            // The small truck comes while the warehouse is at its first level.
            Assert.Equal(warehouseLevel == 1 ? 6 : 10, truck.fakeVisualsParent!.Children.Count);
            // The second order joins the truck that the first one called, in the order they were
            // placed.
            Assert.Equal([("Cola", 12), ("Cash Register", 1)], truck.orderList.Select(l => (l.order.name, l.amount)));
        }

        TickUntil(() => CargoMan.cargoMans.Count == 0 && CargoTruck.instance is null, 150);
        // Two couriers may arrive in either order, so the boxes are sorted by name before they are
        // compared.
        Assert.Equal([("Cash Register", 1), ("Cola", 12)], Boxes.Order());
        var dropPoint = Parcel.DropPoint(Station, OrderPanel.OrderDestination.Warehouse).Position;
        Assert.Equal(2, Box.GetNearests(dropPoint, 4).Count);
    }

    /// <summary>
    /// With a maximum of 30, a stock of 5 lacks 25 and orders that. A stock of 25 lacks only 5,
    /// which is raised to 10, and a full stock orders nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 25)]
    [InlineData(25, 10)]
    [InlineData(30, 0)]
    public void TheManagerOrdersWhatIsMissingButNeverAHandful(int stock, int ordered)
    {
        // "Unknown" is there to show that a setting for no existing product adds nothing to the
        // order.
        Worker.orderProductSettings = [new() { name = "Cola", max = 30 }, new() { name = "Unknown", max = 30 }];
        Box.Create(Cola, stock, Nearby);
        Assert.Equal(ordered, Orders.GetGroceryOrder().Sum(line => line.amount));
        Assert.False(Orders.IsStationNeedGrocery(Station));
        Worker.orderProductSettings.Add(
            new()
            {
                name = "Off",
                max = 2,
                active = false,
            }
        );
        // The answer was no while both settings were active, even at a stock of 5. With an
        // inactive setting in the list, only that lowest case turns to yes; 25 and 30 still don't.
        Assert.Equal(stock < 15, Orders.IsStationNeedGrocery(Station));
    }

    /// <summary>
    /// On the second day nothing is taken. On the third the price is 1000 - 750.01 = 249.99, so a
    /// balance of 249.98 is a cent short: the extra ends and the money stays.
    /// </summary>
    [Theory]
    [InlineData(2, 1000, true, 1000)]
    [InlineData(3, 1000, true, 750.01f)]
    [InlineData(3, 249.98f, false, 249.98f)]
    public void TheExtraRenewsOnTheThirdNightOrEnds(int daysSincePaid, float money, bool stillOn, float left)
    {
        (Orders.troviaExtra, Orders.lastTroviaPayDay) = (true, SkyClock.Day - daysSincePaid);
        MoneyUI.instance.targetCount = money;
        SkyClock.RaiseNightFell();
        Assert.Equal(stillOn, Orders.troviaExtra);
        Assert.Equal(left, MoneyUI.instance.targetCount, 0.001f);
    }

    static CargoTruck LoadedTruck(Template template)
    {
        var start = Station.carSpawnPointReference;
        var truck = GameManager.instance.Spawn(template, start.Position, start.Rotation).Require<CargoTruck>();
        truck.Initialize(Station, Cola, 10, Destination.Warehouse);
        truck.Add(Register, 1);
        truck.Add(Cola, 20);
        return truck;
    }

    /// <summary>
    /// Stops at the first tick on which the truck is dropping, so callers can act while it is still
    /// there. The final check fails the test if 120 seconds pass without that.
    /// </summary>
    static void WaitUntilUnloading(CargoTruck truck)
    {
        for (var tick = 0; tick < 120 * Clock.TicksPerSecond && !truck.isDropping; tick++)
            Tick();
        Assert.True(truck.isDropping && truck.Exists());
    }
}
