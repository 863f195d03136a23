/*
 * Follows boxes through the warehouse, first by hand and then by a hired manager and a cargo
 * truck. Store loads a cart, drives it, sends its boxes to the rack and moves goods between rack
 * and shelf; ComeBack then compares the saved rack and shelf with what Store remembered, so it
 * must run after it. TruckComesIn prepares a slot of its own and needs neither. Close, Named and
 * Row drive the one panel that serves both the shelf and the rack.
 */
namespace Forecourt.Playtest;

sealed class WarehousePlay : Play
{
    public override string Name => "warehouse";
    public override string Summary =>
        "Boxes ride the cart to the racks, a shelf is filled from them in its panel, a box is sold, and all lasts a restart; "
        + "the manager orders goods at the office computer and the cargo truck brings them and unloads.";
    public override Action<Tester>[] Launches => [Store, ComeBack, TruckComesIn];

    /// <summary>
    /// One box of ten is made for each name. Store expects 3 boxes in several places and looks for
    /// Chocolate and Chips by name, so a change here must be carried there.
    /// </summary>
    static readonly string[] Goods = ["Chocolate", "Chips", "Cola"];

    static float Balance => MoneyUI.instance.targetCount;

    static void Store(Tester me)
    {
        var slot = new PreparedSlot()
            .WorkingStation()
            .Level(site => site.Warehouse, 1)
            .Part(RackTemplates.BoxShelf)
            .Part(ShelfTemplates.Shelf)
            .PlayerAt(site => site.SpotsFor(SpotKind.Cart).First().Point.ToWorld(new(2.2f, 0, -2)))
            .Money(500);
        foreach (var item in Goods)
            slot.Box(item, 10);
        me.OpenGame(slot);
        // The player starts beside a cart spot, so the nearest cart is the one meant.
        var cart = Scene.FindAll<Cart>().MinBy(one => one.Position.DistanceTo(me.Player.Position))!;
        var rack = BoxShelf.boxShelves.Single();
        var shelf = me.Station.shelves.Single();

        me.Step("load the boxes onto the cart");
        foreach (var item in Goods)
        {
            var box = Box.boxes.First(one => one.order.name == item);
            me.TakeBox(box);
            me.WalkTo(cart.Entity.ToWorld(new(1.6f, 0, 0.4f)), within: 0.3f);
            me.LookAt(cart.Entity.ToWorld(new(0, 0.6f, 0.5f)));
            // Interact acts on what the player aims at, so wait until the cart is the target
            // before putting the box on it.
            me.WaitUntil(() => me.Player.componentsInParent.Contains(cart), 2);
            me.Press("Interact");
            me.Wait(0.3f);
            me.Expect(cart.boxes.Contains(box));
        }
        me.Shot("loaded");

        me.Step("drive the cart a little way");
        var start = cart.Position;
        // Different points on the cart do different things: the load goes on at the front of its
        // local z axis, while this point behind lets the player take hold of it.
        me.LookAt(cart.Entity.ToWorld(new(0, 0.85f, -0.74f)));
        me.WaitUntil(() => me.Player.componentsInParent.Contains(cart), 2);
        me.PressAndHold("Interact");
        me.ExpectEqual(cart, Cart.isUsing);
        me.HoldFor(Key.W, 2.5f);
        me.Shot("driving");
        me.Wait(1);
        me.Expect(cart.Position.DistanceTo(start) > 1.5f, "the cart to move");
        // Measured from where the cart is now, after it has moved more than 1.5, so boxes left at
        // the start would be missed.
        me.ExpectEqual(3, cart.boxes.Count(box => box.Entity.Position.DistanceTo(cart.Position) < 1.5f));
        me.Press("Jump");
        me.Wait(0.5f);
        me.Expect(Cart.isUsing is null && me.Player.walker.IsEnabled);
        // Getting off leaves the load where it rode, each box on its slot, until someone takes it off.
        me.Wait(1.5f);
        me.ExpectEqual(3, cart.boxes.Count);
        // Pairs each box with the slot of the same index, so the order of cart.boxes must match
        // positionReferences. Each box may be off by less than 0.05.
        me.Expect(
            cart.boxes.Select((box, slot) => box.Entity.Position.DistanceTo(cart.positionReferences[slot].Position))
                .All(off => off < 0.05f),
            "the boxes to stay on their slots after getting off"
        );
        me.LookAt(cart.Entity.ToWorld(new(0, 0.6f, 0)));
        me.Shot("parked");

        me.Step("send the boxes to the racks");
        me.LookAt(cart.Entity.ToWorld(new(0, 0.45f, -0.6f)));
        // Waits for the cart's sending part in particular, because aiming at the cart alone is not
        // enough for SecondInteract to reach it.
        me.WaitUntil(() => me.Player.componentsInParent.OfType<CartSendToWarehouse>().Any(), 2);
        me.PressAndHold("SecondInteract");
        me.ExpectNotice("Boxes placed on racks(3)");
        me.ExpectEqual(3, rack.boxSaveDatas.Count);
        me.Approach(rack.Entity);
        me.Shot("racked");

        me.Step("move chocolate from the rack to a shelf in its panel");
        me.Approach(shelf.Entity);
        me.PressAndHold("Interact");
        var panel = UIManager.instance.shelfPanel!;
        // The panel is shared, so being open is not enough: it must also show this shelf before
        // its rows are used.
        me.WaitUntil(() => panel.Entity.ActiveInHierarchy && panel.curShelf == shelf);
        me.Click(Named(Row(panel, "Chocolate"), "Put on"));
        me.WaitUntil(() => shelf.groceryObjects.Count == 1, 3);
        // One plain click moves one piece, so the rack's ten become nine.
        me.ExpectEqual(9, rack.GetAmountOfItem("Chocolate"));
        // One move at a time: the next click counts once this one has settled.
        me.Wait(1);
        // With Shift held, one click moves five: the shelf goes from 1 to 6 and the rack from 9 to
        // 4.
        me.Holding(Key.LeftShift, () => me.Click(Named(Row(panel, "Chocolate"), "Put on")));
        me.WaitUntil(() => shelf.groceryObjects.Count == 6, 8);
        me.ExpectEqual(4, rack.GetAmountOfItem("Chocolate"));
        me.Shot("panel");
        me.Wait(1);
        me.Click(Named(Row(panel, "Chocolate"), "Take off"));
        // Taking off moves a single piece back, from 6 to 5, and this is the shelf that ComeBack
        // must find.
        me.WaitUntil(() => shelf.groceryObjects.Count == 5, 3);
        Close(me, panel);

        me.Step("sell a stored box at half price");
        me.Approach(rack.Entity);
        me.PressAndHold("Interact");
        me.WaitUntil(() => panel.Entity.ActiveInHierarchy && panel.curBoxShelf == rack);
        var before = Balance;
        var chips = OrderManager.instance.GetOrder("Chips")!;
        me.Click(Row(panel, "Chips").targetSecondObject!.Require<Button>());
        me.WaitUntil(() => rack.GetAmountOfItem("Chips") == 0, 2);
        // Here the order's price is per piece, so the box pays price times ten, halved: at 2 each,
        // ten chips bring 10.
        me.ExpectNear(before + chips.price * 10 * 0.5f, Balance);
        me.Shot("sold");
        Close(me, panel);
        // Written as name:amount text, the same form that ComeBack builds from the loaded rack, so
        // both must change together. Taken after the sale, it leaves the chips out.
        me.Remember("rack", rack.boxSaveDatas.Select(box => $"{box.name}:{box.amount}").ToArray());
        me.Remember("shelf", shelf.groceryObjects.ToArray());
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.Step("the rack and the shelf keep what they held");
        me.OpenGame();
        var rack = BoxShelf.boxShelves.Single();
        // Joining the entries compares content and order; comparing the arrays themselves would
        // only ask whether they are the same object.
        me.ExpectEqual(
            string.Join(",", me.Recall<string[]>("rack")),
            string.Join(",", rack.boxSaveDatas.Select(box => $"{box.name}:{box.amount}"))
        );
        me.ExpectEqual(
            string.Join(",", me.Recall<string[]>("shelf")),
            string.Join(",", me.Station.shelves.Single().groceryObjects)
        );
        me.Approach(rack.Entity);
        me.Shot("after-restart");
    }

    static void TruckComesIn(Tester me)
    {
        var slot = new PreparedSlot()
            .WorkingStation()
            .Level(site => site.Warehouse, 1)
            .OfficeComputer()
            .PlayerAt(site => site.Root.ToWorld(new(-20, 0, -8)))
            .Money(5000);
        var manager = new StationManager.WorkerSaveData("Nora", "", 1, 0, [], SkyClock.Date);
        // The manager is written into the slot as a saved worker, under a key built from the
        // site's root name, so the station has her when it loads instead of through a hiring step.
        me.OpenGame(
            slot.With(
                "Station_" + slot.Site.Root.Name + "_Workers",
                new List<StationManager.WorkerSaveData> { manager }
            )
        );
        var station = me.Station;
        station.isOpen = false;
        var desk = ComputerPartMain.computerPartMains.Single();

        me.Step("the manager finds the shelves bare and orders goods at the office computer");
        var nora = me.WaitFor(() => station.workers.FirstOrDefault(), 5);
        // The desk must be complete and taken by her before the wait for the ordering state
        // begins.
        me.WaitUntil(() => desk.IsCompleted && nora.computerPartMain == desk, 30);
        me.WaitUntil(() => nora.workerState == WorkerState.Ordering && nora.stopTime > 0, 120);
        me.Approach(desk.Entity);
        me.LookAt(nora.Position + Vector3.Up * 1.1f);
        me.Shot("ordering");
        // Till cash and bank balance are added together, so the check holds whichever of them
        // pays. Other income or spending before the second reading would upset it.
        var balance = Balance + station.moneyInCash;
        var truck = me.WaitFor(() => CargoTruck.instance.IfExists(), 60);
        // Copied into a list now, because the truck's own orderList empties as it unloads and the
        // load is needed afterwards.
        var load = truck.orderList.Select(line => (line.order.name, line.amount)).ToList();
        me.Expect(load.Count > 0, "goods on the truck");
        // Adds up every market order in the ledger, which matches this truck only while it carries
        // the only order made.
        var paid = EconomyManager
            .economyDatas.Where(entry =>
                entry is { type: EconomyManager.EconomyType.Expense, expenseSubType: ExpenseSubType.MarketOrder }
            )
            .Sum(entry => entry.amount);
        // Each line costs its unit price times its amount, and 0.5 of slack allows for rounding
        // over the whole load.
        me.ExpectNear(load.Sum(line => OrderManager.instance.GetOrder(line.name)!.price * line.amount), paid, 0.5);
        me.ExpectNear(balance - paid, Balance + station.moneyInCash, 0.5);

        me.Step("the cargo truck drives in and unloads the boxes at the warehouse");
        me.WalkTo(station.Entity.ToWorld(new(-20, 0, -8)));
        me.ExpectNotice(Strings.Get("UI", "Cargo Truck Reached To Station"), 120);
        me.WaitUntil(() => truck.isDropping, 5);
        me.LookAt(truck.Position + Vector3.Up);
        me.Shot("truck");
        // An empty list means that unloading is done, so only now can the boxes be looked for.
        me.WaitUntil(() => truck.orderList.Count == 0, 30);
        // Each line must arrive whole in one box: a line of 24 is not met by two boxes of 12.
        foreach (var (name, amount) in load)
            me.Expect(
                Box.boxes.Any(box => box.order.name == name && box.amount == amount),
                $"a box of {amount} {name}"
            );
        var first = Box.boxes.First(box => box.order.name == load[0].name);
        me.Approach(first.Entity);
        me.Shot("unloaded");
        // The play ends only when the truck has gone, so a truck stuck at the station fails it.
        me.WaitUntil(() => CargoTruck.instance is null, 60);
    }

    /// <summary>
    /// Waits until the panel has gone, so the next walk or key press doesn't start with it still
    /// open.
    /// </summary>
    static void Close(Tester me, ShelfPanel panel)
    {
        me.Click(panel.Entity.GetAllInChildren<Button>().First(button => button.Entity.Name == "Close"));
        me.WaitUntil(() => !panel.Entity.ActiveInHierarchy, 2);
    }

    static Button Named(UIContent row, string name) =>
        row.Entity.GetAllInChildren<Button>().First(button => button.Entity.Name == name);

    /// <summary>
    /// Children without a UIContent or a name text are passed over, as the comparison with true
    /// turns null into no match. The first name that starts with the item wins, so a longer name
    /// with the same beginning could be picked if it came earlier.
    /// </summary>
    static UIContent Row(ShelfPanel panel, string item) =>
        panel
            .content.Children.Select(row => row.Get<UIContent>())
            .First(row => row?.nameText?.Text.StartsWith(item) == true)!;
}
