namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    // TODO: the visit
    public void OnTakeHit() { }

    public void OnBuyComplete() { }

    public void ResetMe() { }

    public void DropCigarette(bool spawn) { }

    public bool Initialize(StationManager station, StationCar? stationCar) => false;
}
