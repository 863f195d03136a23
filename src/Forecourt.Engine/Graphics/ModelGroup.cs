namespace Forecourt.Engine.Graphics;

/// <summary>
/// Draws many small models that sit still on one entity, without an entity or a tick's work for each. Their pieces are
/// sorted by mesh and material and placed in the world once for as long as the entity stays where it is, so a full
/// shelf costs the renderer a few hand-overs a frame rather than one for every piece of every good.
/// </summary>
public sealed class ModelGroup : Visual
{
    readonly List<(Model Model, Matrix4x4 Pose)> members = [];
    readonly List<Kind> kinds = [];
    readonly Dictionary<ModelPiece, Kind> kindOf = [];

    /// <summary>Held while the kinds are placed, which the first of two lists filled at once does.</summary>
    readonly Lock placing = new();
    Bounds localBounds = Bounds.Empty;
    Matrix4x4 placedAt;
    bool isPlaced;

    public int Count => members.Count;

    public override Bounds WorldBounds => Count > 0 ? localBounds.Transformed(Entity.WorldMatrix) : Bounds.Empty;

    /// <param name="pose">Relative to the entity.</param>
    public void Add(Model model, Matrix4x4 pose)
    {
        members.Add((model, pose));
        localBounds = localBounds.Including(model.Bounds.Transformed(pose));
        foreach (var piece in model.Pieces)
        {
            if (!kindOf.TryGetValue(piece, out var kind))
                kinds.Add(kindOf[piece] = kind = new Kind(piece));
            kind.Poses.Add(pose);
        }
        isPlaced = false;
    }

    public void Clear()
    {
        members.Clear();
        kinds.Clear();
        kindOf.Clear();
        localBounds = Bounds.Empty;
        isPlaced = false;
    }

    public override void Draw(IDrawList list)
    {
        var world = MatrixAt(list.Blend);
        lock (placing)
            if (!isPlaced || world != placedAt)
            {
                foreach (var kind in kinds)
                    kind.Place(world);
                (placedAt, isPlaced) = (world, true);
            }
        foreach (var kind in kinds)
            list.Add(kind.Piece.Mesh, kind.Piece.Material, kind.Placed);
    }

    /// <summary>Every copy of one piece in the group, in the order that the goods were added.</summary>
    sealed class Kind(ModelPiece piece)
    {
        public readonly ModelPiece Piece = piece;
        public readonly List<Matrix4x4> Poses = [];
        public readonly PlacedInstances Placed = new();

        public void Place(in Matrix4x4 world) => Placed.Place(Piece.Mesh, Poses, world);
    }
}
