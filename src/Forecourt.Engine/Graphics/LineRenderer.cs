namespace Forecourt.Engine.Graphics;

/// <summary>Draws a round line through points in the world: a hose, a rope, a wire.</summary>
public sealed class LineRenderer : Visual
{
    readonly List<Vector3> before = [];
    int beforeFrame = -1;

    /// <summary>The lengths of tube drawn in the last frame, kept so that a frame makes no garbage.</summary>
    MeshInstance[] lengths = [];

    Bounds[] boxes = [];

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
            (lengths, boxes) = (new MeshInstance[Points.Count], new Bounds[Points.Count]);
        var count = 0;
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
            lengths[count] = new MeshInstance(matrix, Color);
            boxes[count++] = UnitMeshes.Tube.Bounds.Transformed(matrix);
        }
        list.Add(UnitMeshes.Tube, Material, lengths.AsSpan(0, count), boxes.AsSpan(0, count));
    }

    Vector3 PointAt(int index, float blend) =>
        beforeFrame == Clock.Frame - 1 && before.Count == Points.Count
            ? Vector3.Lerp(before[index], Points[index], blend)
            : Points[index];
}
