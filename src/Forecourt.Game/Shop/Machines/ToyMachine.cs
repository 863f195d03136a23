namespace Forecourt.Game.Shop;

/// <summary>A claw machine full of toys, which are any goods whose names hold "Bear".</summary>
public sealed partial class ToyMachine : CustomerMachine, IInteractable, NPCIInteractable, IPartState, IHoldsGoods
{
    const int Capacity = 20;
    const int RestockBelow = 3;
    const string ToyMark = "Bear";
    const float SpillSeconds = 0.1f;

    public static readonly List<ToyMachine> toyMachines = [];

    public List<string> itemsInside = [];
    public Animator? animator;

    /// <summary>One toy shown for each child, in order.</summary>
    public Entity? visualPointsParent;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => itemsInside.Count < RestockBelow;

    /// <summary>A machine near a point with a toy in it that nobody is using, picked at random.</summary>
    public static ToyMachine? Get(Vector3 point)
    {
        var free = toyMachines.FindAll(machine =>
            machine.Exists()
            && machine.referencePosition.Position.DistanceTo(point) < Reach
            && !machine.customer.Exists()
            && machine.itemsInside.Count > 0
        );
        return free.Count > 0 ? Chance.Pick(free) : null;
    }

    /// <summary>The toy that a winner gets, which stays in until the winner takes it.</summary>
    public string RemoveItem() => itemsInside.Count > 0 ? itemsInside[0] : "";

    public int MaxCount() => Capacity;

    public static bool IsToy(string? name) => name?.Contains(ToyMark, StringComparison.Ordinal) == true;

    public bool CanAdd() =>
        itemsInside.Count < Capacity
        && Pickable.current.IfExists() is { } carried
        && (carried.Box is { } box ? HoldsToys(box) : IsToy(carried.pickableName));

    public void Show()
    {
        var count = $"{itemsInside.Count}/{Capacity}";
        if (CanAdd())
        {
            Prompt.Show("Press to Add", InteractKey);
            Prompt.Write(PromptLine.Third, count);
        }
        else if (itemsInside.Count < Capacity)
            Prompt.Write(
                PromptLine.Main,
                $"{count}\n{Strings.Get("UI", "You need").Replace("{0}", Strings.Get("Items", "Toy"), StringComparison.Ordinal)}"
            );
        else
            Prompt.Write(PromptLine.Main, count);
    }

    public void Interact()
    {
        if (!CanAdd() || Pickable.current is not { } carried)
            return;
        if (carried.Box is { } box)
        {
            itemsInside.Add(box.order.name);
            if (--box.amount <= 0)
                box.Entity.Destroy();
        }
        else
        {
            itemsInside.Add(carried.pickableName);
            carried.Entity.Destroy();
        }
        SoundManager.PlaySound(SoundManager.SoundType.AddItem);
        UpdateVisuals();
    }

    // Deliveries come through AddCarryingObject.
    public void NPCInteract() { }

    /// <summary>Takes what a worker has brought, as much as fits; the rest stays where it lies.</summary>
    public void AddCarryingObject(Body? carried)
    {
        var thing = carried.IfExists()?.Entity;
        if (thing?.Get<Box>() is { } box)
        {
            if (HoldsToys(box))
            {
                for (var left = box.amount; left > 0 && itemsInside.Count < Capacity; left--)
                {
                    itemsInside.Add(box.order.name);
                    box.amount--;
                }
                if (box.amount <= 0)
                    box.Entity.Destroy();
            }
        }
        else if (thing?.Get<Pickable>() is { } toy && IsToy(toy.pickableName) && itemsInside.Count < Capacity)
        {
            itemsInside.Add(toy.pickableName);
            thing.Destroy();
        }
        UpdateVisuals();
        AssignedWorker = null;
    }

    public void UpdateVisuals()
    {
        if (visualPointsParent is null)
            return;
        foreach (var (index, toy) in visualPointsParent.Children.Index())
            toy.Active = index < itemsInside.Count;
    }

    /// <summary>The toys come out in front, as a vending machine's drinks do.</summary>
    public void DropAll() => GameManager.instance.Run(Spill([.. itemsInside], Position + Vector3.Up + Entity.Forward));

    public void Save(BuildingPart.SaveSettings record) => record.GroceryDatas = itemsInside;

    public void Restore(BuildingPart.SaveSettings record) => itemsInside = record.GroceryDatas ?? itemsInside;

    public override void ShowInUse(bool inUse) => animator?.SetBool("Play", inUse);

    protected override void Started()
    {
        toyMachines.Add(this);
        UpdateVisuals();
    }

    protected override void Destroyed() => toyMachines.Remove(this);

    static bool HoldsToys(Box box) => IsToy(box.order?.spawnObject?.Get<Pickable>()?.pickableName);

    static IEnumerable<Wait> Spill(string[] names, Vector3 point)
    {
        foreach (var name in names)
        {
            OrderManager.instance.GetOrder(name)?.spawnObject?.Instantiate(point, Quaternion.Identity);
            yield return Wait.Seconds(SpillSeconds);
        }
    }
}
