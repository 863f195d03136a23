namespace Forecourt.Engine.Scenes;

/// <summary>A behaviour on an entity. A hook that throws is logged and the game goes on.</summary>
public abstract partial class Component
{
    public Entity Entity { get; private set; } = null!;

    /// <summary>The component's own switch. A disabled component gets no ticks, but its routines run on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Entity is not null)
                Reconcile();
        }
    } = true;

    /// <summary>Enabled and on an entity that is active in the hierarchy: between <c>Enabled</c> and <c>Disabled</c>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The entity's position in the world.</summary>
    public Vector3 Position
    {
        get => Entity.Position;
        set => Entity.Position = value;
    }

    /// <summary>Takes the component off its entity at the end of this tick, or after a delay of game time.</summary>
    public void RemoveFromEntity(float delay = 0) => Graveyard.Add(this, delay);

    public void RemoveFromEntityNow()
    {
        Retire();
        IsDestroyed = true;
        Entity.Release(this);
    }

    public override string ToString() => $"{GetType().Name} on {Entity}";

    /// <summary>
    /// Once, when the entity first becomes active, even if the component is disabled. Everything activated together is
    /// created before any of it is enabled.
    /// </summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before the first tick in which the component runs.</summary>
    protected virtual void Started() { }

    /// <summary>Before every physics step; not while the game is paused.</summary>
    protected virtual void PhysicsTick() { }

    /// <summary>Every tick, with a zero <see cref="Clock.Delta"/> while the game is paused.</summary>
    protected virtual void Tick() { }

    /// <summary>Every tick, after routines and animation.</summary>
    protected virtual void LateTick() { }

    protected virtual void Disabled() { }

    /// <summary>Once, after <see cref="Disabled"/>, and only if the component was ever created.</summary>
    protected virtual void Destroyed() { }

    /// <summary>
    /// The world pose has changed since it was last read. For systems that mirror poses: note it and read the pose
    /// later, not here.
    /// </summary>
    protected virtual void Moved() { }

    /// <summary>The entity's layer or place among its siblings has changed, or it or a parent has a new parent.</summary>
    protected virtual void Rearranged() { }
}
