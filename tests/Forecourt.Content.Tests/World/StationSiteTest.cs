namespace Forecourt.Content.Tests.World;

/// <summary>Both stations on bare ground, with none of the game running.</summary>
public abstract class StationSiteTest : ContentTest
{
    protected StationSiteTest() => Scene.Open(new SceneDefinition("Stations", stage => [() => Build(stage)]));

    protected IReadOnlyList<StationSite> Sites { get; private set; } = [];

    /// <summary>Takes every building to the level, or as near to it as it goes.</summary>
    protected static void ShowLevel(StationSite site, int level)
    {
        foreach (var structure in site.Structures)
            structure.ShowLevel(Math.Min(level, structure.TopLevel));
    }

    void Build(Entity stage)
    {
        var world = new GameWorld(stage);
        Ground.Add(world);
        StationSite.AddBoth(world);
        Sites = world.Stations;
    }
}
