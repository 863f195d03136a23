/*
 * Builds the scene that the gallery play works through: a yard with a sign and a display, a HUD, a
 * tabbed window of widgets and an order dialog. The constructor puts everything together once, and
 * from then on only callbacks change it. The order button shows Question, whose confirm button
 * runs PlaceOrder, and the language dropdown sets Strings.Locale. Phrases handed to widgets follow
 * that change by themselves, while texts already turned into strings are written again on
 * LocaleChanged.
 */
using static Forecourt.Playtest.GalleryTexts;

namespace Forecourt.Playtest;

/// <summary>A window with one of every widget, in front of a sign and a display that stand in the world.</summary>
sealed class ControlsGallery
{
    /// <summary>
    /// Runs parallel to the dropdown's options, whose index picks the locale, so both lists must
    /// keep the same order and length.
    /// </summary>
    static readonly string[] Locales = [Strings.English, "ru", "ar"];

    public ControlsGallery(Entity stage)
    {
        stage.AddChild("Camera", new Vector3(0.6f, 1.75f, 6.2f)).Add<Camera>().Entity.LookAt(new Vector3(0, 1.7f, 0));
        AddWorldPieces(stage);
        AddHud(stage.Screen("Hud", ScreenOrder.Hud));

        var screen = stage.Screen("Gallery");
        Window = screen.Window(Say("Every control"), Icons.Sliders, 1200, 672);
        // Closing only hides the window's root, so the HUD and the world pieces stay on view
        // behind it.
        Window.Close.OnClick(() => Window.Root.Active = false);
        var tabs = Window.Body.Tabs();
        var panes = tabs.Add(Say("Controls"), Icons.Settings).Panes().Grows();
        AddInputs(panes.Card(12).Grows(1.1f));
        AddDisplays(panes.Column().Grows());
        AddList(panes.Column().Grows());
        AddIcons(tabs.Add(Say("Icons"), Icons.Apps));

        // Created after the button that shows it. That works because the button's callback reads
        // the property when clicked, not when it is built.
        Question = screen.Dialog(Say("Order"), Icons.Truck);
        Question.Root.Active = false;
        Question.Body.Paragraph(Sentence);
        Question.Actions.Button(Say("Cancel"), tone: Tone.Secondary).OnClick(() => Question.Root.Active = false);
        Question.Actions.Button(Say("Order")).OnClick(PlaceOrder);
    }

    public PageFrame Window { get; }
    public PageFrame Question { get; }

    static void AddWorldPieces(Entity stage)
    {
        GalleryYard.Build(stage);
        // The sign's board ends 0.03 behind SignDepth and its trims reach 0.02 in front of it, so
        // text at 0.03 clears both.
        var sign = stage.AddChild("Sign", new Vector3(0, GalleryYard.SignHeight, GalleryYard.SignDepth + 0.03f));
        sign.Add(
            new WorldText
            {
                Phrase = Sentence,
                MaxWidth = 3.5f,
                Wraps = true,
                Shadowed = true,
            }
        );
        var display = stage.AddChild("Display", new Vector3(0.2f, GalleryYard.DisplayHeight, 0.3f), yaw: 25);
        var units = new Vector2(240, 140);
        // The panel is 240 by 140 units and 1.8 wide, which makes a unit 0.0075, so the stand is
        // built 1.8 by 1.05 to match.
        display.AddScenery("Stand", GalleryYard.DisplayStand(units * 1.8f / units.X));
        var panel = display.Add(new WorldPanel(units, 1.8f)).Column().Padded(12).Filled(Theme.Ink, 16);
        panel.Stat(Say("Fuel"), Icons.Fuel, Palette.Orange).Text = "42.7 L";
        panel.Bar(height: 12).Value = 0.7f;
        panel.Stars().Value = 3.5f;
    }

    static void AddHud(Canvas hud)
    {
        var compass = hud.Pill().At(Anchor.TopLeft, 48);
        compass.Icon(Icons.Pointer, color: Palette.Orange).Entity.LocalAngles = new Vector3(0, 0, 45);
        compass.Heading(Words.Literal("120 m"));
        hud.KeyHint(PlayerActions.Map["Interact"], Say("Order")).At(Anchor.Bottom, 96);
        var panel = hud.Panel().At(Anchor.BottomRight, 48).Wide(240);
        panel.Title(Say("Takings"));
        panel.Caption(Sentence).Wrapping();
    }

    void AddInputs(Element card)
    {
        var buttons = card.Grid(2);
        buttons.Button(Say("Order"), Icons.Cart).OnClick(() => Question.Root.Active = true);
        buttons.Button(Say("Cancel"), tone: Tone.Secondary);
        buttons.Button(Say("Sell"), Icons.Tag, Tone.Danger);
        buttons.Button(Say("Locked"), Icons.Lock, Tone.Highlight).Interactable = false;
        card.Entry(Say("Open at night"), Icons.Moon).Switch();
        card.Entry(Say("Volume"), Icons.Sound).Slider(0, 10, wholeNumbers: true);
        var language = card.Entry(Say("Language"), Icons.Globe).Dropdown();
        language.Options = ["English", "Русский", "العربية"];
        language.Changed += index => Strings.Locale = Locales[index];
        // The play finds the text fields by position, so this one must stay first, then the masked
        // one, then the price.
        card.Field(Say("Station name"), icon: Icons.Search);
        var fields = card.Grid(2);
        fields.Field(Say("Password"), FieldKind.Masked);
        fields.Field(Say("Price"), FieldKind.Decimal);
        card.ColorPicker(120).Value = Palette.Orange;
    }

    static void AddDisplays(Element column)
    {
        column.Stat(Say("Takings"), Icons.Money, Palette.Gain).Text = "$12,480.00";
        var card = column.Card(12).Grows();
        card.Entry(Say("Rating")).Stars().Value = 3.5f;
        card.Entry(Say("Fuel")).Bar().Wide(160).Value = 0.65f;
        var chart = card.MoneyChart();
        // The chart takes plain strings, which don't follow the locale, so it is filled again at
        // each change. The direct call after this fills it for the first time.
        Strings.LocaleChanged += FillChart;
        FillChart();
        card.Divider();
        card.Paragraph(Sentence).Muted();
        var hint = card.Text();
        Strings.LocaleChanged += WriteHint;
        WriteHint();
        var keys = card.Row();
        foreach (
            var key in (Key[])
                [Key.E, Key.Space, Key.Left, Key.MouseLeft, Key.PadSouth, Key.PadEast, Key.PadLeftShoulder]
        )
            keys.KeyCap(key);

        // No value is given for {0}, which leaves the placeholder in the translated text for
        // WithKey to put the key in.
        void WriteHint() => hint.SetRuns(TextRun.WithKey(Say("Hold {0} to fill up").ToString(), "E"));

        void FillChart()
        {
            // Without clearing, each change of language would add three more series to the old
            // ones.
            chart.ClearSeries();
            chart.AddSeries(Say("Diesel").ToString(), 1840.5f);
            chart.AddSeries(Say("Snacks").ToString(), 920);
            chart.AddSeries(Say("Car wash").ToString(), 310);
        }
    }

    static void AddList(Element column)
    {
        var list = column.List();
        for (var i = 1; i <= 20; i++)
        {
            var row = list.ListRow();
            // The remainder keeps the index inside the palette however many rows there are.
            row.Tile(Icons.Box, Theme.Series[i % Theme.Series.Count], 36);
            row.Text(Say("Crate {0}", i)).Grows();
            row.Badge(Words.Literal($"{i * 7}"), i % 2 == 0 ? Palette.Warning : null);
            // The play looks for buttons by the name Remove. The row is declared inside the loop,
            // so each button destroys its own.
            row.IconButton("Remove", Icons.Trash, size: 36).OnClick(() => row.Entity.Destroy());
        }
    }

    static void AddIcons(Element page)
    {
        var grid = page.List(columns: 14, gap: 4);
        // Public fields are read by reflection, so a new icon shows up here unaided. Each must be
        // static and hold a Sprite, or GetValue or the cast throws.
        foreach (var icon in typeof(Icons).GetFields())
        {
            var cell = grid.Column(2, Align.Centre).Padded(4);
            cell.Icon((Sprite)icon.GetValue(null)!, 32);
            cell.Caption(Words.Literal(icon.Name));
        }
    }

    void PlaceOrder()
    {
        Question.Root.Active = false;
        // The toast gets a finished string, so one that is still showing keeps the language it was
        // made in.
        Toasts.Show(Say("Order placed").ToString(), ToastKind.Success);
    }
}
