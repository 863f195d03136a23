/*
 * Measures the label's text, fits it to a width and paints it. Layouts are measured in ems and
 * multiplied by Size. Two of them are cached, the text unbroken and its fit to the last width
 * asked for, and Reshape drops both when the text or its shape changes.
 */
namespace Forecourt.Engine.Ui;

public partial class Label
{
    const float SmallestShrink = 0.72f;

    static readonly Color ShadowInk = Color.Black.WithAlpha(0.3f);
    static readonly Vector2[] ShadowOffsets = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(0, 2)];

    TextLayout? unbroken;
    (float Width, TextLayout Layout, float Shrink)? fitted;

    /// <summary>Whether it has too little room to show all of its text.</summary>
    public bool IsCutShort => IsShown && !ScreenArea.IsEmpty && Fit(Inner.Width).Layout.Text != Text;

    TextLayout Unbroken => unbroken ??= new TextLayout(runs, Bold);

    /// <summary>
    /// Rounded up, because a width even slightly under the text's would make Fit shrink it.
    /// </summary>
    protected override float ContentWidth() => MathF.Ceiling(Unbroken.Width * Size);

    protected override float ContentHeight(float width) =>
        MathF.Ceiling((Wraps ? Fit(width).Layout : Unbroken).Height * Size);

    protected override void Paint(Painter painter)
    {
        var (layout, shrink) = Fit(Inner.Width);
        // Wrapped right-to-left text starts at the right, so Start becomes End.
        var align = Wraps && TextAlign == Align.Start && layout.IsRightToLeft ? Align.End : TextAlign;
        if (Shadowed)
            foreach (var offset in ShadowOffsets)
                painter.Text(layout, Inner.Moved(offset), Size * shrink, ShadowInk * Color, align, plain: true);
        painter.Text(layout, Inner, Size * shrink, Color, align);
    }

    (TextLayout Layout, float Shrink) Fit(float width)
    {
        // Also true while nothing is cached, since null differs from any width.
        if (fitted?.Width != width)
        {
            var ems = width / Size;
            // At size 16, a width of 160 is 10 ems. Text of 12 ems shrinks to 0.83; text of 15
            // would need 0.67, so it is cut to 10 / 0.72 = 13.9 ems and drawn at 0.72.
            var shrink = Unbroken.Width > ems ? ems / Unbroken.Width : 1;
            fitted =
                Wraps ? (width, Unbroken.Wrapped(ems), 1)
                : shrink >= SmallestShrink ? (width, Unbroken, shrink)
                : (width, Unbroken.Shortened(ems / SmallestShrink, Bold), SmallestShrink);
        }
        return (fitted.Value.Layout, fitted.Value.Shrink);
    }

    void Reshape<T>(ref T stored, T value)
    {
        // An equal value keeps the caches and costs no layout.
        if (!Store(ref stored, value))
            return;
        (unbroken, fitted) = (null, null);
        Relayout();
    }
}
