namespace Forecourt.Game.Workers;

// What a worker does every tick: walk to its target, work out its stop, and look for the next job.
public sealed partial class Worker
{
    const float StationSearchReach = 200;
    const int NameRefreshFrames = 60;
    const float StuckResetSeconds = 50;
    const float StuckRedrawSeconds = 5;
    const float WalkSpeed = 2;
    const float RunSpeedPerUpgrade = 0.35f;
    const float RunAfterSeconds = 2;
    const float RunningSpeed = 3;
    const float SpeedEasing = 3;
    const float BusyDrainRate = 4;
    const float MovingThreshold = 0.1f;
    const float TurnRate = 2;
    const float WalkTurnRate = 5;

    /// <summary>How near the end of its path a worker must stand for a walk to count as done.</summary>
    const float ArrivalReach = 1.5f;

    /// <summary>Whether the agent has been sent along a path, or put at the walk target, since the walk began.</summary>
    bool walkStarted;

    Vector3 walkStartedFor;

    protected override void Tick()
    {
        if (!hasBody)
            return;
        if (!station.Exists())
        {
            station = StationManager.GetNearest(Position, StationSearchReach);
            if (Runtime.IsDevelopmentBuild && station is null)
                Log.Error("Station null");
            return;
        }
        if (KeepQuitting())
            return;
        if (Clock.EveryNthFrame(NameRefreshFrames) && nameText is not null)
            nameText.Text = overrideName;
        if (HasDestination)
        {
            if (notMovingTimer > StuckResetSeconds)
                ResetMe();
            else if (notMovingTimer > StuckRedrawSeconds)
                BreakDeadlock();
        }
        if (stopTime > 0)
        {
            StopPhase();
            return;
        }
        if (!navMeshAgent.IsEnabled)
            navMeshAgent.IsEnabled = true;
        if (animator.HasTag("Disable"))
        {
            navMeshAgent.IsStopped = true;
            notMovingTimer = 0;
            return;
        }
        navMeshAgent.IsStopped = false;
        // Shuffling on the spot, in a crowd or against a wall, is not getting anywhere.
        TrackMovement(BigPositionChanged());
        BlendArms();
        if (workerState == WorkerState.Idle)
            notMovingTimer = 0;
        animator.SetFloat("WorkSpeed", WorkSpeed);
        EaseSpeed();
        if (Clock.Now < lastUpdateTime + updateDelay)
            return;
        lastUpdateTime = Clock.Now;
        if (Clock.Now > lastJobCheckTime + jobCheckDelay)
        {
            lastJobCheckTime = Clock.Now;
            if (JobCheck())
                return;
        }
        Move();
    }

    protected override void PhysicsTick()
    {
        if (hasBody)
            HoldCarried();
    }

    /// <summary>Tells whether a job was claimed, which ends the tick before any walking.</summary>
    bool JobCheck()
    {
        if (workerState == WorkerState.Idle)
        {
            if (RunJobs())
                return true;
            return Needs();
        }
        wanderTime = Clock.Now;
        if (animator.HasTag(AnimationGraph.Idle))
            resetTimer -= Clock.Delta;
        energy = MathF.Max(0, energy - BusyDrainRate * Clock.FixedStep);
        if (
            (currentTarget is null || resetTimer <= 0)
            && workerState is not (WorkerState.Quitting or WorkerState.Sitting or WorkerState.Sleeping)
        )
        {
            LetGo();
            workerState = WorkerState.Idle;
        }
        return false;
    }

    void StopPhase()
    {
        notMovingTimer = 0;
        stopTime -= Clock.Delta * WorkSpeed;
        if (stopTime <= 0)
        {
            navMeshAgent.IsEnabled = true;
            var finish = OnStopTimeFinished;
            OnStopTimeFinished = null;
            finish?.Invoke();
            KeepQuitting();
            return;
        }
        navMeshAgent.IsEnabled = false;
        FaceWork();
    }

    void FaceWork()
    {
        if (currentCar.Exists())
            TurnTo(currentCar.pumpPosition.Rotation, TurnRate);
        else if (currentPump?.gasPump.Exists() == true)
        {
            if (currentPump.TakePumpPositionReference(Position) is { } stand)
                TurnTo(stand.Rotation, TurnRate);
        }
        else if (currentCashRegister.Exists() && workerState is WorkerState.Idle or WorkerState.Selling)
            GlideOnto(currentCashRegister.cashierPositionReference);
        else if (
            computerPartMain.IfExists()?.GetChair()?.managerPositionReference is { } desk
            && workerState is WorkerState.Ordering or WorkerState.PayingBills
        )
            GlideOnto(desk);
        else if (chair?.sitPositionForWorker is { } seat && workerState == WorkerState.Sitting)
        {
            // One that dozed off with a chair in view sleeps where it stands, and walks over once it wakes.
            if (!Equals(OnStopTimeFinished, (Action)WakeInPlace))
                GlideOnto(seat);
        }
        else if (officeBed.Exists() && workerState == WorkerState.Sleeping)
            GlideOnto(officeBed.positionForWorker);
        else if (HasDestination && (currentDestination - Position).Flat is var offset && offset != Vector3.Zero)
            TurnTo(Quaternion.Facing(offset), WalkTurnRate);
    }

    void TurnTo(Quaternion rotation, float rate) =>
        Entity.Rotation = Entity.Rotation.Blend(rotation, Scalar.Clamp01(rate * Clock.Delta));

    void GlideOnto(Entity spot) =>
        Entity.SetPose(
            Position.Blend(spot.Position, Scalar.Clamp01(TurnRate * Clock.Delta)),
            Entity.Rotation.Blend(spot.Rotation, Scalar.Clamp01(TurnRate * Clock.Delta))
        );

    void EaseSpeed()
    {
        movingTimer =
            navMeshAgent.IsOnSurface && navMeshAgent.Velocity.Length() > MovingThreshold
                ? movingTimer + Clock.Delta
                : 0;
        var aim =
            movingTimer > RunAfterSeconds
                ? WalkSpeed + RunSpeedPerUpgrade * UpgradeManager.GetUpgradeLevel("Worker Speed")
                : WalkSpeed;
        speed = Scalar.Blend(speed, aim, SpeedEasing * Clock.Delta);
        animator.SetBool("Run", movingTimer > RunAfterSeconds && speed >= RunningSpeed);
        if (navMeshAgent.Speed != speed)
            navMeshAgent.Speed = speed;
    }

    /// <summary>
    /// Walks on to the target. A walk is done only once the agent has been sent along a path or put at the target, and
    /// has come to its end: a target that no path leads to is not reached from afar.
    /// </summary>
    void Move()
    {
        if (HasDestination)
        {
            if (walkStartedFor != currentDestination)
                (walkStarted, walkStartedFor) = (false, currentDestination);
            if (Walkable.Nearest(currentDestination, DestinationSampleReach) is { } ground && navMeshAgent.IsOnSurface)
            {
                if (navMeshAgent.CanReach(ground))
                {
                    if (navMeshAgent.Destination.DistanceTo(ground) > navMeshAgent.StoppingDistance || !walkStarted)
                        navMeshAgent.SetDestination(ground);
                    walkStarted = true;
                }
                else if ((warpTimer += Clock.Delta) > WarpAfterSeconds)
                {
                    warpTimer = 0;
                    // A point just off the walkable ground is a step away; anything further is not reached on foot.
                    if (ground.DistanceTo(Position) <= OneStep)
                    {
                        navMeshAgent.Warp(ground);
                        walkStarted = true;
                    }
                    else
                        GiveUpTheWalk();
                }
            }
        }
        if (navMeshAgent.IsPathPending || AgentActive)
            return;
        if (OnDestinationReached is null || (HasDestination && !HasArrived))
            return;
        var arrived = OnDestinationReached;
        currentTarget = null;
        currentDestination = Vector3.Zero;
        walkStarted = false;
        arrived();
        OnDestinationReached = null;
        KeepQuitting();
    }

    const float DestinationSampleReach = 10;
    const float WarpAfterSeconds = 1;
    const float OneStep = 0.5f;

    /// <summary>
    /// Drops a walk that no path serves: the job's claim goes back, and the worker is free for the next. One that is
    /// leaving and can't walk out goes from where it stands.
    /// </summary>
    void GiveUpTheWalk()
    {
        if (IsQuitting)
        {
            Leave();
            return;
        }
        if (currentTarget is { } target && target.AssignedWorker == this)
            target.AssignedWorker = null;
        if (workerState is WorkerState.Sitting or WorkerState.Sleeping)
            ReleaseSeat();
        LetGo();
        (currentTarget, OnDestinationReached, currentDestination, walkStarted) = (null, null, Vector3.Zero, false);
        workerState = WorkerState.Idle;
    }

    const float BigMovementCheckSeconds = 0.3f;
    const float BigMovement = 0.5f;

    Vector3 lastBigPosition;
    double lastBigPositionChangedCheckTime;
    bool bigPositionChanged;

    /// <summary>Whether it moved more than half a unit since the last look, taken at most every 0.3 s.</summary>
    bool BigPositionChanged()
    {
        if (Clock.Now < lastBigPositionChangedCheckTime + BigMovementCheckSeconds)
            return bigPositionChanged;
        bigPositionChanged = Position.DistanceTo(lastBigPosition) > BigMovement;
        (lastBigPosition, lastBigPositionChangedCheckTime) = (Position, Clock.Now);
        return bigPositionChanged;
    }

    bool HasArrived =>
        walkStarted
        && (Walkable.Nearest(currentDestination, DestinationSampleReach) ?? currentDestination).Flat.DistanceTo(
            Position.Flat
        ) <= ArrivalReach;
}
