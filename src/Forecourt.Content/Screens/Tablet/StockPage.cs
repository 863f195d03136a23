/*
 * Builds the tablet's stock app, where three tabs in the page header choose which stock a
 * StockPanel is told to show. TabletScreen.Mount calls Build with its page area and then hides the
 * page and wires its button. The panel sits on the page's root and gets the row template, the list
 * to fill and the note for an empty list.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's app that counts the station's stock.</summary>
public static class StockPage
{
    static readonly Template Row = new(
        "Stock",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded(new Edges(8, 8, 16, 8));
            content.image = row.Thumbnail(size: 64);
            content.nameText = row.Text().Strong().Wrapping().Grows();
            content.descriptionText = row.Title().Tinted(Theme.Accent);
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Stock.Page(screen);
        var group = new ToggleGroup();
        Toggle[] tabs =
        [
            page.Actions.Choice("Stock of the market", group, Icons.Basket),
            page.Actions.Choice("Stock of the toilet", group, Icons.Toilet),
            page.Actions.Choice("Stock of the rest", group, Icons.Box),
        ];
        page.Body.Caption("Stock note").Wrapping();
        var panel = page.Root.Add(
            new StockPanel
            {
                uiObject = Row,
                content = page.Body.List(columns: 3).Entity,
                emptyNote = page.Body.EmptyState(Icons.Shelves, "Nothing in stock").Entity,
                marketToggle = tabs[0],
            }
        );
        // A tab's place in the array is the number the panel gets: market 0, toilet 1, rest 2.
        // Reordering the tabs changes what each one selects. A tab that goes off reports false and
        // is ignored.
        foreach (var (index, tab) in tabs.Index())
            tab.Changed += on =>
            {
                if (on)
                    panel.OnSelectStockType(index);
            };
        return page;
    }
}
