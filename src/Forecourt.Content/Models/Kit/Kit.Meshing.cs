/*
 * Gathers the geometry of shapes and turns it into a finished model. Shape methods add corners
 * through Point and join them by index with Triangle and Quad. Commit then moves them through the
 * current frame, appends them to the batch of the finish's material and empties both lists, so an
 * index from Point holds only until the next Commit. Merge ends the work: it joins matte paint to
 * a print page where it can, darkens the vertices and makes one mesh per batch.
 */
using System.Runtime.InteropServices;

namespace Forecourt.Content.Models;

// Shapes describe themselves in local space with Point and Triangle; Commit moves them into the model.
public sealed partial class Kit
{
    const float GroundingReach = 0.9f;
    const float UndersideShade = 0.12f;

    /// <summary>
    /// Kept in order, so a model's pieces follow the order in which their materials were first
    /// committed.
    /// </summary>
    readonly OrderedDictionary<Material, Batch> batches = [];
    readonly List<Corner> corners = [];
    readonly List<int> triangles = [];

    /// <summary>Adds a finished model, such as a wheel to a cart or goods to a crate.</summary>
    public void Add(Model model, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        using var scope = At(position, yaw, scale: scale);
        foreach (var (mesh, material) in model.Pieces)
        {
            // A mesh's indices count from 0, so they fit only while the corner list starts out
            // empty. That is why each piece is committed before the next, and why nothing may be
            // left uncommitted when this is called.
            foreach (var vertex in mesh.Vertices)
                Point(vertex.Position, vertex.Normal, vertex.Uv, Color.Unpack(vertex.Color));
            triangles.AddRange(mesh.Indices);
            Commit(new Finish(Color.White, material));
        }
        foreach (var solid in ModelPlacing.SolidsOf(model))
            using (At(solid.Center, solid.Rotation))
                Solid(Vector3.Zero, solid.Size);
    }

    /// <summary>
    /// Numbers run on without gaps, and callers count on it: Ribbon reaches back by 2, and Fade
    /// works out indices of corners it has yet to add.
    /// </summary>
    int Point(Vector3 position, Vector3 normal, Vector2 uv = default, Color? tint = null)
    {
        corners.Add(new Corner(position, normal, uv, tint ?? Color.White));
        return corners.Count - 1;
    }

    /// <summary>The order doesn't matter: a triangle is wound to face the way its normals do.</summary>
    void Triangle(int a, int b, int c) => triangles.AddRange(a, b, c);

    /// <summary>
    /// The corners must go round the edge in order, either way, since the quad is split along a to
    /// c.
    /// </summary>
    void Quad(int a, int b, int c, int d) => triangles.AddRange(a, b, c, a, c, d);

    void Commit(Finish finish)
    {
        if (!batches.TryGetValue(finish.Material, out var batch))
            batches[finish.Material] = batch = new Batch();
        Matrix4x4.Invert(frame, out var inverse);
        // The inverse transpose keeps normals square to their surface under uneven scale, as with
        // an ellipsoid's radii.
        var normalFrame = Matrix4x4.Transpose(inverse);
        var points = CollectionsMarshal.AsSpan(corners);
        foreach (ref var point in points)
        {
            point.Position = Vector3.Transform(point.Position, frame);
            point.Normal = Vector3.TransformNormal(point.Normal, normalFrame).Normalized;
        }

        // A textured corner is stored once for each of the three directions that its triangles project it along.
        var stored = new int[points.Length * 3];
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var face = Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position);
            // A triangle without area has no side to face.
            if (face == Vector3.Zero)
                continue;
            // Transformed normals decide the winding, so a mirroring frame needs no special case.
            if (Vector3.Dot(face, points[a].Normal + points[b].Normal + points[c].Normal) < 0)
                (b, c) = (c, b);
            var axis = finish.TileSize > 0 ? LongestAxis(face) : 0;
            foreach (var index in (ReadOnlySpan<int>)[a, b, c])
            {
                // Holds the vertex's index plus one, because 0 means not stored yet: the batch's
                // first vertex gives 1 here and index 0 below.
                ref var slot = ref stored[index * 3 + axis];
                if (slot == 0)
                {
                    batch.Vertices.Add(points[index].Painted(finish, axis));
                    slot = batch.Vertices.Count;
                }
                batch.Indices.Add(slot - 1);
            }
        }
        corners.Clear();
        triangles.Clear();
    }

    static int LongestAxis(Vector3 direction)
    {
        // On a tie Y wins, then Z: (1, 1, 0) gives 1 and (1, 0, 1) gives 2.
        var size = Vector3.Abs(direction);
        if (size.Y >= size.X && size.Y >= size.Z)
            return 1;
        return size.X > size.Z ? 0 : 2;
    }

    /// <summary>
    /// Darkens the batches in place, so a second call would darken them again.
    /// </summary>
    Model Merge()
    {
        FoldMatteIntoPrints();
        var bounds = Bounds.Empty;
        foreach (var batch in batches.Values)
        foreach (var vertex in batch.Vertices)
            bounds = bounds.Including(vertex.Position);

        var pieces = new List<ModelPiece>();
        foreach (var (material, batch) in batches)
        {
            // Glowing and blended pieces keep their colours, though they still count towards the
            // bounds.
            if (material is { Emission: 0, Blending: Blending.Opaque or Blending.Cutout })
                Darken(CollectionsMarshal.AsSpan(batch.Vertices), bounds);
            if (batch.Indices.Count > 0)
                pieces.Add(new ModelPiece(new Mesh([.. batch.Vertices], [.. batch.Indices]), material));
        }
        return new Model(pieces);
    }

    /// <summary>Matte paint can be drawn from a print page's white corner, which makes a labelled thing one mesh.</summary>
    void FoldMatteIntoPrints()
    {
        if (batches.Keys.FirstOrDefault(PrintPage.IsPaper) is not { } paper)
            return;
        if (!batches.Remove(Material.Matte, out var matte))
            return;
        var printed = batches[paper];
        // Taken before the matte vertices are added: after 40 printed ones, matte index 3 becomes
        // 43.
        var offset = printed.Vertices.Count;
        printed.Vertices.AddRange(matte.Vertices.Select(vertex => vertex with { Uv = PrintPage.WhiteCorner }));
        printed.Indices.AddRange(matte.Indices.Select(index => index + offset));
    }

    void Darken(Span<Vertex> vertices, Bounds bounds)
    {
        // A model 1 high is shaded up to 0.6, one 2 high only up to 0.9.
        var reach = MathF.Min(bounds.Size.Y * 0.6f, GroundingReach);
        foreach (ref var vertex in vertices)
        {
            // A model without height gets no grounding, which avoids an empty range.
            var low = reach > 0 ? 1 - Scalar.Fraction(0, reach, vertex.Position.Y - bounds.Min.Y) : 0;
            var sideways = 1 - MathF.Max(0, vertex.Normal.Y);
            var shade = 1 - Grounding * low * sideways - UndersideShade * MathF.Max(0, -vertex.Normal.Y);
            vertex.Color = Color.Unpack(vertex.Color).Shaded(shade).Pack();
        }
    }

    sealed class Batch
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];
    }

    record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Tint)
    {
        /// <summary>
        /// Tiled coordinates come from the position after Commit has moved it, so a pattern runs on
        /// across neighbouring shapes. With a tile size of 0.5, a floor corner at X 1, Z 0.25 gets
        /// (2, 0.5).
        /// </summary>
        public readonly Vertex Painted(Finish finish, int axis) =>
            new(
                Position,
                Normal,
                (finish.Color * Tint).Pack(),
                finish.TileSize > 0 ? Flat(axis) / finish.TileSize : Uv
            );

        readonly Vector2 Flat(int axis) =>
            axis switch
            {
                0 => new(Position.Z, -Position.Y),
                1 => new(Position.X, Position.Z),
                _ => new(Position.X, -Position.Y),
            };
    }
}
