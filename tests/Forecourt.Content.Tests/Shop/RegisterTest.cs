namespace Forecourt.Content.Tests.Shop;

/// <summary>A cash register beside the player at a closed station, and customers who wait in its queue.</summary>
public abstract class RegisterTest : Hands.HandsTest
{
    protected readonly CashRegister register;

    protected RegisterTest()
    {
        Station.isOpen = false;
        register = RegisterTemplates
            .CashRegister.Template.Instantiate(Nearby with { Y = 0 }, Quaternion.Identity)
            .Require<CashRegister>();
        Tick(2);
    }

    protected static StationManager Station => StationManager.stationManagers[0];

    /// <summary>Stands a customer who does nothing by itself in the queue, with a filled car if it owes for fuel.</summary>
    protected StationCustomer Queue(int place, int colas, float payout = 0)
    {
        var slot = register.groceryLines[place];
        var customer = Station
            .stationCustomerObjects[0]
            .Instantiate(slot.waitPositionReference.Position, Quaternion.Identity)
            .Require<StationCustomer>();
        customer.IsEnabled = customer.navMeshAgent.IsEnabled = false;
        (customer.station, customer.groceryLine, slot.stationCustomer) = (Station, slot, customer);
        customer.selectedGroceries.AddRange(Enumerable.Repeat("Cola", colas));
        if (payout > 0)
        {
            customer.stationCar = Station
                .stationCars[0]
                .vehicle.Instantiate(prepare: car => car.Active = false)
                .Require<StationCar>();
            customer.stationCar.payout = payout;
        }
        if (place == 0)
            register.OnNewCustomer();
        Tick(2);
        return customer;
    }

    /// <summary>Carries a good through the scanner and off it again.</summary>
    protected void Scan(int index)
    {
        foreach (var across in (float[])[0, 0.4f])
        {
            register.spawnedGroceries[index].Position = register.Entity.ToWorld(
                RegisterModels.ScannerAt + new Vector3(across, 0.05f, 0)
            );
            Tick(3);
        }
    }
}
