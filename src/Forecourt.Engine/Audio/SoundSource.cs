namespace Forecourt.Engine.Audio;

/// <summary>Plays a sound from its entity. It falls silent when it is disabled.</summary>
public sealed class SoundSource(Sound? sound = null) : Component
{
    Voice? voice;

    /// <summary>What <see cref="Play"/> plays next.</summary>
    public Sound? Sound { get; set; } = sound;

    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Whether it is heard from where it stands, or flat, as music is.</summary>
    public bool IsSpatial { get; set; } = true;

    /// <summary>The distance at which a spatial sound has faded to nothing.</summary>
    public float Range { get; set; } = 30;

    public MixerGroup? Group { get; set; } = Mixer.Sfx;

    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.05f, 8);
    } = 1;

    /// <summary>Setting it starts or stops the sound, and leaves one that is already playing alone.</summary>
    public bool IsPlaying
    {
        get => voice is { IsPlaying: true };
        set
        {
            if (!value)
                Stop();
            else if (!IsPlaying)
                Play();
        }
    }

    bool CanPlay => IsEnabled && Entity.ActiveInHierarchy;

    /// <summary>Plays <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Sound is not null && CanPlay)
            voice = Mixer.Add(new Voice(Sound, 1, source: this, loops: Loops));
    }

    /// <summary>Plays another sound once, over whatever is playing.</summary>
    public void PlayOnce(Sound other, float volume = 1)
    {
        if (CanPlay)
            Mixer.Add(new Voice(other, volume, source: this));
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    /// <summary>The steps of a routine that moves the volume at a steady rate of game time.</summary>
    public IEnumerable<Wait> Fade(float from, float to, float perSecond)
    {
        for (var level = from; level != to; level = Scalar.MoveTowards(level, to, perSecond * Clock.Delta))
        {
            Volume = level;
            yield return Wait.NextTick;
        }
        Volume = to;
    }

    protected override void Enabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void Disabled() => Stop();
}
