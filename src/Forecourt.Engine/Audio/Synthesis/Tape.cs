namespace Forecourt.Engine.Audio;

/// <summary>The fixed length of silence on which a sound's layers are laid. On a loop, what runs off the end comes round.</summary>
public sealed class Tape
{
    /// <summary>How much longer than its loop a <see cref="Bed"/> has to be.</summary>
    const float BedOverlap = 0.25f;
    const float HighestPeak = 0.89f;

    /// <summary>The strength of the loudest tenth of a second at loudness 1.</summary>
    const float ReferenceLevel = 0.16f;

    static readonly float[] EchoSeconds = [0.0313f, 0.0379f, 0.0431f, 0.0533f, 0.0617f, 0.0719f];

    readonly float[] samples;
    readonly bool loops;

    Tape(string name, float seconds, bool loops)
    {
        (Seconds, this.loops) = (seconds, loops);
        samples = new float[ToSamples(seconds)];
        Dice = new Dice(name.Aggregate(17, static (seed, letter) => seed * 31 + letter));
    }

    public float Seconds { get; }

    /// <summary>Seeded by the sound's name: a sound is the same on every run, and its takes differ.</summary>
    public Dice Dice { get; }

    public static Sound Once(string name, float seconds, Action<Tape> compose, float loudness = 1) =>
        new(name, seconds, () => new Tape(name, seconds, loops: false).Record(compose, loudness));

    public static Sound Loop(string name, float seconds, Action<Tape> compose, float loudness = 1) =>
        new(name, seconds, () => new Tape(name, seconds, loops: true).Record(compose, loudness));

    public Signal Noise(float seconds) => Signal.Noise(seconds, Dice);

    public Signal Crackle(float seconds, float clicksPerSecond) => Signal.Crackle(seconds, clicksPerSecond, Dice);

    /// <summary>A value changed at random by up to a fraction of itself.</summary>
    public float Vary(float value, float fraction = 0.08f) => value * Dice.Between(1 - fraction, 1 + fraction);

    /// <summary>Lays a signal down at a time, scaled so that its peak is at the level.</summary>
    public void Add(float at, Signal signal, float level = 1)
    {
        var (position, scale) = (ToSamples(Math.Max(0, at)), level / signal.Peak);
        foreach (var sample in signal.Samples)
        {
            if (position >= samples.Length && !loops)
                return;
            samples[position++ % samples.Length] += sample * scale;
        }
    }

    /// <summary>Lays shaped noise under the whole of a loop, its end blended into its start.</summary>
    public void Bed(Func<Signal, Signal> shape, float level = 1)
    {
        var bed = shape(Noise(Seconds + BedOverlap));
        var overlap = bed.Samples.Length - samples.Length;
        for (var i = 0; i < overlap; i++)
        {
            var share = MathF.Sqrt((float)i / overlap);
            bed.Samples[i] *= share;
            bed.Samples[^(i + 1)] *= share;
        }
        Add(0, bed, level);
    }

    /// <summary>Puts what has been laid so far in a room that rings for the given seconds.</summary>
    public void Reverb(float wet, float seconds = 0.8f)
    {
        const float Brightness = 0.45f;
        var dry = (float[])samples.Clone();
        // A loop's room is already ringing with its ending when it starts.
        var leadIn = loops ? Math.Min(dry.Length, ToSamples(seconds)) : 0;
        var weight = wet / MathF.Sqrt(EchoSeconds.Length);
        foreach (var echo in EchoSeconds)
        {
            var line = new float[ToSamples(echo)];
            var feedback = MathF.Pow(0.001f, echo / seconds);
            var dulled = 0f;
            for (int i = -leadIn, slot = 0; i < dry.Length; i++, slot = (slot + 1) % line.Length)
            {
                dulled += (line[slot] - dulled) * Brightness;
                line[slot] = (dry[i < 0 ? dry.Length + i : i] + 1e-18f + dulled) * feedback;
                if (i >= 0)
                    samples[i] += dulled * weight;
            }
            weight = -weight;
        }
    }

    static int ToSamples(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    float[] Record(Action<Tape> compose, float loudness)
    {
        compose(this);
        if (!loops)
            FadeTail();
        var scale = Math.Min(HighestPeak / Signal.PeakOf(samples), loudness * ReferenceLevel / LoudestMoment());
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    void FadeTail()
    {
        var tail = ToSamples(Math.Min(Seconds / 8, 0.5f));
        for (var i = 0; i < tail; i++)
            samples[^(i + 1)] *= Scalar.Smooth((float)i / tail);
    }

    float LoudestMoment()
    {
        var window = ToSamples(0.1f);
        double energy = 0,
            most = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
