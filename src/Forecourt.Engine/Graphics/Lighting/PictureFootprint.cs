namespace Forecourt.Engine.Graphics;

/// <summary>A rectangle of pixels, counted from the picture's lower left corner.</summary>
public readonly record struct PixelRectangle(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public long Area => (long)Width * Height;

    public PixelRectangle Joined(in PixelRectangle other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }
}

/// <summary>
/// Rectangles of a square picture that hold every pixel that boxes drawn into it may have touched, so that a picture
/// kept beneath them need be put back only there. Each rectangle costs a copy of its own, so rectangles close together
/// are joined wherever the pixels that the join adds cost less than a copy.
/// </summary>
/// <param name="pixels">The picture's width and height.</param>
/// <param name="pixelsPerCopy">What a copy costs beyond its pixels, in pixels.</param>
public sealed class PictureFootprint(int pixels, int pixelsPerCopy)
{
    readonly List<PixelRectangle> rectangles = [];

    public IReadOnlyList<PixelRectangle> Rectangles => rectangles;

    public void Clear() => rectangles.Clear();

    /// <summary>Adds the pixels that a box may touch.</summary>
    /// <param name="toPicture">
    /// Takes a point in the world to its place in the picture, from 0 to 1 across and up, without perspective.
    /// </param>
    public void Mark(in Bounds box, in Matrix4x4 toPicture)
    {
        if (box.IsEmpty)
            return;
        var onPicture = box.Transformed(toPicture);
        if (float.IsNaN(onPicture.Min.X + onPicture.Min.Y + onPicture.Max.X + onPicture.Max.Y))
        {
            MarkAll();
            return;
        }
        // A pixel is drawn when its centre lies inside a shape, so the pixels that hold the outline are enough; one more
        // on each side absorbs the rounding of both the box and the rasteriser.
        var (left, bottom) = (First(onPicture.Min.X), First(onPicture.Min.Y));
        var (right, top) = (End(onPicture.Max.X), End(onPicture.Max.Y));
        if (left < right && bottom < top)
            Add(new PixelRectangle(left, bottom, right - left, top - bottom));
    }

    public void MarkAll()
    {
        rectangles.Clear();
        rectangles.Add(new PixelRectangle(0, 0, pixels, pixels));
    }

    void Add(PixelRectangle added)
    {
        // A join grows the rectangle, which may then be worth joining with one passed over before.
        for (var i = 0; i < rectangles.Count; )
        {
            var joined = added.Joined(rectangles[i]);
            if (joined.Area - added.Area - rectangles[i].Area >= pixelsPerCopy)
            {
                i++;
                continue;
            }
            added = joined;
            rectangles[i] = rectangles[^1];
            rectangles.RemoveAt(rectangles.Count - 1);
            i = 0;
        }
        rectangles.Add(added);
    }

    int First(float place) => (int)Math.Clamp(MathF.Floor(place * pixels) - 1, 0, pixels);

    /// <summary>The first pixel past a place.</summary>
    int End(float place) => (int)Math.Clamp(MathF.Ceiling(place * pixels) + 1, 0, pixels);
}
