namespace Forecourt.Engine.Physics;

/// <summary>A cylinder with round ends.</summary>
public class CapsuleCollider : ConvexCollider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The unit direction of its length, in the entity's space.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.Up;

    public override Bounds LocalBounds => Bounds.Around(Center, 2 * (Vector3.Abs(HalfLine) + new Vector3(Radius)));

    Vector3 HalfLine => Axis * MathF.Max(0, Height / 2 - Radius);

    /// <summary>A capsule that stands on its entity's origin, as a person does.</summary>
    public static CapsuleCollider Standing(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height,
            Center = Vector3.Up * height / 2,
        };

    private protected override ConvexShape CreateShape(Vector3 scale) =>
        new RoundShape(this, Radius * MathF.Max(scale.X, scale.Z), HalfLine * scale);
}
