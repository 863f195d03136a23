namespace Forecourt.Engine.Ui;

/// <summary>A column, grid or row that scrolls when its children don't fit. Rows are added straight to its entity.</summary>
public partial class ScrollList : Control
{
    const float BarRoom = 12;

    float scrolled;
    float overflow;

    public ScrollList() => (Flow, Clips) = (Flow.Column, true);

    /// <summary>How far it is scrolled: 0 at the top or left, 1 at the far end.</summary>
    public float Progress
    {
        get => Overflow > 0 ? scrolled / overflow : 0;
        set => ScrollTo(value * Overflow);
    }

    protected override Vector2 Scrolled => Axis * scrolled;

    Vector2 Axis => Flow == Flow.Row ? Vector2.UnitX : Vector2.UnitY;

    float Overflow
    {
        get
        {
            Canvas?.LayOut();
            return overflow;
        }
    }

    /// <summary>Scrolls by some units, and tells whether there was anything to scroll.</summary>
    public bool ScrollBy(float distance)
    {
        ScrollTo(scrolled + distance);
        return overflow > 0;
    }

    /// <summary>Scrolls just far enough to show an element of the list.</summary>
    public void Reveal(Element element)
    {
        var (area, placing) = (element.ScreenArea, ToScreen);
        var start = Along(placing.Undo(area.Corner));
        var beyond = Along(placing.Undo(area.Corner + area.Size) - Slot.Size);
        ScrollBy(start < 0 ? start : Math.Clamp(beyond, 0, start));
    }

    protected override void Arrange(Area inside)
    {
        if (Flow == Flow.Row)
            inside = inside with { Width = Math.Max(inside.Width, ContentWidth()) };
        else if (ContentHeight(inside.Width) > inside.Height + 0.5f)
        {
            var width = inside.Width - Math.Max(0, BarRoom - Padding.Right);
            inside = inside with { Width = width, Height = ContentHeight(width) };
        }
        overflow = Math.Max(0, Along(inside.Size - Face.Inside(Padding).Size));
        scrolled = Math.Min(scrolled, overflow);
        base.Arrange(inside);
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    void ScrollTo(float distance) => Restyle(ref scrolled, Math.Clamp(distance, 0, Overflow));
}
