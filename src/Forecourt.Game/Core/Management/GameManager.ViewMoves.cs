/*
 * Turns the player's view by handing two end rotations to the LerpCameraVales component on the
 * player and enabling it for a second. HandleLerpCameraValue starts a move, and EndViewMove,
 * scheduled through Rearm, stops it. The tutorial methods choose the rotations from the current
 * step, or from the step with a given index.
 */
namespace Forecourt.Game.Core;

public sealed partial class GameManager
{
    const float ViewMoveSeconds = 1;

    /// <summary>Turns toward the current tutorial step's target; the player's view copies its rotation.</summary>
    public Entity lookAtConstarint = null!;

    LerpCameraVales? ViewMover => player.Get<LerpCameraVales>();

    /// <summary>
    /// Only starts the move; the caller must schedule EndViewMove, or the mover stays enabled.
    /// Without a mover on the player it does nothing.
    /// </summary>
    public void HandleLerpCameraValue(Quaternion playerRotation, Quaternion cameraRotation)
    {
        if (ViewMover is not { } mover)
            return;
        // Both ends are set before enabling, so the mover doesn't start with those of the last
        // move.
        mover.endPlayerPosition = playerRotation;
        mover.endCamRotation = cameraRotation;
        mover.IsEnabled = true;
    }

    /// <summary>Turns the player's view for one second.</summary>
    public void RotateCamCoroutine(Quaternion playerRotation, Quaternion cameraRotation)
    {
        HandleLerpCameraValue(playerRotation, cameraRotation);
        Rearm(ViewMoveSeconds, EndViewMove);
    }

    public void HandleLerpCameraValueCoroutine(int stepIndex) =>
        RotateCamCoroutine(TowardTarget(), TutorialManager.instance.tutorials[stepIndex].cameraOffSet);

    public void TutorialAction() => RotateTutorialCam(TutorialManager.instance.CurrentStep is { camRotateBtn: true });

    public void TuturoalActionRuntime() =>
        RotateTutorialCam(TutorialManager.instance.CurrentStep is { camRotate: true });

    public void RotateTutorialCam(bool rotate)
    {
        if (TutorialManager.instance.CurrentStep is not { } step)
            return;
        Log.Info($"current: {TutorialManager.instance.current}");
        Log.Info($"type: {step.tutorialType}");
        if (rotate)
        {
            Log.Info("Rotate cam");
            // A step without a target to look at supplies the player's rotation itself.
            HandleLerpCameraValue(
                step.lookAtTransform.Exists() ? TowardTarget() : step.playerOffSet,
                step.cameraOffSet
            );
        }
        // Scheduled even when rotate is false, so a mover that is already running is stopped as
        // well.
        Rearm(ViewMoveSeconds, EndViewMove);
    }

    /// <summary>A step that has only just started has a target that the look-at point hasn't turned to yet.</summary>
    Quaternion TowardTarget()
    {
        lookAtConstarint.Get<LookAtTransform>()?.Aim();
        return lookAtConstarint.LocalRotation;
    }

    void EndViewMove() => ViewMover?.IsEnabled = false;
}
