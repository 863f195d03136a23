namespace Forecourt.Engine.Animation;

/// <summary>Turns a person's chest, head and eyes toward a point, on top of whatever the clips do.</summary>
public sealed class HeadGaze
{
    const float WidestTurn = 110;
    const float WidestEyeTurn = 16;

    /// <summary>The gaze lets go between these angles, so that it doesn't whip round when the target passes behind.</summary>
    const float LosingSight = 110;
    const float OutOfSight = 165;

    public Vector3 Target { get; set; }

    /// <summary>Scales the whole effect; 0 leaves the pose alone.</summary>
    public float Weight { get; set; }

    public float BodyWeight { get; set; }
    public float HeadWeight { get; set; } = 1;
    public float EyesWeight { get; set; } = 1;

    /// <summary>From 0, where each joint turns as far as it can, to 1, where it turns half as far.</summary>
    public float Restraint { get; set; }

    internal void Apply(Animator animator)
    {
        if (Weight <= 0 || animator.Bone(BodyBone.Head) is not { } head)
            return;
        var aside = animator.Entity.Forward.AngleTo((Target - head.Position).Flat);
        var weight = Scalar.Smooth(Weight) * (1 - Scalar.Fraction(LosingSight, OutOfSight, aside));
        var limit = WidestTurn * (1 - Restraint / 2);
        var eyes = animator.Borrow(BodyBone.LeftEye);

        Aim(animator.Borrow(BodyBone.Chest), eyes, weight * BodyWeight, limit / 2);
        Aim(animator.Borrow(BodyBone.Head), eyes, weight * HeadWeight, limit);
        Aim(eyes, eyes, weight * EyesWeight, WidestEyeTurn);
        Aim(animator.Borrow(BodyBone.RightEye), eyes, weight * EyesWeight, WidestEyeTurn);
    }

    void Aim(Entity bone, Entity viewpoint, float weight, float limit)
    {
        var facing = bone.Rotation.TurnTowards(Quaternion.Facing(Target - viewpoint.Position, bone.Up), limit);
        bone.Rotation = bone.Rotation.Blend(facing, weight);
    }
}
