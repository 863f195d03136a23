/*
 * Supplies the player's view of the register: prompts, status words and the switch between the
 * normal screen and the till's. EnterView and OnViewLeft are a pair that swap the screens through
 * HideUI. Show picks the prompt from the state of the sale, while OnBillShown decides whether the
 * collect hint is visible.
 */
namespace Forecourt.Game.Shop;

public sealed partial class CashRegister
{
    protected override CheckoutCounter? InUse
    {
        // The static field is the store, so the registers share one place for the one in use. The
        // cast throws if a counter of another kind is assigned.
        get => IsUsing;
        set => IsUsing = (CashRegister?)value;
    }

    // The prompts name the interact key, so it does what a click does.
    protected override bool WantsToFinish => Input.confirm || (Input.interactOnce && HasSettled);

    protected override bool WantsToDrag => Input.drag;

    static UIManager Ui => UIManager.instance;

    /// <summary>
    /// Passing true means the till's view is on: the player's own view and screen go off and the
    /// way back appears.
    /// </summary>
    public static void HideUI(bool active)
    {
        PlayerController.instance.View.IsEnabled = !active;
        Ui.backFromCashRegister.Active = active;
        Ui.playerUIforCashRegister.Active = !active;
    }

    public void ChangeCamera_CashRegister(bool enable)
    {
        if (enable)
            EnterView();
        else
            LeaveView();
    }

    public override void Show()
    {
        if (IsWorkerHere)
            Prompt.Show("Employee Takes Care", InteractKey);
        else if (IsInUse && CustomerAtCounter is not null && IsReadyToPay)
            Prompt.Show("Hold to Complete", InteractKey);
        else
        {
            // In use, the drag hint lasts only until the first scan lifts groceryPrice above zero,
            // and it hides during a drag.
            if (!IsInUse)
                Prompt.Show("Use Cash Register", InteractKey);
            else if (CustomerAtCounter is not null && groceries.Count > 0 && groceryPrice == 0 && !WantsToDrag)
                Prompt.Show(PromptLine.Main, "Drag to Scan", StarterAssetsInputs.GetName("Drag"));

            // The click that grabs a good must not also leave the view.
            if (
                CustomerAtCounter is { } head
                && (head.stationCar.IfExists()?.payoutAdded != false || groceries.Count > 0)
            )
                Input.confirm = false;
        }
    }

    protected override void EnterView()
    {
        Log.Info("Use cash register");
        base.EnterView();
        // WantsToFinish reads confirm, so a click left over from opening the view would count at
        // once as a wish to finish.
        Input.confirm = false;
        Ui.cashRegister = this;
        HideUI(true);
    }

    protected override void OnViewLeft()
    {
        // OnBillShown touches the hint only for a register in use, so it would not take it down
        // after the player has left.
        Ui.collectCash.Active = false;
        HideUI(false);
    }

    /// <summary>
    /// CashBox needs no case, because ShowBill writes the money itself for that state.
    /// </summary>
    protected override string Describe(BillState state) =>
        state switch
        {
            BillState.NoCustomer => WithKey("No Customer"),
            BillState.NotFilled or BillState.CarPays => WithGoodsLeft("Collect Cash"),
            BillState.WalkInPays => WithKey("Collect Cash"),
            BillState.Fueling => Strings.Get("UI", "Fueling"),
            BillState.GoodsLeft => WithGoodsLeft("Grocery Left"),
            _ => "",
        };

    protected override void OnBillShown(BillState state)
    {
        // Another register nearby must not hide the hint of the one in use.
        if (IsInUse)
            Ui.collectCash.Active =
                state is (BillState.NotFilled or BillState.CarPays or BillState.WalkInPays)
                && !isCollectingCash
                && !IsWorkerHere;
    }

    static string WithKey(string key) => Strings.Get("UI", key, StarterAssetsInputs.GetInteractName(0));

    /// <summary>
    /// With three goods left the text ends in " 3"; with none it has no number.
    /// </summary>
    string WithGoodsLeft(string key) => groceries.Count > 0 ? $"{WithKey(key)} {groceries.Count}" : WithKey(key);
}
