namespace Forecourt.Game.Shop;

/// <summary>A claw machine full of toys, which are any goods whose names hold "Bear".</summary>
public sealed class ToyMachine : GoodsMachine, IInteractable, NPCIInteractable, IPartState, IHoldsGoods
{
    const int Capacity = 20;
    const int RestockBelow = 3;
    const string ToyMark = "Bear";

    public static readonly List<ToyMachine> toyMachines = [];

    public Animator? animator;

    /// <summary>One toy shown for each child, in order.</summary>
    public Entity? visualPointsParent;

    public bool Usable => IsEnabled && !Hammer.Active;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => itemsInside.Count < RestockBelow;

    /// <summary>A machine near a point with a toy in it that nobody is using, picked at random.</summary>
    public static ToyMachine? Get(Vector3 point) => Stocked(toyMachines, point);

    /// <summary>The toy that a winner gets, which stays in until the winner takes it.</summary>
    public string RemoveItem() => itemsInside.Count > 0 ? itemsInside[0] : "";

    public override int MaxCount() => Capacity;

    public static bool IsToy(string? name) => name?.Contains(ToyMark, StringComparison.Ordinal) == true;

    public override bool CanAdd() =>
        itemsInside.Count < Capacity
        && Pickable.current.IfExists() is { } carried
        && (carried.Box is { } box ? HoldsToys(box) : IsToy(carried.pickableName));

    public void Show() =>
        ShowStock(Strings.Get("UI", "You need").Replace("{0}", Strings.Get("Items", "Toy"), StringComparison.Ordinal));

    // Deliveries come through AddCarryingObject.
    public void NPCInteract() { }

    /// <summary>Takes what a worker has brought, as much as fits; the rest stays where it lies.</summary>
    public void AddCarryingObject(Body? carried)
    {
        var thing = carried.IfExists()?.Entity;
        if (thing?.Get<Box>() is { } box)
        {
            if (HoldsToys(box))
                FillFrom(box);
        }
        else if (thing?.Get<Pickable>() is { } toy && IsToy(toy.pickableName) && itemsInside.Count < Capacity)
            TakeLoose(thing, toy.pickableName);
        UpdateVisuals();
        AssignedWorker = null;
    }

    public override void UpdateVisuals()
    {
        if (visualPointsParent is null)
            return;
        foreach (var (index, toy) in visualPointsParent.Children.Index())
            toy.Active = index < itemsInside.Count;
    }

    public override void ShowInUse(bool inUse) => animator?.SetBool("Play", inUse);

    protected override Template? TemplateOf(string name) => OrderManager.instance.GetOrder(name)?.spawnObject;

    protected override void Started()
    {
        toyMachines.Add(this);
        UpdateVisuals();
    }

    protected override void Destroyed() => toyMachines.Remove(this);

    static bool HoldsToys(Box box) => IsToy(box.order?.spawnObject?.Get<Pickable>()?.pickableName);
}
