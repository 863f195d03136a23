/*
 * Chooses the prompt for an upgradeable the player aims at. Show goes from the most specific use
 * to the most general, and the first case that applies writes the line: the register, a can to
 * fill, a missing hammer, the tutorial's refusal, then the next step. A repair that can't be done
 * yet and the fuel stock come last, for when canUse is false.
 */
namespace Forecourt.Game.Facilities;

public partial class UpgradeablePump
{
    public void Show()
    {
        if (Register is { } register)
            ShowPromptOf(register);
        else if (canTakeFuel)
            ShowFuel();
        else if (!Hammer.Active)
            ShowWithoutHammer();
        else if (!Can)
            Prompt.Show(TutorialManager.RefusalNotice, InteractKey);
        else if (canUse)
            ShowNextStep();
        else if (IsRepair)
            ShowBlockedRepair();
        else if (showFuel)
            ShowFuel();
    }

    protected virtual void ShowWithoutHammer()
    {
        // A door or a nozzle has just written its own prompt on the same line.
        if (IsOwnFittingAimedAt())
            return;
        var holdsNozzle = upgradeName == Pump && PumpHand.current.Exists();
        Prompt.Show(holdsNozzle ? "Hold to Place" : "You Need Hammer To Upgrade", InteractKey);
    }

    bool IsOwnFittingAimedAt()
    {
        // Looks for another usable component on the same key among those the player aims at.
        // Durability doesn't count, so its presence leaves the hammer prompt in place.
        foreach (var thing in PlayerController.instance.componentsInParent)
            if (thing != this && thing is { InteractKey: 0, Usable: true } and not Durability)
                return true;
        return false;
    }

    void ShowNextStep()
    {
        // Occupied is tested here because canUse doesn't include it; Interact refuses in the same
        // case.
        if (Occupied)
            Prompt.Show("Not upgradeable while occupied by customer", InteractKey);
        else if (IsRepair)
            PricedPrompt.Show(
                PromptLine.Main,
                "Hold to Repair",
                GetPrice(),
                upgradeName: upgradeName is "" or Unnamed ? null : upgradeName
            );
        else
            PricedPrompt.Show(PromptLine.Main, "Hold to Upgrade", GetPrice());
    }

    void ShowBlockedRepair()
    {
        if (!Pickable.current.Exists())
            Prompt.Show("You need Hammer", InteractKey);
    }
}
