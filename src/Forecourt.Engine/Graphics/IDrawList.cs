namespace Forecourt.Engine.Graphics;

/// <summary>One appearance of a mesh.</summary>
/// <param name="Tint">Multiplies its colours.</param>
/// <param name="Emission">Scales the emission of its material.</param>
public record struct MeshInstance(Matrix4x4 World, Color Tint, float Emission = 1);

/// <summary>Collects what one view draws. Instances of the same mesh and material are drawn in one call.</summary>
public interface IDrawList
{
    /// <summary>How far the frame lies between the last two ticks, from 0 to 1.</summary>
    float Blend { get; }

    Viewpoint View { get; }

    /// <summary>
    /// Tells apart the pictures that it is filled for. Every pass of one picture shows the same moment, so what a visual
    /// works out for one of them, such as where its bones are, holds for the others. 0 where that isn't known.
    /// </summary>
    int Picture => 0;

    /// <summary>The smallest shape worth drawing at a point in the world; 0 where every shape is.</summary>
    float SmallestAt(Vector3 point) => 0;

    void Add(Mesh mesh, Material material, in MeshInstance instance);

    /// <summary>Adds many instances of one mesh at once, each with the box that it fills in the world.</summary>
    void Add(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances, ReadOnlySpan<Bounds> bounds)
    {
        foreach (ref readonly var instance in instances)
            Add(mesh, material, instance);
    }

    /// <summary>
    /// Adds instances of one mesh that stay where they were placed. A list may pass over all of them at once where it can
    /// tell that none would show.
    /// </summary>
    void Add(Mesh mesh, Material material, PlacedInstances placed) =>
        Add(mesh, material, placed.Instances, placed.Bounds);

    /// <summary>Adds a mesh whose vertices follow bones; the matrices take it from its rest pose into the world.</summary>
    void Add(SkinnedPiece piece, Material material, in MeshInstance instance, Matrix4x4[] bones);
}
