namespace Forecourt.Game.Shop;

public abstract partial class CheckoutCounter
{
    /// <summary>The amount due: the scanned goods, and the car's payout once it has been added.</summary>
    public float currentPrice;

    /// <summary>The share of the amount due that came from scanned goods.</summary>
    public float groceryPrice;

    public bool currentElectric;

    /// <summary>Whose bill this is.</summary>
    StationCustomer? billed;

    /// <summary>A customer stays at the head for a moment after paying, and must not pay again.</summary>
    bool isPaid;

    public bool NPCCanInteract => !IsInUse && CanComplete(forPlayer: false);

    /// <summary>Whether the player can take the payment now.</summary>
    public bool IsReadyToPay => CanComplete(forPlayer: true) && currentPrice > 0;

    /// <summary>Whether a worker's sale counts for the tutorial's lesson on the till.</summary>
    protected virtual bool WorkerSaleTeaches => true;

    IncomeSubType FuelIncome => currentElectric ? IncomeSubType.Electric : IncomeSubType.Fuel;

    public bool CanComplete(bool forPlayer)
    {
        if (Head is not { } head || (isPaid && head == billed) || (forPlayer && groceries.Count > 0))
            return false;
        return !AwaitsPayout(head.stationCar.IfExists()) && IsNear;
    }

    public float GetTotalPredictedPayout() =>
        Head is { } head
            ? (head.stationCar.IfExists()?.predictedPayout ?? 0) + head.selectedRealGroceries.Sum(PriceOf)
            : 0;

    /// <summary>A worker's sale: nothing needs scanning, and the money goes into the station's cash box.</summary>
    public void NPCInteract()
    {
        if (!NPCCanInteract)
            return;
        var unscanned = groceries.Sum(PriceOf);
        EconomyManager.BookIncome(FuelIncome, currentPrice - groceryPrice);
        EconomyManager.BookIncome(IncomeSubType.Sales, groceryPrice + unscanned);
        stationManager?.AddMoney(currentPrice + unscanned, IncomeSubType.Sales, addData: false);
        groceries.Clear();
        CloseSale();
        if (WorkerSaleTeaches)
            TutorialManager.Complete(TutorialType.CompleteCashRegister);
        SoundManager.PlaySound(SoundManager.SoundType.CashRegisterComplete, Position + Vector3.Up);
    }

    /// <summary>Whether the car stands at a dispenser and what it owes is not on the bill yet.</summary>
    protected static bool AwaitsPayout(StationCar? car) =>
        car is { payoutAdded: false } && (car.curPump?.gasPump).Exists();

    /// <summary>Starts the hold that ends in <see cref="CompleteSale"/>.</summary>
    protected abstract void BeginCompletion();

    /// <summary>The player's sale, unless a worker has made it or the customer has gone during the hold.</summary>
    protected void CompleteSale(StationCustomer? customer)
    {
        if (Head != customer || !CanComplete(forPlayer: true))
            return;
        var skill = UpgradeManager.GetUpgradeLevel("Trader Ability");
        var takings = currentPrice + (skill > 0 ? currentPrice * (2 * skill + 2) / 100 : 0);
        EconomyManager.BookIncome(FuelIncome, takings - groceryPrice);
        EconomyManager.BookIncome(IncomeSubType.Sales, groceryPrice);
        MoneyUI.instance.AddMoney(takings, FuelIncome, addData: false);
        CloseSale();
        SoundManager.PlaySound(SoundManager.SoundType.CashRegisterComplete);
        TutorialManager.Complete(TutorialType.CompleteCashRegister);
    }

    void CloseSale()
    {
        currentPrice = groceryPrice = 0;
        isPaid = true;
        ClearCounter();
        Head?.OnBuyComplete();
    }

    /// <summary>Each head customer starts with a clean bill, whatever became of the one before.</summary>
    void FollowHead()
    {
        if (Head == billed)
            return;
        billed = Head;
        isPaid = false;
        currentPrice = groceryPrice = 0;
        groceries = billed?.selectedGroceries ?? [];
        ClearCounter();
    }

    void AddCarPayout()
    {
        if (isPaid || CustomerAtCounter?.stationCar.IfExists() is not { filling: false, payout: > 0 } car)
            return;
        currentPrice += car.payout;
        car.predictedPayout = car.payout;
        car.payout = 0;
        car.payoutAdded = true;
    }

    /// <summary>The car of a customer who loses the head of the queue carries the amount due until its next turn.</summary>
    void ReturnBillTo(StationCar? car)
    {
        if (car is not { payoutAdded: true })
            return;
        car.payout = currentPrice - car.payout;
        car.payoutAdded = false;
    }
}
