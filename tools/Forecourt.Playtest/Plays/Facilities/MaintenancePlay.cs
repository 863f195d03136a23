/*
 * Checks the upkeep of a single damaged pump with the hammer, across two launches. RepairAndClose
 * loads the pump at durability 75, repairs it, checks the price, and then puts it out of service.
 * Reopen starts from what that launch saved, expects the disabled state and its sign to be there
 * still, and opens the pump again.
 */
namespace Forecourt.Playtest;

sealed class MaintenancePlay : Play
{
    const float Funds = 5000;

    public override string Name => "maintenance";
    public override string Summary =>
        "Repairs a scorched pump and takes it out of service, which lasts through a restart.";
    public override Action<Tester>[] Launches => [RepairAndClose, Reopen];

    /// <summary>
    /// Works because the pump is the one part put into the slot; a second placed part would make
    /// Single throw.
    /// </summary>
    static Entity Pump => BuildingPart.parts.Single().Entity;

    static void RepairAndClose(Tester me)
    {
        me.OpenGame(
            new PreparedSlot()
                .Money(Funds)
                .Part(
                    PumpTemplates.GasPump,
                    level: int.MaxValue,
                    fill: record => record.Set(BuildingPart.FloatField.Durability, 75)
                )
        );
        var (condition, power) = (Pump.Require<Durability>(), Pump.Require<Disableable>());

        me.Step("a damaged pump shows its condition, and with the hammer its price");
        // Approached first without a tool and again with the hammer, since the prompt differs:
        // condition first, then repair.
        me.Approach(Pump);
        me.WaitToSee("Durability 75.0");
        me.TakeHammer();
        me.Approach(Pump);
        me.WaitToSee("Repair");
        // Both components sit on the same pump, and while it is damaged the hammer must offer the
        // repair and not the switch.
        me.Expect(!power.Usable);
        me.Shot("repair prompt");

        me.Step("repair it for a quarter of what it cost");
        me.Use(condition);
        me.Expect(!condition.IsDamaged);
        // The slot starts with 5000, so a pump priced at 400 would have to leave 4900.
        me.ExpectNear(Funds - PumpTemplates.GasPump.Order.price / 4, MoneyUI.instance.targetCount);

        me.Step("take it out of service");
        me.Use(power);
        me.Expect(power.isDisabled);
        me.WalkTo(Pump.ToWorld(new(1.5f, 0, 5)));
        me.LookAt(Pump.ToWorld(new(0, 1.7f, 0)));
        me.Shot("out of service");
        me.CloseWindow();
    }

    static void Reopen(Tester me)
    {
        me.Step("the sign is still up, until the pump is opened again");
        me.OpenGame();
        var power = Pump.Require<Disableable>();
        // Checks the saved flag and the visible text together, as one could be restored without
        // the other.
        me.Expect(power is { isDisabled: true, disabledText: { Text: "Disabled", IsRunning: true } });
        me.TakeHammer();
        me.Use(power);
        me.Expect(power is { isDisabled: false, disabledText.IsRunning: false });
    }
}
