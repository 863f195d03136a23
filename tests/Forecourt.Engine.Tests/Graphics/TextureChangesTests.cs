/*
 * Checks how a texture tells the holder of an older copy which pixels to take again. The holder
 * remembers Version, each change raises it, and ChangedSince joins the later changes into one
 * rectangle, or gives null.
 */
namespace Forecourt.Engine.Tests;

public sealed class TextureChangesTests
{
    [Fact]
    public void A_copy_takes_again_what_changed_since_it_was_taken_or_the_whole_when_that_is_not_known()
    {
        var texture = new Texture(64, 64);
        var taken = texture.Version;
        texture.MarkChanged(new PixelRectangle(2, 3, 4, 5));
        var first = texture.Version;
        texture.MarkChanged(new PixelRectangle(10, 1, 2, 2));

        // The changes span x from 2 to 12 and y from 1 to 8, hence a width of 10 and a height of
        // 7.
        Assert.Equal(new PixelRectangle(2, 1, 10, 7), texture.ChangedSince(taken));
        Assert.Equal(new PixelRectangle(10, 1, 2, 2), texture.ChangedSince(first));
        // Null also answers a copy that is up to date, so null alone doesn't mean that the whole
        // is needed.
        Assert.Null(texture.ChangedSince(texture.Version));
        Assert.Null(texture.ChangedSince(-1));

        // A change to the whole picture, or one painted again, leaves every older copy to take the whole.
        var beforeWhole = texture.Version;
        texture.MarkChanged();
        texture.MarkChanged(new PixelRectangle(0, 0, 1, 1));
        Assert.Null(texture.ChangedSince(beforeWhole));
        Assert.Equal(new PixelRectangle(0, 0, 1, 1), texture.ChangedSince(texture.Version - 1));
        texture.Invalidate();
        Assert.Null(texture.ChangedSince(texture.Version - 1));
    }

    [Fact]
    public void A_copy_too_far_behind_takes_the_whole()
    {
        var texture = new Texture(8, 8);
        var taken = texture.Version;
        for (var i = 0; i < 200; i++)
            texture.MarkChanged(new PixelRectangle(i % 8, 0, 1, 1));
        Assert.Null(texture.ChangedSince(taken));
        // The last eight changes, i from 192 to 199, touch x from 0 to 7, which join into one full
        // row.
        Assert.Equal(new PixelRectangle(0, 0, 8, 1), texture.ChangedSince(texture.Version - 8));
    }
}
