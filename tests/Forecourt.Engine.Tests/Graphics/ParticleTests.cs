/*
 * Runs particle emitters on the test's own clock and checks how many particles live after each
 * step. The first test covers a parent and child emitter driven only through the parent; the
 * second covers a single burst and a stopped clock.
 */
namespace Forecourt.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void ABranchPlaysTogetherAndItsParticlesOutliveAStopButNotAClear()
    {
        // After one second the rates give about 30 and 10 particles, with one fewer allowed for
        // tick rounding. Three seconds after the stop, life 2 has run out but life 9 hasn't.
        var fire = new Entity("Fire").Add(new ParticleEmitter(new ParticleEffect { Rate = 30, Life = 2 }));
        var smoke = fire.Entity.AddChild("Smoke").Add(new ParticleEmitter(new ParticleEffect { Rate = 10, Life = 9 }));

        fire.Play();
        TickSeconds(1);
        Assert.InRange(fire.LiveCount, 29, 30);
        Assert.InRange(smoke.LiveCount, 9, 10);

        fire.Stop();
        TickSeconds(3);
        Assert.Equal(0, fire.LiveCount);
        Assert.InRange(smoke.LiveCount, 9, 10);

        fire.Clear();
        Assert.Equal(0, smoke.LiveCount);
    }

    [Fact]
    public void ABurstComesOnceAndStandsStillInThePause()
    {
        var effect = new ParticleEffect
        {
            Rate = 0,
            Burst = 12,
            Duration = 0.1f,
            Gravity = 9.8f,
        };
        var sparks = new Entity("Sparks").Add(new ParticleEmitter(effect) { PlaysWhenEnabled = true });
        Tick();
        // The emitter is already set to play when enabled, so this second start must not add
        // another burst: the count stays 12, not 24.
        sparks.Play();
        TickSeconds(0.5f);
        Assert.Equal((12, false), (sparks.LiveCount, sparks.IsPlaying));

        var fallen = sparks.WorldBounds;
        Clock.Scale = 0;
        TickSeconds(5);
        Assert.True(fallen.Center.Y < 0);
        Assert.Equal(fallen, sparks.WorldBounds);
    }
}
