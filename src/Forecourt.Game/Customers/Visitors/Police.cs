namespace Forecourt.Game.Customers;

/// <summary>An officer who searches the shop.</summary>
public sealed partial class Police : Component
{
    // TODO: the visit
    public void Initialize(StationManager station) { }
}
