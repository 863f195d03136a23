/*
 * Builds the crypto page: a row with the dropdown for the coin to mine, a note, and the list of
 * coins. A MiningPanel gets the row template, the list and the dropdown, and reaches each row
 * through its UIContent.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's crypto market: a row per coin with its price and what the player holds, and the coin to mine.</summary>
public static class CryptoPage
{
    static readonly Template Row = new(
        "Coin",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded(new Edges(8, 8, 16, 8));
            row.Tile(Icons.Trend, TabletApp.Crypto.Color, 40);
            content.nameText = row.Text().Strong().Grows();
            // The two figures have fixed widths and the name takes the rest, so the columns line
            // up from row to row.
            content.descriptionText = row.Title().Wide(130);
            content.secondDescriptionText = row.Text().Tinted(Theme.Accent).Wide(90);
            // Buying is the content's first click and selling its second; code that fills a row
            // must keep to that order.
            row.Button("Buy", Icons.Plus).OnClick(content.OnClick);
            row.Button("Sell", Icons.Minus, Tone.Secondary).OnClick(content.OnSecondClick);
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Crypto.Page(screen);
        var mining = page.Body.ListRow();
        mining.Icon(Icons.Bolt, 22, Palette.Warning);
        mining.Text("Coin to mine").Strong().Grows();
        var dropdown = mining.Dropdown().Wide(240);
        page.Body.Caption("Crypto note").Wrapping();
        // The list is created inside the initializer, after the note, which places it last on the
        // page.
        page.Root.Add(
            new MiningPanel
            {
                uiObject = Row,
                content = page.Body.List(gap: 8).Entity,
                miningDropdown = dropdown,
            }
        );
        return page;
    }
}
