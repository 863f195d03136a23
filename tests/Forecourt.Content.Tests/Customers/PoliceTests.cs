/*
 * Checks that an officer sent to a station heads for the last shelf with a usable navmesh
 * position, not simply for the last shelf.
 */
namespace Forecourt.Content.Tests.Customers;

public sealed class PoliceTests : Hands.HandsTest
{
    static Shelf PlacedShelf(Vector3 at) =>
        ShelfTemplates.Shelf.Template.Instantiate(at, Quaternion.Identity).Require<Shelf>();

    [Fact]
    public void An_officer_searches_the_last_shelf_that_can_be_walked_up_to()
    {
        var station = StationManager.stationManagers[0];
        var reachable = PlacedShelf(Nearby with { Y = 0 });
        var unreachable = PlacedShelf(Nearby with { Y = 30 });
        Tick(2);
        // Confirms the setup: the shelf hung 30 up is last in the list, and its zero position
        // marks it as unreachable.
        Assert.Equal(unreachable, station.shelves[^1]);
        Assert.Equal(Vector3.Zero, unreachable.NavmeshPosition);

        var officer = VisitorTemplates
            .Officer.Instantiate(station.customerSpawnPointReference.Position, Quaternion.Identity)
            .Require<Police>();
        officer.Initialize(station);

        Assert.True(officer.Entity.Active);
        Assert.Equal(reachable.NavmeshPosition, officer.currentDestination);
    }
}
