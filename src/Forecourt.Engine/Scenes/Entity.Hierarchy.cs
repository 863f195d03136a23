/*
 * Maintains the tree of entities: an entity is listed among its parent's children, while a woken
 * one without a parent is listed by Scene. SetParent changes the links first, then the pose, then
 * activation, and sends Rearranged last, so those later hooks see the entity in its new place.
 * Name look-ups and branch-wide changes recurse through the children in sibling order.
 */
namespace Forecourt.Engine.Scenes;

public sealed partial class Entity
{
    readonly List<Entity> children = [];

    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public Entity Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.children.Remove(this))
                return;
            // The entity is already out of the list, so the index counts only its siblings: in A,
            // B, C, moving A to 2 gives B, C, A, and a larger value is clamped to the same end.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Notify(Hook.Rearranged);
        }
    }

    public Entity AddChild(string name) => new(name, this);

    public Entity AddChild(string name, Vector3 localPosition, float yaw = 0) =>
        new(name, this) { LocalPosition = localPosition, LocalRotation = Quaternion.FromYaw(yaw) };

    /// <summary>Moves the entity under another, as its last child, or to the top of the scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // IsWithin also covers the entity itself. A loop in the tree would make Root climb without
        // end.
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} can't become a child of {parent}.");

        // Read while the old parent is still linked, because the world pose is derived through it.
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (!dormant)
            Scene.AddRoot(this);

        // Needed even if the local values stay equal, when Change would mark nothing: the same
        // local pose means another world pose under a new parent.
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            // A world scale of 4 under a parent scaled by 2 becomes a local scale of 2.
            LocalScale = Unscale(scale, parent?.Scale ?? Vector3.One);
        }
        RefreshActivation();
        NotifyBranch(Hook.Rearranged);
    }

    /// <summary>Whether this is the given entity or lies anywhere below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of that name, active or not.</summary>
    public Entity? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>The first entity of that name anywhere below, depth first, active or not.</summary>
    public Entity? FindDescendant(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        return null;
    }

    public void SetLayerOfBranch(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfBranch(layer);
    }

    void Detach()
    {
        if (Parent is null)
            Scene.RemoveRoot(this);
        else
            Parent.children.Remove(this);
    }

    void NotifyBranch(Hook hook)
    {
        Notify(hook);
        // Goes by index because a hook may change the children, which would make a foreach throw.
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyBranch(hook);
    }
}
