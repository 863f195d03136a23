namespace Forecourt.Content.World;

/// <summary>The temperature of the shop and the washroom, and the air conditioners that make it bearable.</summary>
public static class Climate
{
    public static readonly Placeable AirConditioner = new(
        "Air Conditioner",
        SpotKind.AirConditioner,
        650,
        ClimateModels.AirConditioner
    )
    {
        BlocksWalking = false,
        HasSwitch = true,
        Fit = root => root.Add<AirConditioner>(),
    };

    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
        {
            var deepest = MarketSize.Depths[^1];
            Room(site.Market, site.Root.Name + "_Market", new(MarketSize.Width, MarketSize.Height, deepest));
            Room(
                site.Washroom,
                site.Root.Name + "_Washroom",
                new(WashroomSize.Width, WashroomSize.Height, WashroomSize.Depth)
            );
        }
    }

    /// <summary>A volume that fills the room behind its front wall, at its largest.</summary>
    static void Room(Structure room, string name, Vector3 size)
    {
        var area = room.Root.AddChild("Heat Area", new(0, size.Y / 2, -size.Z / 2));
        // The player's aim passes through it to the doors and the goods inside.
        area.Layer = GameLayers.IgnoreRays;
        area.Add(new BoxCollider { Size = size, IsTrigger = true });
        area.Add(new HeatArea { saveName = name });
    }
}
