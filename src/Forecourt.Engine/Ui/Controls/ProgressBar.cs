namespace Forecourt.Engine.Ui;

/// <summary>A bar that fills from the left. Its <see cref="Element.Fill"/> is the empty track.</summary>
public partial class ProgressBar : Element
{
    /// <summary>From 0 to <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set => Restyle(ref field, value);
    }

    public float Max
    {
        get;
        set => Restyle(ref field, value);
    } = 1;
    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;

    /// <summary>When set, the bar is a row of this icon, such as five stars.</summary>
    public Sprite? Symbol { get; init; }

    public float Fraction => Max > 0 && Value > 0 ? Math.Min(1, Value / Max) : 0;
}
