/*
 * Covers hiring through the tablet's workers page: which offers a station has, what a hire costs,
 * which station the worker turns up at, and the settings on a manager's page. The panel shows the
 * station the player is at, so tests move the player and call Refresh to switch it. Its methods
 * are mostly called directly, without opening the tablet.
 */
using Forecourt.Content.Tests.Vehicles;

namespace Forecourt.Content.Tests.Workers;

public sealed class HiringTests : CarTest
{
    /// <summary>
    /// Inactive children are included so that the page is found while the tablet is closed.
    /// </summary>
    static WorkersPanel Panel => UIManager.instance.tablet!.Entity.GetInChildren<WorkersPanel>(includeInactive: true)!;

    [Fact]
    public void Every_station_offers_one_of_each_role_under_names_of_their_own()
    {
        foreach (var station in Stations)
        {
            var people = station.hireableWorkers.Select(offer => offer.worker.Get<Worker>()!).ToList();
            // Both sides are in enum order, so a missing role and a duplicate one both fail.
            Assert.Equal(Enum.GetValues<WorkerType>(), people.Select(person => person.workerType).Order());
            Assert.Equal(8, people.Select(person => person.workerName).Distinct().Count());
            Assert.All(station.hireableWorkers, offer => Assert.True(offer.icon is not null && offer.dailyPayment > 0));
        }
    }

    [Fact]
    public void A_hire_is_paid_the_wage_shown_and_arrives_at_the_station_it_was_hired_for()
    {
        Station.ownedByPlayer = true;
        var panel = Panel;
        panel.Refresh();
        var offer = Station.hireableWorkers[0];
        panel.currentWorker = offer;
        panel.OnHire(1, WorkersPanel.ShownWage(offer));
        Assert.False(offer.available);
        // The hire is counted here while the worker is still on the way. Once the worker arrives
        // the count returns to 0.
        Assert.Equal(1, panel.extraWorkerCount);

        // Switches the panel to the other station before the arrival, which shows that the
        // destination was fixed when the hire was made.
        Player.MoveTo(OtherStation.Position);
        panel.Refresh();
        TickSeconds(35);
        var worker = Assert.Single(Station.workers);
        Assert.Empty(OtherStation.workers);
        Assert.Equal((offer.dailyPayment * 1f, 0), (worker.dailyPayment, panel.extraWorkerCount));
    }

    [Fact]
    public void The_page_lists_the_offers_of_the_station_it_shows()
    {
        var panel = Panel;
        panel.Refresh();
        Assert.Equal(Station.hireableWorkers.ToHashSet(), panel.hireableWorkers.ToHashSet());
        Station.hireableWorkers[0].available = false;

        Player.MoveTo(OtherStation.Position);
        panel.Refresh();
        Assert.Equal(OtherStation.hireableWorkers.ToHashSet(), panel.hireableWorkers.ToHashSet());
    }

    [Fact]
    public void A_station_at_its_limit_refuses_a_hire_before_any_commercial()
    {
        Station.ownedByPlayer = true;
        var panel = Panel;
        panel.Refresh();
        // Pending hires count towards the limit, so this fills the station without creating a
        // worker.
        panel.extraWorkerCount = Station.MaxWorkerCount();
        panel.currentWorker = Station.hireableWorkers[1];
        panel.RewardedAd();

        Assert.Null(Scene.Find<Commercial>());
        Assert.True(Station.hireableWorkers[1].available);
        Assert.Equal(ToastKind.Error, Toasts.History[^1].Kind);
    }

    [Theory]
    [InlineData(99.99f, false)]
    [InlineData(100, true)]
    public void New_faces_cost_100_and_bring_every_offer_back(float money, bool paid)
    {
        var panel = Panel;
        panel.Refresh();
        Array.ForEach(Station.hireableWorkers, offer => offer.available = false);
        // Removes the difference so that the balance becomes exactly the row's amount. At 99.99
        // nothing is taken and the offers stay unavailable; at 100 the balance drops to 0.
        MoneyUI.instance.RemoveMoney(MoneyUI.instance.targetCount - money, ExpenseSubType.Bill);
        panel.OnRefreshHireList();

        Assert.Equal(paid ? 0 : money, MoneyUI.instance.targetCount, 0.001f);
        Assert.All(Station.hireableWorkers, offer => Assert.Equal(paid, offer.available));
    }

    [Fact]
    public void A_managers_page_sets_the_shared_ordering_settings_and_its_bonus_buys_energy()
    {
        // Both settings are static and would carry over into other tests, so they are kept here
        // and put back in the finally block.
        var (fuelAt, threshold) = (Worker.orderFuelAt, Worker.collectMoneyThreshold);
        try
        {
            Station.ownedByPlayer = true;
            var offer = Station.hireableWorkers.First(offer =>
                offer.worker.Get<Worker>()!.workerType == WorkerType.Manager
            );
            var spawn = Station.customerSpawnPointReference;
            var manager = offer.worker.Instantiate(spawn.Position, spawn.Rotation).Require<Worker>();
            manager.Initialize(Station, 90, 1, "", [], SkyClock.Date, givePayment: false);
            TickSeconds(1.5f);
            InputQueue.Tap(Key.Tab);
            Tick(4);
            var tablet = TabletPanel.instance!;
            // The page's position is looked up by its component, so the order of the tablet's
            // panels does not matter.
            tablet.OpenPanel(tablet.panels.FindIndex(panel => panel.Get<WorkersPanel>() is not null));
            TickSeconds(0.5f);
            var page = Panel.Entity.GetInChildren<DetailedWorkerPanel>(includeInactive: true)!;
            page.Initialize(manager);
            Tick(2);
            var rows = page.contentForToggle.Children.Select(row => row.Require<UIContent>()).ToList();
            var settings = Worker.orderProductSettings;
            // Rows run in this order: a toggle for each CanDoList entry, three sliders, the row
            // for all products, then one row for each product. The indices below build on it, with
            // the shared row at CanDoList.Count + 3 and products from CanDoList.Count + 4.
            Assert.Equal(manager.CanDoList.Count + 3 + 1 + settings.Count, rows.Count);

            // Sliders keep whole numbers, halves going to the even one.
            var sliders = rows.Where(row => row.slider is not null).Select(row => row.slider!).ToList();
            Assert.Equal(3, sliders.Count);
            sliders[0].Value = 7.5f;
            Assert.Equal(8, Worker.orderFuelAt);
            sliders[0].Value = 6.5f;
            Assert.Equal(6, Worker.orderFuelAt);
            sliders[2].Value = 1234.5f;
            Assert.Equal(1234, Worker.collectMoneyThreshold);

            // The products to order come first, then the others that the manager brought into the list.
            var products = rows.Skip(manager.CanDoList.Count + 4).Select(row => row.nameText!.Text).ToList();
            // Both sides are sorted, so the three products may come in any order among themselves.
            Assert.Equal(
                new[] { "Cola", "Cigarette", "Chocolate" }.Select(name => Strings.Get("Items", name)).Order(),
                products.Take(3).Order()
            );
            Assert.True(settings.Count > 3 && settings.Skip(3).All(setting => !setting.active));

            // One number for all of them, once the edit ends; letters change nothing.
            var all = rows[manager.CanDoList.Count + 3].inputField!;
            all.Focus();
            all.Text = "12";
            all.Unfocus();
            Assert.All(settings, setting => Assert.Equal(12, setting.max));
            page.Initialize(manager);
            Tick(2);
            // Initialize has been called again, so the input field is looked up afresh and not
            // reused from the earlier rows.
            all = page
                .contentForToggle.Children.Select(row => row.Require<UIContent>())
                .Last(row => row.nameText?.Text == Strings.Get("Items", "All"))
                .inputField!;
            all.Focus();
            all.Text = "lots";
            all.Unfocus();
            Assert.All(settings, setting => Assert.Equal(12, setting.max));

            // The first bonus costs 50 and brings energy from 95 to exactly 100. The second finds
            // it full and takes no money.
            manager.energy = 95;
            var money = MoneyUI.instance.targetCount;
            page.OnGiveBonus();
            Assert.Equal((100f, money - 50), (manager.energy, MoneyUI.instance.targetCount));
            page.OnGiveBonus();
            Assert.Equal(money - 50, MoneyUI.instance.targetCount);
        }
        finally
        {
            (Worker.orderFuelAt, Worker.collectMoneyThreshold) = (fuelAt, threshold);
        }
    }

    static StationManager OtherStation => Stations[1];
}
