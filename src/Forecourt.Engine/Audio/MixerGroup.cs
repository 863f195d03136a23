namespace Forecourt.Engine.Audio;

/// <summary>Sounds that share a volume slider.</summary>
public sealed class MixerGroup
{
    public const float SilentDecibels = -80;

    /// <summary>0 leaves the sounds as they are, and <see cref="SilentDecibels"/> mutes them.</summary>
    public float Decibels
    {
        get;
        set => (field, Gain) = (value, value <= SilentDecibels ? 0 : MathF.Pow(10, value / 20));
    }

    internal float Gain { get; private set; } = 1;
}
