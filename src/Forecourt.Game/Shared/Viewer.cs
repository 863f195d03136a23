namespace Forecourt.Game.Shared;

/// <summary>The main camera, for rules that depend on how near the player is watching from.</summary>
public static class Viewer
{
    /// <summary>Infinite while there is no camera.</summary>
    public static float DistanceTo(Vector3 point) => Camera.Main?.Position.DistanceTo(point) ?? float.PositiveInfinity;
}
