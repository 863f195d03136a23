/*
 * Tests the machines and traders that take in or give out goods: vending and toy machines, offers,
 * the robot that buys, and junk that can be sold. The helpers place a machine on the ground at the
 * player's side and put a loose product or a box next to it. The machine tests then hand these
 * over through AddCarryingObject, as a worker would, and check both what went in and what was
 * left.
 */
namespace Forecourt.Content.Tests.Shop;

public sealed class MachineTests : Hands.HandsTest
{
    static T Placed<T>(Placeable kind)
        where T : Component => kind.Template.Instantiate(Nearby with { Y = 0 }, Quaternion.Identity).Require<T>();

    static Body Loose(Product product) =>
        product.Template.Instantiate(Nearby + Vector3.Right, Quaternion.Identity).Require<Body>();

    static Body BoxOf(Product product, int amount) =>
        Box.Create(product.Order, amount, Nearby + Vector3.Left).Entity.Require<Body>();

    [Fact]
    public void AWorkersDeliveryFillsAVendingMachineToItsCapacityAndLeavesTheRest()
    {
        var machine = Placed<VendingMachine>(MachineTemplates.VendingMachine);
        // The machine gets two ticks to start up before anything is put in.
        Tick(2);
        var box = BoxOf(Products.Cola, 30);
        machine.AddCarryingObject(box);
        Assert.Equal(20, machine.itemsInside.Count);
        // The machine takes 20 of the 30 and the box keeps the other 10, so a part delivery loses
        // nothing.
        Assert.Equal(10, box.Entity.Require<Box>().amount);

        // A loose drink that does not fit stays where it lies.
        var drink = Loose(Products.Water);
        machine.AddCarryingObject(drink);
        Assert.Equal(20, machine.itemsInside.Count);
        Assert.True(drink.Exists());

        // Goods that are no drink don't go in at all.
        machine.itemsInside.Clear();
        var bar = Loose(Products.Chocolate);
        machine.AddCarryingObject(bar);
        Assert.Empty(machine.itemsInside);
        Assert.True(bar.Exists());
    }

    [Fact]
    public void AToyMachineTakesTwentyBearsAndSpillsThemWhenDemolished()
    {
        var machine = Placed<ToyMachine>(MachineTemplates.ToyMachine);
        Tick(2);
        var box = BoxOf(Products.TeddyBear, 25);
        machine.AddCarryingObject(box);
        Assert.Equal(20, machine.itemsInside.Count);
        Assert.Equal(5, box.Entity.Require<Box>().amount);
        Assert.Equal(20, machine.visualPointsParent!.Children.Count(toy => toy.Active));

        var toy = Loose(Products.PolarBear);
        machine.AddCarryingObject(toy);
        Assert.True(toy.Exists());
        // With 20 toys inside the machine is full, so workers have no reason to come to it.
        Assert.False(machine.NPCCanInteract);

        // Counted while the 20 bears are still in the machine. The five in the box stay there, so
        // the count must rise by exactly the 20 that spill out.
        var before = Scene.FindAll<GroceryObject>().Count(item => item.groceryName == "Teddy Bear");
        // The contents have to be dropped before the entity is destroyed, as the machine's list is
        // what they are made from.
        machine.DropAll();
        machine.Entity.Destroy();
        TickSeconds(3);
        Assert.Equal(before + 20, Scene.FindAll<GroceryObject>().Count(item => item.groceryName == "Teddy Bear"));
    }

    /// <summary>
    /// An amount of 0 counts as 1, and 1 and 4 stay as they are in spite of the three batches. From
    /// 5 on the batches multiply: 5 × 3 = 15 and 12 × 4 = 48.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(1, 3, 1)]
    [InlineData(4, 3, 4)]
    [InlineData(5, 3, 15)]
    [InlineData(12, 4, 48)]
    public void AnOfferHoldsTheUnitsOfAClickInBatches(int addAmount, int batches, int expected)
    {
        var order = Entry(addAmount, part: null);
        Assert.Equal(expected, RandomPurchaseableSpawner.AmountFor(order, batches));
    }

    static Order Entry(int addAmount, BuildingPart? part) =>
        new()
        {
            name = "Thing",
            icon = Products.Chips.Order.icon,
            category = OrderCategories.Market,
            price = 10,
            addAmount = addAmount,
            buildingPart = part,
        };

    [Fact]
    public void AnEquipmentOfferIsPricedForTheOnePartItsBoxHolds()
    {
        var order = Entry(3, MachineTemplates.VendingMachine.Part);
        // The order's own amount of 3 and the four batches are both ignored once it has a building
        // part.
        Assert.Equal(1, RandomPurchaseableSpawner.AmountFor(order, 4));
    }

    [Fact]
    public void AnOfferCanNeitherBeCarriedNorStolenUntilBought()
    {
        var spawner = TradeTemplates
            .OfferPoint.Instantiate(Nearby with { Y = 0 }, Quaternion.Identity)
            .Require<RandomPurchaseableSpawner>();
        Tick(2);
        var offer = spawner.spawned!;
        Assert.NotNull(offer.Get<Purchaseable>());
        Assert.Null(offer.Get<Pickable>());
        Assert.Null(offer.Get<Stolenable>());
    }

    [Fact]
    public void TheRobotPricesWhatIsCarriedAtTheSale()
    {
        // A box of 12 brings half the order price, while a loose cola or empty hands bring
        // nothing.
        Assert.Equal(
            Products.Cola.Order.price / 2,
            RobotNpc.OfferFor(BoxOf(Products.Cola, 12).Entity.Require<Pickable>())
        );
        Assert.Equal(0, RobotNpc.OfferFor(Loose(Products.Cola).Entity.Require<Pickable>()));
        Assert.Equal(0, RobotNpc.OfferFor(null));
    }

    [Fact]
    public void SoldJunkStaysGoneAfterALoad()
    {
        var pieces = Scene.FindAll<Sellable>();
        var sold = pieces[0];
        Use(sold);
        TickSeconds(1.5f);
        Assert.False(sold.Entity.Active);
        // The name is what ties a piece to its saved state, and it finds the same piece again
        // after the reload.
        var name = sold.uniqueName;
        SaveAndReload();
        var again = Scene.FindAll<Sellable>(includeInactive: true);
        Assert.False(again.Single(piece => piece.uniqueName == name).Entity.Active);
        // A piece that wasn't sold is checked as well, so a load that hides all the junk would
        // fail.
        Assert.True(again.Single(piece => piece.uniqueName == pieces[1].uniqueName).Entity.Active);
    }
}
