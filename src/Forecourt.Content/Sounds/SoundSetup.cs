namespace Forecourt.Content.Sounds;

/// <summary>Puts the sound effects, the ambience and the music into a scene.</summary>
public static class SoundSetup
{
    /// <summary>Every scene with something to click needs one.</summary>
    public static readonly Template Manager = new("Sound Manager", BuildManager);

    /// <summary>Only the first one placed stays, so the music carries on from scene to scene.</summary>
    public static readonly Template Music = new("Music Player", BuildMusic);

    public static void AddTo(Entity stage)
    {
        Manager.Place(stage);
        Music.Place(stage);
    }

    static void BuildManager(Entity entity)
    {
        entity.Add<OnClickSound>();
        entity.Add(
            new SoundManager
            {
                sounds = EffectTable.Entries,
                dayAmbient = AmbientSounds.Day,
                nightAmbient = AmbientSounds.Night,
                audioSource = entity.Add(new SoundSource { IsSpatial = false }),
                interactionAudioSource = entity.Add(
                    new SoundSource(LoopSounds.Working) { IsSpatial = false, Loops = true }
                ),
                ambianceAudioSource = entity.Add(
                    new SoundSource(AmbientSounds.Day)
                    {
                        IsSpatial = false,
                        Loops = true,
                        PlaysWhenEnabled = true,
                        Group = Mixer.Ambiance,
                    }
                ),
            }
        );
    }

    static void BuildMusic(Entity entity) =>
        entity.Add(
            new MusicPlayer
            {
                audioClips = MusicTracks.Normal,
                noCopyrightAudioClips = MusicTracks.StreamingSafe,
                audioSource = entity.Add(new SoundSource { IsSpatial = false, Group = Mixer.Music }),
            }
        );
}
