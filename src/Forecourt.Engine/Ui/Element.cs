namespace Forecourt.Engine.Ui;

/// <summary>
/// A rectangle of the interface, with an optional rounded background, that lays out the elements below its entity. An
/// entity has at most one; entities with none only group their children. Sizes are in canvas units. The entity's local
/// position and scale move and stretch it after layout, which is how panels are animated.
/// </summary>
public partial class Element : Component
{
    readonly List<Element> children = [];
    bool childrenKnown;

    public Color Fill
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>When set, the background fades from <see cref="Fill"/> at the top to this at the bottom.</summary>
    public Color? FillBottom
    {
        get;
        set => Restyle(ref field, value);
    }

    public float Radius
    {
        get;
        set => Restyle(ref field, value);
    }
    public Color Border
    {
        get;
        set => Restyle(ref field, value);
    }
    public float BorderWidth
    {
        get;
        set => Restyle(ref field, value);
    } = 1;

    /// <summary>How far its soft shadow spreads.</summary>
    public float Shadow
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Whether children are cut off at its edges.</summary>
    public bool Clips
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Whether it stops the pointer from reaching what lies behind. Unless set, whatever has a background does.</summary>
    public bool? BlocksPointer { get; set; }

    /// <summary>The nearest element above this one, while it runs.</summary>
    public Element? Parent { get; private set; }

    /// <summary>The running elements directly below this one, in drawing order.</summary>
    public IReadOnlyList<Element> Children => Shown;

    internal FadeGroup? Group { get; set; }

    List<Element> Shown
    {
        get
        {
            if (childrenKnown)
                return children;
            childrenKnown = true;
            children.Clear();
            Gather(Entity);
            return children;
        }
    }

    /// <summary>Adds an element as the last child, on an entity of its own.</summary>
    public T Add<T>(T child, string? name = null)
        where T : Element => Entity.AddChild(name ?? typeof(T).Name).Add(child);

    protected override void Enabled()
    {
        Group = Entity.Get<FadeGroup>();
        childrenKnown = false;
        Join(FindParent());
    }

    protected override void Disabled() => Join(null);

    protected override void Rearranged() => Join(FindParent());

    // Only its own place and size show in the picture. When something above it moves, the whole canvas goes along, as a
    // panel in the world does every tick; reading the pose again keeps the next move of its own reported.
    protected override void Moved()
    {
        if ((Entity.LocalPosition, Entity.LocalScale) == placedAs)
            _ = Entity.Position;
        else
            Repaint();
    }

    /// <summary>Stores a property that changes only the look.</summary>
    protected void Restyle<T>(ref T stored, T value)
    {
        if (Store(ref stored, value))
            Repaint();
    }

    /// <summary>Stores a property that may change a size or a place.</summary>
    protected void Resize<T>(ref T stored, T value)
    {
        if (Store(ref stored, value))
            Relayout();
    }

    protected static bool Store<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        return true;
    }

    Element? FindParent() => this is Canvas ? null : Entity.Parent?.GetInParents<Element>();

    void Join(Element? parent)
    {
        Parent?.ForgetChildren();
        Parent = parent;
        Parent?.ForgetChildren();
        Relayout();
    }

    void ForgetChildren()
    {
        childrenKnown = false;
        Relayout();
    }

    void Gather(Entity holder)
    {
        for (var i = 0; i < holder.Children.Count; i++)
        {
            var child = holder.Children[i];
            if (child.Get<Element>() is not { } element)
                Gather(child);
            else if (element is { IsRunning: true } and not Ui.Canvas)
                children.Add(element);
        }
    }
}
