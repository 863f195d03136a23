namespace Forecourt.Engine.Animation;

/// <summary>Draws a person's wrist to a target, on top of whatever the clips do.</summary>
public sealed class HandReach
{
    static readonly Quaternion FingersForward = Quaternion.FromAngles(-90, 0, 0);

    readonly BodyBone armBone;
    readonly BodyBone forearmBone;
    readonly BodyBone handBone;
    readonly Vector3 elbowDirection;

    /// <summary>Where the target last was on the body, so that a hand can be lowered after its target is gone.</summary>
    (Vector3 Position, Quaternion Rotation)? grip;

    internal HandReach(BodyBone arm, BodyBone forearm, BodyBone hand, float side) =>
        (armBone, forearmBone, handBone, elbowDirection) = (arm, forearm, hand, new(0.5f * side, -1, -0.5f));

    /// <summary>The fingers point along its forward direction and the thumb along its up, as in a handshake.</summary>
    public Entity? Target { get; set; }

    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    internal void Apply(Animator animator)
    {
        if (PositionWeight <= 0 || animator.Bone(handBone) is null)
            return;
        var body = animator.Entity;
        if (Target.Exists())
            grip = (body.ToLocal(Target.Position), body.Rotation.Inverted * Target.Rotation);
        if (grip is not var (position, rotation))
            return;

        var (arm, forearm, hand) = (animator.Borrow(armBone), animator.Borrow(forearmBone), animator.Borrow(handBone));
        var (upper, lower) = LimbSolver.Solve(
            forearm.LocalPosition.Length(),
            hand.LocalPosition.Length(),
            arm.Parent!.ToLocal(body.ToWorld(position)) - arm.LocalPosition,
            elbowDirection,
            foldsBackward: false
        );
        var weight = Scalar.Smooth(PositionWeight);
        arm.LocalRotation = arm.LocalRotation.Blend(upper, weight);
        forearm.LocalRotation = forearm.LocalRotation.Blend(lower, weight);
        hand.Rotation = hand.Rotation.Blend(body.Rotation * rotation * FingersForward, RotationWeight * weight);
    }
}
