namespace Forecourt.Desktop.Rendering;

/// <summary>The patterns that the sky and the weather are drawn from.</summary>
static class SkyPictures
{
    const int Size = 384;

    /// <summary>Tiles. Red is broad blotches, green the depth of the clouds and blue fine grain.</summary>
    public static Texture Patterns =>
        Texture.Painted(
            Size,
            Size,
            uv => new Color(Noise.Cloudy(uv.X, uv.Y, 6, seed: 3), Clouds(uv), Noise.Cloudy(uv.X, uv.Y, 20, seed: 8))
        );

    /// <summary>Heaps upon heaps, spread over the whole range so that eight bits are enough.</summary>
    static float Clouds(Vector2 uv)
    {
        var heaps = Billows(uv, 8) * 0.38f + Billows(uv, 25) * 0.12f + Billows(uv, 58) * 0.07f;
        return Scalar.Fraction(0.45f, 0.92f, heaps + Noise.Soft(uv.X, uv.Y, 7, 7, seed: 5) * 0.43f);
    }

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
