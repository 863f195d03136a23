/*
 * Tests the animator on a small box with a child named Lid, whose height or scale shows what the
 * graph is playing. Animate builds the box around a graph; a test then sets triggers, bools or
 * weights, ticks the clock and reads the pose or the state name. Covered are resting and waking,
 * waiting triggers, fades, layers, cues, switching off and culling. The limb solver is tested
 * apart from all that, by rebuilding the limb from the rotations it returns.
 */
namespace Forecourt.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// A single key at time 0 holds the lid 1 up for the whole clip, so its height reads directly
    /// as the clip's share in the pose.
    /// </summary>
    static Clip Raised => new Clip(1).Shift("Lid", (0, Vector3.Up));

    [Fact]
    public void ATriggerPlaysItsClipOnceAndLeavesOtherChannelsAlone()
    {
        var pop = new Clip(1).Stretch(Clip.Self, (0, Vector3.One), (0.5f, new Vector3(2)), (1, Vector3.One));
        var animator = Animate(AnimationGraph.Triggered("Add", pop));

        animator.Trigger("Add");
        TickSeconds(0.5f);
        Assert.Equal(2, animator.Entity.LocalScale.X, 0.01f);

        // Moved while the clip is running: the clip drives only the scale, so this position must
        // survive to the end.
        animator.Position = Vector3.Right;
        TickSeconds(1);
        Assert.True(animator.HasTag("Idle"));
        Assert.Equal((Vector3.One, Vector3.Right), (animator.Entity.LocalScale, animator.Position));
    }

    [Fact]
    public void AnAnimatorWithNothingToPlayRestsUntilToldSomething()
    {
        var pop = new Clip(1).Stretch(Clip.Self, (0, Vector3.One), (0.5f, new Vector3(2)), (1, Vector3.One));
        var (box, door) = (
            Animate(AnimationGraph.Triggered("Add", pop)),
            Animate(AnimationGraph.Switched("Open", Raised))
        );
        Tick();
        // The door stays in the list although it is idle too; only the box, whose graph waits for
        // a trigger, drops out.
        Assert.Equal([door], Animator.Stepping);

        // The second round shows that an animator that went back to rest can be woken again.
        for (var round = 0; round < 2; round++)
        {
            box.Trigger("Add");
            TickSeconds(0.5f);
            Assert.Equal(2, box.Entity.LocalScale.X, 0.01f);
            TickSeconds(1);
            Assert.Equal(("Idle", Vector3.One), (box.StateName(), box.Entity.LocalScale));
            Assert.DoesNotContain(box, Animator.Stepping);
        }

        // Being switched off and on may wake the animator, but after a tick it must be at rest
        // again.
        box.Entity.Active = false;
        box.Entity.Active = true;
        box.IsEnabled = false;
        box.IsEnabled = true;
        Tick();
        Assert.Equal([door], Animator.Stepping);
        // Play has to put the box back into the list at once, with no tick between.
        box.Play("Add");
        Assert.Equal([door, box], Animator.Stepping);
    }

    [Fact]
    public void ATriggerWaitsForItsConditionAndReachesEveryLayer()
    {
        var graph = AnimationGraph.Waiting();
        graph.State("Two").OnTrigger("Emote", it => it.GetInt("Index") == 2);
        var upper = graph.AddLayer();
        upper.State("Free");
        upper.State("Wave", tag: "Look").OnTrigger("Emote", it => it.GetInt("Index") == 2);
        var animator = Animate(graph);

        // Index isn't 2 yet, so no state takes the trigger. It must stay pending until the
        // condition holds, and then serve both layers rather than be used up by the first.
        animator.Trigger("Emote");
        Tick(5);
        Assert.Equal("Idle", animator.StateName());

        animator.SetInt("Index", 2);
        Tick(30);
        Assert.True(animator.StateName() == "Two" && animator.HasTag("Look", 1));
        // 30 ticks make 0.5 at 60 ticks a second, so the five ticks of waiting don't count.
        Assert.Equal(0.5f, animator.StateTime(), 0.001f);
    }

    [Fact]
    public void AnInterruptedFadeTurnsBackWithoutAJump()
    {
        var animator = Animate(AnimationGraph.Switched("Open", Raised, fade: 1));
        animator.SetBool("Open", true);
        TickSeconds(0.5f);
        Assert.Equal(0.5f, LidHeight(animator), 0.03f);

        // Halfway through the fade the lid is at 0.5. A fade back that began from the full Open
        // pose would jump to 1 here.
        animator.SetBool("Open", false);
        Tick();
        Assert.Equal(0.5f, LidHeight(animator), 0.03f);
        TickSeconds(1.1f);
        Assert.Equal(0, LidHeight(animator));
    }

    /// <summary>
    /// The base holds the lid at 1, and the layer has 2 at weight 0.5. Overriding gives 1 + (2 - 1)
    /// * 0.5 = 1.5, adding gives 1 + 2 * 0.5 = 2, and a mask without the lid leaves 1.
    /// </summary>
    [Theory]
    [InlineData(false, "Lid", 1.5f)]
    [InlineData(true, "Lid", 2)]
    [InlineData(false, Clip.Self, 1)]
    public void ALayerMixesByItsWeightWithinItsMask(bool additive, string mask, float expected)
    {
        var graph = AnimationGraph.Playing(Raised);
        graph.AddLayer(0, additive, [mask]).State("Higher", new Clip(1).Shift("Lid", (0, Vector3.Up * 2)));
        var animator = Animate(graph);

        animator.SetLayerWeight(1, 0.5f);
        Tick();

        Assert.Equal(expected, LidHeight(animator), 0.001f);
    }

    [Fact]
    public void CuesComeOnceALoopAtTheClipsRateAndNotWhilePaused()
    {
        var animator = Animate(AnimationGraph.Playing(new Clip(1) { Loops = true }.Cue(0, "Step"), rate: "Speed"));
        var cues = 0;
        animator.Cued += _ => cues++;

        // At rate 2, 1.9 seconds cover 3.8 loops, so the cue comes at 0, 1, 2 and 3. The two
        // seconds at scale 0 must add none.
        animator.SetFloat("Speed", 2);
        TickSeconds(1.9f);
        Clock.Scale = 0;
        TickSeconds(2);

        Assert.Equal(4, cues);
    }

    [Fact]
    public void DisablingFreezesButDeactivatingStartsOver()
    {
        var animator = Animate(AnimationGraph.Switched("Open", Raised));
        animator.SetBool("Open", true);
        TickSeconds(1);

        animator.IsEnabled = false;
        animator.IsEnabled = true;
        Assert.Equal("Open", animator.StateName());

        animator.Entity.Active = false;
        animator.Entity.Active = true;
        // The tick would let the graph open again if the bool were still set, so Idle shows that
        // the parameters were reset too.
        Tick();
        Assert.Equal(("Idle", 0f), (animator.StateName(), LidHeight(animator)));
    }

    [Fact]
    public void StatesRunUnseenAndThePoseCatchesUpOnceSeen()
    {
        var animator = Animate(AnimationGraph.Switched("Open", Raised), cullRadius: 1);
        Tick();
        animator.SetBool("Open", true);
        TickSeconds(1);
        // With no camera to see the box, the state moves on but the lid isn't posed.
        Assert.Equal(("Open", 0f), (animator.StateName(), LidHeight(animator)));

        new Entity("Eye") { Position = Vector3.Back * 5 }.Add<Camera>();
        Tick();
        Assert.Equal(1, LidHeight(animator));
    }

    [Theory]
    [InlineData(0.1f, -0.4f, 0.2f, true)]
    [InlineData(0.3f, 0.2f, 0.3f, false)]
    [InlineData(0, -3, 0, true)]
    public void ALimbEndsOnItsGoalWithTheJointOnTheGivenSide(float x, float y, float z, bool knee)
    {
        var goal = new Vector3(x, y, z);
        var outward = knee ? Vector3.Forward : Vector3.Down;

        // The third goal is 3 away, beyond the 0.3 + 0.25 = 0.55 that the limb can reach, so its
        // end is expected at 0.55 towards the goal.
        var (upper, lower) = LimbSolver.Solve(0.3f, 0.25f, goal, outward, knee);

        // At rest both bones point down, and the lower rotation is relative to the upper one, so
        // the two are multiplied for the end.
        var joint = upper * (Vector3.Down * 0.3f);
        var end = joint + upper * lower * (Vector3.Down * 0.25f);
        Assert.True(end.DistanceTo(goal.ClampLength(0.55f)) < 0.001f);
        // Only the joint's offset from the line to the goal counts. It must be above zero even at
        // full stretch, so the limb keeps a trace of a bend.
        Assert.True(Vector3.Dot(joint.OntoPlane(goal.Normalized), outward) > 0);
    }

    static Animator Animate(AnimationGraph graph, float cullRadius = 0)
    {
        var box = new Entity("Box");
        box.AddChild("Lid");
        return box.Add(new Animator(graph) { CullRadius = cullRadius });
    }

    static float LidHeight(Animator animator) => animator.Entity.FindChild("Lid")!.LocalPosition.Y;
}
