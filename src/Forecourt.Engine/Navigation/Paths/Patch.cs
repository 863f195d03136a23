namespace Forecourt.Engine.Navigation;

/// <summary>A rectangle of walkable cells. Any straight line inside it can be walked.</summary>
sealed class Patch(NavTile tile, int firstX, int firstZ, int width, float[] heights)
{
    public int FirstX { get; } = firstX;
    public int FirstZ { get; } = firstZ;
    public int EndX { get; } = firstX + width;
    public int EndZ { get; } = firstZ + heights.Length / width;
    public Vector2 Min { get; } = new(NavGrid.EdgeOf(firstX), NavGrid.EdgeOf(firstZ));
    public Vector2 Max { get; } = new(NavGrid.EdgeOf(firstX + width), NavGrid.EdgeOf(firstZ + heights.Length / width));
    public float Area => heights.Length * NavGrid.CellSize * NavGrid.CellSize;
    public List<Portal> Portals { get; } = [];

    /// <summary>The same for all patches that can be walked between.</summary>
    public Island? Island { get; set; }

    /// <summary>Set when its tile has been cut anew; whoever stands on it must find their footing again.</summary>
    public bool IsStale { get; set; }

    /// <summary>The path finder's notes, kept here so that a search needs no table.</summary>
    public PathFinder.Visit Visit;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public float HeightOfCell(int x, int z) =>
        heights[(Math.Clamp(z, FirstZ, EndZ - 1) - FirstZ) * width + Math.Clamp(x, FirstX, EndX - 1) - FirstX];

    /// <summary>The height to within a step, which is cheaper than <see cref="GroundAt"/>.</summary>
    public float RoughHeightAt(Vector2 point) => HeightOfCell(NavGrid.CellAt(point.X), NavGrid.CellAt(point.Y));

    public Vector3 GroundAt(Vector2 point) => point.AtHeight(tile.GroundAt(point, RoughHeightAt(point)));

    /// <summary>Adds a portal for each stretch of shared edge that can be stepped across.</summary>
    public void OpenTowards(Patch other)
    {
        if (EndX == other.FirstX || FirstX == other.EndX)
            OpenAlong(
                other,
                EndX == other.FirstX ? Edge.East : Edge.West,
                Math.Max(FirstZ, other.FirstZ),
                Math.Min(EndZ, other.EndZ)
            );
        else if (EndZ == other.FirstZ || FirstZ == other.EndZ)
            OpenAlong(
                other,
                EndZ == other.FirstZ ? Edge.North : Edge.South,
                Math.Max(FirstX, other.FirstX),
                Math.Min(EndX, other.EndX)
            );
    }

    public Patch? Beyond(Edge edge, Vector2 point)
    {
        foreach (var portal in Portals)
            if (portal.Edge == edge && portal.Spans(point))
                return portal.To;
        return null;
    }

    void OpenAlong(Patch other, Edge edge, int from, int to)
    {
        var opening = from;
        for (var i = from; i <= to; i++)
        {
            var (x, z) = OnEdge(edge, i);
            if (i < to && NavGrid.WithinStep(HeightOfCell(x, z), other.HeightOfCell(x, z)))
                continue;
            if (i > opening)
                Portals.Add(new Portal(other, edge, CornerAt(OnEdge(edge, opening)), CornerAt((x, z))));
            opening = i + 1;
        }
    }

    (int X, int Z) OnEdge(Edge edge, int along) =>
        edge switch
        {
            Edge.West => (FirstX, along),
            Edge.East => (EndX, along),
            Edge.South => (along, FirstZ),
            _ => (along, EndZ),
        };

    static Vector2 CornerAt((int X, int Z) cell) => new(NavGrid.EdgeOf(cell.X), NavGrid.EdgeOf(cell.Z));
}
