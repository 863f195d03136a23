namespace Forecourt.Desktop.Rendering;

/// <summary>A solid mesh on the graphics card, with the coarser copies of it that are made when they are first wanted.</summary>
sealed class CoarsenedMeshes : IDisposable
{
    readonly GpuMesh?[] copies = new GpuMesh?[CoarseCopies.Count];

    /// <summary>The mesh is passed in every time, because holding on to it would keep it from being collected.</summary>
    /// <param name="smallest">The smallest shape worth drawing, in the mesh's own units.</param>
    /// <param name="edgeShare">The shortest edge that is kept, as a share of that; 0 keeps every edge.</param>
    public GpuMesh For(Mesh mesh, float smallest, float edgeShare, BoneWeight[]? weights = null)
    {
        var counts = weights is null ? new Counts(this, mesh, smallest) : (Counts?)null;
        return Copy(mesh, CoarseCopies.Choose(mesh, smallest, edgeShare, counts), weights);
    }

    GpuMesh Copy(Mesh mesh, int copy, BoneWeight[]? weights = null) =>
        copies[copy] ??= new GpuMesh(CoarseCopies.Make(mesh, copy, weights is not null), hasLevels: true, weights);

    readonly struct Counts(CoarsenedMeshes copies, Mesh mesh, float smallest) : CoarseCopies.ICounts
    {
        public int IndicesOf(int copy) => copies.Copy(mesh, copy).IndexCountFor(smallest);
    }

    public void Dispose()
    {
        foreach (var copy in copies)
            copy?.Dispose();
    }
}
