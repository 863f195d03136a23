/*
 * Tests sound output by rendering it into a buffer and reading the last stereo sample. The test
 * sound has a constant level, so that sample shows directly the gain from volume, distance,
 * panning and limiting. Listen does the rendering, and a camera at the origin serves as the
 * listener.
 */
namespace Forecourt.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    const float Level = 0.5f;

    readonly Sound steady = new("Steady", 1, () => [.. Enumerable.Repeat(Level, Sound.SampleRate)]);
    readonly Mixdown mixdown = new();

    public MixerTests()
    {
        new Entity("Camera").Add(new Camera());
        // Reading the samples synthesises the sound now, so that it is ready when a test renders.
        _ = steady.Samples;
    }

    [Fact]
    public void ASourceRunsItsCourseWithoutBeingSynthesised()
    {
        // Throws if it is ever synthesised. At pitch 2 its one second lasts 0.5, so it plays at
        // 0.45 and has ended at 0.55.
        var never = new Sound("Never", 1, () => throw new InvalidOperationException());
        var source = new Entity("Source").Add(new SoundSource(never) { Pitch = 2, PlaysWhenEnabled = true });

        TickSeconds(0.45f);
        Assert.True(source.IsPlaying);
        TickSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// -20 decibels is a factor of 0.1, so 0.5 becomes 0.05; -80 leaves 0.00005, which is within
    /// the tolerance of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(-20, 1, 0.05f)]
    [InlineData(-80, 1, 0)]
    [InlineData(0, 0.5f, 0.25f)]
    public void TheGroupAndTheMasterVolumeScaleASource(float decibels, float master, float expected)
    {
        (Mixer.Sfx.Decibels, Mixer.MasterVolume) = (decibels, master);
        new Entity("Source").Add(new SoundSource(steady) { IsSpatial = false }).Play();

        Assert.Equal(expected, Listen().X, 0.001f);
    }

    [Fact]
    public void ASoundInSpaceIsPannedAndFadesWithDistance()
    {
        var source = new Entity("Source").Add(new SoundSource(steady) { Loops = true, PlaysWhenEnabled = true });
        source.Position = new(2, 0, 0);
        var near = Listen();
        source.Position = new(12, 0, 0);
        var far = Listen();
        source.Position = new(source.Range, 0, 0);

        Assert.True(near.Y > 2 * near.X);
        Assert.InRange(far.Y, 0.01f, near.Y / 2);
        Assert.Equal(Vector2.Zero, Listen());
    }

    [Fact]
    public void ALoopGoesOnUntilItsEntityIsDestroyed()
    {
        var source = new Entity("Source").Add(new SoundSource(steady) { Loops = true, PlaysWhenEnabled = true });
        // 2.5 seconds outlast the one-second sound, so only a loop still gives the level at the
        // end.
        Assert.Equal(Level, Listen(seconds: 2.5f).X, 0.001f);

        source.Entity.DestroyNow();
        Assert.Equal(Vector2.Zero, Listen());
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClip()
    {
        for (var i = 0; i < 20; i++)
            Mixer.PlayAt(steady, Vector3.Zero);

        // Plainly added, 20 sounds of 0.5 would make 10; the output must stay loud yet not pass 1.
        Assert.InRange(Listen().X, 0.9f, 1);
    }

    /// <summary>The last left and right samples of a stretch of output.</summary>
    Vector2 Listen(float seconds = 0.1f)
    {
        // Left and right alternate, so each moment takes two floats. Follow comes before Render
        // because tests move sources between calls without a tick.
        var stereo = new float[2 * (int)(seconds * Sound.SampleRate)];
        mixdown.Follow();
        mixdown.Render(stereo);
        return new Vector2(stereo[^2], stereo[^1]);
    }
}
