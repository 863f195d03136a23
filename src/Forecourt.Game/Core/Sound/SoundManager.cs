using SoundClip = Forecourt.Engine.Audio.Sound;

namespace Forecourt.Game.Core;

/// <summary>Plays the short sound effects by kind, and keeps the ambience in step with day and night.</summary>
public sealed partial class SoundManager : Component
{
    const float HearingDistance = 50;
    const float AmbienceFallPerSecond = 0.5f;

    public static SoundManager instance = null!;

    public required IReadOnlyList<Sound> sounds;
    public required SoundSource audioSource;

    /// <summary>The loop that plays while a hold-to-act bar fills.</summary>
    public required SoundSource interactionAudioSource;
    public required SoundSource ambianceAudioSource;
    public required SoundClip dayAmbient;
    public required SoundClip nightAmbient;

    readonly Dice dice = new(seed: 0);
    Routine? crossfade;

    SoundClip Ambience =>
        UISettingsManager.noCopyright && GameManager.instance?.noCopyrightAmbient is { } safe ? safe
        : SkyClock.IsNight ? nightAmbient
        : dayAmbient;

    /// <summary>Plays a flat sound, as the interface and the player's own actions make.</summary>
    public static void PlaySound(SoundType type, float volumeScale = 1)
    {
        if (PickClip(type) is { } clip)
            instance.audioSource.PlayOnce(clip, volumeScale);
    }

    /// <summary>Plays a sound at a point in the world, if the camera is near it.</summary>
    public static void PlaySound(SoundType type, Vector3 point, float volumeScale = 1)
    {
        if (PickClip(type) is { } clip)
            PlaySound(clip, point, volumeScale);
    }

    /// <inheritdoc cref="PlaySound(SoundType, Vector3, float)"/>
    public static void PlaySound(SoundClip clip, Vector3 point, float volumeScale = 1)
    {
        if (Camera.Main is not { } camera || camera.Entity.DistanceTo(point) > HearingDistance)
            return;
        var level = Scalar.Fraction(MixerGroup.SilentDecibels, 0, Preferences.GetFloat("SFXVolume"));
        Mixer.PlayAt(clip, point, level * volumeScale);
    }

    protected override void Created() => instance = this;

    /// <summary>Fades over to the ambience that suits the hour and the settings.</summary>
    public void ChangeAmbience()
    {
        crossfade?.Stop();
        crossfade = Run(Crossfade());
    }

    protected override void Started() => SaveManager.OnLoad += FollowSky;

    protected override void Destroyed()
    {
        SaveManager.OnLoad -= FollowSky;
        LeaveSky();
    }

    static SoundClip? PickClip(SoundType type)
    {
        if (!instance.Exists())
            return null;
        for (var i = 0; i < instance.sounds.Count; i++)
            if (instance.sounds[i] is { clips.Count: > 0 } entry && entry.soundType == type)
                return instance.dice.Pick(entry.clips);
        return null;
    }

    void FollowSky()
    {
        LeaveSky();
        SkyClock.DayBroke += ChangeAmbience;
        SkyClock.NightFell += ChangeAmbience;
        if (UISettingsManager.noCopyright)
            ChangeAmbience();
    }

    void LeaveSky()
    {
        SkyClock.DayBroke -= ChangeAmbience;
        SkyClock.NightFell -= ChangeAmbience;
    }

    IEnumerable<Wait> Crossfade()
    {
        yield return Wait.For(ambianceAudioSource.Fade(1, 0, AmbienceFallPerSecond));
        ambianceAudioSource.Sound = Ambience;
        ambianceAudioSource.Play();
        yield return Wait.For(ambianceAudioSource.Fade(0, 1, perSecond: 1));
    }

    /// <summary>One entry of the sound table. One of its clips is picked at random each time.</summary>
    public sealed class Sound
    {
        public required SoundType soundType;
        public required IReadOnlyList<SoundClip> clips;
    }
}
