namespace Forecourt.Content.Screens;

/// <summary>The widgets that only show something.</summary>
public static class Displays
{
    extension(Element parent)
    {
        public Label Title(Words words = default) => parent.Lettering(words, Theme.TitleText).Strong();

        public Label Heading(Words words = default) => parent.Lettering(words, Theme.HeadingText).Strong();

        public Label Text(Words words = default) => parent.Lettering(words, Theme.BodyText);

        /// <summary>Small and muted.</summary>
        public Label Caption(Words words = default) => parent.Lettering(words, Theme.SmallText).Muted();

        public Label Paragraph(Words words = default) => parent.Text(words).Wrapping();

        /// <summary>Text of any size, for the few places that the four sizes don't serve.</summary>
        public Label Lettering(Words words, float size) =>
            parent.Add(new Label { Size = size, Color = Theme.Text }).Saying(words);

        public Picture Icon(Sprite? icon, float size = 24, Color? color = null) =>
            parent.Add(new Picture { Sprite = icon, Color = color ?? Color.White }).Sized(size, size);

        /// <summary>An icon on a coloured square, as an app has.</summary>
        public Picture Tile(Sprite? icon, Color color, float size = 40) =>
            parent
                .Icon(icon, size)
                .Padded(size * 0.21f)
                .Filled(color, size * 0.26f)
                .With(tile => tile.FillBottom = color.Shaded(0.78f));

        /// <summary>A product's or a person's picture in a dark well.</summary>
        public Picture Thumbnail(Sprite? sprite = null, float size = 56) =>
            parent.Icon(sprite, size).Padded(size / 14).Filled(Theme.Well.WithAlpha(0.6f), Theme.ControlRadius);

        /// <summary>A count or a short state on a coloured pill.</summary>
        public Label Badge(Words words = default, Color? color = null) =>
            parent
                .Caption(words)
                .Strong()
                .Centred()
                .Tinted(Theme.TextOn(color ?? Palette.Loss))
                .Tall(22)
                .Padded((7, 0))
                .Filled(color ?? Palette.Loss, 11)
                .With(badge => badge.MinWidth = 22);

        /// <summary>A figure under its caption, on a card. The figure's label comes back.</summary>
        public Label Stat(Words caption, Sprite icon, Color color)
        {
            var card = parent.ListRow().Padded(12);
            card.Tile(icon, color);
            var lines = card.Column(0);
            lines.Caption(caption);
            return lines.Heading();
        }

        public ProgressBar Bar(Color? color = null, float height = 8) =>
            parent
                .Add(new ProgressBar { Color = color ?? Theme.Accent, MinWidth = 64 })
                .Tall(height)
                .Filled(Color.White.WithAlpha(0.13f), height);

        /// <summary>A rating whose value runs from 0 to the number of stars.</summary>
        public ProgressBar Stars(float size = 20, int count = 5) =>
            parent
                .Add(
                    new ProgressBar
                    {
                        Symbol = Icons.Star,
                        Max = count,
                        Color = Palette.Warning,
                    }
                )
                .Sized(size * count, size);

        /// <summary>Bars of sums of money.</summary>
        public Chart MoneyChart() =>
            parent.Add(new Chart { Colors = Theme.Series, Format = amount => Money.Text(amount) });

        public KeyCap KeyCap(Key key = Key.None) => parent.Add(new KeyCap { Key = key });

        /// <summary>The key that an action has on the device in use.</summary>
        public KeyCap KeyCap(InputAction action) => parent.Add(new KeyCap { Action = action });

        /// <summary>An action's key, and what it does.</summary>
        public Element KeyHint(InputAction action, Words words)
        {
            var row = parent.Row();
            row.KeyCap(action);
            row.Text(words).OverWorld();
            return row;
        }

        /// <summary>What a list shows while it has no rows.</summary>
        public Element EmptyState(Sprite icon, Words words)
        {
            var column = parent.Column(12, Align.Centre).At(Anchor.Centre);
            column.Icon(icon, 56, Theme.Raised);
            column.Paragraph(words).Muted().Centred();
            return column;
        }
    }
}
