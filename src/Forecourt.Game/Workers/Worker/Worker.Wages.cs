namespace Forecourt.Game.Workers;

public sealed partial class Worker
{
    /// <summary>A night this soon after loading belongs to the day that was saved, which was paid already.</summary>
    const float LoadGraceSeconds = 20;

    const float QuitCheckSeconds = 3;
    const float ResetReach = 50;

    /// <summary>Set once it has quit; nothing takes it back.</summary>
    bool hasQuit;

    /// <summary>Whether the first moments of leaving, in which a reset ends it at once, are over.</summary>
    bool quitCheckDone;

    bool IsQuitting => workerState == WorkerState.Quitting;

    /// <summary>Whether it has quit, even if something has since set its state to another.</summary>
    public bool HasQuit => hasQuit;

    /// <summary>The nightly wage, or with <paramref name="force"/> one wage at once, on arrival.</summary>
    public void İnstance_OnNightTime(bool force)
    {
        if (!force && (IsQuitting || Clock.SinceSceneLoad < LoadGraceSeconds || recruitDate.Date == SkyClock.Date.Date))
            return;
        if (!PayFromStation(dailyPayment, ExpenseSubType.Salary))
        {
            Notice.Show("Not enough money to pay salary", ToastKind.Warning);
            DoQuit();
        }
    }

    /// <summary>
    /// Pays the whole amount from the cash box when it holds enough, else from the player's money when that does, and
    /// never splits it.
    /// </summary>
    public bool PayFromStation(float amount, ExpenseSubType subType)
    {
        if (station.Exists() && amount <= station.moneyInCash)
            station.RemoveMoney(amount, subType);
        else if (amount <= MoneyUI.instance.targetCount)
            MoneyUI.instance.RemoveMoney(amount, subType);
        else
            return false;
        return true;
    }

    /// <summary>Whether the cash box or the player's money could pay the whole amount.</summary>
    public bool CanStationPay(float amount) =>
        (station.Exists() && amount <= station.moneyInCash) || amount <= MoneyUI.instance.targetCount;

    /// <summary>Leaves the station on foot. Quitting is final: nothing sets the state back but a reset.</summary>
    public void DoQuit()
    {
        hasQuit = true;
        workerState = WorkerState.Quitting;
        LetGo();
        OnDestinationReached = Leave;
        currentDestination = station.Exists() ? station.customerSpawnPointReference.Position : Position;
        After(QuitCheckSeconds, InstantQuit);
    }

    /// <summary>A worker that was reset while leaving goes at once.</summary>
    public void InstantQuit()
    {
        quitCheckDone = true;
        if (!IsQuitting)
            Entity.Destroy();
    }

    /// <summary>
    /// A step that ran out after the worker quit, or a reset, must not take it back on: it keeps walking out, or, when
    /// its leaving was cut short, stands until the end of its first moments of leaving and goes then, or at once after.
    /// </summary>
    bool KeepQuitting()
    {
        if (!hasQuit)
            return false;
        if (!IsQuitting)
        {
            if (quitCheckDone)
                Entity.Destroy();
            return true;
        }
        if (IsQuitting && OnDestinationReached != Leave && station.Exists())
            (OnDestinationReached, currentDestination) = (Leave, station.customerSpawnPointReference.Position);
        return false;
    }

    void Leave()
    {
        if (station.Exists())
            SoundManager.PlaySound(SoundManager.SoundType.Portal, station.customerSpawnPointReference.Position);
        Entity.Destroy();
    }

    /// <summary>The way out for a worker that is stuck: back to idle where it stands, or gone.</summary>
    public void ResetMe()
    {
        // One that was leaving is not taken back on: it goes at the end of its first moments of leaving, or at once.
        workerState = WorkerState.Idle;
        navMeshAgent.IsEnabled = false;
        navMeshAgent.IsEnabled = true;
        if (!navMeshAgent.IsOnSurface)
        {
            if (Walkable.Nearest(Position, ResetReach) is not { } ground)
            {
                Entity.Destroy();
                return;
            }
            navMeshAgent.Warp(ground);
        }
        navMeshAgent.IsStopped = false;
        currentTarget = null;
        (OnDestinationReached, OnStopTimeFinished, currentDestination) = (null, null, Vector3.Zero);
        (stopTime, notMovingTimer) = (0, 0);
        if (carryingObject?.Entity.Get<Pickable>() is { } pickable)
            pickable.lastUseTime = Clock.Now;
        LetGo();
        FreeSeat();
        ReleaseDeskChair();
    }

    /// <summary>Drops whatever is carried where it is.</summary>
    void LetGo()
    {
        if (carryingObject.Exists())
            carryingObject.UsesGravity = true;
        carryingObject = null;
    }
}
