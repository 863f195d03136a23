/*
 * Lays out the reviews page and hands a RatingPanel the card template, a two-column list and the
 * note for when there are no reviews. Each card keeps its changing parts in a UIContent, which
 * also receives the click on Delete.
 */
namespace Forecourt.Content.Screens;

/// <summary>The tablet's ratings app: a card for each review.</summary>
public static class RatingsPage
{
    static readonly Template Review = new(
        "Review",
        root =>
        {
            var content = root.Add(new UIContent());
            var card = root.Frame().ListRow().Padded((16, 12)).Grows();
            card.Icon(Icons.Person, 44).Padded(10).Filled(Palette.Teal, 22);
            var lines = card.Column(2).Grows();
            var header = lines.Row();
            content.nameText = header.Text().Strong().Grows();
            // The whole row of stars is stored, not single icons, so the score is set through this
            // one entity.
            content.targetTransform = header.Stars(18).Entity;
            content.secondNameText = header.Text().Strong().Tinted(Palette.Warning);
            content.descriptionText = lines.Paragraph().Muted();
            // Storing the button's entity lets it be shown or hidden apart from the card.
            content.targetObject = card.IconButton("Delete", Icons.Trash, Tone.Quiet).OnClick(content.OnClick).Entity;
        }
    );

    public static PageFrame Build(Element screen)
    {
        var page = TabletApp.Ratings.Page(screen);
        page.Root.Add(
            new RatingPanel
            {
                uiObject = Review,
                content = page.Body.List(columns: 2).Entity,
                emptyNote = page
                    .Body.EmptyState(Icons.Star, "No reviews yet. Customers leave one when they pay.")
                    .Entity,
            }
        );
        return page;
    }
}
