/*
 * Drives a car through its stay at the station and checks what it pays, where it goes next and
 * what it lets go of. Tests get their car from Park or Send, set fields on the car and the station
 * directly, then advance the game with Tick, TickSeconds or TickUntil before they assert. Setting
 * requiredFuel to 0 ends the fill, and the car picks its next stop on the following Tick. Offer
 * and Neglect therefore run before that Tick, since the choice depends on what they set up.
 */
namespace Forecourt.Content.Tests.Vehicles;

public sealed class VisitTests : CarTest
{
    /// <summary>
    /// Both rows fill 40 units, and both predictions are twice units times price times the 1.2
    /// multiplier: 40 × 2.5 × 1.2 = 120 against 240 for Premium, 40 × 0.5 × 1.2 = 24 against 48 for
    /// Electric. The Electric row starts with no stock, which shows that charging neither needs nor
    /// drains the fuel tank.
    /// </summary>
    [Theory]
    [InlineData(StationCar.FuelType.Premium, 100, 240, 1.5f)]
    [InlineData(StationCar.FuelType.Electric, 0, 48, 0)]
    public void The_payout_follows_the_fill(StationCar.FuelType fuel, float stock, float predicted, float stockUsed)
    {
        var car = Park();
        Assert.InRange(car.requiredFuel, 35, 59);
        (car.fuelType, car.requiredFuel, car.requiredFuelBase) = (fuel, 40, 40);
        (Station.fuel, Station.fuelPricePerGallon, Station.electricPrice) = (stock, 2.5f, 0.5f);
        (car.curPump!.gasPump!.speedMultiplier, car.curPump.gasPump.priceMultiplier) = (2, 1.2f);

        car.NPCInteract();
        TickSeconds(15);

        // The prediction is complete from early on, while payout grows with the fill. After 15
        // seconds 30 of the 40 units are in, so payout stands at 0.75 of the prediction.
        Assert.Equal(predicted, car.predictedPayout, 0.01f);
        Assert.Equal(predicted * 0.75f, car.payout, 0.1f);
        Assert.Equal(stock - stockUsed, Station.fuel, 0.01f);

        // At 2 units a second the fill takes 20 seconds, so 23 are enough. The car then stays Idle
        // with its full payout until a second NPCInteract sends it off and frees the bay.
        TickSeconds(8);
        Assert.Equal((StationCarStatus.Idle, car.predictedPayout), (car.stationCarStatus, car.payout));
        car.NPCInteract();
        Tick();
        Assert.Equal(StationCarStatus.Exiting, car.stationCarStatus);
        Assert.True(car.curPump.IsFree);
    }

    [Fact]
    public void An_empty_tank_fills_nothing_and_a_car_leaves_a_bay_that_lost_its_dispenser()
    {
        var car = Park();
        Station.fuel = 0;
        car.NPCInteract();
        TickSeconds(2);
        // Filling does start on an empty tank, but no fuel moves, so the car still needs its base
        // amount and owes nothing.
        Assert.True(car.filling);
        Assert.Equal((car.requiredFuelBase, 0), (car.requiredFuel, car.payout));

        car.curPump!.gasPump!.Entity.DestroyNow();
        Tick();
        Assert.Equal(StationCarStatus.Exiting, car.stationCarStatus);
    }

    [Fact]
    public void A_nozzle_let_go_during_the_hold_is_not_put_in()
    {
        var car = Park();
        var nozzle = PumpHand.current = PumpHand.GetNearest(car.Position)!;
        car.Interact();
        // The release comes before any time has passed since Interact, so the hold cannot have
        // finished. The wait then gives a hold that was not cancelled time to complete and show up
        // as filling.
        nozzle.OnDeactived(fromPlayer: true);
        TickSeconds(1.5f);
        Assert.False(car.filling || nozzle.activated);
    }

    [Fact]
    public void A_car_that_waits_in_its_bay_stands_on_the_point_and_still()
    {
        var car = Park();
        var point = car.curPump!.pointReference;
        // The first wait lets the car settle. The pose is then compared without a tolerance, so
        // even slight creeping or jitter over the next second fails.
        TickSeconds(15);
        var pose = (car.Position, car.Entity.Rotation);
        TickSeconds(1);
        Assert.Equal(pose, (car.Position, car.Entity.Rotation));
        Assert.Equal(point.Position, car.Position);
        Assert.True(car.rb.IsAsleep || car.rb.IsKinematic);
    }

    /// <param name="across">How far to each side of the lane the walker starts and ends; none stands still.</param>
    /// <param name="along">How far behind the stop they walk or stand where the car comes in, or ahead of it where it leaves.</param>
    [Theory]
    [InlineData(false, 0, 3)]
    [InlineData(false, 3, 3.6f)]
    [InlineData(true, 0, 3.5f)]
    [InlineData(true, 5, 6)]
    public void People_keep_out_of_the_way_of_a_car_that_pulls_into_its_bay_or_out_of_it(
        bool leaving,
        float across,
        float along
    )
    {
        var car = leaving ? Park() : Send(CarTemplates.Runabout, Station, bay: 2);
        TickUntil(() => car.stationCarStatus is StationCarStatus.ToPump or StationCarStatus.Idle, 40);
        var stop = car.curPump!.pointReference;
        // The sign applies to the whole offset, so both axes flip for an arriving car. With across
        // 3 and along 3.6, Beside(-1) is (3, 0, -3.6) in the stop's frame and Beside(1) is (-3, 0,
        // -3.6).
        Vector3 Beside(float side) => stop.ToWorld(new Vector3(side * across, 0, along) * (leaving ? 1 : -1));
        var walker = new Entity("Walker") { Position = Beside(-1) }.Add<NavAgent>();
        Tick();
        if (across > 0)
            Assert.True(walker.SetDestination(Beside(1)));
        if (leaving)
            car.requiredFuel = 0;

        // The collision check sits inside the wait condition so that it is repeated while the car
        // moves, not just at the end. Trimming Graze from each side of the footprint lets a light
        // brush pass.
        TickUntil(
            () =>
            {
                const float Graze = 0.3f;
                var (inside, size) = (car.Entity.ToLocal(walker.Position), car.navMeshObstacle!.Size);
                Assert.False(
                    MathF.Abs(inside.X) < size.X / 2 - Graze && MathF.Abs(inside.Z) < size.Z / 2 - Graze,
                    "The car has driven into someone in its way."
                );
                // A leaving car counts as gone once it is past the first point of its route, an
                // arriving one once it is stable. A walker with a destination must also have got
                // across, so a car that blocks people for good fails too.
                var gone = leaving
                    ? car is { stationCarStatus: not StationCarStatus.Idle, currentPointIndexOnManager: > 0 }
                    : car.Stable();
                return gone && (across == 0 || walker.Position.DistanceTo(Beside(1)) < 0.3f);
            },
            20
        );
    }

    [Fact]
    public void A_pooled_car_lets_go_of_its_bay_its_nozzle_and_its_passenger()
    {
        var car = Park();
        var passenger = car.customer;
        car.NPCInteract();
        var nozzle = car.curPumpHand!;

        car.Entity.Active = false;

        // curPump is still set after deactivation, so the bay is checked through the car. The
        // nozzle must keep running, ready for the next car, but no longer be activated.
        Assert.True(car.curPump!.IsFree && nozzle.IsRunning && !nozzle.activated);
        Assert.Null(car.customer);
        Assert.Null(passenger?.Entity.Parent);
        // Send hands back the same instance from the pool, so whatever the last visit left behind
        // would show in the fields checked next.
        Assert.Same(car, Send(CarTemplates.Saloon, Station));
        Assert.Equal((0, 0, false), (car.payout, car.requiredFuel, car.rb.IsKinematic));
    }

    [Theory]
    [InlineData(1000, 0, 0)]
    [InlineData(0, -11, 0)]
    [InlineData(0, 0, 80)]
    public void A_car_that_is_lost_has_fallen_or_stands_on_its_nose_goes_back_to_the_pool(
        float away,
        float down,
        float pitch
    )
    {
        var car = Park();
        // Stops one frame short of a multiple of 30, so that the single Tick after the move lands
        // on it. The car's check for being lost has to fall within that Tick.
        TickUntil(() => Clock.Frame % 30 == 29);
        car.Entity.SetPose(
            car.Position + new Vector3(away, down, 0),
            car.Entity.Rotation * Quaternion.FromAngles(new(pitch, 0, 0))
        );
        Tick();
        Assert.False(car.Entity.Active);
    }

    /// <summary>
    /// With all three on offer at noon, inflation wins. At 23 it is still chosen, while repair and
    /// hand wash are not. An unpaid water bill rules out hand wash but leaves repair open.
    /// </summary>
    [Theory]
    [InlineData(Service.Inflation | Service.Repair | Service.HandWash, 12, false, StationCarStatus.ToInflate)]
    [InlineData(Service.Inflation | Service.Repair, 23, false, StationCarStatus.ToInflate)]
    [InlineData(Service.Repair | Service.HandWash, 23, false, StationCarStatus.Exiting)]
    [InlineData(Service.HandWash, 12, true, StationCarStatus.Exiting)]
    [InlineData(Service.Repair, 12, true, StationCarStatus.ToRepairing)]
    public void A_full_car_chooses_among_the_services(
        Service offered,
        int hour,
        bool owesWater,
        StationCarStatus choice
    )
    {
        var car = Park();
        Offer(Station, offered);
        Neglect(car);
        SkyClock.TimeOfDay = hour;
        if (owesWater)
            BillsManager.instance.OnBill(BillsManager.BillType.Water, 10);

        car.requiredFuel = 0;
        Tick();

        Assert.Equal(choice, car.stationCarStatus);
    }

    [Theory]
    [InlineData(Service.AutoWash, 2, IncomeSubType.AutoWash, 42)]
    [InlineData(Service.HandWash, 1, IncomeSubType.Wash, 42)]
    [InlineData(Service.Repair, 1, IncomeSubType.Repair, 100)]
    [InlineData(Service.Inflation, 1, IncomeSubType.Inflate, 30)]
    public void A_service_out_of_sight_pays_into_the_cash_box(
        Service service,
        int level,
        IncomeSubType kind,
        float price
    )
    {
        var car = Park();
        Offer(Station, service, level);
        Neglect(car);
        car.requiredFuel = 0;
        Tick();
        TickUntil(() => car.rb.IsKinematic, 30);
        Assert.Equal(service != Service.AutoWash, car.NPCCanInteract);
        // No Tick runs inside this loop, so NPCInteract itself must bring NPCCanInteract to false
        // or the test hangs. The automatic wash never enters it.
        while (car.NPCCanInteract)
            car.NPCInteract();

        TickUntil(() => car.stationCarStatus == StationCarStatus.Exiting, 34);

        Assert.Equal(price, Station.moneyInCash, 0.01f);
        Assert.Equal(price, EconomyManager.GetIncomeAmountForDay(SkyClock.Date.DayOfYear, kind), 0.01f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_car_whose_inflator_goes_away_drives_on_unpaid(bool demolished, bool hoseOnATyre)
    {
        var car = Park();
        Offer(Station, Service.Inflation);
        var point = Station.inflatePoints[0];
        // Cleared so that the point has to find the newly placed machine by itself, which the
        // Assert.Same below confirms.
        point.inflateTool = null;
        var machine = InflatorTemplates.Inflator.Part.Place(
            point.positionReference.ToWorld(new(2.5f, 0, 0)),
            Quaternion.Identity
        );
        TickSeconds(0.5f);
        Assert.Same(machine.Entity.Get<InflateTool>(), point.inflateTool);
        Neglect(car);
        car.requiredFuel = 0;
        var money = MoneyUI.instance.targetCount;
        Tick();
        TickUntil(() => car.stationCarStatus == StationCarStatus.Inflate && car.rb.IsKinematic, 30);
        var hose = machine.Entity.GetInChildren<InflateHand>()!;
        var tyre = car.inflatables[0] = car.Entity.GetInChildren<Inflatable>()!;
        // Puts the hose on a tyre that still needs all its air, so the machine disappears in the
        // middle of the job.
        if (hoseOnATyre)
        {
            (tyre.isDamaged, tyre.repairAmount, tyre.inflateHand) = (true, 0, hose);
            hose.OnActived(tyre.valve ?? tyre.Entity, tyre, fromPlayer: false);
        }

        if (demolished)
            Hammer.ConvertToBox(machine);
        else
            machine.Entity.Require<Durability>().OnTakeDamage(1000);
        TickUntil(() => car.stationCarStatus == StationCarStatus.Exiting, 5);

        Assert.Null(point.current);
        Assert.Equal((0, money), (Station.moneyInCash, MoneyUI.instance.targetCount));
        Assert.Equal(0, EconomyManager.GetIncomeAmountForDay(SkyClock.Date.DayOfYear, IncomeSubType.Inflate));
        // The hose went with its machine, rather than off down the road on the car's wheel.
        Tick();
        Assert.False(hose.Exists());
        Assert.False(tyre.inflateHand.Exists());
    }
}
