/*
 * Tests the electricity chain: solar panels pay down the meter and charge batteries, batteries are
 * sold for money, and lamps depend on a paid bill. The constructor reopens the scene with a HUD,
 * waits for loading and sets the clock to noon, so panels have daylight unless a test changes the
 * hour. Meter and bills are shared through BillsManager.
 */
namespace Forecourt.Game.Tests.Facilities;

public sealed class PowerTests : CoreTest
{
    static readonly Template Cell = new("Cell", root => root.Add<Battery>());

    static readonly Template Panel = new("Panel", root => root.Add<SolarPanel>());

    static readonly Template Lamp = new(
        "Lamp",
        root =>
        {
            var light = root.AddChild("Light").Add(new Light { Intensity = 2, Range = 10 });
            root.Add(new AutoLight { lightComponent = light, checkBill = true });
        }
    );

    public PowerTests()
    {
        OpenScene(stage => stage.AddChild("Hud").Add<TutorialStage.HudStandIn>());
        WaitForLoad();
        SkyClock.TimeOfDay = 12;
    }

    static Battery Store(float x, float amount)
    {
        var battery = Cell.Instantiate(new Vector3(x, 0, 0), Quaternion.Identity).Require<Battery>();
        battery.amount = amount;
        return battery;
    }

    static SolarPanel Sun() => Panel.Instantiate(Vector3.Zero, Quaternion.Identity).Require<SolarPanel>();

    [Fact]
    public void APanelPaysOffTheMeterFirstThenFillsTheNearestBatteryWithRoomUpToItsCapacity()
    {
        // The nearest battery is full, the next has room for 0.01, and the last stands exactly at
        // Reach, which is already too far.
        var (full, almost, far) = (Store(1, 300), Store(2, 299.99f), Store(Battery.Reach, 0));
        BillsManager.instance.electricUsage = 0.001f;
        var panel = Sun();

        // One tick makes 0.3 / 60 = 0.005, more than the 0.001 owed. The whole tick goes to the
        // meter, which ends below zero, and no battery is charged.
        Tick();
        Assert.True(BillsManager.instance.electricUsage < 0);
        Assert.Equal(299.99f, almost.amount);

        TickSeconds(1);
        // The second battery stops at 300 although the panel makes more than fits, and the surplus
        // does not go to the one out of reach.
        Assert.Equal((300, 300, 0), (full.amount, almost.amount, far.amount));
        // The day's total includes what went to the meter: 61 ticks at 0.3 a second make 0.305.
        Assert.Equal(0.3f * (1 + 1 / 60f), panel.generatedElectricity, 3);

        SkyClock.RaiseDayPassed();
        Assert.Equal(0, panel.generatedElectricity);
    }

    [Fact]
    public void APanelMakesNothingAtNight()
    {
        var battery = Store(1, 0);
        var panel = Sun();
        SkyClock.TimeOfDay = 23;

        TickSeconds(2);
        Assert.Equal((0, 0), (panel.generatedElectricity, battery.amount));
    }

    [Fact]
    public void SellingNeedsMoreThanTenUnitsAndPaysAPennyPerTwentyOfThem()
    {
        // Exactly 10 units are not enough to sell, while 300 / 20 adds 15 to the balance and
        // empties the battery.
        var (poor, rich) = (Store(0, 10), Store(5, 300));
        var before = Balance;

        poor.Interact();
        rich.Interact();
        TickSeconds(1.1f);

        Assert.Equal((10, 0), (poor.amount, rich.amount));
        Assert.Equal(before + 15, Balance, 2);
    }

    [Fact]
    public void AnUnpaidBillDarkensALampUntilItIsPaidAndTheHammerlessModeIsSticky()
    {
        var lamp = Lamp.Instantiate(Vector3.Zero, Quaternion.Identity).Require<AutoLight>();
        lamp.lightMode = AutoLight.LightMode.Opened;
        // The waits of 1.1 seconds give the lamp time to notice a changed bill or mode, which it
        // need not do at once.
        TickSeconds(1.1f);
        Assert.True(lamp.IsLit);

        var bill = new BillsManager.Bill { billType = BillsManager.BillType.Electric, payout = 1 };
        BillsManager.bills.Add(bill);
        TickSeconds(1.1f);
        Assert.False(lamp.IsLit);

        BillsManager.bills.Remove(bill);
        TickSeconds(1.1f);
        Assert.True(lamp.IsLit);

        // It is still noon, so automatic mode puts the lamp out, where Opened kept it lit
        // regardless of daylight.
        lamp.lightMode = AutoLight.LightMode.Automatic;
        TickSeconds(1.1f);
        Assert.False(lamp.IsLit);
        Assert.Equal(42, lamp.maxIntensity);
    }

    /// <summary>
    /// A saved 30 replaces the light's own brightness; 0 and -1 are ignored and leave the
    /// template's 2. The upper limit stays at 42 in all three cases.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(0f, 2f)]
    [InlineData(-1f, 2f)]
    public void ALoadedBrightnessIsKeptOnlyAboveZeroAndNeverWidensTheRangeOfTheHold(float saved, float shown)
    {
        // A light restored before its first frame, as a loaded part is.
        var lamp = Lamp.Instantiate(Vector3.Zero, Quaternion.Identity).Require<AutoLight>();
        ((IPartState)lamp).Restore(new BuildingPart.SaveSettings { intensityData = saved });
        Tick();

        Assert.Equal((shown, 42f), (lamp.lightComponent!.Intensity, lamp.maxIntensity));
    }
}
