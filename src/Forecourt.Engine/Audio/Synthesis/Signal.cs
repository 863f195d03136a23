namespace Forecourt.Engine.Audio;

/// <summary>One layer of a sound in the making: a source, then filters and envelopes, each of which changes it in place.</summary>
public sealed partial class Signal
{
    const float Rate = Sound.SampleRate;

    /// <summary>Glides are recomputed once in this many samples, which is too often to hear.</summary>
    const int ControlStep = 32;

    /// <summary>An exponential decay has fallen by 60 dB after this many time constants.</summary>
    const float DecayToSilence = 6.9f;

    Signal(float seconds) => Samples = new float[Math.Max(2, (int)MathF.Round(seconds * Rate))];

    internal float[] Samples { get; }

    public static Signal Silence(float seconds) => new(seconds);

    public static Signal Noise(float seconds, Dice dice)
    {
        var signal = new Signal(seconds);
        foreach (ref var sample in signal.Samples.AsSpan())
            sample = dice.Between(-1, 1);
        return signal;
    }

    /// <summary>Sparse clicks of random strength, the raw stuff of gravel, paper and fire.</summary>
    public static Signal Crackle(float seconds, float clicksPerSecond, Dice dice)
    {
        var signal = new Signal(seconds);
        for (var i = 0; i < seconds * clicksPerSecond; i++)
            signal.Samples[dice.Below(0, signal.Samples.Length)] = MathF.Pow(dice.Between(-1, 1), 3);
        return signal;
    }

    /// <summary>A pure tone. The vibrato is a fraction of the pitch.</summary>
    public static Signal Sine(float seconds, Glide pitch, float vibrato = 0, float vibratoRate = 6) =>
        Oscillate(seconds, pitch, vibrato, vibratoRate, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>A tone with every harmonic, to be filtered into horns, motors and voices.</summary>
    public static Signal Buzz(float seconds, Glide pitch, float vibrato = 0, float vibratoRate = 6) =>
        Oscillate(seconds, pitch, vibrato, vibratoRate, SmoothedSaw);

    /// <summary>A struck body: pure partials at ratios of a pitch, the higher ones dying sooner.</summary>
    public static Signal Struck(float seconds, float pitch, params ReadOnlySpan<(float Ratio, float Level)> partials)
    {
        var signal = new Signal(seconds);
        foreach (var (ratio, level) in partials)
        {
            if (pitch * ratio > Rate * 0.4f)
                continue;
            var fade = Math.Exp(-DecayToSilence * Math.Sqrt(Math.Max(1, ratio)) / signal.Samples.Length);
            var turn = Complex.FromPolarCoordinates(fade, Math.Tau * pitch * ratio / Rate);
            Complex phasor = level;
            foreach (ref var sample in signal.Samples.AsSpan())
                sample += (float)(phasor *= turn).Imaginary;
        }
        return signal;
    }

    static Signal Oscillate(
        float seconds,
        Glide pitch,
        float vibrato,
        float vibratoRate,
        Func<float, float, float> wave
    )
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        double phase = 0;
        float step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                var wobble = 1 + vibrato * MathF.Sin(MathF.Tau * vibratoRate * i / Rate);
                step = pitch.At((float)i / samples.Length) * wobble / Rate;
            }
            samples[i] = wave((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return signal;
    }

    /// <summary>A sawtooth whose jump is rounded over one sample each way, which keeps aliasing out of it.</summary>
    static float SmoothedSaw(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
