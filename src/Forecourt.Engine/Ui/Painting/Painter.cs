namespace Forecourt.Engine.Ui;

/// <summary>What elements paint with, in their own units. A subclass receives it all in pixels.</summary>
public abstract class Painter
{
    static readonly Color KeyFace = Color.Hex(0xF4F6F8);
    static readonly Color KeySide = Color.Hex(0x9AA8B6);

    public Placing Placing { get; internal set; }
    public float Alpha { get; internal set; }

    /// <summary>The pixels that may be painted.</summary>
    public Area Clip { get; internal set; }

    /// <summary>Pixels to a unit before any element is stretched.</summary>
    protected float Density { get; private set; }

    public void Box(Area area, float radius, Color color) => Draw(new Patch(area, radius, color));

    /// <summary>A round handle that stands off whatever it lies on.</summary>
    public void Knob(Vector2 centre, float diameter, Color color)
    {
        var area = Area.Around(centre, new Vector2(diameter));
        Draw(new Patch(area.Moved(Vector2.UnitY), diameter, Color.Black.WithAlpha(0.4f)) { Blur = 3 });
        Box(area, diameter, color);
    }

    public void Draw(Patch patch)
    {
        var area = Placing.Apply(patch.Area);
        var scale = Math.Min(Placing.Scale.X, Placing.Scale.Y);
        var seen = patch.Color.A > 0 || patch.Bottom?.A > 0;
        if (!seen || area.IsEmpty || (patch.Roll == 0 && area.Grown(patch.Blur * scale).Overlap(Clip).IsEmpty))
            return;
        area = patch.Roll == 0 ? Snapped(area) : area;
        DrawPatch(
            patch with
            {
                Area = area,
                Radius = Math.Min(patch.Radius * scale, Math.Min(area.Width, area.Height) / 2),
                Stroke = patch.Stroke > 0 ? Math.Max(1, MathF.Round(patch.Stroke * scale)) : 0,
                Blur = patch.Blur * scale,
                Color = Faded(patch.Color),
                Bottom = Faded(patch.Bottom ?? patch.Color),
            }
        );
    }

    /// <summary>Draws an icon as large as fits an area.</summary>
    public void Icon(Shape shape, Area area, Color color, float roll = 0)
    {
        var size = Math.Min(area.Width, area.Height);
        DrawShape(shape, Placing.Apply(area.Centre - new Vector2(size / 2)), size, Faded(color), roll);
    }

    /// <summary>Draws text with its lines aligned in an area, and centred from top to bottom.</summary>
    /// <param name="plain">Gives every glyph the one colour and leaves out key caps, as a shadow needs.</param>
    public void Text(TextLayout text, Area area, float size, Color color, Align align = Align.Start, bool plain = false)
    {
        var top = area.Y + (area.Height - text.Height * size) / 2;
        for (var i = 0; i < text.Lines.Count; i++)
        {
            var line = text.Lines[i];
            var corner = new Vector2(area.X + Arrangement.Lead(align, area.Width - line.Width * size), top);
            var ems = new Placing(corner, new Vector2(size));
            if (
                Placing
                    .Apply(ems.Apply(new Area(0, i * TextLayout.LineHeight, line.Width, 1).Grown(1)))
                    .Overlap(Clip)
                    .IsEmpty
            )
                continue;
            if (!plain)
                foreach (var cap in line.KeyCaps)
                    KeyCap(ems.Apply(cap), size);
            foreach (var glyph in line.Glyphs)
            {
                var ink = plain ? color : glyph.Color ?? color;
                DrawShape(glyph.Shape, Placing.Apply(ems.Apply(glyph.Origin)), size * glyph.Scale, Faded(ink), 0);
            }
        }
    }

    protected void PaintCanvas(Canvas canvas)
    {
        canvas.LayOut();
        (Placing, Alpha, Clip, Density) = (Placing.Zoom(1), 1, canvas.ScreenArea, canvas.PixelsPerUnit);
        canvas.PaintBranch(this);
    }

    protected abstract void DrawPatch(Patch patch);

    /// <param name="origin">In pixels.</param>
    /// <param name="size">In units, which <see cref="Placing"/> turns into pixels.</param>
    /// <param name="roll">Degrees anticlockwise about the middle of the shape's unit square.</param>
    protected abstract void DrawShape(Shape shape, Vector2 origin, float size, Color color, float roll);

    /// <summary>Straight edges are crisp only on whole pixels.</summary>
    static Area Snapped(Area area)
    {
        var corner = Vector2.Round(area.Corner);
        return new Area(corner, Vector2.Max(Vector2.Round(area.Corner + area.Size) - corner, Vector2.One));
    }

    void KeyCap(Area cap, float size)
    {
        Box(cap with { Height = cap.Height + size / 12 }, size / 4, KeySide);
        Box(cap with { Height = cap.Height - size / 20 }, size / 4, KeyFace);
    }

    Color Faded(Color color) => color.WithAlpha(color.A * Alpha);
}
