/*
 * Prepares the voting card and gives its parts to the ExampleIRCListener: the card, the template
 * for a row, the column for the rows and the label for the time. world.Hud must exist first, since
 * the card goes into its Right column.
 */
namespace Forecourt.Content.Screens;

/// <summary>The chat's vote on the next station event, under the money and the stars while it runs.</summary>
public static class VoteHud
{
    /// <summary>
    /// UIContent is added first so that the labels can be assigned to it as they are made:
    /// descriptionText is the 16 wide label in front, nameText the one above the bar.
    /// </summary>
    static readonly Template Candidate = new(
        "Candidate",
        root =>
        {
            var content = root.Add(new UIContent());
            var row = root.Frame().Row(10).Padded((10, 6)).Filled(Theme.Card, 8).Wide(300);
            content.descriptionText = row.Text().Strong().Tinted(Palette.Orange).Wide(16);
            var lines = row.Column(4).Grows();
            content.nameText = lines.Text();
            lines.Bar(Palette.Orange);
        }
    );

    public static void Add(GameWorld world, ExampleIRCListener listener)
    {
        var card = world.Hud.Right.Card(8).Named("Chat Vote").Filled(Theme.Panel, Theme.CardRadius).Hidden();
        var header = card.Row(8);
        header.Icon(Icons.Megaphone, 20, Palette.Orange);
        header.Text("Next event").Strong();
        listener.eventUIParent = card.Entity;
        listener.eventUIObject = Candidate;
        listener.eventContent = card.Column(6).Entity;
        listener.eventTimeText = card.Caption();
    }
}
