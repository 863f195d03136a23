namespace Forecourt.Game.Stations;

/// <summary>A can of fuel to carry.</summary>
public sealed partial class FuelCan : Component
{
    public float amount;

    // TODO: pouring it
}
