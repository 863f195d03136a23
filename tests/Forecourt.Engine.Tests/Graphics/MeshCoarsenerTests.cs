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

    static Mesh MeshOf(Vector3[] corners, int[] indices) =>
        new([.. corners.Select(corner => new Vertex(corner, Vector3.Up, 0))], indices);
}
