using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>The order in which surfaces are drawn.</summary>
enum DrawStage
{
    Solid,
    Decals,
    SeeThrough,
}

/// <summary>Instances of one mesh and material: one draw call.</summary>
sealed class Batch
{
    readonly List<float> farFirst = [];
    float nearest;

    public Mesh Mesh { get; private set; } = null!;
    public Material Material { get; private set; } = null!;
    public Blending Blending { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool Mirrored { get; private set; }
    public SkinnedPiece? Skin { get; set; }
    public Matrix4x4[]? Bones { get; set; }
    public List<GpuInstance> Instances { get; } = [];

    /// <summary>Where its instances start in the buffer that the whole list shares.</summary>
    public int FirstInstance { get; set; }

    public DrawStage Stage =>
        Blending switch
        {
            Blending.Opaque or Blending.Cutout => DrawStage.Solid,
            Blending.Decal => DrawStage.Decals,
            _ => DrawStage.SeeThrough,
        };

    /// <summary>
    /// Solids go from near and small to far and wide, so that hidden pixels are never shaded. Decals go from wide to
    /// small, so that a stain lies on the paint. What shows through goes from far to near.
    /// </summary>
    public float Order =>
        Stage switch
        {
            DrawStage.Solid => nearest + Mesh.Bounds.Size.Length(),
            DrawStage.Decals => -Mesh.Bounds.Size.Length(),
            _ => -nearest,
        };

    public void Reset(Mesh mesh, Material material, Blending blending, bool mirrored)
    {
        (Mesh, Material, Blending, Mirrored, Skin, Bones) = (mesh, material, blending, mirrored, null, null);
        (nearest, Bounds) = (float.MaxValue, Bounds.Empty);
        Instances.Clear();
        farFirst.Clear();
    }

    public void Add(in MeshInstance instance, Bounds bounds, Vector3 eye)
    {
        var distance = bounds.Center.DistanceTo(eye);
        Bounds = Bounds.Including(bounds);
        Instances.Add(GpuInstance.From(instance));
        farFirst.Add(-distance);
        nearest = MathF.Min(nearest, distance);
    }

    public void SortInstances()
    {
        if (Blending == Blending.Translucent)
            CollectionsMarshal.AsSpan(farFirst).Sort(CollectionsMarshal.AsSpan(Instances));
    }
}
