namespace Forecourt.Game.Core;

/// <summary>Locks and unlocks the tablet's apps as the tutorial goes on.</summary>
public sealed class MyTutorialHandler : Component
{
    const float ScrollDelay = 0.2f;

    public Button[] tabBtns = [];
    public TutorialFinishEvent TutorialFinishEvent = new();

    public void TutorialCompleted()
    {
        HandleTabBtns(true);
        Guard.Raise(TutorialFinishEvent.tutorialFinishEvent);
    }

    public void HandleTabBtns(bool interactable)
    {
        foreach (var button in tabBtns)
            button.Interactable = interactable;
    }

    public void HandleMainTabBtn(Button main)
    {
        HandleTabBtns(false);
        main.Interactable = true;
    }

    public void HandleStationRectValue() =>
        ScrollLater(
            TutorialManager.instance.current switch
            {
                TutorialType.OrderCashRegister or TutorialType.OrderShelf => 1,
                TutorialType.OrderGasPump => 0.8595806f,
                _ => null,
            }
        );

    public void HandleToiletRectValue() =>
        ScrollLater(TutorialManager.instance.current == TutorialType.OrderCloset ? 1 : null);

    public void HandleMarketRectValue() =>
        ScrollLater(TutorialManager.instance.current == TutorialType.OrderCola ? 0.8379064f : null);

    void ScrollLater(float? position)
    {
        if (position is { } value)
            After(ScrollDelay, () => UIManager.instance.troviaScrollBar?.Progress = 1 - value);
    }
}

/// <summary>What happens once the tablet is unlocked.</summary>
public sealed class TutorialFinishEvent
{
    public Action? tutorialFinishEvent;
}
