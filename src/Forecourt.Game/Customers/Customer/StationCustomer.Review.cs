/*
 * Turns the rating and lines gathered during the visit into one Rating with stars, text and
 * experience. WriteReview applies event bonuses, limits the stars, then borrows a random chatter's
 * name and words if Twitch is active, or else picks from customerNames and ratingMessages.
 */
namespace Forecourt.Game.Customers;

public sealed partial class StationCustomer
{
    const int MostStars = 5;
    const int MostLinesForFullMarks = 4;

    /// <summary>A viewer's review without its command, and without the number of stars when words follow that.</summary>
    public static string ReviewText(string chatLine)
    {
        var words = chatLine.Split(' ');
        // "!cmd 4 nice place" becomes "nice place", but "!cmd 4" has just two words and keeps the
        // "4".
        var skipped = words.Length > 2 && int.TryParse(words[1], out _) ? 2 : 1;
        return string.Join(' ', words.Skip(skipped));
    }

    static bool IsOpeningLine(string line) =>
        amazingPlaceMessages.Contains(line)
        || goodPlaceMessages.Contains(line)
        || okPlaceMessages.Contains(line)
        || newPlaceMessages.Contains(line);

    Rating WriteReview()
    {
        if (IsEventActive(EventManager.EventType.HappyCustomers))
            rating += 2;
        else if (IsEventActive(EventManager.EventType.AngryCustomers))
            rating -= 3;

        // More than four lines cost the fifth star: a rating of 7 gives 5 stars with three lines
        // and 4 with five.
        var stars = Math.Clamp(rating, 0, ratingMessages.Count > MostLinesForFullMarks ? MostStars - 1 : MostStars);
        // Friendly opening lines would contradict a low score. Removing them can empty the list,
        // which is why the count is checked afterwards.
        if (stars < LeastContentRating)
            ratingMessages.RemoveAll(IsOpeningLine);
        if (ratingMessages.Count == 0)
            Note(goodPlaceMessages);

        var viewer = ExampleIRCListener.instance.IfExists()?.GetRandomChatter(stars);
        var review =
            viewer is not null && UISettingsManager.twitchActive
                ? new Rating
                {
                    from = viewer.displayName,
                    message = ReviewText(viewer.message),
                    fromTwitch = true,
                }
                : new Rating { from = Chance.Pick(customerNames), message = Chance.Pick(ratingMessages) };
        review.ratingAmount = stars;
        review.exp = stars * Chance.Through(4, 6);
        return review;
    }
}
