/*
 * Orders a register on the tablet, has it delivered and placed, and tries out the cart, the search
 * field and the count slider on the way. OrderAndPlace does the work in a single cart whose
 * contents carry over from step to step, so an added or dropped click changes the total expected
 * later. ComeBack opens the same game again and relies on the register and the extra left by the
 * first launch.
 */
namespace Forecourt.Playtest;

sealed class OrderingPlay : Play
{
    public override string Name => "ordering";
    public override string Summary =>
        "A register is ordered, brought by the courier and placed, and the extra survives a restart.";
    public override Action<Tester>[] Launches => [OrderAndPlace, ComeBack];

    static void OrderAndPlace(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .Money(2000)
                .Level(site => site.Market, 1)
                .PlayerAt(site => site.Points.PlayerArrival.Position)
        );

        me.Step("search, fill the cart and take something out again");
        me.OpenTablet("Shop");
        me.Shot("all");
        me.AddToCart("Gas Pump");
        me.AddToCart("Cash Register", 2);
        me.Shot("cart");
        // The cart must cost more than the 2000 prepared above, or the order would go through
        // instead of being refused.
        me.Click("Place order");
        me.ExpectNotice("Not Enough Money");
        me.ExpectEqual(2000, MoneyUI.instance.targetCount);
        me.Shot("refused");
        me.Wait(6.1f);
        me.Click("Gas Pumpx1");
        // A cart line's label is the name, an x and the count. A plain click must leave a register
        // in the cart, as no later step adds the one that gets delivered.
        me.Click("Cash Registerx2");
        me.Fill(UiSystem.Shown<TextField>().Single(), "cash reg");
        me.ExpectEqual(1, OrderPanel.instance!.tabItems.Count);
        me.Fill(UiSystem.Shown<TextField>().Single(), "");

        me.Step("choose a count on a card's slider, and one click adds that many");
        me.Wait(0.4f);
        var row = OrderPanel.instance!.tabItems.Single(one => one.stringData == "Gas Pump");
        var pumps = row.slider!;
        var most = OrderManager.instance.GetOrder("Gas Pump")!.maxOrderCount;
        me.ExpectEqual((1f, (float)most, 1f), (pumps.Min, pumps.Max, pumps.Value));
        me.Click(pumps, across: 0.6f);
        var chosen = OrderPanel.Units(pumps.Value);
        // A count strictly between the ends shows that the click moved the slider: staying at 1 or
        // jumping to the maximum both fail.
        me.Expect(chosen > 1 && chosen < most, $"the slider to pick a middling count, not {chosen}");
        me.ExpectEqual(
            chosen.ToString(System.Globalization.CultureInfo.InvariantCulture),
            row.thirdDescriptionText!.Text
        );
        // Moving the slider alone must not touch the cart; only the card's button below adds the
        // chosen count.
        me.ExpectEqual(0, OrderPanel.instance.GetOrderCount("Gas Pump"));
        me.Click(row.Entity.GetInChildren<Button>()!);
        me.ExpectEqual(chosen, OrderPanel.instance.GetOrderCount("Gas Pump"));
        me.Shot("slider");
        // With Ctrl held, one click removes the whole line, however many were chosen, which leaves
        // the cart as it was before the slider step.
        me.Holding(Key.LeftControl, () => me.Click($"Gas Pumpx{chosen}"));
        me.ExpectEqual(0, OrderPanel.instance.GetOrderCount("Gas Pump"));

        me.Step("subscribe and order");
        me.Click("Join");
        me.WaitToSee("Total Price: 400.0");
        me.PlaceOrder();
        me.WaitToSee("Couriers out: 1", withinSeconds: 6);
        me.PutTabletAway();
        // Single works here because the tablet has already shown one courier out.
        var courier = CargoMan.cargoMans.Single();
        me.WalkTo(me.Station.orderSpawnPointReference.ToWorld(new(0, 0, 3)), within: 1.5f);
        me.LookAt(courier.Position + Vector3.Up);
        me.Shot("courier");

        me.Step("place the register and look through its view");
        var register = me.Place(me.CollectDelivery("Cash Register")).Entity.Require<CashRegister>();
        me.WalkTo(register.groceryLines[2].waitPositionReference.Position);
        me.LookAt(register.Position + Vector3.Up);
        me.Shot("register");
        me.WalkTo(register.cashierPositionReference.Position);
        me.LookAt(register.Position + Vector3.Up * 0.9f);
        // Each of the four keys must leave the register by itself, so the loop enters anew and
        // checks that the player's view, camera and free state have come back.
        foreach (var exit in (string[])["Jump", "Tablet", "Confirm", "Interact"])
        {
            me.EnterRegister(register);
            me.Press(exit);
            me.Expect(
                CashRegister.IsUsing is null && me.Player.View.IsEnabled && Camera.Main == me.Player.playerCamera
            );
            me.Expect(UIManager.instance is { IsBusy: false, playerUIforCashRegister.Active: true });
            me.Wait(1.1f);
        }
        me.WaitUntil(() => CargoMan.cargoMans.Count == 0, 60);
        me.CloseWindow();
    }

    static void ComeBack(Tester me)
    {
        me.OpenGame();
        // Both the extra and the placed register must come from the save, since this launch
        // prepares nothing.
        me.Expect(OrderManager.instance.troviaExtra);
        me.ExpectEqual(1, me.Station.cashRegisters.Count);
        me.OpenTablet("Shop");
        // Cancelling brings the shipping cost back to 50, which shows that the saved extra was
        // what waived it.
        me.Click("Cancel");
        me.WaitToSee("Shipping Cost: 50.0");
    }
}
