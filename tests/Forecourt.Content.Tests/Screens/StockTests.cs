/*
 * Boxes four kinds of goods near the player and reads back the rows that the stock panel shows for
 * each stock type. The one test places all the boxes first, then calls Rows once for each type and
 * compares the three lists. A good listed under a wrong type is caught that way as well as one
 * that is missing.
 */
namespace Forecourt.Content.Tests.Screens;

public sealed class StockTests : Hands.HandsTest
{
    [Fact]
    public void Each_kind_lists_only_its_own_goods_and_none_that_are_out()
    {
        var bear = Entry("Teddy Bear", OrderCategories.Market);
        // The bear joins the orderables, while the "Drug" order below doesn't, so the panel also
        // has to list a good known only through its box.
        OrderManager.instance.orderables = [.. OrderManager.instance.orderables, bear];
        var spray = ToolCatalogue.Entries.First(order => order.category == OrderCategories.Toilet);
        Box.Create(Products.Cola.Order, 6, Nearby);
        Box.Create(bear, 2, Nearby);
        Box.Create(spray, 1, Nearby);
        Box.Create(Entry("Drug", OrderCategories.Market), 3, Nearby);
        var panel = Scene.Find<StockPanel>(includeInactive: true)!;

        var market = Rows(panel, StockPanel.StockType.Market);
        var toilet = Rows(panel, StockPanel.StockType.Toilet);
        var others = Rows(panel, StockPanel.StockType.Others);

        Assert.Equal(("Drug", "3"), market[^1]);
        Assert.Contains(("Cola", "6"), market);
        Assert.DoesNotContain(market.Concat(toilet), row => row.Name.Contains("Bear"));
        Assert.Contains(others, row => row.Name.Contains("Bear"));
        Assert.Contains(toilet, row => row.Name == Strings.Get("Items", spray.name));
        Assert.DoesNotContain(toilet.Concat(others), row => row.Name is "Cola" or "Drug");
        // The bear, cola, spray and drug all have stock, so a "0" row could only come from goods
        // that are out.
        Assert.DoesNotContain(market.Concat(toilet).Concat(others), row => row.Count == "0");
    }

    static Order Entry(string name, string category) =>
        new()
        {
            name = name,
            category = category,
            icon = Products.Cola.Order.icon,
            price = 1,
        };

    /// <summary>
    /// Inactive rows are read too, so a row that is merely hidden still counts as listed.
    /// </summary>
    static List<(string Name, string Count)> Rows(StockPanel panel, StockPanel.StockType type)
    {
        panel.OnSelectStockType((int)type);
        // The rows of the last list go at the end of the tick.
        Tick();
        return
        [
            .. panel
                .content.GetAllInChildren<UIContent>(true)
                .Select(row => (row.nameText!.Text, row.descriptionText!.Text)),
        ];
    }
}
