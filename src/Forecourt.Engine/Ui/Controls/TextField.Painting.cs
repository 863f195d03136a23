/*
 * Paints the text, its selection and its caret, and maps a pointer's X back to an index. Shaped is
 * kept until Refresh clears it. Paint settles slid before anything uses Between, and IndexAt reads
 * a press against the slide last painted.
 */
using System.Globalization;

namespace Forecourt.Engine.Ui;

public partial class TextField
{
    const double BlinkSeconds = 0.5;
    const float CaretWidth = 1.5f;

    TextLayout? shaped;
    double caretMovedAt;
    bool caretLit;

    /// <summary>How far a text that is too long has slid left to keep the caret in view.</summary>
    float slid;

    /// <summary>
    /// One dot per UTF-16 unit keeps indices into the dots equal to indices into Text.
    /// </summary>
    TextLayout Shaped => shaped ??= new TextLayout(Kind == FieldKind.Masked ? new string('•', Text.Length) : Text);

    /// <summary>
    /// Even half seconds since the last move are lit: 0.3 s gives 0 and shows the caret, 0.7 s
    /// gives 1 and hides it.
    /// </summary>
    internal void Blink() => Restyle(ref caretLit, (int)((Clock.Real - caretMovedAt) / BlinkSeconds) % 2 == 0);

    protected override void Paint(Painter painter)
    {
        var clip = painter.Clip;
        painter.Clip = clip.Overlap(painter.Placing.Apply(Inner.Grown(CaretWidth)));
        var caretX = Shaped.CaretAt(caret) * Size;
        var furthest = Math.Max(0, Shaped.Width * Size - Inner.Width);
        // Slides only as far as the caret needs: with an inner width of 100 and the caret at 130,
        // a slide of 0 becomes 30. The outer clamp takes back slide that a shortened text no
        // longer needs.
        slid = IsFocused ? Math.Clamp(Math.Clamp(slid, caretX - Inner.Width, caretX), 0, furthest) : 0;

        if (IsFocused && caret != mark)
            painter.Box(Between(caret, mark), 2, Accent.WithAlpha(0.55f));
        painter.Text(Shaped, Inner with { X = Inner.X - slid }, Size, Color);
        if (IsFocused && caretLit)
            painter.Box(Between(caret, caret) with { Width = CaretWidth }, 0, Color);
        painter.Clip = clip;

        if (IsFocused || (IsHovered && IsUsable))
            PaintOutline(painter, Accent, IsFocused ? 2 : 1);
    }

    Area Between(int one, int other)
    {
        var (a, b) = (Shaped.CaretAt(one) * Size, Shaped.CaretAt(other) * Size);
        var height = TextLayout.LineHeight * Size;
        return new Area(Inner.X - slid + Math.Min(a, b), Inner.Centre.Y - height / 2, Math.Abs(a - b), height);
    }

    /// <summary>
    /// Only starts of whole letters and the text's end are candidates, so a click can't land inside
    /// an accented letter.
    /// </summary>
    int IndexAt(float x) =>
        StringInfo
            .ParseCombiningCharacters(Text)
            .Append(Text.Length)
            .MinBy(index => Math.Abs(Inner.X - slid + Shaped.CaretAt(index) * Size - x));
}
