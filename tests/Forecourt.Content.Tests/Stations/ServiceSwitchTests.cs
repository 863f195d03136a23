/*
 * Runs one scenario for three buildings: finish it, switch it off with the hammer, reload, and
 * check that it is still off. Each building is known by a name, which Building, Offered and
 * OtherStationOff translate into the matching point of a station. Reloading calls for a fresh
 * lookup, so the switch is fetched again afterwards.
 */
namespace Forecourt.Content.Tests.Stations;

/// <summary>The out-of-service switches of the wash bay, the automatic wash and the lift.</summary>
public sealed class ServiceSwitchTests : StationTest
{
    /// <summary>
    /// A name added here needs its own arm in all three switch expressions, since any unknown name
    /// falls through to the lift.
    /// </summary>
    public static TheoryData<string> Buildings => ["Wash", "Auto Wash", "Lift"];

    static UpgradeablePump Building(string name) =>
        name switch
        {
            "Wash" => Station.clearingPoints[0].upgradeablePump,
            "Auto Wash" => Station.autoClearingPoints[0].upgradeablePump,
            _ => Station.repairingPoints[0].upgradeablePump,
        };

    /// <summary>
    /// Asks the station's own getters, which return null for a building that is switched off.
    /// </summary>
    static bool Offered(string name) =>
        name switch
        {
            "Wash" => Station.GetClearingPoint() is not null,
            "Auto Wash" => Station.GetAutoClearingPoint() is not null,
            _ => Station.GetRepairingPoint() is not null,
        };

    [Theory]
    [MemberData(nameof(Buildings))]
    public void AFinishedBuildingIsSwitchedOffWithTheHammerAndStaysOffAfterARestart(string name)
    {
        var building = Building(name);
        var power = building.Entity.Require<Disableable>();
        PlayerEquipment.instance.OnUse(PlayerEquipment.HammerSlot);
        TickSeconds(0.5f);
        // One level short of the last, the building is unfinished and its switch cannot be used
        // even with the hammer in hand.
        building.RestoreLevel(building.pumpUpgrades.Count - 2);
        Assert.False(power.Usable);
        building.RestoreLevel(building.pumpUpgrades.Count - 1);
        Assert.True(Offered(name));

        Use(power);
        TickSeconds(0.5f);
        Assert.True(power.isDisabled);
        Assert.False(Offered(name));
        Assert.Equal(Strings.Get("Menu", "Disabled"), power.disabledText!.Text);
        Assert.True(power.disabledText.Entity.ActiveInHierarchy);

        SaveAndReload();
        TickSeconds(2.5f);
        power = Building(name).Entity.Require<Disableable>();
        Assert.True(power.isDisabled && power.disabledText!.Entity.ActiveInHierarchy);
        Assert.False(Offered(name));
        // The saved state must return to this station's building only, not to its counterpart at
        // the other station.
        Assert.False(OtherStationOff(name));
    }

    static bool OtherStationOff(string name) =>
        (
            name switch
            {
                "Wash" => OtherStation.clearingPoints[0].disableable,
                "Auto Wash" => OtherStation.autoClearingPoints[0].disableable,
                _ => OtherStation.repairingPoints[0].disableable,
            }
        )!.isDisabled;
}
