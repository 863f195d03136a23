/*
 * Checks the loader, its changing tips and the fade's callbacks. The tests drive the shared
 * LoadManager and FadeController instances directly and look at them after set stretches of ticks,
 * so the waits mirror how long loads and fades last.
 */
namespace Forecourt.Content.Tests.Menus;

public sealed class LoadingTests : MenuTest
{
    static FadeController Fader => FadeController.Instance!;

    [Fact]
    public void The_loader_works_while_paused_and_can_wait_for_its_key()
    {
        Scene.Register(SceneDefinition.Simple("Next", _ => { }));
        var loader = LoadManager.instance!;
        (Clock.Scale, loader.waitForInput) = (0, true);

        loader.Load("Next");
        TickSeconds(3);
        // The bar is full but the scene name is still empty: the switch waits for the key.
        Assert.Equal(
            ("", "Press SPACE to continue", 1f),
            (Scene.Name, loader.loadPromptText.Text, loader.loadingBar.Value)
        );

        InputQueue.Tap(Key.Space);
        TickSeconds(6.9f);
        // After 6.9 s the new scene is open behind a fully opaque panel, and loading counts as
        // over only once the fade has gone.
        Assert.Equal(("Next", true, 1f), (Scene.Name, LoadManager.IsLoading, Fader.m_fadePanel.Fill.A));
        TickSeconds(1.3f);
        Assert.False(LoadManager.IsLoading || Fader.m_canvasComp.IsEnabled);
    }

    [Fact]
    public void The_loading_screen_changes_its_tip_every_ten_seconds()
    {
        var tips = Enumerable.Range(1, 10).Select(tip => Strings.Get("Menu", $"Tip_{tip}")).ToHashSet();
        var loader = LoadManager.instance!;
        var tip = loader.loadingMenu.Get<TipsAndTricksUI>()!.text;
        loader.ShowScreen();
        var shown = new List<string>();
        for (var tick = 0; tick < 35 * Clock.TicksPerSecond; tick++)
        {
            Tick();
            if (shown.Count == 0 || shown[^1] != tip.Text)
                shown.Add(tip.Text);
        }

        Assert.Subset(tips, shown.ToHashSet());
        // Changes after 10, 20 and 30 s give at most four tips in 35 s. A tip that follows itself
        // is not added to the list, so fewer can pass.
        Assert.InRange(shown.Count, 2, 4);
    }

    [Fact]
    public void A_fade_calls_back_once_unless_it_is_cut_short()
    {
        var calls = 0;
        Fader.FadeOut(1, () => Fader.FadeIn(1, () => calls++));
        // The two nested fades take 1 s each, so 2.2 s covers both.
        TickSeconds(2.2f);
        Assert.Equal((1, true), (calls, Fader.IsFinish));

        Fader.FadeOut(1, () => calls++);
        Tick(10);
        Fader.ForceDisable();
        Assert.Equal((true, false), (Fader.IsFinish, Fader.m_canvasComp.IsEnabled));
        // A later fade without a callback must not set off the one that was cut short.
        Fader.FadeIn(1);
        TickSeconds(2);
        Assert.Equal(1, calls);
    }
}
