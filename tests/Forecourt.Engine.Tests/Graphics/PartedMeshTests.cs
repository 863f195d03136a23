namespace Forecourt.Engine.Tests;

public sealed class PartedMeshTests
{
    /// <summary>A fine ball a metre across, with a bolt of one triangle, 2 cm wide, on its side.</summary>
    static readonly Mesh BoltedBall = WithBolt(MeshCoarsenerTests.Ball(96, 48));

    /// <summary>Indices of copies 0 to 6, shrunk at their edges, and then of the fine, middle and coarse grid copies.</summary>
    readonly struct Counts(int fineGrid, int coarseGrid, int middleGrid = int.MaxValue) : CoarseCopies.ICounts
    {
        public int IndicesOf(int copy) =>
            copy switch
            {
                < 7 => 1000 - 100 * copy,
                7 => fineGrid,
                8 => middleGrid,
                _ => coarseGrid,
            };
    }

    [Theory]
    // Near, every shape and edge of a solid is kept; a little further, its short edges go. Far off, a thing a few of the
    // smallest shapes across may be snapped to a fine grid, and one no wider than two of them to a coarse one, each
    // only where that draws fewer triangles than the copy before it.
    [InlineData(0.001f, 0.45f, 0, 0, 0)]
    [InlineData(0.05f, 0.45f, 0, 0, 1)]
    [InlineData(0.2f, 0.45f, 10, 10, 3)]
    [InlineData(0.3f, 0.45f, 500, 10, 7)]
    [InlineData(0.3f, 0.45f, 700, 10, 4)]
    [InlineData(1, 0.45f, 300, 100, 9)]
    [InlineData(1, 0.45f, 100, 300, 7)]
    // Where no grid draws fewer, the edges keep doubling, up to the copy for edges of 0.4 m, and no further.
    [InlineData(0.5f, 0.45f, 700, 700, 5)]
    [InlineData(1, 0.45f, 700, 700, 6)]
    [InlineData(4, 0.45f, 700, 700, 6)]
    // Between them, one no wider than four of them may take a grid of middling cells.
    [InlineData(0.5f, 0.45f, 600, 10, 8, 200)]
    [InlineData(0.3f, 0.45f, 500, 10, 7, 200)]
    [InlineData(1, 0.45f, 300, 100, 9, 200)]
    // Scenery keeps every point, however far.
    [InlineData(1, 0, 10, 10, 0)]
    public void A_copy_is_chosen_by_the_smallest_shape_worth_drawing(
        float smallest,
        float edgeShare,
        int fineGrid,
        int coarseGrid,
        int copy,
        int middleGrid = int.MaxValue
    )
    {
        Assert.Equal(
            copy,
            CoarseCopies.Choose(BoltedBall, smallest, edgeShare, (Counts?)new Counts(fineGrid, coarseGrid, middleGrid))
        );
    }

    [Theory]
    // Near and far, from a ball to a crate two metres across, with counts that favour each grid copy in turn.
    [InlineData(0.001f, 0.02f, 1)]
    [InlineData(0.01f, 0.3f, 1)]
    [InlineData(0.2f, 0.25f, 1)]
    [InlineData(0.2f, 3f, 1)]
    [InlineData(0.05f, 0.5f, 2)]
    [InlineData(1, 1.5f, 2)]
    public void A_range_of_sizes_names_every_copy_that_may_be_chosen_within_it(float least, float most, float across)
    {
        var size = BoltedBall.Bounds.Size.Length() * across;
        var chance = new Random(7);
        var counts = new[] { new Counts(500, 10), new Counts(10, 500), new Counts(700, 700), new Counts(500, 10, 200) };
        var mayChoose = CoarseCopies.MayChoose(size, coarsens: true, least, most, 0.45f);
        var chosen = 0;
        for (var i = 0; i < 2000; i++)
        {
            var smallest = i switch
            {
                0 => least,
                1 => most,
                _ => float.Lerp(least, most, chance.NextSingle()),
            };
            chosen |= 1 << CoarseCopies.Choose(size, true, smallest, 0.45f, (Counts?)counts[i % counts.Length]);
        }
        Assert.Equal(chosen, chosen & mayChoose);
        // A copy that can't be chosen anywhere in the range isn't named, so that it needn't be made to rule it out.
        Assert.NotEqual((1 << CoarseCopies.Count) - 1, mayChoose);
    }

    [Fact]
    public void A_skinned_mesh_only_shrinks_its_edges_and_a_mesh_of_a_few_triangles_is_never_copied()
    {
        var bolt = new Mesh(
            [new(default, Vector3.Up, 0), new(Vector3.UnitX, Vector3.Up, 0), new(Vector3.UnitY, Vector3.Up, 0)],
            [0, 1, 2]
        );

        // A solid seen as far off takes the copy for edges of 0.4 m; a body stops at a tenth of a metre.
        Assert.Equal(6, CoarseCopies.Choose(BoltedBall, 1, 0.45f, (Counts?)new Counts(int.MaxValue, int.MaxValue)));
        Assert.Equal(4, CoarseCopies.Choose(BoltedBall, 1, 0.45f, (Counts?)null));
        Assert.Equal(0, CoarseCopies.Choose(bolt, 10, 0.45f, (Counts?)new Counts(0, 0)));
    }

    [Fact]
    public void Each_part_takes_the_detail_of_its_own_distance()
    {
        var near = Matrix4x4.CreateTranslation(0, 0, 2);
        var far = Matrix4x4.CreateTranslation(0, 0, 40);
        var parted = PartedMesh.Merge(
            [new(BoltedBall, near, PartDetail.Copies), new(BoltedBall, far, PartDetail.Copies)],
            out var merged
        );

        // As the renderer measures it: the smallest shape worth drawing grows with the distance.
        (int First, int Count) RunOf(int part, float share = 0.03f) =>
            parted.RunFor(parted.Parts[part], share * parted.Parts[part].Bounds.Center.Z, 0.45f);
        var (nearRun, farRun) = (RunOf(0), RunOf(1));

        Assert.InRange(farRun.Count, 3, BoltedBall.Indices.Length / 4);
        Assert.InRange(nearRun.Count, 4 * farRun.Count, BoltedBall.Indices.Length);
        // A part's detail doesn't depend on its neighbours.
        var alone = PartedMesh.Merge([new(BoltedBall, far, PartDetail.Copies)], out _);
        Assert.Equal(farRun.Count, alone.RunFor(alone.Parts[0], 0.03f * 40, 0.45f).Count);
        // Each run draws the part's own triangles, near where it stands, and keeps them wound the same way.
        Assert.All(
            new[] { (nearRun, 2f), (farRun, 40f) },
            entry =>
            {
                var ((first, count), at) = entry;
                for (var i = first; i < first + count; i += 3)
                {
                    var (a, b, c) = (
                        merged.Vertices[merged.Indices[i]],
                        merged.Vertices[merged.Indices[i + 1]],
                        merged.Vertices[merged.Indices[i + 2]]
                    );
                    Assert.InRange(a.Position.Z, at - 0.6f, at + 0.6f);
                    var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                    Assert.True(
                        Vector3.Dot(facing, a.Position + b.Position + c.Position - 3 * new Vector3(0, 0, at)) >= 0
                    );
                }
            }
        );
        Assert.True(merged.Bounds.Contains(new Vector3(0, 0, 40)) && parted.Bounds.Size.Z > 38);
    }

    [Fact]
    public void A_small_part_near_by_is_drawn_no_coarser_than_its_distance_allows()
    {
        // A ball 20 cm across is small enough for a fine grid from a few metres, where the grid's cells are finer than
        // the ball's coarsest edge copies, and none of its grid copies saves enough to be kept.
        var ball = MeshCoarsenerTests.Ball(96, 48);
        ball = new Mesh(
            [.. ball.Vertices.Select(vertex => vertex with { Position = vertex.Position / 5 })],
            ball.Indices
        );
        var parted = PartedMesh.Merge([new(ball, Matrix4x4.Identity, PartDetail.Copies)], out var merged);

        // Shapes of 5 cm are the smallest worth drawing, so edges of 2.25 cm are kept, and the surface may move by half that.
        var (smallest, edgeShare) = (0.05f, 0.45f);
        var (first, count) = parted.RunFor(parted.Parts[0], smallest, edgeShare);

        var strayed = 0f;
        for (var i = first; i < first + count; i += 3)
        {
            var middle =
                merged.Vertices[merged.Indices[i]].Position
                + merged.Vertices[merged.Indices[i + 1]].Position
                + merged.Vertices[merged.Indices[i + 2]].Position;
            strayed = MathF.Max(strayed, 0.1f - (middle / 3).Length());
        }
        Assert.InRange(count, 3, ball.Indices.Length);
        Assert.InRange(strayed, 0, smallest * edgeShare / 2);
    }

    [Fact]
    public void A_part_that_may_not_coarsen_only_loses_its_small_shapes_or_nothing()
    {
        var parted = PartedMesh.Merge(
            [
                new(BoltedBall, Matrix4x4.Identity, PartDetail.Shapes),
                new(BoltedBall, Matrix4x4.Identity, PartDetail.AsModelled),
            ],
            out var merged
        );

        // Far enough that the bolt is too small to see, but not the ball, and with coarsening asked for.
        var shapes = parted.RunFor(parted.Parts[0], 0.1f, 0.45f);
        var modelled = parted.RunFor(parted.Parts[1], 0.1f, 0.45f);

        Assert.Equal(BoltedBall.Indices.Length - 3, shapes.Count);
        Assert.Equal(BoltedBall.Indices.Length, modelled.Count);
        Assert.Equal(
            BoltedBall.Indices,
            merged
                .Indices.AsSpan(modelled.First, modelled.Count)
                .ToArray()
                .Select(index => index - BoltedBall.Vertices.Length)
        );
    }

    [Fact]
    public void A_part_that_keeps_its_shading_takes_its_sharpened_copy_only_from_afar()
    {
        var pillar = BevelSharpenerTests.Pillar(0.04f);
        var parted = PartedMesh.Merge([new(pillar, Matrix4x4.Identity, PartDetail.Shading)], out var merged);

        // Near, its rounded edges show; far, where an edge of 10 cm is worth keeping, it is a plain box of six faces.
        var near = parted.RunFor(parted.Parts[0], 0.05f, 0.45f);
        var far = parted.RunFor(parted.Parts[0], 1f, 0.45f);

        Assert.Equal(pillar.Indices.Length, near.Count);
        Assert.Equal(36, far.Count);
        var corners = merged.Indices.AsSpan(far.First, far.Count).ToArray().Select(i => merged.Vertices[i].Normal);
        Assert.Equal(6, corners.Distinct().Count());
    }

    [Fact]
    public void A_part_stood_larger_keeps_finer_detail()
    {
        var parted = PartedMesh.Merge(
            [
                new(BoltedBall, Matrix4x4.Identity, PartDetail.Copies),
                new(BoltedBall, Matrix4x4.CreateScale(4), PartDetail.Copies),
            ],
            out _
        );

        Assert.True(
            parted.RunFor(parted.Parts[1], 0.3f, 0.45f).Count > 4 * parted.RunFor(parted.Parts[0], 0.3f, 0.45f).Count
        );
    }

    [Fact]
    public void A_large_mesh_is_cut_into_patches_of_whole_shapes_by_where_they_stand()
    {
        // Two balls 10 m apart, and a bolt on the near one.
        var far = MeshCoarsenerTests.Ball(8, 4);
        var both = new Mesh(
            [
                .. BoltedBall.Vertices,
                .. far.Vertices.Select(vertex => vertex with { Position = vertex.Position + new Vector3(10, 0, 0) }),
            ],
            [.. BoltedBall.Indices, .. far.Indices.Select(index => index + BoltedBall.Vertices.Length)]
        );

        var patches = MeshPatches.Cut(both, Matrix4x4.CreateTranslation(1, 0, 0), cellSize: 6);

        Assert.Equal(2, patches.Count);
        var (near, other) = patches[0].Bounds.Center.X < 5 ? (patches[0], patches[1]) : (patches[1], patches[0]);
        Assert.Equal(BoltedBall.TriangleCount, near.TriangleCount);
        Assert.Equal(far.TriangleCount, other.TriangleCount);
        Assert.Equal(far.Bounds.Size, other.Bounds.Size);
        // Only the vertices that a patch uses go with it.
        Assert.Equal(far.Vertices.Length, other.Vertices.Length);
    }

    [Fact]
    public void Decals_that_lie_over_one_another_or_nearly_touch_stay_in_one_patch_in_their_order()
    {
        // Flat squares on the ground, by where they run along x: a sheet, a stripe over its end that reaches into the
        // next cell, a dash 2 mm higher that starts 5 cm past the stripe, and one that carries on from the dash in its
        // plane; one far off; then a stripe slanting across two cells, and a dash that lies within its box but 6 m off.
        (float From, float To, float Height)[] squares = [(1, 5, 0), (4.5f, 8, 0), (8.05f, 9, 0.002f), (9, 11, 0.002f)];
        var quads = squares
            .Select(square => new[] { (square.From, 0f), (square.To, 0f), (square.To, 1f), (square.From, 1f) })
            .Append([(20, 0), (21, 0), (21, 1), (20, 1)])
            .Append([(38, 0), (38.2f, 0), (30.2f, 6), (30, 6)])
            .Append([(36.5f, 5), (37, 5), (37, 6), (36.5f, 6)]);
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (quad, place) in quads.Select((quad, place) => (quad, place)))
        {
            var first = vertices.Count;
            var height = place < squares.Length ? squares[place].Height : 0;
            foreach (var (x, z) in quad)
                vertices.Add(new Vertex(new Vector3(x, height, z), Vector3.UnitY, 0));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        var mesh = new Mesh([.. vertices], [.. indices]);
        static float[][] Runs(List<Mesh> patches) =>
            [.. patches.Select(patch => patch.Indices.Select(i => patch.Vertices[i].Position.X).Distinct().ToArray())];

        // By its own middle, the stripe falls in the next cell, with the dashes after it.
        Assert.Equal(
            [
                [1, 5],
                [4.5f, 8, 8.05f, 9, 11],
                [20, 21],
                [38, 38.2f, 30.2f, 30],
                [36.5f, 37],
            ],
            Runs(MeshPatches.Cut(mesh, Matrix4x4.Identity, cellSize: 6))
        );
        // Kept together, the sheet, the stripe and the dash just past it make one patch, in the order they were
        // modelled in, by the middle of them all. The dash that only touches it in its plane, and the slanting stripe
        // and the dash beside it, stay apart.
        Assert.Equal(
            [
                [1, 5, 4.5f, 8, 8.05f, 9],
                [9, 11],
                [20, 21],
                [38, 38.2f, 30.2f, 30],
                [36.5f, 37],
            ],
            Runs(MeshPatches.Cut(mesh, Matrix4x4.Identity, cellSize: 6, keepsOverlapsTogether: true, gap: 0.1f))
        );
    }

    static Mesh WithBolt(Mesh ball)
    {
        var first = ball.Vertices.Length;
        Vertex Corner(float x, float y) => new(new Vector3(0.5f + 0.005f, y, x), Vector3.UnitX, 0);
        return new Mesh(
            [.. ball.Vertices, Corner(0, 0), Corner(0.02f, 0), Corner(0, 0.02f)],
            [.. ball.Indices, first, first + 1, first + 2]
        );
    }
}
