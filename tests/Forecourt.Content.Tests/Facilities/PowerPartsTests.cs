/*
 * Places a wind turbine and a battery from the catalogue and checks that the turbine turns and
 * makes electricity, and that the battery stops being usable itself and offers its upgrade once
 * the hammer is in hand.
 */
using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Facilities;

/// <summary>The power equipment as the catalogue places it.</summary>
public sealed class PowerPartsTests : HandsTest
{
    [Fact]
    public void TheTurbinesRotorTurnsWithTheWindAndItMakesElectricity()
    {
        var turbine = PowerTemplates.WindGenerator.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity).Entity;
        var rotor = turbine.FindChild("Level 0")!.FindChild(PowerModels.RotorName)!;
        TickSeconds(1.5f);
        // Taken after the turbine has had time to start; the rotor must then turn further within
        // half a second.
        var before = rotor.Rotation;
        TickSeconds(0.5f);

        var generator = turbine.Require<WindGenerator>();
        Assert.InRange(generator.speed, generator.speedMin, generator.speedMax);
        Assert.True(rotor.Rotation.AngleTo(before) > 1);
        Assert.True(generator.generatedElectricity > 0);
    }

    [Fact]
    public void WithTheHammerInHandABatteryOffersItsUpgradeAndNotItsSale()
    {
        var battery = PowerTemplates.Battery.Part.Place(Nearby with { Y = 0 }, Quaternion.Identity).Entity;
        var store = battery.Require<Battery>();
        store.amount = 200;
        // Checked before the hammer comes out, so the refusal below can only be due to the hammer.
        Assert.True(store.Usable);

        PlayerEquipment.instance.OnUse(PlayerEquipment.HammerSlot);
        TickSeconds(0.5f);

        Assert.False(store.Usable);
        Assert.True(battery.Require<UpgradeablePump>().Usable);
    }
}
