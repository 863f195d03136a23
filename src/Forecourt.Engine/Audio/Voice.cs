namespace Forecourt.Engine.Audio;

/// <summary>One playing of a sound. It runs its course by ticks, whether or not there is anything to hear it on.</summary>
public sealed class Voice
{
    /// <summary>A sound in space is at full volume within this distance, and falls off beyond it.</summary>
    const float FullVolumeDistance = 3;

    /// <summary>Even a sound straight to one side reaches the other ear.</summary>
    const float WidestPan = 0.7f;

    readonly float volume;
    readonly Vector3? point;
    readonly SoundSource? source;
    float elapsed;

    internal Voice(Sound sound, float volume, Vector3? point = null, SoundSource? source = null, bool loops = false) =>
        (Sound, this.volume, this.point, this.source, Loops) = (sound, volume, point, source, loops);

    public Sound Sound { get; }
    public bool Loops { get; }
    public bool IsPlaying => !WasStopped && (Loops || elapsed < Sound.Seconds);

    /// <summary>Before distance and the mixer.</summary>
    public float Volume => volume * (source?.Volume ?? 1);

    internal bool WasStopped { get; private set; }
    internal float Pitch => source?.Pitch ?? 1;

    internal void Stop() => WasStopped = true;

    internal void Step() => elapsed += Clock.FixedStep * Pitch;

    /// <summary>How loud the left and the right ear hear it.</summary>
    internal Vector2 GainsFor(Entity? listener)
    {
        var gain = Math.Max(0, Volume) * (source?.Group?.Gain ?? 1) * Mixer.MasterVolume;
        var place = source is { IsSpatial: true } ? source.Position : point;
        if (place is null)
            return new Vector2(gain);
        // Engines and pumps would drone on over the pause menu.
        if (listener is null || (Loops && Clock.Scale == 0))
            return Vector2.Zero;

        var offset = place.Value - listener.Position;
        var distance = Math.Max(offset.Length(), 1);
        var range = source?.Range ?? Mixer.OneShotRange;
        gain *= Math.Min(1, FullVolumeDistance / distance) * Scalar.Fraction(range, range / 2, distance);
        var pan = Vector3.Dot(offset / distance, listener.Right) * WidestPan;
        return gain * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
    }
}
