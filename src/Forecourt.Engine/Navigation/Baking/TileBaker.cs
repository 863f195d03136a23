using System.Runtime.InteropServices;

namespace Forecourt.Engine.Navigation;

/// <summary>Finds where a walker fits in one tile, by stacking up what is solid in each of its cells.</summary>
sealed class TileBaker
{
    /// <summary>The cells looked at around the tile, so that a wall just outside it keeps walkers off too.</summary>
    public const int Border = 2;

    const int Side = NavGrid.TileCells + 2 * Border;
    const int MostStoreys = 8;

    /// <summary>Room for a triangle cut by the four sides of a cell.</summary>
    const int MostCorners = 12;

    readonly Stratum[] strata = new Stratum[Side * Side * MostStoreys];
    readonly int[] counts = new int[Side * Side];

    /// <summary>The convex solid being added: it fills each cell from its lowest face to its highest.</summary>
    readonly Stratum?[] filling = new Stratum?[Side * Side];
    readonly List<int> filled = [];
    int firstX;
    int firstZ;
    Bounds reach;

    public void Bake(NavTile tile, Bounds area, List<NavSolid> solids)
    {
        (firstX, firstZ) = (tile.FirstX - Border, tile.FirstZ - Border);
        reach = new Bounds(
            new Vector3(NavGrid.EdgeOf(firstX), area.Min.Y, NavGrid.EdgeOf(firstZ)),
            new Vector3(NavGrid.EdgeOf(firstX + Side), area.Max.Y + NavGrid.Headroom, NavGrid.EdgeOf(firstZ + Side))
        );
        Array.Clear(counts);
        tile.Treads.Clear();
        foreach (var solid in solids)
            if (solid.Bounds.Intersects(reach))
                AddSolid(solid, tile.Treads);
        CollectFloors(area, tile.Floors);
    }

    void AddSolid(NavSolid solid, List<Tread> treads)
    {
        var corners = CollectionsMarshal.AsSpan(solid.Corners);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var bounds = new Bounds(a, a).Including(b).Including(c);
            // Faces above and below the area count too: a filled solid is solid in between.
            if (!bounds.Including(a with { Y = reach.Min.Y }).Intersects(reach))
                continue;
            var walkable = Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y >= NavGrid.LeastUprightness;
            if (walkable)
                treads.Add(new Tread(a, b, c));
            AddTriangle(corners.Slice(i, 3), bounds, walkable, solid.IsFilled);
        }
        foreach (var cell in filled)
        {
            Stack(cell, filling[cell]!.Value);
            filling[cell] = null;
        }
        filled.Clear();
    }

    void AddTriangle(ReadOnlySpan<Vector3> triangle, Bounds bounds, bool walkable, bool fills)
    {
        Span<Vector3> strip = stackalloc Vector3[MostCorners];
        Span<Vector3> piece = stackalloc Vector3[MostCorners];
        var isLevel = bounds.Size.Y < 0.001f;
        var (nearRow, farRow) = CellsBetween(bounds.Min.Z, bounds.Max.Z, firstZ);
        for (var z = nearRow; z <= farRow; z++)
        {
            var row = Slice(triangle, Vector3.UnitZ, NavGrid.EdgeOf(firstZ + z), strip);
            if (row.IsEmpty)
                continue;
            var rowBounds = Bounds.Of(row);
            var (left, right) = CellsBetween(rowBounds.Min.X, rowBounds.Max.X, firstX);
            for (var x = left; x <= right; x++)
            {
                var part = isLevel ? bounds : Bounds.Of(Slice(row, Vector3.UnitX, NavGrid.EdgeOf(firstX + x), piece));
                if (part.IsEmpty)
                    continue;
                var stratum = new Stratum(part.Min.Y, part.Max.Y, walkable ? part.Max.Y : float.MinValue);
                if (fills)
                    Fill(z * Side + x, stratum);
                else
                    Stack(z * Side + x, stratum);
            }
        }
    }

    /// <summary>The part of a polygon that lies within one cell's width of an edge.</summary>
    static Span<Vector3> Slice(ReadOnlySpan<Vector3> polygon, Vector3 axis, float edge, Span<Vector3> result)
    {
        var beyondEdge = ConvexPolygon.Clip(polygon, new Plane(-axis, edge), stackalloc Vector3[MostCorners]);
        return result[..ConvexPolygon.Clip(beyondEdge, new Plane(axis, -edge - NavGrid.CellSize), result).Length];
    }

    static (int First, int Last) CellsBetween(float from, float to, int firstCell) =>
        (Math.Max(NavGrid.CellAt(from) - firstCell, 0), Math.Min(NavGrid.CellAt(to) - firstCell, Side - 1));

    void Fill(int cell, Stratum stratum)
    {
        if (filling[cell] is { } earlier)
            stratum = stratum.JoinedWith(earlier);
        else
            filled.Add(cell);
        filling[cell] = stratum;
    }

    /// <summary>Strata too close for a walker to fit between become one, so each that is left has headroom.</summary>
    void Stack(int cell, Stratum stratum)
    {
        var stack = strata.AsSpan(cell * MostStoreys, MostStoreys);
        ref var count = ref counts[cell];
        for (var i = count - 1; i >= 0; i--)
        {
            if (stack[i].Bottom - stratum.Top >= NavGrid.Headroom || stratum.Bottom - stack[i].Top >= NavGrid.Headroom)
                continue;
            stratum = stratum.JoinedWith(stack[i]);
            stack[i] = stack[--count];
        }
        if (count < MostStoreys)
            stack[count++] = stratum;
    }

    void CollectFloors(Bounds area, List<Floor> floors)
    {
        floors.Clear();
        for (var z = Border; z < Side - Border; z++)
        for (var x = Border; x < Side - Border; x++)
        {
            var cell = z * Side + x;
            foreach (var stratum in StrataOf(cell))
            {
                var spot = new Vector3(NavGrid.MiddleOf(firstX + x), stratum.Footing, NavGrid.MiddleOf(firstZ + z));
                if (stratum.IsWalkable && area.Contains(spot) && HasElbowRoom(cell, spot.Y))
                    floors.Add(new Floor((byte)(x - Border), (byte)(z - Border), spot.Y));
            }
        }
    }

    bool HasElbowRoom(int cell, float height) =>
        CanStep(cell - 1, height)
        && CanStep(cell + 1, height)
        && CanStep(cell - Side, height)
        && CanStep(cell + Side, height)
        && !IsAtCorner(cell, Side + 1, height)
        && !IsAtCorner(cell, Side - 1, height)
        && !IsAtCorner(cell, -Side + 1, height)
        && !IsAtCorner(cell, -Side - 1, height);

    /// <summary>A blocked diagonal counts only where there is room to keep off it, or a slanting doorway would close.</summary>
    bool IsAtCorner(int cell, int diagonal, float height) =>
        !IsOpen(cell + diagonal, height) && CanStep(cell - 2 * diagonal, height);

    /// <summary>Allows for two steps, as a diagonal on a winding stair takes.</summary>
    bool IsOpen(int cell, float height) =>
        CanStep(cell, height)
        || CanStep(cell, height + NavGrid.StepHeight)
        || CanStep(cell, height - NavGrid.StepHeight);

    bool CanStep(int cell, float fromHeight)
    {
        foreach (var stratum in StrataOf(cell))
            if (stratum.IsWalkable && NavGrid.WithinStep(stratum.Footing, fromHeight))
                return true;
        return false;
    }

    ReadOnlySpan<Stratum> StrataOf(int cell) => strata.AsSpan(cell * MostStoreys, counts[cell]);

    /// <param name="Footing">The height of its highest level face.</param>
    readonly record struct Stratum(float Bottom, float Top, float Footing)
    {
        public bool IsWalkable => Top - Footing <= NavGrid.StepHeight;

        public Stratum JoinedWith(Stratum other) =>
            new(
                float.MinNative(Bottom, other.Bottom),
                float.MaxNative(Top, other.Top),
                float.MaxNative(Footing, other.Footing)
            );
    }
}
