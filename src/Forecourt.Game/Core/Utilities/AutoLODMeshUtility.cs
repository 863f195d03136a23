namespace Forecourt.Game.Core;

/// <summary>Changes to the look of a finished mesh.</summary>
public static class AutoLODMeshUtility
{
    /// <summary>The same shape with no vertex shared, so that each triangle is lit as one flat facet.</summary>
    public static Mesh Smooth2FlatShading(Mesh mesh)
    {
        var vertices = Array.ConvertAll(mesh.Indices, index => mesh.Vertices[index]);
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            vertices[i].Normal =
                vertices[i + 1].Normal =
                vertices[i + 2].Normal =
                    Vector3.Cross(b - a, c - a).Normalized;
        }
        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }
}
