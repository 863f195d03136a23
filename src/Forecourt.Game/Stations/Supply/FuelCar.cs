/*
 * Carries one fuel order from the spawn point to the station's tank. Initialize ties the truck to
 * its station, sets its route and makes it the current instance, which blocks further orders. Once
 * it stands idle, a player's hold or a worker's NPCInteract ends in TryUnload, which delivers the
 * fuel, completes the tutorial step and sends the truck off.
 */
namespace Forecourt.Game.Stations;

/// <summary>The tanker: brings an order, waits to be unloaded, and leaves.</summary>
public sealed class FuelCar : Car, IInteractable, NPCIInteractable
{
    const float UnloadingRate = 0.6f;

    /// <summary>The tanker that is on its way or waiting.</summary>
    public static FuelCar? instance;

    public StationManager? stationManager;
    /// <summary>
    /// Set to zero on delivery; until then the station counts it as undelivered fuel.
    /// </summary>
    public float orderAmount;

    /// <summary>Where a worker stands to unload it.</summary>
    public Entity navmeshPosition = null!;

    public Outline? bodyOutline;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && carStatus == Car.CarStatus.Idle;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => Usable;

    public void Initialize(StationManager station, float amount)
    {
        (stationManager, orderAmount) = (station, amount);
        (enterTransform, exitTransform) = (station.fuelCarEnter, station.fuelCarExit);
        // The enter chain needs at least one waypoint, or this index fails.
        targetTransform = enterTransform.Children[0];
        instance = this;
        AssignedWorker = null;
    }

    public void Show() => Prompt.Show("Press to Complete", InteractKey);

    public void Interact()
    {
        // Checked again in TryUnload, because the truck's state can change while the hold runs.
        if (Usable)
            Hold.Begin(this, UnloadByHand, UnloadingRate);
    }

    public void NPCInteract()
    {
        TryUnload();
        // The assignment is released even when there was nothing left to unload.
        AssignedWorker = null;
    }

    protected override void Started()
    {
        base.Started();
        bodyOutline = Entity.GetInChildren<Outline>();
        bodyOutline?.IsEnabled = TutorialManager.IsActive(TutorialType.InteractWithFuelVehicle);
        if (TutorialManager.GetTutorial(TutorialType.InteractWithFuelVehicle) is { } step)
        {
            step.OnStartAction += OnTutorialStart;
            step.OnCompleteAction += OnTutorialComplete;
        }
    }

    protected override void OnEnterComplete()
    {
        base.OnEnterComplete();
        Log.Info("Fuel Tank Reached To Station");
        bodyOutline?.IsEnabled = true;
    }

    public override void WorstCaseScenario()
    {
        base.WorstCaseScenario();
        // An order still on board goes into the tank here, so it is not lost with the truck's
        // visit.
        if (carStatus != Car.CarStatus.Exiting)
            Deliver();
    }

    protected override void Disabled()
    {
        base.Disabled();
        // A newer truck may already have taken the slot, and its entry must stay.
        if (instance == this)
            instance = null;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        if (TutorialManager.GetTutorial(TutorialType.InteractWithFuelVehicle) is not { } step)
            return;
        // The tutorial step would otherwise keep calling handlers on a destroyed truck.
        step.OnStartAction -= OnTutorialStart;
        step.OnCompleteAction -= OnTutorialComplete;
    }

    void UnloadByHand()
    {
        // A worker may have got there first.
        if (!TryUnload())
            return;
        Notice.Show("Fuel Tank Filled");
        SoundManager.PlaySound(SoundManager.SoundType.FuelCarComplete);
        // Clearing the slot now lets the next order through while this truck is still driving
        // away.
        instance = null;
        FirebaseHandler.instance?.CustomEvents(
            TutorialManager.IsCompleted() ? "Fuel_truck_Interact" : "Tutorial_fuel_truck_Interact"
        );
    }

    bool TryUnload()
    {
        if (!Usable)
            return false;
        Deliver();
        bodyOutline?.IsEnabled = false;
        TutorialManager.Complete(TutorialType.InteractWithFuelVehicle);
        Exit();
        return true;
    }

    /// <summary>
    /// Zeroing the order makes a second call add nothing. The station's Tick clamps the stock, so
    /// 70 plus 40 in a tank of 100 ends at 100.
    /// </summary>
    void Deliver()
    {
        stationManager?.fuel += orderAmount;
        orderAmount = 0;
    }

    void OnTutorialStart() => bodyOutline?.IsEnabled = true;

    void OnTutorialComplete() => bodyOutline?.IsEnabled = false;
}
