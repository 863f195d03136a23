/*
 * Lays out the shop page and ties it to an OrderPanel, which does the work behind it. Build makes
 * the header, the tabs, the catalogue and the cart first, because the panel's initializer takes
 * their entities and labels; the events are wired afterwards, because their handlers call the
 * panel. From then on a tab, a search or an order goes straight to the panel, and a tab also lets
 * the tutorial scroll the list. AddExtra comes last and hangs the subscription banners on the same
 * panel.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's online shop.</summary>
public static class ShopPage
{
    static readonly Color FadedInk = Color.Hex(0x5B6672);

    /// <summary>
    /// The order here is the order on the strip. The first entry is taken by its position as the
    /// tab for the whole shop: Build selects it at the start, hands it over as allToggle and leaves
    /// it out of categoryTabs.
    /// </summary>
    static readonly (string Category, Sprite Icon)[] Tabs =
    [
        ("", Icons.Apps),
        (OrderCategories.Station, Icons.Fuel),
        (OrderCategories.Market, Icons.Basket),
        (OrderCategories.Toilet, Icons.Toilet),
        (OrderCategories.House, Icons.Home),
        (OrderCategories.Others, Icons.Box),
    ];

    /// <summary>Room for a tab's icon and padding, in letters of its caption.</summary>
    const int TabRoom = 6;

    // The tabs share the strip by the length of their captions, so that a long word in one language gets the room
    // that the short ones leave instead of shrinking.
    static Toggle CategoryTab(Element strip, ToggleGroup group, string category, Sprite icon)
    {
        var key = $"Shop tab {category}".Trim();
        // The share is the caption's length plus 6, read in the language in force when the page is
        // built. A caption of 4 letters weighs 10 and one of 12 weighs 18, so the long one gets
        // less than twice the room and the short one keeps space for its icon.
        return strip.Choice(key, group, icon).Tall(36).Grows(TabRoom + Strings.Get("UI", key).Length);
    }

    public static PageFrame Build(Element screen)
    {
        var page = screen.Page(Words.Literal("Trovia"), TabletApp.Shop.Icon, TabletApp.Shop.Color);
        var status = page.Actions.Caption().RightAligned().Tinted(Theme.Accent);
        var search = page.Actions.Field("Search the shop", icon: Icons.Search).Wide(240);
        var panes = page.Body.Panes(12).Grows();
        var catalogue = panes.Column().Grows();
        var (strip, group) = (catalogue.Row(4), new ToggleGroup());
        var tabs = Array.ConvertAll(Tabs, tab => CategoryTab(strip, group, tab.Category, tab.Icon));
        // Marks the first tab as chosen. No handler is attached yet and the panel does not exist,
        // so the selection only sets the look of the strip.
        tabs[0].SetSilently(true);

        // The cart is built before the panel, whose initializer reads its properties, and after
        // the catalogue, so that it stands second in the panes.
        var cart = new CartPane(panes);
        var panel = page.Root.Add(
            new OrderPanel
            {
                uiObject = ShopCards.Product,
                content = catalogue.List(columns: 4).Entity,
                emptyNote = catalogue.EmptyState(Icons.Search, "Nothing found").Entity,
                allToggle = tabs[0],
                activeOrdersText = status,
                shoppingCartUiObject = ShopCards.CartLine,
                shoppingCartContent = cart.Lines,
                emptyCartNote = cart.EmptyNote,
                lockToggle = cart.Keep,
                orderDropdown = cart.Destination,
                basketCostText = cart.Basket,
                shippingCostText = cart.Shipping,
                priceText = cart.Total,
                orderButtonVisualFeedback = cart.Highlight,
            }
        );
        cart.Order.OnClick(panel.OnOrder);
        search.Changed += panel.Search;
        // Maps five of the six tabs by category, the first being skipped. The categories must
        // differ from one another, since ToDictionary throws on a repeated key.
        panel.categoryTabs = tabs.Zip(Tabs).Skip(1).ToDictionary(pair => pair.Second.Category, pair => pair.First);
        foreach (var (tab, (category, _)) in tabs.Zip(Tabs))
            tab.Changed += on =>
            {
                // Changed also reports a tab that goes off. Without this check the tab being left
                // would show its own category as well.
                if (!on)
                    return;
                // The category is shown before the scroll, so that the tutorial looks for its row
                // in the new list and not in the old one.
                panel.ShowCategory(category);
                ScrollToLesson(category);
            };
        AddExtra(page.Actions, panel);
        return page;
    }

    /// <summary>Brings the row of the item that the tutorial asks for into view, on the tabs that may list it.</summary>
    static void ScrollToLesson(string category)
    {
        // The handler is looked up at each change of tab and may be null, in which case nothing
        // scrolls; GameManager.instance itself must exist by then. The three categories tested
        // below have a scroll of their own, and the other tabs leave the list where it is.
        var handler = GameManager.instance.myTutorialHandler;
        if (category == OrderCategories.Station)
            handler?.HandleStationRectValue();
        else if (category == OrderCategories.Toilet)
            handler?.HandleToiletRectValue();
        else if (category == OrderCategories.Market)
            handler?.HandleMarketRectValue();
    }

    /// <summary>
    /// Builds two banners in the header, one to join and one to cancel, and gives both to a
    /// TroviaExtraUI as the one to disable and the one to enable once the extra is held. Nothing is
    /// hidden here.
    /// </summary>
    static void AddExtra(Element header, OrderPanel panel)
    {
        var (offer, membership) = (Banner("Extra offer"), Banner("Extra is on"));
        offer.Button("Join the extra", tone: Tone.Highlight).Tall(32).OnClick(panel.BuyTroviaExtraNoTut);
        membership.Button("Cancel the extra", tone: Tone.Secondary).Tall(32).OnClick(panel.CancelTroviaExtra);
        panel.Entity.Add(
            new TroviaExtraUI { disableWhenHaveTroviaExtra = offer.Entity, enableWhenTroviaExtra = membership.Entity }
        );

        Element Banner(string pitch)
        {
            var banner = header.Row(10).Padded(new Edges(10, 2, 4, 2)).Filled(Color.Hex(0x4B3590), Theme.ControlRadius);
            banner.Icon(Icons.Crown, 22, Palette.Warning);
            var lines = banner.Column(0);
            lines.Caption("Trovia Extra").Strong().Tinted(Theme.Text);
            // The pitch is a key among the UI strings, and the price goes in as the phrase's
            // argument, so the figure is not written into the text.
            lines.Caption(new Phrase("UI", pitch, OrderManager.ExtraPrice)).Tinted(Color.Hex(0xD9CFFA));
            return banner;
        }
    }

    /// <summary>The cart, drawn as a paper slip beside the catalogue.</summary>
    sealed class CartPane
    {
        /// <summary>
        /// Builds the slip from top to bottom, so the order of the statements is the order on the
        /// screen. Each part that the panel or Build needs later is kept in a property; the rest is
        /// decoration.
        /// </summary>
        public CartPane(Element panes)
        {
            var slip = panes.Column(6).Wide(264).Padded(12).Filled(Palette.Cream, Theme.CardRadius);
            var heading = slip.Row(8);
            heading.Icon(Icons.Cart, 22, Theme.Ink);
            heading.Heading("Your cart").Tinted(Theme.Ink).Grows();
            heading.Caption("Keep the cart").Tinted(FadedInk);
            Keep = heading.Switch();

            var items = slip.Column().Grows();
            Lines = items.List(gap: 4).Entity;
            // Anchored to the middle of the column, so the note lies over the empty list instead
            // of taking a row below it.
            var note = items.Column(8, Align.Centre).At(Anchor.Centre, 0);
            note.Icon(Icons.Basket, 44, Color.Hex(0xCFC4A6));
            note.Caption("Empty cart").Tinted(FadedInk).Centred();
            EmptyNote = note.Entity;

            var address = slip.Row();
            address.Icon(Icons.Truck, 22, FadedInk);
            address.Caption("Deliver to").Tinted(FadedInk).Grows();
            Destination = address.Dropdown().Sized(136, 32);
            Basket = slip.Caption().Tinted(FadedInk).RightAligned();
            Shipping = slip.Caption().Tinted(FadedInk).RightAligned();
            Total = slip.Heading().RightAligned();
            // The button gets a stack round it for the same reason as a product card: the ring
            // fills its parent and so frames this button alone.
            var foot = slip.Stack();
            Order = foot.Button("Place order", Icons.Check, Tone.Highlight);
            Highlight = ShopCards.Ring(foot);
        }

        public Toggle Keep { get; }
        public Entity Lines { get; }
        public Entity EmptyNote { get; }
        public Dropdown Destination { get; }
        public Label Basket { get; }
        public Label Shipping { get; }
        public Label Total { get; }
        public Button Order { get; }
        public Entity Highlight { get; }
    }
}
