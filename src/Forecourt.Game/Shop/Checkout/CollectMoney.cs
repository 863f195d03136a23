namespace Forecourt.Game.Shop;

/// <summary>Where the player empties the station's cash box, and after that a register's tip jar.</summary>
public sealed class CollectMoney : Component, IInteractable
{
    public StationManager? stationManager;
    public CashRegister? cashRegister;

    public int InteractKey => 1;
    public bool Usable => Collectable > 0 && !Hammer.Active;

    float Collectable => stationManager is { moneyInCash: > 0 and var cash } ? cash : cashRegister?.tipAmount ?? 0;

    public void Interact()
    {
        if (Collectable > 0)
            Hold.Begin(this, Collect);
    }

    public void Show()
    {
        if (Collectable > 0)
            Prompt.Show("Hold to Collect", InteractKey, Money.Figure(Collectable, Money.Tenths));
        else
            Prompt.Show("No Cash", 0);
    }

    protected override void Started() => stationManager = StationManager.GetNearest(Position);

    // The cash box was booked as the workers filled it; tips are booked only now.
    void Collect()
    {
        if (stationManager is { moneyInCash: > 0 })
        {
            MoneyUI.instance.AddMoney(stationManager.moneyInCash, IncomeSubType.Sales, addData: false);
            stationManager.moneyInCash = 0;
        }
        else if (cashRegister is { tipAmount: > 0 })
        {
            MoneyUI.instance.AddMoney(cashRegister.tipAmount, IncomeSubType.Tip);
            cashRegister.tipAmount = 0;
        }
    }
}
