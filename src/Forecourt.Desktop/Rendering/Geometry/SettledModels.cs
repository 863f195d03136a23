using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Models that may move but have stood still for a while, such as placed fittings and stock at rest, merged with their
/// neighbours of the same material as the scenery is. One that changes is drawn alone again until it settles.
/// </summary>
sealed class SettledModels
{
    /// <summary>How long a model must stay as it is before it is merged: a door that swings now and then never is.</summary>
    const int SettlingFrames = 120;

    /// <summary>
    /// How far a model may creep from where it settled and still count as standing still, in metres and in the turn of
    /// its axes: a box at rest that its physics nudges now and then would otherwise never stay merged.
    /// </summary>
    const float Creep = 0.0015f;

    /// <summary>How many changes are remembered for <see cref="ChangedWithin"/>; an older one counts as anywhere.</summary>
    const int KeptChanges = 512;

    readonly Dictionary<ModelRenderer, Member> members = [];
    readonly Dictionary<MergedScenery.Group, Cluster> clusters = [];
    readonly List<ModelRenderer> gone = [];
    readonly HashSet<Member> partlyHeld = [];

    /// <summary>The clusters whose pieces have changed since they were last merged, so that a frame needn't ask them all.</summary>
    readonly List<Cluster> stale = [];

    /// <summary>The merged meshes and the pieces kept apart, by where they stand.</summary>
    readonly CellIndex<MergedScenery.Piece> drawn = new(MergedScenery.CellSize);

    /// <summary>
    /// What the last full walk over the visuals found, in its order, so that the frames after it need only ask the
    /// visuals that may have changed: a merged model that stays as it is isn't asked again until it tells of a change.
    /// </summary>
    readonly List<Step> plan = [];

    /// <summary>Merged models that have told of a change since the last frame.</summary>
    readonly List<Member> woken = [];

    /// <summary>Where what is merged has changed, with the revision that the change made, oldest first.</summary>
    readonly Queue<(int Revision, Bounds Bounds)> changes = new();

    /// <summary>Where it has changed this frame, before the revision is known.</summary>
    readonly List<Bounds> changing = [];

    int frame;
    int seen;
    bool isDrawnStale;
    bool isPlanStale = true;
    int planRevision;
    int forgotten = -1;

    /// <summary>Counts changes to what is merged.</summary>
    public int Revision { get; private set; }

    /// <summary>Every visual but the scenery, as it stands in the frame of the last <see cref="Refresh"/>.</summary>
    public FrameVisuals Visuals { get; } = new();

    /// <summary>
    /// Whether anything merged may have changed within a view since a revision, so that a picture of it that was kept
    /// since then is out of date.
    /// </summary>
    public bool ChangedWithin(int since, in Viewpoint view)
    {
        if (since < forgotten)
            return true;
        var frustum = new Frustum(view.ViewProjection);
        foreach (var (revision, bounds) in changes)
            if (revision > since && frustum.Touches(bounds))
                return true;
        return false;
    }

    /// <summary>Follows what has changed since the last frame. Call once a frame, before any pass gathers.</summary>
    public void Refresh(int frameNumber)
    {
        if (frame == frameNumber)
            return;
        (frame, seen) = (frameNumber, 0);
        // A merged model that has only crept stays in the plan; one that has moved away is asked again by a full walk.
        foreach (var member in woken)
        {
            member.IsWoken = false;
            if (member.Model.RendererNote == member)
                Follow(member.Model);
        }
        woken.Clear();
        var walkedAll = isPlanStale || planRevision != Visual.ShowingRevision;
        seen = 0;
        if (walkedAll)
            NoteVisuals(follow: true);
        else
            FollowPlan();
        // Every model that is followed was seen, unless fewer were seen than are followed.
        if (walkedAll && seen < members.Count)
            foreach (var (model, member) in members)
                if (member.Seen != frame)
                    gone.Add(model);
        foreach (var model in gone)
            Release(model);
        gone.Clear();
        foreach (var cluster in stale)
            if (cluster.Remerge())
                (Revision, isDrawnStale) = (Revision + 1, true);
        stale.Clear();
        if (isDrawnStale)
            IndexDrawn();
        foreach (var bounds in changing)
            changes.Enqueue((Revision, bounds));
        changing.Clear();
        while (changes.Count > KeptChanges)
            forgotten = changes.Dequeue().Revision;
    }

    /// <summary>
    /// Notes again every visual but the scenery, for a picture taken between frames, after things may have moved, come or
    /// gone since the last one.
    /// </summary>
    public void Retake() => NoteVisuals(follow: false);

    /// <summary>
    /// Adds the merged meshes and the pieces that are kept apart. Unlike scenery, each model in a merged mesh is drawn
    /// coarser far off, as it would be by itself.
    /// </summary>
    public void Gather(in Culling culling, DrawList list)
    {
        culling.Kept(drawn, list.Kept);
        list.Add(list.Kept, culling, coarsens: true);
    }

    /// <summary>Sorts what is drawn into cells again. A piece kept apart is culled with the whole of its model.</summary>
    void IndexDrawn()
    {
        isDrawnStale = false;
        drawn.Clear();
        foreach (var (group, cluster) in clusters)
            if (cluster.Drawn is { } merged)
                drawn.Add(merged, merged.Bounds, group.Layer, group.CastsShadow);
        foreach (var member in partlyHeld)
        foreach (var piece in member.Apart!)
            drawn.Add(piece, member.Bounds, member.Look.Layer, member.Look.CastsShadow);
        drawn.Build();
    }

    /// <summary>Notes every visual but the scenery. A walk that follows the models plans the frames after it too.</summary>
    /// <param name="follow">Whether to follow each model's changes too, which is done once a frame.</param>
    void NoteVisuals(bool follow)
    {
        Visuals.Clear();
        if (follow)
        {
            plan.Clear();
            (isPlanStale, planRevision) = (false, Visual.ShowingRevision);
        }
        var visuals = Visual.All;
        for (var i = 0; i < visuals.Count; i++)
        {
            var visual = visuals[i];
            if (visual is not ModelRenderer model)
            {
                Visuals.Add(visual);
                if (follow)
                    plan.Add(new Step(visual, null));
            }
            else if (!model.IsScenery)
            {
                var member = follow ? Follow(model) : members.GetValueOrDefault(model);
                Note(model, member);
                if (follow)
                    plan.Add(new Step(model, member));
            }
        }
    }

    /// <summary>Notes the visuals as the last full walk found them, asking only those that aren't merged.</summary>
    void FollowPlan()
    {
        Visuals.Clear();
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(plan))
            if (step.Member is null)
                Visuals.Add(step.Visual);
            else if (step.IsMerged)
                Visuals.AddMerged(step.Visual, step.Layer, step.CastsShadow);
            else
            {
                var model = (ModelRenderer)step.Visual;
                Note(model, Follow(model));
            }
    }

    /// <summary>A merged model is drawn on the layer that it was merged on, and needn't be asked.</summary>
    void Note(ModelRenderer model, Member? member)
    {
        if (member is { IsHeld: true, Look: var look })
            Visuals.AddMerged(model, look.Layer, look.CastsShadow);
        else
            Visuals.Add(model);
    }

    Member Follow(ModelRenderer model)
    {
        if (model.RendererNote is not Member member || member.Owner != this)
        {
            ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(members, model, out _);
            member = known ??= new Member(this, model, frame);
            model.RendererNote = member;
        }
        member.Seen = frame;
        seen++;
        if (member.Version != model.Version)
        {
            if (member.HasCrept(model))
            {
                Release(member);
                (member.Since, member.Look) = (frame, Look.Of(model));
            }
            member.Version = model.Version;
        }
        else if (!member.IsHeld && !member.Refused && frame - member.Since >= SettlingFrames)
            Hold(model, member);
        return member;
    }

    void Hold(ModelRenderer model, Member member)
    {
        isPlanStale = true;
        // Whatever it creeps to from now on is measured from where it is merged.
        member.Look = Look.Of(model);
        var pieces = MergedScenery.PiecesOf(model).ToList();
        // Stains are merged too, but each keeps its place among the paint (see MergedParts); the pieces that scenery keeps
        // apart stay apart.
        var room = InteriorVolume.Holding(model.WorldBounds);
        var groups = pieces.ConvertAll(piece =>
            MergedScenery.GroupOf(piece) is { } group ? group with { Room = room } : (MergedScenery.Group?)null
        );
        if (!groups.Exists(group => group is not null))
        {
            member.Refused = true;
            return;
        }
        (member.Clusters, member.Apart) = ([], []);
        for (var i = 0; i < pieces.Count; i++)
        {
            if (groups[i] is not { } group)
            {
                member.Apart.Add(pieces[i]);
                continue;
            }
            ref var cluster = ref CollectionsMarshal.GetValueRefOrAddDefault(clusters, group, out _);
            if ((cluster ??= new Cluster()).Add(model, pieces[i]))
                stale.Add(cluster);
            member.Clusters.Add(cluster);
        }
        member.Bounds = model.WorldBounds;
        if (member.Apart.Count > 0)
        {
            partlyHeld.Add(member);
            isDrawnStale = true;
        }
        changing.Add(member.Bounds);
    }

    void Release(ModelRenderer model)
    {
        if (!members.Remove(model, out var member))
            return;
        if (model.RendererNote == member)
            model.RendererNote = null;
        Release(member);
    }

    void Release(Member member)
    {
        member.Refused = false;
        if (member.Clusters is not { } held)
            return;
        isPlanStale = true;
        foreach (var cluster in held)
            if (cluster.Remove(member.Model))
                stale.Add(cluster);
        changing.Add(member.Bounds);
        if (partlyHeld.Remove(member))
            isDrawnStale = true;
        (member.Clusters, member.Apart) = (null, null);
    }

    /// <summary>How a model was drawn when it began to stand still.</summary>
    readonly record struct Look(
        Model Model,
        Matrix4x4 World,
        Color Tint,
        float Emission,
        Material? Override,
        int Layer,
        bool CastsShadow
    )
    {
        public static Look Of(ModelRenderer model) =>
            new(
                model.Model,
                model.Entity.WorldMatrix,
                model.Tint,
                model.EmissionScale,
                model.MaterialOverride,
                model.Entity.Layer,
                model.CastsShadow
            );

        /// <summary>Whether a model now looks the same, but for a shift too small to see.</summary>
        public bool Matches(ModelRenderer model)
        {
            if (
                !ReferenceEquals(model.Model, Model)
                || model.Tint != Tint
                || model.EmissionScale != Emission
                || !ReferenceEquals(model.MaterialOverride, Override)
                || model.Entity.Layer != Layer
                || model.CastsShadow != CastsShadow
            )
                return false;
            // The rows are the turned and scaled axes, then the place.
            var world = model.Entity.WorldMatrix;
            return Near(world.X, World.X) && Near(world.Y, World.Y) && Near(world.Z, World.Z) && Near(world.W, World.W);
        }

        static bool Near(Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) <= Creep * Creep;
    }

    /// <summary>
    /// One visual of the walk's plan: a model with what is known of it, or another visual. A merged model's layer is the
    /// one that it was merged on.
    /// </summary>
    readonly struct Step(Visual visual, Member? member)
    {
        public readonly Visual Visual = visual;
        public readonly Member? Member = member;
        public readonly bool IsMerged = member is { IsHeld: true };
        public readonly int Layer = member?.Look.Layer ?? 0;
        public readonly bool CastsShadow = member?.Look.CastsShadow ?? false;
    }

    /// <summary>What is known of one model that isn't scenery.</summary>
    sealed class Member(SettledModels owner, ModelRenderer model, int since) : IRendererNote
    {
        public readonly SettledModels Owner = owner;
        public readonly ModelRenderer Model = model;
        public int Version = model.Version;
        public int Since = since;
        public Look Look = Look.Of(model);
        public int Seen;
        public bool Refused;

        /// <summary>Whether it has changed in a way that shows since it began to stand still.</summary>
        public bool HasCrept(ModelRenderer model) => !Look.Matches(model);

        /// <summary>The clusters that hold its pieces, while it is held.</summary>
        public List<Cluster>? Clusters;

        /// <summary>The pieces of a held model that are drawn by themselves.</summary>
        public List<MergedScenery.Piece>? Apart;

        /// <summary>Where a held model stands.</summary>
        public Bounds Bounds;

        public bool IsHeld => Clusters is not null;

        /// <summary>Whether it waits in the list of those to be asked again.</summary>
        public bool IsWoken;

        /// <summary>A merged model that changes must be asked again, since the frames' walk passes it over.</summary>
        public void Changed()
        {
            if (!IsHeld || IsWoken)
                return;
            IsWoken = true;
            Owner.woken.Add(this);
        }
    }

    /// <summary>The settled pieces of one material in one cell, and the mesh that they are merged into.</summary>
    sealed class Cluster
    {
        readonly List<(ModelRenderer Model, MergedScenery.Piece Piece)> pieces = [];
        bool isStale;

        /// <summary>The merged mesh, as one of the pieces that are drawn.</summary>
        public MergedScenery.Piece? Drawn { get; private set; }

        /// <summary>Adds a piece, and tells whether that has made it stale, where it wasn't already.</summary>
        public bool Add(ModelRenderer model, MergedScenery.Piece piece)
        {
            pieces.Add((model, piece));
            return BecomeStale();
        }

        /// <summary>Takes out the pieces of a model, and tells whether that has made it stale, where it wasn't already.</summary>
        public bool Remove(ModelRenderer model) => pieces.RemoveAll(entry => entry.Model == model) > 0 && BecomeStale();

        bool BecomeStale()
        {
            var became = !isStale;
            isStale = true;
            return became;
        }

        /// <summary>What shows through a cut-out has to be drawn in the order it was modelled in.</summary>
        static PartSource SourceOf(MergedScenery.Piece piece) =>
            new(
                piece.Mesh,
                piece.Instance.World,
                piece.Material.Blending == Blending.Opaque ? PartDetail.Copies : PartDetail.AsModelled
            );

        /// <summary>Merges its pieces again if they have changed, and tells whether they had.</summary>
        public bool Remerge()
        {
            if (!isStale)
                return false;
            isStale = false;
            Drawn?.Merged!.Dispose();
            Drawn = null;
            if (pieces.Count > 0)
            {
                var merged = new MergedParts(
                    pieces.ConvertAll(entry => SourceOf(entry.Piece)),
                    pieces[0].Piece.Material.Blending == Blending.Decal
                        ? pieces.ConvertAll(entry => entry.Model.WorldBounds)
                        : null
                );
                Drawn = pieces[0].Piece with { Bounds = merged.Parts.Bounds, Merged = merged };
            }
            return true;
        }
    }
}
