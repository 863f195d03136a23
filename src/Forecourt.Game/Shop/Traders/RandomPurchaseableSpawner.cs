namespace Forecourt.Game.Shop;

/// <summary>Puts out a new offer of something random, a little below the shop's price, at the start and every day.</summary>
public sealed class RandomPurchaseableSpawner : Component
{
    const int MostBatches = 4;
    const float LowestShare = 0.65f;
    const float HighestShare = 0.85f;

    public Entity? spawned;

    protected override void Started()
    {
        SkyClock.DayPassed += OnDayPassed;
        OnDayPassed();
    }

    protected override void Destroyed() => SkyClock.DayPassed -= OnDayPassed;

    /// <summary>
    /// What one offer holds: the units of a click, in up to four batches when they are many. A piece of equipment is
    /// offered on its own, since its box holds one, so that the price is for what is given.
    /// </summary>
    public static int AmountFor(Order order, int batches)
    {
        var amount = order.buildingPart is null && order.addAmount > 1 ? order.addAmount : 1;
        return amount > 4 ? amount * batches : amount;
    }

    public void OnDayPassed()
    {
        spawned.IfExists()?.Destroy();
        var order = OrderManager.instance.GetRandomOrder();
        var amount = AmountFor(order, Chance.Through(1, MostBatches));
        var price = order.price * amount * Chance.Between(LowestShare, HighestShare);
        var box = GameManager.instance.cardboardBoxObject!.Instantiate(Position, Entity.Rotation);
        // An offer is neither carried off by the player nor by a thief until it is bought.
        box.Get<Pickable>()?.RemoveFromEntityNow();
        box.Get<Stolenable>()?.RemoveFromEntityNow();
        if (box.Get<Body>() is { } body)
            body.IsKinematic = true;
        Box.PaintLabel(box, order);
        box.Add(
            new Purchaseable
            {
                order = order,
                amount = amount,
                price = price,
            }
        );
        spawned = box;
    }
}
