namespace Forecourt.Game.Facilities;

/// <summary>
/// A washroom dispenser: a count of units that customers take handfuls from, and that a refill or a box unit puts back
/// to full. Its look of being stocked shows while anything is left.
/// </summary>
public abstract class Dispenser : Component, IInteractable, NPCIInteractable, IPartState, IBoxedState
{
    const int WorkerRefillBelow = 5;

    /// <summary>What dispensers are refilled with, which comes in boxes.</summary>
    static readonly string[] Refills = ["Toilet Paper", "Paper Towel", "Soap", "Fragrance Spray"];

    public Entity? hasVisualObject;
    public int remaining;
    public int max = 100;

    public Worker? AssignedWorker { get; set; }

    public int InteractKey => 0;
    public bool Usable => IsEnabled;
    public bool NPCCanInteract => remaining < WorkerRefillBelow;

    /// <summary>Its label in the "Items" table, which is also the refill's name in the catalogue.</summary>
    protected abstract string Supply { get; }

    protected abstract BuildingPart.IntField Field { get; }

    /// <summary>What a customer takes in one use, normally and while customers are angry.</summary>
    protected abstract (int Least, int Most) Handful(bool angry);

    /// <summary>Whether the player holds what refills it.</summary>
    protected abstract bool HoldsRefill { get; }

    public void CheckVisual() => hasVisualObject?.Active = remaining > 0;

    /// <summary>One customer's use, which may take more than is left.</summary>
    public virtual void OnUsed()
    {
        if (remaining <= 0)
            return;
        var angry = EventManager.instance.IsEventActive(EventManager.EventType.AngryCustomers);
        var (least, most) = Handful(angry);
        remaining = Math.Max(0, remaining - Chance.Through(least, most));
        CheckVisual();
    }

    public void Show()
    {
        if (remaining > 0)
            Prompt.Write(PromptLine.Main, $"{remaining}/{max}");
        else if (HoldsRefill)
            Prompt.Show("Press to Add", InteractKey);
        else
            Prompt.Write(PromptLine.Main, Strings.Get("UI", "You need", Strings.Get("Items", Supply)));
    }

    public virtual void Interact()
    {
        if (remaining >= max || Pickable.current is not { } carried)
            return;
        if (carried.Box is { } box && HaveBox())
            TakeUnitOf(box);
        else if (IsRefill(carried))
            carried.Entity.Destroy();
        else
            return;
        Refilled(max);
    }

    /// <summary>The player carries a box of this dispenser's refills.</summary>
    public static bool IsRefill(string name) => Refills.Contains(name);

    public bool HaveBox() => Pickable.current?.Box?.order is { } order && order.name == Supply;

    public void AddCarryingObject(Body? carried)
    {
        if (carried is null)
            return;
        if (carried.Entity.Get<Box>() is { } box)
        {
            if (box.amount < 2)
                box.Entity.Destroy();
            else
                box.amount--;
        }
        else if (IsWorkerRefill(carried.Entity))
            carried.Entity.Destroy();
        else
            return;
        remaining = max;
        CheckVisual();
    }

    public void NPCInteract() => AssignedWorker = null;

    public void Save(BuildingPart.SaveSettings record) => record.Set(Field, remaining);

    public void Restore(BuildingPart.SaveSettings record)
    {
        remaining = Math.Clamp(record.Get(Field, remaining), 0, max);
        CheckVisual();
    }

    public void Pack(Box box) => box.remaining = remaining;

    public void Unpack(Box box)
    {
        if (box.remaining > 0)
            remaining = Math.Min(box.remaining, max);
        CheckVisual();
    }

    protected virtual bool IsRefill(Pickable carried) => false;

    protected virtual bool IsWorkerRefill(Entity carried) => carried.Get<Pickable>() is not null;

    protected static void TakeUnitOf(Box box)
    {
        box.amount--;
        if (box.amount <= 0)
        {
            box.Pickable.OnThrow(0);
            box.Entity.Destroy();
        }
    }

    protected void Refilled(int to)
    {
        remaining = to;
        CheckVisual();
        SoundManager.PlaySound(SoundManager.SoundType.AddItem);
    }

    protected override void Started() => CheckVisual();
}
