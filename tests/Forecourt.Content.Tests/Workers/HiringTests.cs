using Forecourt.Content.Tests.Vehicles;

namespace Forecourt.Content.Tests.Workers;

public sealed class HiringTests : CarTest
{
    static WorkersPanel Panel => UIManager.instance.tablet!.Entity.GetInChildren<WorkersPanel>(includeInactive: true)!;

    [Fact]
    public void Every_station_offers_one_of_each_role_under_names_of_their_own()
    {
        foreach (var station in Stations)
        {
            var people = station.hireableWorkers.Select(offer => offer.worker.Get<Worker>()!).ToList();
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
        Assert.Equal(1, panel.extraWorkerCount);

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
        MoneyUI.instance.RemoveMoney(MoneyUI.instance.targetCount - money, ExpenseSubType.Bill);
        panel.OnRefreshHireList();

        Assert.Equal(paid ? 0 : money, MoneyUI.instance.targetCount, 0.001f);
        Assert.All(Station.hireableWorkers, offer => Assert.Equal(paid, offer.available));
    }

    static StationManager OtherStation => Stations[1];
}
