/*
 * Runs a till's frame loop and decides what the player's interaction leads to: a refusal, the
 * payment hold or the view. Every 60 frames Tick first tidies the queue; then it settles whose
 * bill it is, adds the car's payout, shows the bill and lastly works the view. In that order, each
 * step sees the head customer and the amount that the earlier ones left.
 */
namespace Forecourt.Game.Shop;

/// <summary>What every kind of till has: a queue, a counter with a scanner, a bill, and a view to work it from.</summary>
public abstract partial class CheckoutCounter : Component, IInteractable, NPCIInteractable
{
    const int UpkeepFrames = 60;
    const float AwayDistance = 10;
    const float AwayCheckSeconds = 0.5f;

    public StationManager? stationManager;
    public UpgradeablePump? upgradeablePump;

    /// <summary>Where a worker serves from.</summary>
    public required Entity cashierPositionReference;

    public float tipAmount;
    public required Entity tipVisualObject;
    public Worker? assignedWorker;

    double lastAwayCheckTime = double.NegativeInfinity;
    bool isAwayFromPlayer;

    public Worker? AssignedWorker
    {
        get => assignedWorker;
        set => assignedWorker = value;
    }

    public bool IsAwayFromPlayer
    {
        get
        {
            // Tick asks each frame, but the distance is measured again only after half a second.
            // Without a main camera the till counts as away.
            if (Clock.Now < lastAwayCheckTime + AwayCheckSeconds)
                return isAwayFromPlayer;
            lastAwayCheckTime = Clock.Now;
            return isAwayFromPlayer =
                Camera.Main is not { } camera || Entity.DistanceTo(camera.Position) > AwayDistance;
        }
    }

    public int InteractKey => 0;

    /// <summary>
    /// Asks for the head within 1 of its place, where CanComplete accepts one within 2.5 of the
    /// till. A customer without a money animation passes, since null is not a running one.
    /// </summary>
    public bool Usable =>
        !InUse.Exists()
        && CustomerAtCounter
            is { stationCustomerStatus: StationCustomerStatus.Paying, moneyAnimation: not { IsRunning: true } }
        && !Pickable.current.Exists()
        && !Hammer.Active
        && HasSettled;

    public abstract bool IsWorkerHere { get; }

    /// <summary>
    /// Unscanned goods, a payout not yet billed or a zero bill make IsReadyToPay false, and the
    /// view opens instead. WorkView calls this too, when the player asks to finish.
    /// </summary>
    public virtual void Interact()
    {
        if (!TutorialManager.IsCompleted(TutorialType.TakePumpFromVehicle))
            RefuseForTutorial();
        else if (IsReadyToPay)
            BeginCompletion();
        else
            EnterView();
    }

    public abstract void Show();

    /// <summary>The point on the walkable ground where the head customer, or else the cashier, stands.</summary>
    public Vector3 NavmeshPosition(bool forCustomer) =>
        GroceryLine.FootingAt(forCustomer ? HeadSpot : cashierPositionReference);

    protected override void Created() => upgradeablePump = Entity.GetInParents<UpgradeablePump>();

    protected override void Started()
    {
        stationManager = StationManager.GetNearest(Position, StationManager.FixtureReach);
        if (stationManager is null)
            Entity.Destroy();
    }

    protected override void Tick()
    {
        if (Clock.EveryNthFrame(UpkeepFrames))
        {
            tipVisualObject.Active = tipAmount > 0;
            TidyQueue();
            PickUpFallenGoods();
        }
        // FollowHead zeroes the bill when the head changes, so it must come first: after
        // AddCarPayout it would wipe a new customer's fuel although the car is already marked as
        // billed.
        FollowHead();
        AddCarPayout();
        if (!IsAwayFromPlayer)
            ShowBill();
        if (IsInUse)
            WorkView();
    }

    protected override void Disabled() => LeaveView();

    protected override void Destroyed() => ClearCounter();

    static void RefuseForTutorial()
    {
        const float SecondsBetweenRefusals = 5;
        if (Clock.Now > TutorialManager.lastTutorialNotificationTime + SecondsBetweenRefusals)
            Notice.Show(TutorialManager.RefusalNotice);
    }
}
