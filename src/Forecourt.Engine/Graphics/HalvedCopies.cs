namespace Forecourt.Engine.Graphics;

/// <summary>
/// A picture's smaller copies for drawing it from afar, each half the size of the one before down to a single pixel,
/// kept so that a change to part of the picture need be shrunk again only there. Each pixel is the mean of the two by two
/// that it stands for, worked out as the driver that draws on the processor works it out, so that a copy made here
/// matches one that the driver made; where a copy of an odd size ends, its last row or column is left out, as sizes are
/// rounded down.
/// </summary>
public sealed class HalvedCopies
{
    const uint LowSevenBits = 0x7F7F7F7F;

    readonly uint[][] copies;
    readonly (int Width, int Height)[] sizes;

    public HalvedCopies(int width, int height)
    {
        var list = new List<(int Width, int Height)> { (width, height) };
        while (list[^1] is var (wide, high) && (wide > 1 || high > 1))
            list.Add((Math.Max(1, wide / 2), Math.Max(1, high / 2)));
        sizes = [.. list];
        copies =
        [
            [],
            .. list.Skip(1).Select(size => new uint[size.Width * size.Height]),
        ];
    }

    /// <summary>How many smaller copies there are: their levels go from 1, the picture itself being level 0.</summary>
    public int Count => copies.Length - 1;

    public (int Width, int Height) SizeOf(int level) => sizes[level];

    public uint[] Pixels(int level) => copies[level];

    /// <summary>Shrinks a part of the picture again into every copy.</summary>
    /// <param name="picture">The full-size picture, row by row.</param>
    /// <param name="part">What changed of it.</param>
    /// <returns>The part of each copy that changed, by level from 1; the first entry is <paramref name="part"/>.</returns>
    public PixelRectangle[] Shrink(ReadOnlySpan<uint> picture, int width, PixelRectangle part)
    {
        var changed = new PixelRectangle[copies.Length];
        changed[0] = part;
        var source = picture;
        var (sourceWidth, sourceHeight) = (width, picture.Length / width);
        for (var level = 1; level < copies.Length; level++)
        {
            var (copyWidth, copyHeight) = sizes[level];
            var previous = changed[level - 1];
            var (left, top) = (previous.X / 2, previous.Y / 2);
            var right = Math.Min(copyWidth, (previous.Right + 1) / 2);
            var bottom = Math.Min(copyHeight, (previous.Top + 1) / 2);
            changed[level] = new PixelRectangle(left, top, right - left, bottom - top);
            var copy = copies[level];
            for (var y = top; y < bottom; y++)
            {
                var upper = source.Slice(2 * y * sourceWidth, sourceWidth);
                var lower = source.Slice(Math.Min(2 * y + 1, sourceHeight - 1) * sourceWidth, sourceWidth);
                for (var x = left; x < right; x++)
                {
                    var (first, second) = (2 * x, Math.Min(2 * x + 1, sourceWidth - 1));
                    copy[y * copyWidth + x] = Mean(upper[first], upper[second], lower[first], lower[second]);
                }
            }
            source = copy;
            (sourceWidth, sourceHeight) = (copyWidth, copyHeight);
        }
        return changed;
    }

    /// <summary>The mean of each row's two, then of the two rows, in each channel, rounded up at each step.</summary>
    static uint Mean(uint a, uint b, uint c, uint d) => Halfway(Halfway(a, b), Halfway(c, d));

    /// <summary>Each channel halfway between two colours, rounded up, all four at once.</summary>
    static uint Halfway(uint a, uint b) => (a | b) - ((a ^ b) >> 1 & LowSevenBits);
}
