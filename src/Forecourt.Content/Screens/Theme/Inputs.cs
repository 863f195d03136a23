/*
 * Builds the buttons, toggles, sliders, dropdowns, fields and pickers, styled from Theme and
 * Palette. Each method extends Element: it adds a new control to the parent it is called on and
 * returns that control, so that callers can chain Modifiers and override what was set here.
 * Button, Choice and Dropdown pass through Lined for their common shape. Button and IconButton
 * take their background from FillOf and then choose a readable text colour from that background.
 * No state is kept here.
 */
namespace Forecourt.Content.Screens;

/// <summary>
/// A tone picks only the background, through FillOf; the text colour follows from it. A new member
/// needs its own arm there, or it gets the clear background of Quiet.
/// </summary>
public enum Tone
{
    Primary,
    Secondary,
    Danger,

    /// <summary>The one button of a screen that must catch the eye.</summary>
    Highlight,

    /// <summary>No background until the pointer is over it.</summary>
    Quiet,
}

/// <summary>The widgets that the player works.</summary>
public static class Inputs
{
    /// <summary>
    /// A minimum rather than a fixed width, so these controls can still be made wider by their
    /// layout.
    /// </summary>
    const float ControlWidth = 200;

    extension(Element parent)
    {
        /// <summary>It always has a label, <see cref="Button.Label"/>, which the rules may write.</summary>
        public Button Button(Words words = default, Sprite? icon = null, Tone tone = Tone.Primary)
        {
            // The fill has to be set by now, because the icon and text colours below are worked
            // out from button.Fill.
            var button = Lined(parent.Add(new Button { Justify = Align.Centre, Fill = FillOf(tone) }));
            if (icon is not null)
                button.Icon(icon, 20, Theme.TextOn(button.Fill));
            button.Text(words).Strong().Tinted(Theme.TextOn(button.Fill));
            return button;
        }

        /// <param name="name">The entity's name, by which plays find a button that has no words.</param>
        public Button IconButton(string name, Sprite icon, Tone tone = Tone.Secondary, float size = Theme.ControlHeight)
        {
            // Corner and icon scale with the size: the default 40 gives a radius of 10, equal to
            // Theme.ControlRadius, and an icon of 20. The default Secondary fill has a brightness
            // of about 0.27, under the 0.57 limit in Theme.TextOn, so the icon is light.
            var button = parent.Add(new Button(), name).Sized(size, size).Filled(FillOf(tone), size / 4);
            button.Icon(icon, size / 2, Theme.TextOn(button.Fill)).At(Anchor.Centre, 0);
            return button;
        }

        /// <summary>A card that is clicked as a whole; a column to be filled.</summary>
        public Button CardButton(float gap = 8) =>
            parent.Add(new Button { Flow = Flow.Column, Gap = gap }).Padded(12).Filled(Theme.Card, Theme.CardRadius);

        /// <summary>A line of a list that is clicked as a whole; a row to be filled.</summary>
        public Button RowButton() =>
            parent
                .CardButton(12)
                .Padded((16, 8))
                .With(row => (row.Flow, row.AlignChildren, row.MinHeight) = (Flow.Row, Align.Centre, 56));

        // The radius of 13 is half the height of 26, which makes the ends fully round.
        public Toggle Switch() =>
            parent
                .Add(new Toggle { Look = ToggleLook.Switch, Accent = Palette.Teal.Shaded(1.2f) })
                .Sized(48, 26)
                .Filled(Theme.Raised, 13);

        public Toggle TickBox()
        {
            var box = parent
                .Add(new Toggle { Accent = Palette.Teal })
                .Sized(26, 26)
                .Filled(Theme.Well, 7)
                .Outlined(Theme.Raised, 2);
            // The tick starts hidden, as a new box is off, and its entity is handed to
            // ToggleVisual to follow the toggle. It is pinned to the centre, outside the flow.
            box.Entity.Add(
                new ToggleVisual { visualWhenToggle = box.Icon(Icons.Check, 18).At(Anchor.Centre, 0).Hidden().Entity }
            );
            return box;
        }

        /// <summary>A button that stays lit while it is chosen.</summary>
        public Toggle Choice(Words words = default, ToggleGroup? among = null, Sprite? icon = null)
        {
            // With no group the toggle stands alone. TabStrip passes its own group, then replaces
            // the height, fill and radius set here.
            var choice = Lined(
                parent.Add(
                    new Toggle
                    {
                        Among = among,
                        Justify = Align.Centre,
                        Fill = Theme.Raised,
                        Accent = Palette.Teal,
                    }
                )
            );
            if (icon is not null)
                choice.Icon(icon, 20);
            choice.Text(words).Strong();
            return choice;
        }

        public Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false) =>
            parent.Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    WholeNumbers = wholeNumbers,
                    Accent = Theme.Accent,
                    Height = 24,
                    MinWidth = ControlWidth,
                }
            );

        public Dropdown Dropdown(bool allowsMany = false)
        {
            // Lined pads the sides by 16, so the narrower 12 must come after it to take effect.
            var dropdown = Lined(
                    parent.Add(
                        new Dropdown
                        {
                            AllowsMany = allowsMany,
                            Fill = Theme.Raised,
                            Accent = Palette.Teal,
                            MinWidth = ControlWidth,
                        }
                    )
                )
                .Padded((12, 0));
            // The growing caption takes the free room in the row and so pushes the chevron to the
            // far end.
            dropdown.Caption = dropdown.Text().Grows();
            dropdown.Icon(Icons.ChevronDown, 16, Theme.Muted);
            return dropdown;
        }

        public TextField Field(Words placeholder = default, FieldKind kind = FieldKind.Text, Sprite? icon = null)
        {
            var input = parent.Add(
                new TextField
                {
                    Kind = kind,
                    Color = Theme.Text,
                    Accent = Theme.Accent,
                    MinWidth = ControlWidth,
                }
            );
            input.Entity.Add<InputFieldKeyboard>();
            input.Tall(Theme.ControlHeight).Filled(Theme.Well, Theme.ControlRadius).Outlined(Theme.Line);
            // The icon is pinned outside the flow and takes no room itself, so the padding makes
            // it: a margin of 11, the icon's 18 and a gap of 9 come to 38.
            input.Padding = new Edges(icon is null ? 12 : 38, 0, 12, 0);
            input.Placeholder = input.Lettering(placeholder, Theme.BodyText).Tinted(Theme.Muted.WithAlpha(0.7f));
            if (icon is not null)
                input.Icon(icon, 18, Theme.Muted).At(Anchor.Left, 11);
            return input;
        }

        public ColorPicker ColorPicker(float height = 160) =>
            parent.Add(
                new ColorPicker
                {
                    Height = height,
                    MinWidth = ControlWidth,
                    Radius = 8,
                }
            );

        // The strip adds its row to the parent at once, and each tab's page later goes into that
        // same parent, which should therefore be a column.
        public TabStrip Tabs() => new(parent);
    }

    /// <summary>
    /// Gives a control the common row layout, height, corners and padding. It returns the same
    /// object under its own type, so a later call in the chain can override any of these.
    /// </summary>
    static T Lined<T>(T control)
        where T : Control
    {
        (control.Flow, control.AlignChildren, control.Gap) = (Flow.Row, Align.Centre, 8);
        control.Radius = Theme.ControlRadius;
        return control.Tall(Theme.ControlHeight).Padded((16, 0));
    }

    /// <summary>
    /// Quiet has no arm of its own and reaches the clear colour through the last one, as would a
    /// value outside the enum.
    /// </summary>
    static Color FillOf(Tone tone) =>
        tone switch
        {
            Tone.Primary => Palette.Teal,
            Tone.Secondary => Theme.Raised,
            Tone.Danger => Palette.Loss.Shaded(0.88f),
            Tone.Highlight => Palette.Orange.Shaded(0.88f),
            _ => Color.Clear,
        };
}
