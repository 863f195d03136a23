namespace Forecourt.Game.Workers;

// The manager's deliveries: what he has paid for goes to the station's warehouse.
public sealed partial class Worker
{
    /// <summary>
    /// Sends one paid line to the warehouse: by courier until the warehouse is upgraded, then by cargo truck, loading
    /// it onto the truck on its way in rather than sending another.
    /// </summary>
    public void OrderIt(Order order, int amount)
    {
        var level = GameManager.instance.warehouseUpgradeable?.currentUpgrade ?? 0;
        if (level <= 0)
        {
            CargoMan.Send(station!, order, amount, OrderPanel.OrderDestination.Warehouse);
            return;
        }
        if (CargoTruck.instance.IfExists() is { isDropping: false } truck)
        {
            truck.Add(order, amount);
            return;
        }
        var template = level == 1 ? station!.miniCargoTruck! : station!.cargoTruck!;
        var start = station.carSpawnPointReference;
        GameManager
            .instance.Spawn(template, start.Position, start.Rotation)
            .Require<CargoTruck>()
            .Initialize(station, order, amount, OrderPanel.OrderDestination.Warehouse);
    }
}
