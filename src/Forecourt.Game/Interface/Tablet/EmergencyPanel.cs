namespace Forecourt.Game.Interface;

/// <summary>The tablet's app for getting out of trouble.</summary>
public sealed partial class EmergencyPanel : Component
{
    // TODO: send the player's cars to their parking places
    public static void ResetMyCars(bool ifNearHouse) { }
}
