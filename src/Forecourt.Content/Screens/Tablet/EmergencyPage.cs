/*
 * Builds a grid of buttons that each reset one thing in the game. The local Add function makes a
 * button from a subject, an icon and a colour, and ties its click to the matching method of the
 * EmergencyPanel on the page.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's app for when something is stuck or lost.</summary>
public static class EmergencyPage
{
    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Emergency.Page(screen);
        var panel = page.Root.Add<EmergencyPanel>();
        page.Body.Caption("Emergency note").Wrapping();
        var grid = page.Body.List(columns: 3, gap: 12);
        // The calls fill the grid in the order written, three to a row, so the nine buttons make
        // three full rows.
        Add("position", Icons.Pin, Palette.Loss, panel.OnClickToResetMyPosition);
        Add("traffic", Icons.Truck, Palette.Orange, panel.OnClickToResetTraffic);
        Add("customers", Icons.People, Theme.Pink, panel.OnClickToResetCustomers);
        Add("boxes", Icons.Box, TabletApp.Stock.Color, panel.OnClickToResetBoxes);
        Add("workers", Icons.Worker, TabletApp.Workers.Color, panel.OnClickToResetWorkers);
        Add("cart", Icons.Cart, Palette.Gain, panel.OnClickToResetCart);
        Add("tools", Icons.Hammer, Theme.Violet, panel.OnClickToResetTools);
        Add("repairs", Icons.Tyre, TabletApp.Security.Color, panel.OnClickToResetRepair);
        Add("cars", Icons.Car, Theme.Blue, panel.OnClickToResetMyCars);
        return page;

        // Both texts follow from the subject: "cart" gives the heading "Reset cart" and the
        // caption "Reset cart note". Renaming a subject therefore changes both.
        void Add(string subject, Sprite icon, Color color, Action reset)
        {
            var button = grid.RowButton().Padded(16).OnClick(reset);
            (button.MinHeight, button.Gap) = (130, 16);
            button.Tile(icon, color, 56);
            var lines = button.Column(4).Grows();
            lines.Heading($"Reset {subject}");
            lines.Caption($"Reset {subject} note").Wrapping();
        }
    }
}
