/*
 * Carries a component through its life and calls the hook that each step owes. AttachTo has to
 * come first, since the rest reads the Entity and the hook mask that it sets. Reconcile compares
 * whether the component should run with IsRunning and calls Enabled or Disabled only on a
 * difference, so repeated calls do no harm. Retire is final: once it has run, the component is
 * neither created nor enabled again.
 */
namespace Forecourt.Engine.Scenes;

public abstract partial class Component
{
    Hook overridden;
    bool created;
    bool retired;

    internal bool IsDestroyed { get; set; }
    internal bool HasStarted { get; private set; }

    /// <summary>The tick lists that hold this component.</summary>
    internal Hook Listed { get; set; }

    internal Hook Overridden => overridden;

    internal bool Overrides(Hook hook) => (overridden & hook) != 0;

    internal void AttachTo(Entity entity)
    {
        if (Entity is not null)
            throw new InvalidOperationException($"{this} is already attached.");
        Entity = entity;
        IsDestroyed = entity.IsDestroyed;
        // Call tests this mask first, so a hook that the type doesn't override costs one bit test.
        overridden = Hooks.OverriddenBy(GetType());
    }

    internal static void Reconcile(List<Component> components)
    {
        foreach (var component in components)
            component.CreateIfActive();
        foreach (var component in components)
            component.Reconcile();
    }

    /// <summary>Runs whichever hooks are owed. Any hook may switch things again, so each step looks afresh.</summary>
    internal void Reconcile()
    {
        CreateIfActive();
        if (!Entity.ActiveInHierarchy)
            StopRoutines();

        var shouldRun = created && IsEnabled && Entity.ActiveInHierarchy && !retired;
        if (shouldRun == IsRunning)
            return;
        // Set before the hook runs: a hook that flips IsEnabled re-enters here and must compare
        // against the new state, or it would get the same call twice.
        IsRunning = shouldRun;
        if (shouldRun)
            TickLists.Add(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;
        // Set before the call, so that a Started that throws is not tried again.
        HasStarted = true;
        Call(Hook.Started);
    }

    internal void Retire()
    {
        if (retired)
            return;
        // Set first, so that Run refuses new routines and shouldRun comes out false, which gives a
        // running component its Disabled before Destroyed.
        retired = true;
        StopRoutines();
        Reconcile();
        if (created)
            Call(Hook.Destroyed);
        // Comes last, to catch calls that Disabled or Destroyed scheduled.
        CancelCalls();
    }

    internal void Call(Hook hook)
    {
        if (!Overrides(hook))
            return;
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    void CreateIfActive()
    {
        if (created || retired || !Entity.ActiveInHierarchy)
            return;
        created = true;
        Call(Hook.Created);
    }

    void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.Created: Created(); break;
            case Hook.Enabled: Enabled(); break;
            case Hook.Started: Started(); break;
            case Hook.PhysicsTick: PhysicsTick(); break;
            case Hook.Tick: Tick(); break;
            case Hook.LateTick: LateTick(); break;
            case Hook.Disabled: Disabled(); break;
            case Hook.Destroyed: Destroyed(); break;
            case Hook.Moved: Moved(); break;
            case Hook.Rearranged: Rearranged(); break;
        }
    }
}
