/*
 * Measures and places the children of an element in two passes. WidthOf and HeightOf report what
 * the content needs, and Place then hands each child its final area through Element.Place. Both
 * passes get their widths from FindWidths or FillGrid, so a height is measured at the width that
 * the child is later given; a change to one pass must keep the other in step. Children with an
 * Anchor are filtered out by Flowing and take no part in either pass. The working lists are
 * rented, and each using gives them back.
 */
namespace Forecourt.Engine.Ui;

/// <summary>The arithmetic of stacks, rows, columns, grids and anchors.</summary>
static class Arrangement
{
    /// <summary>
    /// Columns of a grid are equally wide, so the widest child sets them all: at 40 wide, 3 columns
    /// and a gap of 10 it asks for 3 * 40 + 2 * 10 = 140.
    /// </summary>
    public static float WidthOf(Element parent, List<Element> children)
    {
        using var flowing = Flowing(children);
        float sum = 0,
            widest = 0;
        foreach (var child in flowing.Items)
            (sum, widest) = (sum + child.NaturalWidth, Math.Max(widest, child.NaturalWidth));
        return parent.Flow switch
        {
            Flow.Row => sum + Gaps(parent, flowing.Items.Count),
            Flow.Grid => widest * parent.Columns + Gaps(parent, parent.Columns),
            _ => widest,
        };
    }

    public static float HeightOf(Element parent, List<Element> children, float width)
    {
        using var flowing = Flowing(children);
        // Measuring needs only the width, so the area's height of 0 is never read.
        if (parent.Flow == Flow.Grid)
            return FillGrid(parent, flowing.Items, new Area(0, 0, width, 0), place: false);

        using var widths = Scratch<float>.Rent();
        FindWidths(parent, flowing.Items, width, widths.Items);
        float sum = 0,
            tallest = 0;
        for (var i = 0; i < flowing.Items.Count; i++)
        {
            var height = flowing.Items[i].HeightAt(widths.Items[i]);
            (sum, tallest) = (sum + height, Math.Max(tallest, height));
        }
        return parent.Flow == Flow.Column ? sum + Gaps(parent, flowing.Items.Count) : tallest;
    }

    /// <summary>
    /// A stack has no main axis, so the one alignment of each child serves both across and down.
    /// </summary>
    public static void Place(Element parent, List<Element> children, Area inside)
    {
        using var flowing = Flowing(children);
        if (parent.Flow == Flow.Grid)
            FillGrid(parent, flowing.Items, inside, place: true);
        else if (parent.Flow == Flow.Row)
            FillRow(parent, flowing.Items, inside);
        else if (parent.Flow == Flow.Column)
            FillColumn(parent, flowing.Items, inside);
        else
            foreach (var child in flowing.Items)
                Pin(child, new Anchor(Across(parent, child), Across(parent, child)), inside);
    }

    public static void Pin(Element child, Anchor anchor, Area room)
    {
        // Width comes first because the natural height, as with wrapped text, can depend on it.
        var width = WidthIn(child, anchor.Across, room.Width);
        var height = HeightIn(child, anchor.Down, room.Height, width);
        var lead = new Vector2(Lead(anchor.Across, room.Width - width), Lead(anchor.Down, room.Height - height));
        child.Place(new Area(room.Corner + lead, new Vector2(width, height)));
    }

    /// <summary>The space before something that leaves some room unused. What can't stretch is centred.</summary>
    public static float Lead(Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };

    /// <summary>
    /// FindWidths has already shared out the room along the row, so only the heights are aligned
    /// here.
    /// </summary>
    static void FillRow(Element parent, List<Element> children, Area inside)
    {
        using var widths = Scratch<float>.Rent();
        FindWidths(parent, children, inside.Width, widths.Items);
        var (x, gap) = Justify(parent, widths.Items, inside.Width);
        for (var i = 0; i < children.Count; i++)
        {
            var (child, width, align) = (children[i], widths.Items[i], Across(parent, children[i]));
            var height = HeightIn(child, align, inside.Height, width);
            child.Place(new Area(inside.X + x, inside.Y + Lead(align, inside.Height - height), width, height));
            x += width + gap;
        }
    }

    static void FillColumn(Element parent, List<Element> children, Area inside)
    {
        using var widths = Scratch<float>.Rent();
        using var heights = Scratch<float>.Rent();
        FindWidths(parent, children, inside.Width, widths.Items);
        for (var i = 0; i < children.Count; i++)
            heights.Items.Add(children[i].HeightAt(widths.Items[i]));
        // Heights are shared only now, since the column's real height isn't known while measuring.
        Share(parent, children, heights.Items, inside.Height);
        var (y, gap) = Justify(parent, heights.Items, inside.Height);
        for (var i = 0; i < children.Count; i++)
        {
            var (child, width, align) = (children[i], widths.Items[i], Across(parent, children[i]));
            // A stretched child that its Width or MaxWidth keeps narrower starts at the left here,
            // whereas Pin would centre it.
            var x = align == Align.Stretch ? 0 : Lead(align, inside.Width - width);
            child.Place(new Area(inside.X + x, inside.Y + y, width, heights.Items[i]));
            y += heights.Items[i] + gap;
        }
    }

    /// <summary>
    /// Returns the height of all rows, and places the children only if asked. With 320 of room, 3
    /// columns and a gap of 10, cells are (320 - 20) / 3 = 100 wide and start at 0, 110 and 220.
    /// Each row is as high as its tallest child.
    /// </summary>
    static float FillGrid(Element parent, List<Element> children, Area inside, bool place)
    {
        var width = (inside.Width - Gaps(parent, parent.Columns)) / parent.Columns;
        var y = 0f;
        for (var first = 0; first < children.Count; first += parent.Columns)
        {
            var count = Math.Min(parent.Columns, children.Count - first);
            var height = 0f;
            for (var i = 0; i < count; i++)
                height = Math.Max(height, children[first + i].HeightAt(children[first + i].Width ?? width));
            for (var i = 0; place && i < count; i++)
            {
                var cell = new Area(inside.X + i * (width + parent.Gap), inside.Y + y, width, height);
                Pin(children[first + i], Anchor.Fill, cell);
            }
            y += height + parent.Gap;
        }
        // Takes off the gap after the last row; without children that would be negative, hence the
        // 0.
        return Math.Max(0, y - parent.Gap);
    }

    /// <summary>
    /// Appends one width per child in the same order, so the list must come in empty for the
    /// indices to match.
    /// </summary>
    static void FindWidths(Element parent, List<Element> children, float room, List<float> widths)
    {
        foreach (var child in children)
            widths.Add(parent.Flow == Flow.Row ? child.NaturalWidth : WidthIn(child, Across(parent, child), room));
        if (parent.Flow == Flow.Row)
            Share(parent, children, widths, room);
    }

    /// <summary>Gives the growing children what the others leave, and squeezes those that can give when that is nothing.</summary>
    static void Share(Element parent, List<Element> children, List<float> sizes, float room)
    {
        var isRow = parent.Flow == Flow.Row;
        float spare = room - Gaps(parent, children.Count),
            shares = 0,
            yielding = 0;
        for (var i = 0; i < children.Count; i++)
        {
            // A growing child starts from its minimum, not its natural size, so that the spare
            // room is split by Grow alone.
            if (children[i].Grow > 0)
                sizes[i] = isRow ? children[i].MinWidth : children[i].MinHeight;
            shares += children[i].Grow;
            spare -= sizes[i];
            yielding += Yields(children[i], isRow) ? sizes[i] : 0;
        }
        // With 180 to spare, Grow 1 and 2 gain 60 and 120. With 30 too little, yielding children
        // of 80 and 40 shrink by the factor 1 - 30 / 120 to 60 and 30. The factor stops at 0, so
        // fixed sizes may still overflow.
        for (var i = 0; i < children.Count; i++)
            if (spare > 0 && children[i].Grow > 0)
                sizes[i] += spare * children[i].Grow / shares;
            else if (spare < 0 && yielding > 0 && Yields(children[i], isRow))
                sizes[i] *= Math.Max(0, 1 + spare / yielding);
    }

    /// <summary>
    /// In a row, a child without a fixed Width can give way; in a column, only a scroll list
    /// without a fixed Height.
    /// </summary>
    static bool Yields(Element child, bool isRow) =>
        child.Grow == 0 && (isRow ? child.Width is null : child is ScrollList { Height: null });

    /// <summary>
    /// Stretch widens the gaps: three sizes of 20 in 100 with a gap of 5 leave 30, so each of the
    /// two gaps becomes 20. Overfull content counts as no spare and starts at the front.
    /// </summary>
    static (float Lead, float Gap) Justify(Element parent, List<float> sizes, float room)
    {
        var spare = room - Gaps(parent, sizes.Count);
        foreach (var size in sizes)
            spare -= size;
        spare = Math.Max(0, spare);
        return parent.Justify == Align.Stretch
            ? (0, parent.Gap + spare / Math.Max(1, sizes.Count - 1))
            : (Lead(parent.Justify, spare), parent.Gap);
    }

    /// <summary>
    /// A fixed Width wins even over the room; anything else is capped by it.
    /// </summary>
    static float WidthIn(Element child, Align align, float room) =>
        child.Width ?? Math.Min(room, align == Align.Stretch ? child.MaxWidth : child.NaturalWidth);

    static float HeightIn(Element child, Align align, float room, float width) =>
        child.Height ?? Math.Min(room, align == Align.Stretch ? child.MaxHeight : child.HeightAt(width));

    static Align Across(Element parent, Element child) => child.AlignSelf ?? parent.AlignChildren;

    /// <summary>
    /// The maximum keeps an empty list from counting as a negative gap.
    /// </summary>
    static float Gaps(Element parent, int count) => parent.Gap * Math.Max(0, count - 1);

    static Scratch<Element> Flowing(List<Element> children)
    {
        var flowing = Scratch<Element>.Rent();
        foreach (var child in children)
            if (child.Anchor is null)
                flowing.Items.Add(child);
        return flowing;
    }
}
