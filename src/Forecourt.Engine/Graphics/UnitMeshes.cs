namespace Forecourt.Engine.Graphics;

/// <summary>The white shapes that effects stretch into place.</summary>
public static class UnitMeshes
{
    const uint White = uint.MaxValue;
    const int TubeSides = 8;

    /// <summary>A metre square that faces back along Z, and is lit as if it faced the sky.</summary>
    public static readonly Mesh Card = new(
        [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)],
        [0, 1, 2, 0, 2, 3]
    );

    /// <summary>An open tube a metre across, from the origin to a metre along Z.</summary>
    public static readonly Mesh Tube = BuildTube();

    static Vertex Corner(float u, float v) => new(new Vector3(u - 0.5f, 0.5f - v, 0), Vector3.Up, White, new(u, v));

    static Mesh BuildTube()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var side = 0; side < TubeSides; side++)
        {
            var angle = 360f * side / TubeSides;
            var outward = new Vector3(Scalar.Cos(angle), Scalar.Sin(angle), 0);
            vertices.Add(new Vertex(outward / 2, outward, White));
            vertices.Add(new Vertex(outward / 2 + Vector3.Forward, outward, White));
            var (here, next) = (side * 2, (side + 1) % TubeSides * 2);
            indices.AddRange([here, next, here + 1, next, next + 1, here + 1]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
