namespace Forecourt.Game.Shop;

public sealed partial class Shelf : IInteractable, NPCIInteractable
{
    const float SecondsPerUnit = 0.25f;

    Routine? addCoroutine;

    public int InteractKey => 0;
    public bool Usable => IsEnabled && !Hammer.Active;
    public Worker? AssignedWorker { get; set; }
    public bool NPCCanInteract => addCoroutine is not { IsRunning: true };

    /// <summary>Whether the player carries goods, loose or boxed.</summary>
    public static bool HaveItem =>
        Pickable.current.IfExists() is { } carried
        && (IsGrocery(carried) || IsGrocery(carried.Box?.order.spawnObject?.Get<Pickable>()));

    public void Show() => Stocking.ShowPrompt(this, HaveItem);

    public void Interact()
    {
        if (!HaveItem)
            Stocking.HoldToOpen(this, panel => panel.Initialize(this));
        else if (IsFull)
            Notice.Show(Stocking.FullNotice);
        else
            AddFromHand(Pickable.current!);
    }

    // Deliveries come through AddCarryingObject.
    public void NPCInteract() { }

    /// <summary>Adds one unit, unless the shelf has all of that product that it can hold.</summary>
    public bool OnAddItemToShelf(string groceryName, bool fromPlayer)
    {
        var product = GroceryManager.instance.GetGroceryData(groceryName);
        if (CountOf(product) >= CapacityFor(product))
        {
            if (fromPlayer)
                Notice.Show(Stocking.CapacityNotice);
            return false;
        }
        groceryObjects.Add(groceryName);
        TutorialManager.Complete(TutorialType.PlaceGroceryToShelf);
        UpdateVisuals();
        return true;
    }

    /// <summary>The same for a loose item, which is gone when it has been accepted.</summary>
    public bool OnAddItemToShelf(GroceryObject? groceryObject, bool fromPlayer)
    {
        if (!groceryObject.Exists() || !OnAddItemToShelf(groceryObject.groceryName, fromPlayer))
            return false;
        groceryObject.Entity.Destroy();
        return true;
    }

    /// <summary>The same for one unit out of a box, which is gone when it is empty.</summary>
    public bool AddFromBox(Box box, bool fromPlayer)
    {
        if (!OnAddItemToShelf(box.order.name, fromPlayer))
            return false;
        box.amount = Math.Max(0, box.amount - 1);
        if (box.amount == 0)
            box.Entity.Destroy();
        return true;
    }

    /// <summary>Takes what a worker has brought. A shelf serves one delivery at a time.</summary>
    public void AddCarryingObject(Body? carried)
    {
        if (!NPCCanInteract)
            return;
        var thing = carried.IfExists()?.Entity;
        if (thing?.Get<Box>() is { } box)
            addCoroutine = Run(SlowlyAdd(box));
        else if (!IsFull)
            OnAddItemToShelf(thing?.Get<GroceryObject>(), fromPlayer: false);
        AssignedWorker = null;
    }

    static bool IsGrocery(Pickable? thing) => thing is { pickableType: PickableType.Grocery };

    void AddFromHand(Pickable carried)
    {
        if (carried.Box is not { } box)
            OnAddItemToShelf(carried.Entity.Get<GroceryObject>(), fromPlayer: true);
        else if (!AddFromBox(box, fromPlayer: true))
            return;
        SoundManager.PlaySound(SoundManager.SoundType.AddItem);
    }

    IEnumerable<Wait> SlowlyAdd(Box box)
    {
        var (catalogue, name) = (GroceryManager.instance, box.order.name);
        for (var left = box.amount; left > 0 && !IsFull && box.Exists() && box.amount > 0; left--)
        {
            if (catalogue.HasGroceryData(name) && !CanAdd(catalogue.GetGroceryData(name)))
                yield break;
            if (AddFromBox(box, fromPlayer: false))
                UIManager.instance.shelfPanel?.RefreshIfShowing(this);
            yield return Wait.RealSeconds(SecondsPerUnit);
        }
    }
}
