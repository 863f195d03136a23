namespace Forecourt.Engine.Tests;

public sealed class BoundsTests
{
    static Bounds Box(float fromX, float toX, float fromZ = 0, float toZ = 1) =>
        new(new Vector3(fromX, 0, fromZ), new Vector3(toX, 1, toZ));

    // Two crates at either end of a shelf, and one in the gap between them: the shelf's whole box holds the middle
    // crate, yet no crate comes near another until the gap covers the four metres between them.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(3.9f, false)]
    [InlineData(4f, true)]
    [InlineData(4.1f, true)]
    public void Sets_of_boxes_meet_only_where_two_of_their_boxes_come_within_the_gap(float gap, bool meet)
    {
        Bounds[] shelf = [Box(0, 1), Box(10, 11)];
        Bounds[] middle = [Box(5, 6)];

        Assert.Equal(meet, Bounds.AnyMeet(shelf, middle, gap));
        Assert.Equal(meet, Bounds.AnyMeet(middle, shelf, gap));
    }

    [Fact]
    public void Boxes_that_only_touch_meet_and_an_empty_set_meets_nothing()
    {
        Bounds[] left = [Box(0, 1), Box(0, 1, 5, 6)];

        Assert.True(Bounds.AnyMeet(left, [Box(1, 2, 5, 6)], 0));
        Assert.False(Bounds.AnyMeet(left, [Box(1, 2, 2, 4)], 0.5f));
        Assert.False(Bounds.AnyMeet(left, [], 100));
        Assert.False(Bounds.AnyMeet([], left, 100));
    }
}
