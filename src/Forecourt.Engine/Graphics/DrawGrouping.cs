using System.Runtime.InteropServices;

namespace Forecourt.Engine.Graphics;

/// <summary>A draw of a list that <see cref="DrawGrouping"/> may bring together with others of its key.</summary>
public interface IGroupedDraw<TDraw>
    where TDraw : IGroupedDraw<TDraw>
{
    /// <summary>What switching to this draw costs. Keys are told apart by reference.</summary>
    object Key { get; }

    /// <summary>Whether this draw may be made before the other, which comes before it in the list, with the same picture.</summary>
    bool MayPass(in TDraw earlier);
}

/// <summary>A draw that <see cref="DrawGrouping.Join"/> may make in one with later draws of the same kind.</summary>
public interface IJoinedDraw<TDraw> : IGroupedDraw<TDraw>
    where TDraw : IJoinedDraw<TDraw>
{
    /// <summary>Whether a later draw could be made as part of this one, straight after what this one draws.</summary>
    bool Takes(in TDraw later);

    /// <summary>This draw with a later one that it <see cref="Takes"/> made as part of it.</summary>
    TDraw With(in TDraw later);
}

/// <summary>
/// Brings together the draws of a sorted list that share something dear to switch, such as a shader, without changing
/// what the list paints: a draw moves forward only past draws that it may be made before, and only a few places, so the
/// order that the list was sorted in holds on the whole.
/// </summary>
public static class DrawGrouping
{
    /// <summary>
    /// Wherever the next draw would switch away from the key of the one before, brings forward a later draw of that key,
    /// if one lies within <paramref name="reach"/> places and may be made before every draw that it passes.
    /// </summary>
    /// <param name="reach">
    /// The most places that a draw may move forward. Where any draw may pass any other, as in a pass that draws depths
    /// alone, no limit puts all the draws of each key together, keys in the order that they first appear.
    /// </param>
    public static void Group<TDraw>(List<TDraw> list, int reach)
        where TDraw : IGroupedDraw<TDraw>
    {
        var draws = CollectionsMarshal.AsSpan(list);
        // A draw that may not pass another stays held back until that one has been made, since the draws left keep their
        // order among themselves; so each draw remembers what held it back, by its place in the list as it came.
        Span<int> firstPlace = draws.Length <= 512 ? stackalloc int[draws.Length] : new int[draws.Length];
        Span<int> heldBy = draws.Length <= 512 ? stackalloc int[draws.Length] : new int[draws.Length];
        Span<bool> made = draws.Length <= 512 ? stackalloc bool[draws.Length] : new bool[draws.Length];
        for (var i = 0; i < draws.Length; i++)
            (firstPlace[i], heldBy[i]) = (i, -1);
        for (var i = 1; i < draws.Length; i++)
        {
            made[firstPlace[i - 1]] = true;
            var key = draws[i - 1].Key;
            if (ReferenceEquals(draws[i].Key, key))
                continue;
            var last = (int)Math.Min(draws.Length - 1L, (long)i + reach);
            for (var j = i + 1; j <= last; j++)
            {
                if (!ReferenceEquals(draws[j].Key, key))
                    continue;
                if (heldBy[firstPlace[j]] is var holder and >= 0 && !made[holder])
                    continue;
                var blocker = FirstBlocker(draws, i, j);
                if (blocker >= 0)
                {
                    heldBy[firstPlace[j]] = firstPlace[blocker];
                    continue;
                }
                var (moved, place) = (draws[j], firstPlace[j]);
                draws[i..j].CopyTo(draws[(i + 1)..]);
                firstPlace[i..j].CopyTo(firstPlace[(i + 1)..]);
                (draws[i], firstPlace[i]) = (moved, place);
                break;
            }
        }
    }

    /// <summary>
    /// Makes each draw in one with the later draws within <paramref name="reach"/> places that it can take, where each of
    /// those may be made before every draw that it passes: what the list paints stays as it was, in fewer draws. The
    /// places are counted in the list as it stands, after the draws taken so far.
    /// </summary>
    public static void Join<TDraw>(List<TDraw> list, int reach)
        where TDraw : IJoinedDraw<TDraw>
    {
        for (var first = 0; first < list.Count; first++)
        {
            var joined = list[first];
            for (var next = first + 1; next < list.Count && next <= first + reach; next++)
                if (joined.Takes(list[next]) && FirstBlocker(CollectionsMarshal.AsSpan(list), first + 1, next) < 0)
                {
                    joined = joined.With(list[next]);
                    list.RemoveAt(next--);
                }
            list[first] = joined;
        }
    }

    /// <summary>Where the first draw lies that the mover may not be made before, or -1 if it may pass them all.</summary>
    static int FirstBlocker<TDraw>(Span<TDraw> draws, int first, int mover)
        where TDraw : IGroupedDraw<TDraw>
    {
        ref readonly var moving = ref draws[mover];
        for (var k = first; k < mover; k++)
            if (!moving.MayPass(draws[k]))
                return k;
        return -1;
    }
}
