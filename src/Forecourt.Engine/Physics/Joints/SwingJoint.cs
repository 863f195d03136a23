using Jitter2.Dynamics.Constraints;

namespace Forecourt.Engine.Physics;

/// <summary>A ball joint at its entity's origin, which bends only so far from the pose in which it took hold.</summary>
public sealed class SwingJoint : Joint
{
    /// <summary>The direction of the limb, in the entity's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    public float MaxSwing { get; init; } = 50;
    public float MaxTwist { get; init; } = 20;

    private protected override void TakeHold()
    {
        var axis = Entity.Rotation * Axis.Normalized;
        Constrain<BallSocket>().Initialize(Position);
        Constrain<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, MaxSwing));
        Constrain<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-MaxTwist, MaxTwist));
    }
}
