/*
 * Builds on Car to run one visit to a dumpster. Initialize must come first, as it sets the route,
 * the dumpster and the shared instance. Once the truck has arrived and is idle, either the
 * player's hold, through ServeByHand, or a worker, through NPCInteract, clears the dumpster and
 * sends the truck out. The outline marks the truck while it waits, and the tutorial step can
 * switch it on and off too.
 */
namespace Forecourt.Game.Facilities;

/// <summary>The truck that empties the dumpster: drives in, waits to be served, and leaves.</summary>
public sealed partial class TrashCar : Car, IInteractable, NPCIInteractable
{
    const float ServingRate = 0.75f;

    /// <summary>The truck under way; none when no truck is out.</summary>
    public static TrashCar? instance;

    public StationManager? stationManager;
    public TrashCan? trashCan;
    public Outline? bodyOutline;

    /// <summary>Where a worker stands to serve it.</summary>
    public Entity navmeshPosition = null!;

    public Worker? AssignedWorker { get; set; }

    public int InteractKey => 0;
    public bool Usable => IsEnabled && carStatus == CarStatus.Idle;
    public bool NPCCanInteract => Usable;

    public void Initialize(StationManager station, TrashCan trashCan)
    {
        (stationManager, this.trashCan) = (station, trashCan);
        (enterTransform, exitTransform) = (station.trashCarEnter, station.trashCarExit);
        // The first child of the entry transform is the first target, so a station's trashCarEnter
        // needs at least one child.
        targetTransform = enterTransform.Children[0];
        instance = this;
        AssignedWorker = null;
    }

    public void Show() => Prompt.Show("Hold to Complete", InteractKey);

    public void Interact()
    {
        if (Usable)
            Hold.Begin(this, ServeByHand, ServingRate);
    }

    public void NPCInteract()
    {
        if (Usable)
        {
            trashCan.IfExists()?.Clear();
            bodyOutline?.IsEnabled = false;
            Exit();
        }
        // Released even when the truck could not be served, so a worker who comes too late doesn't
        // stay assigned to it.
        AssignedWorker = null;
    }

    protected override void Started()
    {
        base.Started();
        bodyOutline = Entity.GetInChildren<Outline>();
        bodyOutline?.IsEnabled = false;
        if (TutorialManager.GetTutorial(TutorialType.InteractWithTrashVehicle) is { } step)
        {
            step.OnStartAction += OnTutorialStart;
            step.OnCompleteAction += OnTutorialComplete;
        }
        // The step may have begun before this truck subscribed, in which case its start event has
        // already passed and the outline is switched on here.
        if (TutorialManager.IsActive(TutorialType.InteractWithTrashVehicle))
            OnTutorialStart();
    }

    protected override void OnEnterComplete()
    {
        base.OnEnterComplete();
        Notice.Show("Trash Car Reached To Station");
        bodyOutline?.IsEnabled = true;
    }

    public override void WorstCaseScenario()
    {
        base.WorstCaseScenario();
        // A truck already on its way out is skipped, so the dumpster isn't cleared a second time
        // for the same visit.
        if (trashCan.Exists() && carStatus != CarStatus.Exiting)
            trashCan.Clear();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // Another truck may have taken the place through Initialize in the meantime, and its entry
        // must survive this one's end.
        if (instance == this)
            instance = null;
        if (TutorialManager.GetTutorial(TutorialType.InteractWithTrashVehicle) is not { } step)
            return;
        step.OnStartAction -= OnTutorialStart;
        step.OnCompleteAction -= OnTutorialComplete;
    }

    void ServeByHand()
    {
        // A worker may have got there first.
        if (!Usable)
            return;
        trashCan.IfExists()?.Clear();
        bodyOutline?.IsEnabled = false;
        TutorialManager.Complete(TutorialType.InteractWithTrashVehicle);
        SoundManager.PlaySound(SoundManager.SoundType.TrashCarInteract);
        // Given up before the truck drives off, so Destroyed later finds null or a newer truck
        // here and leaves it alone.
        instance = null;
        Exit();
        FirebaseHandler.instance?.CustomEvents(
            TutorialManager.IsCompleted() ? "Garbage_truck_Interact" : "Tutorial_garbage_truck_Interact"
        );
    }

    void OnTutorialStart() => bodyOutline?.IsEnabled = true;

    void OnTutorialComplete() => bodyOutline?.IsEnabled = false;
}
