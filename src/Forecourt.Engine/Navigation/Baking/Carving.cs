namespace Forecourt.Engine.Navigation;

/// <summary>The ground that an obstacle takes away: its footprint, and a margin for the walker's own width.</summary>
sealed class Carving
{
    const float Margin = 0.3f;

    readonly Vector3 right;
    readonly Vector3 forward;
    readonly Vector3 reach;

    public Carving(Entity entity, Bounds box)
    {
        Middle = entity.ToWorld(box.Center);
        forward = entity.Forward.Flat.Normalized;
        right = Vector3.Cross(Vector3.Up, forward);
        reach = Vector3.Abs(box.Size * entity.Scale) / 2 + new Vector3(Margin);
        Nose = Middle + forward * reach.Z;
        var extent = Vector3.Abs(right) * reach.X + Vector3.Abs(forward) * reach.Z + Vector3.Up * reach.Y;
        Bounds = new Bounds(Middle - extent - Vector3.Up * NavGrid.Headroom, Middle + extent);
    }

    Vector3 Middle { get; }
    Vector3 Nose { get; }
    public Bounds Bounds { get; }

    /// <summary>How far the box has gone since, by moving, turning or stretching.</summary>
    public float Drift(Entity entity, Bounds box)
    {
        var middle = entity.ToWorld(box.Center);
        var nose = middle + entity.Forward.Flat.Normalized * (MathF.Abs(box.Size.Z * entity.Scale.Z) / 2 + Margin);
        return MathF.Max(middle.DistanceTo(Middle), nose.DistanceTo(Nose));
    }

    public bool Covers(Vector3 spot) =>
        Bounds.Contains(spot)
        && MathF.Abs(Vector3.Dot(spot - Middle, right)) <= reach.X
        && MathF.Abs(Vector3.Dot(spot - Middle, forward)) <= reach.Z;
}
