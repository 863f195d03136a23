namespace Forecourt.Engine.Navigation;

/// <summary>The grid that all walkable ground is measured on, and the size of the walker that it is measured for.</summary>
static class NavGrid
{
    public const float CellSize = 0.2f;
    public const int TileCells = 32;
    public const float Headroom = 1.7f;
    public const float StepHeight = 0.35f;

    /// <summary>The upward part of the normal of the steepest walkable slope, about 45 degrees.</summary>
    public const float LeastUprightness = 0.7f;

    /// <summary>Keeps cell borders off round coordinates, where a wall would touch the cells on both sides.</summary>
    const float Origin = 0.037f;

    public static int CellAt(float coordinate) => (int)MathF.Floor((coordinate - Origin) / CellSize);

    public static int TileAt(float coordinate) => (int)MathF.Floor(CellAt(coordinate) / (float)TileCells);

    public static float EdgeOf(int cell) => cell * CellSize + Origin;

    public static float MiddleOf(int cell) => EdgeOf(cell) + CellSize / 2;

    public static bool WithinStep(float height, float other) => MathF.Abs(height - other) <= StepHeight;

    extension(Vector3 point)
    {
        /// <summary>The point as seen from above: X and Z.</summary>
        public Vector2 Plan => new(point.X, point.Z);
    }

    public static Vector3 AtHeight(this Vector2 plan, float height) => new(plan.X, height, plan.Y);
}
