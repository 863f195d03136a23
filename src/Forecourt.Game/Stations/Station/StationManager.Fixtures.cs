namespace Forecourt.Game.Stations;

public sealed partial class StationManager
{
    /// <summary>A working register with room in its queue. Staffed ones come first, and share the customers.</summary>
    public CashRegister? GetCashRegister(StationCustomer? customer = null)
    {
        var open = Standing(cashRegisters).FindAll(register => !register.IsFull(customer) && IsOn(register));
        var staffed = open.FindAll(register => register.assignedWorker.Exists());
        return staffed.Count > 1 ? Chance.Pick(staffed) : staffed.FirstOrDefault() ?? open.LastOrDefault();
    }

    public int GetCustomerCountAtCashRegister() =>
        cashRegisters.Sum(register => register.groceryLines.Count(slot => slot.stationCustomer.Exists()));

    public Toilet? GetToilet(bool forMale)
    {
        var barred = forMale ? Toilet.WhoCanUse.Women : Toilet.WhoCanUse.Men;
        return AnyOf(Standing(toilets).Where(toilet => !toilet.customer.Exists() && toilet.whoCanUse != barred));
    }

    public Sink? GetSink(Vector3 position) => Standing(sinks).Nearest(position, where: sink => !sink.customer.Exists());

    /// <summary>A shelf with something on it, or else an empty one.</summary>
    public Shelf? GetShelf()
    {
        var standing = Standing(shelves);
        var any = AnyOf(standing);
        return AnyOf(standing.Where(shelf => shelf.groceryObjects.Count > 0)) ?? any;
    }

    public int GetCoolerCount() => shelves.Count(shelf => shelf.isCooler);

    /// <summary>Takes random products off a shelf, as many as it has up to the count.</summary>
    public List<string> GetGrocery(int count, Shelf? shelf)
    {
        List<string> taken = [];
        while (taken.Count < count && shelf.Exists() && shelf.groceryObjects.Count > 0)
        {
            taken.Add(Core.Extensions.Shuffle(shelf.groceryObjects)[0]);
            shelf.groceryObjects.Remove(taken[^1]);
            shelf.UpdateVisuals();
        }
        return taken;
    }

    /// <summary>Whether the first shelf holds fewer than two kinds of product, which the police find suspicious.</summary>
    public bool AllGroceriesDrug()
    {
        foreach (var shelf in shelves)
        {
            if (!shelf.Exists())
                continue;
            foreach (var product in shelf.groceryObjects)
                if (product != shelf.groceryObjects[0])
                    return false;
            return true;
        }
        return false;
    }

    /// <summary>Drops what has been destroyed from a list.</summary>
    static List<T> Standing<T>(List<T> fixtures)
        where T : Component
    {
        fixtures.RemoveAll(fixture => !fixture.Exists());
        return fixtures;
    }
}
