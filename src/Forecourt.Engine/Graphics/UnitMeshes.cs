namespace Forecourt.Engine.Graphics;

/// <summary>The white shapes that effects stretch into place.</summary>
public static class UnitMeshes
{
    const uint White = uint.MaxValue;
    const int TubeSides = 8;
    const int ThinTubeSides = 4;

    /// <summary>A metre square that faces back along Z, and is lit as if it faced the sky.</summary>
    public static readonly Mesh Card = new(
        [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
        [0, 1, 2, 0, 2, 3]
    );

    /// <summary>An open tube a metre across, from the origin to a metre along Z.</summary>
    public static readonly Mesh Tube = BuildTube(TubeSides);

    /// <summary>
    /// The same tube with four sides, for one seen only a pixel or two across. Its corners stand a little further out,
    /// so that it covers as much of the picture as the round one does on average, whichever way it is turned.
    /// </summary>
    public static readonly Mesh ThinTube = BuildTube(ThinTubeSides);

    static Vertex Corner(float u, float v) => new(new Vector3(u - 0.5f, 0.5f - v, 0), Vector3.Up, White, new(u, v));

    /// <summary>The width of a tube, taken over every way it may be turned, goes with the length around it.</summary>
    static float Around(int sides) => sides * Scalar.Sin(180f / sides);

    static Mesh BuildTube(int sides)
    {
        var radius = 0.5f * Around(TubeSides) / Around(sides);
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var side = 0; side < sides; side++)
        {
            var angle = 360f * side / sides;
            var outward = new Vector3(Scalar.Cos(angle), Scalar.Sin(angle), 0);
            vertices.Add(new Vertex(outward * radius, outward, White));
            vertices.Add(new Vertex(outward * radius + Vector3.Forward, outward, White));
            var (here, next) = (side * 2, (side + 1) % sides * 2);
            indices.AddRange([here, next, here + 1, next, next + 1, here + 1]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
