namespace Forecourt.Engine.Audio;

public sealed partial class Signal
{
    public Signal LowPass(Glide cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, Vector3.UnitX);

    /// <summary>Keeps a band around a frequency; the greater the sharpness, the narrower.</summary>
    public Signal BandPass(Glide centre, float sharpness = 1) => Filter(centre, sharpness, Vector3.UnitY);

    public Signal HighPass(Glide cutoff) => Filter(cutoff, 0.7f, Vector3.UnitZ);

    /// <summary>Rises quickly and dies away over the whole length, as anything hit does.</summary>
    public Signal Decay(float attack = 0.002f)
    {
        var fade = MathF.Exp(-DecayToSilence / Samples.Length);
        var level = 1f;
        foreach (ref var sample in Samples.AsSpan())
            sample *= level *= fade;
        return Fade(attack, 0.003f);
    }

    /// <summary>Eases in and out over the given seconds, and holds between.</summary>
    public Signal Fade(float attack, float release)
    {
        for (var i = 0; i < Math.Min(Samples.Length, attack * Rate); i++)
            Samples[i] *= Scalar.Smooth(i / (attack * Rate));
        for (var i = 0; i < Math.Min(Samples.Length, release * Rate); i++)
            Samples[^(i + 1)] *= Scalar.Smooth(i / (release * Rate));
        return this;
    }

    /// <summary>Swells to the middle and falls again.</summary>
    public Signal Swell() => Fade(Samples.Length / Rate / 2, Samples.Length / Rate / 2);

    /// <summary>Pulses the level; at depth 1 it falls to nothing between pulses.</summary>
    public Signal Pulse(Glide rate, float depth = 1)
    {
        var wave = Sine(Samples.Length / Rate, rate).Samples;
        for (var i = 0; i < Math.Min(Samples.Length, wave.Length); i++)
            Samples[i] *= 1 - depth * (0.5f - 0.5f * wave[i]);
        return this;
    }

    /// <summary>Rounds off the peaks, which adds grit.</summary>
    public Signal Overdrive(float amount)
    {
        var scale = amount / Peak;
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * scale);
        return this;
    }

    /// <summary>Mixes in another signal so that its peak is at a level, whatever its filters have left of it.</summary>
    public Signal With(Signal other, float level = 1, float at = 0)
    {
        var (offset, scale) = ((int)(at * Rate), level / other.Peak);
        for (var i = 0; i < Math.Min(other.Samples.Length, Samples.Length - offset); i++)
            Samples[offset + i] += other.Samples[i] * scale;
        return this;
    }

    public Signal Copy() => new Signal(Samples.Length / Rate).With(this, Peak);

    internal float Peak => PeakOf(Samples);

    /// <summary>The greatest excursion, and never quite zero, so that it can be divided by.</summary>
    internal static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>A state-variable filter, which stays stable while it glides. The mix weighs its low, band and high outputs.</summary>
    Signal Filter(Glide frequency, float resonance, Vector3 mix)
    {
        var damping = 1 / resonance;
        float gain = 0,
            scale = 0,
            bandState = 0,
            lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                gain = MathF.Tan(MathF.PI * Math.Min(frequency.At((float)i / Samples.Length) / Rate, 0.45f));
                scale = 1 / (1 + gain * (gain + damping));
            }
            // The tiny offset keeps silence from decaying into denormal numbers, which are very slow.
            var high = (Samples[i] + 1e-18f - (gain + damping) * bandState - lowState) * scale;
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            Samples[i] = low * mix.X + band * damping * mix.Y + high * mix.Z;
        }
        return this;
    }
}
