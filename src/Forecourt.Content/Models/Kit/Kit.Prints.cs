namespace Forecourt.Content.Models;

public sealed partial class Kit
{
    /// <summary>How far a print stands off the face it is given on.</summary>
    const float PrintLift = 0.002f;

    /// <summary>Lays a print on a face. Lying flat, it reads from the model's front.</summary>
    /// <param name="lit">Whether it gives off light, as a display or a lit sign does.</param>
    public void Print(Vector3 center, Vector2 size, Print print, Toward face = Toward.Front, bool lit = false) =>
        Stamp(center, size, print, face, new Finish(Color.White, print.MaterialFor(lit)));

    /// <summary>One line of lettering of the given height, squeezed if it would be wider than <paramref name="maxWidth"/>.</summary>
    public void Text(
        Vector3 center,
        string text,
        float height,
        Finish paint,
        Toward face = Toward.Front,
        bool lit = false,
        float maxWidth = float.MaxValue
    )
    {
        var print = Models.Print.Lettering(text, height);
        var size = new Vector2(MathF.Min(height * print.Width / print.Height, maxWidth), height);
        Stamp(center, size, print, face, new Finish(paint.Color, print.MaterialFor(lit)));
    }

    /// <summary>Wraps a print round an upright cylinder, with its middle at the front: the label of a can or a bottle.</summary>
    public void Wrap(Vector3 center, float radius, float height, Print print, float degrees = 360)
    {
        var steps = Math.Max(2, (int)(SidesFor(radius, 0) * degrees / 360));
        for (var i = 0; i <= steps; i++)
        {
            var across = (float)i / steps;
            var angle = (0.5f - across) * degrees;
            var outward = new Vector3(Scalar.Sin(angle), 0, Scalar.Cos(angle));
            var (middle, rise) = (center + outward * (radius + PrintLift / 2), Vector3.Up * height / 2);
            var top = Point(middle + rise, outward, PrintUv(print, across, 0));
            var bottom = Point(middle - rise, outward, PrintUv(print, across, 1));
            if (i > 0)
                Quad(top - 2, bottom - 2, bottom, top);
        }
        Commit(new Finish(Color.White, print.MaterialFor(lit: false)));
    }

    void Stamp(Vector3 center, Vector2 size, Print print, Toward face, Finish finish)
    {
        using var scope = At(center, face);
        // Someone who faces the front looks along -Z, so the picture's left is at +X.
        int Corner(float u, float v) =>
            Point(new((0.5f - u) * size.X, (0.5f - v) * size.Y, PrintLift), Vector3.Forward, PrintUv(print, u, v));
        Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        Commit(finish);
    }

    Vector2 PrintUv(Print print, float u, float v) => print.Uv(frame.GetDeterminant() < 0 ? 1 - u : u, v);
}
