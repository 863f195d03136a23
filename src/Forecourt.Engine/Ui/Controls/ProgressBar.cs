namespace Forecourt.Engine.Ui;

/// <summary>A bar that fills from the left. Its <see cref="Element.Fill"/> is the empty track.</summary>
public class ProgressBar : Element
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

    protected override void Paint(Painter painter)
    {
        if (Symbol?.Shape is not { } symbol)
        {
            painter.Box(Inner with { Width = Inner.Width * Fraction }, Radius, Color);
            return;
        }
        var clip = painter.Clip;
        PaintSymbols(painter, symbol, Color.White.WithAlpha(0.16f));
        painter.Clip = clip.Overlap(painter.Placing.Apply(Inner with { Width = Inner.Width * Fraction }));
        PaintSymbols(painter, symbol, Color);
        painter.Clip = clip;
    }

    void PaintSymbols(Painter painter, Shape symbol, Color color)
    {
        var count = Math.Max(1, MathF.Round(Inner.Width / Inner.Height));
        var step = Inner.Width / count;
        for (var i = 0; i < count; i++)
            painter.Icon(symbol, Inner with { X = Inner.X + i * step, Width = step }, color);
    }
}
