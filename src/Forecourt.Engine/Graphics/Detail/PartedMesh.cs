using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Graphics;

/// <summary>How much of its detail a part of a <see cref="PartedMesh"/> may give up far off.</summary>
public enum PartDetail
{
    /// <summary>Every triangle, in the order it was modelled in, as what shows through or is cut out must be.</summary>
    AsModelled,

    /// <summary>Its shapes from large to small, so that the small ones can be left out; no point moves.</summary>
    Shapes,

    /// <summary>Its coarser copies too, as a solid drawn by itself would have.</summary>
    Copies,

    /// <summary>
    /// Coarser copies whose faces shade exactly as its own, where only the rounded edges of shapes that stand by
    /// themselves go: for scenery, whose walls and ground meet edge to edge.
    /// </summary>
    Shading,
}

/// <param name="World">Where the mesh stands; the merged mesh holds it in world space.</param>
public readonly record struct PartSource(Mesh Mesh, Matrix4x4 World, PartDetail Detail);

/// <summary>
/// Many meshes merged into one, for one draw call, in which each part keeps the detail of its own distance: its shapes
/// from large to small, and its coarser copies, lie in runs of their own, and each frame picks one run of each part
/// and how much of it to draw. A far part of a cluster then costs as few triangles as it would drawn by itself.
/// </summary>
public sealed class PartedMesh
{
    /// <summary>
    /// Each source mesh with its shapes in order, and its coarser copies, for as long as the mesh lives, since the things
    /// that are merged are mostly copies of the same few models, and are merged again whenever a neighbour changes.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, Ordered> Shapes = [];

    static readonly ConditionalWeakTable<Mesh, Ordered[]> Coarsened = [];

    /// <summary>A coarser copy that keeps more than this share of a finer one's triangles isn't worth its room.</summary>
    const float LeastSaving = 0.7f;

    /// <summary>
    /// The same for copies that keep the shading, which save less but stand for large scenery seen in almost every view,
    /// so each costs its room only once.
    /// </summary>
    const float LeastSharpening = 0.9f;

    readonly Part[] parts;

    /// <summary>Each part's box, side by side, for a walk over the parts that touches little memory.</summary>
    readonly Bounds[] boxes;

    readonly Shape[] shapes;

    /// <summary>Where each copy of each part starts, <see cref="CoarseCopies.Count"/> to a part.</summary>
    readonly int[] firsts;

    /// <summary>
    /// How many indices each copy of each part draws at each level of detail: for each part, a row of copies for each
    /// level, so that choosing a part's copy reads one row.
    /// </summary>
    readonly int[] counts;

    /// <summary>The groups of faces of each copy of each part, beside <see cref="firsts"/>, where it has any.</summary>
    readonly FacingGroups?[] facings;

    /// <summary>From the world into each part's own space, where its groups of faces lie.</summary>
    readonly Matrix4x4[] toParts;

    PartedMesh(
        Bounds bounds,
        Part[] parts,
        Shape[] shapes,
        int[] firsts,
        int[] counts,
        FacingGroups?[] facings,
        Matrix4x4[] toParts
    ) =>
        (Bounds, this.parts, boxes, this.shapes, this.firsts, this.counts, this.facings, this.toParts) = (
            bounds,
            parts,
            Array.ConvertAll(parts, part => part.Bounds),
            shapes,
            firsts,
            counts,
            facings,
            toParts
        );

    public Bounds Bounds { get; }

    public ReadOnlySpan<Part> Parts => parts;

    /// <summary>The box of each of <see cref="Parts"/>, in the same order.</summary>
    public ReadOnlySpan<Bounds> Boxes => boxes;

    /// <param name="merged">Every run of every part, in world space, for the graphics card; nothing here keeps it.</param>
    public static PartedMesh Merge(IReadOnlyList<PartSource> sources, out Mesh merged)
    {
        var runs = new Ordered[sources.Count][];
        var (vertexCount, indexCount) = (0, 0);
        for (var i = 0; i < sources.Count; i++)
        {
            var (mesh, _, detail) = sources[i];
            runs[i] = detail switch
            {
                PartDetail.AsModelled => [new Ordered(mesh.Vertices, mesh.Indices, null)],
                PartDetail.Copies when CoarseCopies.Coarsens(mesh) => Coarsened.GetValue(
                    mesh,
                    static mesh => CopiesOf(mesh, static (mesh, copy) => CoarseCopies.Make(mesh, copy), LeastSaving)
                ),
                // Sharpening is quick, and scenery's patches are merged once, so their copies aren't kept here.
                PartDetail.Shading when CoarseCopies.Coarsens(mesh) => CopiesOf(
                    mesh,
                    CoarseCopies.MakeKeepingShading,
                    LeastSharpening
                ),
                _ => [Shaped(mesh)],
            };
            foreach (var run in runs[i].Distinct())
                (vertexCount, indexCount) = (vertexCount + run.Vertices.Length, indexCount + run.Indices.Length);
        }

        // Filled in place, since a busy scene merges often and each copy would be garbage.
        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        var (nextVertex, nextIndex) = (0, 0);
        var parts = new Part[sources.Count];
        var shapes = new Shape[sources.Count];
        var firsts = new int[sources.Count * CoarseCopies.Count];
        var counts = new int[sources.Count * DetailLevels.Levels * CoarseCopies.Count];
        var facings = new FacingGroups?[sources.Count * CoarseCopies.Count];
        var toParts = new Matrix4x4[sources.Count];
        for (var i = 0; i < sources.Count; i++)
        {
            var (mesh, world, _) = sources[i];
            var copies = new Run[runs[i].Length];
            for (var copy = 0; copy < copies.Length; copy++)
            {
                var run = runs[i][copy];
                // A copy that stands for another is drawn from the same run.
                if (Array.IndexOf(runs[i], run) is var same && same < copy)
                {
                    copies[copy] = copies[same];
                    continue;
                }
                copies[copy] = new Run(nextIndex, run.Indices.Length, run.Levels, run.Facing);
                foreach (var index in run.Indices)
                    indices[nextIndex++] = nextVertex + index;
                Place(run.Vertices, world, vertices.AsSpan(nextVertex));
                nextVertex += run.Vertices.Length;
            }
            var bounds = mesh.Bounds.Transformed(world);
            var scale = MathF.Max(1, bounds.Size.Length() / mesh.Bounds.Size.Length());
            parts[i] = new Part(bounds, i);
            shapes[i] = new Shape(scale, mesh.Bounds.Size.Length(), CoarseCopies.Coarsens(mesh), copies.Length > 1);
            // A part turned inside out is wound the other way round in the world, so its groups don't hold there.
            var facesHold = Matrix4x4.Invert(world, out toParts[i]) && world.GetDeterminant() > 0;
            // A part with one run draws it for every copy.
            for (var copy = 0; copy < CoarseCopies.Count; copy++)
            {
                var run = copies[Math.Min(copy, copies.Length - 1)];
                firsts[i * CoarseCopies.Count + copy] = run.First;
                facings[i * CoarseCopies.Count + copy] = facesHold ? run.Facing : null;
                for (var level = 0; level < DetailLevels.Levels; level++)
                    counts[(i * DetailLevels.Levels + level) * CoarseCopies.Count + copy] =
                        run.Levels?.IndexCountAt(level) ?? run.Count;
            }
        }
        merged = new Mesh(vertices, indices);
        return new PartedMesh(merged.Bounds, parts, shapes, firsts, counts, facings, toParts);
    }

    /// <summary>Copies vertices into world space.</summary>
    static void Place(ReadOnlySpan<Vertex> from, in Matrix4x4 world, Span<Vertex> to)
    {
        Matrix4x4.Invert(world, out var inverse);
        var turn = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < from.Length; i++)
            to[i] = from[i] with
            {
                Position = Vector3.Transform(from[i].Position, world),
                Normal = Vector3.TransformNormal(from[i].Normal, turn).Normalized,
            };
    }

    /// <summary>The indices to draw of a part, for its distance.</summary>
    /// <param name="smallest">The smallest shape worth drawing there, in metres; 0 draws all.</param>
    /// <param name="edgeShare">The shortest edge that is kept, as a share of that; 0 keeps every edge and point.</param>
    public (int First, int Count) RunFor(Part part, float smallest, float edgeShare) =>
        RunFor(part.Index, smallest, edgeShare);

    /// <summary>The indices to draw of the part with this place in <see cref="Parts"/>, for its distance.</summary>
    public (int First, int Count) RunFor(int part, float smallest, float edgeShare) =>
        RunFor(part, smallest, edgeShare, out _);

    /// <summary>The same, with the groups of faces of the copy that it draws, if it has any.</summary>
    public (int First, int Count) RunFor(int part, float smallest, float edgeShare, out FacingGroups? facing)
    {
        ref readonly var shape = ref shapes[part];
        var scaled = smallest / shape.Scale;
        var row = new Counts(counts, (part * DetailLevels.Levels + DetailLevels.LevelFor(scaled)) * CoarseCopies.Count);
        var copy = shape.HasCopies
            ? CoarseCopies.Choose(shape.SourceSize, shape.SourceCoarsens, scaled, edgeShare, (Counts?)row)
            : 0;
        facing = facings[part * CoarseCopies.Count + copy];
        return (firsts[part * CoarseCopies.Count + copy], row.IndicesOf(copy));
    }

    /// <summary>The eye in a part's own space, where its groups of faces lie, as <see cref="FacingGroups.EyeIn"/> takes it.</summary>
    public Vector4 EyeIn(int part, Vector4 eye) => FacingGroups.EyeIn(toParts[part], eye);

    /// <summary>One row of <see cref="counts"/>: every copy of a part at one level.</summary>
    readonly struct Counts(int[] counts, int row) : CoarseCopies.ICounts
    {
        public int IndicesOf(int copy) => counts[row + copy];
    }

    /// <summary>What choosing a part's copy needs to know of it.</summary>
    /// <param name="Scale">How much larger it stands than it was modelled, which makes its shapes larger.</param>
    /// <param name="SourceSize">The length of the source mesh's diagonal.</param>
    /// <param name="HasCopies">Whether it has any run but the first.</param>
    readonly record struct Shape(float Scale, float SourceSize, bool SourceCoarsens, bool HasCopies);

    /// <summary>
    /// Every copy, where one that saves too little on the last one kept stands for a finer one, which is always safe. An
    /// edge copy stands for the edge copy before it and a grid copy for the grid copy before it, but the first grid copy
    /// stands for the mesh itself: a small part may take a grid from near by, where the coarsest edge copy would move
    /// its surface much further than the grid's cells do. The mesh itself is then chosen over the edge copy for the
    /// distance only where it draws fewer triangles.
    /// </summary>
    /// <param name="leastSaving">The share of the finer copy's triangles that a copy must keep less than.</param>
    static Ordered[] CopiesOf(Mesh mesh, Func<Mesh, int, Mesh> make, float leastSaving)
    {
        var copies = new Ordered[CoarseCopies.Count];
        copies[0] = Shaped(mesh);
        var (kept, standIn) = (copies[0], copies[0]);
        for (var copy = 1; copy < copies.Length; copy++)
        {
            if (copy == CoarseCopies.FirstGrid)
                standIn = copies[0];
            var made = Ordered.Of(MeshPatches.Picked(make(mesh, copy)));
            if (made.Indices.Length < kept.Indices.Length * leastSaving)
                kept = standIn = made;
            copies[copy] = standIn;
        }
        return copies;
    }

    /// <summary>A mesh with its shapes from large to small.</summary>
    static Ordered Shaped(Mesh mesh) => Shapes.GetValue(mesh, Ordered.Of);

    /// <param name="Levels">Null for a run drawn whole, in the order it was modelled in.</param>
    internal readonly record struct Run(int First, int Count, DetailLevels? Levels, FacingGroups? Facing);

    /// <summary>Compared by reference, since a copy that saves too little is the same one as the copy before it.</summary>
    sealed class Ordered(Vertex[] vertices, int[] indices, DetailLevels? levels, FacingGroups? facing = null)
    {
        public static Ordered Of(Mesh mesh)
        {
            var levels = new DetailLevels(mesh, out var ordered);
            var facing = levels.GroupByFacing(mesh.Vertices, ordered);
            return new Ordered(mesh.Vertices, ordered, levels, facing);
        }

        public Vertex[] Vertices => vertices;
        public int[] Indices => indices;
        public DetailLevels? Levels => levels;
        public FacingGroups? Facing => facing;
    }

    /// <summary>One of the merged meshes.</summary>
    public sealed class Part
    {
        internal Part(Bounds bounds, int index) => (Bounds, Index) = (bounds, index);

        public Bounds Bounds { get; }

        /// <summary>Its place among the parts.</summary>
        internal int Index { get; }
    }
}
