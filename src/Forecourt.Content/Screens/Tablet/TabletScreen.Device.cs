/*
 * Builds the fixed parts of the tablet for TabletScreen's constructor: casing, status bar, home
 * screen and unread marks. AddCasing returns the glass, which takes the status bar first and then
 * the area that home and pages share. AddHome fills the buttons dictionary that UnreadBadge,
 * Lockable and Install read, so it has to run before them.
 */
namespace Forecourt.Content.Screens;

public sealed partial class TabletScreen
{
    const float TileSize = 88;

    /// <summary>The body of the device; its glass comes back.</summary>
    static Element AddCasing(Element device)
    {
        device.Sized(1060, 608).Entity.Add<PopIn>();
        var rim = Color.Hex(0x8793A0);
        // The side keys are 6 thick and moved out by 3, so half of each sticks out. They are added
        // before the body, which lies over their inner half.
        device.Stack().Sized(56, 6).Filled(rim, 3).At(Anchor.TopRight, 0).Shifted(-90, -3);
        device.Stack().Sized(6, 44).Filled(rim, 3).At(Anchor.TopLeft, 0).Shifted(-3, 80);
        device.Stack().Sized(6, 44).Filled(rim, 3).At(Anchor.TopLeft, 0).Shifted(-3, 132);
        var body = device.Stack().Padded(16).Filled(Color.Hex(0x0B0E12), 34).Outlined(rim, 2.5f);
        body.Shadow = 30;
        body.Stack().Sized(8, 8).Filled(Color.Hex(0x1B2C45), 4).Outlined(Theme.Raised).At(Anchor.Left, 5);
        return body.Column(0).Filled(Theme.Ink, Theme.PanelRadius);
    }

    /// <summary>The clock comes back.</summary>
    static Label AddStatusBar(Element glass)
    {
        var bar = glass.Row(8).Tall(30).Padded((20, 0));
        var clock = bar.Caption().Strong().Tinted(Theme.Text);
        bar.Spacer();
        bar.Icon(Icons.Signal, 17, Theme.Text);
        bar.Icon(Icons.Battery, 20, Theme.Text);
        return clock;
    }

    /// <summary>
    /// Home goes into the page area before any page is mounted, so an open page lies over it.
    /// </summary>
    void AddHome(Element area)
    {
        var home = area.Stack().Named("Home");
        home.Add(
            new Picture
            {
                Sprite = Wallpaper.Texture,
                Covers = true,
                Radius = Theme.PanelRadius,
            }
        );
        var grid = home.Grid(6, 16).Wide(880).At(Anchor.Top, 36);
        foreach (var app in TabletApp.All)
        {
            var button = grid.Add(
                new Button
                {
                    Flow = Flow.Column,
                    Gap = 8,
                    AlignChildren = Align.Centre,
                },
                app.Caption
            );
            // The button stays hidden until Install activates it, so an app without a mounted page
            // shows no tile.
            button.Padded((4, 12)).Filled(Color.Clear, Theme.PanelRadius).Hidden();
            var tile = button.Tile(app.Icon, app.Color, TileSize).Outlined(Color.White.WithAlpha(0.22f));
            tile.Shadow = 10;
            // The ring reuses the tile's radius, 88 * 0.26 = 22.88, to follow its corners at any
            // TileSize.
            var ring = tile.Stack().At(Anchor.Fill, 0).Filled(Color.Clear, tile.Radius).Outlined(Theme.Text, 3);
            button.Entity.Add(new ButtonVisual { hoverVisual = ring.Entity });
            button.Text(("Menu", app.Caption)).Strong().OverWorld();
            buttons[app] = button;
        }
    }

    /// <summary>
    /// Counted from the top centre, the shift is 88 / 2 - 4 = 40 to the right, near the tile's
    /// corner. Lockable puts its padlock 38 to the left, so both marks can show at once.
    /// </summary>
    Entity UnreadBadge(TabletApp app) =>
        buttons[app]
            .Badge(Words.Literal("!"))
            .Sized(28, 28)
            .Filled(Palette.Loss, 14)
            .Outlined(Theme.Text, 2)
            .At(Anchor.Top, 0)
            .Shifted(TileSize / 2 - 4, 2)
            .Named("Unread")
            .Hidden()
            .Entity;
}
