namespace Forecourt.Content.World;

/// <summary>Gives the stations their customers, and the player a reputation with them.</summary>
public static class CustomerSetup
{
    public static void Add(GameWorld world)
    {
        world.AddManager(new ReputationManager());
        var game = world.Find<GameManager>();
        game.money = CustomerTemplates.Money;
        game.nameAndCommentText = CustomerTemplates.NameTag;
        game.emptyStarIcon = ReputationHud.EmptyStar;
        game.filledStarIcon = Icons.Star;
        foreach (var site in world.Stations)
            site.Manager.stationCustomerObjects = CustomerTemplates.All;
        ReputationHud.Add(world.Hud);
        world.Tablet.Mount(TabletApp.Ratings, RatingsPage.Build);
    }
}
