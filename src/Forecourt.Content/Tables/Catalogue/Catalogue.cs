namespace Forecourt.Content.Tables;

/// <summary>Everything that can be ordered: the products, the equipment, and every <see cref="Order"/> that a feature declares.</summary>
public static class Catalogue
{
    /// <summary>The entry of a loose thing, under its template's name and with its portrait.</summary>
    public static Order Entry(Template item, string category, float price, int maxOrderCount = 10, int addAmount = 1) =>
        new()
        {
            name = item.Name,
            icon = Portraits.Of(item),
            category = category,
            price = price,
            spawnObject = item,
            maxOrderCount = maxOrderCount,
            addAmount = addAmount,
        };

    public static void Add(GameWorld world)
    {
        world.AddManager(new GroceryManager { groceryDatas = Array.ConvertAll(Products.All, product => product.Data) });
        world.AddManager(new OrderManager { orderables = [.. Entries()] });
    }

    static IEnumerable<Order> Entries() =>
        [
            .. Products.Orderable.Select(product => product.Order),
            .. Placeable.All.Select(placeable => placeable.Order),
            .. Declared.All<Order>().Select(declared => declared.Value),
        ];
}
