/*
 * Maps the pointer's X along Track to a Value between Min and Max, and paints the knob where
 * Fraction puts that value. New values pass through Limit, and so does the present one when a
 * limit changes.
 */
namespace Forecourt.Engine.Ui;

/// <summary>A knob that is dragged along a track.</summary>
public class Slider() : ValueControl<float>(0)
{
    public float Min
    {
        get;
        set => SetLimit(ref field, value);
    }
    public float Max
    {
        get;
        set => SetLimit(ref field, value);
    } = 1;
    public bool WholeNumbers
    {
        get;
        set => SetLimit(ref field, value);
    }

    /// <summary>How far along the track the value lies, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>
    /// Half the height stays free at each end for the knob.
    /// </summary>
    Area Track => Face.Inside((Slot.Height / 2, 0));

    protected internal override void Drag(Vector2 point) =>
        Value = Scalar.Blend(Min, Max, (point.X - Track.X) / Math.Max(1, Track.Width));

    /// <summary>
    /// Rounding comes before the upper bound, so with WholeNumbers and a Max of 2.5, 2.7 becomes 3
    /// and then 2.5. Min is applied last and wins over a smaller Max.
    /// </summary>
    protected override float Limit(float value) =>
        float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    void SetLimit<T>(ref T stored, T value)
    {
        Restyle(ref stored, value);
        // Fits the present value to the new limits without raising Changed. A value above Max is
        // cut at once, so raise Max before setting it.
        SetSilently(Value);
    }

    protected override void Paint(Painter painter)
    {
        const float Thickness = 6;
        var rail = Area.Around(Face.Centre, new Vector2(Track.Width + Thickness, Thickness));
        var knob = new Vector2(Track.X + Track.Width * Fraction, Face.Centre.Y);
        painter.Box(rail, Thickness, Color.White.WithAlpha(0.16f));
        painter.Box(rail with { Width = knob.X - rail.X }, Thickness, Accent);
        if ((IsHovered || IsPressed) && IsUsable)
            painter.Box(Area.Around(knob, new Vector2(Slot.Height + 4)), Slot.Height, Accent.WithAlpha(0.35f));
        painter.Knob(knob, Slot.Height - 6, Color.White);
    }
}
