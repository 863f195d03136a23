/*
 * Checks which pixel rectangles a footprint reports for boxes marked through a slanted view. Boxes
 * go in through Mark with the ToPicture matrix, and the tests read Rectangles back. One test
 * samples random points for coverage, one counts rectangles after joining, and one covers boxes
 * off the picture, empty or endless.
 */
namespace Forecourt.Engine.Tests;

public sealed class PictureFootprintTests
{
    const int Pixels = 256;

    /// <summary>A square 20 m across, looking down along a low light from the south-west, as a shadow's view does.</summary>
    static readonly Matrix4x4 ToPicture =
        new Viewpoint(new Vector3(3, 1, -2), Quaternion.Facing(-new Vector3(-1, 0.5f, -1).Normalized), 1, -50, 50)
        {
            // The view-projection spans -1 to 1 across the picture. Halving and then adding 0.5
            // turns that into 0 to 1, and the order matters, as these matrices apply from left to
            // right.
            FlatHeight = 20,
        }.ViewProjection
        * Matrix4x4.CreateScale(0.5f)
        * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>
    /// Right and Top are exclusive: a rectangle from 0 to 256 covers pixel 255 but not 256.
    /// </summary>
    static bool Covers(PictureFootprint footprint, int x, int y) =>
        footprint.Rectangles.Any(r => x >= r.X && x < r.Right && y >= r.Y && y < r.Top);

    [Fact]
    public void EveryPixelThatAPointOfABoxFallsOnIsCoveredAndNothingLiesOutsideThePicture()
    {
        // The fixed seed gives the same boxes and points on each run, so a failure can be
        // repeated.
        var random = new Random(5);
        float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
        for (var round = 0; round < 40; round++)
        {
            // Even rounds make copies free and odd ones make them dear, so coverage is checked
            // with little joining and with much.
            var footprint = new PictureFootprint(Pixels, pixelsPerCopy: round % 2 == 0 ? 0 : 2000);
            var boxes = new List<Bounds>();
            for (var i = 0; i < 12; i++)
            {
                // Corners range over 28 m while the picture is 20 m across, so boxes may cross its
                // edge or miss it.
                var corner = new Vector3(Between(-14, 14), Between(0, 3), Between(-14, 14));
                boxes.Add(new Bounds(corner, corner + new Vector3(Between(0, 3), Between(0, 2), Between(0, 3))));
                footprint.Mark(boxes[^1], ToPicture);
            }
            Assert.All(
                footprint.Rectangles,
                r => Assert.True(r is { X: >= 0, Y: >= 0, Width: > 0, Height: > 0, Right: <= Pixels, Top: <= Pixels })
            );
            foreach (var box in boxes)
                for (var i = 0; i < 200; i++)
                {
                    // Each axis gets its own fraction, so the point may fall anywhere in the box,
                    // not just on its diagonal.
                    var point = Vector3.Lerp(
                        box.Min,
                        box.Max,
                        new Vector3(Between(0, 1), Between(0, 1), Between(0, 1))
                    );
                    var (x, y) = Pixel(Vector3.Transform(point, ToPicture));
                    // Points off the picture are skipped, since no rectangle may reach them.
                    if (x is >= 0 and < Pixels && y is >= 0 and < Pixels)
                        Assert.True(Covers(footprint, x, y), $"the pixel {x}, {y} of {box} is left out");
                }
        }
    }

    /// <summary>
    /// Flooring keeps points just outside apart from the first pixel: -0.3 becomes -1, where a
    /// plain cast would give 0 and count it as inside.
    /// </summary>
    static (int X, int Y) Pixel(Vector3 onPicture) =>
        ((int)MathF.Floor(onPicture.X * Pixels), (int)MathF.Floor(onPicture.Y * Pixels));

    [Theory]
    // Two small boxes side by side are copied as one, unless each copy is nearly free.
    [InlineData(1.2f, 2000, 1)]
    [InlineData(1.2f, 0, 2)]
    // Far apart, the pixels between would cost more than a second copy.
    [InlineData(12, 2000, 2)]
    // Overlapping, they are always one.
    [InlineData(0.2f, 0, 1)]
    public void JoinsRectanglesWhereTheJoinCostsLessThanACopy(float apart, int pixelsPerCopy, int rectangles)
    {
        var footprint = new PictureFootprint(Pixels, pixelsPerCopy);
        var box = Bounds.Around(new Vector3(-4, 1, 0), new Vector3(0.5f, 2, 0.5f));
        footprint.Mark(box, ToPicture);
        // The second box is the first one moved along x, so only the distance and the price of a
        // copy differ between cases.
        footprint.Mark(
            box with
            {
                Min = box.Min + Vector3.UnitX * apart,
                Max = box.Max + Vector3.UnitX * apart,
            },
            ToPicture
        );
        Assert.Equal(rectangles, footprint.Rectangles.Count);
    }

    [Fact]
    public void WhatLiesOffThePictureAddsNothingAndABoxWithoutEndsTakesAllOfIt()
    {
        var footprint = new PictureFootprint(Pixels, 2000);
        // Seen along the light, this box lies about 27 m from the middle of a picture that reaches
        // 10 m each way.
        footprint.Mark(Bounds.Around(new Vector3(60, 0, 60), Vector3.One), ToPicture);
        footprint.Mark(Bounds.Empty, ToPicture);
        Assert.Empty(footprint.Rectangles);

        // Max minus Min overflows to infinity here, yet the result must still be cut to exactly
        // the picture.
        footprint.Mark(new Bounds(new Vector3(float.MinValue), new Vector3(float.MaxValue)), ToPicture);
        Assert.Equal([new PixelRectangle(0, 0, Pixels, Pixels)], footprint.Rectangles);
        footprint.Clear();
        Assert.Empty(footprint.Rectangles);
    }
}
