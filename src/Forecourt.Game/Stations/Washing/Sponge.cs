namespace Forecourt.Game.Stations;

/// <summary>The sponge in the player's hand.</summary>
public sealed partial class Sponge : Component
{
    public static double lastNotifyTime;

    // TODO: washing with it
}
