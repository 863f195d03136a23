namespace Forecourt.Content.Screens;

/// <summary>The tablet: the device, its home screen, and the place where features mount their pages.</summary>
public sealed partial class TabletScreen
{
    readonly Dictionary<TabletApp, Button> buttons = [];
    readonly Canvas canvas;
    readonly Tablet tablet;
    readonly Element device;
    readonly Element pageArea;

    TabletScreen(Entity stage)
    {
        canvas = stage.Screen("Tablet", ScreenOrder.Tablet);
        tablet = canvas.Entity.Add<Tablet>();
        device = canvas.Stack().At(Anchor.Centre, 0).Shifted(0, 14).Named("Device");
        var glass = AddCasing(device);
        var clock = AddStatusBar(glass);
        pageArea = glass.Stack().Grows();
        AddHome(pageArea);
        var hints = canvas.Row(8).At(Anchor.Bottom, 6);
        Panel = canvas.Entity.Add(
            new TabletPanel
            {
                timeAndDateText = clock,
                toBackText = KeyHint(hints),
                toCloseText = KeyHint(hints),
                unreadMailImage = UnreadBadge(TabletApp.Mail),
                unreadRatingImage = UnreadBadge(TabletApp.Ratings),
            }
        );
    }

    public TabletPanel Panel { get; }

    public static void Add(GameWorld world)
    {
        var screen = world.Tablet = new TabletScreen(world.Stage);
        world.Ui.tablet = screen.tablet;
        screen.Mount(TabletApp.Mail, MailPage.Build);
        screen.Mount(TabletApp.Stock, StockPage.Build);
        screen.Mount(TabletApp.Security, SecurityPage.Build);
        screen.Mount(TabletApp.Emergency, EmergencyPage.Build);
    }

    /// <summary>An app's button on the home screen. It is hidden until the app's page is mounted.</summary>
    public Button ButtonOf(TabletApp app) => buttons[app];

    /// <summary>Builds an app's page on the screen, hidden, and wires the app's button and the page's cross.</summary>
    public PageFrame Mount(TabletApp app, Func<Element, PageFrame> build)
    {
        var page = build(pageArea);
        page.Close.OnClick(Panel.Back);
        Install(app, page.Root);
        return page;
    }

    /// <summary>An empty page that covers the window, for an app that looks at the world: the device is lowered while it shows.</summary>
    public Element MountViewfinder(TabletApp app)
    {
        var page = canvas.Stack().At(Anchor.Fill, 0).Named(app.Caption);
        Install(app, page.Entity);
        page.Entity.Add(new HidesWhileShown(device.Entity));
        return page;
    }

    static Label KeyHint(Element row) =>
        row.Pill().Padded((12, 3)).Caption().Tinted(Theme.Text).With(hint => hint.Entity.Add<PromptTextNew>());

    void Install(TabletApp app, Entity page)
    {
        var index = Panel.panels.Count;
        Panel.panels.Add(page);
        page.Active = false;
        buttons[app].Entity.Active = true;
        buttons[app].Clicked += () =>
        {
            Panel.OpenPanel(index);
            tablet.TabMainButtonEvent(app.EventName ?? app.Caption);
        };
    }

    sealed class HidesWhileShown(Entity other) : Component
    {
        protected override void Enabled() => other.Active = false;

        protected override void Disabled() => other.Active = true;
    }
}
