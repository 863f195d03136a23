/*
 * Gives a manager a working computer and checks what it does there: idle nearby, pay bills, order
 * fuel and order soap. SetUpComputer builds the desk, and HireManager then creates the worker and
 * hands it back after two frames. Tests set bills, money and stock before hiring where the
 * manager's first decision depends on them. The waits are long because the manager has to walk to
 * the desk before it acts.
 */
using Forecourt.Content.Tests.Vehicles;

namespace Forecourt.Content.Tests.Workers;

public sealed class ManagerTests : CarTest
{
    static float Balance => MoneyUI.instance.targetCount;

    /// <summary>A desk out in the yard with the computer put together on it.</summary>
    static ComputerPartMain SetUpComputer()
    {
        var at = Station.Entity.ToWorld(new(-14, 0, 10));
        var desk = OfficeTemplates.Table.Template.Instantiate(at, Quaternion.Identity);
        // Offsets are in the desk's own space: four parts at table-top height and the chair near
        // the floor, turned 180 degrees towards the desk. The parts are just put in place, and the
        // computer has to register them itself before IsCompleted turns true.
        foreach (
            var (part, offset) in new (Template, Vector3)[]
            {
                (OfficeTemplates.Monitor, new(0, 0.8f, -0.15f)),
                (OfficeTemplates.Case, new(0.55f, 0.8f, -0.1f)),
                (OfficeTemplates.Keyboard, new(0, 0.8f, 0.15f)),
                (OfficeTemplates.Mouse, new(0.3f, 0.8f, 0.15f)),
                (OfficeTemplates.OfficeChair, new(0, 0.05f, 0.8f)),
            }
        )
            part.Instantiate(desk.ToWorld(offset), Quaternion.FromYaw(part == OfficeTemplates.OfficeChair ? 180 : 0));
        var computer = desk.GetInChildren<ComputerPartMain>()!;
        TickUntil(() => computer.IsCompleted, 10);
        return computer;
    }

    static Worker HireManager()
    {
        Station.ownedByPlayer = true;
        var offer = Station.hireableWorkers.First(offer =>
            offer.worker.Get<Worker>()!.workerType == WorkerType.Manager
        );
        var spawn = Station.customerSpawnPointReference;
        var manager = offer.worker.Instantiate(spawn.Position, spawn.Rotation).Require<Worker>();
        manager.Initialize(Station, 90, 5, "", [], SkyClock.Date, givePayment: false);
        Tick(2);
        return manager;
    }

    static BillsManager.Bill Bill(float payout) =>
        new()
        {
            billType = BillsManager.BillType.Water,
            payout = payout,
            date = SkyClock.Date,
        };

    [Fact]
    public void A_manager_with_a_desk_idles_near_it()
    {
        var computer = SetUpComputer();
        // An empty list leaves no bill to pay, so the manager is free to wander.
        BillsManager.bills = [];
        var manager = HireManager();
        TickUntil(() => manager.computerPartMain == computer, 30);
        var desk = computer.NavmeshPosition();
        // Repeated because a destination may differ from call to call. A zero destination would
        // mean that no spot was found.
        for (var i = 0; i < 20; i++)
        {
            manager.Wander();
            Assert.NotEqual(Vector3.Zero, manager.currentDestination);
            Assert.InRange(manager.currentDestination.Flat.DistanceTo(desk.Flat), 0, 6.5f);
        }
    }

    [Fact]
    public void A_manager_pays_one_bill_a_visit_but_a_first_bill_that_cannot_be_paid_holds_back_the_rest()
    {
        var computer = SetUpComputer();
        Station.moneyInCash = 300;
        MoneyUI.instance.targetCount = 0;
        var (big, small) = (Bill(5000), Bill(120));
        BillsManager.bills = [big, small];
        var manager = HireManager();
        TickUntil(() => manager.computerPartMain == computer, 30);
        // The 300 in the box would cover the small bill, yet with the 5000 one first neither is
        // paid.
        TickSeconds(40);
        Assert.Equal([big, small], BillsManager.bills);

        // With the order swapped, the small bill is paid from the box, 300 - 120 = 180, and the
        // big one stays.
        BillsManager.bills = [small, big];
        TickUntil(() => !BillsManager.bills.Contains(small), 120);
        Assert.Equal([big], BillsManager.bills);
        Assert.Equal(180, Station.moneyInCash, 0.01f);
        Assert.Null(computer.AssignedWorker);
    }

    [Fact]
    public void A_manager_orders_the_tank_full_when_fuel_runs_low_and_halves_an_order_that_no_one_can_pay()
    {
        SetUpComputer();
        Station.fuel = 10;
        var price = Station.fuelPricePerGallonForOrder;
        var full = (Station.maxFuel - Station.fuel) * price;
        // Neither the cash box nor the player could pay for the whole tank, but the player can pay for half.
        (Station.moneyInCash, MoneyUI.instance.targetCount) = (full * 0.4f, full * 0.6f);
        var balance = Balance;
        HireManager();

        TickUntil(() => FuelCar.instance.Exists(), 120);
        Assert.Equal(balance - full / 2, Balance, 0.5f);
        Assert.Equal(full * 0.4f, Station.moneyInCash, 0.01f);
    }

    [Fact]
    public void A_manager_orders_soap_for_a_dispenser_running_dry_and_the_truck_brings_it_to_the_built_warehouse()
    {
        SetUpComputer();
        FixtureTemplates
            .SoapDispenser.Template.Instantiate(Station.Entity.ToWorld(new(-10, 1, 8)), Quaternion.Identity)
            .Require<SoapDispenser>()
            .remaining = 0;
        Tick();
        var soap = OrderManager.instance.GetSoapOrder()!;
        // An addAmount of 0 counts as 1, so the order is never for zero units.
        var units = Math.Max(soap.addAmount, 1) * Worker.toiletStuffOrderAmount;
        var manager = HireManager();
        // Groceries would be ordered first.
        manager.CanDoList[Worker.CanDoType.OrderGrocery] = false;

        // The truck delivers when the warehouse has been built, so this guards the setup. The
        // CargoMan check below confirms that the other way of delivery was not used.
        Assert.True(GameManager.instance.warehouseUpgradeable.currentUpgrade > 0);
        TickUntil(() => CargoTruck.instance?.orderList.Any(line => line.order == soap) == true, 150);
        Assert.Equal(units, CargoTruck.instance!.orderList.Single(line => line.order == soap).amount);
        Assert.Empty(CargoMan.cargoMans);
        Assert.Contains(
            EconomyManager.economyDatas,
            entry =>
                entry is { type: EconomyManager.EconomyType.Expense, expenseSubType: ExpenseSubType.MarketOrder }
                && MathF.Abs(entry.amount - soap.price * units) < 0.01f
        );
    }
}
