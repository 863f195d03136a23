namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The scenery that is switched on, with small neighbours of one material merged into one mesh, and a large mesh cut
/// into patches; either way, each part is drawn in the detail of its own distance and left out when out of view. When
/// some of it changes, only the meshes that it belongs to are merged again.
/// </summary>
sealed class MergedScenery
{
    public const float CellSize = 24;

    /// <summary>A mesh with more triangles gains more from being culled by itself than from sharing a call.</summary>
    const int MostTriangles = 700;

    /// <summary>The size of the patches that a large mesh is cut into, by where each of its shapes stands.</summary>
    const float PatchSize = 12;

    /// <summary>
    /// Triangles of a decal that lie over one another, or come this close in different planes, stay in one patch, in the
    /// order they were modelled in: seen low across the ground, paint a few millimetres above its neighbour can cover
    /// the neighbour's pixels a few centimetres off.
    /// </summary>
    const float DecalGap = 0.1f;

    readonly CellIndex<Piece> pieces = new(CellSize);

    Dictionary<object, MergedParts> merged = [];

    /// <summary>The <see cref="ModelRenderer.SceneryRevision"/> that it holds.</summary>
    public int Revision { get; private set; } = -1;

    public void Refresh()
    {
        if (Revision == ModelRenderer.SceneryRevision)
            return;
        Revision = ModelRenderer.SceneryRevision;
        pieces.Clear();
        var all = Visual.All.OfType<ModelRenderer>().Where(model => model.IsScenery).SelectMany(PiecesOf).ToList();
        var uses = all.CountBy(piece => piece.Mesh).ToDictionary();
        var (before, after) = (merged, new Dictionary<object, MergedParts>());
        MergedParts Keep(object key, Func<MergedParts> merge) =>
            after[key] = before.Remove(key, out var known) ? known : merge();
        foreach (var members in all.GroupBy(GroupOf))
        {
            if (members.Key is { } group && members.Count() > 1)
            {
                var key = (group, members.Sum(member => (long)member.Stamp));
                var parts = Keep(key, () => new MergedParts([.. members.Select(SourceOf)]));
                Index(members.First() with { Bounds = parts.Parts.Bounds, Merged = parts });
                continue;
            }
            // A large mesh that stands only once is drawn in patches, each with the detail of its own distance.
            foreach (var piece in members)
                Index(
                    IsPatched(piece, uses[piece.Mesh])
                        ? piece with
                        {
                            Merged = Keep(piece, () => new MergedParts(PatchesOf(piece))),
                        }
                        : piece
                );
        }
        foreach (var gone in before.Values)
            gone.Dispose();
        merged = after;
        pieces.Build();
    }

    void Index(Piece piece) => pieces.Add(piece, piece.Bounds, piece.Layer, piece.CastsShadow);

    public void Gather(in Culling culling, DrawList list)
    {
        culling.Kept(pieces, list.Kept);
        list.Add(list.Kept, culling, coarsens: false);
    }

    /// <summary>Draws the depths of the shadow casters down to a size into the bound target.</summary>
    /// <param name="settled">The models that have stood still, which are drawn with it, if any.</param>
    public void PaintDepths(MeshPainter painter, in Viewpoint view, float smallest, SettledModels? settled = null)
    {
        var fineness = new Fineness(view.Position, smallest);
        painter.List.Begin(view, detail: fineness, depthsOnly: true);
        var culling = new Culling(view, LayerMask.All) { CastersOnly = true, Fineness = fineness };
        Gather(culling, painter.List);
        settled?.Gather(culling, painter.List);
        painter.Load(new FrameUniforms(view));
        painter.PaintDepths();
    }

    public static IEnumerable<Piece> PiecesOf(ModelRenderer renderer)
    {
        var instance = renderer.Posed.Instance;
        return renderer
            .Model.Pieces.Where(piece => renderer.MaterialOf(piece) is not null)
            .Select(piece => new Piece(
                piece.Mesh,
                renderer.MaterialOf(piece)!,
                instance,
                piece.Mesh.Bounds.Transformed(instance.World),
                renderer.Entity.Layer,
                renderer.CastsShadow,
                HashCode.Combine(renderer.Revision)
            ));
    }

    /// <summary>Null for what stays as it is. Swaying needs the mesh's own heights, and glass has to be sorted.</summary>
    public static Group? GroupOf(Piece piece)
    {
        var isAlone =
            piece.Material.Sway > 0
            || piece.Material.Blending == Blending.Translucent
            || piece.Instance.Tint != Color.White
            || piece.Instance.Emission != 1
            || piece.Instance.World.GetDeterminant() <= 0
            || piece.Mesh.TriangleCount > MostTriangles
            || piece.Bounds.Size.Length() > CellSize;
        var cell = Vector3.Round(piece.Bounds.Center / CellSize);
        return isAlone ? null : new Group(cell, piece.Material, piece.Layer, piece.CastsShadow);
    }

    /// <summary>
    /// Scenery loses small shapes, and far off the rounded edges of its solids, but nothing else moves, since walls and
    /// layers of ground lie edge to edge and a face that took a neighbour's shading would darken.
    /// </summary>
    static PartSource SourceOf(Piece piece) =>
        new(
            piece.Mesh,
            piece.Instance.World,
            piece.Material.Blending == Blending.Opaque ? PartDetail.Shading : PartDetail.AsModelled
        );

    /// <summary>
    /// A large solid or decal that stands once, as it is modelled, and can be merged, like a building, a yard or its
    /// markings.
    /// </summary>
    static bool IsPatched(Piece piece, int uses) =>
        uses == 1
        && piece.Material.Blending is Blending.Opaque or Blending.Decal
        && piece.Material.Sway == 0
        && piece.Instance.Tint == Color.White
        && piece.Instance.Emission == 1
        && piece.Instance.World.GetDeterminant() > 0
        && (piece.Mesh.TriangleCount > MostTriangles || piece.Bounds.Size.Length() > CellSize);

    static List<PartSource> PatchesOf(Piece piece) =>
        MeshPatches
            .Cut(
                piece.Mesh,
                piece.Instance.World,
                PatchSize,
                keepsOverlapsTogether: piece.Material.Blending == Blending.Decal,
                DecalGap
            )
            .ConvertAll(patch => SourceOf(piece with { Mesh = patch }));

    /// <param name="Room">The room that holds every piece, so that its walls can hide the merged mesh.</param>
    public readonly record struct Group(
        Vector3 Cell,
        Material Material,
        int Layer,
        bool CastsShadow,
        InteriorVolume? Room = null
    );

    /// <param name="Stamp">Differs whenever the thing has changed.</param>
    /// <param name="Merged">The merged mesh that is drawn in place of the mesh, if any.</param>
    public sealed record Piece(
        Mesh Mesh,
        Material Material,
        MeshInstance Instance,
        Bounds Bounds,
        int Layer,
        bool CastsShadow,
        int Stamp,
        MergedParts? Merged = null
    );
}
