/*
 * Decides whether the player can use this object, what a use does and which prompt announces it.
 * Reading Usable also sets canAddTo, canCombine and canLockable; Interact and Show only read those
 * flags back, so they act on the state as of the last read. A use toggles the lock, picks the
 * object up, merges two loose pieces into a new box or puts this object into the carried box.
 */
namespace Forecourt.Game.Interface;

public sealed partial class Pickable
{
    public bool canLockable;
    public bool canAddTo;
    public bool canCombine;

    readonly BoxCaption caption = new();

    public int InteractKey => 0;

    public bool Usable
    {
        get
        {
            // The carried object is treated as if the hands were empty, so it can't be added to or
            // combined with itself.
            var other = current == this ? null : current;
            canAddTo = other?.Box is { } box && FitsInto(box);
            canCombine = other is not null && PairsWith(other);
            canLockable = pickableType == PickableType.Placeable && Hammer.Active;
            return IsEnabled && (CanBePicked || canAddTo || canCombine || canLockable);
        }
    }

    /// <summary>
    /// Rest makes a locked object kinematic after LockSeconds, so the last test lets a locked one
    /// through and refuses other kinematic bodies.
    /// </summary>
    bool CanBePicked =>
        current is null
        && PlayerEquipment.current < 0
        && (pickableType != PickableType.Sellable || Entity.Get<Antique>() is { ownedByPlayer: true })
        && rb.UsesGravity
        && (!rb.IsKinematic || locked);

    string DisplayName => Strings.Get("Items", pickableName);

    public void Interact()
    {
        if (canLockable)
            locked = !locked;
        else if (current is null)
            PickUp();
        else if (canCombine)
            CombineWith(current);
        else if (canAddTo)
            AddTo(current.Box!);
    }

    public void Show()
    {
        if (canCombine || canAddTo)
            Prompt.Show("Press To Add To Box", InteractKey, DisplayName);
        else if (canLockable)
            Prompt.Write(PromptLine.Main, LockPrompt());
        else
            Prompt.Show("Press To Pick", InteractKey, caption.Of(DisplayName, Box));
    }

    bool FitsInto(Box box) => box.order?.name == pickableName && (Box is not { } own || own.HasSameStateAs(box));

    // Only what something can take out of a box again goes into one.
    bool PairsWith(Pickable other) =>
        other.pickableName == pickableName
        && Box is null
        && other.Box is null
        && OrderManager.instance.GetOrder(pickableName) is { } order
        && Parcel.ComesBoxed(order);

    void CombineWith(Pickable carried)
    {
        var order = OrderManager.instance.GetOrder(pickableName)!;
        // The 2 counts the carried piece and this one, both destroyed below. PairsWith has already
        // made sure that the order exists.
        var box = Box.Create(order, 2, Position + Vector3.Up, Entity.Rotation);
        box.Pickable.pickableType = PickableType.Placeable;
        carried.Entity.Destroy();
        Entity.Destroy();
        PlayerPicking.instance.TryToPick(box.Pickable);
    }

    void AddTo(Box box)
    {
        // A box adds its whole amount and a loose piece adds 1: a carried box of 5 becomes 8 with
        // a box of 3, and 6 with a loose piece.
        box.amount += Box?.amount ?? 1;
        box.Animate();
        Entity.Destroy();
    }

    string LockPrompt() =>
        $"{Strings.Get("UI", "Locked")} {Strings.Get("UI", locked ? "Yes" : "No")}\n"
        + Strings.Get("UI", "Press to Change", StarterAssetsInputs.GetInteractName(InteractKey));
}
