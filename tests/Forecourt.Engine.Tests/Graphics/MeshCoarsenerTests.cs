namespace Forecourt.Engine.Tests;

public sealed class MeshCoarsenerTests
{
    [Fact]
    public void ASliverOnAPanelGoes()
    {
        var panel = MeshOf([new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, 1.01f, 0)], [0, 1, 2, 2, 1, 3]);

        var coarse = MeshCoarsener.Coarsen(panel, shortestEdge: 0.05f);

        Assert.Equal([0, 1, 2], coarse.Indices);
        Assert.Equal(0, coarse.Bounds.Size.DistanceTo(panel.Bounds.Size), 0.01);
    }

    [Fact]
    public void ARodThatIsAllSliversStays()
    {
        var stretch = new Vector3(0.02f, 0.02f, 2);
        var rod = MeshOf(
            [.. UnitMeshes.Tube.Vertices.Select(vertex => vertex.Position * stretch)],
            UnitMeshes.Tube.Indices
        );

        var coarse = MeshCoarsener.Coarsen(rod, shortestEdge: 0.1f);

        Assert.True(coarse.TriangleCount >= 6 && coarse.Bounds.Size.X > 0.015f);
    }

    [Theory]
    // A small, finely rounded knob loses too much of itself to the first pass of a coarse copy, so that copy once kept
    // every triangle while the finer copies had shed most of theirs.
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_coarser_edge_copy_never_goes_back_to_the_full_detail(float across)
    {
        var ball = Ball(96, 48);
        var knob = new Mesh(
            [.. ball.Vertices.Select(vertex => vertex with { Position = vertex.Position * across })],
            ball.Indices
        );

        var first = CoarseCopies.Make(knob, 1).TriangleCount;
        Assert.InRange(first, 1, knob.TriangleCount - 1);
        for (var copy = 2; copy < 7; copy++)
        {
            var made = CoarseCopies.Make(knob, copy);
            Assert.InRange(made.TriangleCount, 1, first * 1.1f);
            // A copy for edges as long as the knob is drawn only where the knob is too small to be drawn at all, so
            // only the finer ones must keep its size.
            var edge = MathF.ScaleB(0.0125f, copy - 1);
            if (edge < across)
                Assert.Equal(0, made.Bounds.Size.DistanceTo(knob.Bounds.Size), across * 0.25f);
        }
    }

    [Theory]
    // An edge copy and a grid copy of a solid keep only the vertices that their triangles use; a skinned mesh's copy
    // keeps every vertex in its place, as it shares the mesh's weights.
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(7, false)]
    [InlineData(4, true)]
    public void A_solid_copy_holds_only_the_vertices_it_draws(int copy, bool isSkinned)
    {
        var ball = Ball(96, 48);
        var made = CoarseCopies.Make(ball, copy, isSkinned);

        Assert.InRange(made.TriangleCount, 1, ball.TriangleCount - 1);
        var used = made.Indices.Distinct().Count();
        if (isSkinned)
            Assert.Equal(ball.Vertices.Length, made.Vertices.Length);
        else
            Assert.Equal((used, used), (made.Vertices.Length, made.Indices.Max() + 1));
    }

    [Fact]
    public void A_distant_copy_keeps_the_outline_within_a_cell_with_far_fewer_triangles()
    {
        var ball = Ball(24, 12);
        var distant = MeshCoarsener.Distant(ball, cellsAcross: 4);

        Assert.InRange(distant.TriangleCount, 4, ball.TriangleCount / 3);
        var cell = ball.Bounds.Size.X / 4;
        Assert.Equal(0, distant.Bounds.Size.DistanceTo(ball.Bounds.Size), cell);
        // Each point moves only within its cell, and keeps its colour and normal.
        Assert.All(
            ball.Vertices.Zip(distant.Vertices),
            pair =>
            {
                Assert.True(pair.First.Position.DistanceTo(pair.Second.Position) <= cell * MathF.Sqrt(3));
                Assert.Equal((pair.First.Color, pair.First.Normal), (pair.Second.Color, pair.Second.Normal));
            }
        );
    }

    /// <summary>A ball a metre across, in rings from pole to pole, each vertex coloured by its place.</summary>
    internal static Mesh Ball(int sides, int rings)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var ring = 0; ring <= rings; ring++)
        for (var side = 0; side <= sides; side++)
        {
            var (up, around) = (180f * ring / rings - 90, 360f * side / sides);
            var outward = new Vector3(
                Scalar.Cos(up) * Scalar.Cos(around),
                Scalar.Sin(up),
                Scalar.Cos(up) * Scalar.Sin(around)
            );
            vertices.Add(new Vertex(outward / 2, outward, (uint)vertices.Count));
            if (ring > 0 && side > 0)
            {
                var corner = vertices.Count - 1;
                indices.AddRange([
                    corner - sides - 2,
                    corner - 1,
                    corner,
                    corner - sides - 2,
                    corner,
                    corner - sides - 1,
                ]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    static Mesh MeshOf(Vector3[] corners, int[] indices) =>
        new([.. corners.Select(corner => new Vertex(corner, Vector3.Up, 0))], indices);
}
