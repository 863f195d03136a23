/*
 * Checks how a station becomes owned, what a restart keeps of it, what the screen says about it
 * and how often visitors come. The tests write the station's fields directly, let ticks or
 * SaveAndReload act on them, and read the result from the station or UIManager. The second station
 * mostly serves as a control that must stay unaffected. The status line is refreshed about once a
 * second, so the tests tick slightly longer than that before reading it.
 */
namespace Forecourt.Content.Tests.Stations;

public sealed class OwnershipTests : StationTest
{
    [Fact]
    public void AHoldThatEndsWithoutTheMoneyBuysNothingAndSaysNothing()
    {
        var notices = Toasts.History.Count;
        Station.Interact();
        // Takes the money while the hold begun by Interact is still running and leaves 499, so the
        // balance has to be judged when the hold ends.
        MoneyUI.instance.RemoveMoney(Balance - 499, ExpenseSubType.Bill);
        TickSeconds(2.2f);

        Assert.False(Station.ownedByPlayer);
        Assert.Equal((499, notices), (Balance, Toasts.History.Count));
    }

    [Fact]
    public void OnlyAStationsOwnDispensersMakeItOwned()
    {
        PlacePump(PumpTemplates.GasPump, island: 1);
        SaveAndReload();

        // The test sets no ownership itself. After the reload it has to follow from the dispenser
        // on this station's island, while the other station stays for sale.
        Assert.True(Station.ownedByPlayer);
        Assert.False(OtherStation.ownedByPlayer);
        Assert.True(OtherStation.onSaleObject!.Active);
    }

    [Fact]
    public void ARenamedStationIsFoundByItsPosition()
    {
        // A lookup by name would now miss the saved station, whereas its position is unchanged.
        Station.Entity.Name = "An older name";
        (Station.ownedByPlayer, Station.fuel, Station.stationName) = (true, 61.5f, "Mine");
        Station.AddMoney(80, IncomeSubType.Wash);
        Station.RemoveMoney(30, ExpenseSubType.Salary);
        SaveAndReload();

        Assert.False(Station.onSaleObject!.Active);
        // The cash is 80 earned less 30 paid, which leaves 50.
        Assert.Equal((61.5f, 50, "Mine"), (Station.fuel, Station.moneyInCash, Station.stationName));
    }

    [Fact]
    public void TheStatusLineAndTheDirtBarTellOfTheStationThePlayerIsAt()
    {
        Entity Spot(StationManager at) => at.Entity.AddChild("Dirt");
        var spots = new[] { Spot(Station), Spot(Station), Spot(Station) };
        // Only these spots: the station's own litter and junk heaps are left out.
        (Station.pickableTrashes, Station.convertToTrash, OtherStation.pickableTrashes) = ([], [], []);
        Station.cleanables = [.. spots.Select(spot => spot.Add<Cleanable>())];
        OtherStation.cleanables = [Spot(OtherStation).Add<Cleanable>()];
        // An inactive spot counts as cleaned, so the bar keeps its maximum of 3 and its value
        // falls to 2. The other station is open and has one spot, so reading the wrong station
        // would show in both text and bar.
        spots[2].Active = false;
        (Station.isOpen, OtherStation.isOpen) = (false, true);
        TickSeconds(1.1f);

        var ui = UIManager.instance;
        Assert.Equal("Station Closed", ui.dirtyText.Text);
        Assert.Equal(
            (1, 3, 2),
            (ui.stationDirtyCanvasGroup.Alpha, ui.stationDirtySlider.Max, ui.stationDirtySlider.Value)
        );

        // With no active spot left the bar fades out completely, and an open station leaves the
        // status line empty.
        Array.ForEach(spots, spot => spot.Active = false);
        Station.isOpen = true;
        TickSeconds(1);
        Assert.Equal(("", 0), (ui.dirtyText.Text, ui.stationDirtyCanvasGroup.Alpha));
    }

    [Fact]
    public void TheTabletsSwitchChangesTheStatusLineAtOnce()
    {
        var panel = UIManager.instance.tablet!.Entity.GetInChildren<FuelPanel>(includeInactive: true)!;
        panel.station = Station;
        Station.isOpen = false;
        TickSeconds(1.1f);
        Assert.Equal("Station Closed", UIManager.instance.dirtyText.Text);

        // Between the once-a-second checks: the plate must not go on saying closed.
        panel.StationOpenClose();
        // No tick runs between the switch and these checks, so the text must be updated by
        // StationOpenClose itself.
        Assert.True(Station.isOpen);
        Assert.Equal("", UIManager.instance.dirtyText.Text);
        panel.StationOpenClose();
        Assert.Equal("Station Closed", UIManager.instance.dirtyText.Text);
    }

    /// <summary>
    /// Against the first row, four reputation levels shorten the car interval from 10 to 8 and
    /// leave walk-ins at 10. Dirt alone lengthens them to 15 and 17.5. The last row combines
    /// reputation, dirt and a late hour.
    /// </summary>
    [Theory]
    [InlineData(0, false, 12, 10, 10)]
    [InlineData(4, false, 12, 8, 10)]
    [InlineData(0, true, 12, 15, 17.5f)]
    [InlineData(2, true, 23, 75, 145.83f)]
    public void VisitorsComeSoonerWithReputationAndLaterWithDirtAndNight(
        int level,
        bool dirty,
        int hour,
        float car,
        float walkIn
    )
    {
        ReputationManager.instance.level = level;
        (Station.dirtyCount, Station.totalTrashCount) = (dirty ? 1 : 0, 0);
        SkyClock.TimeOfDay = hour;

        Assert.Equal(car, Station.CarInterval, 0.01f);
        Assert.Equal(walkIn, Station.WalkInInterval, 0.01f);
    }
}
