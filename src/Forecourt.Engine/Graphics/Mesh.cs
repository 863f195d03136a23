namespace Forecourt.Engine.Graphics;

/// <param name="Color">A packed <see cref="Graphics.Color"/>, with any baked shading already in it.</param>
/// <param name="Uv">Texture coordinates, with (0, 0) at the top left of the picture.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

/// <summary>Triangles that never change. The front of a triangle a, b, c is the side that (b − a) × (c − a) points to.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = Bounds.Empty;
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// What the renderer keeps of it, so that the many meshes drawn each frame needn't each be looked up. Nothing else
    /// uses it.
    /// </summary>
    public object? RendererNote { get; set; }
}
