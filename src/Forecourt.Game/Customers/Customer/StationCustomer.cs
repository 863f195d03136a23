namespace Forecourt.Game.Customers;

/// <summary>A customer on foot.</summary>
public sealed partial class StationCustomer : Component
{
    public static readonly List<StationCustomer> stationCustomers = [];

    public bool isUsingCigarette;

    // TODO: the visit
    public void OnTakeHit() { }

    public void DropCigarette(bool spawn) { }

    public bool Initialize(StationManager station, StationCar? car) => false;
}
