namespace Forecourt.Engine.Ui;

// Widths are settled first and heights follow from them, because wrapped text grows downward. Each answer is kept
// until something in the branch changes.
public partial class Element
{
    float? naturalWidth;
    (float Width, float Height)? measured;
    bool arranged;

    public Flow Flow
    {
        get;
        set => Resize(ref field, value);
    }
    public float Gap
    {
        get;
        set => Resize(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Resize(ref field, value);
    }
    public int Columns
    {
        get;
        set => Resize(ref field, Math.Max(1, value));
    } = 1;

    /// <summary>Where children sit across a row or a column.</summary>
    public Align AlignChildren
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Where children sit along a row or a column when none grows. Stretch spreads them to both ends.</summary>
    public Align Justify
    {
        get;
        set => Resize(ref field, value);
    } = Align.Start;

    /// <summary>Null to fit the content, or to stretch where the parent asks for it.</summary>
    public float? Width
    {
        get;
        set => Resize(ref field, value);
    }

    /// <inheritdoc cref="Width"/>
    public float? Height
    {
        get;
        set => Resize(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => Resize(ref field, value);
    }
    public float MinHeight
    {
        get;
        set => Resize(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => Resize(ref field, value);
    } = float.PositiveInfinity;
    public float MaxHeight
    {
        get;
        set => Resize(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Its share of the room that the other children of a row or a column leave.</summary>
    public float Grow
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Overrides the parent's <see cref="AlignChildren"/>.</summary>
    public Align? AlignSelf
    {
        get;
        set => Resize(ref field, value);
    }

    public Anchor? Anchor
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The distance that an anchored element keeps from its parent's edges.</summary>
    public Edges Margin
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Shifts it right and down after layout, at no cost to its neighbours.</summary>
    public Vector2 Offset
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Its place in its parent, as last laid out.</summary>
    public Area Slot { get; private set; }

    /// <summary>Its own rectangle, in the units that it paints in.</summary>
    protected Area Face => new(Vector2.Zero, Slot.Size);

    internal float NaturalWidth =>
        naturalWidth ??= Width ?? Math.Max(MinWidth, Math.Min(ContentWidth() + Padding.Across, MaxWidth));

    internal float HeightAt(float width)
    {
        if (measured?.Width != width)
            measured = (width, Height ?? FitHeight(ContentHeight(width - Padding.Across) + Padding.Down));
        return measured.Value.Height;
    }

    internal void Place(Area slot)
    {
        var unchanged = arranged && slot.Size == Slot.Size;
        (Slot, arranged) = (slot, true);
        if (unchanged)
            return;
        Arrange(Face.Inside(Padding));
        foreach (var child in Shown)
            if (child.Anchor is { } anchor)
                Arrangement.Pin(child, anchor, Face.Inside(child.Margin));
    }

    protected virtual float ContentWidth() => Arrangement.WidthOf(this, Shown);

    protected virtual float ContentHeight(float width) => Arrangement.HeightOf(this, Shown, width);

    protected virtual void Arrange(Area inside) => Arrangement.Place(this, Shown, inside);

    protected void Relayout()
    {
        for (var element = this; element is not null; element = element.Parent)
            (element.naturalWidth, element.measured, element.arranged) = (null, null, false);
        Repaint();
    }

    float FitHeight(float height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));
}
