namespace Forecourt.Game.Shared;

/// <summary>Paying from the player's balance, and what happens when it falls short.</summary>
public static class Spending
{
    public static bool CanAfford(float price) => MoneyUI.instance.targetCount >= price;

    /// <summary>Takes the price and books it, or refuses.</summary>
    public static bool TrySpend(float price, ExpenseSubType subType)
    {
        if (!CanAfford(price))
        {
            Refuse();
            return false;
        }
        MoneyUI.instance.RemoveMoney(price, subType);
        return true;
    }

    /// <summary>Tells the player that the money is short and opens the money panel.</summary>
    public static void Refuse()
    {
        Notice.Show("Not Enough Money", ToastKind.Warning);
        GameManager.instance.NotEnoughMoney();
    }
}
