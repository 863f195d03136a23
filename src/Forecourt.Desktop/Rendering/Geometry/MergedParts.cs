namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Meshes merged into one on the graphics card, each part drawn in the detail of its own distance. Only the card keeps
/// the merged triangles.
/// </summary>
sealed class MergedParts : IDisposable
{
    public MergedParts(IReadOnlyList<PartSource> sources)
    {
        Parts = PartedMesh.Merge(sources, out var merged);
        Mesh = new GpuMesh(merged, hasLevels: false);
    }

    public PartedMesh Parts { get; }
    public GpuMesh Mesh { get; }

    public void Dispose() => Mesh.Dispose();
}
