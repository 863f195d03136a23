/*
 * Hires a builder directly, without the tablet, and checks that it repairs and upgrades equipment
 * by itself. Each test takes the Builder offer of the station, instantiates its worker at the
 * customer spawn point and calls Initialize without payment, then lets time run until the work
 * shows. Levels and Upgrades measure upgrades from two sides, the equipment itself and the booked
 * expenses.
 */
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
        // The cash box holds exactly the repair price, so it must end at 0 while the player's
        // money stays as it was.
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

    [Fact]
    public void A_builder_upgrades_only_when_the_player_has_allowed_it()
    {
        Station.ownedByPlayer = true;
        var levels = Levels;
        var offer = Station.hireableWorkers.First(offer =>
            offer.worker.Get<Worker>()!.workerType == WorkerType.Builder
        );
        var spawn = Station.customerSpawnPointReference;
        var builder = offer.worker.Instantiate(spawn.Position, spawn.Rotation).Require<Worker>();
        builder.Initialize(Station, 80, 5, "", [], SkyClock.Date, givePayment: false);
        // Gives the builder ample time to upgrade without permission. Neither the levels nor the
        // expenses may move.
        TickSeconds(30);
        Assert.Equal((levels, 0), (Levels, Upgrades));

        builder.CanDoList[Worker.CanDoType.Upgrade] = true;
        // The wait ends at the first booked expense, by which time the level must have risen by
        // exactly one.
        TickUntil(() => Upgrades > 0, 120);
        Assert.Equal(levels + 1, Levels);
    }

    [Fact]
    public void A_builder_upgrades_placed_equipment_as_well_as_the_buildings()
    {
        Station.ownedByPlayer = true;
        // Buildings go to their top level first, which leaves the battery as the upgrade to find.
        // It is placed after this loop and so keeps its starting level.
        foreach (var building in UpgradeablePump.upgradeablePumps)
            building.RestoreLevel(building.pumpUpgrades.Count - 1);
        var battery = PowerTemplates
            .Battery.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity)
            .Entity.Require<UpgradeablePump>();
        var offer = Station.hireableWorkers.First(offer =>
            offer.worker.Get<Worker>()!.workerType == WorkerType.Builder
        );
        var spawn = Station.customerSpawnPointReference;
        var builder = offer.worker.Instantiate(spawn.Position, spawn.Rotation).Require<Worker>();
        builder.Initialize(Station, 80, 5, "", [], SkyClock.Date, givePayment: false);
        builder.CanDoList[Worker.CanDoType.Upgrade] = true;

        TickUntil(() => battery.currentUpgrade > 0, 120);
        Assert.Equal(1, battery.currentUpgrade);
        Assert.Null(battery.AssignedWorker);
    }

    /// <summary>
    /// Sums over upgradeablePumpsAll, so an upgrade to any entry in that list raises it by one.
    /// </summary>
    static int Levels => UpgradeablePump.upgradeablePumpsAll.Sum(building => building.currentUpgrade);

    static int Upgrades =>
        EconomyManager.economyDatas.Count(entry =>
            entry is { type: EconomyManager.EconomyType.Expense, expenseSubType: ExpenseSubType.Upgrade }
        );
}
