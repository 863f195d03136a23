/*
 * Builds the tablet's trade page and hands its parts to TradeUI. Add makes the map marker and
 * mounts the app with Build, which lays out a Cars pane and an Antiques pane, each with a buy list
 * and a sell list. The row templates hold no data themselves: they store their widgets in
 * UIContent slots, and their buttons call back through that same component. The listing editor and
 * its photo picker are sheets laid over the panes, both switched off at first, and their buttons
 * are wired only once the components they call exist.
 */
namespace Forecourt.Content.Screens;

/// <summary>
/// The tablet's trade app: cars and antiques to buy on one side, the player's own on the other, and the listing editor
/// of one of the player's cars over them.
/// </summary>
public static class TradePage
{
    /// <summary>
    /// Side of the square car photo in both car rows; the antique rows use 64 instead.
    /// </summary>
    const float Photo = 96;

    /// <summary>
    /// The row knows nothing of the car it offers. Its button only calls content.OnClick, so what
    /// "Mark on map" does depends on what is attached to the UIContent of that row.
    /// </summary>
    static readonly Template OfferRow = new(
        "Offer",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((10, 8));
            content.image = PhotoFrame(row, Photo, Photo, Icons.Car);
            var about = row.Column(2).Grows();
            content.nameText = about.Text().Strong().Wrapping();
            content.secondNameText = about.Caption();
            content.descriptionText = about.Heading().Tinted(Palette.Warning);
            row.Button("Mark on map", Icons.Pin, Tone.Secondary).Named("Mark").OnClick(content.OnClick);
        }
    );

    /// <summary>
    /// Two buttons share one UIContent, so they need separate callbacks: "Sale" goes through
    /// OnClick and "Listing" through OnSecondClick. Swapping them here would swap what they do.
    /// </summary>
    static readonly Template OwnCarRow = new(
        "Own car",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((10, 8));
            content.image = PhotoFrame(row, Photo, Photo, Icons.Car);
            var about = row.Column(2).Grows();
            content.nameText = about.Text().Strong().Wrapping();
            content.secondNameText = about.Caption();
            content.descriptionText = about.Heading().Tinted(Palette.Warning);
            // The small circle and the caption beside it form one state line, stored in the second
            // image and second description slots because the first ones hold the photo and the
            // price-coloured heading.
            var state = about.Row(6);
            content.secondImage = state.Icon(Icons.Circle, 12);
            content.secondDescriptionText = state.Caption();
            var actions = row.Column(6).Wide(150);
            actions.Button("Sale", Icons.Tag).Named("Sale").OnClick(content.OnClick);
            actions.Button("Listing", Icons.Edit, Tone.Secondary).Named("Listing").OnClick(content.OnSecondClick);
        }
    );

    static readonly Template AntiqueOfferRow = new(
        "Antique offer",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((10, 8));
            content.image = PhotoFrame(row, 64, 64, Icons.Gem);
            var about = row.Column(2).Grows();
            content.nameText = about.Text().Strong().Wrapping();
            content.descriptionText = about.Heading().Tinted(Palette.Warning);
            row.Button("Mark on map", Icons.Pin, Tone.Secondary).Named("Mark").OnClick(content.OnClick);
        }
    );

    /// <summary>
    /// Unlike AntiqueOfferRow this one has no button, so nothing in the row calls content.OnClick.
    /// </summary>
    static readonly Template AntiqueOnSaleRow = new(
        "Antique on sale",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().ListRow().Padded((10, 8));
            content.image = PhotoFrame(row, 64, 64, Icons.Gem);
            var about = row.Column(2).Grows();
            content.nameText = about.Text().Strong().Wrapping();
            content.descriptionText = about.Heading().Tinted(Palette.Warning);
        }
    );

    static readonly Template PickRow = new(
        "Photo",
        root =>
        {
            var content = root.Add(new UIContent());
            var card = root.Frame().Column(6).Padded(8).Filled(Theme.Card, Theme.CardRadius);
            var pick = card.CardButton(0).OnClick(content.OnClick);
            // 240 by 135 has the same 16:9 shape as the editor's 560 by 315 frame, so a photo is
            // framed here in the proportions it will have in the listing. The picture goes into
            // rawImage, where the other rows use image.
            content.rawImage = pick.Add(new Picture { Covers = true }).Sized(240, 135).Filled(Theme.Ink, 8);
            content.nameText = card.Caption();
        }
    );

    /// <summary>A photo in a frame, which shows an icon of what it is of until there is a photo.</summary>
    static Picture PhotoFrame(Element parent, float width, float height, Sprite icon)
    {
        // The icon goes in before the picture, so the picture covers it once it has something to
        // show. The icon takes 0.4 of the shorter side: 38.4 in a 96 square, 126 in the editor's
        // 560 by 315 frame.
        var frame = parent.Stack().Sized(width, height).Filled(Theme.Well.WithAlpha(0.6f), Theme.ControlRadius);
        frame.Icon(icon, MathF.Min(width, height) * 0.4f, Theme.Muted).At(Anchor.Centre, 0);
        // The margin grows with the width but stops at 8: 64 / 14 gives about 4.6, 96 / 14 about
        // 6.9, and 560 / 14 would be 40 and is cut to 8.
        return frame.Add(new Picture { Covers = true }).At(Anchor.Fill, MathF.Min(width / 14, 8));
    }

    public static void Add(GameWorld world)
    {
        // The marker belongs to the world's stage, not to the page, and is captured by the
        // mounting lambda so that Build can pass it on to TradeUI.
        var marker = world.Stage.AddChild("Trade Marker");
        marker.Add(
            new MapMarker
            {
                Icon = Icons.Pin,
                Color = Palette.Warning,
                Guides = true,
            }
        );
        // Off from the start, so the map shows no pin before a row has been marked.
        marker.Active = false;
        world.Tablet.Mount(TabletApp.Trade, screen => Build(screen, marker));
    }

    static PageFrame Build(Element screen, Entity marker)
    {
        var page = TabletApp.Trade.Page(screen);
        var group = new ToggleGroup();
        var carsTab = page.Actions.Choice("Cars", group, Icons.Car).Named("Cars");
        var antiquesTab = page.Actions.Choice("Antiques", group, Icons.Gem).Named("Antiques");
        var cars = page.Body.Panes().Grows().Named("Cars");
        var buy = Column(cars, "Cars for sale", Icons.Search, Theme.Blue, "Cars for sale note");
        var sell = Column(cars, "Your cars", Icons.Car, TabletApp.Trade.Color, "Your cars note");
        var antiques = page.Body.Panes().Grows().Named("Antiques");
        var antiqueBuy = Column(antiques, "Antiques for sale", Icons.Gem, Theme.Pink, "Antiques for sale note");
        var antiqueSell = Column(antiques, "Your antiques", Icons.Warehouse, Palette.Orange, "Your antiques note");
        // Only the Cars tab is switched on below, so the antiques pane has to be turned off by
        // hand to match its tab.
        antiques.Entity.Active = false;
        // Each handler switches only its own pane and relies on the shared group to turn the other
        // tab off. Choosing Antiques thus shows one pane through its own tab and hides the other
        // through the Cars tab. Without the group both panes could be on together.
        carsTab.Changed += on => cars.Entity.Active = on;
        antiquesTab.Changed += on => antiques.Entity.Active = on;
        // Set after both handlers are attached, so that a change raised by this line already
        // reaches the panes.
        carsTab.Value = true;

        // BuildEditor runs inside this initializer, after the panes were added to the body, which
        // puts the editor's sheet over them.
        page.Root.Add(
            new TradeUI
            {
                buyContent = buy.Entity,
                sellContent = sell.Entity,
                antiqueBuyContent = antiqueBuy.Entity,
                antiqueSellContent = antiqueSell.Entity,
                uiObjectForBuy = OfferRow,
                uiObjectForSell = OwnCarRow,
                uiObjectForAntiqueBuy = AntiqueOfferRow,
                uiObjectForAntiqueSell = AntiqueOnSaleRow,
                vehicleDetailUI = BuildEditor(page.Body),
                minimapMarker = marker,
            }
        );
        return page;
    }

    /// <summary>
    /// Only the list is returned, since its entity is what TradeUI fills with rows; the heading and
    /// the note stay as they are built here.
    /// </summary>
    static ScrollList Column(Element panes, Words title, Sprite icon, Color color, Words note)
    {
        var card = panes.Card(8).Grows();
        var heading = card.Row(12);
        heading.Tile(icon, color, 40);
        heading.Heading(title).Grows();
        card.Caption(note).Wrapping();
        return card.List().Grows();
    }

    /// <summary>
    /// The widgets are made first, then the component that takes them, and the click handlers last,
    /// because they are methods of that component.
    /// </summary>
    static VehicleDetailUI BuildEditor(Element body)
    {
        var sheet = body.Stack().At(Anchor.Fill, 0).Filled(Theme.Ink).Named("Listing");
        var panes = sheet.Panes(20).At(Anchor.Fill, 0);

        var left = panes.Column(12).Wide(560);
        var picture = PhotoFrame(left, 560, 315, Icons.Photo);
        var choose = left.Button("Choose photo", Icons.Photo, Tone.Secondary).Named("Choose photo");
        var bought = left.Text().Wrapping();

        var right = panes.Card(10).Grows();
        var heading = right.Row(12);
        heading.Tile(Icons.Edit, TabletApp.Trade.Color, 40);
        heading.Heading("Your listing").Grows();
        var back = heading.Button("Back", Icons.ArrowLeft, Tone.Secondary).Named("Back");
        right.Caption("Listing title");
        var title = right.Field("Listing title").Named("Title").Tall(40);
        right.Caption("Asking price");
        var price = right.Field("Asking price", icon: Icons.Tag).Named("Price").Tall(40);
        right.Caption("Listing text");
        var text = right.Field("Listing text").Named("Text").Tall(40);
        right.Spacer();
        var actions = right.Row(12, Align.End);
        // The button is used twice: its click goes to OnRemove, and its entity is handed over as
        // removeListingObject so the editor can reach the button itself.
        var remove = actions.Button("Remove listing", Icons.Ban, Tone.Danger).Named("Remove listing");
        var post = actions.Button("Post listing", Icons.Check).Named("Post").Wide(200);

        // The component sits on the sheet's own entity, so turning the sheet off turns the editor
        // off with it. BuildPicker is called here, after the panes, so that its cover lies over
        // them.
        var editor = sheet.Entity.Add(
            new VehicleDetailUI
            {
                mainRawImage = picture,
                headerText = title,
                priceText = price,
                detailsText = text,
                purchasePriceText = bought,
                imagesUI = BuildPicker(sheet),
                removeListingObject = remove.Entity,
            }
        );
        choose.OnClick(editor.SelectImage);
        post.OnClick(editor.OnPost);
        remove.OnClick(editor.OnRemove);
        back.OnClick(editor.Close);
        // Off last, when everything is wired; the sheet fills the body and would otherwise hide
        // the lists.
        sheet.Entity.Active = false;
        return editor;
    }

    // The gallery again, over the editor, to pick the listing's picture from.
    static ImagesUI BuildPicker(Element sheet)
    {
        var cover = sheet.Stack().At(Anchor.Fill, 0).Filled(Theme.Ink).Named("Pick photo");
        var column = cover.Column(12).At(Anchor.Fill, 0);
        var heading = column.Row(12);
        heading.Tile(Icons.Photo, TabletApp.Gallery.Color, 40);
        heading.Heading("Pick a photo for the listing").Grows();
        var back = heading.Button("Back", Icons.ArrowLeft, Tone.Secondary).Named("Back");
        var list = column.List(columns: 3, gap: 12).Grows();
        var none = column.EmptyState(Icons.Photo, "No photos yet. Take some with the camera.");
        // ImagesUI also takes a preview, which this page does not show. An empty stack that is
        // turned off below fills both slots, so neither is left null.
        var unused = cover.Stack().Named("Preview");
        var picker = cover.Entity.Add(
            new ImagesUI
            {
                content = list.Entity,
                uiObject = PickRow,
                previewImage = unused.Add(new Picture()),
                previewObject = unused.Entity,
                noImageTextObject = none.Entity,
            }
        );
        // Back only hides the cover. The editor's sheet underneath is untouched, so the player
        // returns to the listing as it was.
        back.OnClick(() => cover.Entity.Active = false);
        unused.Entity.Active = false;
        cover.Entity.Active = false;
        return picker;
    }
}
