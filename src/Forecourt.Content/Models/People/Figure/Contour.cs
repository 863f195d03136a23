namespace Forecourt.Content.Models;

/// <summary>An upright rounded form, such as a trunk, a limb or a hat, given by oval sections from the bottom up.</summary>
sealed class Contour(params Contour.Section[] sections)
{
    /// <summary>An oval at a height: its half width, its half depth, and how far forward and to the right it lies.</summary>
    public readonly record struct Section(float Y, float Width, float Depth, float Forward = 0, float Aside = 0);

    /// <summary>How far to the right the form stands.</summary>
    public float X { get; init; }

    public float Bottom => sections[0].Y;
    public float Top => sections[^1].Y;

    /// <summary>The heights at which the outline bends between two others, with those two.</summary>
    public float[] Heights(float from, float to) =>
        [from, .. sections.Select(section => section.Y).Where(y => y > from && y < to), to];

    /// <summary>Whether a height is one of every so many of the heights at which the outline bends, counted from the bottom.</summary>
    public bool IsEvery(float y, int every) =>
        Array.FindIndex(sections, section => section.Y == y) is var index and >= 0 && index % every == 0;

    /// <summary>A point on the surface, or standing off it, at an angle from the front toward the right.</summary>
    public Vector3 At(float angle, float y, float standOff = 0)
    {
        var above = Array.FindIndex(sections, 1, section => section.Y >= y);
        var (low, high) = above < 0 ? (sections[^2], sections[^1]) : (sections[above - 1], sections[above]);
        var amount = Scalar.Fraction(low.Y, high.Y, y);
        // Forms close at the top, where standing off means rising as well.
        var rise = standOff * Scalar.Fraction(Top - 0.09f, Top - 0.02f, y);
        return new Vector3(
            X
                + float.Lerp(low.Aside, high.Aside, amount)
                + Scalar.Sin(angle) * (float.Lerp(low.Width, high.Width, amount) + standOff),
            y + rise,
            Scalar.Cos(angle) * (float.Lerp(low.Depth, high.Depth, amount) + standOff)
                + float.Lerp(low.Forward, high.Forward, amount)
        );
    }
}
