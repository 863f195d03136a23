/*
 * Describes a ball by a centre and a radius, passes changes of either to Reshape, and supplies the
 * solid that ConvexCollider places.
 */
namespace Forecourt.Engine.Physics;

/// <summary>A ball. It grows with the largest of its entity's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));

    /// <summary>
    /// Radius 0.5 under scale (1, 3, 2) gives a ball of radius 1.5.
    /// </summary>
    private protected override ConvexShape CreateShape(Vector3 scale) =>
        new RoundShape(this, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Vector3.Zero);
}
