/*
 * Runs a small shop in one launch, from stocking and ordering to a customer's sale and a second,
 * faster delivery. RunTheShop builds on its own results: the shelf counts after stocking bound
 * what customers can take, and the goods one driver picks decide the Sales income expected at the
 * register. Balance checks the cost of the order, while the economy ledger tells the sale's fuel
 * and goods apart. The extra is bought last, so the first order still pays shipping.
 */
namespace Forecourt.Playtest;

sealed class ShopPlay : Play
{
    public override string Name => "shop";
    public override string Summary =>
        "Cola is ordered, delivered and stocked, a customer buys some with his fuel, and the extra speeds the courier.";
    public override Action<Tester>[] Launches => [RunTheShop];

    static float Balance => MoneyUI.instance.targetCount;

    static void RunTheShop(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .WorkingStation()
                .Part(CoolerTemplates.Cooler)
                .Part(
                    CoolerTemplates.Freezer,
                    fill: record => record.GroceryDatas = [.. Enumerable.Repeat("Ice Cream", 14)]
                )
                .Part(ShelfTemplates.Shelf)
                .Box("Chocolate", 10)
                .Money(900)
        );
        // The three units are told apart in order: the freezer by the goods in its name, the
        // cooler as the other cooled unit, and the shelf as the only uncooled one. Single fails if
        // the slot gains another of a kind.
        var freezer = me.Station.shelves.Single(shelf => shelf.Entity.Name.Contains("Ice Cream"));
        var cooler = me.Station.shelves.Single(shelf => shelf.isCooler && shelf != freezer);
        var shelf = me.Station.shelves.Single(shelf => !shelf.isCooler);
        me.ExpectEqual(14, freezer.groceryObjects.Count);

        me.Step("stock a shelf with the chocolate in hand");
        me.Stock(shelf, me.WaitFor(() => Box.boxes.FirstOrDefault(box => box.order.name == "Chocolate")));
        me.ExpectEqual(10, shelf.groceryObjects.Count(name => name == "Chocolate"));
        me.WalkTo(shelf.Entity.ToWorld(new(0.3f, 0, 2.4f)), within: 0.5f);
        me.LookAt(shelf.Entity.ToWorld(new(0, 0.7f, 0)));
        me.Shot("shelf");
        me.WalkTo(freezer.Entity.ToWorld(new(0, 0, 1.3f)), within: 0.4f);
        me.LookAt(freezer.Entity.ToWorld(new(0, 0.6f, 0)));
        me.Shot("freezer");

        me.Step("order 12 Cola and pay the shipping");
        me.OpenTablet("Shop");
        me.AddToCart("Cola");
        // One click on the card adds a full dozen, and the price and the delivered amount below
        // count on it.
        me.ExpectEqual(12, OrderPanel.instance!.GetOrderCount("Cola"));
        var cola = Products.Cola.Order.price;
        // The basket is count times unit price with one decimal: at 2.5 a cola it must read 30.0.
        me.WaitToSee(Invariant($"Basket Price: {12 * cola:N1}"));
        me.WaitToSee("Shipping Cost: 50.0");
        me.Shot("cart");
        var before = Balance;
        me.PlaceOrder();
        // The cost is the goods plus the flat 50 shipping, which still applies because the extra
        // is bought only at the end.
        me.ExpectNear(before - 12 * cola - 50, Balance);
        me.PutTabletAway();

        me.Step("the courier brings the box");
        me.WalkTo(me.Station.orderSpawnPointReference.ToWorld(new(0, 0, 3)), within: 1.5f);
        var courier = me.WaitFor(() => CargoMan.cargoMans.FirstOrDefault(), 40, "a courier");
        me.Wait(2);
        me.LookAt(courier.Position + Vector3.Up);
        me.Shot("courier");
        var box = me.CollectDelivery("Cola");
        me.ExpectEqual(12, box.amount);

        me.Step("stock the cooler from the box");
        me.Stock(cooler, box);
        me.ExpectEqual(12, cooler.groceryObjects.Count(name => name == "Cola"));
        me.WalkTo(cooler.Entity.ToWorld(new(0.4f, 0, 2.6f)), within: 0.5f);
        me.LookAt(cooler.Entity.ToWorld(new(0, 0.9f, 0)));
        me.Shot("stocked");

        me.Step("a driver buys fuel, then takes goods off a shelf");
        me.WalkTo(me.Station.Entity.ToWorld(new(-18.5f, 0, -5)));
        var car = me.WaitForCar();
        // The pattern also fails while car.customer is null, so there is a customer to read once
        // the wait succeeds.
        me.WaitUntil(() => car.customer is { stationCustomerStatus: StationCustomerStatus.WaitingFuel }, 20);
        // Kept by itself, because the rest of the play follows the person into the shop and
        // compares them with the head of the queue.
        var customer = car.customer!;
        me.FuelCar(car);
        var register = me.Station.cashRegisters[0];
        me.WalkTo(register.cashierPositionReference.Position);
        me.WaitUntil(() => customer.selectedGroceries.Count > 0, 90);
        // Added up now, at shop prices, to compare with the ledger later. The stock check below
        // starts from 14 ice creams plus 22 others, 10 chocolates and 12 colas, and uses at most
        // because other customers may have taken goods as well.
        var taken = customer.selectedGroceries.Sum(name => GroceryManager.instance.GetGroceryData(name).price);
        // Whatever she picked, from the freezer too, has left its shelf.
        me.Expect(
            freezer.groceryObjects.Count + cooler.groceryObjects.Count + shelf.groceryObjects.Count
                <= 14 + 22 - customer.selectedGroceries.Count
        );
        me.LookAt(customer.Position + Vector3.Up);
        me.Shot("customer");

        me.Step("scan the goods and complete the sale, booked as Fuel and Sales");
        // Others may be queuing ahead, so serve whoever is first until the followed customer has
        // paid.
        while (true)
        {
            me.WaitAtRegister(register);
            // Read after the wait and before the payment, while the customer about to pay still
            // heads the line.
            var head = register.groceryLines[0].stationCustomer;
            // Taken anew for each customer, so that the entries after it belong to this payment
            // and not to those served before.
            var ledger = EconomyManager.economyDatas.Count;
            me.TakePayment(register);
            if (head != customer)
                continue;
            var booked = EconomyManager.economyDatas.Skip(ledger).Where(entry => entry.type == Income).ToList();
            me.Expect(booked.Any(entry => entry is { incomeSubType: IncomeSubType.Fuel, amount: > 0 }));
            // Sales must match the goods alone, since the fuel is booked as a separate entry.
            // Adding up the entries works whether the goods are booked as one or several.
            me.ExpectNear(
                taken,
                booked.Where(entry => entry.incomeSubType == IncomeSubType.Sales).Sum(entry => entry.amount)
            );
            break;
        }
        me.Shot("sold");

        me.Step("buy the extra: shipping is free, and the next courier comes at once");
        me.OpenTablet("Shop");
        me.Click("Join");
        me.WaitToSee("Shipping Cost: 0.0");
        me.Expect(OrderManager.instance.troviaExtra);
        me.AddToCart("Chocolate");
        me.Shot("extra");
        me.PlaceOrder();
        // The clock starts right after ordering, so the time spent putting the tablet away counts
        // towards the limit of 6.
        var ordered = Clock.Now;
        me.PutTabletAway();
        me.WaitUntil(() => CargoMan.cargoMans.Count > 0, 8);
        me.Expect(Clock.Now - ordered < 6);
        me.WaitForDelivery("Chocolate", withinSeconds: 40);
        me.CloseWindow();
    }

    const EconomyManager.EconomyType Income = EconomyManager.EconomyType.Income;

    /// <summary>
    /// Taking a FormattableString keeps the numbers unformatted until here, so the machine's
    /// culture can't turn 30.0 into 30,0 and miss the text on the tablet.
    /// </summary>
    static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
