using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>How fine a shape is still worth drawing. By default, all are.</summary>
/// <param name="Smallest">The size below which it is left out, however near.</param>
/// <param name="Share">The share of its distance from the eye below which it is left out.</param>
readonly record struct Fineness(Vector3 Eye, float Smallest = 0, float Share = 0)
{
    public float DistanceTo(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(Eye), Eye);

    public float SmallestAt(float distance) => MathF.Max(Smallest, distance * Share);
}

/// <summary>What one view draws, gathered into batches and put in order.</summary>
sealed class DrawList(GpuResources resources) : IDrawList
{
    /// <summary>People keep their small shapes as if they were this much larger, since a missing eye is noticed.</summary>
    const float FaceEmphasis = 2.5f;

    readonly Dictionary<BatchKey, Batch> shared = [];
    readonly List<Batch> pool = [];
    Fineness fineness;

    public List<Batch> Batches { get; } = [];
    public float Blend { get; private set; }
    public Viewpoint View { get; private set; }

    public void Begin(in Viewpoint viewpoint, float blend = 1, Fineness detail = default)
    {
        (View, Blend, fineness) = (viewpoint, blend, detail);
        Batches.Clear();
        shared.Clear();
    }

    public void Add(Mesh mesh, Material material, in MeshInstance instance)
    {
        // Only solids may be drawn in another order than they were modelled in.
        var copy = material.Blending == Blending.Opaque ? resources.Solids[mesh] : resources.Meshes[mesh];
        var bounds = mesh.Bounds.Transformed(instance.World);
        var key = KeyFor(copy, material, instance, bounds, bounds.Size.Length() / mesh.Bounds.Size.Length());
        if (key.IndexCount == 0)
            return;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(shared, key, out _);
        (batch ??= Open(key)).Add(instance, bounds, View.Position);
    }

    public void Add(SkinnedPiece piece, Material material, in MeshInstance instance, Matrix4x4[] bones)
    {
        var bounds = Bounds.Around(instance.World.Translation, new Vector3(piece.Mesh.Bounds.Size.Length()));
        var batch = Open(KeyFor(resources.Skins[piece], material, instance, bounds, FaceEmphasis));
        batch.Bones = bones;
        batch.Add(instance, bounds, View.Position);
    }

    public void Sort()
    {
        foreach (var batch in Batches)
            batch.SortInstances();
        Batches.Sort(static (a, b) => a.Stage != b.Stage ? a.Stage - b.Stage : a.Order.CompareTo(b.Order));
    }

    BatchKey KeyFor(GpuMesh mesh, Material material, in MeshInstance instance, in Bounds bounds, float scale)
    {
        var isFaded = material.Blending is Blending.Opaque or Blending.Cutout && instance.Tint.A < 1;
        // A lamp shows from much further off than its size suggests.
        var smallest = material.Emission > 0 ? 0 : fineness.SmallestAt(fineness.DistanceTo(bounds));
        return new BatchKey(
            mesh,
            mesh.IndexCountFor(smallest / MathF.Max(scale, 1)),
            material,
            isFaded ? Blending.Translucent : material.Blending,
            Mirrored: instance.World.GetDeterminant() < 0
        );
    }

    /// <summary>Hands batches out in the same order every frame, so that each tends to keep the room that it needs.</summary>
    Batch Open(in BatchKey key)
    {
        if (pool.Count == Batches.Count)
            pool.Add(new Batch());
        var batch = pool[Batches.Count];
        batch.Reset(key);
        Batches.Add(batch);
        return batch;
    }
}
