namespace Forecourt.Game.Shop;

/// <summary>What every way of delivering an order has in common.</summary>
public static class Parcel
{
    const float Earshot = 10;
    const float UnpackedGap = 0.8f;

    public static Entity DropPoint(StationManager station, OrderPanel.OrderDestination destination) =>
        destination == OrderPanel.OrderDestination.Office
            ? station.orderSpawnPointReference
            : station.warehouseOrderSpawnPointReference;

    /// <summary>
    /// Puts a delivery down: in a box, unless it is a loose thing without an amount, or furniture or a decoration that
    /// is set down as it is, which comes unpacked, side by side.
    /// </summary>
    public static void PutDown(Order order, int amount, Entity place)
    {
        if (order.buildingPart is null && amount <= 0)
            order.spawnObject?.Instantiate(place.Position, place.Rotation);
        else if (
            order.buildingPart is null
            && order.spawnObject?.Get<Pickable>() is { pickableType: PickableType.Placeable or PickableType.Decoration }
        )
            for (var unit = 0; unit < amount; unit++)
                order.spawnObject.Instantiate(place.Position + place.Right * (unit * UnpackedGap), place.Rotation);
        else
            Box.Create(order, amount, place.Position, place.Rotation);
    }

    public static bool IsHeardFrom(Vector3 point) => Viewer.DistanceTo(point) <= Earshot;
}
