namespace Forecourt.Engine.Graphics;

/// <summary>
/// A mesh's triangles with its separate shapes in order from large to small, so that drawing only the first so many
/// leaves out the bolts and buttons that are too small to see. Nothing is moved, so nothing cracks or flickers.
/// </summary>
public sealed class DetailLevels
{
    /// <summary>Level 0 is everything; level 1 leaves out shapes below this size, and each further level doubles it.</summary>
    const float FinestCut = 0.02f;

    public const int Levels = 8;

    readonly int[] indexCounts = new int[Levels];

    /// <param name="ordered">The mesh's indices in their new order.</param>
    public DetailLevels(Mesh mesh, out int[] ordered)
    {
        var joined = new MeshShapes(mesh);
        int[] shapeOf =
        [
            .. Enumerable.Range(0, mesh.TriangleCount).Select(triangle => joined.ShapeOf(mesh.Indices[triangle * 3])),
        ];
        var shapes = new Dictionary<int, (Bounds Bounds, float Area)>();
        for (var triangle = 0; triangle < shapeOf.Length; triangle++)
        {
            Vector3 Corner(int corner) => mesh.Vertices[mesh.Indices[triangle * 3 + corner]].Position;
            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            var (bounds, area) = shapes.GetValueOrDefault(shapeOf[triangle], (Bounds.Empty, 0));
            area += MeshShapes.AreaOf(a, b, c);
            shapes[shapeOf[triangle]] = (bounds.Including(a).Including(b).Including(c), area);
        }
        // A long thin shape counts for less than its length.
        var lastLevels = shapes.ToDictionary(
            shape => shape.Key,
            shape => LevelFor(MathF.Min(shape.Value.Bounds.Size.Length(), 2 * MathF.Sqrt(shape.Value.Area)))
        );
        var lastLevelOf = Array.ConvertAll(shapeOf, shape => lastLevels[shape]);

        var indices = new List<int>(mesh.Indices.Length);
        for (var level = Levels - 1; level >= 0; level--)
        {
            for (var triangle = 0; triangle < shapeOf.Length; triangle++)
                if (lastLevelOf[triangle] == level)
                    indices.AddRange(mesh.Indices.AsSpan(triangle * 3, 3));
            indexCounts[level] = indices.Count;
        }
        ordered = [.. indices];
    }

    /// <summary>How many of the ordered indices it takes to show every shape of at least this size.</summary>
    public int IndexCountFor(float size) => indexCounts[LevelFor(size)];

    /// <summary>How many of the ordered indices show every shape of a level's size, as <see cref="LevelFor"/> gives it.</summary>
    public int IndexCountAt(int level) => indexCounts[level];

    /// <summary>
    /// Puts the ordered triangles of each level in groups by where they face, moving them only within their level, so
    /// that every level still draws the first so many indices; a mesh too small for its groups ever to be tested keeps
    /// its order and has none.
    /// </summary>
    /// <param name="bones">For a mesh that bends, as <see cref="FacingGroups.Order"/> takes them.</param>
    public FacingGroups? GroupByFacing(
        ReadOnlySpan<Vertex> vertices,
        Span<int> ordered,
        ReadOnlySpan<int> bones = default
    )
    {
        if (!FacingGroups.Tests(ordered.Length, FacingGroups.FewestLeftOut))
            return null;
        Span<int> ends = stackalloc int[Levels];
        for (var level = Levels - 1; level >= 0; level--)
            ends[Levels - 1 - level] = indexCounts[level];
        return FacingGroups.Order(vertices, ordered, ends, bones);
    }

    /// <summary>The level that shows every shape of at least this size.</summary>
    public static int LevelFor(float size) =>
        size >= FinestCut ? Math.Min(Levels - 1, 1 + MathF.ILogB(size / FinestCut)) : 0;
}
