namespace Forecourt.Game.Shop;

public sealed partial class BoxShelf
{
    const int UsualMax = 99;

    /// <summary>Racks that were pasted from one source share one list.</summary>
    public List<Shelf.ProductSetting> productSettings = [];

    public bool IsAnyActive => productSettings.AnyActive;

    public bool IsActive(string n) => productSettings.Named(n) is { active: true };

    public bool ContainsProduct(string n) => productSettings.Named(n) is not null;

    /// <summary>Whether a worker may store a box of the item here.</summary>
    public bool CanAdd(string n) => !IsAnyActive || IsActive(n);

    /// <summary>Gives each catalogue item that has no rule yet its usual one.</summary>
    public void FillProductSettings()
    {
        var isChilled = Entity.Name.Contains("Cooler");
        foreach (var order in OrderManager.instance.orderables)
            if (!ContainsProduct(order.name))
                productSettings.Add(
                    new(order.name, isChilled == (IsAnyCooler && GroceryManager.instance.IsDrink(order.name)), UsualMax)
                );
    }
}
