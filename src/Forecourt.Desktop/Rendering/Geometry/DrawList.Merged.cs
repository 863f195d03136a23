using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>How merged meshes are added: each part in the detail of its own distance, fading into its next look.</summary>
sealed partial class DrawList
{
    /// <summary>The runs of a merged mesh's parts that are drawn whole, with how far off each part is.</summary>
    readonly List<(float Distance, (int First, int Count) Run, Bounds Bounds, int Part, FacingGroups? Facing)> runs =
    [];

    /// <summary>The runs of a merged mesh's parts that fade, by the share of the pattern of pixels that each shows.</summary>
    readonly List<(float Fade, (int First, int Count) Run, Bounds Bounds)> fading = [];

    /// <summary>
    /// Adds a merged mesh that the culling keeps in one call, each of its parts that lies in view in the detail of its
    /// own distance, the nearest solids first.
    /// </summary>
    /// <param name="fades">
    /// Whether a part fades into its next look over a short stretch, as the things that stand still do. Merged scenery
    /// changes at once: its parts are walls and layers of ground that lie edge to edge, and fading them all would cost
    /// a call for each stage of the fade in nearly every view.
    /// </param>
    public void Add(MergedParts merged, Material material, in Culling culling, bool fades = false)
    {
        // Each part has only the copies that its kind allows.
        var edgeShare = material.Blending == Blending.Opaque ? EdgeShare : 0;
        var glows = Glows(material);
        var (bounds, total) = (Bounds.Empty, 0);
        runs.Clear();
        fading.Clear();
        fades &= !glows && !View.IsFlat && material.Blending == Blending.Opaque;
        var boxes = merged.Parts.Boxes;
        for (var part = 0; part < boxes.Length; part++)
        {
            ref readonly var box = ref boxes[part];
            if (!culling.InView(box))
                continue;
            var distance = fineness.DistanceTo(box);
            // A part is thinned to its coarsest and never left out for its size, since merged neighbours, such as a
            // stack of boxes, can be seen together from much further off than each of them alone.
            var coarsest = box.Size.Length() / 2;
            var smallest = MathF.Min(fineness.SmallestAt(distance), coarsest);
            var run = merged.Parts.RunFor(part, glows ? 0 : smallest, edgeShare, out var facing);
            if (run.Count == 0)
                continue;
            if (fades && smallest < coarsest)
            {
                var looks = new PartLooks(merged.Parts, part, edgeShare, coarsest);
                var (_, next, share) = DetailFade.At<PartLooks, (int First, int Count)>(looks, smallest, PartBand);
                if (share > 0)
                {
                    var fade = MathF.Ceiling(share * PartFadeSteps) / PartFadeSteps;
                    // Wholly faded, the going look would leave every pixel out, so it isn't handed over.
                    var going = fade < 1;
                    if (next.First == run.First && next.Count < run.Count)
                    {
                        // Only the shapes that the next look leaves out fade, since the rest are the same triangles.
                        if (going)
                        {
                            fading.Add((-fade, (run.First + next.Count, run.Count - next.Count), box));
                            Note(box.Center, merged: (run.Count - next.Count) / 3);
                        }
                        run = next;
                    }
                    else
                    {
                        if (going)
                        {
                            fading.Add((-fade, run, box));
                            Note(box.Center, merged: run.Count / 3);
                        }
                        if (next.Count > 0)
                        {
                            fading.Add((fade, next, box));
                            Note(box.Center, merged: next.Count / 3);
                        }
                        continue;
                    }
                    if (run.Count == 0)
                        continue;
                }
            }
            runs.Add((distance, run, box, part, facing));
            Note(box.Center, merged: run.Count / 3);
            (bounds, total) = (bounds.Including(box), total + run.Count);
        }
        if (fading.Count > 0)
            AddFading(merged, material);
        if (total == 0)
            return;
        var identity = new MeshInstance(Matrix4x4.Identity, Color.White);
        var batch = Open(new BatchKey(merged.Mesh, total, material, material.Blending, false));
        // Stains keep their order, so that the one on top stays on top.
        if (material.Blending is Blending.Opaque or Blending.Cutout)
            CollectionsMarshal.AsSpan(runs).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        batch.Add(identity, bounds, View.Position);
        // Its parts, rather than the box that holds them all, tell what it may tie with in depth.
        batch.Pieces.Clear();
        var (leavesOut, eye) = (batch.CullsFacingAway && resources.IsSoftware, Eye);
        var drawn = 0;
        foreach (var (_, run, partBounds, part, facing) in runs)
        {
            if (leavesOut && facing is not null && FacingGroups.Tests(run.Count, FewestLeftOut))
                drawn += facing.AddRuns(run.First, run.Count, merged.Parts.EyeIn(part, eye), FewestLeftOut, batch.Runs);
            else
            {
                batch.Runs.Add(run);
                drawn += run.Count;
            }
            batch.Pieces.Add(partBounds);
        }
        batch.Drawn = drawn;
    }

    /// <summary>The runs of a merged mesh's parts that fade, in one call for each stage of the fade.</summary>
    void AddFading(MergedParts merged, Material material)
    {
        CollectionsMarshal.AsSpan(fading).Sort(static (a, b) => a.Fade.CompareTo(b.Fade));
        var identity = new MeshInstance(Matrix4x4.Identity, Color.White);
        for (var first = 0; first < fading.Count; )
        {
            var fade = fading[first].Fade;
            var (end, bounds, total) = (first, Bounds.Empty, 0);
            for (; end < fading.Count && fading[end].Fade == fade; end++)
                (bounds, total) = (bounds.Including(fading[end].Bounds), total + fading[end].Run.Count);
            var batch = Open(new BatchKey(merged.Mesh, total, material, material.Blending, false));
            batch.Fade = fade;
            batch.Add(identity, bounds, View.Position);
            batch.Pieces.Clear();
            for (var i = first; i < end; i++)
            {
                batch.Runs.Add(fading[i].Run);
                batch.Pieces.Add(fading[i].Bounds);
            }
            batch.Drawn = total;
            first = end;
        }
    }

    /// <summary>A merged part's looks: the run of indices that it draws for each smallest shape worth drawing.</summary>
    readonly struct PartLooks(PartedMesh parts, int part, float edgeShare, float coarsest)
        : DetailFade.ILooks<(int First, int Count)>
    {
        public (int First, int Count) At(float smallest) =>
            parts.RunFor(part, MathF.Min(smallest, coarsest), edgeShare);
    }

    /// <summary>
    /// Adds each part of merged paint whose thing the culling would keep, and that lies in view and faces the eye, as a
    /// batch of its own, which takes the place among the paint that its thing would have by itself; neighbours that come
    /// close together are drawn in one call.
    /// </summary>
    void AddApart(MergedParts merged, PaintPart[] paint, Material material, in Culling culling, int layer)
    {
        // A pass of depths draws no paint.
        if (depthsOnly)
            return;
        var identity = new MeshInstance(Matrix4x4.Identity, Color.White);
        var boxes = merged.Parts.Boxes;
        for (var part = 0; part < boxes.Length; part++)
        {
            ref readonly var box = ref boxes[part];
            if (!culling.InView(box))
                continue;
            ref readonly var thing = ref paint[part];
            if (!culling.Keeps(thing.Thing, layer))
                continue;
            if (!View.IsFlat && thing.Facing is { } facing && facing.HidesFrom(View.Position, thing.World))
                continue;
            var run = merged.Parts.RunFor(part, 0, 0);
            if (run.Count == 0)
                continue;
            var batch = Open(new BatchKey(merged.Mesh, run.Count, material, material.Blending, false));
            batch.PaintSize = thing.Size;
            batch.Add(identity, box, View.Position);
            batch.Runs.Add(run);
        }
    }
}
