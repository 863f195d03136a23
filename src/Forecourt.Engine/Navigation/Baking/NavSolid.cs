namespace Forecourt.Engine.Navigation;

/// <summary>A collider's surface as it stood when it was last looked at.</summary>
sealed class NavSolid
{
    readonly Matrix4x4 pose;
    readonly Bounds shape;

    public NavSolid(Collider collider)
    {
        (pose, shape) = (collider.Entity.WorldMatrix, collider.LocalBounds);
        Bounds = collider.WorldBounds;
        IsFilled = collider is not MeshCollider;
        collider.AppendTriangles(Corners);
    }

    /// <summary>Three to a triangle.</summary>
    public List<Vector3> Corners { get; } = [];

    public Bounds Bounds { get; }

    /// <summary>Whether it is convex and solid throughout, and not just a skin.</summary>
    public bool IsFilled { get; }

    public bool Matches(Collider collider) => pose == collider.Entity.WorldMatrix && shape == collider.LocalBounds;
}
