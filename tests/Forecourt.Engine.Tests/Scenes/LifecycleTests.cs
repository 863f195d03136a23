/*
 * Pins down the order and timing of component hooks as entities are built, switched off and on,
 * destroyed, or left with a faulty component. Tests hang HookSpy components on entities, drive
 * frames with Tick, then read the spies' counters and the journal they share. Entries are often
 * compared by position, so the order of the hooks is part of what is asserted.
 */
using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> journal = [];

    [Fact]
    public void An_instance_is_wired_then_created_then_enabled_and_starts_before_its_first_tick()
    {
        var childWasThere = false;
        var template = new Template(
            "Pump",
            pump =>
            {
                // OnCreated runs inside Created, yet it must find the child added on the next
                // line: Created has to wait until the whole build callback has returned.
                pump.Add(new HookSpy(journal) { OnCreated = () => childWasThere = pump.FindChild("Hose") is not null });
                pump.AddChild("Hose").Add(new HookSpy(journal));
            }
        );

        Assert.NotNull(template.Get<HookSpy>());
        Assert.Empty(journal);

        var probe = template.Instantiate().Require<HookSpy>();
        Assert.True(childWasThere);
        Assert.Equal(["Pump(Clone) created", "Hose created", "Pump(Clone) enabled", "Hose enabled"], journal);

        Tick(2);
        // The first four entries came from instantiation; two ticks add just one start for each
        // spy.
        Assert.Equal(["Pump(Clone) started", "Hose started"], journal[4..]);
        Assert.Equal(2, probe.Ticks);
    }

    [Fact]
    public void Deactivation_cascades_at_once_even_from_inside_a_tick()
    {
        var parent = new Entity("Car");
        var first = parent.Add(new HookSpy());
        var child = parent.AddChild("Wheel").Add(new HookSpy(journal));
        first.OnTick = () => parent.Active = false;

        Tick();
        // Active is the entity's own flag and stays true; ActiveInHierarchy also takes in the
        // parent, which the first spy switched off earlier in the same frame.
        Assert.True(child.Entity.Active);
        Assert.False(child.Entity.ActiveInHierarchy);
        Assert.Equal(0, child.Ticks);

        first.OnTick = null;
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Tick();
        Assert.Equal(1, child.Ticks);
        Assert.Single(journal, "Wheel started");
    }

    [Fact]
    public void A_component_switched_off_before_its_first_tick_starts_only_when_it_runs_again()
    {
        var probe = new Entity("Pooled").Add(new HookSpy(journal));
        probe.Entity.Active = false;
        Tick();
        Assert.DoesNotContain("Pooled started", journal);
        Assert.True(probe.Exists());

        probe.Entity.Active = true;
        Tick();
        Assert.Equal("Pooled started", journal[^1]);
    }

    [Fact]
    public void Destruction_waits_for_its_time_disables_first_and_shows_through_any_reference()
    {
        var entity = new Entity("Box");
        IProbe held = entity.AddChild("Lid").Add(new HookSpy(journal));
        entity.Destroy(delay: 0.5f);

        // At 60 ticks a second, 0.5 s is 30 ticks: the lid is still there after 29 and gone after
        // one more.
        Tick(29);
        Assert.True(held.Exists());
        Tick();
        Assert.False(held.Exists());
        Assert.Equal(["Lid disabled", "Lid destroyed"], journal[^2..]);
        Assert.Equal("Box", entity.Name);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_removed_component_stops_and_leaves_its_entity_alone()
    {
        var entity = new Entity("Shelf");
        var probe = entity.Add(new HookSpy());
        probe.RemoveFromEntity();
        Tick(3);

        // Removal lets one tick through: of the three frames the component sees the first and
        // misses the rest.
        Assert.Equal(1, probe.Ticks);
        Assert.Null(entity.Get<HookSpy>());
        Assert.True(entity.Exists());
    }

    [Fact]
    public void A_component_that_throws_is_logged_once_and_the_others_go_on()
    {
        // Every other tick the fault comes one call deeper, as it reads once the runtime has recompiled hot code and
        // folded a method into its caller: the stack differs, but it is the same fault.
        var tick = 0;
        new Entity("Faulty").Add(
            new HookSpy
            {
                OnTick = () =>
                {
                    // Ticks 2 and 4 throw from Break, ticks 1, 3 and 5 from here, and the five
                    // faults must be logged as one.
                    if (++tick % 2 == 0)
                        Break();
                    throw new InvalidOperationException("broken");
                },
            }
        );
        var healthy = new Entity("Healthy").Add(new HookSpy());

        Tick(5);

        Assert.Contains("HookSpy on Faulty", Assert.Single(TakeFaults()));
        Assert.Equal(5, healthy.Ticks);
    }

    /// <summary>
    /// Without NoInlining the JIT could fold this into its caller, and the two stacks would no
    /// longer differ.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Break() => throw new InvalidOperationException("broken");
}
