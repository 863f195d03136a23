namespace Forecourt.Engine.Graphics;

/// <summary>
/// How much finer than things people are drawn. A marred face is noticed, so near by they keep finer detail; but once
/// a whole head is smaller than the smallest shape worth drawing, no face can be made out, and the extra detail only
/// costs triangles. From there it thins out with the square of the distance, until they are drawn as things are.
/// </summary>
public static class PeopleDetail
{
    /// <summary>Near by, people keep detail this much finer than things do.</summary>
    public const float FaceShare = 0.35f;

    /// <summary>About the height of a head, chin to crown.</summary>
    public const float HeadSize = 0.25f;

    /// <summary>
    /// The smallest shape that someone is drawn with where a thing would keep shapes of <paramref name="thing"/>. It
    /// grows with the distance with no step, so that someone passes from one copy to the next as smoothly as a thing does.
    /// </summary>
    public static float Smallest(float thing) => MathF.Min(thing, thing * FaceShare * MathF.Max(1, thing / HeadSize));
}
