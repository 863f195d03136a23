/*
 * Fills the bottom right with key hints and the bottom left with buttons for leaving close-up
 * views. Hints turns pairs of action and caption into a pill, in the order given, and LeaveButton
 * makes a button that starts hidden. Add stores in the UIManager what other code must show or
 * hide, while the standing hints and the computer's button decide for themselves through
 * ShownWhile.
 */
namespace Forecourt.Content.Screens;

/// <summary>The keys that work just now, and the buttons that leave a close-up view.</summary>
public static class HintsHud
{
    public static void Add(HudAreas areas, UIManager ui)
    {
        var hints = areas.BottomRight;
        var wear = hints.Pill().Padded((12, 6));
        wear.Icon(Icons.Wrench, 18, Theme.Accent);
        wear.Caption("Tool condition");
        ui.durabilityText = wear.Plate();

        ui.pressToDropCanvasGroup = Hints(hints, ("Drop", "Drop tool")).Folded();
        ui.pressToThrowCanvasGroup = Hints(hints, ("Confirm", "Hold to throw"), ("Drop", "Put down")).Folded();
        ui.pressToLookCanvasGroup = Hints(hints, ("Cancel", "Hold to look around")).Folded();
        ui.collectCash = Hints(hints, ("Confirm", "Collect the cash")).Hidden().Entity;

        // Tied to OnFoot, so these hints go away in a close-up view although they stand in another
        // column. The tablet's key comes from the action map, but F1 is fixed.
        var always = Hints(areas.Corner, ("Tablet", "Tablet")).ShownWhile(() => areas.OnFoot.Entity.Active);
        always.KeyCap(Key.F1);
        always.Caption("Controls").Strong().Tinted(Theme.Text);

        ui.backFromCashRegister = LeaveButton(areas, "Leave the register").OnClick(ui.BackFromCashRegister).Entity;
        // IsUsing is read at the moment of the click, not when the HUD is built; with no wheel in
        // use the click does nothing.
        ui.backFromRepairing = LeaveButton(areas, "Leave the wheel").OnClick(() => Repairable.IsUsing?.Leave()).Entity;
        // Unlike the two buttons above, this one isn't handed to the UIManager, because its own
        // condition shows it while a computer is in use.
        areas
            .AwayFromTablet.Entity.Require<Element>()
            .Button("Leave the computer", Icons.ArrowLeft, Tone.Highlight)
            .At(Anchor.BottomLeft)
            .OnClick(() => ComputerPartMain.IsUsing?.OnClose())
            .ShownWhile(() => ComputerPartMain.IsUsing.Exists());
    }

    /// <summary>A pill of actions' keys, each with what it does.</summary>
    public static Element Hints(Element column, params ReadOnlySpan<(string Action, string Caption)> hints)
    {
        var pill = column.Pill().Padded(new Edges(6, 6, 8, 6));
        foreach (var (action, caption) in hints)
        {
            pill.KeyCap(PlayerActions.Map[action]);
            pill.Caption(caption).Strong().Tinted(Theme.Text).Padded(new Edges(0, 0, 4, 0));
        }
        return pill;
    }

    static Button LeaveButton(HudAreas areas, string caption) =>
        areas
            .AwayFromTablet.Entity.Require<Element>()
            .Button(caption, Icons.ArrowLeft, Tone.Highlight)
            .At(Anchor.BottomLeft)
            .Hidden();
}
