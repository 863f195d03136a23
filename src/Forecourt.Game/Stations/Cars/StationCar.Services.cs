/*
 * Carries out the wash, the wheel repair and the tyre inflation, and charges for them. StepState
 * calls GetWashed, GetRepaired or GetInflated on each physics step while the car has that status.
 * Each holds the car in place, or moves it through the machine, until the work is done, then
 * leaves through PayAndLeave. The work itself is done elsewhere, by the player or a worker, except
 * in the automatic wash.
 */
namespace Forecourt.Game.Stations;

public sealed partial class StationCar
{
    const float AutoWashPrice = 30;
    const float HandWashPrice = 35;
    const float WashBonusPerLevel = 0.2f;
    const float WheelPrice = 25;
    const float InflationPrice = 15;
    const float AutoWashRate = 0.015f;

    /// <summary>A player who is farther away than this finds the money in the cash box.</summary>
    const float PayingReach = 30;

    /// <summary>How far it has come through the automatic wash, from 0 to 1.</summary>
    public float autoClearLerpAmount;

    public bool tyreRepaired;

    /// <summary>
    /// A car without a Dirtyness counts as clean, since null differs from false.
    /// </summary>
    bool IsClean => dirtyness?.AllClear() != false;

    void GetWashed()
    {
        if (IsClean)
            FinishWash();
        else if (autoClearingPoint is { } machine)
            RideThrough(machine);
        else
            SettleOn(clearingPoint!.positionReference);
    }

    void RideThrough(AutoClearingPoint machine)
    {
        // At 0.015 a second the ride takes about 67 seconds, and about 33 at upgrade 2. The
        // Math.Max keeps a machine at upgrade 0 moving.
        autoClearLerpAmount += Clock.FixedStep * AutoWashRate * Math.Max(1, machine.upgradeablePump.currentUpgrade);
        // Clearing the dirt is what ends the wash: IsClean is then true, and GetWashed calls
        // FinishWash on the next step.
        if (autoClearLerpAmount >= 1)
            dirtyness?.SetAllClear();
        var (from, to) = (machine.positionReference, machine.exitPositionReference);
        Entity.SetPose(
            from.Position.Blend(to.Position, autoClearLerpAmount),
            from.Rotation.Blend(to.Rotation, autoClearLerpAmount)
        );
    }

    void FinishWash()
    {
        if (autoClearingPoint is { } machine)
        {
            PayAndLeave(
                WashPrice(AutoWashPrice, machine.upgradeablePump),
                IncomeSubType.AutoWash,
                Station.autoWashExit
            );
            FirebaseEventHandler.instance?.CustomerAutoVehicleWashed();
        }
        else
        {
            PayAndLeave(WashPrice(HandWashPrice, clearingPoint!.upgradeablePump), IncomeSubType.Wash, Station.washExit);
            FirebaseEventHandler.instance?.CustomerVehicleWashed();
        }
        // The player is likely still scrubbing, and shouldn't be told off for it.
        Sponge.lastNotifyTime = Hose.lastNotifyTime = Clock.Now;
    }

    /// <summary>
    /// At level 2 and a price factor of 1, a hand wash costs 1.4 * 35 = 49.
    /// </summary>
    static float WashPrice(float basePrice, UpgradeablePump wash) =>
        (1 + WashBonusPerLevel * wash.currentUpgrade) * (PriceFactor(PriceManager.PriceType.Wash) * basePrice);

    void GetRepaired()
    {
        var lift = repairingPoint!;
        if (!AllRepaired())
        {
            SettleOn(lift.positionReference);
            return;
        }
        // Reports the repair once, though this method may run for many more steps while the lift
        // isn't usable. Disabled resets the flag for the next visit.
        if (!tyreRepaired)
            FirebaseEventHandler.instance?.CustomerCarTyreRepaired();
        (tyreRepaired, goDirect) = (true, false);
        // Payment and departure wait until the lift is usable; until then the car is eased onto
        // its place three times as fast.
        if (!lift.Usable)
        {
            SettleOn(lift.positionReference, moveRate: 3);
            return;
        }
        // Two wheels at upgrade 1 cost 25 * 2 * 2 = 100, before the price factor.
        var price = WheelPrice * (1 + lift.upgradeablePump.currentUpgrade) * repairCount;
        PayAndLeave(price * PriceFactor(PriceManager.PriceType.Repair), IncomeSubType.Repair, Station.repairExit);
    }

    void GetInflated()
    {
        // Sound tyres aren't enough: the car also waits until no hose is left on a tyre.
        if (AllInflated(checkHand: false) && AllInflateHandsRemoved())
        {
            var price = PriceFactor(PriceManager.PriceType.Inflate) * (inflateCount * InflationPrice);
            PayAndLeave(price, IncomeSubType.Inflate, Station.inflateExit);
        }
        else if (!inflatePoint!.inflateTool.Exists())
        {
            // The machine was taken away or broke: the car drives on, and the work isn't paid for.
            ReleaseServicePoints();
            Leave(Station.inflateExit);
        }
        else
            SettleOn(inflatePoint.positionReference);
    }

    /// <summary>
    /// Wash and repair prices are read from the service point, so callers work them out before it
    /// is released here. Leave changes the status to Exiting, so the next step doesn't charge
    /// again.
    /// </summary>
    void PayAndLeave(float amount, IncomeSubType service, Entity wayOut)
    {
        ReleaseServicePoints();
        Leave(wayOut);
        if (DistanceToPlayer() < PayingReach)
            MoneyUI.instance.AddMoney(amount, service, addData: true);
        else
            Station.AddMoney(amount, service);
    }
}
