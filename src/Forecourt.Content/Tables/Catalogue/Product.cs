namespace Forecourt.Content.Tables;

/// <summary>Something that the shop sells: its loose item, its place in the product list and its catalogue entry.</summary>
public sealed class Product
{
    const int UnitsPerClick = 10;
    const int MostPerOrder = 100;

    /// <param name="cost">What the player pays for one.</param>
    /// <param name="price">What a customer pays.</param>
    /// <param name="energy">What a worker gains from being fed one.</param>
    public Product(
        string name,
        Model model,
        float cost,
        float price,
        int maxInShelf,
        bool isDrink = false,
        float energy = 10,
        int perClick = UnitsPerClick
    )
    {
        Model = model;
        Template = new(
            name,
            item =>
            {
                // Only drinks go into the vending machine.
                item.MakeCarried(model, name, PickableType.Grocery, mass: 0.4f).canAddToVendingMachine = isDrink;
                item.Add(new GroceryObject { groceryName = name, addEnergy = energy });
            }
        );
        Data = new()
        {
            groceryName = name,
            price = price,
            maxInShelf = maxInShelf,
            spawnObject = Template,
            isDrink = isDrink,
        };
        Order = Catalogue.Entry(Template, OrderCategories.Market, cost, MostPerOrder, perClick);
    }

    public Model Model { get; }
    public Template Template { get; }
    public Shelf.GroceryData Data { get; }
    public Order Order { get; }
}
