namespace Forecourt.Game.Core;

/// <summary>Faces the target of the current tutorial step.</summary>
public sealed class LookAtTransform : Component
{
    public Entity? lookAtTarget;

    /// <summary>Takes the heading from the player to the target, and no tilt, since the player's body copies it.</summary>
    public void Aim()
    {
        if (TutorialManager.instance.CurrentStep?.lookAtTransform.IfExists() is not { } target)
            return;
        lookAtTarget = target;
        Entity.Rotation = Quaternion.Facing((target.Position - GameManager.instance.player.Position).Flat);
    }

    protected override void Tick() => Aim();
}
