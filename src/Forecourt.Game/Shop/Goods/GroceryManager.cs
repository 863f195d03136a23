namespace Forecourt.Game.Shop;

/// <summary>The products that the shop can sell.</summary>
public sealed class GroceryManager : Component
{
    public static GroceryManager instance = null!;

    /// <summary>Never empty, and in the order that panels list them.</summary>
    public required Shelf.GroceryData[] groceryDatas;

    public bool HasGroceryData(string n) => Find(n) is not null;

    /// <summary>A name that is no product's gives the first product.</summary>
    public Shelf.GroceryData GetGroceryData(string n) => Find(n) ?? groceryDatas[0];

    public bool IsDrink(string n) => Find(n) is { isDrink: true };

    protected override void Created() => instance = this;

    Shelf.GroceryData? Find(string name)
    {
        foreach (var product in groceryDatas)
            if (product.groceryName == name)
                return product;
        return null;
    }
}
