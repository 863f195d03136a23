namespace Forecourt.Game.Shop;

public abstract partial class CheckoutCounter : IServesCustomers
{
    const float AtCounterDistance = 1;
    const float NearDistance = 2.5f;
    const float LostDistance = 90;
    const float DawdlingDistance = 2;
    const float OvertakingDistance = 3;

    /// <summary>The queue; the first place is at the counter.</summary>
    public required GroceryLine[] groceryLines;

    public StationCustomer? Head => groceryLines[0].stationCustomer.IfExists();
    public bool IsAnyCustomer => Array.Exists(groceryLines, slot => slot.stationCustomer.Exists());
    public bool IsNear => Head is { } head && Entity.DistanceTo(head.Position) < NearDistance;

    /// <summary>The head customer, once it has arrived at its place.</summary>
    protected StationCustomer? CustomerAtCounter =>
        Head is { } head && HeadSpot.DistanceTo(head.Position) < AtCounterDistance ? head : null;

    Entity HeadSpot => groceryLines[0].waitPositionReference;

    /// <summary>The first place that is free or already this customer's.</summary>
    public GroceryLine? GetGroceryLine(StationCustomer? customer)
    {
        foreach (var slot in groceryLines)
            if (!slot.stationCustomer.Exists() || slot.stationCustomer == customer)
                return slot;
        return null;
    }

    public int GetGroceryLineIndex(GroceryLine? slot) => Array.IndexOf(groceryLines, slot);

    public bool IsFull(StationCustomer? customer) => GetGroceryLine(customer) is null;

    void TidyQueue()
    {
        foreach (var slot in groceryLines)
        {
            if (slot.stationCustomer.IfExists()?.Entity is not { } body)
                continue;
            if (body.ActiveInHierarchy && body.DistanceTo(slot.waitPositionReference) <= LostDistance)
                continue;
            body.Destroy();
            slot.stationCustomer = null;
        }
        LetWaitingCustomerAhead();
    }

    /// <summary>A head customer who is still on its way must not hold up one who is already here.</summary>
    void LetWaitingCustomerAhead()
    {
        if (
            spawnedGroceries.Count > 0
            || Head is not { } slow
            || HeadSpot.DistanceTo(slow.Position) <= DawdlingDistance
        )
            return;
        // One who has paid is about to go, and would be served again from further back.
        if (isPaid)
            return;
        foreach (var slot in groceryLines.AsSpan(1))
        {
            if (slot.stationCustomer.IfExists() is not { } quick)
                continue;
            if (HeadSpot.DistanceTo(quick.Position) >= OvertakingDistance)
                continue;
            (groceryLines[0].stationCustomer, quick.groceryLine) = (quick, groceryLines[0]);
            (slot.stationCustomer, slow.groceryLine) = (slow, slot);
            slow.tryToLerpTimer = 0;
            ReturnBillTo(slow.stationCar.IfExists());
            OnNewCustomer();
            return;
        }
    }
}
