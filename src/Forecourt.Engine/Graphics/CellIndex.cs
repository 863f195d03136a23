namespace Forecourt.Engine.Graphics;

/// <summary>
/// Things that stand still, sorted into square columns of the ground by the middle of their bounds. Each column knows the
/// box that holds all of its things, their layers and whether any casts a shadow, so that a pass can leave out a whole
/// column that it doesn't see before it looks at any thing in it. Held in flat arrays, so that a walk touches little
/// memory. Build it again after anything in it has moved.
/// </summary>
public sealed class CellIndex<T>(float cellSize)
{
    readonly List<Member> added = [];
    readonly Dictionary<(int X, int Z), int> cellOf = [];
    Member[] members = [];
    Cell[] cells = [];

    public ReadOnlySpan<Cell> Cells => cells;

    public int Count => members.Length;

    /// <summary>Empties it; what is added next is sorted in at the next <see cref="Build"/>.</summary>
    public void Clear() => added.Clear();

    public void Add(T item, in Bounds bounds, int layer, bool castsShadow)
    {
        if (!bounds.IsEmpty)
            added.Add(new Member(item, bounds, layer, castsShadow));
    }

    /// <summary>Sorts everything added since the last <see cref="Clear"/> into its column.</summary>
    public void Build()
    {
        cellOf.Clear();
        var keys = new int[added.Count];
        var counts = new List<int>();
        for (var i = 0; i < added.Count; i++)
        {
            var middle = added[i].Bounds.Center / cellSize;
            var key = ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Z));
            if (!cellOf.TryGetValue(key, out var cell))
            {
                cellOf[key] = cell = counts.Count;
                counts.Add(0);
            }
            keys[i] = cell;
            counts[cell]++;
        }
        var firsts = new int[counts.Count];
        for (var cell = 1; cell < counts.Count; cell++)
            firsts[cell] = firsts[cell - 1] + counts[cell - 1];
        members = new Member[added.Count];
        cells = new Cell[counts.Count];
        var filled = new int[counts.Count];
        for (var i = 0; i < added.Count; i++)
        {
            var (member, cell) = (added[i], keys[i]);
            members[firsts[cell] + filled[cell]++] = member;
            var known = cells[cell];
            cells[cell] = new Cell(
                filled[cell] == 1 ? member.Bounds : known.Bounds.Including(member.Bounds),
                firsts[cell],
                filled[cell],
                new LayerMask(known.Layers.Bits | 1u << member.Layer),
                known.AnyCastsShadow || member.CastsShadow
            );
        }
    }

    public ReadOnlySpan<Member> MembersOf(in Cell cell) => members.AsSpan(cell.First, cell.Count);

    public readonly record struct Member(T Item, Bounds Bounds, int Layer, bool CastsShadow);

    /// <param name="Bounds">Holds the bounds of every member.</param>
    /// <param name="Layers">Every layer that a member is on.</param>
    public readonly record struct Cell(Bounds Bounds, int First, int Count, LayerMask Layers, bool AnyCastsShadow);
}
