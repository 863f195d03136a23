/*
 * Handles the interact key on an upgradeable, from the first press to the finished step. Interact
 * sends the press to the fuel can, the register, a reminder about the hammer, or Begin. Begin
 * checks the money and starts a hold; Finish then charges, raises the level and runs Upgrading,
 * which applies the level to the world and reports it. Virtual members let a subclass change the
 * hold, the money offer and the report.
 */
namespace Forecourt.Game.Facilities;

public partial class UpgradeablePump : IInteractable
{
    const int MostHammerNotices = 3;
    const float HammerNoticeSeconds = 40;

    [OutlivesScene]
    public static int notifyAmount;

    [OutlivesScene]
    public static double lastNotifyTime = double.NegativeInfinity;

    public int InteractKey => 0;

    /// <summary>
    /// A carried object leaves only the filling of a can; next a register decides for itself;
    /// otherwise there must be something to upgrade, show or dispense. The order matters, since the
    /// first case that applies settles the answer.
    /// </summary>
    public bool Usable =>
        Pickable.current.Exists() ? showFuel && canTakeFuel
        : Register is { } register ? OpensUp(register)
        : !IsLeftToItsOwnUse && (showFuel || canUse || Entity.GetInChildren<GasPump>() is not null);

    /// <summary>Whether the tutorial allows it.</summary>
    public bool Can =>
        TutorialManager.IsCompleted()
        || upgradeName switch
        {
            Market => TutorialManager.IsActive(TutorialType.RepairMarket),
            Roof => TutorialManager.IsActive(TutorialType.RepairRoof),
            Pump => TutorialManager.IsActive(TutorialType.RepairPump)
                || TutorialManager.IsActive(TutorialType.UpgradePump),
            Washroom => TutorialManager.IsActive(TutorialType.RepairWC)
                || TutorialManager.IsActive(TutorialType.UpgradeWC),
            _ => false,
        };

    public bool canUse =>
        IsEnabled && !PlayerController.instance.View.LooksDown && IsNotFull && IsUnlocked && IsNotDamaged;

    /// <summary>Shelves, ladders, bins and toilets answer the same key themselves, and would have their prompts written over.</summary>
    protected virtual bool IsLeftToItsOwnUse =>
        !Hammer.Active && upgradeName is ("Shelf" or "Ladder" or "Trash Bin" or "Closet");

    /// <summary>
    /// The free uses come first, so neither the tutorial nor a missing hammer blocks filling a can
    /// or working the register. With the hammer active, Register is null and a cash register is
    /// upgraded like anything else.
    /// </summary>
    public void Interact()
    {
        if (canTakeFuel)
            FillCan();
        else if (Register is { } register)
            Work(register);
        else if (Occupied || !canUse)
            return;
        else if (!Hammer.Active)
            RemindOfHammer();
        else if (Can)
            Begin();
    }

    /// <summary>Whether a hold that has got this far goes on.</summary>
    protected virtual bool KeepsHolding(float progress) => true;

    protected virtual void OfferMoney() => GameManager.instance.NotEnoughMoney();

    protected virtual void Report() => FirebaseEventHandler.instance?.ShowUpgradeItemEvent(upgradeName, currentUpgrade);

    void Begin()
    {
        if (Spending.CanAfford(GetPrice()))
        {
            // The level is captured at the start of the hold, so that Finish can tell whether the
            // step being paid for is still the next one.
            var level = currentUpgrade;
            Hold.Begin(this, () => Finish(level), goOn: KeepsHolding);
            return;
        }
        Notice.Show("Not Enough Money", ToastKind.Error);
        OfferMoney();
    }

    /// <summary>
    /// Reminds only a player who could pay for the step, at most three times and more than 40
    /// seconds apart. The count and time are static, so all upgradeables share them.
    /// </summary>
    void RemindOfHammer()
    {
        if (
            notifyAmount >= MostHammerNotices
            || Clock.Now <= lastNotifyTime + HammerNoticeSeconds
            || !Spending.CanAfford(GetPrice())
        )
            return;
        Notice.Show("You need Hammer", ToastKind.Error);
        notifyAmount++;
        lastNotifyTime = Clock.Now;
    }

    void Finish(int fromLevel)
    {
        // A worker may have done the step meanwhile, and the player never agreed to the price of the one after it.
        if (currentUpgrade != fromLevel)
            return;
        // Price, expense kind and sound depend on currentUpgrade, so they must be read before it
        // rises. With firstIsRepair at level 0 this books repairPrice as a repair; one line after
        // the increment it would be the price of an upgrade from level 1.
        MoneyUI.instance.RemoveMoney(GetPrice(), Expense);
        VFXManager.instance?.OnPoof(Position + Vector3.Up);
        SoundManager.PlaySound(IsRepair ? SoundManager.SoundType.Repair : SoundManager.SoundType.Upgrade);
        currentUpgrade++;
        Prompt.Hide(PromptLine.Main);
        Run(Upgrading());
    }

    IEnumerable<Wait> Upgrading()
    {
        // The number has already risen here, while the objects of the new level are switched by
        // the callback given to the hammer blow. The tutorial steps, the wear and the report come
        // after that wait.
        yield return Wait.For(HammerBlow.Deal(() => OnUpgraded(fromSave: false)));
        CompleteRepairStep();
        CompleteUpgradeStep();
        Hammer.Wear();
        Report();
    }

    void CompleteRepairStep()
    {
        if (upgradeName == Market)
            TutorialManager.Complete(TutorialType.RepairMarket);
        else if (upgradeName == Roof)
            TutorialManager.Complete(TutorialType.RepairRoof);
        else if (upgradeName == Washroom)
            TutorialManager.Complete(TutorialType.RepairWC);
    }
}
