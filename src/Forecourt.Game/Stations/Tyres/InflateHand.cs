namespace Forecourt.Game.Stations;

/// <summary>The end of a hose, which the player carries.</summary>
public sealed partial class InflateHand : Component
{
    public static InflateHand? current;

    public Vector3 baseNozzlePos;
    public Vector3 rotationOffset;

    // TODO: taking it, attaching it and sending it home
    public void OnDeactived(bool fromPlayer) { }
}
