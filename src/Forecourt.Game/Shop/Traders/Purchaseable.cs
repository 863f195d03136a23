namespace Forecourt.Game.Shop;

/// <summary>A box standing in the world that offers some of a catalogue entry for a price. Bought, it is a box like any other.</summary>
public sealed class Purchaseable : Component, IInteractable
{
    const float PurchaseRate = 1;

    public required Order order;
    public float price;
    public int amount;

    public int InteractKey => 0;
    public bool Usable => IsEnabled;

    public void Show() =>
        Prompt.Show("Hold to Purchase Offer", InteractKey, Strings.Get("Items", order.name), amount, price);

    public void Interact()
    {
        if (Spending.CanAfford(price))
            Hold.Begin(this, Buy, PurchaseRate);
        else
            Spending.Refuse();
    }

    void Buy()
    {
        MoneyUI.instance.RemoveMoney(price, ExpenseSubType.ItemBuy);
        Entity.Destroy();
        if (!Parcel.ComesBoxed(order))
        {
            // Nothing could open a box of it, so it is handed over as it is.
            Parcel.PutDown(order, amount, Position + Vector3.Up, Entity.Rotation);
            return;
        }
        // Equipment comes one to a box.
        var box = Box.Create(order, order.buildingPart is null ? amount : 1, Position + Vector3.Up, Entity.Rotation);
        box.Entity.Add(new TeleportIT { teleportToStation = order.category != OrderCategories.House });
    }
}
