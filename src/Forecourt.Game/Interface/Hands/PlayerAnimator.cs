namespace Forecourt.Game.Interface;

/// <summary>Turns a figure of the player toward where the camera looks.</summary>
public sealed class PlayerAnimator : Component
{
    const float GazeDistance = 10;

    Animator animator = null!;

    protected override void Created() => animator = Entity.Require<Animator>();

    protected override void Tick()
    {
        var player = PlayerController.instance;
        // Seated in a car the body stays behind, and no figure (nor its shadow) may stand there.
        foreach (var part in Entity.Children)
            part.Active = player.walker.Body.IsEnabled;
        var (eye, gaze) = (player.playerCamera.Entity, animator.Gaze);
        gaze.Target = eye.Position + eye.Forward * GazeDistance;
        gaze.Weight = gaze.BodyWeight = gaze.HeadWeight = gaze.EyesWeight = 1;
        gaze.Restraint = 0;
    }
}
