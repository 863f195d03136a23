/*
 * Builds the pause menu over the game and ties it to the world's UI and to a shell of its own. Its
 * dialogs and settings come first, because the buttons refer to them, and the status pill in the
 * corner comes last. Resume and Save are static calls, while the rest go through the shell, the
 * settings window or a dialog.
 */
using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

/// <summary>The pause menu. It begins shown, so that its settings are applied; the HUD hides it after a moment.</summary>
public static class PauseMenu
{
    public static void Add(GameWorld world)
    {
        world.AddManager(new LanguageHandler());
        world.AddManager(new PerformanceCalculator());

        var screen = world
            .Stage.Screen("Pause Menu", ScreenOrder.Menu)
            .Filled(Theme.Scrim.WithAlpha(0.4f))
            .FreesCursor();
        world.Ui.menuObject = screen.Entity;
        // The back key does the same as the Resume button.
        screen.Entity.Add(new BackKey(UIMenuManager.Resume));
        var shell = AddShell(screen.Entity);
        // Parent of the buttons and the status pill, but not of the dialogs, which are added to
        // the screen itself.
        var first = screen.Stack().At(Anchor.Fill, 0);
        shell.firstMenu = first.Entity;

        var saveAs = SaveAsDialog(screen, shell);
        AddExitQuestion(screen, shell, "Leave the game");
        var settings = SettingsWindow.Add(screen, shell, inGame: true);

        var buttons = first.SideMenu(logoSize: 44);
        buttons.MenuButton(shell, "Resume", Icons.Play, Tone.Highlight).OnClick(UIMenuManager.Resume);
        buttons.MenuButton(shell, "Save", Icons.Save).OnClick(UIMenuManager.Save);
        buttons.MenuButton(shell, "Save As", Icons.Edit).Opens(saveAs, shell);
        buttons.MenuButton(shell, "Settings", Icons.Settings).OnClick(settings.Open);
        buttons.MenuButton(shell, "Main Menu", Icons.Home).OnClick(shell.ReturnToMenu);
        buttons.MenuButton(shell, "Quit", Icons.Power).OnClick(shell.QuitGame);

        var status = first.Pill().Padded(14).At(Anchor.TopRight, 24).With(pill => pill.Gap = 14);
        status.Tile(Icons.Pause, Palette.Teal, 48);
        var lines = status.Column(0);
        // Both lines start without text. The save's name belongs to the shell, the time of the
        // last save to the world's UI.
        shell.saveNameText = lines.Heading();
        world.Ui.lastSaveText = lines.Caption();
    }

    static Entity SaveAsDialog(Element screen, UIMenuManager shell)
    {
        var dialog = screen.Dialog(Say("Save As"), Icons.Save).Dismissable();
        dialog.Body.Paragraph(Say("About saving as")).Muted();
        var name = shell.saveAsInputField = dialog.Body.Field(Say("Save name"), icon: Icons.Edit);
        name.MaxLength = SlotNames.MaxLength;
        // Submitting the field and pressing Save run the same method, which takes no name and so
        // relies on saveAsInputField being set.
        name.Submitted += _ => shell.SaveAs();
        dialog.Actions.Button(Say("Save"), Icons.Check).Wide(140).OnClick(shell.SaveAs);
        return shell.saveAsMenu = dialog.Root;
    }
}
