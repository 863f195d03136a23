namespace Forecourt.Content.Models;

/// <summary>Collects the smooth surfaces of a person standing at rest, each vertex tied to one or two bones.</summary>
sealed partial class FigureMesh
{
    /// <summary>How far to either side of a joint the skin is shared between its two bones.</summary>
    const float JointBlend = 0.045f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<BoneWeight> weights = [];

    /// <summary>Every how many columns, and by default rows, of each surface a coarser copy keeps.</summary>
    readonly int step;

    readonly int rowStep;

    /// <summary>Every how many rows the head, the hair and what is worn on them keep, if not every rowStep-th.</summary>
    readonly int headRowStep;

    bool atTheHead;

    /// <summary>Whether rows round a contour are kept at the same heights in every layer, whatever its ends.</summary>
    readonly bool alignsRows;

    /// <summary>The fewest columns that this copy leaves a surface whose columns may be thinned further.</summary>
    readonly int fewestColumns;

    /// <summary>Whether the copy is seen, and not only casts a shadow, in which layers may cross unseen.</summary>
    readonly bool seen;
    Func<Vector3, (BodyBone First, BodyBone Second, float Share)> tie = _ => default;
    bool mirrored;

    /// <summary>
    /// The fewest columns and rows that a coarser copy leaves a surface: round enough that the body under a garment,
    /// itself rounded differently, never shows through, and bending at its joints.
    /// </summary>
    public const int FewestColumns = 10;

    const int FewestRows = 2;

    /// <summary>
    /// Cloth that stands this far off the trunk may lie over a panel, and keeps all of its columns, as panels do. Every
    /// surface nearer the body is wrapped at the same angles as the one under it, so that when both lose every other
    /// column the outer one still lies wholly outside: a thinned surface only ever falls inward, between its corners.
    /// </summary>
    public const float OverPanels = 0.012f;

    /// <param name="step">1 for the full mesh; a coarser copy keeps every so many columns and rows.</param>
    /// <param name="fewestColumns">How far a copy for a distant person may thin the surfaces that lie under others.</param>
    /// <param name="seen">False for a copy that only casts a shadow, which thins every surface alike.</param>
    /// <param name="rowStep">
    /// Every how many rows it keeps, if not every step-th. Layers of different lengths keep different rows, so a layer
    /// thinned further between them may fall inside the one under it where the outline bends; thinning only the columns
    /// keeps every layer outside the one under it.
    /// </param>
    /// <param name="headRowStep">
    /// Every how many rows the head and the hair keep, if not as many as the rest. The hair lies only millimetres over the
    /// scalp, and its rows run round the crown, so with fewer of them the scalp shows through.
    /// </param>
    public FigureMesh(
        int step = 1,
        int fewestColumns = FewestColumns,
        bool seen = true,
        int? rowStep = null,
        int? headRowStep = null,
        bool alignsRows = false
    )
    {
        this.alignsRows = alignsRows;
        (this.step, this.fewestColumns, this.seen, this.rowStep) = (step, fewestColumns, seen, rowStep ?? step);
        this.headRowStep = headRowStep ?? this.rowStep;
    }

    /// <summary>Makes the head, the hair or what is worn on them, with the rows that they keep.</summary>
    public void AtTheHead(Action make)
    {
        atTheHead = true;
        make();
        atTheHead = false;
    }

    /// <summary>What follows moves rigidly with one bone.</summary>
    public FigureMesh On(BodyBone bone) => TiedBy(_ => (bone, bone, 0));

    /// <summary>What follows bends along three bones, each the parent of the next, at the heights of their joints.</summary>
    public FigureMesh Along(BodyBone first) =>
        TiedBy(point =>
        {
            var (root, middle, end) = (HeightOf(first), HeightOf(first + 1), HeightOf(first + 2));
            if (point.Y > root - JointBlend && Skeleton.ParentOf(first) is { } trunk)
                return (first, trunk, Scalar.Fraction(-JointBlend, JointBlend * 1.4f, point.Y - root));
            var bone = MathF.Abs(point.Y - middle) < MathF.Abs(point.Y - end) ? first : first + 1;
            var beyond = (point.Y - HeightOf(bone + 1)) * MathF.Sign(middle - root);
            return (bone, bone + 1, Scalar.Fraction(-JointBlend, JointBlend, beyond));
        });

    /// <summary>What follows hangs from the waist and is pushed about by the thighs.</summary>
    public FigureMesh Draped() =>
        TiedBy(point =>
            (
                BodyBone.Hips,
                point.X < 0 ? BodyBone.LeftThigh : BodyBone.RightThigh,
                Scalar.Fraction(0.93f, 0.74f, point.Y)
            )
        );

    /// <summary>Makes something on the right, and its mirror image on the left.</summary>
    public void BothSides(Action makeRight)
    {
        makeRight();
        mirrored = true;
        makeRight();
        mirrored = false;
    }

    /// <summary>A grid of points by column and row. It faces out when columns run to its right hand and rows upward.</summary>
    /// <param name="keepsColumns">
    /// Whether its columns are thinned no more than a panel's: a panel, a ball, or what may lie over either or over the
    /// hair.
    /// </param>
    /// <param name="isKnot">
    /// For a surface round a contour, whether a row lies at one of the heights that a copy keeping rows at the same
    /// heights in every layer keeps.
    /// </param>
    public void Sheet(
        int columns,
        int rows,
        Color color,
        Func<int, int, Vector3> pointAt,
        bool keepsColumns = false,
        Func<int, int, bool>? isKnot = null
    )
    {
        var every = atTheHead ? headRowStep : rowStep;
        var (keptColumns, keptRows) = (
            Kept(columns, keepsColumns && seen ? FewestColumns : fewestColumns, step),
            alignsRows && !atTheHead && isKnot is not null
                ? [.. Enumerable.Range(0, rows + 1).Where(row => row == 0 || row == rows || isKnot(row, every))]
                : Kept(rows, FewestRows, every)
        );
        (columns, rows) = (keptColumns.Length - 1, keptRows.Length - 1);
        var grid = new Vector3[columns + 1, rows + 1];
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            grid[column, row] = pointAt(keptColumns[column], keptRows[row]);

        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            AddVertex(grid[column, row], NormalAt(grid, column, row), color);
            var corner = first + row * (columns + 1) + column;
            if (row > 0 && column > 0)
                AddQuad(corner - columns - 2, corner - columns - 1, corner, corner - 1);
        }
    }

    public SkinnedPiece ToPiece() => new(new Mesh([.. vertices], [.. indices]), Material.Matte, [.. weights]);

    public static SkinnedModel ToModel(SkinnedPiece piece) =>
        new([piece], [.. Skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(Skeleton.PositionOf(bone)))]);

    /// <summary>The columns or rows that this copy keeps of so many: the first, every step-th and the last.</summary>
    static int[] Kept(int count, int fewest, int step)
    {
        var every = Math.Clamp(count / fewest, 1, step);
        return [.. Enumerable.Range(0, (count + every - 1) / every).Select(i => i * every), count];
    }

    static float HeightOf(BodyBone bone) => Skeleton.PositionOf(bone).Y;

    static Vector3 NormalAt(Vector3[,] grid, int column, int row)
    {
        var (columns, rows) = (grid.GetLength(0) - 1, grid.GetLength(1) - 1);
        var up = grid[column, Math.Min(row + 1, rows)] - grid[column, Math.Max(row - 1, 0)];
        var across = Across(row);
        if (across == Vector3.Zero)
            across = Across(row == 0 ? 1 : row - 1);
        return Vector3.Cross(across, up.Normalized).Normalized is var normal && normal != Vector3.Zero
            ? normal
            : Vector3.Forward;

        Vector3 Across(int level)
        {
            var closed = grid[0, level].DistanceTo(grid[columns, level]) < 1e-5f;
            var before = column > 0 ? column - 1 : (closed ? columns - 1 : 0);
            var after = column < columns ? column + 1 : (closed ? 1 : columns);
            return (grid[after, level] - grid[before, level]).Normalized;
        }
    }

    FigureMesh TiedBy(Func<Vector3, (BodyBone, BodyBone, float)> rule)
    {
        tie = rule;
        return this;
    }

    void AddVertex(Vector3 point, Vector3 normal, Color color)
    {
        var (first, second, share) = tie(point);
        if (mirrored)
        {
            (point, normal) = (Skeleton.Mirrored(point), Skeleton.Mirrored(normal));
            (first, second) = (Skeleton.Twin(first), Skeleton.Twin(second));
        }
        vertices.Add(new Vertex(point, normal, color.Pack()));
        weights.Add(new BoneWeight((byte)first, (byte)second, share));
    }

    void AddQuad(int a, int b, int c, int d)
    {
        if (mirrored)
            (b, d) = (d, b);
        indices.AddRange(a, b, c, a, c, d);
    }
}
