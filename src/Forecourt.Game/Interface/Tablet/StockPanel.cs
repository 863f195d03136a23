/*
 * Fills a list with the stock of the station nearest to the camera, filtered by stockType. Opening
 * the page or picking a category sets stockType and calls Rebuild, and AddRows then supplies the
 * rows. Counts, names and icons come from OrderManager, and an item without stock gets no row.
 */
namespace Forecourt.Game.Interface;

/// <summary>Lists what the nearest station has in stock, one category at a time.</summary>
public sealed class StockPanel : ListPanel
{
    const string Drug = "Drug";

    public required Toggle marketToggle;
    public StockType stockType;

    public enum StockType
    {
        /// <summary>
        /// OnSelectStockType casts a plain index to this enum, so the order matters: 0 is Market, 1
        /// Toilet, 2 Others.
        /// </summary>
        Market,
        Toilet,
        Others,
    }

    public void OnSelectStockType(int index)
    {
        stockType = (StockType)index;
        GetStock();
    }

    public void GetStock() => Rebuild();

    /// <summary>
    /// The switch binds tighter than ==, so the category is first mapped to a StockType and then
    /// compared; an unknown category counts as Others.
    /// </summary>
    public bool IsType(string category) =>
        stockType
        == category switch
        {
            OrderCategories.Market => StockType.Market,
            OrderCategories.Toilet => StockType.Toilet,
            _ => StockType.Others,
        };

    protected override void Enabled()
    {
        marketToggle.SetSilently(true);
        OnSelectStockType((int)StockType.Market);
    }

    protected override void AddRows()
    {
        if (StationManager.GetNearest(Camera.Main!.Position) is not { } station)
            return;
        // A name containing "Bear" is listed under Others, whatever category its order carries.
        foreach (var order in OrderManager.instance.orderables)
            if (IsType(order.name.Contains("Bear") ? OrderCategories.Others : order.category))
                AddStock(station, order.name);

        // It is sold with the market's goods, but can't be ordered.
        if (stockType == StockType.Market)
            AddStock(station, Drug);
    }

    void AddStock(StationManager station, string item)
    {
        var count = OrderManager.instance.GetStock(station, item, countOnSale: true);
        if (count <= 0)
            return;
        var row = AddRow();
        // An item without an order has no icon, so its row keeps only name and count.
        row.image!.Sprite = OrderManager.instance.GetOrder(item)?.icon;
        row.nameText!.Bind("Items", item);
        row.descriptionText!.Text = $"{count}";
    }
}
