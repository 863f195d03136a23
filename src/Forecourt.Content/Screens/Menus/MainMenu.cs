/*
 * Assembles the menu scene on one screen and wires its widgets to two components: the MenuManager
 * for saves and languages, and the shell for moving between panels, sounds and quitting. The
 * dialogs and windows are built before the buttons, because a button needs the panel it opens.
 * Most widgets are stored in fields of the manager, which fills them and answers their events.
 */
using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

/// <summary>The screens of the menu scene.</summary>
public static class MainMenu
{
    public static void Add(Entity stage)
    {
        var screen = stage.Screen("Main Menu", ScreenOrder.Menu);
        var shell = AddShell(screen.Entity);
        var menu = screen.Entity.Add(
            new MenuManager
            {
                shell = shell,
                languageHandler = screen.Entity.Add<LanguageHandler>(),
                swapSprite = (Palette.Orange.Shaded(0.88f), Theme.Panel),
            }
        );
        // Holds the side menu and the corners. The dialogs are added to the screen instead, so
        // they are not children of this entity.
        var first = screen.Stack().At(Anchor.Fill, 0);
        shell.firstMenu = first.Entity;

        var newGame = NewGameDialog(screen, menu);
        var saves = SavesWindow.Add(screen, menu);
        // Has to come before AddCorners, which reads the languagePanel that this call sets.
        LanguageDialog.Add(screen, menu);
        AddExitQuestion(screen, shell, "Quit from the menu");
        var settings = SettingsWindow.Add(screen, shell, inGame: false);

        var buttons = first.SideMenu(logoSize: 68);
        menu.continueBtn = buttons.MenuButton(shell, "Continue", Icons.Play).OnClick(menu.OnLoadGame);
        menu.newGameBtn = buttons.MenuButton(shell, "New Game", Icons.Plus).Opens(newGame, shell);
        buttons.MenuButton(shell, "Saved Games", Icons.Save).Opens(saves, shell);
        buttons.MenuButton(shell, "Settings", Icons.Settings).OnClick(settings.Open);
        buttons.MenuButton(shell, "Quit", Icons.Power).OnClick(shell.QuitGame);
        AddCorners(first, menu);
    }

    static void AddCorners(Element screen, MenuManager menu)
    {
        var language = screen
            .RowButton()
            .At(Anchor.TopRight, 24)
            .Filled(Theme.Panel)
            .Named("Language")
            .Outlined(Theme.Line);
        // The panel is read here, once, and not at the click.
        language.Opens(menu.languagePanel, menu.shell).MinHeight = 44;
        // Without a sprite at first, but already 30 by 20, so the picture has its size before the
        // menu sets a flag.
        menu.flagImg = language.Flag(null, 20);
        menu.languageText = language.Text().Strong();

        var links = screen.Row().At(Anchor.BottomRight, 24);
        // A link that is not set still gets its button, only an inactive one.
        void Link(WebLink link, string key, Sprite icon, Action open) =>
            links.Button(Say(key), icon, Tone.Secondary).Filled(Theme.Panel).OnClick(open).Entity.Active = link.IsSet;
        Link(WebLink.Store, "Rate Us", Icons.Star, MenuManager.OnClickRateUs);
        Link(WebLink.Community, "Community", Icons.Chat, MenuManager.OnDiscord);
        Link(WebLink.Privacy, "Privacy", Icons.Shield, MenuManager.OnClickPrivacy);

        var version = screen.Row(4).At(Anchor.BottomLeft, 24).Shifted(40, 0);
        version.Caption(Say("Version"));
        menu.versionText = version.Caption();
    }

    static Entity NewGameDialog(Element screen, MenuManager menu)
    {
        var dialog = screen.Dialog(Say("New Game"), Icons.Station, 480).Dismissable();
        dialog.Body.Caption(Say("Save name"));
        var name = menu.saveNameInputField = dialog.Body.Field(Say("Save name"), icon: Icons.Edit);
        name.MaxLength = SlotNames.MaxLength;
        // Submitting the name does the same as the Start button.
        name.Submitted += _ => menu.OnCreateNewGame();

        dialog.Body.Caption(Say("Difficulty"));
        menu.difficultyDropdown = dialog.Body.Dropdown();
        var about = dialog.Body.Card().With(card => card.MinHeight = 78).Paragraph().Muted();
        // The level is cast straight to the enum, so the dropdown's options must stand in the
        // order of Difficulty. Medium gives the key About_Medium.
        void Describe(int level) => about.Bind("Menu", $"About_{(DifficultyManager.Difficulty)level}");
        // Fills the text once by hand, since Changed writes it only when the choice changes. The
        // start value here has to agree with the level that the dropdown first shows.
        Describe((int)DifficultyManager.Difficulty.Medium);
        menu.difficultyDropdown.Changed += Describe;

        dialog.Actions.Button(Say("Start"), Icons.Play, Tone.Highlight).Tall(46).Grows().OnClick(menu.OnCreateNewGame);
        return dialog.Root;
    }
}
