namespace Forecourt.Desktop.Rendering;

/// <summary>A rectangle of a square picture's pixels, from the first corner up to but not including the second.</summary>
readonly record struct PixelArea(int X0, int Y0, int X1, int Y1)
{
    /// <summary>Pixels that a shape's edge may reach beyond its box: filtering and rounding.</summary>
    const int Margin = 2;

    public static readonly PixelArea Empty = new(0, 0, 0, 0);

    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    public static PixelArea Whole(int size) => new(0, 0, size, size);

    /// <summary>The pixels that a box may cover, through a matrix that takes the world to the picture from 0 to 1.</summary>
    public static PixelArea Around(in Bounds bounds, in Matrix4x4 toPicture, int size)
    {
        if (bounds.IsEmpty)
            return Empty;
        var onPicture = bounds.Transformed(toPicture);
        var (min, max) = (onPicture.Min * size, onPicture.Max * size);
        return new PixelArea(
            Math.Clamp((int)MathF.Floor(min.X) - Margin, 0, size),
            Math.Clamp((int)MathF.Floor(min.Y) - Margin, 0, size),
            Math.Clamp((int)MathF.Ceiling(max.X) + Margin, 0, size),
            Math.Clamp((int)MathF.Ceiling(max.Y) + Margin, 0, size)
        );
    }

    public PixelArea Including(in PixelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));
}
