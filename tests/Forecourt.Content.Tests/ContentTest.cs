namespace Forecourt.Content.Tests;

/// <summary>A fresh engine with the whole game installed and no scene open yet.</summary>
public abstract class ContentTest : EngineTest
{
    protected ContentTest() => ForecourtApp.Install();

    /// <summary>
    /// Opens bare ground with both stations and the places off the road, as the game lays them out, and hands the
    /// world to <paramref name="built"/> while the scene is being built.
    /// </summary>
    protected static void OpenPlaces(string name, Action<GameWorld> built) =>
        Scene.Open(
            new SceneDefinition(
                name,
                stage =>
                    [
                        () =>
                        {
                            var world = new GameWorld(stage);
                            Ground.Add(world);
                            StationSite.AddBoth(world);
                            PlaceSites.Add(world);
                            built(world);
                        },
                    ]
            )
        );
}
