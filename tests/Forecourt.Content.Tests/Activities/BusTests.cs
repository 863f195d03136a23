/*
 * Drives the bus stops and their travel panel in the real game scene: fares, the locked time after
 * a ride, button pictures, the configured price and the tutorial's limits on destinations. xUnit
 * builds a new instance for each test, so the constructor reopens the scene and waits for the save
 * to load every time. Tests open the panel by interacting with the stop nearest the player, then
 * tick so that the change takes effect before they look at it.
 */
namespace Forecourt.Content.Tests.Activities;

public sealed class BusTests : ContentTest
{
    public BusTests()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        TickSeconds(1);
    }

    static BusStationUIPanel Panel => Scene.FindAll<BusStationUIPanel>(includeInactive: true).Single();

    static BusStation StopNear(Vector3 point) =>
        Scene.FindAll<BusStation>().MinBy(stop => stop.Position.DistanceTo(point))!;

    /// <summary>
    /// Rows are matched by their translated name among the active ones; Single makes the test fail
    /// if a place is missing or listed twice.
    /// </summary>
    static UIContent Entry(string name) =>
        Panel
            .content.Children.Where(row => row.Active)
            .Select(row => row.Require<UIContent>())
            .Single(row => row.nameText!.Text == Strings.Get("UI", name));

    /// <summary>
    /// Completes every tutorial step, so that the tutorial no longer restricts where the bus may
    /// go.
    /// </summary>
    static void FinishTutorial()
    {
        foreach (var step in TutorialManager.instance.tutorials)
            TutorialManager.Complete(step.tutorialType);
        Tick();
    }

    [Fact]
    public void Every_stop_offers_every_place_with_its_picture_and_a_paid_ride_takes_the_fare_once()
    {
        FinishTutorial();
        var player = PlayerController.instance;
        // The player gets exactly one fare, so a paid ride must leave zero.
        MoneyUI.instance.targetCount = BusStationUIPanel.DefaultPrice;
        StopNear(player.Position).Interact();
        Tick();
        Assert.True(Panel.Entity.Active);
        Assert.Equal(
            ["Home", "Station", "Dealership", "Bazaar", "Night Club", "Warehouse"],
            Panel.stations.Select(station => station.stationName)
        );
        Assert.All(Panel.stations, station => Assert.NotNull(station.icon));

        Entry("Bazaar").OnClick();
        Tick();
        Assert.True(Panel.travelPopup.Active);
        Panel.TravelPopUpFun();
        // The second press must be ignored. The balance alone could not show this, as it is
        // already zero; a second attempt to pay would show up in the count of money notices
        // checked below.
        Panel.TravelPopUpFun();
        Assert.Equal(0, MoneyUI.instance.targetCount);
        Assert.False(Panel.Entity.Active);

        // Long enough for the ride to end, yet short enough that the stops are still locked when
        // IsLocked is checked.
        TickSeconds(9.5f);
        var bazaar = Panel.stations.Single(station => station.stationName == "Bazaar").tpPositionReference;
        Assert.True(player.Position.DistanceTo(bazaar.Position) < 1.2f);
        Assert.Equal(["Bazaar"], BusStationUIPanel.visitedStations);
        Assert.Equal(0, NoticeCount("Not Enough Money"));

        // The ride keeps the stops shut a little longer than it lasts.
        var stop = StopNear(player.Position);
        Assert.True(BusStationUIPanel.IsLocked);
        stop.Interact();
        Tick();
        Assert.False(Panel.Entity.Active);
        TickUntil(() => !BusStationUIPanel.IsLocked);
        stop.Interact();
        Tick();
        Assert.True(Panel.Entity.Active);

        // Short of the fare now, the ride is refused, and a second press does nothing more.
        Entry("Home").OnClick();
        Tick();
        Panel.TravelPopUpFun();
        Panel.TravelPopUpFun();
        // Toasts.History is counted over the whole test, so one entry proves both that the paid
        // ride gave no notice and that the second press here added none.
        Assert.Equal(1, NoticeCount("Not Enough Money"));
        Assert.True(Panel.travelPopup.Active);
    }

    [Fact]
    public void A_destination_draws_its_picture_in_when_pointed_at_and_further_while_pressed()
    {
        FinishTutorial();
        StopNear(PlayerController.instance.Position).Interact();
        Tick();
        var entry = Entry("Bazaar");
        var (button, image) = (entry.Entity.GetInChildren<Button>()!, entry.image!);
        var bazaar = Panel.stations.Single(station => station.stationName == "Bazaar");
        // The three pictures must differ, or the Same checks below could pass without the picture
        // ever changing.
        Assert.Equal(3, new[] { bazaar.icon, bazaar.hoverIcon, bazaar.clickIcon }.Distinct().Count());

        InputQueue.PointAt(button.ScreenArea.Centre);
        Tick(2);
        Assert.Same(bazaar.hoverIcon, image.Sprite);
        InputQueue.Press(Key.MouseLeft);
        Tick(2);
        Assert.Same(bazaar.clickIcon, image.Sprite);
        InputQueue.Release(Key.MouseLeft);
        // Moving the pointer off the button as well as releasing it brings back the plain picture
        // and not the hover one.
        InputQueue.PointAt(Vector2.Zero);
        Tick(2);
        Assert.Same(bazaar.icon, image.Sprite);
    }

    [Fact]
    public void The_fare_comes_from_the_configuration_when_the_panel_is_first_opened()
    {
        FinishTutorial();
        // The price is set before the panel is first opened, and its fraction is cut off: 25.7
        // becomes 25, where rounding would give 26.
        RemoteConfig.instance!.travel_price = 25.7f;
        StopNear(PlayerController.instance.Position).Interact();
        Tick();
        Assert.Equal(25, Panel.price);
        Assert.Equal("25", Panel.stationprice.Text);
        Assert.All(
            Panel.content.Children.Where(row => row.Active),
            row => Assert.Equal("25", row.Require<UIContent>().descriptionText!.Text)
        );
    }

    [Fact]
    public void During_its_rides_the_tutorial_lets_the_bus_go_only_where_the_step_leads()
    {
        // At the very start, before the ride steps are reached, Home is not refused.
        Assert.False(BusStationUIPanel.IsRefusedByTutorial("Home"));
        // Completes only the steps listed before GoHome, which leaves GoHome as the current one.
        foreach (
            var step in TutorialManager.instance.tutorials.TakeWhile(step => step.tutorialType != TutorialType.GoHome)
        )
            TutorialManager.Complete(step.tutorialType);
        Tick();
        Assert.Equal(TutorialType.GoHome, TutorialManager.instance.current);
        Assert.True(BusStationUIPanel.IsRefusedByTutorial("Station"));
        Assert.False(BusStationUIPanel.IsRefusedByTutorial("Home"));

        TutorialManager.Complete(TutorialType.GoHome);
        // Sleep follows the ride home and has to be completed too before GoStation becomes current
        // and the allowed destination changes.
        TutorialManager.Complete(TutorialType.Sleep);
        Tick();
        Assert.Equal(TutorialType.GoStation, TutorialManager.instance.current);
        Assert.True(BusStationUIPanel.IsRefusedByTutorial("Bazaar"));
        Assert.False(BusStationUIPanel.IsRefusedByTutorial("Station"));
    }

    /// <summary>
    /// Toasts keep their translated text, so the key is translated in the same way before
    /// comparing.
    /// </summary>
    static int NoticeCount(string key) => Toasts.History.Count(toast => toast.Text == Strings.Get("UI", key));
}
