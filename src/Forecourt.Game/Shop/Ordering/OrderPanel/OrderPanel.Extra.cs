namespace Forecourt.Game.Shop;

public sealed partial class OrderPanel
{
    /// <summary>Subscribes, once the tutorial is over.</summary>
    public void BuyTroviaExtra()
    {
        if (TutorialManager.IsCompleted() || !Spending.CanAfford(OrderManager.ExtraPrice))
            TrySubscribe();
        else
            Notice.Show(TutorialManager.RefusalNotice);
    }

    /// <summary>Subscribes at any time, and saves.</summary>
    public void BuyTroviaExtraNoTut()
    {
        if (!TrySubscribe())
            return;
        Notice.Show("Trovia Extra Purchased");
        SaveManager.instance?.SaveBackground(force: true);
    }

    public void CancelTroviaExtra()
    {
        if (OrderManager.instance.troviaExtra)
            SwitchExtra(false);
    }

    bool TrySubscribe()
    {
        if (OrderManager.instance.troviaExtra || !Spending.TrySpend(OrderManager.ExtraPrice, ExpenseSubType.Subscribe))
            return false;
        OrderManager.instance.OnTroviaExtraActivated();
        SwitchExtra(true);
        return true;
    }

    void SwitchExtra(bool on)
    {
        OrderManager.instance.troviaExtra = on;
        allToggle.IsOn = true;
        // The total that is charged must follow the shipping, even when the tab didn't change.
        RefreshShoppingCart();
        TroviaExtraUI.instance?.Refresh();
    }
}
