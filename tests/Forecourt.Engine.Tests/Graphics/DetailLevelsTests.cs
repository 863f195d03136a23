/*
 * Checks that triangles are ordered and dropped by the size of the shape they belong to, not by
 * their own.
 */
namespace Forecourt.Engine.Tests;

public sealed class DetailLevelsTests
{
    [Fact]
    public void SmallShapesGoFirstButASliverOfALargeShapeStays()
    {
        Vector3[] bolt = [new(5, 0, 0), new(5.03f, 0, 0), new(5, 0.03f, 0)];
        Vector3[] panel = [new(0, 0, 0), new(2, 0, 0), new(0, 2, 0)];
        // This sliver shares no vertex with the panel, only the position of a corner, yet it must
        // stay with it when the separate 0.03 bolt goes.
        Vector3[] bevelOfPanel = [new(0, 0, 0), new(0, 0.01f, 0.01f), new(0, 0, 0.01f)];
        Vector3[] corners = [.. bolt, .. panel, .. bevelOfPanel];
        var mesh = new Mesh(
            [.. corners.Select(corner => new Vertex(corner, Vector3.Up, 0))],
            [.. Enumerable.Range(0, 9)]
        );

        var levels = new DetailLevels(mesh, out var ordered);

        Assert.Equal([3, 4, 5, 6, 7, 8, 0, 1, 2], ordered);
        Assert.Equal(9, levels.IndexCountFor(0));
        Assert.Equal(9, levels.IndexCountFor(0.03f));
        Assert.Equal(6, levels.IndexCountFor(0.5f));
    }
}
