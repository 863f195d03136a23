/*
 * The part of the settings window that deals with key bindings. FillKeybinds prepares a list for
 * each device and hands over the row template, but makes no rows itself; ShowKeybinds has the
 * settings refresh them each time before the panel is shown. A click on a row starts a rebind on
 * its RebindRow, and the overlay for that wait is built once by AddRebindOverlay.
 */
using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

public sealed partial class SettingsWindow
{
    static readonly Template BindingRow = new("Key Binding", BuildBindingRow);

    static void BuildBindingRow(Entity root)
    {
        var line = root.Frame().ListRow().Padded(new Edges(14, 6, 6, 6));
        (line.MinHeight, line.Gap) = (0, 4);
        // The row keeps its own label and buttons, and the clicks are wired after it exists
        // because they call its methods.
        var row = root.Add(
            new RebindRow
            {
                actionLabel = line.Text().Grows(),
                rebindButton = line.Button(tone: Tone.Secondary).Sized(132, 34).Padded((8, 0)),
                resetButton = line.IconButton("Restore", Icons.Refresh, Tone.Quiet, 34),
            }
        );
        row.rebindButton.OnClick(row.StartRebind);
        row.resetButton.OnClick(row.ResetToDefault);
    }

    void FillKeybinds(Element page)
    {
        var devices = page.Tabs();
        settings.rebindUIObject = BindingRow;
        settings.rebindContent = devices.Add(Say("Keyboard"), Icons.Keyboard).List(columns: 2).Entity;
        var gamepad = devices.Add(Say("Gamepad"), Icons.Gamepad);
        settings.rebindGamepadContent = gamepad.List(columns: 2).Entity;
        // Shares the gamepad tab with the list, so that the tab can explain itself when there is
        // nothing to bind.
        settings.noGamepadNote = gamepad.EmptyState(Icons.Gamepad, Say("No gamepad")).Entity;
    }

    /// <summary>A gamepad may have been plugged in since the lists were made.</summary>
    void ShowKeybinds()
    {
        settings.RefreshKeybinds();
        shell.KeybindsPanel();
    }

    /// <summary>
    /// Starts hidden. The settings get the scrim to show and the title to fill with what is being
    /// rebound, which completes the sentence in the line above it.
    /// </summary>
    void AddRebindOverlay(Element screen)
    {
        var scrim = screen.Scrim().Hidden();
        var card = scrim.Panel(12).Filled(Theme.Ink).Wide(400).Padded(32).At(Anchor.Centre);
        card.Icon(Icons.Keyboard, 48, Theme.Accent).Aligned(Align.Centre);
        card.Text(Say("Press the new key for")).Centred();
        settings.rebindPromptText = card.Title().Centred().Tinted(Theme.Accent);
        card.Caption(Say("How to cancel")).Centred();
        settings.rebindOverlayUI = scrim.Entity;
    }
}
