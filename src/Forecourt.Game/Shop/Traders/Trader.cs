namespace Forecourt.Game.Shop;

/// <summary>Someone by the road who sells the player one kind of thing, a few times a day.</summary>
public sealed class Trader : Component, IInteractable
{
    const float PurchaseRate = 2;

    public required Template objectToSale;
    public int price;
    public int maxSale = 3;
    public int saleCount;
    public required Entity spawnPointReference;
    public Animator? animator;

    /// <summary>Serves only with illegal activities on, and more each day with the "Drug Dealer" upgrade.</summary>
    public bool isIllegal;

    public int maxSalePerDay => isIllegal ? maxSale * (UpgradeManager.GetUpgradeLevel("Drug Dealer") + 1) : maxSale;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && (!isIllegal || UISettingsManager.illegalActivities);

    public void Show()
    {
        if (saleCount < maxSalePerDay)
            Prompt.Show("Hold to Purchase Item", InteractKey, Strings.Get("Items", objectToSale.Name), price);
        else
            Prompt.Show("I can't sell any more today", InteractKey);
    }

    public void Interact()
    {
        if (saleCount >= maxSalePerDay)
            return;
        if (Spending.CanAfford(price))
            Hold.Begin(this, Sell, PurchaseRate);
        else
            Spending.Refuse();
    }

    public void İnstance_OnDayPassed() => saleCount = 0;

    protected override void Started()
    {
        SkyClock.DayPassed += İnstance_OnDayPassed;
        animator ??= Entity.GetInChildren<Animator>();
    }

    protected override void Destroyed() => SkyClock.DayPassed -= İnstance_OnDayPassed;

    // The money was there when the hold began, and is not asked again.
    void Sell()
    {
        MoneyUI.instance.RemoveMoney(price, ExpenseSubType.ItemBuy);
        saleCount++;
        animator?.Trigger("Sell");
        objectToSale.Instantiate(spawnPointReference.Position, spawnPointReference.Rotation);
    }
}
