namespace Forecourt.Content.Models;

/// <summary>Repeatable noise from 0 to 1 that tiles over the unit square.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every cell of a grid.</summary>
    public static float Cell(int x, int y, int seed = 0)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blotches, so many across and so many down.</summary>
    public static float Soft(float u, float v, int across, int down, int seed = 0)
    {
        var (x, y) = (Scalar.Wrap(u, 1) * across, Scalar.Wrap(v, 1) * down);
        var (left, top) = ((int)x, (int)y);
        float Row(int row) =>
            float.Lerp(
                Cell(left % across, row % down, seed),
                Cell((left + 1) % across, row % down, seed),
                Scalar.Smooth(x - left)
            );
        return float.Lerp(Row(top), Row(top + 1), Scalar.Smooth(y - top));
    }

    /// <summary>Blotches with finer ones on top.</summary>
    public static float Cloudy(float u, float v, int cells, int seed = 0) =>
        0.5f * Soft(u, v, cells, cells, seed)
        + 0.3f * Soft(u, v, cells * 2 + 1, cells * 2 + 1, seed + 1)
        + 0.2f * Soft(u, v, cells * 5, cells * 5, seed + 2);
}
