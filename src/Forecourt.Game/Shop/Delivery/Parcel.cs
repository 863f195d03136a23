namespace Forecourt.Game.Shop;

/// <summary>What every way of delivering an order has in common.</summary>
public static class Parcel
{
    const float Earshot = 10;
    const float StackStep = 0.6f;

    public static Entity DropPoint(StationManager station, OrderPanel.OrderDestination destination) =>
        destination == OrderPanel.OrderDestination.Office
            ? station.orderSpawnPointReference
            : station.warehouseOrderSpawnPointReference;

    /// <summary>
    /// Puts a delivery down: in a box, unless it is a loose thing without an amount or a decoration, which nothing would
    /// ever take out of a box.
    /// </summary>
    public static void PutDown(Order order, int amount, Entity place)
    {
        if (order.buildingPart is null && amount <= 0)
            order.spawnObject?.Instantiate(place.Position, place.Rotation);
        else if (order.spawnObject?.Get<Pickable>() is { pickableType: PickableType.Decoration })
            for (var i = 0; i < amount; i++)
                order.spawnObject.Instantiate(place.Position + Vector3.Up * (i * StackStep), place.Rotation);
        else
            Box.Create(order, amount, place.Position, place.Rotation);
    }

    public static bool IsHeardFrom(Vector3 point) => Viewer.DistanceTo(point) <= Earshot;
}
