namespace Forecourt.Game.Shop;

/// <summary>A machine that sells drinks to customers without a cashier. Its capacity grows with its level.</summary>
public sealed partial class VendingMachine : CustomerMachine, IInteractable, NPCIInteractable, IPartState, IHoldsGoods
{
    const int BaseCapacity = 20;
    const int CapacityPerLevel = 20;
    const float SpillSeconds = 0.1f;

    public static readonly List<VendingMachine> vendingMachines = [];

    /// <summary>One product name for each unit, in the order put in.</summary>
    public List<string> itemsInside = [];
    public UpgradeablePump? upgradeablePump;
    public ModelGroup? display;

    /// <summary>For each level, where the goods stand behind the glass; there may be fewer places than goods.</summary>
    public Matrix4x4[][] fakeVisualPoints =
    [
        [],
    ];

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active && upgradeablePump is not null;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => itemsInside.Count < MaxCount() / 2;

    /// <summary>A stocked machine near a point that nobody is using, picked at random.</summary>
    public static VendingMachine? Get(Vector3 point)
    {
        var free = vendingMachines.FindAll(machine =>
            machine.Exists()
            && machine.referencePosition.Position.DistanceTo(point) < Reach
            && !machine.customer.Exists()
            && machine.itemsInside.Count > 0
        );
        return free.Count > 0 ? Chance.Pick(free) : null;
    }

    public string? GetItem() => itemsInside.Count > 0 ? Chance.Pick(itemsInside) : null;

    public int MaxCount() => BaseCapacity + CapacityPerLevel * (upgradeablePump?.currentUpgrade ?? 0);

    /// <summary>Whether what the player carries can go in now.</summary>
    public bool CanAdd() =>
        upgradeablePump is not null
        && itemsInside.Count < MaxCount()
        && Pickable.current.IfExists() is { } carried
        && Takes(carried);

    public void Show()
    {
        var count = $"{itemsInside.Count}/{MaxCount()}";
        if (CanAdd())
        {
            Prompt.Show("Press to Add", InteractKey);
            Prompt.Write(PromptLine.Third, count);
        }
        else if (itemsInside.Count < MaxCount())
            Prompt.Write(PromptLine.Main, $"{count}\n{Strings.Get("UI", "Drink Required")}");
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
        if (thing?.Get<Pickable>() is { } pickable && thing.Get<Box>() is null && pickable.canAddToVendingMachine)
        {
            if (itemsInside.Count < MaxCount())
            {
                itemsInside.Add(pickable.pickableName);
                thing.Destroy();
            }
        }
        else if (thing?.Get<Box>() is { } box && TakesBoxOf(box))
        {
            for (var left = box.amount; left > 0 && itemsInside.Count < MaxCount(); left--)
            {
                itemsInside.Add(box.order.name);
                box.amount--;
            }
            if (box.amount <= 0)
                box.Entity.Destroy();
        }
        UpdateVisuals();
        AssignedWorker = null;
    }

    public void UpdateVisuals()
    {
        if (display is null || upgradeablePump is null)
            return;
        display.Clear();
        var slots = fakeVisualPoints[Math.Min(upgradeablePump.currentUpgrade, fakeVisualPoints.Length - 1)];
        for (var i = 0; i < slots.Length && i < itemsInside.Count; i++)
            if (GroceryManager.instance.GetGroceryData(itemsInside[i]).spawnObject.Get<ModelRenderer>() is { } look)
                display.Add(look.Model, slots[i]);
    }

    /// <summary>The game manager does the spilling, since the machine is about to go.</summary>
    public void DropAll() => GameManager.instance.Run(Spill([.. itemsInside], Position + Vector3.Up + Entity.Forward));

    public void Save(BuildingPart.SaveSettings record) => record.GroceryDatas = itemsInside;

    public void Restore(BuildingPart.SaveSettings record) => itemsInside = record.GroceryDatas ?? itemsInside;

    protected override void Created() => upgradeablePump = Entity.GetInParents<UpgradeablePump>();

    protected override void Started()
    {
        vendingMachines.Add(this);
        UpdateVisuals();
    }

    protected override void Destroyed() => vendingMachines.Remove(this);

    static bool Takes(Pickable carried) => carried.Box is { } box ? TakesBoxOf(box) : carried.canAddToVendingMachine;

    static bool TakesBoxOf(Box box) => box.order?.spawnObject?.Get<Pickable>() is { canAddToVendingMachine: true };

    static IEnumerable<Wait> Spill(string[] names, Vector3 point)
    {
        foreach (var name in names)
        {
            GroceryManager.instance.GetGroceryData(name).spawnObject.Instantiate(point, Quaternion.Identity);
            yield return Wait.Seconds(SpillSeconds);
        }
    }
}
