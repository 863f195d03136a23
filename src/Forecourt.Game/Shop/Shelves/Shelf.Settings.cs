namespace Forecourt.Game.Shop;

public sealed partial class Shelf
{
    const string IceCream = "Ice Cream";
    const int MaxWithoutSetting = 99;

    /// <summary>Shelves that were pasted from one source share one list.</summary>
    public List<ProductSetting> productSettings = [];

    public bool IsAnyActive => productSettings.AnyActive;

    public bool IsActive(string n) => productSettings.Named(n) is { active: true };

    public bool ContainsProduct(string n) => productSettings.Named(n) is not null;

    public int GetMaxCount(string n) => productSettings.Named(n)?.max ?? MaxWithoutSetting;

    /// <summary>Whether a worker may put another unit of the product here.</summary>
    public bool CanAdd(GroceryData groceryData)
    {
        var (name, count) = (groceryData.groceryName, CountOf(groceryData));
        return !(IsActive(name) && count >= GetMaxCount(name)) && count < CapacityFor(groceryData);
    }

    /// <summary>Gives each product that has no rule yet its usual one.</summary>
    public void FillProductSettings()
    {
        foreach (var product in GroceryManager.instance.groceryDatas)
            if (!ContainsProduct(product.groceryName))
                productSettings.Add(new(product.groceryName, BelongsHere(product), product.maxInShelf));
    }

    bool BelongsHere(GroceryData product) =>
        !Entity.Name.Contains(IceCream)
        && !product.groceryName.Contains(IceCream)
        && product.groceryName is not ("Lemon" or "Candy")
        && product.isDrink == isCooler;
}
