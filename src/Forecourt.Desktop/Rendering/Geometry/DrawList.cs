using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>What one view draws, gathered into batches and put in order.</summary>
sealed class DrawList : IDrawList
{
    readonly Dictionary<(Mesh, Material, Blending, bool), Batch> shared = [];
    readonly Stack<Batch> spare = new();

    public List<Batch> Batches { get; } = [];
    public float Blend { get; private set; }
    public Viewpoint View { get; private set; }

    public void Begin(in Viewpoint viewpoint, float blend)
    {
        (View, Blend) = (viewpoint, blend);
        foreach (var batch in Batches)
            spare.Push(batch);
        Batches.Clear();
        shared.Clear();
    }

    public void Add(Mesh mesh, Material material, in MeshInstance instance)
    {
        var blending = BlendingOf(material, instance);
        var mirrored = instance.World.GetDeterminant() < 0;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(
            shared,
            (mesh, material, blending, mirrored),
            out _
        );
        batch ??= Open(mesh, material, blending, mirrored);
        batch.Add(instance, mesh.Bounds.Transformed(instance.World), View.Position);
    }

    public void Add(SkinnedPiece piece, Material material, in MeshInstance instance, Matrix4x4[] bones)
    {
        var batch = Open(piece.Mesh, material, BlendingOf(material, instance), mirrored: false);
        (batch.Skin, batch.Bones) = (piece, bones);
        batch.Add(instance, Bounds.Around(instance.World.Translation, piece.Mesh.Bounds.Size).Grown(1), View.Position);
    }

    public void Sort()
    {
        foreach (var batch in Batches)
            batch.SortInstances();
        Batches.Sort(static (a, b) => a.Stage != b.Stage ? a.Stage - b.Stage : a.Order.CompareTo(b.Order));
    }

    static Blending BlendingOf(Material material, in MeshInstance instance) =>
        material.Blending is Blending.Opaque or Blending.Cutout && instance.Tint.A < 1
            ? Blending.Translucent
            : material.Blending;

    Batch Open(Mesh mesh, Material material, Blending blending, bool mirrored)
    {
        var batch = spare.TryPop(out var used) ? used : new Batch();
        batch.Reset(mesh, material, blending, mirrored);
        Batches.Add(batch);
        return batch;
    }
}
