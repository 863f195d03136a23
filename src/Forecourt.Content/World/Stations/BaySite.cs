using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.World;

/// <summary>One side of a pump island: where a car stops, and its ways in and out. Every bay has a lane to itself.</summary>
public sealed class BaySite
{
    /// <summary>Far enough on that a car which turns for the next waypoint has cleared its neighbours.</summary>
    const float ClearZ = -11;

    /// <param name="side">-1 for the shop's side of the island, 1 for the road's.</param>
    internal BaySite(Entity parent, int island, int side)
    {
        var x = IslandX(island) + side * BayOffset;
        var root = parent.AddChild($"Bay {parent.Children.Count + 1}");
        Entity ToService(string name, float serviceX) =>
            StationRoutes.Chain(
                root,
                name,
                [new(x, ClearZ), new(serviceX, ServiceZ + 16), new(serviceX, ServiceZ + 8)]
            );
        Entity Stand(float z) => root.AddChild("Nozzle Stand", new(IslandX(island) + side * 0.9f, 0, z), -side * 90);

        Island = island;
        Stop = root.AddChild("Stop", new(x, 0, 0), 180);
        NozzleStands = [Stand(1.1f), Stand(-1.1f)];
        In = StationRoutes.Chain(root, "In", [new(SlipRoadX, 40), new(x + 2, 24), new(x, 15), new(x, 7)]);
        Out = StationRoutes.Chain(root, "Out", [new(x, ClearZ), .. StationRoutes.PastServices]);
        ToHandWash = ToService("To Hand Wash", HandWashX);
        ToAutoWash = ToService("To Auto Wash", AutoWashX);
        ToLift = ToService("To Lift", LiftX);
        ToInflation = ToService("To Inflation", InflationX);
    }

    public int Island { get; }

    /// <summary>The level that the roof needs before a pump may serve this bay.</summary>
    public int RequiredRoofLevel => RoofLevelOf(Island);

    public Entity Stop { get; }
    public IReadOnlyList<Entity> NozzleStands { get; }
    public Entity In { get; }
    public Entity Out { get; }
    public Entity ToHandWash { get; }
    public Entity ToAutoWash { get; }
    public Entity ToLift { get; }
    public Entity ToInflation { get; }
}
