namespace Forecourt.Desktop.Rendering;

/// <summary>The patterns that the sky and the weather are drawn from.</summary>
static class SkyPictures
{
    const int Size = 256;

    /// <summary>Tiles. Red is broad blotches, green round billows and blue fine grain.</summary>
    public static Texture Patterns =>
        Texture.Painted(
            Size,
            Size,
            uv => new Color(
                Noise.Cloudy(uv.X, uv.Y, 6, seed: 3),
                Billows(uv, 9) * 0.65f + Billows(uv, 22) * 0.35f,
                Noise.Cloudy(uv.X, uv.Y, 20, seed: 8)
            )
        );

    /// <summary>Domes round points scattered one to a cell.</summary>
    static float Billows(Vector2 uv, int cells)
    {
        var point = uv * cells;
        var nearest = 1f;
        for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        {
            var (column, row) = ((x + cells) % cells, (y + cells) % cells);
            var middle = new Vector2(x + Noise.Cell(column, row, 1), y + Noise.Cell(column, row, 2));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, middle));
        }
        return 1 - nearest;
    }
}
