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
    const float BedSleepSeconds = 150;
    const float RestSeconds = 100;
    const float RestEnergy = 15;

    /// <summary>The chair it rests on, or walks to.</summary>
    public Chair? chair;

    /// <summary>The bed it sleeps in, or walks to.</summary>
    public OfficeBed? officeBed;

    /// <summary>Tells whether it claimed something, which ends the tick.</summary>
    bool Needs()
    {
        if (WantsSleep)
        {
            lastSleepCheckTime = Clock.Now;
            if (OfficeBed.officeBeds.Find(bed => bed.Exists() && bed.NPCCanInteract && Serves(bed.Position)) is { } bed)
            {
                (officeBed, bed.sleeper) = (bed, this);
                Claim(bed, WorkerState.Sleeping, resetTimer, SleepInBed, bed.NavmeshPosition(), mark: false);
                return true;
            }
            workerState = WorkerState.Sleeping;
            Work(SleepInPlaceSeconds / Math.Max(level, 1), WorkGesture.Sleep, WakeInPlace);
        }
        if (
            !chair.Exists()
            && Clock.Now > lastSittingTime + sitDelay
            && Chair.Get(Position) is { } seat
            && Serves(seat.Position)
        )
        {
            (chair, seat.current) = (seat, this);
            Claim(seat, WorkerState.Sitting, resetTimer, RestOnChair, seat.NavmeshPosition(), mark: false);
            return true;
        }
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

    void SleepInBed()
    {
        if (!officeBed.Exists())
        {
            // With the bed gone there is nothing to end the sleep, so the worker carries on awake.
            officeBed = null;
            workerState = AwakeState;
            return;
        }
        Work(BedSleepSeconds / (officeBed.Level + 1), WorkGesture.Sleep, WakeInBed);
    }

    void WakeInBed()
    {
        workerState = AwakeState;
        energy = 100;
        lastSittingTime = Clock.Now;
        currentTarget = null;
        FreeSeat();
        EndEmote();
    }

    void RestOnChair()
    {
        // A chair that is gone, carried off or taken by the player is given up, and the worker is idle again.
        if (!chair.Exists() || Pickable.current.IfExists()?.Entity == chair.Entity || Chair.isUsing == chair)
        {
            currentTarget = null;
            workerState = AwakeState;
            FreeSeat();
            return;
        }
        chair.Rb?.IsKinematic = true;
        Work(RestSeconds / Math.Max(level, 1), WorkGesture.Rest, GetUp);
    }

    void GetUp()
    {
        energy = MathF.Min(100, energy + RestEnergy);
        workerState = AwakeState;
        lastSittingTime = Clock.Now;
        currentTarget = null;
        FreeSeat();
        EndEmote();
    }

    void WakeInPlace()
    {
        energy = EnergyAfterSleepInPlace;
        lastSittingTime = Clock.Now;
        if (officeBed.Exists() && officeBed.sleeper == this)
            officeBed.sleeper = null;
        officeBed = null;
        EndEmote();
        // A chair found as it dozed off is still its next stop: it walks over and sits down.
        if (!hasQuit && chair.Exists() && chair.current == this)
        {
            (workerState, currentTarget) = (WorkerState.Sitting, chair);
            return;
        }
        workerState = AwakeState;
        currentTarget = null;
        FreeSeat();
    }

    /// <summary>What a worker is once a rest ends: idle, or still on its way out when it was fired meanwhile.</summary>
    WorkerState AwakeState => hasQuit ? WorkerState.Quitting : WorkerState.Idle;

    /// <summary>Gives up the bed or the chair that it holds.</summary>
    void FreeSeat()
    {
        ReleaseSeat();
        if (workerState is WorkerState.Sleeping or WorkerState.Sitting)
            EndEmote();
    }

    /// <summary>Lets go of the bed or the chair, and frees the chair's body: a kinematic one could not be picked up again.</summary>
    void ReleaseSeat()
    {
        if (officeBed.Exists() && officeBed.sleeper == this)
            officeBed.sleeper = null;
        officeBed = null;
        if (chair.Exists() && chair.current == this)
        {
            chair.current = null;
            // The player may be sitting on it by now, and his chair stays put.
            if (Chair.isUsing != chair)
                chair.Rb?.IsKinematic = false;
        }
        chair = null;
    }
}
