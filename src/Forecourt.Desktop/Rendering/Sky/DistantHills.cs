namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The country beyond the end of the view: fields, woods and faceted hills, as a picture all round the horizon that the
/// sky's shader lights. Red and green are the slope, blue the haze, and alpha runs from stubble through grass to woods.
/// </summary>
static class DistantHills
{
    const int Width = 4096;
    const int Height = 192;

    // The picture's lowest and highest line of sight, as rise over run. The shader has the same two.
    const float Lowest = -0.03f;
    const float Highest = 0.21f;

    const float EyeHeight = 2;
    const float Nearest = 150;
    const float Furthest = 4200;
    const float StepGrowth = 1.005f;
    const float FacetSize = 130;
    const float TreeSpacing = 11;
    const float Grass = 0.5f;

    public static Texture Picture => new(Width, Height, Paint);

    static uint[] Paint()
    {
        var pixels = new uint[Width * Height];
        Parallel.For(0, Width, column => PaintColumn(pixels, column));
        return pixels;
    }

    /// <summary>Walks outward, and paints each stretch of ground that shows above all the nearer ones.</summary>
    static void PaintColumn(uint[] pixels, int column)
    {
        var (sine, cosine) = MathF.SinCos(((column + 0.5f) / Width - 0.5f) * MathF.Tau);
        var (painted, last) = (0f, Vector4.Zero);
        var rows = new Vector4[Height];
        for (var distance = Nearest; distance < Furthest; distance *= StepGrowth)
        {
            var (height, slope, cover) = GroundAt(new Vector2(sine, cosine) * distance);
            var top = Math.Clamp(((height - EyeHeight) / distance - Lowest) / (Highest - Lowest) * Height, 0, Height);
            if (top <= painted)
                continue;
            var haze = 0.13f + 0.56f * (1 - MathF.Exp((Nearest - distance) / 1500));
            last = new Vector4(0.5f - slope.X / 2, 0.5f - slope.Y / 2, haze, cover);
            Fill(rows, painted, top, last);
            painted = top;
        }
        Fill(rows, painted, Height, last with { Z = 1 });
        for (var row = 0; row < Height; row++)
            pixels[row * Width + column] = new Color(rows[row].X, rows[row].Y, rows[row].Z, rows[row].W).Pack();
    }

    /// <summary>Each row gets the share that falls within it, which smooths the ridges.</summary>
    static void Fill(Vector4[] rows, float from, float to, Vector4 value)
    {
        for (var row = (int)from; row < to; row++)
            rows[row] += value * (MathF.Min(to, row + 1) - MathF.Max(from, row));
    }

    static (float Height, Vector2 Slope, float Cover) GroundAt(Vector2 point)
    {
        var (height, slope) = FacetAt(point);
        var distance = point.Length();
        var (crown, lean) = distance is > 230 and < 1500 ? CrownAt(point) : default;
        if (crown > 0)
            return (height + crown, lean, 1);
        var field = Noise.Cell((int)MathF.Floor((point.X + point.Y / 3) / 150), (int)MathF.Floor(point.Y / 110), 5);
        var farmed = Scalar.Fraction(Nearest, 300, distance) * Scalar.Fraction(1900, 1200, distance);
        return (height, slope * 1.6f, float.Lerp(distance < 1200 ? Grass : 0.75f, field * 0.7f, farmed));
    }

    /// <summary>The ground is flat triangles between the corners of a grid.</summary>
    static (float Height, Vector2 Slope) FacetAt(Vector2 point)
    {
        var cell = Vector2.Round(point / FacetSize, MidpointRounding.ToNegativeInfinity);
        var within = point / FacetSize - cell;
        var (first, last) = (CornerHeight(cell), CornerHeight(cell + Vector2.One));
        var isLower = within.X > within.Y;
        var side = CornerHeight(cell + (isLower ? Vector2.UnitX : Vector2.UnitY));
        var rise = isLower ? new Vector2(side - first, last - side) : new Vector2(last - side, side - first);
        return (first + Vector2.Dot(rise, within), rise / FacetSize);
    }

    static float CornerHeight(Vector2 corner)
    {
        var distance = corner.Length() * FacetSize;
        var rolling = Blotch(corner * FacetSize, 480, seed: 1) * 85 * Scalar.Fraction(250, 1100, distance);
        var peaks =
            MathF.Pow(Blotch(corner * FacetSize, 1000, seed: 2), 1.6f)
            + Noise.Cell((int)corner.X, (int)corner.Y) * 0.09f;
        return rolling + peaks * 430 * Scalar.Smooth(Scalar.Fraction(1500, 3600, distance));
    }

    static (float Height, Vector2 Slope) CrownAt(Vector2 point)
    {
        var cell = Vector2.Round(point / TreeSpacing);
        var luck = Noise.Cell((int)cell.X, (int)cell.Y, 7);
        if (Blotch(cell * TreeSpacing, 120, seed: 4) + luck * 0.12f < 0.72f)
            return default;
        var offset = (point / TreeSpacing - cell) * 2;
        return (MathF.Sqrt(MathF.Max(0, 1 - offset.LengthSquared())) * (5 + 5 * luck), -offset * 0.7f);
    }

    static float Blotch(Vector2 point, float size, int seed)
    {
        const int Cells = 64;
        return Noise.Soft(point.X / size / Cells, point.Y / size / Cells, Cells, Cells, seed);
    }
}
