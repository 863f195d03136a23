namespace Forecourt.Content.World;

/// <summary>Sends the police to the stations, and lets thieves come for what is left lying outside.</summary>
public static class VisitorSetup
{
    public static void Add(GameWorld world)
    {
        world.Find<GameManager>().thief = VisitorTemplates.Thief;
        foreach (var site in world.Stations)
            site.Manager.stationPoliceObject = VisitorTemplates.Officer;
    }
}
