namespace Forecourt.Game.Shop;

/// <summary>The till at which a station's customers pay, worked by the player or by a cashier.</summary>
public sealed partial class CashRegister : CheckoutCounter, IPartState
{
    const float CollectingSeconds = 6;
    const float CarOutlineSeconds = 3;

    /// <summary>The register whose view the player is in.</summary>
    public static CashRegister? IsUsing;

    public required Outline outlinable;
    public Routine? showOutlineCoroutine;

    /// <summary>From the start of the player's completion until a while after it.</summary>
    public bool isCollectingCash;

    public override bool IsWorkerHere => assignedWorker.Exists();

    protected override bool WorkerSaleTeaches => TutorialManager.IsCompleted();

    static Tutorial? Lesson => TutorialManager.GetTutorial(TutorialType.CompleteCashRegister);

    public override void Interact()
    {
        // At a staffed register the key empties the cash box instead.
        if (!IsWorkerHere || IsInUse)
            base.Interact();
    }

    /// <summary>Points a customer's car out for a moment.</summary>
    public IEnumerable<Wait> ShowOutline(StationCar car)
    {
        car.bodyOutline?.IsEnabled = true;
        yield return Wait.Seconds(CarOutlineSeconds);
        car.IfExists()?.bodyOutline?.IsEnabled = false;
        showOutlineCoroutine = null;
    }

    public void Save(BuildingPart.SaveSettings record) => record.Set(BuildingPart.FloatField.TipAmount, tipAmount);

    public void Restore(BuildingPart.SaveSettings record) =>
        tipAmount = record.Get(BuildingPart.FloatField.TipAmount, 0);

    protected override void Started()
    {
        base.Started();
        if (stationManager is null)
            return;
        stationManager.cashRegisters.Add(this);
        foreach (var slot in groceryLines)
            slot.cashRegister = this;
        Lesson?.OnStartAction += OnTutorialStart;
        Lesson?.OnCompleteAction += OnTutorialComplete;
        outlinable.IsEnabled = TutorialManager.IsActive(TutorialType.CompleteCashRegister);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        stationManager?.cashRegisters.Remove(this);
        Lesson?.OnStartAction -= OnTutorialStart;
        Lesson?.OnCompleteAction -= OnTutorialComplete;
    }

    protected override void BeginCompletion()
    {
        var customer = Head;
        if (!Hold.Begin(this, () => CompleteSale(customer), ended: () => Rearm(CollectingSeconds, StopCollecting)))
            return;
        CancelCall(StopCollecting);
        isCollectingCash = true;
    }

    void StopCollecting() => isCollectingCash = false;

    void OnTutorialStart() => outlinable.IsEnabled = true;

    void OnTutorialComplete() => outlinable.IsEnabled = false;
}
