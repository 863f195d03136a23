/*
 * A completed hold runs Send, which hands each nearby box to a rack's OnAdd; there the box becomes
 * a record and its entity is destroyed.
 */
namespace Forecourt.Game.Shop;

/// <summary>The cart's second action: every box near it goes onto the racks that have room.</summary>
public sealed class CartSendToWarehouse : Component, IInteractable
{
    public required Cart cart;

    public int InteractKey => 1;

    public bool Usable => IsEnabled && TutorialManager.IsCompleted() && Box.HasNearests(Position, cart.carryRange);

    public void Show() => Prompt.Show("Hold to Send Boxes To Warehouse", InteractKey);

    public void Interact() => Hold.Begin(this, Send);

    void Send()
    {
        if (BoxShelf.GetEmpty(Position) is null)
            return;
        var stored = 0;
        // A rack is looked up anew for each box, since the last one may have filled it. Boxes left
        // when no rack has room stay where they are.
        foreach (var box in Box.GetNearests(Position, cart.carryRange))
            if (box.Exists() && BoxShelf.GetEmpty(Position) is { } rack && rack.OnAdd(box, fromPlayer: false))
                stored++;
        Toasts.Show($"{Strings.Get("UI", "Boxes placed on shelves")}({stored})", ToastKind.Success);
    }
}
