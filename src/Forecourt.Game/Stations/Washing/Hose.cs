namespace Forecourt.Game.Stations;

/// <summary>The hose in the player's hand.</summary>
public sealed partial class Hose : Component
{
    public static double lastNotifyTime;

    // TODO: washing with it
}
