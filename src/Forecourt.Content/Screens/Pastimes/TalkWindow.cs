/*
 * Builds the side panel of a talk and the templates for what appears in it. Add makes the frame
 * and the scrolling list, then stores a DialoguePanelUI in the UIManager with that list and five
 * templates: a line for each side, the group of answers, a single answer and the price box. Each
 * template keeps its changing part in a UIContent, and clicks on an answer or on the offer button
 * go there too.
 */
namespace Forecourt.Content.Screens;

/// <summary>
/// The panel of a talk, at the side of the screen so that the person stays in view: their lines on the left, the
/// player's on the right, the answers under the last line and, when haggling, a box for the price.
/// </summary>
public static class TalkWindow
{
    const float Width = 520;
    const float BubbleWidth = 400;
    /// <summary>
    /// Nine digits reach 999,999,999, which an int still holds; a tenth could pass 2,147,483,647.
    /// </summary>
    const int LongestPrice = 9;

    /// <summary>
    /// Must stay above PlayerLine. Static fields are set in the order they are written, and
    /// PlayerLine reads this colour at once, so below it the colour would not be set yet.
    /// </summary>
    static readonly Color PlayerBubble = Palette.Teal.Shaded(0.85f);

    static readonly Template PersonLine = Line("Person Line", Theme.Card, Align.Start);
    static readonly Template PlayerLine = Line("Player Line", PlayerBubble, Align.End);

    static readonly Template Answers = new(
        "Answers",
        root =>
        {
            var group = root.Frame().With(it => (it.Flow, it.Gap) = (Flow.Column, 8));
            group.Fading();
            // The group has no text of its own. It hands out its entity as targetTransform, a
            // parent to put the single answers under.
            root.Add(new UIContent { targetTransform = group.Entity });
        }
    );

    static readonly Template Answer = new(
        "Answer",
        root =>
        {
            // The button is added to the root itself and lays out its children as a row, so the
            // arrow and the text are both inside the area that takes the click.
            var button = root.Add(
                    new Button
                    {
                        Flow = Flow.Row,
                        Gap = 12,
                        AlignChildren = Align.Centre,
                    }
                )
                .Padded((16, 10))
                .Filled(Theme.Raised, Theme.CardRadius)
                .With(it => it.MinHeight = 48);
            var content = root.Add<UIContent>();
            content.targetSecondObject = button.Icon(Icons.ChevronRight, 20, Theme.Accent).Entity;
            // The arrow starts switched off and is reachable as targetSecondObject, so it can mark
            // one answer among several.
            content.targetSecondObject.Active = false;
            content.descriptionText = button.Text().Strong().Wrapping().Grows();
            button.OnClick(content.OnClick);
        }
    );

    static readonly Template PriceBox = new(
        "Price Box",
        root =>
        {
            var row = root.Frame().With(it => (it.Flow, it.Gap, it.AlignChildren) = (Flow.Row, 8, Align.Centre));
            row.Padded(12).Filled(Theme.Well, Theme.CardRadius);
            row.Fading();
            var content = root.Add<UIContent>();
            row.Icon(Icons.Tag, 22, Palette.Orange);
            var field = content.inputField = row.Field("Your price", FieldKind.WholeNumber).Grows();
            field.MaxLength = LongestPrice;
            row.Caption(Words.Literal("$"));
            row.Button("Offer", Icons.Check).OnClick(content.OnClick);
        }
    );

    public static void Add(GameWorld world)
    {
        var ui = world.Ui;
        var root = ui.gameCanvas.Stack().At(Anchor.Fill, 0).FreesCursor().Named("Talk");
        // Held to the right edge and stretched over the height, with a margin of 32.
        var card = root.Column(12)
            .At(new Anchor(Align.End, Align.Stretch), 32)
            .Wide(Width)
            .Padded(20)
            .Filled(Theme.Panel, Theme.PanelRadius)
            .Outlined(Theme.Line);
        var header = card.Row(12);
        header.Tile(Icons.Chat, Palette.Teal.Shaded(1.15f));
        header.Heading("Conversation").Grows();
        var list = card.List(gap: 10).Grows();
        // The one list serves twice: its entity is the parent for new lines, and the list itself
        // is what the panel scrolls.
        ui.dialoguePanelUI = root.Entity.Add(
            new DialoguePanelUI
            {
                content = list.Entity,
                scrollRect = list,
                npcDialogueTextUIObject = PersonLine,
                playerDialogueTextUIObject = PlayerLine,
                choicesUIObject = Answers,
                choiceUIObject = Answer,
                bargainUIObject = PriceBox,
            }
        );
    }

    /// <summary>
    /// Both sides share this layout and differ in fill and in the end of the row they are pushed
    /// to.
    /// </summary>
    static Template Line(string name, Color fill, Align side) =>
        new(
            name,
            root =>
            {
                var row = root.Frame().With(it => (it.Flow, it.Justify) = (Flow.Row, side));
                var bubble = row.Column(4).Padded((14, 10)).Filled(fill, Theme.CardRadius);
                // The card is 520 wide with 20 of padding on each side, which leaves 480 for the
                // list. A full bubble of 400 therefore still leaves about 80 free, enough to see
                // whose side it is on.
                bubble.MaxWidth = BubbleWidth;
                root.Add(new UIContent { descriptionText = bubble.Text().Wrapping() });
            }
        );
}
