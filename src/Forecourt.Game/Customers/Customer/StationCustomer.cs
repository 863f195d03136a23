namespace Forecourt.Game.Customers;

/// <summary>A customer on foot.</summary>
public sealed partial class StationCustomer : Component
{
    public static readonly List<StationCustomer> stationCustomers = [];

    // TODO: the visit
    public bool Initialize(StationManager station, StationCar? car) => false;
}
