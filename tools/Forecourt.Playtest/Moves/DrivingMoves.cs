namespace Forecourt.Playtest;

/// <summary>Driving the player's own car with the keys, as a player steers: a tap to the side whenever it drifts off line.</summary>
static class DrivingMoves
{
    const float SteerDeadBand = 2.5f;
    const float StillKmh = 0.1f;
    const float MinimumKmh = 3;
    const float KmhPerMetre = 2.5f;
    const float BrakeMargin = 2;

    extension(Tester me)
    {
        /// <summary>Drives forward to a point, no faster than a speed, and stops there with the handbrake.</summary>
        public void DriveTo(PlayerCar car, Vector3 point, float kmh, float within = 0.6f, float seconds = 40)
        {
            Key? steering = null;
            var (throttle, braking) = (false, false);
            var ticks = 0;
            while ((point - car.Position).Flat.Length() > within)
            {
                me.Expect(ticks++ < seconds * Clock.TicksPerSecond, $"the car to reach {point}");
                var off = car.Entity.Forward.Flat.SignedAngleTo((point - car.Position).Flat, Vector3.Up);
                Key? wanted =
                    off > SteerDeadBand ? Key.D
                    : off < -SteerDeadBand ? Key.A
                    : null;
                if (wanted != steering)
                {
                    if (steering is { } was)
                        InputQueue.Release(was);
                    if (wanted is { } now)
                        InputQueue.Press(now);
                    steering = wanted;
                }
                // Slow down toward the end, as a driver does, on the handbrake where lifting off isn't enough.
                var allowed = MathF.Min(kmh, MinimumKmh + (point - car.Position).Flat.Length() * KmhPerMetre);
                Toggle(Key.W, ref throttle, car.SpeedKmh < allowed);
                Toggle(Key.Space, ref braking, car.SpeedKmh > allowed + BrakeMargin);
                me.Tick();
            }
            if (steering is { } held)
                InputQueue.Release(held);
            Toggle(Key.W, ref throttle, false);
            Toggle(Key.Space, ref braking, false);
            me.Tick();
            me.StopCar(car);
        }

        static void Toggle(Key key, ref bool down, bool wanted)
        {
            if (wanted == down)
                return;
            if (wanted)
                InputQueue.Press(key);
            else
                InputQueue.Release(key);
            down = wanted;
        }

        /// <summary>Pulls the handbrake until the car stands still, then lets it go.</summary>
        public void StopCar(PlayerCar car) =>
            me.Holding(Key.Space, () => me.WaitUntil(() => car.SpeedKmh < StillKmh, 10, "the car to stop"));
    }
}
