/*
 * Builds the games page, whose list has one entry, and the loot case sheet which that entry opens.
 * BuildCases lays out the tiers, the strip of items with its arrow, the open button and the win
 * card. It then adds a CaseScroll to the strip and a CaseDropPanel to the sheet, which refer to
 * each other. The open button starts the scroll, while the sell button and the tiers call the
 * panel. The sheet starts hidden, the entry shows it and Back hides it.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's games: a list of them, of which the loot cases open over the list.</summary>
public static class GamesPage
{
    /// <summary>
    /// An item and its gap take 110 + 10 = 120, so a strip window of 640 shows about five and a
    /// third items at once.
    /// </summary>
    const float StripWidth = 640;
    const float ItemWidth = 110;
    const float ItemGap = 10;

    /// <summary>
    /// A tier's place in this list is the index that goes to SelectEnterPrice, so the order has to
    /// agree with the panel's.
    /// </summary>
    static readonly (string Tier, Color Color)[] Tiers =
    [
        ("Bronze case", Color.Hex(0xB8733A)),
        ("Silver case", Color.Hex(0xA9B4C2)),
        ("Gold case", Color.Hex(0xE0B43A)),
    ];

    /// <summary>What the cases hold, from the commonest to the rarest, whose chance the panel shows.</summary>
    static readonly CaseDropPanel.Case[] Loot =
    [
        new("Air Freshener", 5, Color.Hex(0x9AA5B1), Icons.Sparkle, 40),
        new("Keyring", 10, Color.Hex(0x5C7CEB), Icons.Key, 35),
        new("Sunglasses", 20, Palette.Teal, Icons.Eye, 25),
        new("Racing Gloves", 40, Palette.Gain, Icons.Hand, 15),
        new("Chrome Nozzle", 90, Theme.Violet, Icons.Fuel, 8),
        new("Golden Fuel Cap", 200, Theme.Pink, Icons.Crown, 4),
        new("Vintage Sign", 450, Palette.Orange, Icons.Flag, 2),
        new("Diamond Keys", 1200, Color.Hex(0xE0B43A), Icons.Gem, 1),
    ];

    static readonly Template Item = new(
        "Loot",
        root =>
        {
            var content = root.Add<UIContent>();
            // Of a fixed width, so that the strip runs on past the window instead of squeezing its items into it.
            var tile = root.Frame().Sized(ItemWidth, 124).Column(6).Padded(8).Filled(Theme.Raised, 10).Grows();
            // The star of its rarity over its picture.
            content.secondImage = tile.Icon(Icons.Star, 16).Aligned(Align.Centre);
            content.image = tile.Icon(null, 44).Aligned(Align.Centre);
            content.nameText = tile.Caption().Wrapping().Centred();
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Games.Page(screen);
        // Added without its panels, which are set further down once BuildCases has returned the
        // sheet.
        var games = page.Root.Add(new MinigamesPanel());
        page.Body.Caption("Games note").Wrapping();
        var list = page.Body.List(columns: 2, gap: 12);
        var open = list.RowButton().Padded(16);
        (open.MinHeight, open.Gap) = (110, 16);
        open.Tile(Icons.Gift, TabletApp.Games.Color, 56);
        var lines = open.Column(4).Grows();
        lines.Heading("Loot cases");
        lines.Caption("Loot cases note").Wrapping();

        // The sheet fills the element it is given, so passing the whole body lets it cover the
        // note and the list.
        var cases = BuildCases(page.Body.Entity.Require<Element>());
        games.panels = [cases];
        open.OnClick(() => cases.Active = true);
        return page;
    }

    static Entity BuildCases(Element body)
    {
        var sheet = body.Stack().At(Anchor.Fill, 0).Filled(Theme.Ink).Named("Loot Cases");
        var column = sheet.Column(12).At(Anchor.Fill, 0);
        var top = column.Row(8);
        top.IconButton("Back", Icons.ChevronLeft).OnClick(() => sheet.Entity.Active = false);
        top.Heading("Loot cases").Grows();
        var chance = top.Badge(color: Palette.Warning);
        top.Caption("Chance of the rarest");

        var tiers = new ToggleGroup();
        var tierRow = column.Row(8);
        // Select is lazy, and its lambda adds a button to the row. ToArray makes it run here and
        // once; without it, the loop and the index further down would each add buttons again.
        var tierToggles = Tiers.Select(tier => tierRow.Choice(tier.Tier, tiers, Icons.Gift).Grows()).ToArray();

        var window = column.Stack().Tall(150).Wide(StripWidth).Aligned(Align.Centre).Filled(Theme.Card, 12);
        // The strip is longer than the window, so whatever runs past the edges has to be cut off.
        window.Clips = true;
        // The padding centres the items in the height of the window: 13 + 124 + 13 = 150.
        var strip = window.Row(ItemGap).At(Anchor.Left, 0).Padded((10, 13));
        // A thin line down the middle of the window, added after the strip so that it lies over
        // the passing items.
        var arrow = window
            .Add(
                new Element
                {
                    Width = 4,
                    Fill = Palette.Warning,
                    Radius = 2,
                }
            )
            .At(new Anchor(Align.Centre, Align.Stretch), 0);

        var foot = column.Row(12, Align.Centre);
        // Tall enough for the two lines of its label, the word and the price.
        var openButton = foot.Button("Open", Icons.Gift).Wide(220).Tall(56);
        var openText = openButton.Label!;

        var win = column.Card(10).Filled(Theme.Card, 12).Named("Win");
        var winRow = win.Row(12);
        var colour = winRow.Icon(Icons.Star, 28);
        var icon = winRow.Icon(null, 56);
        var words = winRow.Column(4).Grows();
        var name = words.Heading();
        var price = words.Title().Tinted(Palette.Gain);
        var sell = winRow.Button("Sell", Icons.Money);

        // The scroll and the panel need each other, so the scroll is made first with an empty
        // reference, which is filled in as soon as the panel exists and before any click can use
        // it. The unit comes to 120 / 1.2 = 100.
        var scroll = strip.Entity.Add(new CaseScroll { caseDropPanel = null!, unit = (ItemWidth + ItemGap) / 1.2f });
        var panel = sheet.Entity.Add(
            new CaseDropPanel
            {
                cases = Loot,
                uiObject = Item,
                content = strip.Entity,
                arrow = arrow,
                scroll = scroll,
                openText = openText,
                chanceText = chance,
                winPanel = win.Entity,
                nameText = name,
                priceText = price,
                iconImage = icon,
                colorImage = colour,
            }
        );
        scroll.caseDropPanel = panel;
        openButton.OnClick(scroll.Scroll);
        sell.OnClick(panel.OnSell);
        // The loop variables are new in each round, so every handler keeps the index of its own
        // tier. A tier that turns off is ignored.
        foreach (var (index, toggle) in tierToggles.Index())
            toggle.Changed += on =>
            {
                if (on)
                    panel.SelectEnterPrice(index);
            };
        // Marks the first tier without raising Changed, so SelectEnterPrice is not called here.
        // The mark is right as long as the panel itself starts at index 0.
        tierToggles[0].SetSilently(true);
        win.Entity.Active = false;
        sheet.Entity.Active = false;
        return sheet.Entity;
    }
}
