namespace Forecourt.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The entity of the collider, which may be a child of the body's.</summary>
    public Entity Entity => Collider.Entity;

    public Body? Body => Collider.Body;
}
