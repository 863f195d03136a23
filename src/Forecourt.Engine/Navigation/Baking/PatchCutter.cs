/*
 * Rebuilds a tile's patches by greedy covering. The open floors are chained per cell, then cells
 * are scanned row by row, and each floor still chained seeds a rectangle that grows along X, then
 * Z. Floors are unlinked as a rectangle takes them, so no two patches share one.
 */
namespace Forecourt.Engine.Navigation;

/// <summary>Covers the floors of a tile that no obstacle stands on with few, large rectangles.</summary>
sealed class PatchCutter
{
    const int Side = NavGrid.TileCells;
    const int None = -1;

    /// <summary>For each cell, the first of its floors that is still uncovered; <see cref="next"/> chains the rest.</summary>
    readonly int[] first = new int[Side * Side];
    readonly List<int> next = [];
    readonly List<float> heights = [];
    readonly List<Carving> nearby = [];
    List<Floor> floors = [];

    public void Cut(NavTile tile, IReadOnlyList<NavObstacle> obstacles)
    {
        // An agent whose foothold is on an old patch sees this mark and finds its footing again.
        foreach (var patch in tile.Patches)
            patch.IsStale = true;
        tile.Patches.Clear();
        nearby.Clear();
        for (var i = 0; i < obstacles.Count; i++)
            if (obstacles[i].Carving is { } carving && carving.Bounds.Intersects(tile.Bounds))
                nearby.Add(carving);

        ChainOpenFloors(tile);
        // Grow unlinks at least the floor it starts from, so the inner loop ends.
        for (var cell = 0; cell < first.Length; cell++)
            while (first[cell] != None)
                tile.Patches.Add(Grow(tile, cell));
    }

    void ChainOpenFloors(NavTile tile)
    {
        floors = tile.Floors;
        Array.Fill(first, None);
        next.Clear();
        for (var i = 0; i < floors.Count; i++)
        {
            var (x, z, height) = floors[i];
            // Added for carved floors too, because next shares its indexes with floors.
            next.Add(first[z * Side + x]);
            if (!IsCarved(new Vector3(NavGrid.MiddleOf(tile.FirstX + x), height, NavGrid.MiddleOf(tile.FirstZ + z))))
                first[z * Side + x] = i;
        }
    }

    bool IsCarved(Vector3 spot)
    {
        foreach (var carving in nearby)
            if (carving.Covers(spot))
                return true;
        return false;
    }

    Patch Grow(NavTile tile, int corner)
    {
        var (x, z) = (corner % Side, corner / Side);
        heights.Clear();
        heights.Add(floors[first[corner]].Height);
        while (x + heights.Count < Side && OpenFloorNear(corner + heights.Count, heights[^1]) is { } height)
            heights.Add(height);

        var (width, depth) = (heights.Count, 1);
        while (z + depth < Side && TryAddRow(corner + depth * Side, width))
            depth++;

        // Heights lie row by row: at width 3, i = 4 is row 1, column 1, so corner + 33.
        for (var i = 0; i < heights.Count; i++)
            Cover(corner + i / width * Side + i % width, heights[i]);
        return new Patch(tile, tile.FirstX + x, tile.FirstZ + z, width, [.. heights]);
    }

    bool TryAddRow(int start, int width)
    {
        for (var i = 0; i < width; i++)
        {
            // As heights grows with i, heights[^width] stays in the same column one row back: at
            // width 3, i = 1 in the second row reads heights[1].
            if (
                OpenFloorNear(start + i, heights[^width]) is { } height
                && (i == 0 || NavGrid.WithinStep(height, heights[^1]))
            )
            {
                heights.Add(height);
                continue;
            }
            // Drops the partial row, so that heights holds whole rows only.
            heights.RemoveRange(heights.Count - i, i);
            return false;
        }
        return true;
    }

    float? OpenFloorNear(int cell, float height)
    {
        for (var i = first[cell]; i != None; i = next[i])
            if (NavGrid.WithinStep(floors[i].Height, height))
                return floors[i].Height;
        return null;
    }

    void Cover(int cell, float height)
    {
        var (before, at) = (None, first[cell]);
        // Exact comparison works because the height was copied from a floor still in this chain;
        // without a match the walk would reach index -1.
        while (floors[at].Height != height)
            (before, at) = (at, next[at]);
        if (before == None)
            first[cell] = next[at];
        else
            next[before] = next[at];
    }
}
