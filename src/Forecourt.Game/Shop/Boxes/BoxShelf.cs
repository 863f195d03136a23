namespace Forecourt.Game.Shop;

/// <summary>A storage rack for whole boxes.</summary>
public sealed partial class BoxShelf : BoxStore, NPCIInteractable, IPartState, IHoldsGoods
{
    const float SearchRange = 100;
    const float ResaleShare = 0.5f;

    public static readonly List<BoxShelf> boxShelves = [];

    /// <summary>A group of slots for each size of the rack.</summary>
    public required Entity[] fakeVisualsParents;
    public bool workersCanFill = true;
    public bool isCooler;
    public Entity? navmeshReference;
    public bool updateVisual = true;

    public static bool IsAnyCooler => boxShelves.Exists(static rack => rack.isCooler);

    public override int Capacity => GetFakeVisualParent().Children.Count;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => true;

    /// <summary>Where workers stand at it; zero when there is no such place.</summary>
    public Vector3 NavmeshPosition => WorkSpot.Near(Entity, navmeshReference);

    protected override Vector3 Right => Entity.Right;

    // A step to the left of a standing rack is inside its own frame, so a box taken out comes to the aisle in front.
    protected override Vector3 TakeOutSide => -Entity.Forward;

    /// <summary>The first rack near a point that has room.</summary>
    public static BoxShelf? GetEmpty(Vector3 point) =>
        boxShelves.Find(rack => rack.Entity.DistanceTo(point) < SearchRange && !rack.IsFull);

    public static float SaleValue(Order order, int amount) => order.price * amount * ResaleShare;

    public Entity GetFakeVisualParent() =>
        Array.Find(fakeVisualsParents, static group => group.ActiveInHierarchy) ?? fakeVisualsParents[0];

    // Deliveries come through AddCarryingObject.
    public void NPCInteract() { }

    public void AddCarryingObject(Body? carried)
    {
        OnAdd(carried.IfExists()?.Entity.Get<Box>(), fromPlayer: false);
        AssignedWorker = null;
    }

    /// <summary>Takes one unit out of the first box of an item.</summary>
    public void Remove(string n)
    {
        var index = boxSaveDatas.FindIndex(record => record.name == n);
        if (index < 0)
            return;
        var box = boxSaveDatas[index];
        if (--box.amount > 0)
            boxSaveDatas[index] = box;
        else
            boxSaveDatas.RemoveAt(index);
        UpdateVisuals();
    }

    public void Sell(SaveManager.BoxSaveData record)
    {
        if (Withdraw(record) is { } order)
            MoneyUI.instance.AddMoney(SaleValue(order, record.amount), IncomeSubType.Others);
    }

    /// <summary>The game manager does the spilling, since the rack is about to go.</summary>
    public void DropAll() => GameManager.instance.Run(Spill([.. boxSaveDatas], Stocking.DropPoint(Position, Right)));

    public override void UpdateVisuals()
    {
        foreach (var (index, slot) in GetFakeVisualParent().Children.Index())
        {
            slot.Active = updateVisual && index < boxSaveDatas.Count;
            if (!slot.Active)
                continue;
            if (slot.Children.Count == 0)
                GameManager.instance.cardboardBoxOnlyVisual!.Place(slot);
            if (OrderManager.instance.GetOrder(boxSaveDatas[index].name) is { } order)
                Box.PaintLabel(slot, order);
        }
    }

    public void Save(BuildingPart.SaveSettings record)
    {
        record.boxSaveDatas = [.. boxSaveDatas];
        record.boolData = workersCanFill;
        record.ProductSettings = productSettings.ConvertAll(setting => setting.Copy());
    }

    public void Restore(BuildingPart.SaveSettings record)
    {
        boxSaveDatas = record.boxSaveDatas ?? boxSaveDatas;
        workersCanFill = record.boolData;
        productSettings = record.ProductSettings ?? productSettings;
    }

    protected override void ShowIn(ShelfPanel panel) => panel.Initialize(this);

    protected override void Enabled() => boxShelves.Add(this);

    protected override void Started()
    {
        UpdateVisuals();
        FillProductSettings();
    }

    protected override void Disabled() => boxShelves.Remove(this);

    static IEnumerable<Wait> Spill(SaveManager.BoxSaveData[] records, Vector3 point)
    {
        foreach (var record in records)
        {
            Box.FromRecord(record, point);
            yield return Wait.Seconds(Stocking.SpillSeconds);
        }
    }
}
