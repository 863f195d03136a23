namespace Forecourt.Engine.Scenes;

// Look-ups take a class or an interface. Get* returns null when there is none; Require throws.
public sealed partial class Entity
{
    readonly List<Component> components = [];

    /// <summary>Every hook that some component here overrides, so that a call that none of them hears costs nothing.</summary>
    Hook heard;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On an active entity its <c>Created</c> and <c>Enabled</c> run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        heard |= component.Overridden;
        component.Reconcile();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    /// <summary>Looks here and then below, depth first, skipping children that are switched off unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Looks here and then upward, nearest first, skipping parents that are switched off when asked.</summary>
    public T? GetInParents<T>(bool includeInactive = true)
        where T : class =>
        (includeInactive || ActiveInHierarchy ? Get<T>() : null) ?? Parent?.GetInParents<T>(includeInactive);

    public List<T> GetAll<T>()
        where T : class => Collect(new List<T>());

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => CollectInChildren(new List<T>(), includeInactive);

    public List<T> GetAllInParents<T>()
        where T : class => CollectInParents(new List<T>());

    /// <summary>Appends to the caller's list, for code that runs every tick and must not allocate.</summary>
    public List<T> Collect<T>(List<T> results)
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        return results;
    }

    /// <inheritdoc cref="Collect"/>
    public List<T> CollectInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        Collect(results);
        foreach (var child in children)
            if (includeInactive || child.active)
                child.CollectInChildren(results, includeInactive);
        return results;
    }

    /// <inheritdoc cref="Collect"/>
    public List<T> CollectInParents<T>(List<T> results)
        where T : class
    {
        for (var entity = this; entity is not null; entity = entity.Parent)
            entity.Collect(results);
        return results;
    }

    internal bool Hears(Hook hook) => (heard & hook) != 0;

    internal void Release(Component component)
    {
        components.Remove(component);
        heard = 0;
        foreach (var kept in components)
            heard |= kept.Overridden;
    }

    void Notify(Hook hook)
    {
        if (!Hears(hook) || !ActiveInHierarchy)
            return;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                components[i].Call(hook);
    }
}
