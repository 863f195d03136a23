namespace Forecourt.Game.Shop;

public sealed partial class ShelfPanel
{
    /// <summary>The goods in the whole world that are on no shelf yet: loose, boxed or on racks.</summary>
    public static List<Stock> GetStock()
    {
        List<Stock> stocks = [];
        foreach (var item in GroceryObject.groceryObjects.Where(item => !item.draggable))
            Stock.In(stocks, item.groceryName).groceryObjects.Add(item);
        foreach (var box in Box.boxes.Where(box => box.order is { buildingPart: null }))
            Stock.In(stocks, box.order.name).boxes.Add(box);
        foreach (var rack in BoxShelf.boxShelves)
        foreach (var name in rack.boxSaveDatas.Where(HoldsGoods).Select(record => record.name).Distinct())
            Stock.In(stocks, name).boxShelves.Add(rack);
        return stocks;
    }

    /// <summary>A product's record, or an empty one.</summary>
    public static Stock GetFromStock(List<Stock> stocks, string n) =>
        stocks.Find(stock => stock.name == n) ?? new Stock("Not Found");

    static bool HoldsGoods(SaveManager.BoxSaveData record) =>
        record.amount > 0 && OrderManager.instance.GetOrder(record.name) is { buildingPart: null };

    /// <summary>The units of one product, wherever they are.</summary>
    public sealed class Stock(string name = "Empty")
    {
        public readonly string name = name;

        /// <summary>One entry for each unit on a shelf.</summary>
        public readonly List<Shelf.GroceryData> groceryDatas = [];
        public readonly List<GroceryObject> groceryObjects = [];
        public readonly List<Box> boxes = [];
        public readonly List<BoxShelf> boxShelves = [];

        public int Count =>
            groceryDatas.Count
            + groceryObjects.Count
            + boxes.Sum(box => box.amount)
            + boxShelves.Sum(rack => rack.GetAmountOfItem(name));

        /// <summary>A product's record in a list, which gains one if it has none.</summary>
        public static Stock In(List<Stock> stocks, string name)
        {
            if (stocks.Find(stock => stock.name == name) is { } known)
                return known;
            stocks.Add(new Stock(name));
            return stocks[^1];
        }
    }
}
