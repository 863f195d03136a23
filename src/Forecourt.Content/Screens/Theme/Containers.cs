namespace Forecourt.Content.Screens;

/// <summary>The widgets that hold others. Each adds itself to a parent and comes back to be filled.</summary>
public static class Containers
{
    /// <summary>A new canvas on a child of an entity.</summary>
    public static Canvas Screen(this Entity parent, string name, int order = ScreenOrder.Panel) =>
        parent.AddChild(name).Add(new Canvas { Order = order });

    /// <summary>Makes the entity itself hold widgets, as the root of a row's template must.</summary>
    public static Element Frame(this Entity entity) => entity.Add(new Element());

    extension(Element parent)
    {
        /// <summary>Lays its children over one another.</summary>
        public Element Stack() => parent.Add(new Element(), "Stack");

        public Element Row(float gap = 8, Align justify = Align.Start) =>
            parent.Add(
                new Element
                {
                    Flow = Flow.Row,
                    Gap = gap,
                    Justify = justify,
                    AlignChildren = Align.Centre,
                },
                "Row"
            );

        /// <summary>A row whose children are all as tall as it is, for the panes of a page.</summary>
        public Element Panes(float gap = 16) => parent.Add(new Element { Flow = Flow.Row, Gap = gap }, "Panes");

        public Element Column(float gap = 8, Align align = Align.Stretch) =>
            parent.Add(
                new Element
                {
                    Flow = Flow.Column,
                    Gap = gap,
                    AlignChildren = align,
                },
                "Column"
            );

        public Element Grid(int columns, float gap = 8) =>
            parent.Add(
                new Element
                {
                    Flow = Flow.Grid,
                    Columns = columns,
                    Gap = gap,
                },
                "Grid"
            );

        /// <summary>A scrolling column or grid that takes the room that is left.</summary>
        public ScrollList List(int columns = 1, float gap = 8) =>
            parent.Add(
                new ScrollList
                {
                    Flow = columns > 1 ? Flow.Grid : Flow.Column,
                    Columns = columns,
                    Gap = gap,
                    Grow = 1,
                }
            );

        /// <summary>A dark column that floats over the world.</summary>
        public Element Panel(float gap = 8) =>
            parent
                .Column(gap)
                .Padded(16)
                .Filled(Theme.Panel, Theme.PanelRadius)
                .Outlined(Theme.Line)
                .With(panel => panel.Shadow = 14);

        /// <summary>A small dark row at the edge of the screen.</summary>
        public Element Pill() =>
            parent.Row().Padded((14, 8)).Filled(Theme.Panel, Theme.CardRadius).Outlined(Theme.Line);

        /// <summary>A column on a panel.</summary>
        public Element Card(float gap = 8) => parent.Column(gap).Padded(16).Filled(Theme.Card, Theme.CardRadius);

        /// <summary>One line of a list.</summary>
        public Element ListRow() =>
            parent.Row(12).Padded((16, 8)).Filled(Theme.Card, Theme.CardRadius).With(row => row.MinHeight = 56);

        /// <summary>A row that starts with a caption, for a control or a value to end.</summary>
        public Element Entry(Words caption, Sprite? icon = null)
        {
            var row = parent.Row(12);
            if (icon is not null)
                row.Icon(icon, 20, Theme.Muted);
            row.Text(caption).Grows();
            return row;
        }

        /// <summary>Pushes what follows it to the far end.</summary>
        public Element Spacer() => parent.Add(new Element { Grow = 1 }, "Spacer");

        public Element Divider() =>
            parent.Flow == Flow.Row
                ? parent.Stack().Wide(1).Filled(Theme.Line).Aligned(Align.Stretch)
                : parent.Stack().Tall(1).Filled(Theme.Line).Aligned(Align.Stretch);

        /// <summary>Dims and blocks all that lies behind, and frees the cursor while it shows.</summary>
        public Element Scrim() => parent.Stack().At(Anchor.Fill, 0).Filled(Theme.Scrim).FreesCursor();
    }
}
