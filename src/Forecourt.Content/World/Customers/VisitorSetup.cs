namespace Forecourt.Content.World;

/// <summary>Sends the police to the stations, and lets thieves come for what is left lying outside.</summary>
public static class VisitorSetup
{
    public static void Add(GameWorld world)
    {
        var game = world.Find<GameManager>();
        game.thief = VisitorTemplates.Thief;
        // What the police look for can't be ordered, so a saved bag of it comes back from its own template.
        game.drugObject = Products.Drug.Template;
        foreach (var site in world.Stations)
            site.Manager.stationPoliceObject = VisitorTemplates.Officer;
    }
}
