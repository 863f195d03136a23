namespace Forecourt.Game.Core;

/// <summary>Points the player to the tablet while the current step is done on it.</summary>
public sealed class TutorialVisualHandler : Component
{
    public required Entity tabVisual;

    public static bool IsTabletStep(TutorialType type) =>
        type
            is TutorialType.OpenEmails
                or TutorialType.OrderCashRegister
                or TutorialType.OrderGasPump
                or TutorialType.OrderCloset
                or TutorialType.OrderShelf
                or TutorialType.OrderCola
                or TutorialType.OrderFuel;

    protected override void Tick() =>
        tabVisual.Active = !TutorialManager.IsCompleted() && IsTabletStep(TutorialManager.instance.current);
}
