namespace Forecourt.Playtest;

/// <summary>Pumping tyres up with the air machine and changing wheels on the lift.</summary>
static class TyreMoves
{
    extension(Tester me)
    {
        /// <summary>Fuels the next car and takes its driver's money, and tells where the car goes next.</summary>
        public StationCar ServeNextCar() => me.ServeCar(me.WaitForCar());

        /// <summary>Fuels a car at a pump and takes its driver's money, and tells where the car goes next.</summary>
        public StationCar ServeCar(StationCar car)
        {
            me.FuelCar(car);
            me.TakePayment();
            me.WaitUntil(() => car.stationCarStatus != StationCarStatus.Idle || !car.IsRunning, 60);
            return car;
        }

        /// <summary>Takes the air machine's hose and pumps up every flat tyre of a car, then hangs the hose up.</summary>
        public void InflateTyres(StationCar car)
        {
            me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Inflate, 60);
            var hose = car.inflatePoint!.inflateTool!.Entity.GetInChildren<InflateHand>()!;
            me.PutToolAway();
            me.Use(hose);
            me.Expect(InflateHand.current == hose);
            foreach (var tyre in car.inflatables.Where(tyre => tyre.isDamaged).ToList())
            {
                me.Use(tyre);
                me.Expect(tyre.inflateHand == hose && InflateHand.current is null);
                me.WaitUntil(() => tyre.repairAmount > 30, 20);
                me.LookAt(tyre.Entity);
                me.Shot("inflating");
                me.WaitUntil(() => !tyre.isDamaged, 40);
                me.Use(tyre);
                me.Expect(InflateHand.current == hose && !tyre.inflateHand.Exists());
            }
            // A click sends the hose back to its hook.
            me.LookAt(hose.inflateTool!.Position + Vector3.Up * 0.9f);
            me.Press("Confirm");
            me.Wait(0.2f);
            me.Expect(InflateHand.current is null);
        }

        /// <summary>Changes every wheel of a car on the lift that needs it, bolt by bolt, and steps out of the way.</summary>
        public int ChangeWheels(StationCar car, string shotName)
        {
            me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Repairing, 60);
            var lift = car.repairingPoint!;
            me.WaitUntil(() => lift.positionReference.Position.Y > lift.basePos.Y + 1.5f, 20);
            me.PutToolAway();
            var changed = 0;
            foreach (var wheel in car.repairables.Where(wheel => !wheel.completed).ToList())
            {
                me.Use(wheel);
                me.Expect(Repairable.IsUsing == wheel);
                me.Wait(0.6f);
                me.Shot($"{shotName}-{changed}-close-up");
                me.TurnBolts(wheel);
                me.WaitUntil(() => !wheel.remove, 3);
                me.Shot($"{shotName}-{changed}-new-wheel");
                me.TurnBolts(wheel);
                me.WaitUntil(() => wheel.completed && Repairable.IsUsing is null, 3);
                changed++;
            }
            return changed;
        }

        /// <summary>Points at each bolt in turn until it is all the way out, or in.</summary>
        void TurnBolts(Repairable wheel)
        {
            var camera = wheel.viewCamera!;
            var undoing = wheel.remove;
            foreach (var bolt in wheel.screws)
            {
                me.WaitUntil(() => !Cursor.IsCaptured, 2, "the pointer to be free");
                me.PointAtWorld(camera, bolt.transform.Position);
                me.WaitUntil(() => undoing ? bolt.amount >= 1 : bolt.amount <= 0, 5, "a bolt to turn");
            }
        }

        /// <summary>Moves the free pointer onto a point that a camera sees.</summary>
        void PointAtWorld(Camera camera, Vector3 point)
        {
            var screen = camera.ToScreen(point);
            InputQueue.PointAt(new(screen.X, screen.Y));
            me.Tick();
        }
    }
}
