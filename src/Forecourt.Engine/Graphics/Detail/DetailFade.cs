namespace Forecourt.Engine.Graphics;

/// <summary>
/// Where something's look steps to a coarser one as the smallest shape worth drawing grows, the two are drawn together
/// over a short stretch before the step, each in its own share of a fine pattern of pixels, so that the coarser one takes
/// over pixel by pixel rather than all at once.
/// </summary>
public static class DetailFade
{
    /// <summary>Halvings enough to find a step within a few hundredths of the band.</summary>
    const int Halvings = 6;

    /// <summary>Something's looks: for each smallest shape worth drawing, the same or a coarser one for a larger.</summary>
    public interface ILooks<out T>
    {
        T At(float smallest);
    }

    /// <summary>
    /// The look at a size and, within <paramref name="band"/> before the next step, the look after it, with how far the
    /// change has come: from 0 where the band starts to 1 at the step. Elsewhere the share is 0. A band starts no nearer
    /// than the step that brought the look, so that one change is done before the next begins.
    /// </summary>
    /// <param name="band">How much larger the smallest shape grows over the stretch in which one look fades into the next.</param>
    /// <param name="fadesFrom">
    /// The least size at which a band may start: a change whose band would start below it shows whole at once, so that
    /// none is cut short part of the way through.
    /// </param>
    public static (T Look, T Next, float Share) At<TLooks, T>(
        in TLooks looks,
        float smallest,
        float band,
        float fadesFrom = 0
    )
        where TLooks : struct, ILooks<T>
    {
        var look = looks.At(smallest);
        if (smallest <= 0 || Same(looks.At(smallest * (1 + band)), look))
            return (look, look, 0);
        var step = Edge<TLooks, T>(looks, look, smallest, smallest * (1 + band));
        var start = step / (1 + band);
        if (!Same(looks.At(start), look))
            start = Edge<TLooks, T>(looks, look, smallest, start);
        var share = MathF.Log(smallest / start) / MathF.Log(step / start);
        return share > 0 && start >= fadesFrom ? (look, looks.At(step), MathF.Min(share, 1)) : (look, look, 0);
    }

    /// <summary>
    /// Where the look changes, between a size with this look and one without it, found by halving: the size on the far
    /// side of the change, within a small share of it.
    /// </summary>
    static float Edge<TLooks, T>(in TLooks looks, T look, float inside, float outside)
        where TLooks : struct, ILooks<T>
    {
        for (var halving = 0; halving < Halvings; halving++)
        {
            var middle = MathF.Sqrt(inside * outside);
            if (Same(looks.At(middle), look))
                inside = middle;
            else
                outside = middle;
        }
        return outside;
    }

    static bool Same<T>(T one, T other) => EqualityComparer<T>.Default.Equals(one, other);
}
