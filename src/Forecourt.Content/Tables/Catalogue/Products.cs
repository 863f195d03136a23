namespace Forecourt.Content.Tables;

/// <summary>What the shop sells, in the order that panels list it.</summary>
public static class Products
{
    public static readonly Product Cola = new("Cola", ColaModel.Can, cost: 2, price: 4, maxInShelf: 24, isDrink: true);

    /// <summary>What the police come looking for.</summary>
    public static readonly Product Drug = new("Drug", PouchModel.Pouch, cost: 15, price: 60, maxInShelf: 12);

    public static readonly Product[] All = [Cola, Drug];

    public static readonly Template[] Templates = Array.ConvertAll(All, product => product.Template);
}
