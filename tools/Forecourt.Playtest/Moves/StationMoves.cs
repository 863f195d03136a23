namespace Forecourt.Playtest;

/// <summary>Buying a station, working its pumps and keeping its tank filled.</summary>
static class StationMoves
{
    extension(Tester me)
    {
        /// <summary>The station that the player is at.</summary>
        public StationManager Station => StationManager.GetNearest(me.Player.Position)!;

        public void BuyStation()
        {
            me.Approach(me.Station.onSaleObject!);
            me.PressAndHold("Interact");
            me.Expect(me.Station.ownedByPlayer);
        }

        /// <summary>Hammers the station's own pump back to life.</summary>
        public GasPump RepairPump()
        {
            var pump = me.Station.Entity.GetInChildren<GasPump>()!;
            me.TakeHammer();
            me.Use(pump);
            me.WaitUntil(() => pump.isUnlocked && me.Player.View is { LooksDown: false, LooksBack: false });
            return pump;
        }

        /// <summary>The cars that stand at a pump and want fuel.</summary>
        public IEnumerable<StationCar> ThirstyCars =>
            me
                .Station.pumps.Select(bay => bay.currentCar)
                .OfType<StationCar>()
                .Where(car =>
                    car is { stationCarStatus: StationCarStatus.Idle, requiredFuel: > 0, filling: false }
                    && car.Stable()
                );

        /// <summary>The nearest car that stands at a pump and wants fuel.</summary>
        public StationCar? ThirstyCar => me.ThirstyCars.MinBy(car => car.Position.DistanceTo(me.Player.Position));

        public StationCar WaitForCar(float withinSeconds = 90) =>
            me.WaitFor(() => me.ThirstyCar, withinSeconds, "a car at a pump");

        /// <summary>Takes the nozzle on a car's side of its pump.</summary>
        public PumpHand TakeNozzle(StationCar car)
        {
            var bay = me.Station.pumps.Single(bay => bay.currentCar == car);
            var nozzle = PumpHand.PumpHands.Nearest(
                car.Position,
                where: one => one.gasPump == bay.gasPump && !one.activated
            )!;
            if (PlayerEquipment.current >= 0)
                me.PutToolAway();
            me.WalkTo(bay.TakePumpPositionReference(nozzle.Position)!.Position);
            me.Use(nozzle);
            me.Expect(PumpHand.current == nozzle);
            return nozzle;
        }

        /// <summary>Puts the carried nozzle into a car, which fills, or is full at once when it wanted only a drop.</summary>
        public void PutNozzleIn(StationCar car)
        {
            me.UseCar(car);
            me.Expect(car.filling || car.requiredFuel <= 0);
        }

        /// <summary>Waits until a car is full, takes the nozzle out and hangs it up.</summary>
        public void FinishFuelling(StationCar car)
        {
            var nozzle = PumpHand.PumpHands.Single(one => one.activated && one.stationCar == car);
            me.WaitUntil(() => car.requiredFuel <= 0, 60);
            me.Use(nozzle);
            me.Expect(PumpHand.current == nozzle);
            me.Use(nozzle.gasPump!);
            me.Expect(PumpHand.current is null);
        }

        /// <summary>Fills a car from start to finish. Its driver has yet to pay.</summary>
        public void FuelCar(StationCar car)
        {
            me.TakeNozzle(car);
            me.PutNozzleIn(car);
            me.FinishFuelling(car);
        }

        /// <summary>Orders enough to fill the tank, on the tablet.</summary>
        public void OrderFuel()
        {
            me.OpenTablet("Fuel");
            var panel = UIManager.instance.tablet!.Entity.GetInChildren<FuelPanel>()!;
            me.Click(panel.fuelSlider, across: 0.995f);
            me.Shot("fuel-order");
            me.Click("Order Fuel");
            me.ExpectNotice("Fuel Car On The Way");
            me.PutTabletAway();
        }

        public FuelCar WaitForTanker() =>
            me.WaitFor(
                () => Game.Stations.FuelCar.instance is { Usable: true } tanker ? tanker : null,
                120,
                "the tanker"
            );

        public void UnloadTanker()
        {
            me.Use(me.WaitForTanker());
            me.ExpectNotice("Fuel Tank Filled");
        }

        void UseCar(StationCar car)
        {
            me.Approach(car.Entity);
            me.PressAndHold("Interact");
        }
    }
}
