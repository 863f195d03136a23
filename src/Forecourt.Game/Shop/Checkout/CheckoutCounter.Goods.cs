/*
 * Turns a customer's list of goods into bodies on the counter, and scanned bodies into a price.
 * OnNewCustomer clears the counter and spawns the goods; when one enters the trigger,
 * TriggerEntered strikes its name off, adds its price and raises its mass. That mass is the mark
 * of a scanned good, which IsUnscanned reads and the methods that move goods back respect. Bodies
 * are matched to places by index, so there must never be more bodies than places.
 */
namespace Forecourt.Game.Shop;

public abstract partial class CheckoutCounter
{
    const float HeaviestUnscanned = 10;
    const float ScannedMass = 31;
    const float DrugBonusPerLevel = 0.2f;
    const float FallenDepth = 0.3f;

    /// <summary>Its children are the places on the counter.</summary>
    public required Entity enterPositionsParent;

    /// <summary>What is still to be scanned. It is the head customer's own list.</summary>
    public List<string> groceries = [];

    public readonly List<Body> spawnedGroceries = [];

    /// <summary>Tells the price of each good as it is scanned.</summary>
    public event Action<float>? Scanned;

    /// <summary>
    /// Scanning sets the mass to 31, above the limit of 10. A product whose own mass is 10 or more
    /// would count as scanned from the start.
    /// </summary>
    public static bool IsUnscanned(Body good) => good.Exists() && good.Mass < HeaviestUnscanned;

    /// <summary>Lays out the goods of the customer who has just taken the head of the queue.</summary>
    public void OnNewCustomer()
    {
        if (Head is not { } head)
            return;
        FollowHead();
        ClearCounter();
        groceries = head.selectedGroceries;
        if (head.stationCar.IfExists() is { } car)
            currentElectric = car.fuelType == StationCar.FuelType.Electric;
        else
            currentPrice = groceryPrice = 0;

        var places = enterPositionsParent.Children;
        foreach (var name in groceries)
        {
            // Counts bodies rather than names, so a product that PutOnCounter rejects leaves its
            // place to the next one.
            var index = spawnedGroceries.Count;
            if (index == places.Count)
            {
                if (Runtime.IsDevelopmentBuild)
                    Log.Error($"The counter has no place number {index}");
                break;
            }
            PutOnCounter(GroceryManager.instance.GetGroceryData(name).spawnObject, places[index]);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Entity.GetInParents<GroceryObject>() is not { } good)
            return;
        // The mass is checked first, so a scanned good that enters again cannot strike off and
        // charge for a second one of the same name.
        if (!IsUnscanned(good.rigid) || !groceries.Remove(good.groceryName))
            return;
        var price = PriceOf(good.groceryName);
        // At upgrade level 2 the price is 1.4 times the usual.
        if (good.groceryName == "Drug")
            price *= 1 + DrugBonusPerLevel * UpgradeManager.GetUpgradeLevel("Drug Dealer");
        groceryPrice += price;
        currentPrice += price;
        SoundManager.PlaySound(SoundManager.SoundType.CashRegisterScan);
        good.rigid.Mass = ScannedMass;
        Scanned?.Invoke(price);
    }

    static float PriceOf(string grocery) =>
        GroceryManager.instance.GetGroceryData(grocery).price
        * PriceManager.instance.GetPrice(PriceManager.PriceType.Grocery).multiplier;

    static void MoveTo(Body good, Entity place)
    {
        good.Entity.SetPose(place.Position, place.Rotation);
        good.Halt();
    }

    void PutOnCounter(Template product, Entity place)
    {
        var item = product.Instantiate(place.Position, place.Rotation);
        item.Get<Pickable>()?.RemoveFromEntityNow();
        // TriggerEntered finds goods by this component, so a product without it could not be
        // scanned and is removed.
        if (item.Get<GroceryObject>() is not { } good)
        {
            item.Destroy();
            return;
        }
        good.Initialize();
        spawnedGroceries.Add(good.rigid);
    }

    /// <summary>
    /// Closes the gaps: if the first of three goods is scanned, the second and third move to places
    /// 0 and 1.
    /// </summary>
    void LinePendingGoodsUp()
    {
        var index = 0;
        foreach (var good in spawnedGroceries)
            if (IsUnscanned(good))
                MoveTo(good, enterPositionsParent.Children[index++]);
    }

    /// <summary>What is knocked to the floor can't be reached from the view, and would block the sale.</summary>
    void PickUpFallenGoods()
    {
        for (var index = 0; index < spawnedGroceries.Count; index++)
        {
            // The place is the one the good was spawned at, not the one LinePendingGoodsUp may
            // have given it. With that place at height 1, a good below 0.7 counts as fallen.
            var (good, place) = (spawnedGroceries[index], enterPositionsParent.Children[index]);
            if (IsUnscanned(good) && good.Position.Y < place.Position.Y - FallenDepth)
                MoveTo(good, place);
        }
    }

    void ClearCounter()
    {
        // A good may already have been destroyed, hence the check. Clearing the list then lets the
        // next customer's goods start at place 0.
        foreach (var good in spawnedGroceries)
            good.IfExists()?.Entity.Destroy();
        spawnedGroceries.Clear();
    }
}
