namespace Forecourt.Engine.Tests;

public sealed class DetailFadeTests
{
    const float Band = 0.1f;

    /// <summary>Looks that step to the next coarser at each of these sizes.</summary>
    readonly struct Steps(params float[] at) : DetailFade.ILooks<int>
    {
        public int At(float smallest) => at.Count(step => smallest >= step);
    }

    static (int Look, int Next, float Share) At(Steps steps, float smallest) =>
        DetailFade.At<Steps, int>(steps, smallest, Band);

    [Theory]
    // Far from any step, or with every shape drawn, the look shows whole.
    [InlineData(0.5f, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(1.2f, 1, 0)]
    // Within the band before the step at 1, the next look comes in.
    [InlineData(0.95f, 0, 0.46f)]
    [InlineData(0.999f, 0, 0.99f)]
    public void ALookFadesIntoTheNextOnlyOverTheBandBeforeTheStep(float smallest, int look, float share)
    {
        var (found, next, fade) = At(new Steps(1, 4), smallest);

        Assert.Equal(look, found);
        Assert.Equal(share, fade, 0.02f);
        if (fade > 0)
            Assert.Equal(look + 1, next);
    }

    [Fact]
    public void TheChangeComesSteadilyAndEndsWhereTheNextLookTakesOver()
    {
        var steps = new Steps(1);
        var shares = Enumerable.Range(0, 50).Select(i => At(steps, 0.9f + i * 0.002f).Share).ToArray();

        Assert.All(shares.Zip(shares.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
        Assert.Equal(0, At(steps, 1 / (1 + Band) * 0.99f).Share);
        Assert.True(At(steps, 0.9995f).Share > 0.98f);
        Assert.Equal((1, 1, 0f), At(steps, 1.0005f));
    }

    [Fact]
    public void WhereTwoStepsLieCloserThanTheBandTheSecondFadeStartsAtTheFirstStep()
    {
        var steps = new Steps(1, 1.05f);

        // Just past the first step the second look shows whole, and the third comes in only from there.
        Assert.True(At(steps, 1.001f).Share < 0.05f);
        var halfway = At(steps, MathF.Sqrt(1.05f));
        Assert.Equal((1, 2), (halfway.Look, halfway.Next));
        Assert.Equal(0.5f, halfway.Share, 0.03f);
        // Before the first step only the first change is under way.
        Assert.Equal((0, 1), (At(steps, 0.99f).Look, At(steps, 0.99f).Next));
    }

    [Fact]
    public void AChangeWhoseBandWouldStartBelowTheLeastSizeShowsWholeAtOnce()
    {
        var steps = new Steps(1);

        Assert.Equal((0, 0, 0f), DetailFade.At<Steps, int>(steps, 0.99f, Band, fadesFrom: 0.95f));
        Assert.Equal(0.9f, DetailFade.At<Steps, int>(steps, 0.99f, Band, fadesFrom: 0.9f).Share, 0.02f);
    }
}
