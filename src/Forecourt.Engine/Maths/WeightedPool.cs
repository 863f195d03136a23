namespace Forecourt.Engine.Maths;

/// <summary>Draws items, with replacement, in proportion to their weights.</summary>
public sealed class WeightedPool<T>
{
    readonly List<(T Item, float Weight)> entries = [];

    public float TotalWeight { get; private set; }

    /// <summary>Adds an item; one with no weight can never be drawn and is left out.</summary>
    public void Add(T item, float weight)
    {
        if (weight <= 0)
            return;
        entries.Add((item, weight));
        TotalWeight += weight;
    }

    public T Draw()
    {
        if (entries.Count == 0)
            throw new InvalidOperationException("The pool is empty.");
        var roll = Chance.Fraction() * TotalWeight;
        foreach (var (item, weight) in entries)
        {
            roll -= weight;
            if (roll < 0)
                return item;
        }
        return entries[^1].Item;
    }
}
