namespace Forecourt.Desktop.Rendering;

/// <summary>A solid mesh on the graphics card, with ever coarser copies that are made when they are first wanted.</summary>
sealed class CoarsenedMeshes : IDisposable
{
    /// <summary>Copy 0 is the mesh itself; copy 1 has no edge shorter than this, and each further one doubles it.</summary>
    const float FinestEdge = 0.0125f;

    const int Copies = 5;

    /// <summary>A mesh with fewer triangles gains less than the extra draw call costs.</summary>
    const int FewestTriangles = 40;

    /// <summary>The grid that the copy for a thing a few pixels wide is snapped to, in cells across its widest side.</summary>
    const int DistantCells = 10;

    readonly GpuMesh?[] copies = new GpuMesh?[Copies];
    GpuMesh? distant;

    /// <summary>A copy for a thing that is seen only a few pixels wide.</summary>
    public GpuMesh Distant(Mesh mesh) =>
        distant ??=
            mesh.TriangleCount < FewestTriangles
                ? For(mesh, 0)
                : new GpuMesh(MeshCoarsener.Distant(mesh, DistantCells), hasLevels: true);

    /// <summary>The mesh is passed in every time, because holding on to it would keep it from being collected.</summary>
    public GpuMesh For(Mesh mesh, float shortestEdge, BoneWeight[]? weights = null)
    {
        var isExact = shortestEdge < FinestEdge || mesh.TriangleCount < FewestTriangles;
        var copy = isExact ? 0 : Math.Clamp(1 + MathF.ILogB(shortestEdge / FinestEdge), 0, Copies - 1);
        return copies[copy] ??= new GpuMesh(
            copy == 0 ? mesh : MeshCoarsener.Coarsen(mesh, MathF.ScaleB(FinestEdge, copy - 1)),
            hasLevels: true,
            weights
        );
    }

    public void Dispose()
    {
        foreach (var copy in copies)
            copy?.Dispose();
        distant?.Dispose();
    }
}
