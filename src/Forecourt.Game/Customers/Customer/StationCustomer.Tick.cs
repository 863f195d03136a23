/*
 * Drives the customer on each tick: seat and stranding checks first, then movement and arms, then
 * the glide to an exact standing place, and decisions last. Every early return in Tick withholds
 * the steps below it, so their order is part of the behaviour. CheckStates serves an arrival at
 * once, but runs the handler of the current status only once per StateCheckSeconds. Handlers
 * change stationCustomerStatus or start walks, and the arrival callbacks of those walks carry the
 * visit on.
 */
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const float StateCheckSeconds = 0.2f;
    const float StuckSeconds = 60;
    const float StrandedReach = 15;
    const float WavingReach = 15;
    const float FireReach = 25;
    const float AlarmingFire = 0.25f;
    const float FleeingSpeed = 3.3f;

    public bool waved;

    double lastStateCheckTime;

    /// <summary>
    /// True while paying, in an animation not tagged Idle, or while the car routine is set; Tick
    /// hands the result to StandStill before anything is decided.
    /// </summary>
    bool NeedToDisableNavmesh =>
        stationCustomerStatus == Status.Paying || !animator.HasTag("Idle") || enterExitCoroutine is not null;

    /// <summary>Left sitting in the air by a car that vanished as it arrived.</summary>
    bool IsStranded =>
        animator.HasTag("Sit")
        && enterExitCoroutine is null
        && StationManager.GetNearest(Position)?.carSpawnPointReference.DistanceTo(Position) < StrandedReach;

    /// <summary>The exact place that the present state is spent on.</summary>
    Entity? StandingSpot =>
        stationCustomerStatus switch
        {
            Status.Paying => groceryLine?.waitPositionReference.IfExists(),
            Status.WaitingLine or Status.WaitingFuel => stationCar.IfExists()?.LeanPositionTransform(),
            Status.Peeing => toilet.IfExists()?.sitPosition,
            Status.Washing => sink.IfExists()?.sitPosition,
            Status.ArcadeMachine => arcadeMachine.IfExists()?.referencePosition,
            Status.Atm => atm.IfExists()?.referencePosition,
            Status.VendingMachine => vendingMachine.IfExists()?.referencePosition,
            Status.ToyMachine => toyMachine.IfExists()?.referencePosition,
            Status.CandyMachine => candyMachine.IfExists()?.referencePosition,
            _ => null,
        };

    protected override void Tick()
    {
        // A seated customer is moved by the parent entity, so no walking, gliding or deciding may
        // happen below.
        if (IsSeated)
        {
            SitInCar();
            return;
        }
        if (IsStranded)
        {
            Entity.Active = false;
            return;
        }
        // ResetMe zeroes notMovingTimer when it goes through, so someone still stuck gets another
        // full 60 seconds before the next reset.
        if (HasDestination && notMovingTimer > StuckSeconds)
            ResetMe();
        TrackMovement();
        BlendArms();
        BeforeCheckStates();
        // With the agent off, standing still does not count towards being stuck, and waving, queue
        // time and decisions wait.
        if (!navMeshAgent.IsEnabled)
        {
            notMovingTimer = 0;
            return;
        }
        StandStill(NeedToDisableNavmesh);
        // A pause holds back decisions until it ends. The timer is zeroed so that a long planned
        // stop is not taken for being stuck.
        if (TickPause())
        {
            notMovingTimer = 0;
            return;
        }
        Wave();
        CountTimeInLine();
        CheckStates();
        HandOverDestination();
    }

    /// <summary>
    /// Pins the pose to the parent's origin on each call, and plays Sitting only when no animation
    /// tagged Sit is running, so that it does not restart every tick.
    /// </summary>
    void SitInCar()
    {
        (Entity.LocalPosition, Entity.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        if (!animator.HasTag("Sit"))
            animator.Play("Sitting");
        animator.SetBool("Idle", true);
        notMovingTimer = 0;
        BlendArms();
    }

    /// <summary>
    /// Runs ahead of the agent check in Tick, so the glide goes on while the agent is disabled.
    /// Without a spot, because the status has none or its object is gone, tryToLerpTimer starts
    /// again from zero.
    /// </summary>
    void BeforeCheckStates()
    {
        if (stationCustomerStatus == Status.Bench)
            SitOnBench();
        else if (StandingSpot is { } spot)
            GlideTo(spot, turnRate: stationCustomerStatus == Status.Paying ? 2 : 1);
        else
            tryToLerpTimer = 0;
    }

    void Wave()
    {
        if (
            waved
            || stationCustomerStatus
                is not (Status.ToBuying or Status.ToPeeing or Status.WaitingFuel or Status.ToBench or Status.Bench)
            || Viewer.DistanceTo(Position) > WavingReach
            || !skinnedMeshRenderer.IsSeen
        )
            return;
        // Set before the draw, so a customer gets one chance per visit to wave: a draw of 75 or
        // less uses it up too. ResetVariables clears it.
        waved = true;
        if (Chance.Percentile() > 75)
            PlayEmote(EmoteIndex.Wave);
    }

    void CheckStates()
    {
        // While AgentActive holds, neither arrivals nor status handlers are looked at.
        if (AgentActive)
        {
            BreakDeadlock();
            return;
        }
        // Tested ahead of the time gate below, so an arrival is not held up by the wait between
        // state checks.
        if (OnDestinationReached is not null && IsAsGoodAsAt(currentDestination))
        {
            Arrive();
            return;
        }
        // After a check at 10.0 the next one comes at 10.2 or later. A round that ends in fright
        // uses up its turn as well.
        if (Clock.Now < lastStateCheckTime + StateCheckSeconds)
            return;
        lastStateCheckTime = Clock.Now;
        if (TakeFright())
            return;
        // A state that still wants to walk sets off again, so a walk never outlives the state that began it.
        CancelWalk();
        HandleState();
    }

    /// <summary>
    /// Returns true only in the round that switches Run on; that flag is the memory of having been
    /// frightened. Customers whom ResetVariables already set running therefore return false here. A
    /// nearby fire or one on the customer's own car is enough.
    /// </summary>
    bool TakeFright()
    {
        if (animator.GetBool("Run"))
            return false;
        if (Fire.GetNearest(Position, FireReach, AlarmingFire) is null && !(stationCar?.fire).Exists())
            return false;
        animator.SetBool("Run", true);
        navMeshAgent.Speed = FleeingSpeed;
        Resent(2, fireMessages);
        // Cuts a running stop down to 0.1, so that six seconds left end almost at once, while a
        // shorter rest stays as it is.
        stopTime = MathF.Min(stopTime, 0.1f);
        return true;
    }

    /// <summary>
    /// Has a case for each status and no default, so a status added to the enum without a case here
    /// would do nothing and leave the customer standing in it.
    /// </summary>
    void HandleState()
    {
        // csharpier-ignore
        switch (stationCustomerStatus)
        {
            case Status.Idle: IdleState(); break;
            case Status.ToBuying: ToBuyingState(); break;
            case Status.Buying: BuyingState(); break;
            case Status.ToPaying: ToPayingState(); break;
            case Status.Paying: PayingState(); break;
            case Status.Returning: ReturningState(); break;
            case Status.ToWaitingFuel: ToWaitingFuelState(); break;
            case Status.WaitingFuel: WaitingFuelState(); break;
            case Status.ToWaitingLine: ToWaitingLineState(); break;
            case Status.WaitingLine: WaitingLineState(); break;
            case Status.ToPeeing: ToPeeingState(); break;
            case Status.Peeing: PeeingState(); break;
            case Status.ToSink: ToSinkState(); break;
            case Status.Washing: SinkState(); break;
            case Status.ToVendingMachine: WalkUpTo(UsableVendingMachine, OnReachedToVendingMachine); break;
            case Status.VendingMachine: StayAt(UsableVendingMachine); break;
            case Status.ToToyMachine: WalkUpTo(UsableToyMachine, OnReachedToToyMachine); break;
            case Status.ToyMachine: StayAt(UsableToyMachine); break;
            case Status.ToCandyMachine: WalkUpTo(UsableCandyMachine, OnReachedToCandyMachine); break;
            case Status.CandyMachine: StayAt(UsableCandyMachine); break;
            case Status.ToArcadeMachine: WalkUpTo(UsableArcadeMachine, OnReachedToArcadeMachine); break;
            case Status.ArcadeMachine: StayAt(UsableArcadeMachine); break;
            case Status.ToAtm: WalkUpTo(UsableAtm, OnReachedToAtm); break;
            case Status.Atm: StayAt(UsableAtm); break;
            case Status.ToBench: ToBenchState(); break;
            case Status.Bench: BenchState(); break;
        }
    }
}
