/*
 * Checks that filling an outline covers exactly its inside, with or without holes. AssertCovers
 * turns the returned indices back into triangles and compares their summed area with a figure
 * worked out by hand. Outlines without an inside must give no triangles at all.
 */
namespace Forecourt.Engine.Tests.Maths;

public sealed class TriangulationTests
{
    [Fact]
    public void A_concave_outline_is_covered_whichever_way_it_runs()
    {
        // The base is 5 by 1 and the two teeth are 1 by 2 each, which makes 5 + 2 + 2 = 9. The
        // point at (2, 0) lies on a straight edge and must do no harm.
        Vector2[] comb =
        [
            new(0, 0),
            new(2, 0),
            new(5, 0),
            new(5, 3),
            new(4, 3),
            new(4, 1),
            new(1, 1),
            new(1, 3),
            new(0, 3),
        ];
        AssertCovers(9, comb);
        AssertCovers(9, [.. comb.Reverse()]);
    }

    [Fact]
    public void Holes_stay_open_even_when_their_edges_line_up()
    {
        // Nine unit squares start at 1, 3 and 5 on both axes, so their edges share lines, and 49 -
        // 9 = 40 is left.
        var windows = Enumerable.Range(0, 9).Select(i => Square(1 + i % 3 * 2, 1 + i / 3 * 2, 1));
        AssertCovers(49 - 9, Square(0, 0, 7), [.. windows]);
    }

    [Fact]
    public void What_has_no_inside_gives_no_triangles()
    {
        Assert.Empty(Triangulation.Fill([]));
        Assert.Empty(Triangulation.Fill([new(0, 0), new(1, 1), new(2, 2), new(2, 2)]));
    }

    static Vector2[] Square(float x, float y, float side) =>
        [new(x, y), new(x + side, y), new(x + side, y + side), new(x, y + side)];

    static void AssertCovers(float area, Vector2[] outline, params Vector2[][] holes)
    {
        // The indices count through the outline first and then through the holes in order, so the
        // points must be joined in that same order.
        Vector2[] points = [.. outline, .. holes.SelectMany(hole => hole)];
        var areas = Triangulation
            .Fill(outline, holes)
            .Select(i => points[i])
            .Chunk(3)
            .Select(Triangulation.SignedArea)
            .ToList();
        // Without this check a triangle wound the wrong way could cancel out an overlap in the
        // sum.
        Assert.All(areas, part => Assert.True(part > 0));
        Assert.Equal(area, areas.Sum(), 0.001f);
    }
}
