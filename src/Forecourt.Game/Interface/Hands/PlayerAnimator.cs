namespace Forecourt.Game.Interface;

/// <summary>Turns a figure of the player toward where the camera looks.</summary>
public sealed class PlayerAnimator : Component
{
    const float GazeDistance = 10;

    Animator animator = null!;

    protected override void Created() => animator = Entity.Require<Animator>();

    protected override void Tick()
    {
        var (eye, gaze) = (PlayerController.instance.playerCamera.Entity, animator.Gaze);
        gaze.Target = eye.Position + eye.Forward * GazeDistance;
        gaze.Weight = gaze.BodyWeight = gaze.HeadWeight = gaze.EyesWeight = 1;
        gaze.Restraint = 0;
    }
}
