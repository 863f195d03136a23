/*
 * Follows workers of three roles through a whole job, from taking it on to the state left behind.
 * The first test parks a neglected car on a service point and lets the matching worker finish it.
 * The others have a manager empty the cash box and a washer put out a fire.
 */
using Forecourt.Content.Tests.Vehicles;

namespace Forecourt.Content.Tests.Workers;

public sealed class ServiceWorkerTests : CarTest
{
    [Theory]
    [InlineData(Service.HandWash, WorkerType.Wash)]
    [InlineData(Service.Repair, WorkerType.Repair)]
    [InlineData(Service.Inflation, WorkerType.Repair)]
    public void A_worker_serves_a_car_on_its_point_one_patch_or_wheel_at_a_time_until_it_leaves(
        Service service,
        WorkerType role
    )
    {
        Station.ownedByPlayer = true;
        var car = Park();
        Offer(Station, service);
        Neglect(car);
        car.requiredFuel = 0;
        Tick();
        // The car is kinematic once it is held on its service point, so the worker is created
        // beside a car that no longer moves.
        TickUntil(() => car.rb.IsKinematic, 30);
        var offer = Station.hireableWorkers.First(offer => offer.worker.Get<Worker>()!.workerType == role);
        var worker = offer
            .worker.Instantiate(car.DoorNavmeshPosition() + new Vector3(3, 0, 0), Quaternion.Identity)
            .Require<Worker>();
        worker.Initialize(Station, 60, 3, "", [], SkyClock.Date, givePayment: false);

        TickUntil(() => car.stationCarStatus == StationCarStatus.Exiting, 150);
        Assert.True(Station.moneyInCash > 0);
        // Each service leaves its mark in a different place: clean dirt spots, completed wheels,
        // or, for inflation in the default arm, tyres without damage.
        var served = service switch
        {
            Service.HandWash => car.dirtyness!.dirts.All(spot => spot.dirtyness == 0),
            Service.Repair => car.repairables.All(wheel => wheel.completed),
            _ => car.inflatables.All(tyre => !tyre.isDamaged),
        };
        Assert.True(served);
        Assert.True(worker.workerState is WorkerState.Idle or WorkerState.Washing or WorkerState.Repairing);
    }

    [Fact]
    public void A_manager_empties_a_cash_box_that_has_reached_the_threshold_without_booking_it_again()
    {
        Station.ownedByPlayer = true;
        RegisterTemplates.CashRegister.Template.Instantiate(
            Station.Entity.ToWorld(new(-12, 0, 14)),
            Quaternion.Identity
        );
        Tick(2);
        // Set to exactly the threshold, so reaching it must be enough.
        Station.moneyInCash = Worker.collectMoneyThreshold;
        var money = MoneyUI.instance.targetCount;
        var entries = EconomyManager.economyDatas.Count;
        var offer = Station.hireableWorkers.First(offer =>
            offer.worker.Get<Worker>()!.workerType == WorkerType.Manager
        );
        var spawn = Station.customerSpawnPointReference;
        offer
            .worker.Instantiate(spawn.Position, spawn.Rotation)
            .Require<Worker>()
            .Initialize(Station, 90, 1, "", [], SkyClock.Date, givePayment: false);

        TickUntil(() => Station.moneyInCash == 0, 90);
        Assert.Equal(money + Worker.collectMoneyThreshold, MoneyUI.instance.targetCount);
        // Income is booked when it enters the cash box, so moving it to the player must add no
        // further entry.
        Assert.Equal(entries, EconomyManager.economyDatas.Count);
    }

    [Fact]
    public void A_washer_puts_out_a_fire_with_the_spray_in_hand()
    {
        Station.ownedByPlayer = true;
        var at = Station.Entity.ToWorld(new(-14, 0, 10));
        var fire = FireSafety.Fire.Instantiate(at, Quaternion.Identity).Require<Fire>();
        var offer = Station.hireableWorkers.First(offer => offer.worker.Get<Worker>()!.workerType == WorkerType.Wash);
        var washer = offer.worker.Instantiate(at + new Vector3(6, 0, 0), Quaternion.Identity).Require<Worker>();
        washer.Initialize(Station, 50, 1, "", [], SkyClock.Date, givePayment: false);

        // The state alone is not enough here: stopTime must be above 0 as well before the spray is
        // expected in the washer's hand.
        TickUntil(() => washer.workerState == WorkerState.Extinguishing && washer.stopTime > 0, 30);
        Assert.True(washer.secondVisualItem!.Active);
        // A fire that has been put out may be destroyed or just disabled, and either one ends the
        // wait. Two more frames let the washer put the spray away.
        TickUntil(() => !fire.Exists() || !fire.IsEnabled, 30);
        Tick(2);
        Assert.False(washer.secondVisualItem.Active);
    }
}
