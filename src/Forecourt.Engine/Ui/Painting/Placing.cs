namespace Forecourt.Engine.Ui;

/// <summary>A move and a stretch from an element's units to those of what holds it.</summary>
public readonly record struct Placing(Vector2 Origin, Vector2 Scale)
{
    public static Placing Zoom(float scale) => new(Vector2.Zero, new Vector2(scale));

    public Vector2 Apply(Vector2 point) => Origin + point * Scale;

    public Area Apply(Area area) => new(Apply(area.Corner), area.Size * Scale);

    public Placing Apply(Placing inner) => new(Apply(inner.Origin), Scale * inner.Scale);

    public Vector2 Undo(Vector2 point) => (point - Origin) / Scale;
}
