namespace Forecourt.Game.Activities;

/// <summary>The dashboard of the player's own car.</summary>
public sealed partial class VehicleDashboardUI : Component
{
    // TODO: speed, fuel and drift
}
