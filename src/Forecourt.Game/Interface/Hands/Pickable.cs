namespace Forecourt.Game.Interface;

/// <summary>A loose object that the player or a worker can pick up, carry, throw, box or place.</summary>
public sealed partial class Pickable : Component, IInteractable, NPCIInteractable
{
    const float SettleSeconds = 0.25f;
    const float SecondsLeftToPlayer = 30;

    public static readonly List<Pickable> pickables = [];

    /// <summary>The object that the player is carrying.</summary>
    public static Pickable? current;

    /// <summary>Set by whatever needs the second prompt line, to keep the carried box's label off it.</summary>
    public static bool disableSecondText;

    public bool Cigarette;
    public PickableType pickableType;
    public List<Collider> cols = [];
    public double lastInteractionTime;

    /// <summary>Where it was last let go.</summary>
    public Vector3 throwStartPos;

    /// <summary>The part that a buildable box places.</summary>
    public BuildingPart? buildingPart;

    /// <summary>Its key in the "Items" table and in the catalogue.</summary>
    public string pickableName = "";

    /// <summary>From the hold point, along the camera's axes.</summary>
    public Vector3 carryOffset;

    public Vector3 carryRotateOffset;
    public double lastUseTime;
    public bool canAddToVendingMachine;
    public bool locked;

    public Body rb => field ??= Entity.Require<Body>();

    public Worker? AssignedWorker { get; set; }

    public bool NPCCanInteract => !rb.IsKinematic;

    /// <summary>Workers leave alone what the player has handled lately.</summary>
    public bool CanInteractableByWorker => Clock.Now > lastUseTime + SecondsLeftToPlayer;

    /// <summary>The contents, when this is a cardboard box.</summary>
    public Box? Box => Entity.Get<Box>();

    static UIManager Ui => UIManager.instance;

    public void NPCInteract() => AssignedWorker = null;

    protected override void Created()
    {
        cols = Entity.GetAllInChildren<Collider>();
        lastUseTime = lastBoundsCheckTime = Clock.Now;
        StaggerWaking();
    }

    // Something never held was let go where it appeared, so a throw is never measured from the origin.
    protected override void Started() => throwStartPos = Position;

    protected override void Enabled() => pickables.Add(this);

    protected override void Disabled()
    {
        pickables.Remove(this);
        HideTrashCans();
        if (current == this)
            OnThrow(0);
    }

    protected override void Tick()
    {
        if (current != this)
            Rest();
        else if (Clock.Now > lastInteractionTime + SettleSeconds)
            WhileCarried();
        if (pickableType == PickableType.Trash)
            WatchLitter();
        else if (buildingPart is not null && Clock.EveryNthFrame(FramesBetweenBoxHints))
            PointOutDelivery();
        RemoveIfLost();
    }
}
