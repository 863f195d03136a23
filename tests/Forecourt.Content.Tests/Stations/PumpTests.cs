/*
 * Covers the dispensers: which bays they claim, which fuels they serve, and how they are upgraded,
 * repaired and used through nozzle and hose. The starter pump begins as a wreck, so tests that
 * need it working call OnUnlocked first. Others are added with PlacePump, which ticks before
 * returning. The last test checks the spline arithmetic alone, without a pump.
 */
namespace Forecourt.Content.Tests.Stations;

public sealed class PumpTests : StationTest
{
    [Fact]
    public void DispensersTakeTheBaysBesideThemAndServeTheirOwnFuels()
    {
        // The only dispenser is still a wreck, so no bay can serve regular fuel yet.
        Assert.Null(Station.GetPump(StationCar.FuelType.Regular));
        Starter.OnUnlocked();
        Starter.Attach();
        var charger = PlacePump(PumpTemplates.ElectricPump, island: 1);

        // Each dispenser claims two neighbouring bays. They are compared as sets because the order
        // within a pair does not matter.
        Assert.Equal(Station.pumps[..2].ToHashSet(), [.. Starter.pumps]);
        Assert.Equal(Station.pumps[2..4].ToHashSet(), [.. charger.pumps]);
        Assert.NotSame(Starter.GetText(Starter.pumps[0]), Starter.GetText(Starter.pumps[1]));
        Assert.Same(Starter, Station.GetPump(StationCar.FuelType.Premium)?.gasPump);
        Assert.Same(charger, Station.GetPump(StationCar.FuelType.Electric)?.gasPump);

        charger.disableable!.isDisabled = true;
        Assert.Null(Station.GetPump(StationCar.FuelType.Electric));
        charger.Entity.DestroyNow();
        // Only the starter's two bays may remain once the charger is destroyed.
        Assert.Equal(2, Station.GetActivePumpCount());
    }

    [Fact]
    public void AnUpgradeFillsFasterEarnsMoreAndIsKept()
    {
        Starter.OnUnlocked();
        // At the base level speed and price cancel out to 1, so filling faster brings in no more
        // money over time. After the upgrade the product must exceed 1.
        Assert.Equal(1, Starter.speedMultiplier * Starter.priceMultiplier, 0.001f);
        var speed = Starter.speedMultiplier;
        Starter.Entity.Require<UpgradeablePump>().RestoreLevel(1);
        SaveAndReload();

        Assert.True(Starter.speedMultiplier > speed);
        Assert.True(Starter.speedMultiplier * Starter.priceMultiplier > 1);
        Assert.Equal(2, Station.GetActivePumpCount());
    }

    [Fact]
    public void ARepairThatEndsWithoutTheMoneyLeavesTheWreck()
    {
        Use(Equippable.equippables.First(tool => tool.index == PlayerEquipment.HammerSlot));
        Use(Starter);
        // Leaves a balance of 1 while the repair is running. A repair that fails at its end must
        // neither unlock the pump nor take that last 1.
        MoneyUI.instance.RemoveMoney(Balance - 1, ExpenseSubType.Bill);
        TickSeconds(3);

        Assert.Equal((false, 1), (Starter.isUnlocked, Balance));
    }

    [Fact]
    public void TheHoseFollowsTheNozzleUntilItIsOutOfReach()
    {
        Starter.OnUnlocked();
        Player.MoveTo(Starter.Position + new Vector3(4, 0, 0));
        Tick(2);
        var nozzle = PumpHand.GetNearest(Player.Position)!;
        var hose = nozzle.baseNozzleParent!.GetInChildren<RopeController>()!;
        // Taken before the nozzle moves and read afterwards, so the check relies on the points
        // being updated in place.
        var line = hose.Entity.Require<LineRenderer>().Points;
        Use(nozzle);
        TickSeconds(3);

        // A nozzle in the hand is no longer on offer, even when searching from its own position.
        Assert.NotSame(nozzle, PumpHand.GetNearest(nozzle.Position));
        Assert.True(line[0].DistanceTo(hose.Position) < 0.01f && line[^1].DistanceTo(hose.target.Position) < 0.01f);
        // The hose must sag at least 0.3 below the nozzle's end without sinking more than 0.02
        // under the pump's base.
        Assert.InRange(line.Min(point => point.Y), Starter.Position.Y - 0.02f, hose.target.Position.Y - 0.3f);

        Player.MoveTo(Starter.Position + new Vector3(9, 0, 0));
        Tick(2);
        Assert.Null(PumpHand.current);
        Assert.True(nozzle.Position.DistanceTo(nozzle.baseNozzlePos) < 0.001f);
    }

    [Fact]
    public void ASplineMeetsItsSamplesAndStopsAtItsEnds()
    {
        var spline = new CatmullRomSpline([new(0), new(2), new(3), new(7)]);
        float[] positions = [-1, 0.5f, 1, 1.5f, 2.5f, 3, 9];

        // Positions outside 0 to 3 are clamped to the end samples. Halfway between two samples the
        // value is (-a + 9b + 9c - d) / 16, so 1.5 gives (0 + 18 + 27 - 7) / 16 = 2.375. At the
        // ends the missing neighbour repeats the end sample, so 0.5 gives 15 / 16 = 0.9375.
        Assert.Equal([0, 0.9375f, 2, 2.375f, 5.0625f, 7, 7], positions.Select(at => spline.GetValue(at).X));
    }
}
