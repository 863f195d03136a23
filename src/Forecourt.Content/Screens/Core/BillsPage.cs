/*
 * Lays out the bills page and gives a BillsUI the row template, the list to fill, the note for an
 * empty list and an icon for each of four bill types. A row's click goes through its UIContent, so
 * the template needs no knowledge of the bill it shows.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's app for paying bills.</summary>
public static class BillsPage
{
    static readonly Template Row = new(
        "Bill",
        root =>
        {
            // The slots have general names, so their meaning is set by the layout below:
            // descriptionText is the large orange figure, secondDescriptionText the small line
            // under the name.
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((16, 12));
            content.image = row.Tile(null, Palette.Orange, 44);
            var lines = row.Column(0).Grows();
            content.nameText = lines.Text().Strong();
            content.secondDescriptionText = lines.Caption();
            content.descriptionText = row.Heading().Tinted(Palette.Warning).Padded((12, 0));
            row.Button("Pay").Wide(120).OnClick(content.OnClick);
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Bills.Page(screen);
        // This is fixed text, so a change to how often bills come has to be made here as well.
        page.Body.Caption("Bills come every third night. Power and water stay off until they are paid.").Wrapping();
        page.Root.Add(
            new BillsUI
            {
                uiObject = Row,
                content = page.Body.List().Entity,
                emptyNote = page.Body.EmptyState(Icons.Check, "Nothing to pay").Entity,
                icons = new()
                {
                    [BillsManager.BillType.Electric] = Icons.Bolt,
                    [BillsManager.BillType.Water] = Icons.Drop,
                    [BillsManager.BillType.Penalty] = Icons.Shield,
                    [BillsManager.BillType.Tax] = Icons.Car,
                },
            }
        );
        return page;
    }
}
