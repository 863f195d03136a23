/*
 * Builds the window that lists what a shelf holds, and the settings sheet that covers the list.
 * The row templates come from ItemRow, which lays out the shared picture and name and lets a
 * callback add the controls, with a UIContent on each row as the way to reach them. Add creates
 * the window hidden, gives a ShelfPanel its widgets, attaches the events and leaves the panel in
 * world.Ui.shelfPanel. AddSettings does the same for the sheet, which has a ProductSettingsPanel
 * of its own.
 */
namespace Forecourt.Content.Screens;

/// <summary>The window on what a shelf, a rack or a boot holds, with the product settings laid over its list.</summary>
public static class ContentsWindow
{
    /// <summary>
    /// The minus runs the content's first click and the plus its second, so code that fills a row
    /// must set the first to taking off and the second to putting on.
    /// </summary>
    static readonly Template ProductRow = ItemRow(
        "Product",
        (row, words, content) =>
        {
            var reserve = words.Row(4);
            reserve.Caption("In reserve");
            content.secondDescriptionText = reserve.Caption();
            row.IconButton("Take off", Icons.Minus).OnClick(content.OnClick);
            content.descriptionText = row.Text().Strong().Centred().Wide(64);
            row.IconButton("Put on", Icons.Plus, Tone.Primary).OnClick(content.OnSecondClick);
        }
    );

    static readonly Template BoxRow = ItemRow(
        "Stored Box",
        (row, words, content) =>
        {
            content.secondDescriptionText = words.Caption().Tinted(Palette.Gain);
            row.Button("Take out").OnClick(content.OnClick);
            // Selling is the row's second click. The button's entity is kept as well, so that it
            // can be switched apart from the rest of the row.
            content.targetSecondObject = row.Button("Sell box", tone: Tone.Secondary)
                .OnClick(content.OnSecondClick)
                .Entity;
        }
    );

    static readonly Template SettingRow = ItemRow(
        "Product Setting",
        (row, _, content) =>
        {
            content.secondNameText = row.Caption("Stock up to");
            content.inputField = row.Field(kind: FieldKind.WholeNumber).Wide(64);
            content.toggle = row.Switch();
        }
    );

    public static void Add(GameWorld world)
    {
        // No title is given here, because the title's label goes to the panel below as titleText.
        var page = world.Ui.gameCanvas.Window(default, Icons.Shelves, width: 1000, height: 620);
        page.Root.Active = false;
        page.Close.OnClick(() => page.Root.Active = false);
        var storage = page.Actions.Pill();
        storage.Icon(Icons.Box, 20, Theme.Accent);

        var switches = page.Body.Row(12);
        // A tuple is evaluated from left to right, so the switch stands before its text in the
        // row.
        var (canFill, canFillText) = (switches.Switch(), switches.Text().Grows());
        var settingsSwitch = switches.Choice("Product settings", icon: Icons.Sliders);
        var lists = page.Body.Column(12).Grows();
        // The initializer runs in the order written, and several of its lines add a child to
        // lists: the list, the empty note, the hint and last the settings sheet. Moving those
        // lines would move the widgets.
        var panel = page.Root.Add(
            new ShelfPanel
            {
                uiObject = ProductRow,
                boxObject = BoxRow,
                titleText = page.Title,
                storageText = storage.Text().Strong(),
                switchesObject = switches.Entity,
                cashierCanFillToggle = canFill,
                cashierCanFillText = canFillText,
                productSettingsToggle = settingsSwitch,
                content = lists.List(columns: 2).Entity,
                nothingTextObject = lists.EmptyState(Icons.Box, "Nothing to show here").Entity,
                infoTextObject = lists.Caption("Shelf hint").Wrapping().Entity,
                productSettingsPanel = AddSettings(lists),
            }
        );
        canFill.Changed += panel.OnCashierCanFillChanged;
        // The sheet is shown or hidden first and the list refreshed after it. curShelf is read
        // when the switch changes, not when the window is built, so the refresh is for the shelf
        // of that moment.
        settingsSwitch.Changed += on =>
        {
            panel.productSettingsPanel.Entity.Active = on;
            panel.RefreshIfShowing(panel.curShelf);
        };
        world.Ui.shelfPanel = panel;
    }

    /// <summary>
    /// Returns the component that sits on the sheet's own entity, which lets Add show and hide the
    /// sheet through panel.Entity. The sheet starts hidden.
    /// </summary>
    static ProductSettingsPanel AddSettings(Element over)
    {
        var sheet = over.Column(12).At(Anchor.Fill, 0).Filled(Theme.Ink).Hidden();
        var list = sheet.List(columns: 2);
        var tools = sheet.Row();
        var all = tools.Button("All products", Icons.Check, Tone.Secondary);
        var none = tools.Button("No products", Icons.Ban, Tone.Secondary);
        tools.Caption("Settings hint").Centred().Wrapping().Grows();
        var copy = tools.Button("Copy settings", Icons.Document, Tone.Secondary);
        var paste = tools.Button("Paste settings", Icons.Edit, Tone.Secondary);
        var panel = sheet.Entity.Add(
            new ProductSettingsPanel
            {
                uiObject = SettingRow,
                content = list.Entity,
                pasteButton = paste,
            }
        );
        // The panel needs the paste button when it is made, so the buttons come first and their
        // clicks can be attached only now.
        all.OnClick(panel.All);
        none.OnClick(panel.None);
        copy.OnClick(panel.Copy);
        paste.OnClick(panel.Paste);
        return panel;
    }

    /// <summary>A picture, a name and a drink mark; <paramref name="finish"/> gets the row and the column under the name.</summary>
    static Template ItemRow(string name, Action<Element, Element, UIContent> finish) =>
        new(
            name,
            root =>
            {
                // The content is added before anything else because finish ties its buttons to the
                // content's click methods.
                var content = root.Add<UIContent>();
                var row = root.Frame().ListRow().Padded(new Edges(8, 8, 12, 8));
                content.image = row.Thumbnail(size: 56);
                var words = row.Column(2).Grows();
                var title = words.Row(6);
                content.nameText = title.Text().Strong();
                content.secondImage = title.Icon(Icons.Snow, 16, Theme.Blue);
                // Runs last, so what it adds to the row comes after the picture and the words, and
                // what it adds to words comes under the title.
                finish(row, words, content);
            }
        );
}
