namespace Forecourt.Engine.Graphics;

public readonly record struct ModelPiece(Mesh Mesh, Material Material);

/// <summary>The look of one rigid thing: a mesh for each material that it uses. Shared between instances.</summary>
public sealed class Model(IReadOnlyList<ModelPiece> pieces)
{
    public Model(Mesh mesh, Material material)
        : this([new ModelPiece(mesh, material)]) { }

    public IReadOnlyList<ModelPiece> Pieces => pieces;

    public Bounds Bounds { get; } = pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Mesh.Bounds));
}
