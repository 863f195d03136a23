namespace Forecourt.Engine.Graphics;

/// <summary>Draws a round line through points in the world: a hose, a rope, a wire.</summary>
public sealed class LineRenderer : Visual
{
    /// <summary>
    /// A length that measures less than this share of the smallest shape worth drawing is drawn with four sides: it is
    /// then a pixel or two across, where its outline and shading come out the same.
    /// </summary>
    const float ThinShare = 0.25f;

    readonly List<Vector3> before = [];
    int beforeFrame = -1;

    /// <summary>The lengths of tube drawn in the last frame, round and thin, kept so that a frame makes no garbage.</summary>
    MeshInstance[] lengths = [];

    Bounds[] boxes = [];
    MeshInstance[] thinLengths = [];
    Bounds[] thinBoxes = [];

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
            (lengths, boxes, thinLengths, thinBoxes) = (
                new MeshInstance[Points.Count],
                new Bounds[Points.Count],
                new MeshInstance[Points.Count],
                new Bounds[Points.Count]
            );
        var (count, thinCount) = (0, 0);
        for (var i = 1; i < Points.Count; i++)
        {
            var from = PointAt(i - 1, list.Blend);
            var span = PointAt(i, list.Blend) - from;
            if (span.Normalized == Vector3.Zero)
                continue;
            // Each length overlaps the next a little, which closes the gap on the outside of a bend.
            var matrix =
                Matrix4x4.CreateScale(Width, Width, span.Length() + Width / 4)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(span));
            matrix.Translation = from;
            if (Width < list.SmallestAt(from) * ThinShare)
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

    Vector3 PointAt(int index, float blend) =>
        beforeFrame == Clock.Frame - 1 && before.Count == Points.Count
            ? Vector3.Lerp(before[index], Points[index], blend)
            : Points[index];
}
