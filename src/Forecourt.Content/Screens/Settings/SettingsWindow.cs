/*
 * Builds the settings window on a given screen and hands its parts to the UIMenuManager that
 * drives it. The constructor makes the holder and the window, then a column of tabs beside an area
 * of pages. AddPanel pairs a tab with a hidden page, fills the page at once and returns its entity
 * for the shell to keep. Picking a tab calls the show action of its panel, and Open brings up the
 * window on the first tab.
 */
using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

/// <summary>The settings, for the main menu and the pause menu alike: seven panels beside their tabs.</summary>
public sealed partial class SettingsWindow
{
    readonly UIMenuManager shell;
    readonly UISettingsManager settings;
    readonly bool inGame;
    readonly ToggleGroup tabs = new();
    readonly Element tabColumn;
    readonly Element pages;

    SettingsWindow(Element screen, UIMenuManager shell, bool inGame)
    {
        (this.shell, this.inGame) = (shell, inGame);
        var holder = screen.Stack().At(Anchor.Fill, 0).Named("Settings");
        settings = holder.Entity.Add<UISettingsManager>();
        var window = holder.Window(Say("Settings"), Icons.Settings, 1000, 620).Dismissable(shell.Return);

        // In the game the settings hide their own entity once they have started; in the menu it stays active.
        window.Root.Active = inGame;
        window.Root.Add<SettingAdHandler>();
        // In the menu the window's root starts inactive, and that root is what the shell gets. In
        // the game the root stays active inside the holder, so the shell gets the holder instead.
        shell.optionsCanvas = inGame ? holder.Entity : window.Root;

        var panes = window.Body.Panes().Grows();
        // The tab column and the pages must both be set before the first AddPanel call, which adds
        // a child to each.
        tabColumn = panes.Column(4).Wide(212).Padded(8).Filled(Theme.Well, Theme.CardRadius);
        pages = panes.Column().Grows();
        // Open shows the game panel and marks the tab at index 0, so this call has to stay the
        // first.
        shell.PanelGame = AddPanel("Game", Icons.Station, shell.GamePanel, FillGame);
        shell.PanelVideo = AddPanel("Video", Icons.Monitor, shell.VideoPanel, FillVideo);
        shell.PanelSound = AddPanel("Sound", Icons.Sound, shell.SoundPanel, FillSound);
        shell.PanelControls = AddPanel("Controls", Icons.Sliders, shell.ControlsPanel, FillControls);
        shell.PanelKeybinds = AddPanel("Key Bindings", Icons.Keyboard, ShowKeybinds, FillKeybinds);
        shell.PanelAccesibility = AddPanel("Accessibility", Icons.Eye, shell.AccesibilityPanel, FillAccessibility);
        shell.PanelTwitch = AddPanel("Live Chat", Icons.Chat, shell.TwitchPanel, FillChatLink);
        AddRebindOverlay(holder);
    }

    public static SettingsWindow Add(Element screen, UIMenuManager shell, bool inGame) => new(screen, shell, inGame);

    public void Open()
    {
        shell.Options();
        shell.GamePanel();
        shell.PlaySwoosh();
        // GamePanel has already run above, so the tab is just marked, without its Changed handler
        // showing the panel a second time.
        tabs.Toggles[0].SetSilently(true);
    }

    /// <summary>A row with a setting's name over what it does, for a control to end.</summary>
    static Element Setting(Element list, string key)
    {
        var row = list.ListRow();
        var lines = row.Column(0).Grows();
        lines.Text(Say(key)).Strong();
        // Each key needs a second text for its caption: the key "Volume" would ask for "About
        // Volume".
        lines.Caption(Say("About " + key));
        return row;
    }

    static void AddSwitch(Element list, SettingSwitch setting, Action<bool> changed)
    {
        var row = Setting(list, setting.Key);
        setting.label = row.Caption().Strong();
        setting.toggle = row.Switch().Named(setting.Key);
        setting.toggle.Changed += changed;
    }

    /// <summary>
    /// The switch's new state is dropped, so flip has to find or invert the state by itself.
    /// </summary>
    static void AddSwitch(Element list, SettingSwitch setting, Action flip) => AddSwitch(list, setting, _ => flip());

    static Dropdown AddDropdown(Element list, string key, Action<int> changed) =>
        Setting(list, key).Dropdown().With(dropdown => dropdown.Changed += changed);

    Slider AddSlider(Element list, string key, float min, float max, Action<float> changed)
    {
        var slider = Setting(list, key).Slider(min, max).Wide(280);
        slider.Changed += changed;
        // Added second, so the sound follows once the new value has gone to the setting's own
        // handler.
        slider.Changed += _ => shell.PlaySFXHover();
        return slider;
    }

    Entity AddPanel(string key, Sprite icon, Action show, Action<Element> fill)
    {
        var tab = tabColumn.Choice(Say(key), tabs, icon).Tall(46).Filled(Color.Clear);
        (tab.Justify, tab.Gap) = (Align.Start, 12);
        tab.Changed += on =>
        {
            // A tab that turns off changes too, but just the one that turns on may show its panel.
            if (on)
                show();
        };
        var page = pages.Column().Grows().Named(key).Hidden();
        fill(page);
        return page.Entity;
    }
}
