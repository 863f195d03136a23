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

    [Fact]
    public void Folding_a_rounded_edge_never_spreads_its_normals_over_the_faces_it_joins()
    {
        // A door's leaf: 90 cm by 2 m by 4.5 cm, its edges rounded by 6 mm.
        var leaf = BevelledBox(new Vector3(0.45f, 1, 0.0225f), 0.006f);
        var strips = WronglyShadedArea(leaf);

        var copies = SurfaceCoarsener.Coarsen(leaf, [0.00625f, 0.0125f, 0.025f, 0.05f]);

        Assert.True(copies[0].TriangleCount < leaf.TriangleCount);
        // Only the strips of the rounded edges shade other than they face, and folding them only takes them away.
        Assert.True(strips > 0);
        foreach (var copy in copies)
            Assert.InRange(WronglyShadedArea(copy), 0, strips);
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

    /// <summary>
    /// A box with three vertices at each corner, one on each face, the faces joined by strips along its edges and
    /// triangles at its corners, which blend the faces' normals, as a modelled box with rounded edges is made.
    /// </summary>
    static Mesh BevelledBox(Vector3 half, float edge)
    {
        var vertices = new List<Vertex>();
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = sign[axis];
                vertices.Add(new Vertex(sign * (half - new Vector3(edge)) + normal * edge, normal, Red));
            }
        }
        var indices = new List<int>();
        // Wound to face the way that the vertices' normals point.
        void Triangle(int a, int b, int c)
        {
            var (x, y, z) = (vertices[a], vertices[b], vertices[c]);
            var facing = Vector3.Cross(y.Position - x.Position, z.Position - x.Position);
            indices.AddRange(Vector3.Dot(facing, x.Normal + y.Normal + z.Normal) > 0 ? [a, b, c] : [a, c, b]);
        }
        void Quad(int a, int b, int c, int d)
        {
            Triangle(a, b, c);
            Triangle(a, c, d);
        }
        static int On(int corner, int axis) => corner * 3 + axis;
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in new[] { 0, along })
                Quad(On(side, axis), On(side + u, axis), On(side + u + v, axis), On(side + v, axis));
            foreach (var end in new[] { 0, u, v, u + v })
                Quad(On(end, second), On(end + along, second), On(end + along, third), On(end, third));
        }
        for (var corner = 0; corner < 8; corner++)
            Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The area of the triangles that some vertex of shades as though it faced more than 25° away.</summary>
    static float WronglyShadedArea(Mesh mesh)
    {
        var area = 0f;
        foreach (var (_, a, b, c) in MeshTriangles.Of(mesh))
        {
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (facing.LengthSquared() == 0)
                continue;
            var normal = Vector3.Normalize(facing);
            if (new[] { a, b, c }.Any(vertex => Vector3.Dot(vertex.Normal, normal) < 0.9f))
                area += facing.Length() / 2;
        }
        return area;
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
