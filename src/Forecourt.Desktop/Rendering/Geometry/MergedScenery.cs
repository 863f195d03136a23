namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The scenery that is switched on, with small neighbours of one material merged into one mesh. When some of it changes,
/// only the meshes that it belongs to are merged again.
/// </summary>
sealed class MergedScenery
{
    public const float CellSize = 24;

    /// <summary>A mesh with more triangles gains more from being culled by itself than from sharing a call.</summary>
    const int MostTriangles = 700;

    readonly CellIndex<Piece> pieces = new(CellSize);
    Dictionary<(Group, long), Piece> merged = [];

    /// <summary>The <see cref="ModelRenderer.SceneryRevision"/> that it holds.</summary>
    public int Revision { get; private set; } = -1;

    public void Refresh()
    {
        if (Revision == ModelRenderer.SceneryRevision)
            return;
        Revision = ModelRenderer.SceneryRevision;
        pieces.Clear();
        var all = Visual.All.OfType<ModelRenderer>().Where(model => model.IsScenery).SelectMany(PiecesOf);
        var (before, after) = (merged, new Dictionary<(Group, long), Piece>());
        foreach (var members in all.GroupBy(GroupOf))
        {
            if (members.Key is not { } group || members.Count() == 1)
            {
                foreach (var piece in members)
                    Index(piece);
                continue;
            }
            var key = (group, members.Sum(member => (long)member.Stamp));
            Index(after[key] = before.GetValueOrDefault(key) ?? Merge([.. members]));
        }
        merged = after;
        pieces.Build();
    }

    void Index(Piece piece) => pieces.Add(piece, piece.Bounds, piece.Layer, piece.CastsShadow);

    public void Gather(in Culling culling, DrawList list)
    {
        foreach (ref readonly var cell in pieces.Cells)
            if (culling.MayKeepAny(cell))
                foreach (ref readonly var each in pieces.MembersOf(cell))
                    if (culling.Wants(each.Layer, each.CastsShadow) && culling.Keeps(each.Bounds, each.Layer))
                        list.AddScenery(each.Item.Mesh, each.Item.Material, each.Item.Instance);
    }

    /// <summary>Draws the depths of the shadow casters down to a size into the bound target.</summary>
    /// <param name="settled">The models that have stood still, which are drawn with it, if any.</param>
    public void PaintDepths(MeshPainter painter, in Viewpoint view, float smallest, SettledModels? settled = null)
    {
        var fineness = new Fineness(view.Position, smallest);
        painter.List.Begin(view, detail: fineness);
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

    public static Piece Merge(List<Piece> members)
    {
        // Filled in place, since a busy scene merges often and each copy would be garbage.
        var vertices = new Vertex[members.Sum(member => member.Mesh.Vertices.Length)];
        var indices = new int[members.Sum(member => member.Mesh.Indices.Length)];
        var (nextVertex, nextIndex) = (0, 0);
        foreach (var member in members)
        {
            var (world, first) = (member.Instance.World, nextVertex);
            Matrix4x4.Invert(world, out var inverse);
            var turn = Matrix4x4.Transpose(inverse);
            foreach (var index in member.Mesh.Indices)
                indices[nextIndex++] = first + index;
            foreach (var vertex in member.Mesh.Vertices)
            {
                var normal = Vector3.TransformNormal(vertex.Normal, turn).Normalized;
                vertices[nextVertex++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, world),
                    Normal = normal,
                };
            }
        }
        var mesh = new Mesh(vertices, indices);
        return members[0] with
        {
            Mesh = mesh,
            Instance = new MeshInstance(Matrix4x4.Identity, Color.White),
            Bounds = mesh.Bounds,
        };
    }

    /// <param name="Room">The room that holds every piece, so that its walls can hide the merged mesh.</param>
    public readonly record struct Group(
        Vector3 Cell,
        Material Material,
        int Layer,
        bool CastsShadow,
        InteriorVolume? Room = null
    );

    /// <param name="Stamp">Differs whenever the thing has changed.</param>
    public sealed record Piece(
        Mesh Mesh,
        Material Material,
        MeshInstance Instance,
        Bounds Bounds,
        int Layer,
        bool CastsShadow,
        int Stamp
    );
}
