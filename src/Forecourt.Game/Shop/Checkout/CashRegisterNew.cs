/*
 * Answers CheckoutCounter's questions for a till that only the player works, with its own IsUsing
 * apart from CashRegister's. A completed hold finishes the sale, and KeepsHolding tells whether
 * the hold may go on.
 */
namespace Forecourt.Game.Shop;

/// <summary>A plainer till that joins no station, so no customer is sent to it. No scene uses it at present.</summary>
public sealed class CashRegisterNew : CheckoutCounter
{
    const float CancelFrom = 0.2f;

    public static CashRegisterNew? IsUsing;

    public override bool IsWorkerHere => false;

    protected override CheckoutCounter? InUse
    {
        get => IsUsing;
        set => IsUsing = (CashRegisterNew?)value;
    }

    protected override bool WantsToFinish => Input.GetInteractOnce(InteractKey);
    protected override bool WantsToDrag => Input.confirm;

    public override void Show()
    {
        if (CustomerAtCounter is not { } customer)
            return;
        // The pattern needs a car whose payout is still to be added; a customer without a car
        // falls to the other text.
        var waiting = customer.stationCar.IfExists() is { payoutAdded: false }
            ? "Vehicle is not filled!"
            : "Press to Use";
        Prompt.Write(PromptLine.Main, IsReadyToPay ? "Hold to Complete" : waiting);
    }

    protected override void BeginCompletion()
    {
        // The customer is fixed when the hold begins, so the sale still goes to them if the queue
        // moves meanwhile.
        var customer = Head;
        Hold.Begin(this, () => CompleteSale(customer), goOn: KeepsHolding);
    }

    protected override string Describe(BillState state) =>
        state switch
        {
            BillState.NoCustomer => "Press to Exit",
            BillState.NotFilled => "Vehicle is not filled!",
            BillState.Fueling => "Fueling",
            BillState.CarPays or BillState.WalkInPays => "Hold to Complete",
            BillState.GoodsLeft => "Grocery Left",
            _ => "",
        };

    /// <summary>
    /// With holdAndSpam off the key may be released. Cancelling counts only past 0.2: at 0.1
    /// CanCancelHolding is not even asked, at 0.5 it can end the hold.
    /// </summary>
    bool KeepsHolding(float progress) =>
        (Input.GetInteract(InteractKey) || !UISettingsManager.holdAndSpam)
        && !(progress > CancelFrom && UIManager.CanCancelHolding());
}
