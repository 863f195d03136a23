/*
 * Carries rectangles through layout, painting and hit tests as immutable values, so each operation
 * returns a new one. Right and Bottom lie just outside.
 */
namespace Forecourt.Engine.Ui;

/// <summary>A rectangle on a screen, where Y points down.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Area(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// Right and bottom edges are excluded, so a point on the border between two adjoining areas
    /// belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Area Moved(Vector2 by) => new(Corner + by, Size);

    public Area Grown(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>
    /// Edges wider than the area leave size 0, not a negative one.
    /// </summary>
    public Area Inside(Edges edges) =>
        new(X + edges.Left, Y + edges.Top, Math.Max(0, Width - edges.Across), Math.Max(0, Height - edges.Down));

    /// <summary>
    /// Spans 0 to 10 and 15 to 20 give corner 15, end 10 and so size 0: areas apart yield an empty
    /// one.
    /// </summary>
    public Area Overlap(Area other)
    {
        var corner = Vector2.Max(Corner, other.Corner);
        var end = Vector2.Min(Corner + Size, other.Corner + other.Size);
        return new Area(corner, Vector2.Max(end - corner, Vector2.Zero));
    }
}
