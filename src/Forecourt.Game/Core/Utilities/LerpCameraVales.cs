namespace Forecourt.Game.Core;

/// <summary>While enabled, turns the player's body and view toward two rotations.</summary>
public sealed class LerpCameraVales : Component
{
    /// <summary>The body's heading, and the head's tilt on top of it.</summary>
    public Quaternion endPlayerPosition = Quaternion.Identity;
    public Quaternion endCamRotation = Quaternion.Identity;

    /// <summary>The fraction of the way that one tick covers.</summary>
    public float t = 0.5f;
    public FirstPersonView? cam;

    public LerpCameraVales() => IsEnabled = false;

    protected override void Started() => cam = Entity.Require<FirstPersonView>();

    protected override void Tick() =>
        cam!.TargetRotation = cam.TargetRotation.Blend(endPlayerPosition * endCamRotation, t);
}
