/*
 * Tests room temperature: the pure sum that air conditioners apply, the thresholds for hot and
 * cold, saving under the room's name, and which conditioners count for a room. HeatArea holds the
 * temperature, while AirConditioner finds its room by distance and works only when switched on and
 * the electric bill is paid.
 */
namespace Forecourt.Game.Tests.Facilities;

public sealed class HeatTests : CoreTest
{
    static readonly Template Room = new("Room", root => root.Add(new HeatArea { saveName = "Shop" }));

    static readonly Template Cooler = new(
        "Cooler",
        root =>
        {
            root.Add<Disableable>();
            root.Add<AirConditioner>();
        }
    );

    /// <summary>
    /// Each working unit shifts the temperature by 5, but only from outside 15 to 25. Cooling stops
    /// at 20, so 26 with two units gives 20 and not 16; heating stops at 25, so 7 with four gives
    /// 25 and not 27.
    /// </summary>
    [Theory]
    [InlineData(26, 2, 20)]
    [InlineData(26, 1, 21)]
    [InlineData(7, 3, 22)]
    [InlineData(7, 4, 25)]
    [InlineData(15, 4, 15)]
    [InlineData(25, 4, 25)]
    [InlineData(32, 0, 32)]
    public void AirConditionersMoveATemperatureTowardsComfortAndNeverPastIt(float heat, int working, float expected) =>
        Assert.Equal(expected, HeatArea.Condition(heat, working));

    [Fact]
    public void ColdAndHotAreStrictAndTheTemperatureComesBackUnderItsName()
    {
        WaitForLoad();
        var room = Room.Instantiate(Vector3.Zero, Quaternion.Identity).Require<HeatArea>();
        // The limits themselves do not count: 10 is not yet cold and 30 is not yet hot.
        room.heat = 10;
        Assert.False(room.IsCold());
        room.heat = 30;
        Assert.False(room.IsHot());
        room.heat = 31;
        Assert.True(room.IsHot());

        // The new room matches its record through the same saveName, so the 31 set last is what
        // returns.
        SaveAndReload(stage => Room.Instantiate(stage));

        Assert.All(HeatArea.heatAreas, area => Assert.Equal(31, area.heat));
    }

    [Fact]
    public void OnlySwitchedOnConditionersNearTheRoomCountAndAnUnpaidBillStopsThem()
    {
        WaitForLoad();
        SkyClock.TimeOfDay = 13;
        var room = Room.Instantiate(Vector3.Zero, Quaternion.Identity).Require<HeatArea>();
        var (on, off) = (
            Cooler.Instantiate(new Vector3(3, 0, 0), Quaternion.Identity).Require<AirConditioner>(),
            Cooler.Instantiate(new Vector3(-3, 0, 0), Quaternion.Identity).Require<AirConditioner>()
        );
        // This third unit stands too far away and the one at -3 is switched off, so the count is
        // 1.
        Cooler.Instantiate(new Vector3(10, 0, 0), Quaternion.Identity);
        off.Entity.Require<Disableable>().isDisabled = true;
        Tick();
        Assert.Equal(1, AirConditioner.HasNearest(room.Position));
        Assert.Same(room, on.heatArea);

        TickSeconds(31);
        Assert.InRange(room.heat, 20, 27);

        BillsManager.bills.Add(new BillsManager.Bill { billType = BillsManager.BillType.Electric, payout = 1 });
        // Without cooling a single reading may still fall at 27 or below, so six are taken and one
        // higher is enough.
        var highs = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            TickSeconds(30.1f);
            highs.Add(room.heat);
        }
        Assert.Contains(highs, heat => heat > 27);
    }
}
