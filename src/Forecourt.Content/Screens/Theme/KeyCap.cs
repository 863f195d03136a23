/*
 * Draws one key as a cap with a visible lower edge, a mouse picture or a round pad button. With an
 * Action set, LateTick copies the first key of its current binding into Key, overwriting a key set
 * by hand. Setting Key rebuilds the cached name, from which ContentWidth measures and Paint draws.
 */
namespace Forecourt.Content.Screens;

/// <summary>A key, a mouse button or a gamepad button, drawn as it looks on the device.</summary>
public sealed class KeyCap : Element
{
    const float Side = 28;
    const float Depth = 3;

    TextLayout name = new("");

    public KeyCap() => Height = Side;

    public Key Key
    {
        get;
        set
        {
            // Compares before Resize is given the field, so the layout is rebuilt only for a
            // different key.
            if (field != value)
                name = new TextLayout(value.Label, bold: true);
            Resize(ref field, value);
        }
    }

    /// <summary>When set, it follows this action's binding on the device in use.</summary>
    public InputAction? Action { get; set; }

    protected override void LateTick()
    {
        // No binding, or one without keys, gives Key.None, for which Paint draws nothing.
        if (Action is not null)
            Key = Action.BindingFor(Devices.Scheme)?.Keys is [var first, ..] ? first : Key.None;
    }

    /// <summary>
    /// The name's width is in units of the text size: a width of 2 gives 2 × 13 + 16 = 42, while
    /// short names keep the square 28.
    /// </summary>
    protected override float ContentWidth() =>
        MouseButton is not null ? Side : Math.Max(Side, name.Width * Theme.SmallText + 16);

    protected override void Paint(Painter painter)
    {
        if (Key == Key.None)
            return;
        if (Key.Scheme == InputScheme.Gamepad)
        {
            painter.Box(Face, Side, Theme.Well);
            painter.Draw(new Patch(Face, Side, PadColor) { Stroke = 2 });
            painter.Text(name, Face, Theme.SmallText, PadColor, Align.Centre);
            return;
        }

        // The top is 3 shorter than the face, so a strip of the muted box beneath shows as the
        // key's edge.
        var top = Face with { Height = Face.Height - Depth };
        painter.Box(Face, 7, Theme.Muted);
        painter.Box(top, 7, Theme.Text);
        if (MouseButton?.Shape is { } mouse)
            painter.Icon(mouse, top.Grown(-2), Theme.Ink);
        else
            painter.Text(name, top, Theme.SmallText, Theme.Ink, Align.Centre);
    }

    Sprite? MouseButton =>
        Key switch
        {
            Key.MouseLeft => Icons.MouseLeft,
            Key.MouseRight => Icons.MouseRight,
            Key.MouseMiddle => Icons.MouseWheel,
            _ => null,
        };

    Color PadColor =>
        Key switch
        {
            Key.PadSouth => Palette.Gain,
            Key.PadEast => Palette.Loss,
            Key.PadWest => Theme.Blue,
            Key.PadNorth => Palette.Warning,
            _ => Theme.Text,
        };
}
