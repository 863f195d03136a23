/*
 * Keeps the counter's two texts in step with the sale. ShowBill gets the state and sum from
 * ReadBill, reports the state to OnBillShown on each call, and rewrites the texts only when
 * something in shown differs.
 */
namespace Forecourt.Game.Shop;

public abstract partial class CheckoutCounter
{
    public required WorldText priceText;

    /// <summary>The status line.</summary>
    public required WorldText beAwareText;

    (string Locale, BillState State, float? Amount, float Figure) shown;

    /// <summary>What the display has to say.</summary>
    protected enum BillState
    {
        Blank,
        NoCustomer,
        CashBox,
        NotFilled,
        Fueling,
        CarPays,
        WalkInPays,
        GoodsLeft,
    }

    protected abstract string Describe(BillState state);

    protected virtual void OnBillShown(BillState state) { }

    void ShowBill()
    {
        var (state, amount) = ReadBill();
        OnBillShown(state);
        // CashBox arises only when the station holds money, so stationManager is not null there.
        // In other states the figure is the count of goods, so a scan makes Describe run again.
        var figure = state == BillState.CashBox ? stationManager!.moneyInCash : groceries.Count;
        if (shown == (Strings.Locale, state, amount, figure))
            return;
        shown = (Strings.Locale, state, amount, figure);
        priceText.Text = amount is { } due ? Money.Text(due, "F2") : "";
        beAwareText.Text = state == BillState.CashBox ? Money.Text(figure, Money.Tenths) : Describe(state);
    }

    (BillState State, float? Amount) ReadBill()
    {
        if (CustomerAtCounter is not { } customer)
        {
            // Without a station the comparison is with null, which is false, so the display stays
            // blank.
            var idle = stationManager?.moneyInCash > 0 ? BillState.CashBox : BillState.Blank;
            return (IsInUse ? BillState.NoCustomer : idle, null);
        }
        if (customer.stationCar.IfExists() is not { } car)
            return (CanComplete(forPlayer: true) ? BillState.WalkInPays : BillState.Blank, currentPrice);
        if (car.payout <= 0 && AwaitsPayout(car))
            return (BillState.NotFilled, currentPrice);
        // Tested before CanComplete, so a car still filling shows a running total: a payout of 30
        // and a currentPrice of 5 give 35.
        if (car.filling)
            return (BillState.Fueling, car.payout + currentPrice);
        if (CanComplete(forPlayer: true) && !IsWorkerHere)
            return (BillState.CarPays, currentPrice);
        return (groceries.Count > 0 ? BillState.GoodsLeft : BillState.Blank, currentPrice);
    }
}
