namespace Forecourt.Engine.Tests;

public sealed class BevelSharpenerTests
{
    const uint White = 0xFFF6EFDD;
    const uint Grey = 0xFFD8D2C2;

    [Fact]
    public void A_rounded_pillar_loses_its_strips_and_each_face_keeps_its_own_look()
    {
        var pillar = Pillar(0.04f);

        var sharp = BevelSharpener.Sharpen(pillar, 0.05f);

        // Only the six faces are left, each its own two triangles, standing where the faces' planes meet.
        Assert.Equal(12, sharp.TriangleCount);
        Assert.Equal(pillar.Vertices.Length, sharp.Vertices.Length);
        foreach (var (i, a, b, c) in MeshTriangles.Of(sharp))
        {
            // No face takes a neighbour's normal or colour, as the pillars did when their strips were folded away.
            Assert.True(a.Normal == b.Normal && b.Normal == c.Normal, $"triangle {i} blends two normals");
            Assert.True(a.Color == b.Color && b.Color == c.Color, $"triangle {i} blends two colours");
            var facing = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            Assert.True(Vector3.Dot(facing, a.Normal) > 0.999f, $"triangle {i} faces away from its normal");
        }
        var corners = sharp.Indices.Select(index => sharp.Vertices[index].Position).ToHashSet();
        Assert.Equal(8, corners.Count);
        foreach (var corner in corners)
            Assert.True(
                Vector3.Abs(corner - new Vector3(0, 2.5f, 0)).DistanceTo(new Vector3(0.22f, 2.5f, 0.22f)) < 1e-5f,
                $"a corner stands at {corner}"
            );
    }

    [Theory]
    // Sharpened, a corner stands 4.6 cm off the rounded corner of a 4 cm bevel: a tighter bound keeps the bevels.
    [InlineData(0.04f, 0.04f, 44)]
    [InlineData(0.04f, 0.05f, 12)]
    [InlineData(0.01f, 0.0125f, 12)]
    public void A_shape_is_sharpened_only_within_the_bound(float bevel, float bound, int triangles)
    {
        Assert.Equal(triangles, BevelSharpener.Sharpen(Pillar(bevel), bound).TriangleCount);
    }

    [Fact]
    public void What_isnt_a_rounded_shape_standing_by_itself_stays_as_it_is()
    {
        // A ball's faces all blend, a hard box has no strips, and a pillar whose foot shares its corners with the ground
        // would part from it.
        var ball = MeshCoarsenerTests.Ball(24, 12);
        var pillar = Pillar(0.04f);
        var ground = new Mesh(
            [
                .. pillar
                    .Vertices.Where(vertex => vertex.Position.Y == 0)
                    .Select(vertex => vertex with { Normal = Vector3.Up }),
            ],
            [0, 1, 2]
        );
        var standing = Merged(pillar, ground);

        foreach (var mesh in new[] { ball, HardBox(), standing })
        {
            var sharp = BevelSharpener.Sharpen(mesh, 1);
            Assert.Equal(mesh.Indices, sharp.Indices);
            Assert.Equal(mesh.Vertices, sharp.Vertices);
        }
    }

    /// <summary>
    /// A pillar 44 cm square and 5 m tall, whose edges are rounded by strips between the faces: each face has vertices of
    /// its own, and the strips blend the normals and colours of the faces they join. Its foot is grey.
    /// </summary>
    internal static Mesh Pillar(float bevel)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var half = new Vector3(0.22f, 2.5f, 0.22f);
        var middle = new Vector3(0, 2.5f, 0);
        var at = new Dictionary<(int, int, int, int), int>();
        // The vertex of a face's corner: it lies inset by the bevel along the face's other two axes.
        int Corner(int axis, int side, int sx, int sy, int sz)
        {
            var key = (axis, side, axis == 0 ? 0 : sx, axis == 1 ? 0 : sy) switch
            {
                _ => (axis * 2 + (side + 1) / 2, sx, sy, sz),
            };
            if (at.TryGetValue(key, out var index))
                return index;
            ReadOnlySpan<int> signs = [sx, sy, sz];
            var place = new Vector3(
                axis == 0 ? side * half.X : signs[0] * (half.X - bevel),
                axis == 1 ? side * half.Y : signs[1] * (half.Y - bevel),
                axis == 2 ? side * half.Z : signs[2] * (half.Z - bevel)
            );
            var normal = axis switch
            {
                0 => Vector3.UnitX * side,
                1 => Vector3.UnitY * side,
                _ => Vector3.UnitZ * side,
            };
            at[key] = index = vertices.Count;
            vertices.Add(new Vertex(middle + place, normal, axis == 1 && side < 0 ? Grey : White));
            return index;
        }
        // Each triangle is wound to face out, whatever order its corners are given in.
        void Triangle(int a, int b, int c)
        {
            var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var outward = (pa + pb + pc) / 3 - middle;
            if (Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), outward) < 0)
                (b, c) = (c, b);
            indices.AddRange([a, b, c]);
        }
        int[] signs = [-1, 1];
        // The faces.
        for (var axis = 0; axis < 3; axis++)
            foreach (var side in signs)
            {
                int C(int u, int v) =>
                    axis switch
                    {
                        0 => Corner(0, side, side, u, v),
                        1 => Corner(1, side, u, side, v),
                        _ => Corner(2, side, u, v, side),
                    };
                Triangle(C(-1, -1), C(1, -1), C(1, 1));
                Triangle(C(-1, -1), C(1, 1), C(-1, 1));
            }
        // The strips along the twelve edges, each between two faces.
        for (var a = 0; a < 3; a++)
        for (var b = a + 1; b < 3; b++)
        {
            var along = 3 - a - b;
            foreach (var sa in signs)
            foreach (var sb in signs)
            {
                int Of(int axis, int side, int end)
                {
                    Span<int> s = [0, 0, 0];
                    s[a] = sa;
                    s[b] = sb;
                    s[along] = end;
                    return Corner(axis, side, s[0], s[1], s[2]);
                }
                Triangle(Of(a, sa, -1), Of(a, sa, 1), Of(b, sb, 1));
                Triangle(Of(a, sa, -1), Of(b, sb, 1), Of(b, sb, -1));
            }
        }
        // The eight corners, each between three faces.
        foreach (var sx in signs)
        foreach (var sy in signs)
        foreach (var sz in signs)
            Triangle(Corner(0, sx, sx, sy, sz), Corner(1, sy, sx, sy, sz), Corner(2, sz, sx, sy, sz));
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>A box whose faces meet at hard edges, with vertices of their own.</summary>
    static Mesh HardBox()
    {
        var pillar = Pillar(0);
        return new Mesh(pillar.Vertices, pillar.Indices[..36]);
    }

    static Mesh Merged(Mesh one, Mesh other) =>
        new(
            [.. one.Vertices, .. other.Vertices],
            [.. one.Indices, .. other.Indices.Select(i => i + one.Vertices.Length)]
        );
}
