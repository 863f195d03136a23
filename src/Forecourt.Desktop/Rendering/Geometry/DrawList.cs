using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>How fine a shape is still worth drawing. By default, all are.</summary>
/// <param name="Smallest">The size below which it is left out, however near.</param>
/// <param name="Share">The share of its distance from the eye below which it is left out.</param>
readonly record struct Fineness(Vector3 Eye, float Smallest = 0, float Share = 0)
{
    public float DistanceTo(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(Eye), Eye);

    /// <summary>The most that <see cref="DistanceTo"/> can be for any box inside this one.</summary>
    public float FarthestTo(in Bounds bounds) =>
        Vector3.Max(Vector3.Abs(bounds.Min - Eye), Vector3.Abs(bounds.Max - Eye)).Length();

    public float SmallestAt(float distance) => MathF.Max(Smallest, distance * Share);
}

/// <summary>What one view draws, gathered into batches and put in order.</summary>
sealed partial class DrawList(GpuResources resources) : IDrawList
{
    /// <summary>The shortest edge that is kept, as a share of the smallest shape that is.</summary>
    const float EdgeShare = 0.45f;

    /// <summary>
    /// How much larger the smallest shape drawn grows over the distance in which goods that stand side by side fade out
    /// before they go, pixel by pixel: a row of one kind would otherwise leave all at once.
    /// </summary>
    const float GoodsBand = 0.04f;

    /// <summary>
    /// How much larger the smallest shape drawn grows over the distance in which the shapes that a merged part's next
    /// look leaves out fade out, or in which the part fades into a coarser copy, pixel by pixel: a door handle or a wheel's
    /// spokes would otherwise go at once.
    /// </summary>
    const float PartBand = 0.04f;

    /// <summary>How many steps a part's fade takes, so that parts at much the same stage of it share a call.</summary>
    const int PartFadeSteps = 8;

    /// <summary>
    /// The fewest indices that leaving out groups of faces that look away must save. Only a processor that draws gains
    /// by it: a graphics card culls faces for next to nothing, and the test would only add to the game's own time.
    /// </summary>
    const int FewestLeftOut = FacingGroups.FewestLeftOut;

    readonly Dictionary<ShareKey, Batch> shared = [];

    /// <summary>The eye in the space of each bone of the last body whose faces were tested, since its pieces share them.</summary>
    Vector4[] boneEyes = [];
    readonly List<Batch> pool = [];
    static int pictures;
    Fineness fineness;

    /// <summary>The boxes whose detail is tallied, each apart.</summary>
    Bounds[] watched = [];

    /// <summary>Whether only depths are drawn, as for shadows, where nothing glows.</summary>
    bool depthsOnly;

    /// <summary>How far the things that glow only at night are lit.</summary>
    float night;

    /// <summary>The volume that the eye sees, or null for a flat view such as a pass of shadows, which a caster outside it may still shade.</summary>
    Frustum? eyeVolume;

    public List<Batch> Batches { get; } = [];

    /// <summary>Every batch's instances, one batch after another in the order they are drawn in, once it is sorted.</summary>
    public List<GpuInstance> Instances { get; } = [];

    bool isSorted;

    /// <summary>The calls of each stage made ready ahead of painting, and the light that each stage's were made in.</summary>
    readonly List<DrawCall>[] ready =
    [
        [],
        [],
        [],
    ];

    readonly Shading?[] readyFor = new Shading?[3];

    public float Blend { get; private set; }
    public Viewpoint View { get; private set; }

    /// <summary>
    /// Whether the layers of the ground are drawn among the solids, after what stands close, rather than after them all.
    /// A processor that draws then shades the ground while the rest is still being handed over, instead of at the end of
    /// the picture, for the price of the ground that farther things hide. Indoors, where the furniture hides most of the
    /// floor, that price is too high.
    /// </summary>
    public bool GroundAmongSolids { get; private set; }
    public int Picture { get; private set; }

    /// <summary>
    /// What a pass keeps of an index of pieces, before they are added: each list has its own, so that two lists can be
    /// filled at once.
    /// </summary>
    public List<MergedScenery.Piece> Kept { get; } = [];

    /// <summary>What the copies chosen for each watched box came to, since the list was begun.</summary>
    public DetailTally[] Tally { get; private set; } = [];

    /// <summary>
    /// Tallies the detail of what stands in each of some boxes, from now until the list is begun again. Each frame's tally
    /// is a new one, so that one kept from an earlier frame stays as it was.
    /// </summary>
    public void Watch(Bounds[] boxes) =>
        (watched, Tally) = (boxes, boxes.Length == 0 ? [] : new DetailTally[boxes.Length]);

    /// <summary>Counts triangles of what stands at a point towards each watched box that holds it.</summary>
    void Note(Vector3 point, int people = 0, int merged = 0, int solids = 0)
    {
        for (var i = 0; i < watched.Length; i++)
            if (watched[i].Contains(point))
            {
                ref var tally = ref Tally[i];
                tally = new(tally.People + people, tally.Merged + merged, tally.Solids + solids);
            }
    }

    public float SmallestAt(Vector3 point) => fineness.SmallestAt(Vector3.Distance(point, fineness.Eye));

    /// <summary>Starts a picture of a new moment: the lists filled from now on are for it, until the next one.</summary>
    public void BeginPicture() => Picture = ++pictures;

    /// <summary>Fills this list from now on for the same picture as another, which may be filled at the same time.</summary>
    public void BeginPicture(DrawList alongside) => Picture = alongside.Picture;

    /// <param name="depthsOnly">Whether only the depths are drawn, as for shadows, so that nothing glows.</param>
    /// <param name="night">How far the things that glow only at night are lit.</param>
    public void Begin(
        in Viewpoint viewpoint,
        float blend = 1,
        Fineness detail = default,
        bool depthsOnly = false,
        float night = 1,
        bool groundAmongSolids = false
    )
    {
        (View, Blend, fineness, this.depthsOnly, this.night) = (viewpoint, blend, detail, depthsOnly, night);
        GroundAmongSolids = groundAmongSolids;
        (watched, Tally) = ([], []);
        eyeVolume = viewpoint.IsFlat ? null : new Frustum(viewpoint.ViewProjection);
        Batches.Clear();
        shared.Clear();
        isSorted = false;
        Array.Clear(readyFor);
    }

    /// <summary>Where the calls of a stage are made ready ahead of painting.</summary>
    public List<DrawCall> CallsFor(DrawStage stage) => ready[(int)stage];

    public void MarkReady(DrawStage stage, in Shading shading) => readyFor[(int)stage] = shading;

    /// <summary>The calls of a stage, if they were made ready in this light.</summary>
    public List<DrawCall>? ReadyCalls(DrawStage stage, in Shading shading) =>
        readyFor[(int)stage] == shading ? ready[(int)stage] : null;

    public void Add(Mesh mesh, Material material, in MeshInstance instance) => Add(mesh, material, instance, EdgeShare);

    /// <summary>Adds pieces that the culling kept, merged or by themselves.</summary>
    /// <param name="coarsens">
    /// Whether those by themselves may be drawn from coarser copies, as things are. Scenery by itself never is, since
    /// walls and layers of ground lie edge to edge; merged parts take the copies that they were merged with, and the
    /// parts of things fade from one look into the next.
    /// </param>
    public void Add(List<MergedScenery.Piece> pieces, in Culling culling, bool coarsens)
    {
        foreach (var piece in pieces)
            if (piece.Merged is { Paint: { } paint } apart)
                AddApart(apart, paint, piece.Material, culling, piece.Layer);
            else if (piece.Merged is { } merged)
                Add(merged, piece.Material, culling, fades: coarsens);
            else
                Add(piece.Mesh, piece.Material, piece.Instance, coarsens ? EdgeShare : 0);
    }

    /// <summary>
    /// One instance of a solid's copy, or of a run of its indices, fading in or out, or at 0 kept whole while the rest of
    /// it fades, in a call of its own.
    /// </summary>
    void AddFading(
        GpuMesh copy,
        int first,
        int count,
        float fade,
        Material material,
        in MeshInstance instance,
        in Bounds box
    )
    {
        Note(box.Center, solids: count / 3);
        var batch = Open(KeyFor(copy, first + count, material, instance));
        batch.Fade = fade;
        if (first > 0)
        {
            batch.Runs.Add((first, count));
            batch.Drawn = count;
        }
        batch.Add(instance, box, View.Position);
    }

    /// <summary>A solid's looks: the copy, and how many of its indices, drawn for each smallest shape worth drawing.</summary>
    readonly struct SolidLooks(CoarsenedMeshes copies, Mesh mesh, float edgeShare)
        : DetailFade.ILooks<(GpuMesh Copy, int Count)>
    {
        public (GpuMesh Copy, int Count) At(float smallest)
        {
            var copy = copies.For(mesh, smallest, edgeShare, out var count);
            return (copy, count);
        }
    }

    /// <summary>Where the eye stands, or for a view without perspective the way towards it, as groups of faces take it.</summary>
    Vector4 Eye => View.IsFlat ? new Vector4(-(View.Rotation * Vector3.Forward), 0) : new Vector4(View.Position, 1);

    /// <summary>
    /// Puts the batches in the order they are drawn in, and their instances side by side in that order, once the list is
    /// filled: nothing may be added after, until it is begun again. Sorting it again does nothing.
    /// </summary>
    public void Sort()
    {
        if (isSorted)
            return;
        isSorted = true;
        var eye = Eye;
        Matrix4x4[]? eyesOf = null;
        foreach (var batch in Batches)
        {
            batch.Close(GroundAmongSolids);
            if (!resources.IsSoftware)
                continue;
            if (batch.Bones is { } bones && !ReferenceEquals(bones, eyesOf))
            {
                if (boneEyes.Length < bones.Length)
                    boneEyes = new Vector4[bones.Length];
                Batch.EyesIn(bones, eye, boneEyes);
                eyesOf = bones;
            }
            batch.LeaveOutFacingAway(eye, boneEyes.AsSpan(0, batch.Bones?.Length ?? 0), FewestLeftOut);
        }
        // A batch whose every face looks away makes no call.
        Batches.RemoveAll(static batch => batch.Drawn == 0);
        Batches.Sort(static (a, b) => a.Stage != b.Stage ? a.Stage - b.Stage : a.Order.CompareTo(b.Order));
        Instances.Clear();
        foreach (var batch in Batches)
        {
            batch.FirstInstance = Instances.Count;
            Instances.AddRange(batch.Instances);
        }
    }

    /// <summary>
    /// What instances of one mesh must have in common to share a draw call: the same copy, so that far goods on a row of
    /// shelves aren't drawn in the detail of the nearest.
    /// </summary>
    readonly record struct ShareKey(
        Mesh Mesh,
        GpuMesh Copy,
        Material Material,
        Blending Blending,
        bool Mirrored,
        float Fade = 0
    );

    /// <summary>How far something drawn at this size has faded out, where it is left out within <see cref="GoodsBand"/>.</summary>
    static float Going(
        Mesh mesh,
        CoarsenedMeshes? copies,
        GpuMesh? whole,
        bool isGlass,
        float smallest,
        float edgeShare
    )
    {
        var shows = new Shows(mesh, copies, whole, isGlass, edgeShare);
        var (_, next, share) = DetailFade.At<Shows, bool>(shows, smallest, GoodsBand);
        return next ? 0 : share;
    }

    /// <summary>
    /// Whether a mesh keeps any shape where shapes below a size are not worth drawing. Glass is drawn whole, so it keeps
    /// its shapes until it is itself smaller than that.
    /// </summary>
    readonly struct Shows(Mesh mesh, CoarsenedMeshes? copies, GpuMesh? whole, bool isGlass, float edgeShare)
        : DetailFade.ILooks<bool>
    {
        public bool At(float smallest)
        {
            if (isGlass && mesh.Bounds.Size.Length() < smallest)
                return false;
            if (copies is null)
                return whole!.IndexCountFor(smallest) > 0;
            copies.For(mesh, smallest, edgeShare, out var count);
            return count > 0;
        }
    }

    static BatchKey KeyFor(GpuMesh mesh, Material material, in MeshInstance instance, float smallest) =>
        KeyFor(mesh, mesh.IndexCountFor(smallest), material, instance);

    static BatchKey KeyFor(GpuMesh mesh, int indexCount, Material material, in MeshInstance instance)
    {
        var isFaded = material.Blending is Blending.Opaque or Blending.Cutout && instance.Tint.A < 1;
        var blending = isFaded ? Blending.Translucent : material.Blending;
        return new BatchKey(mesh, indexCount, material, blending, IsMirrored(instance.World));
    }

    /// <summary>Whether a placement turns the mesh inside out, as a mirror does; only its turn and scale can.</summary>
    static bool IsMirrored(in Matrix4x4 world) =>
        world.M11 * (world.M22 * world.M33 - world.M23 * world.M32)
            - world.M12 * (world.M21 * world.M33 - world.M23 * world.M31)
            + world.M13 * (world.M21 * world.M32 - world.M22 * world.M31)
        < 0;

    public void Add(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances, ReadOnlySpan<Bounds> bounds) =>
        Add(mesh, material, instances, bounds, EdgeShare);

    /// <summary>
    /// Adds instances that stay where they were placed, such as the goods on a shelf. Where a row of them would go from
    /// the eye's view, it fades out over a short stretch first.
    /// </summary>
    public void Add(Mesh mesh, Material material, PlacedInstances placed)
    {
        if (!ShowsNone(mesh, material, placed))
            Add(mesh, material, placed.Instances, placed.Bounds, EdgeShare, fadesOut: !View.IsFlat);
    }

    /// <summary>
    /// Whether none of the instances would be drawn, told from the box that holds them all: each stands at least as far
    /// off as that box and is grown no more than the most, so the smallest shape worth drawing of each lies between
    /// bounds that are found once. Glass is left out below its own size; a solid, where no copy keeps any shape there.
    /// </summary>
    bool ShowsNone(Mesh mesh, Material material, PlacedInstances placed)
    {
        if (Glows(material) || placed.Instances.Length == 0)
            return false;
        // What is still fading out is drawn.
        var least = fineness.SmallestAt(fineness.DistanceTo(placed.Extent)) / (placed.MostGrowth * (1 + GoodsBand));
        if (!(least > 0))
            return false;
        return material.Blending switch
        {
            Blending.Translucent => mesh.Bounds.Size.Length() < least,
            Blending.Opaque => resources
                .SolidOf(mesh)
                .DrawsNothing(mesh, least, fineness.SmallestAt(fineness.FarthestTo(placed.Extent)), EdgeShare),
            // Everything else is drawn whole.
            _ => false,
        };
    }

    void Add(Mesh mesh, Material material, in MeshInstance instance, float edgeShare)
    {
        var bounds = mesh.Bounds.Transformed(instance.World);
        Add(
            mesh,
            material,
            new ReadOnlySpan<MeshInstance>(in instance),
            new ReadOnlySpan<Bounds>(in bounds),
            edgeShare
        );
    }

    /// <param name="fadesOut">Whether an instance that is about to be left out for its size fades out first.</param>
    void Add(
        Mesh mesh,
        Material material,
        ReadOnlySpan<MeshInstance> instances,
        ReadOnlySpan<Bounds> bounds,
        float edgeShare,
        bool fadesOut = false
    )
    {
        var size = mesh.Bounds.Size.Length();
        // Only solids may be drawn in another order than they were modelled in.
        var isSolid = material.Blending == Blending.Opaque;
        var copies = isSolid ? resources.SolidOf(mesh) : null;
        var whole = isSolid ? null : resources.Meshes[mesh];
        var glows = Glows(material);
        var isGlass = material.Blending == Blending.Translucent;
        var isOneSidedPaint = material.Blending == Blending.Decal && !material.TwoSided && !View.IsFlat;
        // Goods on a shelf fade out as a whole instead, before they go.
        var stepsFade = copies is not null && !glows && !fadesOut && !View.IsFlat && edgeShare > 0;
        Batch? batch = null;
        for (var i = 0; i < instances.Length; i++)
        {
            ref readonly var instance = ref instances[i];
            ref readonly var box = ref bounds[i];
            var smallest = glows
                ? 0
                : fineness.SmallestAt(fineness.DistanceTo(box)) / PlacedInstances.GrowthOf(box, size);
            // Glass is drawn whole, so it goes as a whole when it is smaller than the shapes that a solid would keep: a
            // bottle's glass would otherwise stay on the shelf after its label, cap and the cans beside it have gone. On a
            // shelf it fades out first, as they do.
            if (isGlass && size < smallest)
                continue;
            // Paint is seen from its face only, so paint that faces away needn't be handed to the driver.
            if (isOneSidedPaint && whole!.Plane is { } plane && plane.HidesFrom(View.Position, instance.World))
                continue;
            GpuMesh copy;
            int indexCount;
            if (copies is null)
                (copy, indexCount) = (whole!, whole!.IndexCountFor(smallest));
            else
                copy = copies.For(mesh, smallest, edgeShare, out indexCount);
            if (indexCount == 0)
                continue;
            if (stepsFade && instance.Tint.A >= 1 && smallest > 0)
            {
                var looks = new SolidLooks(copies!, mesh, edgeShare);
                var (_, next, share) = DetailFade.At<SolidLooks, (GpuMesh Copy, int Count)>(looks, smallest, PartBand);
                if (share > 0)
                {
                    var step = MathF.Ceiling(share * PartFadeSteps) / PartFadeSteps;
                    // Wholly faded, the going look would leave every pixel out, so it isn't handed over.
                    var going = step < 1;
                    if (next.Copy == copy && next.Count < indexCount)
                    {
                        // Only the shapes that the next look leaves out fade, since the rest are the same triangles. The
                        // rest go in a call of their own: among others of the copy, their smaller count would be taken
                        // for the detail of their nearer size, and others could lose shapes early.
                        if (going)
                            AddFading(copy, next.Count, indexCount - next.Count, -step, material, instance, box);
                        if (next.Count > 0)
                            AddFading(copy, 0, next.Count, 0, material, instance, box);
                        continue;
                    }
                    else
                    {
                        if (going)
                            AddFading(copy, 0, indexCount, -step, material, instance, box);
                        if (next.Count > 0)
                            AddFading(next.Copy, 0, next.Count, step, material, instance, box);
                        continue;
                    }
                }
            }
            // In steps of a sixteenth, so that a row at much the same distance shares its calls.
            var fade =
                fadesOut && !glows
                    ? -MathF.Ceiling(Going(mesh, copies, whole, isGlass, smallest, edgeShare) * 16) / 16
                    : 0;
            // Wholly faded, it would leave every pixel out.
            if (fade <= -1)
                continue;
            Note(box.Center, solids: indexCount / 3);
            var key = KeyFor(copy, indexCount, material, instance);
            // Instances of one copy at different distances share a call, in the finest detail that any of them needs.
            if (
                batch is null
                || batch.Key.Mesh != copy
                || batch.Blending != key.Blending
                || batch.Key.Mirrored != key.Mirrored
                || batch.Fade != fade
            )
            {
                var share = new ShareKey(mesh, copy, material, key.Blending, key.Mirrored, fade);
                ref var shared = ref CollectionsMarshal.GetValueRefOrAddDefault(this.shared, share, out _);
                if (shared is null)
                {
                    shared = Open(key, smallest);
                    shared.Fade = fade;
                }
                batch = shared;
            }
            if (smallest < batch.Smallest)
                batch.Refine(key, smallest);
            batch.Add(instance, box, View.Position);
        }
    }

    /// <summary>
    /// Whether a material glows in this picture: a lamp shows from much further off than its size suggests, so it keeps
    /// its every shape. One that is off, or waits for dusk, is plain paint meanwhile, and in a pass of depths nothing
    /// glows.
    /// </summary>
    bool Glows(Material material) =>
        material.Emission > 0 && !depthsOnly && material.EmissionOn && (night > 0 || !material.GlowsAtNightOnly);

    /// <summary>Hands batches out in the same order every frame, so that each tends to keep the room that it needs.</summary>
    Batch Open(in BatchKey key, float smallest = 0)
    {
        if (pool.Count == Batches.Count)
            pool.Add(new Batch());
        var batch = pool[Batches.Count];
        batch.Reset(key, smallest);
        Batches.Add(batch);
        return batch;
    }
}
