using static Forecourt.Content.World.StationLayout;

namespace Forecourt.Content.World;

/// <summary>One station's land and buildings: the plan that the features hang their objects on.</summary>
public sealed partial class StationSite
{
    const float FacingForecourt = 90;

    readonly List<Spot> spots = [];
    readonly List<Doorway> doorways = [];
    readonly Entity grounds;

    public StationSite(Entity parent, StationTheme theme)
    {
        Theme = theme;
        var roadEdge = WorldMap.RoadX - WorldMap.RoadWidth / 2;
        Root = parent.AddChild(theme.Name, theme.Plot.Center with { X = roadEdge - RoadEdgeX });
        grounds = Root.AddChild("Grounds");
        Points = new StationPoints(Root.AddChild("Points"));
        Routes = new StationRoutes(Root.AddChild("Routes"));
        var bays = Root.AddChild("Bays");
        Bays = [.. Enumerable.Range(0, IslandCount * 2).Select(i => new BaySite(bays, i / 2, i % 2 * 2 - 1))];
        StarterPump = grounds.AddChild("Starter Pump", new(IslandX(0), KerbHeight, 0), FacingForecourt);
        Sign = Root.AddChild("Sign", SignAt);

        Roof = new(Root, "Roof", new(IslandX(0) + IslandPitch / 2, 0, 0), 0, 4, new(0, 0, 4));
        Market = OnTerrace("Market", 0, 5);
        Washroom = OnTerrace("WC", -13.5f, 4);
        Office = OnTerrace("Office", 13, 3);
        Warehouse = new(Root, "Warehouse", new(-27, 0, 25), FacingForecourt, 3, new(0, 0, 2));
        Lift = ServiceBay("Lift", LiftX, 3);
        HandWash = ServiceBay("Wash", HandWashX, 3);
        AutoWash = ServiceBay("Auto Wash", AutoWashX, 4);
        Tank = new(Root, "Fuel Tank", TankAt, -FacingForecourt, 4, new(0, 0, 3));
        Structures = [Roof, Market, Washroom, Office, Warehouse, Lift, HandWash, AutoWash, Tank];

        Navigation = Root.AddChild("Navigation", new(-8, 1, -4))
            .Add(new NavSurface { Size = new(76, 4, 108), Layers = GameLayers.Fixtures });
        PlanForecourt();
        PlanTerrace();
        PlanClutter();
        PlanMarket();
        PlanWashroom();
        PlanOffice();
        PlanWarehouse();
        new StationDressing(this).Dress();
    }

    public StationTheme Theme { get; }

    /// <summary>There once <see cref="StationSetup"/> has run.</summary>
    public StationManager Manager { get; set; } = null!;

    /// <summary>At the middle of the pump islands, and not turned.</summary>
    public Entity Root { get; }

    public NavSurface Navigation { get; }
    public StationPoints Points { get; }
    public StationRoutes Routes { get; }

    /// <summary>Two for each island, starting beside the shop.</summary>
    public IReadOnlyList<BaySite> Bays { get; }

    /// <summary>Where the station's own pump stands, on the first island; the other islands have spots.</summary>
    public Entity StarterPump { get; }

    /// <summary>The roadside price board.</summary>
    public Entity Sign { get; }

    public Structure Roof { get; }
    public Structure Market { get; }
    public Structure Washroom { get; }
    public Structure Office { get; }
    public Structure Warehouse { get; }

    // The service bays are only shells, with a lane 5 wide and 3.6 high kept clear for their machinery.
    public Structure Lift { get; }
    public Structure HandWash { get; }
    public Structure AutoWash { get; }

    public Structure Tank { get; }
    public IReadOnlyList<Structure> Structures { get; }
    public IReadOnlyList<Spot> Spots => spots;
    public IReadOnlyList<Doorway> Doorways => doorways;

    /// <summary>The shop's inside at its largest, in the space of its root.</summary>
    public static Bounds MarketRoom => Inside(MarketSize.Width, MarketSize.Height, MarketSize.Depths[^1]);

    /// <summary>The washroom's inside, in the space of its root.</summary>
    public static Bounds WashroomRoom => Inside(WashroomSize.Width, WashroomSize.Height, WashroomSize.Depth);

    public static void AddBoth(GameWorld world) =>
        world.Stations.AddRange(
            new StationSite(world.Stage, StationTheme.Meadow),
            new StationSite(world.Stage, StationTheme.Pines)
        );

    public IEnumerable<Spot> SpotsFor(SpotKind kind) => spots.Where(spot => spot.Kind == kind);

    static Bounds Inside(float width, float height, float depth) =>
        new(new(-width / 2, 0, -depth), new(width / 2, height, 0));

    Structure OnTerrace(string name, float z, int levels) =>
        new(Root, name, new(FrontageX, KerbHeight, z), FacingForecourt, levels, new(0, 0, 2));

    Structure ServiceBay(string name, float x, int levels) =>
        new(Root, name, new(x, 0, ServiceZ), 0, levels, new(1.8f, 0, 2));

    /// <summary>Adds a spot that is always there, in the station's space.</summary>
    void Mark(SpotKind kind, Vector3 position, float yaw = 0) =>
        spots.Add(new Spot(kind, grounds.AddChild(kind.ToString(), position, yaw)));

    /// <summary>Adds a spot that comes with a level, in its building's space.</summary>
    void Mark(Structure owner, int level, SpotKind kind, Vector3 position, float yaw = 0)
    {
        // It doesn't lie below the building, or looking at what stands there would offer the building's upgrade.
        var point = owner.During(level, owner.TopLevel, AnnexOf(owner)).AddChild(kind.ToString(), position, yaw);
        spots.Add(new Spot(kind, point, owner, level));
    }

    Entity AnnexOf(Structure owner) =>
        grounds.FindChild(owner.Root.Name)
        ?? grounds.AddChild(owner.Root.Name, owner.Root.LocalPosition, owner.Root.LocalAngles.Y);

    void Leave(Structure owner, Entity group, DoorwayKind kind, Opening opening, float z = 0)
    {
        var point = group.AddChild("Doorway", new(opening.X, 0, z - Walls.Thickness / 2));
        point.Layer = GameLayers.Default;
        doorways.Add(new Doorway(kind, point, opening.Width, opening.Top, owner));
    }
}
