namespace Forecourt.Game.Facilities;

/// <summary>An upgradeable whose hold can be given up. Its level is never saved, and workers never visit it.</summary>
public sealed class UpgradeablePumpNew : UpgradeablePump
{
    const float CancellableFrom = 0.2f;

    protected override bool IsLeftToItsOwnUse => false;

    protected override bool KeepsHolding(float progress) =>
        (StarterAssetsInputs.instance.interact || !UISettingsManager.holdAndSpam)
        && !(progress > CancellableFrom && UIManager.CanCancelHolding());

    protected override void ShowWithoutHammer() => Prompt.Show("You Need Hammer To Upgrade", InteractKey);

    protected override void OfferMoney() { }

    protected override void Report() { }

    // It joins no registry, which keeps it from the slot and from the workers.
    protected override void Enabled() { }
}
