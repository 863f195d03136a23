namespace Forecourt.Game.Shop;

/// <summary>The till at which customers pay.</summary>
public sealed partial class CashRegister : Component
{
    public static CashRegister? IsUsing;

    public void ChangeCamera_CashRegister(bool enable) { }

    public GroceryLine[] groceryLines = [];
    public Worker? assignedWorker;

    public bool IsFull(StationCustomer? customer) => true;

    // TODO: the queue, scanning and payment
}
