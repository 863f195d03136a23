namespace Forecourt.Game.Interface;

/// <summary>Keeps its entity at a bone of an animated figure, without turning it.</summary>
public sealed class SnapToBone : Component
{
    public Animator? animator;
    public BodyBone bone = BodyBone.Head;
    public Vector3 offset;

    protected override void LateTick()
    {
        if (animator.IfExists()?.Bone(bone) is { } joint)
            Position = joint.Position + offset;
    }
}
