namespace Forecourt.Engine.Ui;

/// <summary>A knob that is dragged along a track.</summary>
public partial class Slider() : ValueControl<float>(0)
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

    Area Track => Face.Inside((Slot.Height / 2, 0));

    protected internal override void Drag(Vector2 point) =>
        Value = Scalar.Blend(Min, Max, (point.X - Track.X) / Math.Max(1, Track.Width));

    protected override float Limit(float value) =>
        float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    void SetLimit<T>(ref T stored, T value)
    {
        Restyle(ref stored, value);
        SetSilently(Value);
    }
}
