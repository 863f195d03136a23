/*
 * Builds the price page: a note above a grid of three columns, with a PricePanel that gets the
 * card template and the grid to fill. The template fixes just the layout of a card, while its
 * name, figure and slider are reached through the UIContent on it.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's app for setting prices.</summary>
public static class PricesPage
{
    static readonly Template Card = new(
        "Price",
        root =>
        {
            var content = root.Add<UIContent>();
            var card = root.Frame().Column(12).Filled(Theme.Card, Theme.CardRadius).Padded((20, 31));
            var heading = card.Row(12);
            // No picture is set here, since it depends on the type of price; the looks table in
            // Build holds one for each type listed.
            content.image = heading.Icon(null, 32);
            content.nameText = heading.Text().Strong().Grows();
            content.descriptionText = heading.Heading();
            content.slider = card.Slider();
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Prices.Page(screen);
        page.Body.Caption("Higher prices earn more, but drivers mention dear fuel in their reviews.").Wrapping();
        // The looks table pairs a type of price with its icon and colour, so a new type that
        // should have its own look needs an entry here.
        page.Root.Add(
            new PricePanel
            {
                uiObject = Card,
                content = page.Body.List(columns: 3, gap: 12).Entity,
                looks = new()
                {
                    [PriceManager.PriceType.Fuel] = (Icons.Fuel, Palette.Orange),
                    [PriceManager.PriceType.Grocery] = (Icons.Basket, Theme.Accent),
                    [PriceManager.PriceType.Wash] = (Icons.Wash, Theme.Blue),
                    [PriceManager.PriceType.Repair] = (Icons.Wrench, Palette.Warning),
                    [PriceManager.PriceType.Electric] = (Icons.Bolt, Palette.Gain),
                    [PriceManager.PriceType.ArcadeMachine] = (Icons.Gamepad, Theme.Violet),
                    [PriceManager.PriceType.Inflate] = (Icons.Tyre, Theme.Muted),
                    [PriceManager.PriceType.CandyMachine] = (Icons.Food, Theme.Pink),
                    [PriceManager.PriceType.ToyMachine] = (Icons.Gift, Palette.Loss),
                },
            }
        );
        return page;
    }
}
