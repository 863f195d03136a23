namespace Forecourt.Game.Shop;

/// <summary>A shop shelf, a cooler or a freezer. Its goods are names in a list; what stands on it is only a picture of them.</summary>
public sealed partial class Shelf : Component, IPartState, IHoldsGoods
{
    /// <summary>Workers don't walk to a shelf for the last few places.</summary>
    const int PlacesNotWorthATrip = 5;

    public bool isCooler;
    public bool cashierCanFill = true;
    public StationManager? stationManager;
    public Entity? navmeshReference;

    /// <summary>One product name for each unit, in the order shown.</summary>
    public List<string> groceryObjects = [];

    /// <summary>For each level, where the units stand on the shelf.</summary>
    public Matrix4x4[][] fakeVisualPoints =
    [
        [],
    ];
    public ModelGroup? display;
    public Outline? outlinable;
    public UpgradeablePump? upgradeablePump;

    Tutorial? stockingStep;

    public bool IsFull => groceryObjects.Count >= GetFakeVisualPointCount();
    public bool CanFillable => groceryObjects.Count < GetFakeVisualPointCount() - PlacesNotWorthATrip;

    /// <summary>Where people stand at it; zero when there is no such place.</summary>
    public Vector3 NavmeshPosition => WorkSpot.Near(Entity, navmeshReference);

    int Level => upgradeablePump?.currentUpgrade ?? 0;
    Matrix4x4[] Slots => fakeVisualPoints[Math.Min(Level, fakeVisualPoints.Length - 1)];

    public int GetFakeVisualPointCount() => Slots.Length;

    /// <summary>The most units of one product that fit.</summary>
    public int CapacityFor(GroceryData product) => product.maxInShelf * (Level + 1) * 2;

    public int CountOf(GroceryData product)
    {
        var count = 0;
        foreach (var name in groceryObjects)
            if (GroceryManager.instance.GetGroceryData(name) == product)
                count++;
        return count;
    }

    /// <summary>The contents by product, in the order that each first appears.</summary>
    public List<ShelfPanel.Stock> GetStock()
    {
        List<ShelfPanel.Stock> stocks = [];
        foreach (var product in groceryObjects.Select(GroceryManager.instance.GetGroceryData))
            ShelfPanel.Stock.In(stocks, product.groceryName).groceryDatas.Add(product);
        return stocks;
    }

    public void UpdateVisuals()
    {
        groceryObjects.RemoveAll(string.IsNullOrEmpty);
        if (display is null)
            return;
        display.Clear();
        foreach (var (name, slot) in groceryObjects.Zip(Slots))
            if (GroceryManager.instance.GetGroceryData(name).spawnObject.Get<ModelRenderer>() is { } look)
                display.Add(look.Model, slot);
    }

    public void Save(BuildingPart.SaveSettings record)
    {
        record.GroceryDatas = [.. groceryObjects];
        record.boolData = cashierCanFill;
        record.ProductSettings = productSettings.ConvertAll(setting => setting.Copy());
    }

    public void Restore(BuildingPart.SaveSettings record)
    {
        groceryObjects = record.GroceryDatas ?? groceryObjects;
        cashierCanFill = record.boolData;
        productSettings = record.ProductSettings ?? productSettings;
    }

    protected override void Created()
    {
        outlinable = Entity.Get<Outline>();
        upgradeablePump = Entity.GetInChildren<UpgradeablePump>();
    }

    protected override void Started()
    {
        stationManager = StationManager.GetNearest(Position, StationManager.FixtureReach);
        if (stationManager is null)
        {
            Entity.Destroy();
            return;
        }
        stationManager.shelves.Add(this);
        stockingStep = TutorialManager.GetTutorial(TutorialType.PlaceGroceryToShelf);
        stockingStep?.OnStartAction += OnTutorialStart;
        stockingStep?.OnCompleteAction += OnTutorialComplete;
        if (TutorialManager.IsActive(TutorialType.PlaceGroceryToShelf))
            OnTutorialStart();
        UpdateVisuals();
        FillProductSettings();
    }

    protected override void Destroyed()
    {
        stationManager?.shelves.Remove(this);
        stockingStep?.OnStartAction -= OnTutorialStart;
        stockingStep?.OnCompleteAction -= OnTutorialComplete;
    }

    void OnTutorialStart() => outlinable?.IsEnabled = true;

    void OnTutorialComplete() => outlinable?.IsEnabled = false;
}
