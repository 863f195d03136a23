namespace Forecourt.Content.World;

/// <summary>Builds every place along the road other than the stations, and a bus shelter at each station.</summary>
public static class PlaceSites
{
    public static void Add(GameWorld world)
    {
        world.Places.AddRange(
            new HomeSite(world.Stage),
            new DealershipSite(world.Stage),
            new BazaarSite(world.Stage),
            new NightClubSite(world.Stage),
            new AntiquesSite(world.Stage),
            new PortalSite(world.Stage)
        );
        foreach (var station in world.Stations)
        {
            var shelter = station.Points.BusStop.AddScenery("Shelter", StreetModels.BusShelter);
            shelter.Layer = GameLayers.Terrain;
        }
    }
}
