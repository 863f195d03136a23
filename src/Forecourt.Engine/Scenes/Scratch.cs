namespace Forecourt.Engine.Scenes;

/// <summary>A borrowed list for the length of a <c>using</c>. Main thread only; safe under re-entry.</summary>
public readonly ref struct Scratch<T>
{
    static readonly Stack<List<T>> Spare = new();

    Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Rent() => new(Spare.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
