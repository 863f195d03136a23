namespace Forecourt.Playtest;

/// <summary>Washing a car by hand: suds on with the sponge, then rinsed off with the hose.</summary>
static class WashMoves
{
    const int MostRounds = 6;
    const float StandOff = 1.6f;

    extension(Tester me)
    {
        /// <summary>Goes over both flanks with the sponge and then the hose until the car is clean.</summary>
        public void WashByHand(StationCar car, string shotName)
        {
            me.WaitUntil(() => car.stationCarStatus == StationCarStatus.Clearing && car.Stable(), 60);
            for (var round = 0; !car.dirtyness!.AllClear(); round++)
            {
                me.Expect(round < MostRounds, "the car to come clean");
                me.TakeTool(PlayerEquipment.SpongeSlot);
                foreach (var side in (int[])[1, -1])
                    me.WipeFlank(car, side, round == 0 && side == 1 ? $"{shotName}-sponge" : null);
                me.TakeTool(PlayerEquipment.HoseSlot);
                foreach (var side in (int[])[1, -1])
                {
                    me.WipeFlank(car, side, round == 0 && side == 1 ? $"{shotName}-hose" : null);
                    if (car.dirtyness.AllClear())
                        break;
                }
            }
        }

        /// <summary>Stands beside one flank and sweeps the tool in the hand over it, row by row, with confirm held.</summary>
        void WipeFlank(StationCar car, int side, string? shotName)
        {
            var body = car.Entity;
            var box = body.Require<BoxCollider>().LocalBounds;
            var (half, low, high) = (box.Size / 2, box.Min.Y + 0.12f, box.Max.Y - 0.1f);
            me.WalkTo(body.ToWorld(new(side * (half.X + StandOff), 0, 0)), within: 0.5f);
            me.Holding(
                "Confirm",
                () =>
                {
                    for (var row = 0; row < 2; row++)
                    {
                        var y = row == 0 ? low : high;
                        for (var z = -half.Z + 0.35f; z < half.Z - 0.3f; z += 0.34f)
                        {
                            var along = row == 0 ? z : -z;
                            me.LookAt(body.ToWorld(new(side * half.X, y, along)));
                            me.Tick(2);
                            if (shotName is not null && row == 1 && along < 0.2f && along > -0.2f)
                                me.Shot(shotName);
                        }
                    }
                }
            );
        }
    }
}
