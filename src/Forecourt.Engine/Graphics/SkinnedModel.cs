using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Graphics;

/// <summary>The bones that a vertex follows: the first, and the second by its share from 0 to 1.</summary>
public readonly record struct BoneWeight(byte First, byte Second = 0, float SecondShare = 0);

/// <summary>A mesh with a weight for each of its vertices.</summary>
public sealed record SkinnedPiece(Mesh Mesh, Material Material, BoneWeight[] Weights)
{
    /// <summary>The same piece with fewer triangles, on the same bones, drawn in its place from far enough off.</summary>
    public SkinnedPiece? Coarser { get; init; }

    /// <summary>
    /// The smallest shape still worth drawing, in metres at the piece's distance, from which <see cref="Coarser"/> looks
    /// the same as this piece: its outline strays by a small share of that.
    /// </summary>
    public float CoarserFrom { get; init; }

    /// <summary>
    /// A copy that only casts the piece's shadow, wherever it stands, or null for the copy that the distance gives. No one
    /// sees it, so it may be coarser than any copy that is seen: its layers may cross.
    /// </summary>
    public SkinnedPiece? Caster { get; init; }

    /// <summary>For each piece, the boxes at rest of the vertices that each of its bones moves.</summary>
    static readonly ConditionalWeakTable<SkinnedPiece, BoneBoxes> boneBoxes = [];

    /// <summary>A box that holds the whole piece with its bones at these matrices.</summary>
    public Bounds BoundsIn(ReadOnlySpan<Matrix4x4> bones) =>
        boneBoxes.GetValue(this, static piece => new BoneBoxes(piece.Mesh, piece.Weights)).BoundsIn(bones);

    /// <summary>The coarsest copy that looks the same where shapes below this size are not worth drawing.</summary>
    public SkinnedPiece For(float smallest)
    {
        var piece = this;
        while (piece.Coarser is { } coarser && smallest >= piece.CoarserFrom)
            piece = coarser;
        return piece;
    }
}

/// <summary>For each bone, the box at rest of the vertices of a mesh that it moves.</summary>
public sealed class BoneBoxes
{
    readonly (int Bone, Bounds AtRest)[] boxes;

    public BoneBoxes(Mesh mesh, BoneWeight[] weights)
    {
        var rest = new Bounds[SkinnedModel.MaxBones];
        Array.Fill(rest, Bounds.Empty);
        for (var i = 0; i < weights.Length; i++)
        {
            var (weight, position) = (weights[i], mesh.Vertices[i].Position);
            if (weight.SecondShare < 1)
                rest[weight.First] = rest[weight.First].Including(position);
            if (weight.SecondShare > 0)
                rest[weight.Second] = rest[weight.Second].Including(position);
        }
        boxes = [.. rest.Select((box, bone) => (bone, box)).Where(each => !each.box.IsEmpty)];
    }

    /// <summary>
    /// A box that holds the whole mesh with its bones at these matrices. A vertex shared by two bones lies between
    /// where each of them alone would take it, so it counts in the box of both.
    /// </summary>
    public Bounds BoundsIn(ReadOnlySpan<Matrix4x4> bones)
    {
        var bounds = Bounds.Empty;
        foreach (var (bone, rest) in boxes)
            bounds = bounds.Including(rest.Transformed(bones[bone]));
        return bounds;
    }
}

/// <summary>The look of a jointed thing, modelled in its rest pose. Shared between instances.</summary>
/// <param name="restPose">Each bone's matrix in the space of the meshes, while at rest.</param>
public sealed class SkinnedModel(IReadOnlyList<SkinnedPiece> pieces, IReadOnlyList<Matrix4x4> restPose)
{
    public const int MaxBones = 32;

    public IReadOnlyList<SkinnedPiece> Pieces => pieces;

    /// <summary>Takes a vertex into the space of each bone.</summary>
    internal Matrix4x4[] IntoBone { get; } =
        restPose.Count <= MaxBones
            ? [.. restPose.Select(Inverse)]
            : throw new ArgumentException($"A model has at most {MaxBones} bones.", nameof(restPose));

    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;
}
