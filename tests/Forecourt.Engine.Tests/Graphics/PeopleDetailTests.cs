namespace Forecourt.Engine.Tests;

public sealed class PeopleDetailTests
{
    [Theory]
    // Near by, a face can be made out, and people keep their finer detail.
    [InlineData(0.05f, 0.05f * PeopleDetail.FaceShare)]
    [InlineData(PeopleDetail.HeadSize, PeopleDetail.HeadSize * PeopleDetail.FaceShare)]
    // Past the size of a head, the extra detail thins out with the square of the distance...
    [InlineData(0.5f, 0.5f * 0.5f / PeopleDetail.HeadSize * PeopleDetail.FaceShare)]
    // ...until someone far off is drawn as a thing is.
    [InlineData(PeopleDetail.HeadSize / PeopleDetail.FaceShare, PeopleDetail.HeadSize / PeopleDetail.FaceShare)]
    [InlineData(3, 3)]
    public void Someone_is_drawn_finer_than_a_thing_only_while_a_face_can_be_made_out(float thing, float expected) =>
        Assert.Equal(expected, PeopleDetail.Smallest(thing), 1e-5f);

    [Fact]
    public void The_detail_grows_with_the_distance_with_no_step()
    {
        // A step would swap someone's copy for a much coarser one all at once at some distance: a pop as the player
        // walks. Where it thins out fastest, it grows twice as fast as a thing's.
        const float Step = 0.001f;
        var last = PeopleDetail.Smallest(0);
        for (var thing = Step; thing < 2; thing += Step)
        {
            var smallest = PeopleDetail.Smallest(thing);
            Assert.InRange(smallest, last, last + 2.1f * Step);
            last = smallest;
        }
    }
}
