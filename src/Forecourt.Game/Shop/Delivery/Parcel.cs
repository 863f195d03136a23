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
    /// Whether an item comes in a box: equipment waiting to be placed, and goods and refills that shelves, machines and
    /// dispensers take out of one. Furniture, decorations, tools and cans have nothing that opens their box, so they
    /// come as they are.
    /// </summary>
    public static bool ComesBoxed(Order order)
    {
        if (order.buildingPart is not null || order.spawnObject is not { } item)
            return true;
        if (item.Get<Pickable>() is { pickableType: PickableType.Placeable or PickableType.Decoration })
            return false;
        var isToolOrCan = item.Get<Equippable>() is not null || item.Get<FuelCan>() is not null;
        return !isToolOrCan || Dispenser.IsRefill(order.name);
    }

    /// <summary>Puts a delivery down: in a box, or unpacked side by side when nothing could open the box.</summary>
    public static void PutDown(Order order, int amount, Entity place) =>
        PutDown(order, amount, place.Position, place.Rotation);

    public static void PutDown(Order order, int amount, Vector3 position, Quaternion rotation)
    {
        if (order.buildingPart is null && amount <= 0)
            order.spawnObject?.Instantiate(position, rotation);
        else if (!ComesBoxed(order))
        {
            var side = rotation * Vector3.Right;
            for (var unit = 0; unit < amount; unit++)
                order.spawnObject!.Instantiate(position + side * (unit * UnpackedGap), rotation);
        }
        else
            Box.Create(order, amount, position, rotation);
    }

    public static bool IsHeardFrom(Vector3 point) => Viewer.DistanceTo(point) <= Earshot;
}
