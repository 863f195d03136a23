namespace Forecourt.Content.World;

/// <summary>Gives each station its people to hire, and the tablet its staff app.</summary>
public static class WorkerSetup
{
    public static void Add(GameWorld world)
    {
        foreach (var site in world.Stations)
            site.Manager.hireableWorkers = WorkerTemplates.Offers();
        world.Tablet.Mount(TabletApp.Workers, WorkersPage.Build);
    }
}
