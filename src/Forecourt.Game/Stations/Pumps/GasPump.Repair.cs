/*
 * Lets the player put a nozzle back on its dispenser, or pay to repair a locked one with the
 * hammer. Interact starts a hold, which ends in Repair; that takes the money and runs Hammering,
 * which hands FinishRepair to the hammer blow to unlock the pump.
 */
namespace Forecourt.Game.Stations;

public sealed partial class GasPump : IInteractable
{
    const int HammerWear = 2;

    public int unlockPrice = 500;

    bool hammering;

    public int InteractKey => 0;

    /// <summary>
    /// Putting back the pump's own nozzle comes first and works in any state of repair. A repair
    /// needs a locked pump that isn't being hammered already.
    /// </summary>
    public bool Usable =>
        IsEnabled
        && (IsOwnNozzleCarried || (!isUnlocked && !hammering && !TutorialManager.IsActive(TutorialType.ClearStation)));

    /// <summary>Whether the tutorial allows the repair.</summary>
    public static bool Can => TutorialManager.IsCompleted() || TutorialManager.IsActive(TutorialType.RepairPump);

    bool IsOwnNozzleCarried => PumpHand.current.Exists() && PumpHand.current.gasPump == this;

    /// <summary>
    /// Shows nothing if the tutorial forbids the repair and no hammer is out.
    /// </summary>
    public void Show()
    {
        if (IsOwnNozzleCarried)
            Prompt.Show("Press to Put", InteractKey);
        else if (Can && Hammer.Active)
            PricedPrompt.Show(PromptLine.Main, "Hold to Repair", unlockPrice);
        else if (Can)
            Prompt.Show("You need Hammer", InteractKey);
        else if (Hammer.Active)
            Prompt.Show(TutorialManager.RefusalNotice, InteractKey);
    }

    public void Interact()
    {
        if (IsOwnNozzleCarried)
        {
            PumpHand.current!.OnDeactived(fromPlayer: true);
            SoundManager.PlaySound(SoundManager.SoundType.Drop);
        }
        else if (!Can || !Hammer.Active)
            return;
        else if (Spending.CanAfford(unlockPrice))
            Hold.Begin(this, Repair);
        else
            Spending.Refuse();
    }

    void Repair()
    {
        // Checked again because the hold takes time, in which the pump may have been unlocked or
        // the money spent.
        if (isUnlocked || !Spending.TrySpend(unlockPrice, ExpenseSubType.Upgrade))
            return;
        Poof();
        Prompt.Hide(PromptLine.Main);
        Run(Hammering());
    }

    IEnumerable<Wait> Hammering()
    {
        // Makes Usable false between payment and unlocking, so a second repair can't be started
        // and charged.
        hammering = true;
        SoundManager.PlaySound(SoundManager.SoundType.Repair);
        yield return Wait.For(HammerBlow.Deal(FinishRepair));
        Hammer.Wear(HammerWear);
    }

    void FinishRepair()
    {
        OnUnlocked();
        TutorialManager.Complete(TutorialType.RepairPump);
    }
}
