/*
 * Checks that SharedCorners.Of merges vertices that match in every bit, bone weights included, and
 * renumbers the indices to suit. Each test passes vertices, optional weights and indices, then
 * compares the three results: the vertices kept, their weights and the new index of each corner.
 * Weights passed as null come back as null.
 */
namespace Forecourt.Engine.Tests;

public sealed class SharedCornersTests
{
    static readonly Vertex Corner = new(new(1, 2, 3), Vector3.Up, 0xFF8040C0, new(0.25f, 0.5f));

    /// <summary>Two triangles of a quad, each with corners of its own, as flat-shaded builders make them.</summary>
    [Fact]
    public void Corners_that_are_the_same_are_kept_once_and_every_triangle_reads_what_it_read()
    {
        Vertex At(float x, float y) => new(new(x, y, 0), Vector3.Forward, 0xFFFFFFFF, new(x, y));
        // Places 2 and 3 match, as do 1 and 4, and no index names the vertex at (7, 7), so seven
        // vertices come down to four. Reading from index 5 backwards makes (1, 1) number 0, (0, 1)
        // number 1, (1, 0) number 2 and (0, 0) number 3.
        Vertex[] vertices = [At(0, 0), At(0, 1), At(1, 0), At(1, 0), At(0, 1), At(1, 1), At(7, 7)];
        int[] indices = [5, 4, 3, 2, 1, 0];

        var (shared, weights, corners) = SharedCorners.Of(vertices, null, indices);

        Assert.Null(weights);
        Assert.Equal(4, shared.Length);
        Assert.Equal(indices.Length, corners.Length);
        for (var i = 0; i < indices.Length; i++)
            Assert.Equal(vertices[indices[i]], shared[corners[i]]);
        // Numbered in the order first used, so that the driver's cache sees the corners as the triangles come.
        Assert.Equal([0, 1, 2, 2, 1, 3], corners);
    }

    /// <summary>
    /// Each case changes one thing about the second corner, by as little as one step of a colour
    /// channel. Negative zero equals zero under ==, so only a comparison of bits tells that case
    /// apart.
    /// </summary>
    public static TheoryData<string, Vertex, BoneWeight> Differences =>
        new()
        {
            { "position", Corner with { Position = new(1, 2, 3.0001f) }, default },
            { "normal", Corner with { Normal = Vector3.Down }, default },
            { "colour", Corner with { Color = 0xFF8040C1 }, default },
            { "texture place", Corner with { Uv = new(0.25f, 0.5001f) }, default },
            { "signed zero", Corner with { Normal = new(-0f, 1, 0) }, default },
            { "first bone", Corner, new BoneWeight(1) },
            { "second bone", Corner, new BoneWeight(0, 2) },
            { "share of the second bone", Corner, new BoneWeight(0, 0, 0.5f) },
        };

    [Theory]
    [MemberData(nameof(Differences))]
    public void Corners_that_differ_in_any_bit_stay_apart(string what, Vertex other, BoneWeight weight)
    {
        // The third index repeats the first, so the result must reuse number 0 as well as keep
        // number 1 apart.
        var (shared, weights, corners) = SharedCorners.Of([Corner, other], [default, weight], [0, 1, 0]);

        Assert.True(shared.Length == 2, what);
        Assert.Equal([0, 1, 0], corners);
        Assert.Equal([default, weight], weights!);
    }

    [Fact]
    public void Same_vertices_with_other_weights_stay_apart_and_same_weights_share()
    {
        BoneWeight[] weights = [new(1), new(2), new(1)];

        var (shared, sharedWeights, corners) = SharedCorners.Of([Corner, Corner, Corner], weights, [0, 1, 2]);

        Assert.Equal(2, shared.Length);
        Assert.Equal([new(1), new(2)], sharedWeights!);
        Assert.Equal([0, 1, 0], corners);
    }
}
