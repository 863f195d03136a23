using Forecourt.Content.Tests.Vehicles;

namespace Forecourt.Content.Tests.Workers;

public sealed class BuilderTests : CarTest
{
    [Fact]
    public void A_builder_mends_worn_equipment_and_the_cash_box_pays_when_it_can()
    {
        Station.ownedByPlayer = true;
        var worn = Station.pumps[0].gasPump!.Entity.Require<Durability>();
        worn.durability = worn.maxDurability * 0.4f;
        var price = worn.GetRepairPrice();
        Station.moneyInCash = price;
        var money = MoneyUI.instance.targetCount;
        var offer = Station.hireableWorkers.First(offer =>
            offer.worker.Get<Worker>()!.workerType == WorkerType.Builder
        );
        var spawn = Station.customerSpawnPointReference;
        var builder = offer.worker.Instantiate(spawn.Position, spawn.Rotation).Require<Worker>();
        builder.Initialize(Station, 80, 1, "", [], SkyClock.Date, givePayment: false);

        TickUntil(() => worn.AssignedWorker == builder, 20);
        TickUntil(() => !worn.IsDamaged, 90);
        Assert.Equal((0f, money), (Station.moneyInCash, MoneyUI.instance.targetCount));
        Assert.Null(worn.AssignedWorker);
    }
}
