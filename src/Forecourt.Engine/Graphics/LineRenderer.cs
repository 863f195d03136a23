namespace Forecourt.Engine.Graphics;

/// <summary>Draws a round line through points in the world: a hose, a rope, a wire.</summary>
public sealed class LineRenderer : Visual
{
    /// <summary>
    /// A length that measures less than this share of the smallest shape worth drawing is drawn with four sides: it is
    /// then a pixel or two across, where its outline and shading come out the same.
    /// </summary>
    const float ThinShare = 0.25f;

    /// <summary>
    /// Points that stray from a straight length by less than this share of the smallest shape worth drawing are drawn
    /// as that one length: a gentle bend far off is then a fraction of a pixel from the curve.
    /// </summary>
    const float StraightShare = 0.05f;

    /// <summary>The most lengths that one straight length stands for, so that finding it stays cheap.</summary>
    const int MostJoined = 8;

    readonly List<Vector3> before = [];
    int beforeFrame = -1;

    /// <summary>The lengths of tube drawn in the last frame, round and thin, kept so that a frame makes no garbage.</summary>
    MeshInstance[] lengths = [];

    Bounds[] boxes = [];
    MeshInstance[] thinLengths = [];
    Bounds[] thinBoxes = [];
    Vector3[] placed = [];

    /// <summary>Held while the lengths are worked out and handed over, since two lists may be filled at once.</summary>
    readonly Lock drawing = new();

    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.03f;
    public Color Color { get; set; } = Color.Hex(0x25272B);
    public Material Material { get; set; } = Material.Matte;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return bounds.Grown(Width);
        }
    }

    public override void RememberPose()
    {
        before.Clear();
        before.AddRange(Points);
        beforeFrame = Clock.Frame;
    }

    public override void Draw(IDrawList list)
    {
        lock (drawing)
            DrawLengths(list);
    }

    void DrawLengths(IDrawList list)
    {
        if (lengths.Length < Points.Count)
            (lengths, boxes, thinLengths, thinBoxes, placed) = (
                new MeshInstance[Points.Count],
                new Bounds[Points.Count],
                new MeshInstance[Points.Count],
                new Bounds[Points.Count],
                new Vector3[Points.Count]
            );
        for (var i = 0; i < Points.Count; i++)
            placed[i] = PointAt(i, list.Blend);
        var (count, thinCount) = (0, 0);
        for (var (start, end) = (0, 1); end < Points.Count; (start, end) = (end, end + 1))
        {
            var from = placed[start];
            var smallest = list.SmallestAt(from);
            while (
                end + 1 < Points.Count
                && end - start < MostJoined
                && IsStraight(start, end + 1, smallest * StraightShare)
            )
                end++;
            var span = placed[end] - from;
            if (span.Normalized == Vector3.Zero)
                continue;
            // Each length overlaps the next a little, which closes the gap on the outside of a bend.
            var matrix =
                Matrix4x4.CreateScale(Width, Width, span.Length() + Width / 4)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(span));
            matrix.Translation = from;
            if (Width < smallest * ThinShare)
                (thinLengths[thinCount], thinBoxes[thinCount++]) = (
                    new MeshInstance(matrix, Color),
                    UnitMeshes.ThinTube.Bounds.Transformed(matrix)
                );
            else
                (lengths[count], boxes[count++]) = (
                    new MeshInstance(matrix, Color),
                    UnitMeshes.Tube.Bounds.Transformed(matrix)
                );
        }
        if (count > 0)
            list.Add(UnitMeshes.Tube, Material, lengths.AsSpan(0, count), boxes.AsSpan(0, count));
        if (thinCount > 0)
            list.Add(UnitMeshes.ThinTube, Material, thinLengths.AsSpan(0, thinCount), thinBoxes.AsSpan(0, thinCount));
    }

    /// <summary>Whether every point between two lies within a distance of the straight length from one to the other.</summary>
    bool IsStraight(int start, int end, float within)
    {
        if (!(within > 0))
            return false;
        var (from, span) = (placed[start], placed[end] - placed[start]);
        var reach = Vector3.Dot(span, span);
        if (!(reach > 0))
            return false;
        for (var i = start + 1; i < end; i++)
        {
            var along = Math.Clamp(Vector3.Dot(placed[i] - from, span) / reach, 0, 1);
            if (Vector3.DistanceSquared(placed[i], from + span * along) > within * within)
                return false;
        }
        return true;
    }

    Vector3 PointAt(int index, float blend) =>
        beforeFrame == Clock.Frame - 1 && before.Count == Points.Count
            ? Vector3.Lerp(before[index], Points[index], blend)
            : Points[index];
}
