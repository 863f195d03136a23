using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>The order in which surfaces are drawn.</summary>
enum DrawStage
{
    Solid,
    Decals,
    SeeThrough,
}

/// <summary>What instances must have in common to share a draw call.</summary>
readonly record struct BatchKey(GpuMesh Mesh, int IndexCount, Material Material, Blending Blending, bool Mirrored);

/// <summary>Instances of one mesh and material: one draw call.</summary>
sealed class Batch
{
    const float GroundOrder = 20_000;

    /// <summary>
    /// Where solids that fade between looks go: after the rest, all together, so that their program is switched to once
    /// rather than at each, and what stands in front of them hides their pixels before they are shaded.
    /// </summary>
    const float FadingOrder = 10_000;
    const float GroundOrderPerMetre = 1000;

    /// <summary>
    /// How far off what stands on the ground must be to come after it, where the ground is drawn among the solids: what
    /// stands near hides most of the ground that is hidden at all.
    /// </summary>
    const float GroundAmongSolidsAt = 15;

    /// <summary>What a metre of height moves a layer of the ground among the solids: enough to keep the layers in order.</summary>
    const float GroundAmongSolidsPerMetre = 1e-3f;

    readonly List<float> farFirst = [];
    float nearest;

    public BatchKey Key { get; private set; }
    public Material Material => Key.Material;
    public Blending Blending => Key.Blending;
    public Bounds Bounds { get; private set; }

    /// <summary>The box of each instance, or of each merged part that it draws; <see cref="Bounds"/> holds them all.</summary>
    public List<Bounds> Pieces { get; } = [];

    public Matrix4x4[]? Bones { get; set; }

    /// <summary>
    /// For one of two looks of someone that fade into each other, the share of the pattern of pixels that the coming one
    /// shows (above 0) or that the going one leaves (below 0); 0 where it shows whole. Goods about to be left out for their
    /// size are a going look with no coming one.
    /// </summary>
    public float Fade { get; set; }

    /// <summary>Where its bones start among the rows of the list's bones, once the list is loaded (<see cref="BoneRows"/>).</summary>
    public int FirstBoneRow { get; set; }
    public List<GpuInstance> Instances { get; } = [];

    /// <summary>The runs of indices that its one instance draws, or none for the first so many of them all.</summary>
    public List<(int First, int Count)> Runs { get; } = [];

    /// <summary>How many indices each instance draws: all of its key's, unless groups that face away are left out.</summary>
    public int Drawn { get; set; }

    /// <summary>Where its instances start in the buffer that the whole list shares.</summary>
    public int FirstInstance { get; set; }

    public DrawStage Stage { get; private set; }

    /// <summary>
    /// Solids go from near and small to far and wide, and then the layers of the ground from the top down, so that hidden
    /// pixels are never shaded; or, where the ground is drawn among the solids, its layers come after what stands close. Decals go from wide to small, so that a stain lies on the paint. What shows through goes
    /// from far to near. Fixed by <see cref="Close"/>, so that sorting the list needn't work it out again at every step.
    /// </summary>
    public float Order { get; private set; }

    /// <summary>A wide, flat layer low down, such as the ground, a road or a floor.</summary>
    public bool IsGround => Bounds.Size is { X: > 5, Y: < 0.5f, Z: > 5 } && Bounds.Max.Y < 1;

    /// <summary>The smallest shape that its detail shows.</summary>
    public float Smallest { get; private set; }

    /// <summary>The size that paint is put in order by: its mesh's, or that of the one thing it draws of a merged mesh.</summary>
    public float PaintSize { get; set; }

    /// <summary>Whether another batch of the same merged paint draws this one's parts in its own call.</summary>
    public bool IsAbsorbed { get; private set; }

    public void Reset(in BatchKey key, float smallest)
    {
        (Key, Smallest, Bones, Fade, Bounds, nearest, Drawn) = (
            key,
            smallest,
            null,
            0,
            Bounds.Empty,
            float.MaxValue,
            key.IndexCount
        );
        (PaintSize, IsAbsorbed) = (key.Mesh.Size, false);
        Stage = key.Blending switch
        {
            Blending.Opaque or Blending.Cutout => DrawStage.Solid,
            Blending.Decal => DrawStage.Decals,
            _ => DrawStage.SeeThrough,
        };
        Instances.Clear();
        Runs.Clear();
        Pieces.Clear();
        farFirst.Clear();
    }

    /// <summary>The eye in the space of each bone, or none where a bone turns what it holds inside out.</summary>
    public static void EyesIn(Matrix4x4[] bones, Vector4 eye, Span<Vector4> eyes)
    {
        for (var bone = 0; bone < bones.Length; bone++)
            eyes[bone] =
                bones[bone].GetDeterminant() > 0 && Matrix4x4.Invert(bones[bone], out var toBone)
                    ? FacingGroups.EyeIn(toBone, eye)
                    : new Vector4(float.NaN);
    }

    /// <summary>Draws all of its instances in finer detail, that of a copy of the same mesh.</summary>
    public void Refine(in BatchKey key, float smallest) => (Key, Smallest, Drawn) = (key, smallest, key.IndexCount);

    /// <summary>
    /// Whether its faces may be left out where they look away from the eye: the driver culls them, since the surface is
    /// solid and one-sided and keeps its shape as it was modelled.
    /// </summary>
    public bool CullsFacingAway => Blending == Blending.Opaque && !Material.TwoSided && Material.Sway == 0;

    /// <summary>
    /// Leaves out of the one instance's indices the groups of faces that look away from the eye, once it has all of its
    /// instances; a batch of more keeps them all, since its call draws the same indices of each.
    /// </summary>
    /// <param name="eye">As <see cref="FacingGroups.EyeIn"/> takes it, in the world.</param>
    /// <param name="boneEyes">For a body, the eye in the space of each of its bones, as <see cref="EyesIn"/> finds it.</param>
    /// <param name="fewest">The fewest indices that leaving out a stretch of groups must save.</param>
    public void LeaveOutFacingAway(Vector4 eye, ReadOnlySpan<Vector4> boneEyes, int fewest)
    {
        if (Instances.Count != 1 || Runs.Count > 0 || Key.Mesh.Facing is not { } facing || !CullsFacingAway)
            return;
        if (!FacingGroups.Tests(Key.IndexCount, fewest))
            return;
        if (Bones is not null)
        {
            // Someone's bones place the mesh in the world; the instance only says which way it is wound.
            if (Key.Mirrored)
                return;
            Drawn = facing.AddRuns(0, Key.IndexCount, boneEyes, fewest, Runs);
        }
        else if (Matrix4x4.Invert(Instances[0].World, out var toMesh))
            Drawn = facing.AddRuns(0, Key.IndexCount, FacingGroups.EyeIn(toMesh, eye), fewest, Runs);
        // One run of everything is the plain call.
        if (Drawn == Key.IndexCount)
            Runs.Clear();
    }

    public void Add(in MeshInstance instance, Bounds bounds, Vector3 eye)
    {
        var distance = bounds.Center.DistanceTo(eye);
        Bounds = Bounds.Including(bounds);
        Pieces.Add(bounds);
        Instances.Add(GpuInstance.From(instance));
        farFirst.Add(-distance);
        nearest = MathF.Min(nearest, distance);
    }

    /// <summary>Draws the parts of another batch of the same merged mesh after its own, in its call.</summary>
    public void Absorb(Batch other)
    {
        Runs.AddRange(other.Runs);
        Pieces.AddRange(other.Pieces);
        Bounds = Bounds.Including(other.Bounds);
        Key = Key with { IndexCount = Key.IndexCount + other.Key.IndexCount };
        // Its call draws the other's triangles too, and they count among its own.
        Drawn += other.Drawn;
        other.IsAbsorbed = true;
    }

    /// <summary>Puts its instances in the order they are drawn in, and fixes its own place, once it has all of them.</summary>
    /// <param name="groundAmongSolids">Whether the layers of the ground go among the solids rather than after them all.</param>
    public void Close(bool groundAmongSolids = false)
    {
        if (Blending == Blending.Translucent)
            CollectionsMarshal.AsSpan(farFirst).Sort(CollectionsMarshal.AsSpan(Instances));
        Order = Stage switch
        {
            DrawStage.Solid when IsGround && groundAmongSolids => GroundAmongSolidsAt
                - Bounds.Max.Y * GroundAmongSolidsPerMetre,
            DrawStage.Solid when IsGround => GroundOrder - Bounds.Max.Y * GroundOrderPerMetre,
            DrawStage.Solid when Fade != 0 => FadingOrder + nearest + Key.Mesh.Size,
            DrawStage.Solid => nearest + Key.Mesh.Size,
            DrawStage.Decals => -PaintSize,
            _ => -nearest,
        };
    }
}
