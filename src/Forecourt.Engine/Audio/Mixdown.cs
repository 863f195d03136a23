namespace Forecourt.Engine.Audio;

/// <summary>
/// Turns the mixer's voices into stereo samples. The game's thread calls <see cref="Follow"/> and the sound device's
/// calls <see cref="Render"/>, so that a slow frame is never heard.
/// </summary>
public sealed class Mixdown
{
    /// <summary>Gains move by this much a sample at most, since a jump would click.</summary>
    const float GainSlew = 1 / (0.02f * Sound.SampleRate);
    const float Ceiling = 0.97f;
    const float LimiterRecovery = 1 / (0.25f * Sound.SampleRate);

    readonly Lock gate = new();
    readonly List<Channel> channels = [];
    readonly HashSet<Voice> known = [];
    float limiterGain = 1;

    /// <summary>Takes up new voices, and brings the levels of the others up to date.</summary>
    public void Follow()
    {
        var listener = Camera.Main?.Entity;
        lock (gate)
        {
            for (var i = 0; i < Mixer.Voices.Count; i++)
                if (Mixer.Voices[i] is { IsPlaying: true } voice && known.Add(voice))
                    channels.Add(new Channel(voice));
            foreach (var channel in channels)
                channel.Follow(listener);
            channels.RemoveAll(static channel => channel.IsSpent);
        }
        known.RemoveWhere(static voice => !voice.IsPlaying);
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
            foreach (var channel in channels)
                channel.AddTo(stereo);
        Limit(stereo);
    }

    void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain = Math.Min(Math.Min(1, limiterGain + LimiterRecovery), Ceiling / peak);
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }

    sealed class Channel(Voice voice)
    {
        float[]? samples;
        Vector2 gain;
        Vector2 target;
        float pitch;
        double position;

        // The device and the ticks drift apart, so a voice that has merely run its time is left to play out.
        public bool IsSpent =>
            samples is null
                ? !voice.IsPlaying
                : position >= samples.Length || (voice.WasStopped && gain == Vector2.Zero);

        public void Follow(Entity? listener)
        {
            (target, pitch) = (voice.WasStopped ? Vector2.Zero : voice.GainsFor(listener), voice.Pitch);
            if (samples is not null || target == Vector2.Zero)
                return;
            samples = voice.Sound.SamplesIfReady();
            // A one-shot keeps its attack; a loop fades in.
            gain = voice.Loops ? Vector2.Zero : target;
        }

        public void AddTo(Span<float> stereo)
        {
            if (samples is null || (voice.Loops && gain == Vector2.Zero && target == Vector2.Zero))
                return;
            for (var i = 0; i < stereo.Length && position < samples.Length; i += 2)
            {
                var index = (int)position;
                var next = index + 1 < samples.Length ? index + 1 : 0;
                var sample = float.Lerp(samples[index], samples[next], (float)(position - index));
                gain.X = Scalar.MoveTowards(gain.X, target.X, GainSlew);
                gain.Y = Scalar.MoveTowards(gain.Y, target.Y, GainSlew);
                stereo[i] += sample * gain.X;
                stereo[i + 1] += sample * gain.Y;
                position += pitch;
                if (voice.Loops && position >= samples.Length)
                    position -= samples.Length;
            }
        }
    }
}
