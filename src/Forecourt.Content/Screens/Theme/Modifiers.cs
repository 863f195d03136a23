namespace Forecourt.Content.Screens;

/// <summary>Adjustments that chain onto any widget.</summary>
public static class Modifiers
{
    extension<T>(T element)
        where T : Element
    {
        public T With(Action<T> change)
        {
            change(element);
            return element;
        }

        public T Named(string name) => element.With(it => it.Entity.Name = name);

        public T Hidden() => element.With(it => it.Entity.Active = false);

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Grows(float share = 1) => element.With(it => it.Grow = share);

        public T Wide(float width) => element.With(it => it.Width = width);

        public T Tall(float height) => element.With(it => it.Height = height);

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Padded(Edges padding) => element.With(it => it.Padding = padding);

        /// <summary>Places it across its row or column.</summary>
        public T Aligned(Align align) => element.With(it => it.AlignSelf = align);

        /// <summary>Pins it to its parent, outside the flow.</summary>
        public T At(Anchor anchor, float margin = 16) => element.With(it => (it.Anchor, it.Margin) = (anchor, margin));

        /// <summary>Shifts it right and down.</summary>
        public T Shifted(float x, float y) => element.With(it => it.Offset = new Vector2(x, y));

        public T Filled(Color fill, float? radius = null) =>
            element.With(it => (it.Fill, it.Radius) = (fill, radius ?? it.Radius));

        public T Outlined(Color border, float width = 1) =>
            element.With(it => (it.Border, it.BorderWidth) = (border, width));

        /// <summary>Keeps the mouse from looking around while it shows.</summary>
        public T FreesCursor() => element.With(it => it.Entity.Add<CursorFreer>());

        public FadeGroup Fading(float alpha = 1) => element.Entity.Add(new FadeGroup { Alpha = alpha });
    }

    extension(Label label)
    {
        public Label Saying(Words words) =>
            words.Phrase is null
                ? label.With(it => it.Text = words.Text ?? "")
                : label.With(it => it.Phrase = words.Phrase);

        public Label Tinted(Color color) => label.With(it => it.Color = color);

        public Label Muted() => label.Tinted(Theme.Muted);

        public Label Strong() => label.With(it => it.Bold = true);

        public Label Wrapping() => label.With(it => it.Wraps = true);

        public Label Centred() => label.With(it => it.TextAlign = Align.Centre);

        public Label RightAligned() => label.With(it => it.TextAlign = Align.End);

        /// <summary>Keeps it readable with no panel behind it.</summary>
        public Label OverWorld() => label.With(it => it.Shadowed = true);
    }

    public static Button OnClick(this Button button, Action action) => button.With(it => it.Clicked += action);
}
