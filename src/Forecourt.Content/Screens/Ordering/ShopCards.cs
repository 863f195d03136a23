/*
 * Builds the two templates from which the order panel makes its product cards and cart lines, and
 * the ring that the tutorial shows round a target. Each builder lays out one root entity and
 * stores the parts that vary in a UIContent on that root; fixed parts, such as the dollar sign,
 * are not stored. Clicks go to the same UIContent, so it has to be added before the buttons are
 * wired.
 */
namespace Forecourt.Content.Screens;

/// <summary>The online shop's product cards and cart lines.</summary>
public static class ShopCards
{
    public static readonly Template Product = new(
        "Product",
        root =>
        {
            var content = root.Add<UIContent>();
            // The card sits in a stack of its own so that the ring, which fills its parent,
            // encloses the whole card and takes no room in its layout.
            var frame = root.Frame().Stack();
            var card = frame.CardButton(2).Padded(8).OnClick(content.OnClick);
            var stage = card.Stack().Tall(96).Filled(Color.Hex(0xE9EEF2), 8);
            content.image = stage.Icon(null, 88).At(Anchor.Centre, 0);
            content.secondDescriptionText = stage.Badge(color: Theme.Ink).At(Anchor.TopLeft, 6);
            content.nameText = card.Text().Strong().Padded(new Edges(0, 4, 0, 0));
            content.secondNameText = card.Caption().Tall(16);
            var foot = card.Row(1);
            content.descriptionText = foot.Heading().Tinted(Palette.Orange);
            foot.Heading(Words.Literal("$")).Tinted(Palette.Orange).Grows();
            foot.Tile(Icons.Plus, Palette.Teal, 28);
            // How many units one click adds; the slider sits above the card's click.
            var amount = card.Row(8);
            // Whole steps from 1 to 10, so a click cannot ask for zero units or for part of one.
            content.slider = amount
                .Slider(1, 10, wholeNumbers: true)
                .With(track => track.MinWidth = 40)
                .Grows()
                .Tall(24);
            content.thirdDescriptionText = amount.Text().Strong().Wide(28).RightAligned();
            // The feedback starts disabled and its ring hidden, so a new card carries no highlight
            // until the feedback is turned on.
            root.Add(new TabletTutorialFeedback { visualTarget = Ring(frame), IsEnabled = false });
        }
    );

    public static readonly Template CartLine = new(
        "Cart line",
        root =>
        {
            var content = root.Add<UIContent>();
            var row = root.Frame().RowButton().Padded(new Edges(4, 2, 10, 2)).Filled(Color.White, 8);
            (row.MinHeight, row.Gap) = (40, 6);
            content.color1 = Palette.Teal;
            row.OnClick(content.OnClick);
            content.image = row.Icon(null, 36);
            content.nameText = row.Text().Tinted(Theme.Ink).Grows();
            row.Icon(Icons.Minus, 18, Palette.Loss);
        }
    );

    /// <summary>A hidden ring round its parent, with which the tutorial points at it.</summary>
    public static Entity Ring(Element stack) =>
        stack
            .Stack()
            .At(Anchor.Fill, 0)
            .Filled(Color.Clear, Theme.CardRadius)
            .Outlined(Palette.Warning, 4)
            .Hidden()
            .Entity;
}
