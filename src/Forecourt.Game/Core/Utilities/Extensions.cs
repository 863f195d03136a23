namespace Forecourt.Game.Core;

/// <summary>Small helpers on sequences.</summary>
public static class Extensions
{
    /// <summary>The same items in random order.</summary>
    public static List<T> Shuffle<T>(this IEnumerable<T> items) =>
        [.. items.OrderBy(_ => Chance.Below(0, int.MaxValue))];
}
