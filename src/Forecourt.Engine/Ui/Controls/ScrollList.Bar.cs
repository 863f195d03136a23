/*
 * Draws the bar over the list's children and turns presses and drags on it into Progress. Press
 * decides where the thumb is held, and Drag scrolls only while grip is set.
 */
namespace Forecourt.Engine.Ui;

public partial class ScrollList
{
    const float BarWidth = 5;
    const float ShortestThumb = 32;

    /// <summary>How far from its start the thumb was taken hold of, while it is held.</summary>
    float? grip;

    float Length => Along(Slot.Size);
    /// <summary>
    /// The thumb takes the share of the bar that the view takes of the content: a length of 200
    /// with an overflow of 200 gives 100.
    /// </summary>
    float ThumbLength => Math.Min(Length, Math.Max(ShortestThumb, Length * Length / (Length + overflow)));
    float ThumbStart => (Length - ThumbLength) * scrolled / overflow;
    Vector2 CrossAxis => Vector2.One - Axis;

    protected internal override void Press(Vector2 point)
    {
        grip = null;
        // Leaving when nothing overflows also spares ThumbStart a division by zero.
        if (overflow <= 0 || Vector2.Dot(Slot.Size - point, CrossAxis) > BarRoom)
            return;
        var onThumb = Along(point) - ThumbStart;
        // A press beside the thumb takes hold of its middle, so Drag centres it on the pointer as
        // far as the ends allow.
        grip = onThumb >= 0 && onThumb <= ThumbLength ? onThumb : ThumbLength / 2;
        Drag(point);
    }

    protected internal override void Drag(Vector2 point)
    {
        if (grip is { } held)
            Progress = (Along(point) - held) / Math.Max(1, Length - ThumbLength);
    }

    protected override void PaintOver(Painter painter)
    {
        if (overflow <= 0)
            return;
        var corner = (Slot.Size - new Vector2(BarWidth + 1)) * CrossAxis;
        var thumb = new Area(corner + Axis * ThumbStart, Axis * ThumbLength + CrossAxis * BarWidth);
        painter.Box(new Area(corner, Axis * Length + CrossAxis * BarWidth), BarWidth, Color.White.WithAlpha(0.06f));
        painter.Box(thumb, BarWidth, Color.White.WithAlpha(IsHovered || IsPressed ? 0.55f : 0.3f));
    }
}
