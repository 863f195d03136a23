/*
 * Builds the rows from ReputationManager's list and marks all reviews as read in the same pass, so
 * closing the panel lets the tablet check again for unread ones. Clicking a stream viewer's row
 * deletes that review and rebuilds the list.
 */
namespace Forecourt.Game.Customers;

/// <summary>The tablet's list of reviews, newest first.</summary>
public sealed class RatingPanel : ListPanel
{
    const int MostRows = 70;

    public void Refresh() => Rebuild();

    protected override void Disabled() => TabletPanel.instance.IfExists()?.CheckUnreads();

    protected override void AddRows()
    {
        var ratings = ReputationManager.instance.ratings;
        // Reads the list backwards without changing it; the stored order must stay oldest first,
        // because OnRating drops reviews from the front.
        foreach (var rating in Enumerable.Reverse(ratings).Take(MostRows))
            Fill(AddRow(), rating);
        // One more is kept than is listed, and it must not keep the badge lit.
        foreach (var rating in ratings)
            rating.isReaded = true;
    }

    void Fill(UIContent row, Rating rating)
    {
        row.nameText!.Text = rating.from;
        row.descriptionText!.Text = rating.fromTwitch ? rating.message : Strings.Get("Conversations", rating.message);
        row.secondNameText!.Text = $"{rating.ratingAmount}";
        row.targetTransform!.Require<ProgressBar>().Value = rating.ratingAmount;
        row.targetObject!.Active = rating.fromTwitch;
        if (!rating.fromTwitch)
            return;
        row.onClickEvent += () =>
        {
            ReputationManager.instance.ratings.Remove(rating);
            Refresh();
        };
    }
}
