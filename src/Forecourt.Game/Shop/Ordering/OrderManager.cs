/*
 * Keeps the catalogue and finds its entries by exact name: the first match wins, and an unknown
 * name gives null. Created publishes the instance through which the cart and the machines reach
 * the catalogue, so it has to run before they look anything up.
 */
namespace Forecourt.Game.Shop;

/// <summary>Owns the catalogue of everything that can be ordered.</summary>
public sealed partial class OrderManager : Component
{
    public static OrderManager instance = null!;

    /// <summary>In the order that the tablet lists them.</summary>
    public required Order[] orderables;

    /// <summary>
    /// Exists comes first, so a missing shelf gives false and is never asked.
    /// </summary>
    public static bool IsTheGroceryShelfWanted(Shelf.GroceryData product, Shelf? shelf) =>
        shelf.Exists() && shelf.IsActive(product.groceryName);

    public Order? GetOrder(string n)
    {
        foreach (var order in orderables)
            if (order.name == n)
                return order;
        return null;
    }

    public Order GetRandomOrder() => Chance.Pick(orderables);

    public Order? GetToiletPaperOrder() => GetOrder("Toilet Paper");

    public Order? GetPaperTowelOrder() => GetOrder("Paper Towel");

    public Order? GetSoapOrder() => GetOrder("Soap");

    public Order? GetAirFreshenerOrder() => GetOrder("Fragrance Spray");

    protected override void Created() => instance = this;
}
