namespace Forecourt.Engine.Navigation;

/// <summary>A square of an area, the unit that is baked and carved again when something in it changes.</summary>
sealed class NavTile(int column, int row)
{
    public int Column => column;
    public int Row => row;
    public int FirstX => column * NavGrid.TileCells;
    public int FirstZ => row * NavGrid.TileCells;

    /// <summary>Where a walker fits before obstacles are carved out, row by row.</summary>
    public List<Floor> Floors { get; } = [];

    public List<Tread> Treads { get; } = [];
    public List<Patch> Patches { get; } = [];

    public Bounds Bounds =>
        new(
            new Vector3(NavGrid.EdgeOf(FirstX), float.MinValue, NavGrid.EdgeOf(FirstZ)),
            new Vector3(
                NavGrid.EdgeOf(FirstX + NavGrid.TileCells),
                float.MaxValue,
                NavGrid.EdgeOf(FirstZ + NavGrid.TileCells)
            )
        );

    /// <summary>The true height of the ground at a point whose cell has its highest footing at the given height.</summary>
    public float GroundAt(Vector2 point, float cellHeight)
    {
        const float Slack = 0.01f;
        var highest = float.MinValue;
        foreach (var tread in Treads)
            if (tread.HeightAt(point) is { } height && height <= cellHeight + Slack && height > highest)
                highest = height;
        return NavGrid.WithinStep(highest, cellHeight) ? highest : cellHeight;
    }
}
