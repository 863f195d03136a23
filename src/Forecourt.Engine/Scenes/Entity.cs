namespace Forecourt.Engine.Scenes;

/// <summary>A thing in the scene: a name, a pose, ordered children and the components that give it behaviour.</summary>
public sealed partial class Entity
{
    /// <summary>Set while a template or a scene is being wired, so that no hook sees half-made references.</summary>
    bool dormant;
    bool active = true;
    bool destroying;

    /// <summary>Creates an active entity at the top of the scene. <see cref="AddChild(string)"/> makes one below another.</summary>
    public Entity(string name)
    {
        Name = name;
        ActiveInHierarchy = true;
        Scene.AddRoot(this);
    }

    Entity(string name, Entity? parent)
    {
        Name = name;
        Parent = parent;
        dormant = parent is null;
        Layer = parent?.Layer ?? 0;
        ActiveInHierarchy = parent is { ActiveInHierarchy: true };
        parent?.children.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>One of the 32 <see cref="Layers"/>. A new child starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Notify(Hook.Rearranged);
        }
    }

    /// <summary>The template that this entity is an instance of.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Keeps a top-level entity when the scene changes.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>The entity's own switch. Changing it enables or disables everything below at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivation();
        }
    }

    /// <summary>Whether this entity and all of its parents are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroys the entity and its children at the end of this tick, or after a delay of game time.</summary>
    public void Destroy(float delay = 0) => Graveyard.Add(this, delay);

    public void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        RefreshActivation();
        Dismantle();
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Creates an entity outside the scene, whose hooks don't run until it is woken.</summary>
    internal static Entity CreateDormant(string name) => new(name, null);

    internal void Wake()
    {
        dormant = false;
        if (Parent is null)
            Scene.AddRoot(this);
        RefreshActivation();
    }

    /// <summary>Brings everything built on a dormant stage to life together, each child at the top of the scene.</summary>
    internal static void WakeChildrenAsRoots(Entity stage)
    {
        using var affected = Scratch<Component>.Rent();
        foreach (var child in stage.children)
        {
            child.Parent = null;
            Scene.AddRoot(child);
            child.Propagate(affected.Items);
        }
        stage.children.Clear();
        Component.Reconcile(affected.Items);
    }

    void RefreshActivation()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        using var affected = Scratch<Component>.Rent();
        Propagate(affected.Items);
        Component.Reconcile(affected.Items);
    }

    bool ShouldBeActive => active && !dormant && !destroying && Parent is null or { ActiveInHierarchy: true };

    /// <summary>Settles the flags of the whole branch before any hook runs, so that hooks see a consistent tree.</summary>
    void Propagate(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.Propagate(affected);
    }

    void Dismantle()
    {
        destroying = true;
        // Nothing is marked until every hook of the branch has run, so that each can still find its neighbours.
        using var doomed = Scratch<Component>.Rent();
        CollectInChildren(doomed.Items, includeInactive: true);
        foreach (var component in doomed.Items)
            component.Retire();
        MarkDestroyed();
    }

    void MarkDestroyed()
    {
        destroying = IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
