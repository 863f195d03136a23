namespace Forecourt.Engine.Audio;

/// <summary>A frequency that holds, or slides evenly in pitch through two or three values over a signal's length.</summary>
public readonly record struct Glide(float Start, float Middle, float End)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float Start, float End) path) =>
        new(path.Start, MathF.Sqrt(path.Start * path.End), path.End);

    public static implicit operator Glide((float Start, float Middle, float End) path) =>
        new(path.Start, path.Middle, path.End);

    public static Glide operator *(Glide glide, float factor) =>
        new(glide.Start * factor, glide.Middle * factor, glide.End * factor);

    public float At(float progress) =>
        progress < 0.5f
            ? Start * MathF.Pow(Middle / Start, progress * 2)
            : Middle * MathF.Pow(End / Middle, progress * 2 - 1);
}
