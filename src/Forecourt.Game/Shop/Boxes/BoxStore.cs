namespace Forecourt.Game.Shop;

/// <summary>Something that keeps whole boxes, as records: a rack or a car's boot.</summary>
public abstract class BoxStore : Component, IInteractable
{
    const float AlmostZeroSquared = 1e-10f;

    /// <summary>In the order stored.</summary>
    public List<SaveManager.BoxSaveData> boxSaveDatas = [];

    /// <summary>The boxes that fit.</summary>
    public abstract int Capacity { get; }

    public bool IsFull => boxSaveDatas.Count >= Capacity;
    public int InteractKey => 0;
    public virtual bool Usable => IsEnabled && !Hammer.Active;

    /// <summary>Boxes come out on the side opposite to this.</summary>
    protected abstract Vector3 Right { get; }

    /// <summary>The same for a box taken out while the store stands.</summary>
    protected virtual Vector3 TakeOutSide => Right;

    static Box? CarriedBox => Pickable.current.IfExists()?.Box;

    public void Show() => Stocking.ShowPrompt(this, CarriedBox is not null);

    public void Interact()
    {
        if (CarriedBox is { } box)
            OnAdd(box, fromPlayer: true);
        else
            Stocking.HoldToOpen(this, ShowIn);
    }

    /// <summary>Stores a box if there is room, and tells whether there was.</summary>
    public bool OnAdd(Box? box, bool fromPlayer)
    {
        if (!box.Exists() || box.order is null)
            return false;
        if (IsFull)
        {
            if (fromPlayer)
                Notice.Show(Stocking.FullNotice);
            return false;
        }
        OnAdd(box.ToRecord());
        box.Entity.Destroy();
        return true;
    }

    /// <summary>Stores a record, room or not.</summary>
    public void OnAdd(SaveManager.BoxSaveData record)
    {
        boxSaveDatas.Add(record);
        UpdateVisuals();
    }

    /// <summary>Takes a box out, a step up from <paramref name="p"/> and a step against <paramref name="r"/>; zero means its own.</summary>
    public Box? Drop(SaveManager.BoxSaveData record, Vector3 p = default, Vector3 r = default) =>
        Withdraw(record) is null
            ? null
            : Box.FromRecord(record, Stocking.DropPoint(Or(p, Position), Or(r, TakeOutSide)));

    public int GetAmountOfItem(string n)
    {
        var amount = 0;
        foreach (var record in boxSaveDatas)
            if (record.name == n)
                amount += record.amount;
        return amount;
    }

    public virtual void UpdateVisuals() { }

    protected abstract void ShowIn(ShelfPanel panel);

    /// <summary>Removes the first equal record and gives its catalogue entry, if there are both.</summary>
    protected Order? Withdraw(SaveManager.BoxSaveData record)
    {
        if (OrderManager.instance.GetOrder(record.name) is not { } order || !boxSaveDatas.Remove(record))
            return null;
        UpdateVisuals();
        return order;
    }

    static Vector3 Or(Vector3 given, Vector3 usual) => given.LengthSquared() < AlmostZeroSquared ? usual : given;
}
