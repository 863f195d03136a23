/*
 * Leads the customer round the shop. IdleState finds a station and chooses between toilet and
 * shelves, ToBuyingState walks to the first shelf in targetShelfList, and OnReachedToBuying takes
 * goods and starts a pause. When that ends, LeaveShelf strikes the shelf off and goes back to
 * ToBuying or on to ToPaying. The shop is judged at the first shelf reached, after which
 * shelfRatingGiven blocks further verdicts.
 */
using PriceType = Forecourt.Game.Shop.PriceManager.PriceType;
using SoundType = Forecourt.Game.Core.SoundManager.SoundType;
using Status = Forecourt.Game.Customers.StationCustomerStatus;

namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const int ArmsFull = 12;
    const float GreetingSeconds = 30;
    const float CoolerOpenSeconds = 4;
    const float MusingDelay = 2;
    const float DecorationReach = 10;
    const int PoorVariety = 3;

    /// <summary>The shelves that are still to be visited.</summary>
    public List<Shelf> targetShelfList = [];

    public bool shelfRatingGiven;

    double lastEnterTime;

    /// <summary>
    /// Looks at the first entry alone; if that shelf has been destroyed the result is null, as for
    /// an empty list.
    /// </summary>
    Shelf? NextShelf => targetShelfList.Count > 0 ? targetShelfList[0].IfExists() : null;

    /// <summary>Whether the shelf holds fewer than two kinds of product.</summary>
    static bool AllGroceriesSame(Shelf shelf) => shelf.groceryObjects.Distinct().Count() < 2;

    /// <summary>The number of different products on sale.</summary>
    int AllGroceriesSameAtShelves() =>
        station!.shelves.Where(shelf => shelf.Exists()).SelectMany(shelf => shelf.groceryObjects).Distinct().Count();

    void IdleState()
    {
        // A station found here is put to use on the next call. If none was found, the search is
        // repeated then.
        if (!station.Exists())
        {
            station = StationManager.GetNearest(Position, StationManager.FixtureReach);
            return;
        }
        if (!toilet.Exists() && pee)
            ChooseToilet(station);
        stationCustomerStatus = toilet.Exists() && Chance.Percentile() <= 30 ? Status.ToPeeing : Status.ToBuying;
    }

    void ToBuyingState()
    {
        // Fuel comes before shopping. With no shelf to go to, drivers and anyone holding goods go
        // on to pay, and an empty-handed walk-in heads back.
        if (AwaitsFuel)
            stationCustomerStatus = Status.ToWaitingFuel;
        else if (NextShelf is { } shelf && shelf.NavmeshPosition is var front && front != Vector3.Zero)
            WalkTo(front, () => OnReachedToBuying(shelf));
        else
            stationCustomerStatus =
                stationCar.Exists() || selectedGroceries.Count > 0 ? Status.ToPaying : Status.Returning;
    }

    void BuyingState()
    {
        // The pause begun in OnReachedToBuying moves the visit on; this state just gives up when
        // the register is gone.
        if (!cashRegister.Exists())
            stationCustomerStatus = Status.Returning;
    }

    void OnReachedToBuying(Shelf shelf)
    {
        // The shelf may have been removed during the walk, so the customer starts again from Idle.
        if (!shelf.Exists())
        {
            stationCustomerStatus = Status.Idle;
            return;
        }
        stationCustomerStatus = Status.Buying;
        Greet();
        if (!shelfRatingGiven)
            JudgeShopLooks();
        if (shelf.isCooler)
            shelf.Run(OpenShelfDoor(shelf));
        Entity.Rotation = Quaternion.Facing((shelf.Position - Position).Flat);
        // Must run before the pause is chosen, which depends on the goods in hand: 4.1 seconds at
        // an ordinary shelf with goods, 9 without. Goods from earlier shelves count too.
        TakeGoods(shelf);
        var (seconds, emote) = (selectedGroceries.Count > 0, shelf.Entity.Name.Contains("Ice Cream")) switch
        {
            (true, true) => (3.5f, EmoteIndex.IceCreamShelf),
            (true, false) => (4.1f, EmoteIndex.LookAtShelf),
            (false, true) => (5.5f, EmoteIndex.EmptyIceCreamShelf),
            (false, false) => (9, EmoteIndex.EmptyShelf),
        };
        Pause(seconds, emote, () => LeaveShelf(shelf));
        if (!shelfRatingGiven)
            JudgeGoods(shelf);
        // Set after both verdicts, because JudgeShopLooks and JudgeGoods test the same flag.
        shelfRatingGiven = true;
        After(MusingDelay, LookGrocerySound);
    }

    void Greet()
    {
        if (Clock.Now <= lastEnterTime + GreetingSeconds || !UISettingsManager.honkAndCough)
            return;
        lastEnterTime = Clock.Now;
        // The morning greeting is for times strictly between 6 and 14, and gives way to enterSound
        // when the customer has none.
        Say(SkyClock.TimeOfDay is > 6 and < 14 ? goodMorningSound ?? enterSound : enterSound);
    }

    void LookGrocerySound() => Say(lookGrocerySound);

    // The shelf runs this, so that its door shuts even if the customer is gone by then.
    static IEnumerable<Wait> OpenShelfDoor(Shelf shelf)
    {
        var door = shelf.Entity.GetInChildren<Animator>();
        door?.SetBool("Open", true);
        yield return Wait.Seconds(CoolerOpenSeconds);
        door?.SetBool("Open", false);
    }

    void TakeGoods(Shelf shelf)
    {
        var most = UpgradeManager.GetUpgradeLevel("Customers Buy More Product") + 2;
        // At upgrade level 0 a walk-in wants 1 to 2 items and a driver 0 to 2, so a driver may
        // take nothing.
        var wanted = Chance.Through(stationCar.Exists() ? 0 : 1, most);
        var held = selectedGroceries.Count;
        if (held > ArmsFull)
        {
            selectedGroceries.RemoveRange(ArmsFull, held - ArmsFull);
            return;
        }
        // A shelf with a single kind of product yields one item whatever was wanted. Elsewhere the
        // arms set the limit: wanting 4 with 10 in hand gives 2.
        var count = AllGroceriesSame(shelf) ? 1 : Math.Min(wanted, ArmsFull - held);
        if (count < 1)
            return;
        selectedGroceries.AddRange(station!.GetGrocery(count, shelf));
        // A separate copy, which later changes to selectedGroceries do not touch. MoneyAnimation
        // reads it to decide whether to show the bag.
        selectedRealGroceries = [.. selectedGroceries];
    }

    void LeaveShelf(Shelf shelf)
    {
        // If the shelf is no longer on the list, the rest of the tour is dropped and the customer
        // goes to pay.
        if (!targetShelfList.Remove(shelf))
            targetShelfList.Clear();
        stationCustomerStatus = targetShelfList.Count == 0 ? Status.ToPaying : Status.ToBuying;
        if (selectedGroceries.Count > 0)
            SoundManager.PlaySound(SoundType.SelectedGroceries, Chest, 0.5f);
    }

    void JudgeShopLooks()
    {
        // A missing marketUpgradeable makes the comparison false, so it draws no complaint.
        if (GameManager.instance.marketUpgradeable?.currentUpgrade <= 1)
            Complain(badLookingMarketMessages);
        if (Decoration.GetNearest(Position, DecorationReach) is null)
            Complain(noDecorationAtMarketMessages);
        else
            Enjoy(1, hasDecorationAtMarketMessages);
    }

    void JudgeGoods(Shelf shelf)
    {
        if (selectedGroceries.Count == 0)
            Resent(1, nothingToSellMessages);
        if (AllGroceriesSameAtShelves() <= PoorVariety)
            Complain(fewProductsMessages);
        if (StorageComplaint(shelf) is { } complaint)
            Complain(complaint);
        JudgePrice(PriceType.Grocery, marketPricesHighMessages, marketPricesLowMessages);
    }

    /// <summary>What is wrong with how the first badly kept product was kept.</summary>
    string[]? StorageComplaint(Shelf shelf)
    {
        foreach (var product in selectedGroceries)
        {
            var isDrink = GroceryManager.instance.GetGroceryData(product).isDrink;
            if (isDrink && (!shelf.isCooler || IsPowerCut))
                return drinksNotColdMessages;
            if (!isDrink && shelf.isCooler && product is not ("Ketchup" or "Mustard"))
                return wrongRefrigatorUsageMessages;
        }
        return null;
    }
}
