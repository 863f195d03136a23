using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.World;

/// <summary>The single points of a station. All lie on the ground, unless they say otherwise.</summary>
public sealed class StationPoints(Entity parent)
{
    const float DropHeight = 0.6f;

    public Entity CarSpawn { get; } = parent.AddChild("Car Spawn", new(SlipRoadX, 0, 72), 180);

    // People come and go by the alleys on either side of the shop, where they are seldom seen to appear.
    public Entity CustomerSpawn { get; } = parent.AddChild("Customer Spawn", new(-35, KerbHeight, -8.5f), 90);
    public Entity CourierSpawn { get; } = parent.AddChild("Courier Spawn", new(-35, KerbHeight, 8.5f), 90);

    /// <summary>A little above the ground, so that boxes drop into place.</summary>
    public Entity OfficeDelivery { get; } = parent.AddChild("Office Delivery", new(-23.2f, DropHeight, 9), 90);

    /// <inheritdoc cref="OfficeDelivery"/>
    public Entity WarehouseDelivery { get; } = parent.AddChild("Warehouse Delivery", new(-24, DropHeight, 22), 90);

    public Entity WarehouseCustomer { get; } = parent.AddChild("Warehouse Customer", new(-24.5f, 0, 27), -90);

    public Entity PumperWait { get; } = parent.AddChild("Pumper Wait", new(-22.2f, KerbHeight, 3), 90);
    public Entity CleanerWait { get; } = parent.AddChild("Cleaner Wait", new(-23, KerbHeight, -10.5f), 90);
    public Entity WasherWait { get; } = parent.AddChild("Washer Wait", new(0.3f, 0, ServiceZ + 7));
    public Entity RepairerWait { get; } = parent.AddChild("Repairer Wait", new(-8.4f, 0, ServiceZ + 7));
    public Entity StockerWait { get; } = parent.AddChild("Stocker Wait", new(-23, KerbHeight, 11.5f), 90);

    /// <summary>A clear place with a good view of the forecourt, for putting the player down.</summary>
    public Entity PlayerArrival { get; } = parent.AddChild("Player Arrival", new(-4, 0, 15), -130);

    public Entity ForSaleSign { get; } = parent.AddChild("For Sale Sign", new(-22.3f, KerbHeight, 6), 75);

    /// <summary>The middle of a 3 × 2 pad.</summary>
    public Entity Dumpster { get; } = parent.AddChild("Dumpster Pad", DumpsterAt, 90);

    /// <summary>The middle of a 4 × 2 place for a shelter that faces the road.</summary>
    public Entity BusStop { get; } = parent.AddChild("Bus Stop", new(26, 0, 23), 90);

    public Entity BusArrival { get; } = parent.AddChild("Bus Arrival", new(23.8f, 0, 19.5f), -110);

    // Where cars stand to be served, facing the way they drive.
    public Entity HandWash { get; } = parent.AddChild("Hand Wash Stop", new(HandWashX, 0, ServiceZ), 180);
    public Entity AutoWashStart { get; } = parent.AddChild("Auto Wash Start", new(AutoWashX, 0, ServiceZ + 3.5f), 180);
    public Entity AutoWashEnd { get; } = parent.AddChild("Auto Wash End", new(AutoWashX, 0, ServiceZ - 3.5f), 180);
    public Entity Lift { get; } = parent.AddChild("Lift Stop", new(LiftX, 0, ServiceZ), 180);
    public Entity Inflation { get; } = parent.AddChild("Inflation Stop", new(InflationX, 0, ServiceZ), 180);
}
