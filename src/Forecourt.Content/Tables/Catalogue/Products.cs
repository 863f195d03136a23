namespace Forecourt.Content.Tables;

/// <summary>What the shop sells, in the order that panels list it.</summary>
public static class Products
{
    public static readonly Product Cola = new("Cola", ColaModel.Can, cost: 2, price: 4, maxInShelf: 24, isDrink: true);

    public static readonly Product Candy = new("Candy", CandyModels.Bag, cost: 1, price: 2, maxInShelf: 30);

    public static readonly Product[] All = [Cola, Candy];

    public static readonly Template[] Templates = Array.ConvertAll(All, product => product.Template);
}
