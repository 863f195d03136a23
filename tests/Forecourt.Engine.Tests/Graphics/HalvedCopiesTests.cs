/*
 * Checks the chain of ever smaller copies of a picture, each half the size of the one before.
 * Fixed pixel values pin down the rounding, and random edits check that updating the copies part
 * by part matches building them anew. The reported rectangles are tested too, since pixels outside
 * them must not have changed.
 */
namespace Forecourt.Engine.Tests;

public sealed class HalvedCopiesTests
{
    /// <summary>
    /// The cast keeps the low 32 bits, so each of the four channels gets noise.
    /// </summary>
    static uint[] Noise(Random random, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => (uint)random.NextInt64())];

    /// <summary>
    /// Shrinks the full rectangle once, giving the reference that partial updates are compared
    /// with. The picture's length must be a multiple of the width.
    /// </summary>
    static HalvedCopies Whole(uint[] picture, int width)
    {
        var copies = new HalvedCopies(width, picture.Length / width);
        copies.Shrink(picture, width, new PixelRectangle(0, 0, width, picture.Length / width));
        return copies;
    }

    /// <summary>
    /// For 0, 0, 143, 158 the rows give 0 and 151 (150.5 rounded up), then 75.5 becomes 76; one
    /// mean of all four, 75.25, would round to 75.
    /// </summary>
    [Theory]
    [InlineData(0u, 0u, 143u, 158u, 76u)]
    [InlineData(0u, 0u, 0u, 129u, 33u)]
    [InlineData(255u, 255u, 255u, 254u, 255u)]
    [InlineData(1u, 0u, 0u, 0u, 1u)]
    [InlineData(10u, 20u, 30u, 40u, 25u)]
    public void A_pixel_halves_each_row_then_the_rows_rounding_up_in_each_channel(
        uint a,
        uint b,
        uint c,
        uint d,
        uint mean
    )
    {
        // The same level in each of the four channels, which are worked out apart.
        static uint Spread(uint level) => level * 0x01010101;
        var copies = Whole([Spread(a), Spread(b), Spread(c), Spread(d)], width: 2);
        Assert.Equal(1, copies.Count);
        Assert.Equal(Spread(mean), copies.Pixels(1)[0]);
    }

    [Fact]
    public void Shrinking_changed_parts_in_turn_gives_what_shrinking_the_whole_picture_gives()
    {
        // Odd sides round down and stop at 1: 37 x 20 goes to 18 x 10, 9 x 5, 4 x 2, 2 x 1 and 1 x
        // 1, five copies.
        foreach (var (width, height, levels) in new[] { (64, 64, 6), (37, 20, 5), (1, 9, 3) })
            ShrinkInTurn(width, height, levels);
    }

    static void ShrinkInTurn(int width, int height, int levels)
    {
        var random = new Random(width * height);
        var picture = Noise(random, width * height);
        var kept = Whole(picture, width);
        Assert.Equal(levels, kept.Count);
        for (var round = 0; round < 30; round++)
        {
            var (x, y) = (random.Next(width), random.Next(height));
            // Next leaves out its upper bound, so the part is at least one pixel each way and may
            // reach the picture's edge but not pass it.
            var part = new PixelRectangle(x, y, random.Next(1, width - x + 1), random.Next(1, height - y + 1));
            // Copied out before the shrink, which updates the same object's levels.
            var before = Enumerable.Range(1, kept.Count).Select(level => kept.Pixels(level).ToArray()).ToArray();
            for (var row = part.Y; row < part.Top; row++)
                Noise(random, part.Width).CopyTo(picture, row * width + part.X);

            // The same copies carry over from round to round, so an error left by one partial
            // update would show in later comparisons.
            var changed = kept.Shrink(picture, width, part);
            var fresh = Whole(picture, width);
            // Entry 0 is the part of the picture itself, so entry n belongs to copy n.
            Assert.Equal(part, changed[0]);
            for (var level = 1; level <= kept.Count; level++)
            {
                Assert.Equal(fresh.Pixels(level), kept.Pixels(level));
                // What the copy's changed part leaves out is as it was, so that sending only that part is enough.
                var (copyWidth, copyHeight) = kept.SizeOf(level);
                var inside = changed[level];
                Assert.True(inside is { X: >= 0, Y: >= 0 } && inside.Right <= copyWidth && inside.Top <= copyHeight);
                for (var i = 0; i < copyWidth * copyHeight; i++)
                    if (
                        i % copyWidth < inside.X
                        || i % copyWidth >= inside.Right
                        || i / copyWidth < inside.Y
                        || i / copyWidth >= inside.Top
                    )
                        Assert.Equal(before[level - 1][i], kept.Pixels(level)[i]);
            }
        }
    }
}
