namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Meshes merged into one on the graphics card, each part drawn in the detail of its own distance. Only the card keeps
/// the merged triangles.
/// </summary>
sealed class MergedParts : IDisposable
{
    /// <param name="paintOf">
    /// For paint of things that merely stand still, the box of the thing that each part belongs to: each part then keeps
    /// the place among the paint that it would have drawn by itself, and is drawn when its thing would be, rather than
    /// all of them drawing in one call as they were merged.
    /// </param>
    public MergedParts(IReadOnlyList<PartSource> sources, IReadOnlyList<Bounds>? paintOf = null)
    {
        Parts = PartedMesh.Merge(sources, out var merged);
        Mesh = new GpuMesh(merged, hasLevels: false);
        if (paintOf is not null)
            Paint =
            [
                .. sources.Select(
                    (source, i) =>
                        new PaintPart(
                            source.Mesh.Bounds.Size.Length(),
                            source.World,
                            FacingPlane.Of(source.Mesh),
                            paintOf[i]
                        )
                ),
            ];
    }

    public PartedMesh Parts { get; }
    public GpuMesh Mesh { get; }

    /// <summary>What each part needs to be drawn as paint by itself, in the order of the parts; null where they aren't.</summary>
    public PaintPart[]? Paint { get; }

    public void Dispose() => Mesh.Dispose();
}

/// <summary>One thing's paint in a merged mesh.</summary>
/// <param name="Size">The length of its own mesh's diagonal, by which paint is put in order.</param>
/// <param name="World">Where its mesh stands.</param>
/// <param name="Facing">The way that it faces, in its mesh's own space, if all of it faces one way.</param>
/// <param name="Thing">The box of the thing that it belongs to, which decides whether it is drawn at all.</param>
readonly record struct PaintPart(float Size, Matrix4x4 World, FacingPlane? Facing, Bounds Thing);
