/*
 * Keeps the tablet's cart as a flat list of names and turns it into rows, totals and a paid order.
 * AddToCart and RemoveFromCart edit the list and then call RefreshShoppingCart, which rebuilds the
 * rows and sets totalPrice. OnOrder charges that stored total, so a change to the list without a
 * refresh would charge the old sum. Once paid, it hands each distinct item to OnOrdered and
 * empties the cart.
 */
namespace Forecourt.Game.Shop;

public sealed partial class OrderPanel
{
    const float UsualShipping = 50;
    const int ShiftClicks = 5;
    const int ControlAdds = 20;
    const int ControlRemoves = 50;
    const float OrderVolume = 0.3f;

    public required Template shoppingCartUiObject;
    public required Entity shoppingCartContent;
    public required Entity emptyCartNote;
    public required Entity orderButtonVisualFeedback;
    public required Label priceText;
    public required Label shippingCostText;
    public required Label basketCostText;

    /// <summary>While it is on, the cart is kept when the shop is closed.</summary>
    public required Toggle lockToggle;

    /// <summary>One catalogue name for each unit.</summary>
    public readonly List<string> shoppingCart = [];

    /// <summary>Basket and shipping, as last shown.</summary>
    public float totalPrice;

    /// <summary>
    /// The subscription wins over the remote value, and the constant serves only when there is no
    /// remote configuration object.
    /// </summary>
    static float Shipping =>
        OrderManager.instance.troviaExtra ? 0 : RemoteConfig.instance?.shipping_Cost ?? UsualShipping;

    /// <summary>The cart's distinct items, in the order that they were first added.</summary>
    IEnumerable<Order> CartItems => shoppingCart.Distinct().Select(OrderManager.instance.GetOrder).OfType<Order>();

    public int GetOrderCount(string n) => shoppingCart.Count(name => name == n);

    /// <summary>
    /// Names that the catalogue lacks are dropped by CartItems, so they get no row and cost
    /// nothing, though they keep the empty note hidden.
    /// </summary>
    public void RefreshShoppingCart()
    {
        shoppingCartContent.Clear();
        emptyCartNote.Active = shoppingCart.Count == 0;
        var basket = 0f;
        foreach (var order in CartItems)
        {
            var count = GetOrderCount(order.name);
            var row = shoppingCartUiObject.Instantiate(shoppingCartContent).Require<UIContent>();
            row.nameText!.SetRuns(
                new TextRun(NameOf(order)),
                new TextRun($"x{count}") { Color = row.color1, Bold = true }
            );
            row.image!.Sprite = order.icon;
            // The loop variable is new for each pass, so each row's handler removes its own item.
            row.onClickEvent += () => RemoveFromCart(order);
            basket += UnitPrice(order) * count;
        }
        totalPrice = basket + Shipping;
        ShowAmount(basketCostText, "Basket Price", basket);
        ShowAmount(shippingCostText, "Shipping Cost", Shipping);
        ShowAmount(priceText, "Total Price", totalPrice);
        priceText.Color = MoneyUI.instance.targetCount > totalPrice ? Color.Hex(0x000000) : Color.Hex(0xFF0000);
    }

    public void OnOrder()
    {
        // The empty test comes first, because an empty cart still has shipping in its total. When
        // the spending fails, the cart stays as it was.
        if (shoppingCart.Count == 0 || !Spending.TrySpend(totalPrice, ExpenseSubType.MarketOrder))
            return;
        orderButtonVisualFeedback.Active = false;
        Notice.Show("Order Complete");
        // The first entry of the dropdown is the office; any other choice means the house.
        var destination = orderDropdown.Value == 0 ? OrderDestination.Office : OrderDestination.House;
        var index = 0;
        foreach (var order in CartItems)
            OnOrdered(order, GetOrderCount(order.name), ++index, destination);
        // The report searches the cart for a lesson's item, so it has to come before the cart is
        // cleared.
        ReportOrder();
        shoppingCart.Clear();
        RefreshShoppingCart();
        ShowActiveOrders();
        SoundManager.PlaySound(SoundManager.SoundType.Order, OrderVolume);
    }

    static void ShowAmount(Label label, string caption, float amount) =>
        label.Text = $"{Strings.Get("UI", caption)}: {Money.Figure(amount, Money.Tenths)}";

    /// <summary>
    /// Shift is tested first and wins when both keys are held.
    /// </summary>
    static int Clicks(int withControl) =>
        Devices.IsHeld(Key.LeftShift) ? ShiftClicks
        : Devices.IsHeld(Key.LeftControl) ? withControl
        : 1;

    /// <summary>A click adds the row's chosen count, five times that with Shift and twenty with Control.</summary>
    public void AddToCart(Order order, int count = 1)
    {
        // A count or add amount below 1 is taken as 1. With Control held, a count of 2 and an add
        // amount of 3 give 20 * 2 * 3 = 120 units.
        var units = Clicks(ControlAdds) * Math.Max(count, 1) * Math.Max(order.addAmount, 1);
        shoppingCart.AddRange(Enumerable.Repeat(order.name, units));
        RefreshShoppingCart();
        // The order button is highlighted only while a lesson is active.
        if (!Array.Exists(Lesson.All, lesson => lesson.IsActive))
            return;
        orderButtonVisualFeedback.Active = true;
        tabletTutorialFeedbackForCashRegister.IfExists()?.visualTarget.Active = false;
    }

    void RemoveFromCart(Order order)
    {
        // Each pass removes the earliest unit of that name and does nothing when none is left, so
        // 50 passes on 8 units just remove the item. Removing from the front can also move rows:
        // A, B, A becomes B, A.
        for (var left = Clicks(ControlRemoves); left > 0; left--)
            shoppingCart.Remove(order.name);
        RefreshShoppingCart();
    }

    void ReportOrder()
    {
        // When the cart holds items of several lessons, the first in the order of Lesson.All is
        // reported.
        if (TutorialManager.IsCompleted())
            FirebaseEventHandler.instance?.CategotyOrderEvent($"Tab_{pubCategory}_Items_ordered");
        else if (Array.Find(Lesson.All, lesson => shoppingCart.Contains(lesson.Item)) is { } first)
            FirebaseHandler.instance?.CustomEvents(first.EventName);
    }
}
