/*
 * Checks a scene change from both sides: what a background load builds and when it takes over, and
 * which entities and static fields outlive the old scene. The first test steps a load against
 * exact tick counts; the second has Station's statics tracked, alters them and opens another
 * scene. In both, OutlivesScene separates what stays from what goes.
 */
namespace Forecourt.Engine.Tests.Scenes;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_scene_builds_in_the_background_waits_for_activation_and_spares_what_lasts()
    {
        var journal = new List<string>();
        var leaving = new Entity("Menu").Add(new HookSpy());
        var lasting = new Entity("Music") { OutlivesScene = true }.Add(new HookSpy());
        Scene.Register(
            new SceneDefinition(
                "Game",
                stage => [() => stage.AddChild("Ground"), () => stage.AddChild("Player").Add(new HookSpy(journal))]
            )
        );

        var load = Scene.Load("Game");
        load.AllowActivation = false;
        Tick();
        // The stage has two build steps, and one frame brings progress to 0.45; it then holds at
        // BuiltProgress while activation is withheld.
        Assert.Equal(0.45f, load.Progress, 1e-4);
        Tick(59);
        Assert.Equal(SceneLoad.BuiltProgress, load.Progress);
        Assert.Empty(journal);
        Assert.Equal(60, leaving.Ticks);

        // A load puts back the saved state here: after the new scene is created and enabled, before it starts.
        Scene.Loaded += () => journal.Add("loaded");
        load.AllowActivation = true;
        Tick(31);
        Assert.Equal(["Player created", "Player enabled", "loaded", "Player started"], journal);
        Assert.Equal(["Music", "Ground", "Player"], Scene.Roots.Select(root => root.Name));
        Assert.False(leaving.Exists());
        // 60 ticks before activation and 31 after make 91. The scene clock reads 0.5 s, which is
        // 30 ticks, so the first of the 31 went to the switch itself.
        Assert.Equal(91, lasting.Ticks);
        Assert.Equal(0.5, Clock.SinceSceneLoad, 1e-6);
        // Game time and the frame count go on from the start of the app.
        Assert.Equal(91, Clock.Frame);
        Assert.Equal(91 / 60.0, Clock.Now, 1e-6);
    }

    [Fact]
    public void Statics_go_back_to_their_first_values_with_the_scene_unless_they_are_meant_to_last()
    {
        SceneStatics.Track(typeof(Station));
        Station.threshold = 99;
        Station.Visited.Add("North");
        Station.Opened += () => { };
        Station.volume = 3;
        Station.manager = new Entity("Manager").Add(new HookSpy());
        Station.loader = new Entity("Loader") { OutlivesScene = true }.Add(new HookSpy());

        Scene.Open(SceneDefinition.Simple("Next", _ => { }));

        Assert.Equal(20, Station.threshold);
        Assert.Empty(Station.Visited);
        Assert.False(Station.HasHandlers);
        Assert.Null(Station.manager);
        // Visited began empty and Prices with two entries, so a reset means the first content, not
        // an empty list.
        Assert.Equal([1, 2], Station.Prices);
        Assert.Equal(3, Station.volume);
        // The loader field has no OutlivesScene mark, yet keeps its reference, because the entity
        // behind it lasts.
        Assert.True(Station.loader.Exists());
    }

    static class Station
    {
        public static readonly List<string> Visited = [];
        public static readonly List<int> Prices = [1, 2];
        public static int threshold = 20;
        public static HookSpy? manager;
        public static HookSpy? loader;

        [OutlivesScene]
        public static int volume;

        public static event Action? Opened;

        /// <summary>
        /// C# lets an event be read only inside its own type, so the test asks here.
        /// </summary>
        public static bool HasHandlers => Opened is not null;
    }
}
