using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.World;

/// <summary>
/// The ways of the trucks, and out of the service bays: each an entity whose children are the waypoints. A vehicle turns
/// for the next waypoint about four metres short of the last, so corners are set that much late.
/// </summary>
public sealed class StationRoutes(Entity parent)
{
    /// <summary>Where every way ends.</summary>
    internal static readonly Vector2[] Away = [new(SlipRoadX, -66), new(SlipRoadX, -84)];

    /// <summary>From the far side of the pumps, past the service bays and away.</summary>
    internal static readonly Vector2[] PastServices = [new(SlipRoadX, -26), new(SlipRoadX, -40), .. Away];

    static readonly Vector2[] ToTruckLane =
    [
        new(SlipRoadX, 42),
        new(-14, 33),
        new(TruckLaneX, 25),
        new(TruckLaneX, 17),
    ];
    static readonly Vector2[] FromTruckLane = [new(TruckLaneX, -13), new(-8, -19), .. PastServices];

    public Entity TankerIn { get; } =
        Chain(parent, "Tanker In", [new(SlipRoadX, 42), new(SlipRoadX, 12), new(SlipRoadX, -7)]);
    public Entity TankerOut { get; } = Chain(parent, "Tanker Out", PastServices);

    public Entity TrashIn { get; } =
        Chain(parent, "Trash In", [.. ToTruckLane, new(TruckLaneX, 0), new(TruckLaneX, -21), new(-24, -34)]);

    public Entity TrashOut { get; } =
        Chain(parent, "Trash Out", [new(-23, -51), new(-10, -55), new(16, -60), new(SlipRoadX, -72), Away[^1]]);

    public Entity CargoIn { get; } = Chain(parent, "Cargo In", ToTruckLane);
    public Entity CargoOut { get; } = Chain(parent, "Cargo Out", [new(TruckLaneX, 4), .. FromTruckLane]);
    public Entity OfficeCargoIn { get; } = Chain(parent, "Office Cargo In", [.. ToTruckLane, new(TruckLaneX, 6)]);
    public Entity OfficeCargoOut { get; } = Chain(parent, "Office Cargo Out", FromTruckLane);

    public Entity HandWashOut { get; } = OutOfService(parent, "Hand Wash Out", HandWashX);
    public Entity AutoWashOut { get; } = OutOfService(parent, "Auto Wash Out", AutoWashX);
    public Entity LiftOut { get; } = OutOfService(parent, "Lift Out", LiftX);
    public Entity InflationOut { get; } = OutOfService(parent, "Inflation Out", InflationX);

    internal static Entity Chain(Entity parent, string name, ReadOnlySpan<Vector2> waypoints)
    {
        var chain = parent.AddChild(name);
        foreach (var waypoint in waypoints)
            chain.AddChild("Waypoint", new(waypoint.X, 0, waypoint.Y));
        return chain;
    }

    static Entity OutOfService(Entity parent, string name, float x) =>
        Chain(parent, name, [new(x, -52), new(SlipRoadX - 1, -61), new(SlipRoadX, -72), Away[^1]]);
}
