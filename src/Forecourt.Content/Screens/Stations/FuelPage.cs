/*
 * Lays out the fuel app and gives its FuelPanel the widgets to work on. Build adds the panel first
 * and then passes it to AddStock, AddOrder and AddStation, each of which builds its share of the
 * page and sets the panel's fields as it goes. Control runs back through the events: the order
 * button and the two switches call methods of the panel.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's app for the fuel stock and the station's switches.</summary>
public static class FuelPage
{
    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Fuel.Page(screen);
        var panel = page.Root.Add(
            new FuelPanel
            {
                goodColor = Palette.Gain,
                badColor = Palette.Loss,
                plainColor = Theme.Muted,
            }
        );
        var panes = page.Body.Panes().Grows();
        var supply = panes.Column(16).Grows();
        AddStock(supply.Card(12).Padded((20, 20)), panel);
        AddOrder(supply.Card(12).Padded((20, 20)).Grows(), panel);
        AddStation(panes.Column(16).Wide(320), panel);
        return page;
    }

    static void AddStock(Element card, FuelPanel panel)
    {
        var heading = card.Row(12);
        heading.Tile(Icons.Barrel, Palette.Orange, 48);
        heading.Heading("In the tank").Grows();
        panel.stockText = heading.Title();
        var gauge = card.Stack();
        // Both bars share one stack. The faint order bar is added first, so the solid stock bar
        // lies over it and just the part beyond the stock is seen: with the stock at 30 and the
        // order bar at 80, the stretch from 30 to 80.
        panel.orderBar = gauge.Bar(Palette.Orange.WithAlpha(0.35f), 32);
        panel.stockBar = gauge.Bar(Palette.Orange, 32);
    }

    static void AddOrder(Element card, FuelPanel panel)
    {
        var heading = card.Row(12);
        heading.Tile(Icons.Truck, Theme.Accent, 48);
        var lines = heading.Column(0).Grows();
        lines.Heading("Order a tanker");
        lines.Caption("Drag to the level that you want. Unload the tanker when it arrives.");
        // As the caption says, the slider picks the level to reach and not the amount to buy,
        // which has a figure of its own below.
        panel.fuelSlider = card.Slider(0, 100).Tall(32);
        var figures = card.Panes();
        panel.amountText = figures.Stat("Amount ordered", Icons.Drop, Theme.Accent);
        panel.unitPriceText = figures.Stat("Price per unit", Icons.Tag, Palette.Warning);
        card.Spacer();
        card.Divider();
        var total = card.Row(12);
        panel.priceText = total.Heading();
        // Takes the room left over in the row, which keeps the button at the far end whether or
        // not there is an event to tell of.
        panel.eventText = total.Heading().Grows();
        total.Button("Order Fuel", Icons.Fuel).Named("Order Fuel").Sized(200, 48).OnClick(panel.OnOrder);
    }

    static void AddStation(Element column, FuelPanel panel)
    {
        var open = column.ListRow().Padded((16, 16));
        open.Tile(Icons.Station, Palette.Gain);
        panel.stationOpenText = open.Text().Strong().Grows();
        panel.stationOpenToggle = open.Switch();
        // The new value is not passed on, here or for the lights below, so the panel has to read
        // the switch or its own state.
        panel.stationOpenToggle.Changed += _ => panel.StationOpenClose();

        var lights = column.ListRow().Padded((16, 16));
        lights.Tile(Icons.Bulb, Theme.Blue);
        lights.Text("Automatic lights").Strong().Grows();
        panel.autoLightsToggle = lights.Switch();
        panel.autoLightsToggle.Changed += _ => panel.OnAutoLightsChanged();

        var reputation = column.Card().Grows();
        // One spacer above and one below share the spare height, which keeps the star and the
        // level in the middle of the card as it grows.
        reputation.Spacer();
        reputation.Tile(Icons.Star, Palette.Warning, 72).Aligned(Align.Centre);
        reputation.Caption("Reputation").Centred();
        panel.reputationLevelText = reputation.Title().Centred();
        reputation.Spacer();
    }
}
