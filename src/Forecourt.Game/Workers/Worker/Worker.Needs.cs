namespace Forecourt.Game.Workers;

// Energy, sleep, rest and wandering, for a worker that found no job.
public sealed partial class Worker
{
    const float TiredEnergy = 50;
    const float SleepCheckSeconds = 10;
    const float QuietAfterSaleSeconds = 60;
    const float SleepInPlaceSeconds = 250;
    const float EnergyAfterSleepInPlace = 80;
    const float WanderingDrainRate = 2;
    const float StandingDrainRate = 0.5f;

    /// <summary>Tells whether it claimed something, which ends the tick.</summary>
    bool Needs()
    {
        if (WantsSleep)
        {
            lastSleepCheckTime = Clock.Now;
            // TODO: walk to the first free office bed, once beds stand in the office.
            workerState = WorkerState.Sleeping;
            Work(SleepInPlaceSeconds / Math.Max(level, 1), WorkGesture.Sleep, WakeInPlace);
        }
        // TODO: rest on a free chair every sitDelay seconds, once chairs can be placed.
        if (PositionChanged())
        {
            wanderTime = Clock.Now;
            Drain(WanderingDrainRate);
            return false;
        }
        if (Clock.Now > wanderTime + wanderDelay)
        {
            wanderTime = Clock.Now;
            wanderDelay = Chance.Between(4, 15);
            Wander();
        }
        Drain(StandingDrainRate);
        return false;
    }

    bool WantsSleep =>
        energy <= 0
        || (
            energy < TiredEnergy
            && SkyClock.IsNight
            && station.Exists()
            && !station.isOpen
            && Clock.Now > lastCashRegisterInteractTime + QuietAfterSaleSeconds
            && StationCustomer.stationCustomers.Count == 0
            && Clock.Now > lastSleepCheckTime + SleepCheckSeconds
        );

    // Energy falls once per job check, by the length of one physics step.
    void Drain(float rate) => energy = MathF.Max(0, energy - rate * Clock.FixedStep);

    void WakeInPlace()
    {
        workerState = WorkerState.Idle;
        energy = EnergyAfterSleepInPlace;
        lastSittingTime = Clock.Now;
        currentTarget = null;
        FreeSeat();
        EndEmote();
    }

    /// <summary>Gives up the bed or the chair that it holds.</summary>
    void FreeSeat()
    {
        // TODO: clear the bed's sleeper and the chair's sitter, once beds and chairs stand in the world.
        if (workerState is WorkerState.Sleeping or WorkerState.Sitting)
            EndEmote();
    }
}
