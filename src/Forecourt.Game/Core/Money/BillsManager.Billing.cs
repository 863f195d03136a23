/*
 * Meters electricity and water each night and turns them into bills every three days.
 * CheckBillDate runs at nightfall, adds the night's usage for the station nearest the camera, and
 * on a billing day charges both supplies and the car tax. Usage builds up in fields that are saved
 * with the game, and BillUsage resets each one once it has been billed.
 */
namespace Forecourt.Game.Core;

public sealed partial class BillsManager
{
    const float QuietSecondsAfterLoad = 20;
    const int BillingDays = 3;
    const float SmallestBilledUsage = 1;
    /// <summary>
    /// Charged at every billing on each owned car: one priced 10,000 adds 500.
    /// </summary>
    const float CarTaxRate = 0.05f;

    /// <summary>How many there are of each kind of equipment, and the units that one of them uses in a night.</summary>
    static readonly (Func<StationManager, int> Count, float Units)[] PowerUsers =
    [
        (station => station.GetCoolerCount(), 7),
        (_ => HandDryer.handDryers.Count, 2.45f),
        (_ => Lamp.lamps.Count, 1.8f),
        (_ => SecurityCamera.Cameras.Count, 2.1f),
        (_ => ArcadeMachine.arcadeMachines.Count, 3.1f),
        (_ => AirConditioner.airConditioners.Count, 4.75f),
        (_ => Television.televisions.Count, 2.75f),
        (station => station.cashRegisters.Count, 2.5f),
        (_ => Atm.atms.Count, 2.7f),
        (_ => VendingMachine.vendingMachines.Count, 2.4f),
        (_ => ToyMachine.toyMachines.Count, 3),
        (_ => CandyMachine.candyMachines.Count, 2),
    ];

    static readonly (Func<StationManager, int> Count, float Units)[] WaterUsers =
    [
        (station => station.toilets.Count, 3.5f),
        (station => station.sinks.Count, 6),
    ];

    void CheckBillDate()
    {
        // In these cases the night is skipped entirely, neither metered nor billed.
        if (DifficultyManager.IsSandbox || Clock.SinceSceneLoad < QuietSecondsAfterLoad)
            return;
        if (Camera.Main is { } camera && StationManager.GetNearest(camera.Position) is { } station)
            AddNightUsage(station);
        // After a billing on day 3 the next comes on day 6. Without a nearby station no usage is
        // added, but billing still goes ahead.
        if (SkyClock.Day < lastBillDay + BillingDays)
            return;
        lastBillDay = SkyClock.Day;
        BillUsage(BillType.Electric, ref electricUsage, electricPrice);
        BillUsage(BillType.Water, ref waterUsage, waterPrice);
        BillTax();
    }

    void AddNightUsage(StationManager station)
    {
        // Three coolers, for instance, add 3 × 7 = 21 units.
        electricUsage += PowerUsers.Sum(user => user.Count(station) * user.Units);
        foreach (var battery in Battery.batteries)
        {
            // Batteries cover the whole unbilled total, not just tonight's share. With 30 units
            // used, a battery holding 20 is emptied and the next one gives 10. The limits keep
            // both figures from going below 0.
            var drawn = Math.Max(0, Math.Min(electricUsage, battery.amount));
            battery.amount -= drawn;
            electricUsage -= drawn;
        }
        waterUsage += WaterUsers.Sum(user => user.Count(station) * user.Units);
    }

    /// <summary>
    /// Takes the usage by reference so that it can reset the caller's field.
    /// </summary>
    void BillUsage(BillType type, ref float usage, float price)
    {
        // A usage of 1 or less isn't lost; it carries over to the next billing.
        if (usage <= SmallestBilledUsage)
            return;
        // 100 units of electricity at 0.12 make a bill of 12.
        OnBill(type, usage * price);
        usage = 0;
    }

    void BillTax()
    {
        // All owned cars share a single tax bill.
        var tax = CarStatus.AllCars.Where(car => car.ownedByPlayer).Sum(car => car.price * CarTaxRate);
        if (tax > 0)
            OnBill(BillType.Tax, tax);
    }
}
