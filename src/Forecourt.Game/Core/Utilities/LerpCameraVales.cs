namespace Forecourt.Game.Core;

/// <summary>While enabled, turns the player's body and view toward two rotations.</summary>
public sealed class LerpCameraVales : Component
{
    public Quaternion endPlayerPosition = Quaternion.Identity;
    public Quaternion endCamRotation = Quaternion.Identity;

    /// <summary>The fraction of the way that one tick covers.</summary>
    public float t = 0.5f;

    // TODO: turn the first-person controller
}
