/*
 * Lets the player pick a colour by dragging one knob in a square and another along a strip. Press
 * settles which of the two the drag works, Drag turns the point into hue or into saturation and
 * brightness, and Picked turns those three back into the value. Refresh goes the other way and
 * places the knobs for a value that they did not make.
 */
namespace Forecourt.Engine.Ui;

/// <summary>A square of saturation and brightness over a strip of hues.</summary>
public class ColorPicker() : ValueControl<Color>(Color.White)
{
    const float StripHeight = 16;
    const float StripRoom = 28;
    const int RampLength = 256;

    static readonly Texture Hues = Ramp(Pure);
    static readonly Texture Paleness = Ramp(share => Color.White.WithAlpha(1 - share));

    // Kept apart from the value, because a grey has no hue and black no saturation to put the knobs back by.
    float hue;
    float saturation;
    float brightness = 1;
    bool draggingHue;

    Area Square => Inner with { Height = Inner.Height - StripRoom };
    Area Strip => Inner with { Y = Inner.Bottom - StripHeight, Height = StripHeight };
    Color Picked => Color.White.Blend(Pure(hue), saturation).Shaded(brightness);

    protected internal override void Press(Vector2 point)
    {
        // The border lies halfway across the gap of 12 units. Only a press sets this, so a drag
        // that strays over the border keeps its knob.
        draggingHue = point.Y > (Square.Bottom + Strip.Y) / 2;
        Drag(point);
    }

    protected internal override void Drag(Vector2 point)
    {
        // Clamping holds the knob at the edge when the pointer leaves the square. The strip has
        // the same left edge and width, so X serves both.
        var share = Vector2.Clamp((point - Square.Corner) / Square.Size, Vector2.Zero, Vector2.One);
        if (draggingHue)
            Restyle(ref hue, share.X);
        else
            (saturation, brightness) = (share.X, 1 - share.Y);
        Value = Picked;
    }

    protected override void Refresh()
    {
        base.Refresh();
        // Decoding black would reset the saturation to zero and move a knob that the player has
        // just placed.
        if (Value == Picked)
            return;
        var (red, green, blue, _) = Value;
        brightness = Math.Max(red, Math.Max(green, blue));
        var range = brightness - Math.Min(red, Math.Min(green, blue));
        saturation = brightness > 0 ? range / brightness : 0;
        // A grey keeps the former hue, and the division below needs a range above zero.
        if (range <= 0)
            return;
        // Red 1, green 0, blue 0.5 gives -0.5 sixths, which wraps from -0.083 to a hue of 0.917.
        var sixths =
            brightness == red ? (green - blue) / range
            : brightness == green ? 2 + (blue - red) / range
            : 4 + (red - green) / range;
        hue = Scalar.Wrap(sixths / 6, 1);
    }

    protected override void Paint(Painter painter)
    {
        // The layers repeat the sum in Picked: the pure hue, white fading out to the right, then
        // black growing towards the bottom.
        painter.Box(Square, Radius, Pure(hue));
        painter.Draw(new Patch(Square, Radius, Color.White) { Texture = Paleness });
        painter.Draw(new Patch(Square, Radius, Color.Clear) { Bottom = Color.Black });
        painter.Draw(new Patch(Strip, StripHeight, Color.White) { Texture = Hues });
        PaintKnob(painter, Square.Corner + Square.Size * new Vector2(saturation, 1 - brightness), Picked);
        PaintKnob(painter, Strip.Corner + Strip.Size * new Vector2(hue, 0.5f), Pure(hue));
    }

    static void PaintKnob(Painter painter, Vector2 centre, Color color)
    {
        painter.Knob(centre, 20, Color.White);
        painter.Box(Area.Around(centre, new Vector2(14)), 7, color);
    }

    /// <summary>
    /// Hue 0 gives red, 1/6 yellow and 1/3 green; 1 gives red again, so the ends of the strip
    /// match.
    /// </summary>
    static Color Pure(float hue) =>
        new(
            Scalar.Clamp01(Math.Abs(hue * 6 - 3) - 1),
            Scalar.Clamp01(2 - Math.Abs(hue * 6 - 2)),
            Scalar.Clamp01(2 - Math.Abs(hue * 6 - 4))
        );

    static Texture Ramp(Func<float, Color> colorAt) =>
        new(
            RampLength,
            1,
            () => [.. Enumerable.Range(0, RampLength).Select(i => colorAt(i / (RampLength - 1f)).Pack())]
        );
}
