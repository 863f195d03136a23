/*
 * Builds the window of saved games, its details card and the question asked before deleting. The
 * window holds no rows at first: the menu receives the Row template and the list's entity to fill.
 * A row reports clicks to its own UIContent, while the buttons of the card and the question call
 * the MenuManager. Those calls carry no slot, so the menu itself has to know which one is
 * selected.
 */
using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

/// <summary>The list of slots, beside the details of the selected one.</summary>
public static class SavesWindow
{
    /// <summary>
    /// BuildRow lays out one slot with empty texts and picture, and leaves their references in the
    /// row's UIContent for whoever fills it.
    /// </summary>
    public static readonly Template Row = new("Save Slot", BuildRow);

    public static Entity Add(Element screen, MenuManager menu)
    {
        var window = screen.Window(Say("Saved Games"), Icons.Save).Dismissable();
        var panes = window.Body.Panes().Grows();
        menu.saveSlotUIObject = Row;
        menu.saveSlotContent = panes.List().Entity;
        menu.noSavesNote = window.Body.EmptyState(Icons.Save, Say("No saves yet")).Entity;
        AddDetails(panes.Card(12).Wide(400), menu);
        // Added to the screen and not to the window, so it is no child of the window's root.
        AddDeleteQuestion(screen, menu);
        return window.Root;
    }

    static void BuildRow(Entity root)
    {
        var content = root.Add(new UIContent { resetAfter = true, resetAfterSecond = true });
        var row = root.Frame().RowButton().Padded(10).OnClick(content.OnClick);
        // A game saved before its first picture was taken shows a camera, not an empty black box.
        var thumbnail = row.Stack().Sized(128, 72).Filled(Theme.Ink, 8);
        thumbnail.Icon(Icons.Photo, 28, Theme.Muted.WithAlpha(0.5f)).At(Anchor.Centre);
        // Lies over the camera icon with a clear background, so the icon shows through until there
        // is a picture.
        content.rawImage = thumbnail.Add(new Picture { Covers = true }).At(Anchor.Fill, 0).Filled(Color.Clear, 8);
        var lines = row.Column(2).Grows();
        content.nameText = lines.Text().Strong();
        content.descriptionText = lines.Caption().Wrapping();
        // The row itself takes the first click action, and this button inside it the second.
        row.IconButton("Delete", Icons.Trash, Tone.Quiet).OnClick(content.OnSecondClick);
        // A clear box with an accent outline, stretched over the row. It starts hidden and is
        // handed over as targetObject, to be shown as the mark.
        var mark = row.Stack().At(Anchor.Fill, 0).Filled(Color.Clear, Theme.CardRadius).Outlined(Theme.Accent, 2);
        content.targetObject = mark.Hidden().Entity;
    }

    static Picture Screenshot(Element parent, float width, float height) =>
        parent.Add(new Picture { Covers = true }).Sized(width, height).Filled(Color.Black, 8);

    static void AddDetails(Element card, MenuManager menu)
    {
        // Fades the card as a whole, with all its texts and buttons.
        menu.infoCanvasGroup = card.Fading();
        // 368 by 207 has the same 16:9 shape as the 128 by 72 thumbnail in a row, and fits the
        // card's width of 400.
        menu.infoImage = Screenshot(card, 368, 207);
        menu.infoNameText = card.Heading();
        menu.infoDayText = card.Entry(Say("Progress"), Icons.Sun).Text().Strong();
        menu.infoCashText = card.Entry(Say("Cash"), Icons.Money).Text().Strong().Tinted(Palette.Gain);
        menu.infoDifficultyText = card.Entry(Say("Difficulty"), Icons.Gauge).Text().Strong();
        menu.infoDateText = card.Entry(Say("Last played"), Icons.Clock).Text().Strong();
        card.Spacer();
        var actions = card.Row();
        actions.Button(Say("Delete"), Icons.Trash, Tone.Secondary).OnClick(menu.SaveSlotDelete);
        actions.Button(Say("Continue"), Icons.Play, Tone.Highlight).Grows().OnClick(menu.OnLoadGame);
    }

    static void AddDeleteQuestion(Element screen, MenuManager menu)
    {
        var dialog = screen.Dialog(Say("Delete this save?"), Icons.Trash, color: Palette.Loss).Dismissable();
        // Dismissable has hidden the panel, and no button here opens it, so showing it is left to
        // the menu that receives it.
        menu.saveSlotDeletePanel = dialog.Root;
        menu.deletingNameText = dialog.Body.Card().Text().Strong();
        dialog.Body.Paragraph(Say("It cannot be brought back.")).Muted();
        // Cancel is reported to the menu, while the cross and the back key only hide the panel.
        dialog.Actions.Button(Say("Cancel"), tone: Tone.Secondary).OnClick(menu.SaveSlotDeleteCancelled);
        dialog.Actions.Button(Say("Delete"), tone: Tone.Danger).OnClick(menu.SaveSlotDeleted);
    }
}
