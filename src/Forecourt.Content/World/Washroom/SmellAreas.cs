/*
 * Fills each station's shop and washroom with a trigger box carrying a SmellArea, whose save name
 * starts with the station's theme name.
 */
namespace Forecourt.Content.World;

/// <summary>The air of each station's shop and washroom, which customers judge.</summary>
public static class SmellAreas
{
    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
        {
            Area(site.Market.Root, StationSite.MarketRoom, $"{site.Theme.Name}_Market");
            Area(site.Washroom.Root, StationSite.WashroomRoom, $"{site.Theme.Name}_WC");
        }
    }

    static void Area(Entity building, Bounds room, string saveName)
    {
        // The child sits at the room's centre, so the collider needs only the room's size.
        var area = building.AddChild("Air", room.Center);
        area.Layer = GameLayers.IgnoreRays;
        area.Add(new BoxCollider { Size = room.Size, IsTrigger = true });
        area.Add(new SmellArea { saveName = saveName });
    }
}
