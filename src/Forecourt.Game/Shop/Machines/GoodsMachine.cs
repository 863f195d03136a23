namespace Forecourt.Game.Shop;

/// <summary>
/// A machine that customers buy from without a cashier, stocked unit by unit: by the player one at a time, or by a
/// worker with as much as fits.
/// </summary>
public abstract class GoodsMachine : CustomerMachine
{
    const float SpillSeconds = 0.1f;

    /// <summary>One product name for each unit, in the order put in.</summary>
    public List<string> itemsInside = [];

    public int InteractKey => 0;

    public abstract int MaxCount();

    /// <summary>Whether what the player carries can go in now.</summary>
    public abstract bool CanAdd();

    public abstract void UpdateVisuals();

    /// <summary>The loose item of one of its goods.</summary>
    protected abstract Template? TemplateOf(string name);

    /// <summary>A stocked machine near a point that nobody is using, picked at random.</summary>
    protected static T? Stocked<T>(List<T> machines, Vector3 point)
        where T : GoodsMachine
    {
        var free = machines.FindAll(machine =>
            machine.Exists()
            && machine.referencePosition.Position.DistanceTo(point) < Reach
            && !machine.customer.Exists()
            && machine.itemsInside.Count > 0
        );
        return free.Count > 0 ? Chance.Pick(free) : null;
    }

    /// <summary>How full it is, and what it wants while the player carries nothing that it takes.</summary>
    protected void ShowStock(string wanted)
    {
        var count = $"{itemsInside.Count}/{MaxCount()}";
        if (CanAdd())
        {
            Prompt.Show("Press to Add", InteractKey);
            Prompt.Write(PromptLine.Third, count);
        }
        else if (itemsInside.Count < MaxCount())
            Prompt.Write(PromptLine.Main, $"{count}\n{wanted}");
        else
            Prompt.Write(PromptLine.Main, count);
    }

    /// <summary>The player puts in one unit of what he carries: a loose item, or one out of a box.</summary>
    public void Interact()
    {
        if (!CanAdd() || Pickable.current is not { } carried)
            return;
        if (carried.Box is { } box)
        {
            itemsInside.Add(box.order.name);
            if (--box.amount <= 0)
                box.Entity.Destroy();
        }
        else
        {
            itemsInside.Add(carried.pickableName);
            carried.Entity.Destroy();
        }
        SoundManager.PlaySound(SoundManager.SoundType.AddItem);
        UpdateVisuals();
    }

    /// <summary>Takes as many units out of a box as fit, and throws the box away once it is empty.</summary>
    protected void FillFrom(Box box)
    {
        for (var left = box.amount; left > 0 && itemsInside.Count < MaxCount(); left--)
        {
            itemsInside.Add(box.order.name);
            box.amount--;
        }
        if (box.amount <= 0)
            box.Entity.Destroy();
    }

    /// <summary>A loose item goes in whole.</summary>
    protected void TakeLoose(Entity item, string name)
    {
        itemsInside.Add(name);
        item.Destroy();
    }

    /// <summary>The goods come out in front. The game manager does the spilling, since the machine is about to go.</summary>
    public void DropAll()
    {
        var point = Position + Vector3.Up + Entity.Forward;
        GameManager.instance.Run(Spill([.. itemsInside.Select(TemplateOf)], point));
    }

    public void Save(BuildingPart.SaveSettings record) => record.GroceryDatas = [.. itemsInside];

    public void Restore(BuildingPart.SaveSettings record) => itemsInside = record.GroceryDatas ?? itemsInside;

    static IEnumerable<Wait> Spill(Template?[] goods, Vector3 point)
    {
        foreach (var item in goods)
        {
            item?.Instantiate(point, Quaternion.Identity);
            yield return Wait.Seconds(SpillSeconds);
        }
    }
}
