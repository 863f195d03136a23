namespace Forecourt.Game.Shop;

/// <summary>A machine that sells drinks to customers without a cashier. Its capacity grows with its level.</summary>
public sealed class VendingMachine : GoodsMachine, IInteractable, NPCIInteractable, IPartState, IHoldsGoods
{
    const int BaseCapacity = 20;
    const int CapacityPerLevel = 20;

    public static readonly List<VendingMachine> vendingMachines = [];

    public UpgradeablePump? upgradeablePump;
    public ModelGroup? display;

    /// <summary>For each level, where the goods stand behind the glass; there may be fewer places than goods.</summary>
    public Matrix4x4[][] fakeVisualPoints =
    [
        [],
    ];

    public bool Usable => IsEnabled && !Hammer.Active && upgradeablePump is not null;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => itemsInside.Count < MaxCount() / 2;

    /// <summary>A stocked machine near a point that nobody is using, picked at random.</summary>
    public static VendingMachine? Get(Vector3 point) => Stocked(vendingMachines, point);

    public string? GetItem() => itemsInside.Count > 0 ? Chance.Pick(itemsInside) : null;

    public override int MaxCount() => BaseCapacity + CapacityPerLevel * (upgradeablePump?.currentUpgrade ?? 0);

    public override bool CanAdd() =>
        upgradeablePump is not null
        && itemsInside.Count < MaxCount()
        && Pickable.current.IfExists() is { } carried
        && Takes(carried);

    public void Show() => ShowStock(Strings.Get("UI", "Drink Required"));

    // Deliveries come through AddCarryingObject.
    public void NPCInteract() { }

    /// <summary>Takes what a worker has brought, as much as fits; the rest stays where it lies.</summary>
    public void AddCarryingObject(Body? carried)
    {
        var thing = carried.IfExists()?.Entity;
        if (thing?.Get<Pickable>() is { } pickable && thing.Get<Box>() is null && pickable.canAddToVendingMachine)
        {
            if (itemsInside.Count < MaxCount())
                TakeLoose(thing, pickable.pickableName);
        }
        else if (thing?.Get<Box>() is { } box && TakesBoxOf(box))
            FillFrom(box);
        UpdateVisuals();
        AssignedWorker = null;
    }

    public override void UpdateVisuals()
    {
        if (display is null || upgradeablePump is null)
            return;
        display.Clear();
        var slots = fakeVisualPoints[Math.Min(upgradeablePump.currentUpgrade, fakeVisualPoints.Length - 1)];
        for (var i = 0; i < slots.Length && i < itemsInside.Count; i++)
            if (GroceryManager.instance.GetGroceryData(itemsInside[i]).spawnObject.Get<ModelRenderer>() is { } look)
                display.Add(look.Model, slots[i]);
    }

    protected override Template? TemplateOf(string name) => GroceryManager.instance.GetGroceryData(name).spawnObject;

    protected override void Created() => upgradeablePump = Entity.GetInParents<UpgradeablePump>();

    protected override void Started()
    {
        vendingMachines.Add(this);
        UpdateVisuals();
    }

    protected override void Destroyed() => vendingMachines.Remove(this);

    static bool Takes(Pickable carried) => carried.Box is { } box ? TakesBoxOf(box) : carried.canAddToVendingMachine;

    static bool TakesBoxOf(Box box) => box.order?.spawnObject?.Get<Pickable>() is { canAddToVendingMachine: true };
}
