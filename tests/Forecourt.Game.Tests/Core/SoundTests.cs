/*
 * Tests sound effects, the day and night ambience and the music player. The constructor puts a
 * camera and a SoundManager on one entity at the origin, so distances to the camera equal the
 * sound's position, and it gives Bark two entries, the first without clips. Effects are checked
 * through Mixer.Voices, and music through the player's own source.
 */
using SoundType = Forecourt.Game.Core.SoundManager.SoundType;

namespace Forecourt.Game.Tests;

public sealed class SoundTests : CoreTest
{
    readonly Sound bark = Clip("Bark");
    readonly SoundManager manager;

    public SoundTests()
    {
        var entity = new Entity("Sounds");
        entity.Add(new Camera());
        manager = entity.Add(
            new SoundManager
            {
                sounds =
                [
                    new() { soundType = SoundType.Bark, clips = [] },
                    new() { soundType = SoundType.Bark, clips = [bark] },
                ],
                audioSource = entity.Add(new SoundSource()),
                interactionAudioSource = entity.Add(new SoundSource()),
                ambianceAudioSource = entity.Add(new SoundSource { Loops = true }),
                dayAmbient = Clip("Day"),
                nightAmbient = Clip("Night"),
            }
        );
    }

    [Fact]
    public void AKindPlaysItsFirstEntryWithClipsOrNothing()
    {
        // Meow has no entry and adds no voice. Bark passes over its empty entry and plays from the
        // second.
        SoundManager.PlaySound(SoundType.Meow);
        SoundManager.PlaySound(SoundType.Bark, 0.3f);

        Assert.Equal([(bark, 0.3f)], Mixer.Voices.Select(voice => (voice.Sound, voice.Volume)));
    }

    /// <summary>
    /// A distance of 50 is still heard and 50.1 is not. The setting scales the requested 0.5: -40
    /// halves it to 0.25, -80 silences it, and 20 raises nothing above 0.5.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0.5f)]
    [InlineData(50.1f, 0, null)]
    [InlineData(1, -40, 0.25f)]
    [InlineData(1, -80, 0f)]
    [InlineData(1, 20, 0.5f)]
    public void AWorldSoundNeedsTheCameraNearAndFollowsTheSetting(float distance, float setting, float? expected)
    {
        Preferences.SetFloat("SFXVolume", setting);
        SoundManager.PlaySound(SoundType.Bark, new Vector3(distance, 0, 0), 0.5f);

        Assert.Equal(expected, Mixer.Voices.SingleOrDefault()?.Volume);
    }

    [Fact]
    public void TheAmbienceCrossfadesAtNightfallOnceAGameIsLoaded()
    {
        TickUntil(() => SaveManager.IsLoaded);
        var source = manager.ambianceAudioSource;
        SkyClock.AdvanceTo(SkyClock.SunsetHour);

        TickSeconds(1);
        // One second in, the volume is halfway through a fade; by 3.1 seconds the night clip plays
        // at full volume.
        Assert.Equal(0.5f, source.Volume, 0.02f);
        TickSeconds(2.1f);
        Assert.Equal((manager.nightAmbient, 1f, true), (source.Sound, source.Volume, source.IsPlaying));
    }

    [Fact]
    public void TheMenuPlaysTrackAfterTrackAndTheSafeListMovesTheOrderOn()
    {
        // With a MenuManager present, tracks follow each other without the long wait of a running
        // game.
        MenuManager.instance = new Entity("Menu").Add(new MenuManager { IsEnabled = false });
        var music = AddMusic();
        var played = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            // In the third round the safe list plays in the turn C would have had, so the fourth
            // round starts again at A.
            UISettingsManager.noCopyright = i == 2;
            Tick(2);
            played.Add(music.audioSource.Sound!.Name);
            TickUntil(() => !music.audioSource.IsPlaying);
        }

        Assert.Equal(["A", "B", "Safe", "A", "B"], played);
    }

    [Fact]
    public void TheGameWaitsBetweenTracksAndLongerAfterAStop()
    {
        var music = AddMusic();
        // A second player must remove itself and leave the first one in charge.
        var copy = AddMusic();
        TickSeconds(300);
        Assert.False(copy.Exists() || music.audioSource.IsPlaying);
        // The first track starts between 300 and 303 seconds. After Stop the wait is between 609
        // and 612, and the volume must be back at 1.
        TickUntil(() => music.audioSource.IsPlaying, withinSeconds: 3);

        music.Stop();
        TickSeconds(609);
        Assert.False(music.audioSource.IsPlaying);
        TickUntil(() => music.audioSource.IsPlaying, withinSeconds: 3);
        Assert.Equal(1, music.audioSource.Volume);
    }

    static Sound Clip(string name) => new(name, 1, () => []);

    static MusicPlayer AddMusic()
    {
        var entity = new Entity("Music");
        return entity.Add(
            new MusicPlayer
            {
                audioClips = [Clip("A"), Clip("B"), Clip("C")],
                noCopyrightAudioClips = [Clip("Safe")],
                audioSource = entity.Add(new SoundSource()),
            }
        );
    }
}
