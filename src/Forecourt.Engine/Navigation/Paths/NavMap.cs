/*
 * Keeps the grid of tiles under one area and answers where the nearest ground is, whether two
 * places connect and which path joins them. MarkChanged only notes tiles; Settle then cuts them
 * into patches, links these by portals and floods the portals to find islands. The questions read
 * what the last Settle left, so it must run after marking and before asking. FindPath picks an end
 * on the start's island and leaves the route to the finder.
 */
namespace Forecourt.Engine.Navigation;

/// <summary>The walkable ground of one area: its tiles, how their patches join, and the questions asked of them.</summary>
sealed class NavMap
{
    readonly int firstColumn;
    readonly int firstRow;
    readonly int columns;
    readonly int rows;
    readonly PatchCutter cutter = new();
    readonly PathFinder finder = new();
    readonly List<NavTile> uncut = [];
    readonly HashSet<NavTile> unlinked = [];
    readonly Stack<Patch> flood = new();

    public NavMap(Bounds area)
    {
        (firstColumn, firstRow) = (NavGrid.TileAt(area.Min.X), NavGrid.TileAt(area.Min.Z));
        (columns, rows) = (NavGrid.TileAt(area.Max.X) - firstColumn + 1, NavGrid.TileAt(area.Max.Z) - firstRow + 1);
        // Stored row by row: with 6 columns, index 7 is one column and one row on from the first
        // tile.
        Tiles = new NavTile[columns * rows];
        for (var i = 0; i < Tiles.Length; i++)
            Tiles[i] = new NavTile(firstColumn + i % columns, firstRow + i / columns);
    }

    public NavTile[] Tiles { get; }

    /// <summary>Goes up whenever the ground changes, so that walkers know to think again.</summary>
    public int Version { get; private set; }

    /// <summary>Adds the tiles under some bounds to a list that doesn't have them yet.</summary>
    public void CollectTiles(Bounds bounds, List<NavTile> tiles)
    {
        // The range is clipped to the map; bounds wholly outside turn it inside out, so the loops
        // add nothing.
        var (west, east, south, north) = TilesUnder(bounds);
        for (var row = south; row <= north; row++)
        for (var column = west; column <= east; column++)
            if (!tiles.Contains(Tiles[row * columns + column]))
                tiles.Add(Tiles[row * columns + column]);
    }

    public void MarkChanged(Bounds bounds) => CollectTiles(bounds, uncut);

    public void MarkChanged(NavTile tile)
    {
        if (!uncut.Contains(tile))
            uncut.Add(tile);
    }

    /// <summary>Brings the patches up to date with the tiles' floors and the obstacles.</summary>
    public void Settle()
    {
        if (uncut.Count == 0)
            return;
        // All changed tiles are cut before any is linked, since linking reads the neighbours'
        // patches too.
        foreach (var tile in uncut)
        {
            cutter.Cut(tile, NavObstacle.Running);
            // Neighbours hold portals into the patches that this tile had before, so theirs must
            // be made anew as well.
            foreach (var neighbour in Around(tile))
                unlinked.Add(neighbour);
        }
        foreach (var tile in unlinked)
            Link(tile);
        uncut.Clear();
        unlinked.Clear();
        // This covers the whole map, as one changed tile can join or part ground far beyond it.
        FindIslands();
        Version++;
    }

    /// <summary>The nearest ground within a distance, which is then lowered to that of the find.</summary>
    public Foothold? Nearest(Vector3 point, ref float within, Island? on = null)
    {
        const float Farthest = 10_000;
        Foothold? best = null;
        // An infinite distance is capped only for choosing tiles; the comparisons below still use
        // it in full.
        var (west, east, south, north) = TilesUnder(new Bounds(point, point).Grown(MathF.Min(within, Farthest)));
        for (var row = south; row <= north; row++)
        for (var column = west; column <= east; column++)
        {
            var tile = Tiles[row * columns + column];
            if (tile.Bounds.ClosestPoint(point).DistanceTo(point) <= within)
                best = NearestIn(tile, point, ref within, on) ?? best;
        }
        return best;
    }

    public bool Connects(Foothold start, Vector3 goal)
    {
        var within = Walkable.Reach;
        // With no ground near the goal, null is compared with the start's island, which gives
        // false. The start must lie in a present patch, as each settling hands out new islands.
        return Nearest(goal, ref within)?.Patch.Island == start.Patch.Island;
    }

    /// <summary>Lists the corners of the way to a goal, or to as near it as one can get. True if it gets there.</summary>
    public bool FindPath(Foothold start, Vector3 goal, List<Corner> corners)
    {
        var within = Walkable.Reach;
        var end = Nearest(goal, ref within);
        var complete = end?.Patch.Island == start.Patch.Island;
        if (!complete)
        {
            // The goal may be off the ground or on another island, so the start's island alone is
            // searched, at any distance.
            within = float.PositiveInfinity;
            end = Nearest(goal, ref within, start.Patch.Island);
        }
        // If nothing was found, the start is its own goal and the path is a single corner there.
        finder.Find(start, end ?? start, corners);
        return complete;
    }

    static Foothold? NearestIn(NavTile tile, Vector3 point, ref float within, Island? on)
    {
        Foothold? best = null;
        foreach (var patch in tile.Patches)
        {
            var plan = patch.Clamp(point.Plan);
            // The distance in plan can't exceed the full one, so it rules patches out before their
            // height is read: 2 beside and 1.5 below passes here as 2 and is measured next as 2.5.
            // A named island is accepted whatever its size.
            if (
                Vector2.Distance(plan, point.Plan) > within
                || !(on is null ? patch.Island!.IsHabitable : patch.Island == on)
            )
                continue;
            var distance = plan.AtHeight(patch.RoughHeightAt(plan)).DistanceTo(point);
            if (distance <= within)
                (best, within) = (new Foothold(patch, plan), distance);
        }
        return best;
    }

    (int West, int East, int South, int North) TilesUnder(Bounds bounds) =>
        (
            Math.Max(NavGrid.TileAt(bounds.Min.X) - firstColumn, 0),
            Math.Min(NavGrid.TileAt(bounds.Max.X) - firstColumn, columns - 1),
            Math.Max(NavGrid.TileAt(bounds.Min.Z) - firstRow, 0),
            Math.Min(NavGrid.TileAt(bounds.Max.Z) - firstRow, rows - 1)
        );

    /// <summary>The tile itself and those that share a side with it.</summary>
    IEnumerable<NavTile> Around(NavTile tile)
    {
        var (column, row) = (tile.Column - firstColumn, tile.Row - firstRow);
        var index = row * columns + column;
        yield return tile;
        // Without this check, the first tile of a row would get the last tile of the row before as
        // its neighbour.
        if (column > 0)
            yield return Tiles[index - 1];
        if (column < columns - 1)
            yield return Tiles[index + 1];
        if (row > 0)
            yield return Tiles[index - columns];
        if (row < rows - 1)
            yield return Tiles[index + columns];
    }

    void Link(NavTile tile)
    {
        foreach (var patch in tile.Patches)
            patch.Portals.Clear();
        foreach (var neighbour in Around(tile))
        foreach (var patch in tile.Patches)
        foreach (var other in neighbour.Patches)
            patch.OpenTowards(other);
    }

    void FindIslands()
    {
        foreach (var tile in Tiles)
        foreach (var patch in tile.Patches)
            patch.Island = null;
        foreach (var tile in Tiles)
        foreach (var patch in tile.Patches)
            if (patch.Island is null)
                Flood(patch, new Island());
    }

    void Flood(Patch seed, Island island)
    {
        seed.Island = island;
        flood.Push(seed);
        while (flood.TryPop(out var patch))
        {
            island.Area += patch.Area;
            foreach (var portal in patch.Portals)
            {
                if (portal.To.Island is not null)
                    continue;
                // Marked when pushed and not when popped, so that a patch with several portals is
                // pushed, and its area counted, only once.
                portal.To.Island = island;
                flood.Push(portal.To);
            }
        }
    }
}
