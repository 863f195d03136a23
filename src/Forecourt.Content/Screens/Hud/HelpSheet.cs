/*
 * Builds the sheet of controls from the Groups table and leaves showing it to the UIManager,
 * through the fade group in keybindsInfoCanvasGroup. Add makes a card per group and a row per
 * action, and AddKey decides how a row shows its key. The veil starts faded out and doesn't take
 * the pointer, so it can cover the screen without getting in the way of clicks.
 */
namespace Forecourt.Content.Screens;

/// <summary>The sheet of controls that shows while F1 is held.</summary>
public static class HelpSheet
{
    /// <summary>Not an action: Alt frees the mouse wherever the game holds it, and can't be rebound.</summary>
    const string FreeCursor = "FreeCursor";

    /// <summary>
    /// The action strings do two jobs: AddKey picks the key by them, and they complete the row's
    /// entry, so "Jump" gives "Help Jump".
    /// </summary>
    static readonly (string Title, Sprite Icon, string[] Actions)[] Groups =
    [
        ("Getting about", Icons.Person, ["Move", "Look", "Sprint", "Jump", "Map", "Reset"]),
        ("Working", Icons.Hand, ["Interact", "SecondInteract", "Confirm", "Cancel", "Drop", "Visualize"]),
        ("Tools and screens", Icons.Tablet, ["Toolbelt", "Scroll", "Drag", "Tablet", "Back", "Menu", FreeCursor]),
    ];

    public static void Add(UIManager ui)
    {
        var veil = ui.gameCanvas.Stack().At(Anchor.Fill, 0).Filled(Theme.Scrim).Named("Help");
        ui.keybindsInfoCanvasGroup = veil.Fading(0);
        ui.keybindsInfoCanvasGroup.BlocksPointer = false;
        var sheet = veil.Panel(16).Padded(24).Wide(1040).At(Anchor.Centre);
        var header = sheet.Row(12);
        header.Tile(Icons.Keyboard, Palette.Teal.Shaded(1.15f));
        header.Heading("Controls").Grows();
        header.Caption("Keys can be changed in the settings.");
        // One column per group, so a further group would narrow the cards in the 1040 wide sheet.
        var cards = sheet.Grid(Groups.Length, 12);
        foreach (var (title, icon, actions) in Groups)
        {
            var card = cards.Card(10);
            var heading = card.Row();
            heading.Icon(icon, 20, Theme.Accent);
            heading.Text(title).Strong().Tinted(Theme.Accent);
            card.Divider();
            foreach (var action in actions)
                AddKey(card.Entry($"Help {action}").Tall(30), action);
        }
    }

    /// <summary>
    /// FreeCursor is tested before the lookup in PlayerActions.Map, because it is no action.
    /// "Scroll" becomes a text tag with a PromptTextNew on it, while "Jump" takes the last branch
    /// and gets a cap for its mapped key.
    /// </summary>
    static void AddKey(Element row, string action)
    {
        // These take several keys or an axis, which one cap can't show.
        if (action == FreeCursor)
            row.KeyCap(Key.LeftAlt);
        else if (action is "Move" or "Look" or "Scroll")
            row.Text(Words.Literal(PromptTextNew.Tag(StarterAssetsInputs.GetName(action)))).Entity.Add<PromptTextNew>();
        else
            row.KeyCap(PlayerActions.Map[action]);
    }
}
