/*
 * Covers ratings from both ends: how many the manager keeps and the tablet shows, and how a
 * customer's score and messages become stars once its purchase is complete.
 */
namespace Forecourt.Content.Tests.Customers;

public sealed class RatingTests : Hands.HandsTest
{
    static ReputationManager Reputation => ReputationManager.instance;

    [Fact]
    public void TheListShowsTheNewestSeventyAndReadsAllThatAreKept()
    {
        for (var number = 1; number <= 72; number++)
            Reputation.OnRating(
                new Rating
                {
                    from = $"Reviewer {number}",
                    message = "Good Place",
                    ratingAmount = 3,
                }
            );
        // Of the 72 sent, the oldest is dropped and 71 stay. The tablet lists 70 of them, newest
        // first, so one kept rating is never on screen; it must still count as read after the
        // tablet closes.
        Assert.Equal(71, Reputation.ratings.Count);
        Assert.Equal("Reviewer 2", Reputation.ratings[0].from);

        var tablet = UIManager.instance.tablet!.Entity;
        tablet.Active = true;
        Tick(2);
        var pages = TabletPanel.instance!.panels;
        TabletPanel.instance.OpenPanel(pages.FindIndex(page => page.GetInChildren<RatingPanel>() is not null));
        Tick(2);
        var list = tablet.GetInChildren<RatingPanel>()!;
        Assert.Equal(70, list.Entity.GetAllInChildren<UIContent>().Count);
        Assert.Equal("Reviewer 72", list.Entity.GetInChildren<UIContent>()!.nameText!.Text);

        tablet.Active = false;
        Tick(2);
        Assert.False(Reputation.HasUnread());
        Assert.False(TabletPanel.instance.unreadRatingImage.Active);
    }

    [Theory]
    [InlineData(7, 6, 4)]
    [InlineData(7, 4, 5)]
    [InlineData(4, 6, 4)]
    [InlineData(-1, 1, 0)]
    public void ManyWordsCostAFullScoreItsFifthStar(int score, int lines, int stars)
    {
        // Scores are held between 0 and 5, so 7 gives 5 and -1 gives 0. Six lines bring that 5
        // down to 4, but a score of 4 stays 4.
        var customer = Station
            .stationCustomerObjects[0]
            .Instantiate(Nearby, Quaternion.Identity)
            .Require<StationCustomer>();
        Assert.True(customer.Initialize(Station, null));
        // Initialize leaves a message of its own, which would upset the line count.
        customer.ratingMessages.Clear();
        customer.ratingMessages.AddRange(Enumerable.Repeat("Very few products", lines));
        customer.rating = score;
        var before = Reputation.ratings.Count;
        (Station.totalTrashCount, Station.dirtyCount) = (0, 0);
        customer.OnBuyComplete();
        // The rating arrives with a delay after the purchase.
        TickSeconds(3.5f);

        Assert.Equal(before + 1, Reputation.ratings.Count);
        Assert.Equal(stars, Reputation.ratings[^1].ratingAmount);
    }

    static StationManager Station => StationManager.stationManagers[0];
}
