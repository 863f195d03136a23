namespace Forecourt.Engine.Physics;

/// <summary>The tightest convex solid around some points. Each point costs time in every contact, so give it few.</summary>
public sealed class HullCollider : ConvexCollider
{
    readonly Vector3[] points;

    public HullCollider(IEnumerable<Vector3> points)
    {
        this.points = [.. points.Distinct()];
        LocalBounds = this.points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        Middle = this.points.Aggregate(Vector3.Add) / this.points.Length;
    }

    public HullCollider(Mesh mesh)
        : this(mesh.Vertices.Select(vertex => vertex.Position)) { }

    public override Bounds LocalBounds { get; }

    // The middle of the bounds can lie outside a hull such as a wedge; the mean of its corners can't.
    private protected override Vector3 Middle { get; }

    private protected override ConvexShape CreateShape(Vector3 scale) =>
        new HullShape(this, Array.ConvertAll(points, point => (point - Middle) * Entity.Scale));
}
