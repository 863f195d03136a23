namespace Forecourt.Game.Activities;

/// <summary>The garage's panel.</summary>
public sealed partial class VehicleModifyPanel : Component
{
    // TODO: paint, parts and plates
}
