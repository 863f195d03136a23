namespace Forecourt.Engine.Audio;

/// <summary>Everything that is sounding, and the levels it sounds at. The main camera is the listener.</summary>
public static class Mixer
{
    internal const float OneShotRange = 70;

    static readonly List<Voice> Sounding = [];

    public static MixerGroup Music { get; } = new();
    public static MixerGroup Sfx { get; } = new();
    public static MixerGroup Ambiance { get; } = new();

    /// <summary>From 0 to 1, over everything.</summary>
    public static float MasterVolume { get; set; } = 1;

    public static IReadOnlyList<Voice> Voices => Sounding;

    /// <summary>Plays a sound once at a point in the world. It belongs to no group: the caller sets its volume.</summary>
    public static void PlayAt(Sound sound, Vector3 point, float volume = 1) => Add(new Voice(sound, volume, point));

    internal static Voice Add(Voice voice)
    {
        Sounding.Add(voice);
        return voice;
    }

    internal static void Step()
    {
        Sounding.RemoveAll(static voice => !voice.IsPlaying);
        foreach (var voice in Sounding)
            voice.Step();
    }

    internal static void Reset()
    {
        foreach (var voice in Sounding)
            voice.Stop();
        Sounding.Clear();
        Music.Decibels = Sfx.Decibels = Ambiance.Decibels = 0;
        MasterVolume = 1;
    }
}
