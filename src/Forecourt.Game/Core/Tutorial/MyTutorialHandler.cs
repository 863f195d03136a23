namespace Forecourt.Game.Core;

/// <summary>Locks and unlocks the tablet's apps as the tutorial goes on.</summary>
public sealed class MyTutorialHandler : Component
{
    const float ScrollDelay = 0.2f;

    /// <summary>The apps that stay locked while the tutorial runs; those that it teaches stay open.</summary>
    public Button[] tabBtns = [];
    public TutorialFinishEvent TutorialFinishEvent = new();

    /// <summary>The buttons themselves say whether they are locked: they are set only all together.</summary>
    bool IsLocked => tabBtns is [{ Interactable: false }, ..];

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

    /// <summary>
    /// The apps lock while the tutorial runs, and open once it is over however it ended: with its last step, with the
    /// setting switched off, or in a game loaded past it.
    /// </summary>
    protected override void Tick()
    {
        if (SaveManager.IsWaitingToLoad || !TutorialManager.instance.Exists())
            return;
        var over = TutorialManager.IsCompleted();
        if (over && IsLocked)
            TutorialCompleted();
        else if (!over && tabBtns.Length > 0 && !IsLocked)
            HandleTabBtns(false);
    }

    public void HandleMainTabBtn(Button main)
    {
        HandleTabBtns(false);
        main.Interactable = true;
    }

    /// <summary>
    /// The shop's rows don't sit at fixed heights, since the catalogue grows and a search or tab narrows it, so rather
    /// than a fixed position the list scrolls to wherever the current step's row lies.
    /// </summary>
    public void HandleStationRectValue() =>
        ScrollLater(
            TutorialManager.instance.current
                is TutorialType.OrderCashRegister
                    or TutorialType.OrderGasPump
                    or TutorialType.OrderShelf
        );

    public void HandleToiletRectValue() => ScrollLater(TutorialManager.instance.current == TutorialType.OrderCloset);

    public void HandleMarketRectValue() =>
        ScrollLater(TutorialManager.instance.current is TutorialType.OrderCola or TutorialType.OrderShelf);

    void ScrollLater(bool forThisStep)
    {
        if (forThisStep)
            After(
                ScrollDelay,
                () =>
                {
                    if (OrderPanel.instance?.LessonRow() is { } row)
                        UIManager.instance.troviaScrollBar?.Reveal(row.Entity.Require<Element>());
                }
            );
    }
}

/// <summary>What happens once the tablet is unlocked.</summary>
public sealed class TutorialFinishEvent
{
    public Action? tutorialFinishEvent;
}
