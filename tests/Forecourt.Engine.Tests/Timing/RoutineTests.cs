/*
 * Runs a component's routines and delayed calls one Tick at a time and checks on which frame they
 * go on, stop or clean up. Step and the endless iterator Count record what happened in steps and
 * cleanUps, which the tests compare with exact counts. Run itself takes a routine to its first
 * wait, so steps is already 1 before any tick.
 */
using Forecourt.Engine.Tests.Scenes;

namespace Forecourt.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    readonly HookSpy owner;
    int steps;
    int cleanUps;

    public RoutineTests() => owner = new Entity("Owner").Add(new HookSpy());

    /// <summary>
    /// A null means that the wait still holds at frame 100, where the loop gives up. Waiting 0.1
    /// seconds takes 6 ticks at scale 1 and 3 at scale 2, which fits a tick of a sixtieth of a
    /// second.
    /// </summary>
    [Theory]
    [InlineData("next tick", 1, 1)]
    [InlineData("end of frame", 0, 1)]
    [InlineData("physics step", 1, 1)]
    [InlineData("physics step", 0, null)]
    [InlineData("seconds", 1, 6)]
    [InlineData("seconds", 2, 3)]
    [InlineData("seconds", 0, null)]
    [InlineData("real seconds", 0, 6)]
    [InlineData("condition", 0, 4)]
    [InlineData("routine", 1, 6)]
    [InlineData("steps", 1, 6)]
    public void Each_wait_ends_on_its_own_clock(string kind, float timeScale, int? ticks)
    {
        Clock.Scale = timeScale;
        var wait = kind switch
        {
            "next tick" => Wait.NextTick,
            "end of frame" => Wait.EndOfFrame,
            "physics step" => Wait.PhysicsStep,
            "seconds" => Wait.Seconds(0.1f),
            "real seconds" => Wait.RealSeconds(0.1f),
            "condition" => Wait.Until(() => Clock.Frame >= 4),
            "routine" => Wait.For(owner.Run([Wait.Seconds(0.1f)])),
            _ => Wait.For([Wait.Seconds(0.05f), Wait.Seconds(0.05f)]),
        };
        var routine = owner.Run([wait])!;

        while (routine.IsRunning && Clock.Frame < 100)
            Tick();

        Assert.Equal(ticks, routine.IsRunning ? null : Clock.Frame);
    }

    [Fact]
    public void A_routine_that_never_waits_leaves_no_handle()
    {
        Assert.Null(owner.Run([]));
        Assert.Null(owner.Run([Wait.Until(() => true)]));
    }

    [Fact]
    public void A_routine_survives_a_disabled_component_and_dies_cleanly_with_a_deactivated_entity()
    {
        owner.Run([Wait.For(Count())]);
        Assert.Equal(1, steps);

        owner.IsEnabled = false;
        Tick(2);
        Assert.Equal(3, steps);

        // Deactivation runs the iterator's finally at once, with no tick between, and activating
        // again doesn't resume it.
        owner.Entity.Active = false;
        Assert.Equal(1, cleanUps);
        owner.Entity.Active = true;
        Tick(2);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void One_routine_or_all_of_a_components_can_be_stopped_and_each_cleans_up()
    {
        var first = owner.Run(Count())!;
        owner.Run(Count());
        owner.Run(Count());

        // Three starts make steps 3; with the first stopped, one tick adds 2 more, which makes 5.
        first.Stop();
        Tick();
        Assert.Equal((5, 1), (steps, cleanUps));

        owner.StopRoutines();
        Tick();
        Assert.Equal((5, 3), (steps, cleanUps));
        Assert.False(first.IsRunning);
    }

    [Fact]
    public void A_routine_may_deactivate_its_own_entity()
    {
        // The first step keeps the entity active; the second switches it off from inside the
        // running iterator, which must still clean up exactly once.
        var routine = owner.Run(Count(() => owner.Entity.Active = steps < 2))!;
        Tick(5);

        Assert.False(routine.IsRunning);
        Assert.Equal((2, 1), (steps, cleanUps));
    }

    [Fact]
    public void Pausing_stops_physics_and_delayed_calls_but_not_the_tick()
    {
        owner.After(0.01f, Step);
        Clock.Scale = 0;
        Tick(10);

        Assert.Equal((10, 0, 0), (owner.Ticks, owner.PhysicsTicks, steps));
        Assert.Equal((0f, 0d, 0d), (Clock.Delta, Clock.Now, Clock.Physics));
    }

    [Fact]
    public void Rearming_postpones_a_call_and_it_fires_once()
    {
        // The call needs 6 ticks and is armed again after 5, so it can't come due within the loop.
        for (var i = 0; i < 10; i++)
        {
            owner.Rearm(0.1f, Step);
            Tick(5);
        }
        Assert.True(owner.IsCallPending(Step));

        Tick(30);
        Assert.Equal(1, steps);
        Assert.False(owner.IsCallPending(Step));
    }

    [Fact]
    public void A_repeating_call_outlasts_deactivation_and_ends_when_cancelled_or_destroyed()
    {
        // Due at 1, 1.5 and 2 seconds, hence 3 steps.
        var call = owner.Every(0.5f, Step, firstAfter: 1);
        owner.Entity.Active = false;
        TickSeconds(2);
        Assert.Equal(3, steps);

        call.Cancel();
        TickSeconds(2);
        call.Arm(0.1f);
        owner.Entity.DestroyNow();
        TickSeconds(2);
        Assert.Equal(3, steps);
    }

    void Step() => steps++;

    /// <summary>
    /// The loop has no end of its own, so finally runs when the enumerator is disposed, and that is
    /// what cleanUps counts.
    /// </summary>
    IEnumerable<Wait> Count(Action? afterStep = null)
    {
        try
        {
            while (true)
            {
                steps++;
                afterStep?.Invoke();
                yield return Wait.NextTick;
            }
        }
        finally
        {
            cleanUps++;
        }
    }
}
