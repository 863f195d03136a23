/*
 * Checks that the hold bar lets go when its object vanishes, and that a fully upgraded register
 * and a fuel tank still do their ordinary work without the hammer. Each test acts on its object
 * directly or through Use, then reads shared state such as the bar, the player or the station.
 */
using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Facilities;

/// <summary>What the upgradeables and the hold bar must allow, with the hammer and without it.</summary>
public sealed class HandlingTests : HandsTest
{
    static ProgressBar Bar => UIManager.instance.interactionSlider;

    [Fact]
    public void AHoldThatLosesItsObjectEmptiesTheBarAndAnObjectRunsOneHoldAtATime()
    {
        var owner = new Entity("Crate") { Position = Nearby }.Add<Durability>();
        var acted = 0;
        Assert.True(Hold.Begin(owner, () => acted++));
        // This action would add 10, so the count of 0 at the end shows that neither hold ever
        // acted.
        Assert.False(Hold.Begin(owner, () => acted += 10));
        TickSeconds(0.5f);
        Assert.False(Bar.Value <= 0 || Player.CanInteract());

        owner.Entity.Destroy();
        Tick(2);

        Assert.Equal((0f, 0), (Bar.Value, acted));
        Assert.True(Player.CanInteract());
    }

    [Fact]
    public void AFinishedOrDamagedRegisterStillOpensWithoutTheHammer()
    {
        var register = RegisterTemplates.CashRegister.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity).Entity;
        var stand = register.Require<UpgradeablePump>();
        // Far above any real level; IsNotFull below confirms that the stand ends up fully
        // upgraded.
        stand.RestoreLevel(int.MaxValue);
        register.Require<Durability>().OnTakeDamage(30);
        Tick();

        Assert.False(stand.IsNotFull || Hammer.Active);
        Use(stand);
        Assert.Same(register.Require<CashRegister>(), CashRegister.IsUsing);
    }

    [Fact]
    public void TheTankFillsACarriedCanWithoutTheHammer()
    {
        var tank = UpgradeablePump.upgradeablePumpsAll.Nearest(Player.Position, where: one => one.showFuel)!;
        var station = StationManager.GetNearest(tank.Position, 1000)!;
        station.fuel = 50;
        var can = PumpTemplates.FuelCan.Instantiate(Nearby, Quaternion.Identity).Require<FuelCan>();
        can.amount = 40;
        Tick();
        Use(can.Entity.Require<Pickable>());

        tank.Show();
        Assert.Contains("Fill", UIManager.instance.interactText.Text);
        Use(tank);

        // The can gains 60, from 40 to 100, and the station loses only 5, so one unit of its fuel
        // fills twelve of the can.
        Assert.Equal((100f, 45f), (can.amount, station.fuel));
    }
}
