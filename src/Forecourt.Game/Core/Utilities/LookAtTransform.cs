namespace Forecourt.Game.Core;

/// <summary>Faces the target of the current tutorial step.</summary>
public sealed class LookAtTransform : Component
{
    public Entity? lookAtTarget;

    /// <summary>Whose point of view to face it from. Only the heading is taken, since a body doesn't tilt.</summary>
    public required Entity viewer;

    public void Aim()
    {
        if (TutorialManager.instance.CurrentStep?.lookAtTransform.IfExists() is not { } target)
            return;
        lookAtTarget = target;
        Entity.Rotation = Quaternion.Facing((target.Position - viewer.Position).Flat);
    }

    protected override void Tick() => Aim();
}
