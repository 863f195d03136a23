namespace Forecourt.Engine.Audio;

/// <summary>A mono clip. Its length is known at once, but it is synthesised only when something is about to be heard.</summary>
public sealed class Sound(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);
    int requested;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>The clip, from -1 to 1. The first reader waits while it is made.</summary>
    public float[] Samples => samples.Value;

    public override string ToString() => name;

    /// <summary>The clip if it is made. If it isn't, the work starts in the background, so that no frame waits for it.</summary>
    internal float[]? SamplesIfReady()
    {
        if (samples.IsValueCreated)
            return samples.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(() => samples.Value);
        return null;
    }
}
