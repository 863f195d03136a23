/*
 * Tests the guide that marks the target of the current tutorial step with a flag on the map, an
 * outline and a progress text. Begin builds a scene with two steps, a fixed door and then a buyer
 * who can move, and waits for the load, so TutorialGuide.instance is set before a test reads it.
 * Tests then complete steps through TutorialManager and compare the guide with the expected
 * target.
 */
namespace Forecourt.Game.Tests;

public sealed class TutorialGuideTests : CoreTest
{
    static TutorialGuide Guide => TutorialGuide.instance!;

    [Fact]
    public void The_flag_stands_on_each_step_s_target_follows_one_that_moves_and_leaves_with_the_tutorial()
    {
        // The lambda captures the variable and not its value, so setting it to zero later changes
        // what the guide counts.
        var left = 3;
        var (door, buyer) = Begin(() => left);
        Assert.Equal((door, door.Position), (Guide.Target, Guide.Entity.Position));
        // A bare place has nothing to draw a line round, so the flag alone shows it.
        Assert.Equal((true, false), (MapMarker.All.Contains(Guide.marker), Guide.outline.IsEnabled));
        // The door's step has no entry in the guide's remaining table, so there is no progress to
        // show.
        Assert.Equal("", Guide.Progress);

        TutorialManager.Complete(TutorialType.OpenEmails);
        Assert.Equal((buyer, buyer.Position), (Guide.Target, Guide.Entity.Position));
        Assert.NotEqual("", Guide.Progress);
        buyer.Position = new(0, 0, 8);
        left = 0;
        // A new step moves the flag at once, but following a target that walks takes some ticks.
        Tick(10);
        Assert.Equal(buyer.Position, Guide.Entity.Position);

        TutorialManager.Complete(TutorialType.TalkWithBuyer);
        Tick(10);
        Assert.Equal((null, false, ""), (Guide.Target, MapMarker.All.Contains(Guide.marker), Guide.Progress));
    }

    [Fact]
    public void A_target_that_lights_itself_up_gets_no_second_line_and_one_that_does_not_gets_the_guide_s()
    {
        var (_, buyer) = Begin(() => 0);
        // The body gives the buyer something to outline; without it the guide's line would stay
        // off for another reason than the buyer's own outline.
        buyer.AddChild("Body").Add(new ModelRenderer(new Model(UnitMeshes.Card, new())));
        var own = buyer.Add(new Outline { IsEnabled = true });
        TutorialManager.Complete(TutorialType.OpenEmails);
        Tick(10);
        Assert.Equal((buyer, false), (Guide.Target, Guide.outline.IsEnabled));

        // Once its own line goes out, the guide draws one, so the target never stands unmarked.
        own.IsEnabled = false;
        Tick(10);
        Assert.Equal((buyer, true), (Guide.outline.Subject, Guide.outline.IsEnabled));
    }

    [Fact]
    public void The_later_apps_lock_while_the_tutorial_runs_and_open_once_it_is_switched_off()
    {
        Begin(() => 0);
        var app = new Entity("Bank").Add<Button>();
        var handler = new Entity("Handler").Add(new MyTutorialHandler { tabBtns = [app] });
        var finished = 0;
        handler.TutorialFinishEvent.tutorialFinishEvent += () => finished++;
        Tick();
        Assert.False(app.Interactable);

        UISettingsManager.tutorial = false;
        // Switching the setting off is followed by Next, after which the app unlocks and the
        // finish event has been raised once.
        TutorialManager.instance.Next();
        Tick();
        Assert.Equal((true, 1), (app.Interactable, finished));
    }

    /// <summary>Two steps: the first leads to a door, the second to a buyer who may walk about, and it counts.</summary>
    static (Entity Door, Entity Buyer) Begin(Func<int> left)
    {
        // OpenScene's callback fills both in while the stage is built, so they are set by the time
        // they are returned.
        Entity door = null!,
            buyer = null!;
        OpenScene(stage =>
        {
            door = stage.AddChild("Door", new Vector3(3, 0, 0));
            buyer = stage.AddChild("Buyer");
            TutorialStage.Add(
                stage,
                new() { tutorialType = TutorialType.OpenEmails, lookAtTransform = door },
                new() { tutorialType = TutorialType.TalkWithBuyer }
            );
            var mark = stage.AddChild("Guide");
            var guide = mark.Add(
                new TutorialGuide
                {
                    marker = mark.Add(new MapMarker { IsEnabled = false }),
                    outline = mark.Add(new Outline { IsEnabled = false }),
                }
            );
            // The buyer's step names no lookAtTransform, so the guide finds its target through
            // this function, and its count through the entry below.
            guide.targets[TutorialType.TalkWithBuyer] = () => buyer;
            guide.remaining[TutorialType.TalkWithBuyer] = ("Left to do", left);
        });
        WaitForLoad();
        return (door, buyer);
    }
}
