namespace Forecourt.Playtest;

/// <summary>Shopping on the tablet, and meeting what arrives.</summary>
static class OrderingMoves
{
    extension(Tester me)
    {
        /// <summary>Orders an item by clicking its card a number of times, and puts the tablet away.</summary>
        public void Order(string item, int clicks = 1, bool toHouse = false)
        {
            me.OpenTablet("Shop");
            me.AddToCart(item, clicks);
            var destination = OrderPanel.instance!.orderDropdown;
            if (destination.Value != (toHouse ? 1 : 0))
            {
                me.Click(destination);
                me.Click(toHouse ? "House" : "Office", near: toHouse ? "Office" : null);
                me.ExpectEqual(toHouse ? 1 : 0, destination.Value);
            }
            me.PlaceOrder();
            me.PutTabletAway();
        }

        /// <summary>With the shop open, goes to an item's tab and clicks its card.</summary>
        public void AddToCart(string item, int clicks = 1)
        {
            var shop = OrderPanel.instance!;
            var tab = Strings.Get("UI", "Shop tab " + OrderManager.instance.GetOrder(item)!.category);
            me.Click(UiSystem.Shown<Toggle>().First(toggle => toggle.Entity.GetInChildren<Label>()?.Text == tab));
            me.Wait(0.4f);
            var card = shop.tabItems.Single(row => row.stringData == item).Entity.GetInChildren<Button>()!;
            for (var click = 0; click < clicks; click++)
                me.Click(card);
            me.Expect(shop.GetOrderCount(item) >= clicks);
        }

        public void PlaceOrder()
        {
            me.Click("Place order");
            me.ExpectNotice("Order Complete");
        }

        /// <summary>Waits until a box of an item lies at the station's drop point.</summary>
        public Box WaitForDelivery(string item, float withinSeconds = 150)
        {
            var drop = me.Station.orderSpawnPointReference;
            var box = me.WaitFor(
                () => Box.boxes.Nearest(drop.Position, 3, one => one.order.name == item),
                withinSeconds,
                $"a box of {item}"
            );
            me.Wait(1);
            return box;
        }

        /// <summary>The same, and picks it up.</summary>
        public Box CollectDelivery(string item, float withinSeconds = 150)
        {
            var box = me.WaitForDelivery(item, withinSeconds);
            me.TakeBox(box);
            return box;
        }
    }
}
