namespace Forecourt.Engine.Ui;

public partial class Element
{
    /// <summary>How far outside its rectangle an element may paint, beyond which a list need not visit it.</summary>
    const float Overhang = 32;

    static readonly Color ShadowColor = Color.Black.WithAlpha(0.38f);

    /// <summary>The colour of its background in its present state.</summary>
    protected virtual Color Background => Fill;

    protected virtual float Opacity => Alpha;

    /// <summary>Its rectangle less its padding.</summary>
    protected Area Inner => Face.Inside(Padding);

    internal void PaintBranch(Painter painter)
    {
        var (placing, alpha, clip) = (painter.Placing, painter.Alpha, painter.Clip);
        var own = placing.Apply(ToParent);
        var scrolledAway = Parent is ScrollList && own.Apply(Face.Grown(Overhang)).Overlap(clip).IsEmpty;
        if (Alpha < FaintestAlpha || scrolledAway)
            return;

        (painter.Placing, painter.Alpha) = (own, alpha * Opacity);
        PaintBackground(painter);
        if (Clips)
            painter.Clip = clip.Overlap(own.Apply(Face));
        Paint(painter);
        foreach (var child in Shown)
            child.PaintBranch(painter);
        painter.Clip = clip;
        PaintOver(painter);
        (painter.Placing, painter.Alpha) = (placing, alpha);
    }

    /// <summary>Paints over the background and under the children.</summary>
    protected virtual void Paint(Painter painter) { }

    /// <summary>Paints over the children.</summary>
    protected virtual void PaintOver(Painter painter) { }

    /// <summary>A line just inside its edge.</summary>
    protected void PaintOutline(Painter painter, Color color, float width) =>
        painter.Draw(new Patch(Face, Radius, color) { Stroke = width });

    void PaintBackground(Painter painter)
    {
        if (Shadow > 0)
            painter.Draw(
                new Patch(Face.Moved(new Vector2(0, Shadow / 3)), Radius + Shadow / 2, ShadowColor) { Blur = Shadow }
            );
        painter.Draw(new Patch(Face, Radius, Background) { Bottom = FillBottom });
        if (BorderWidth > 0)
            PaintOutline(painter, Border, BorderWidth);
    }
}
