namespace Forecourt.Game.Shop;

public sealed partial class Shelf
{
    /// <summary>Beside the shelf's left end, which is narrower than two steps.</summary>
    Vector3 DropPoint => Stocking.DropPoint(Position, Entity.Right);

    /// <summary>Puts one unit of a product down in the aisle, and tells whether there was one.</summary>
    public bool TakeOut(GroceryData product)
    {
        if (!groceryObjects.Remove(product.groceryName))
            return false;
        product.spawnObject.Instantiate(DropPoint, Entity.Rotation);
        UpdateVisuals();
        return true;
    }

    /// <summary>The game manager does the spilling, since the shelf is about to go.</summary>
    public void DropAll() => GameManager.instance.Run(Spill([.. groceryObjects], DropPoint));

    static IEnumerable<Wait> Spill(string[] units, Vector3 point)
    {
        foreach (var (name, count) in units.CountBy(unit => unit))
        {
            if (OrderManager.instance.GetOrder(name) is { } order)
            {
                Box.Create(order, count, point);
                yield return Wait.Seconds(Stocking.SpillSeconds);
                continue;
            }
            // What can't be ordered has no box to go into.
            for (var unit = 0; unit < count && GroceryManager.instance.HasGroceryData(name); unit++)
            {
                GroceryManager.instance.GetGroceryData(name).spawnObject.Instantiate(point, Quaternion.Identity);
                yield return Wait.Seconds(Stocking.SpillSeconds);
            }
        }
    }
}
