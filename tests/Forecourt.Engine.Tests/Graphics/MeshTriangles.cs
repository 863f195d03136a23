namespace Forecourt.Engine.Tests;

/// <summary>Walks a mesh's triangles with their three corners, for tests that check each one.</summary>
static class MeshTriangles
{
    public static IEnumerable<(int Triangle, Vertex A, Vertex B, Vertex C)> Of(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            yield return (
                i / 3,
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
    }
}
