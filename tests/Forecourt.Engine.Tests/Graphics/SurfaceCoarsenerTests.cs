namespace Forecourt.Engine.Tests;

public sealed class SurfaceCoarsenerTests
{
    const uint Red = 0xFF0000FF;
    const uint Blue = 0xFFFF0000;

    public static TheoryData<string, float, int> Meshes =>
        new()
        {
            // A flat panel needs no more than its two triangles, however finely it was cut.
            { "grid", 0.001f, 2 },
            // A box needs only its corners: each fold of a corner would move a face off its plane.
            { "box", 0.05f, 12 },
            // A ball of 2,304 triangles keeps as many sides as the bound needs, and every one of them faces out.
            { "ball", 0.01f, 800 },
            { "ball", 0.05f, 200 },
            // Waves keep their crests within the bound of where they were.
            { "waves", 0.02f, 400 },
            // Two colours meet along a line that stays where it was.
            { "seam", 0.001f, 4 },
        };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void A_copy_stays_within_its_bound_of_the_surface_facing_the_same_way(string name, float bound, int most)
    {
        var mesh = MeshOf(name);

        var copy = SurfaceCoarsener.Coarsen(mesh, [bound])[0];

        Assert.InRange(copy.TriangleCount, 1, most);
        Assert.Equal(mesh.Vertices.Length, copy.Vertices.Length);
        foreach (var (i, a, b, c) in MeshTriangles.Of(copy))
        {
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Wound as before: the front faces the side that the vertices' normals point to.
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0, $"triangle {i} turned over");
            // Each point keeps its look, and one of a colour lies only among that colour's faces.
            Assert.True(a.Color == b.Color && b.Color == c.Color, $"triangle {i} spans two colours");
            foreach (var (u, v) in new[] { (1 / 3f, 1 / 3f), (0.5f, 0), (0, 0.5f), (0.5f, 0.5f), (0.8f, 0.1f), (0, 0) })
            {
                var point = a.Position + u * (b.Position - a.Position) + v * (c.Position - a.Position);
                Assert.True(
                    DistanceTo(mesh, point, a.Color) <= bound * 1.01f + 1e-5f,
                    $"a point of triangle {i} lies {DistanceTo(mesh, point, a.Color)} from the surface"
                );
            }
        }
    }

    [Fact]
    public void Copies_for_larger_bounds_come_out_of_one_pass_coarser_each_time()
    {
        var ball = MeshCoarsenerTests.Ball(48, 24);

        var copies = SurfaceCoarsener.Coarsen(ball, [0.002f, 0.01f, 0.05f]);

        Assert.True(copies[0].TriangleCount < ball.TriangleCount);
        Assert.True(copies[1].TriangleCount < copies[0].TriangleCount);
        Assert.True(copies[2].TriangleCount < copies[1].TriangleCount);
        // However coarse, a closed shape never folds flat into nothing.
        Assert.InRange(SurfaceCoarsener.Coarsen(ball, [10f])[0].TriangleCount, 4, 8);
    }

    [Fact]
    public void A_box_keeps_its_corners_where_they_were()
    {
        var box = MeshOf("box");

        var copy = SurfaceCoarsener.Coarsen(box, [0.2f])[0];

        // The points in the middle of its faces and edges go, and its eight corners stay.
        var corners = copy.Indices.Select(index => copy.Vertices[index].Position).ToHashSet();
        Assert.Equal(
            box.Vertices.Select(vertex => vertex.Position).Where(at => MathF.Abs(at.X * at.Y * at.Z) > 0).ToHashSet(),
            corners
        );
        Assert.Equal(12, copy.TriangleCount);
    }

    static Mesh MeshOf(string name) =>
        name switch
        {
            "grid" => Grid(10, (x, z) => 0, (x, z) => Red),
            "waves" => Grid(24, (x, z) => 0.1f * MathF.Sin(x * 6) * MathF.Cos(z * 4), (x, z) => Red),
            "seam" => Grid(12, (x, z) => 0, (x, z) => x < 0.5f ? Red : Blue),
            "box" => Box(),
            _ => Painted(MeshCoarsenerTests.Ball(48, 24)),
        };

    static Mesh Painted(Mesh mesh) =>
        new([.. mesh.Vertices.Select(vertex => vertex with { Color = Red })], mesh.Indices);

    /// <summary>A metre square of cells lying in x and z, each cell of its own colour with vertices of its own along colour changes.</summary>
    static Mesh Grid(int cells, Func<float, float, float> height, Func<float, float, uint> colour)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var at = new Dictionary<(int, int, uint), int>();
        int VertexAt(int x, int z, uint color)
        {
            if (!at.TryGetValue((x, z, color), out var index))
            {
                var (u, v) = ((float)x / cells, (float)z / cells);
                at[(x, z, color)] = index = vertices.Count;
                vertices.Add(new Vertex(new Vector3(u, height(u, v), v), Vector3.Up, color));
            }
            return index;
        }
        for (var x = 0; x < cells; x++)
        for (var z = 0; z < cells; z++)
        {
            var color = colour((x + 0.5f) / cells, (z + 0.5f) / cells);
            var (a, b, c, d) = (
                VertexAt(x, z, color),
                VertexAt(x + 1, z, color),
                VertexAt(x + 1, z + 1, color),
                VertexAt(x, z + 1, color)
            );
            indices.AddRange([a, c, b, a, d, c]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>A box 40 cm across, each face with vertices and a normal of its own, cut in four.</summary>
    static Mesh Box()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (normal, side, up) in BoxSides.All())
        {
            var first = vertices.Count;
            for (var i = 0; i <= 2; i++)
            for (var j = 0; j <= 2; j++)
                vertices.Add(new Vertex(0.2f * (normal + (i - 1) * side + (j - 1) * up), normal, Red));
            for (var i = 0; i < 2; i++)
            for (var j = 0; j < 2; j++)
            {
                var corner = first + i * 3 + j;
                indices.AddRange([corner, corner + 3, corner + 4, corner, corner + 4, corner + 1]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>How far a point lies from the nearest triangle of a colour.</summary>
    static float DistanceTo(Mesh mesh, Vector3 point, uint color)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            if (mesh.Vertices[mesh.Indices[i]].Color == color)
                nearest = MathF.Min(
                    nearest,
                    point.DistanceTo(
                        Closest(
                            point,
                            mesh.Vertices[mesh.Indices[i]].Position,
                            mesh.Vertices[mesh.Indices[i + 1]].Position,
                            mesh.Vertices[mesh.Indices[i + 2]].Position
                        )
                    )
                );
        return nearest;
    }

    /// <summary>The point of a triangle nearest to another.</summary>
    static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 1e-12f)
        {
            var onPlane = p - Vector3.Dot(p - a, normal) / normal.LengthSquared() * normal;
            if (Inside(onPlane, a, b, normal) && Inside(onPlane, b, c, normal) && Inside(onPlane, c, a, normal))
                return onPlane;
        }
        var best = OnSegment(p, a, b);
        foreach (var other in new[] { OnSegment(p, b, c), OnSegment(p, c, a) })
            if (p.DistanceTo(other) < p.DistanceTo(best))
                best = other;
        return best;
    }

    static bool Inside(Vector3 p, Vector3 from, Vector3 to, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, p - from), normal) >= 0;

    static Vector3 OnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var t = along.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(p - a, along) / along.LengthSquared(), 0, 1) : 0;
        return a + t * along;
    }
}
