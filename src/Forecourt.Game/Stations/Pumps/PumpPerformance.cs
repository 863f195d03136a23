namespace Forecourt.Game.Stations;

/// <summary>Gives a dispenser the speed and the takings of its level.</summary>
public sealed class PumpPerformance : Component
{
    /// <summary>For each level, the units a second and how many times the station's price a unit earns.</summary>
    public required (float Speed, float Earnings)[] levels;

    protected override void Created()
    {
        Entity.Require<UpgradeablePump>().LevelApplied += Apply;
        Apply();
    }

    void Apply()
    {
        var (speed, earnings) = levels[Entity.Require<UpgradeablePump>().currentUpgrade];
        var pump = Entity.Require<GasPump>();
        pump.speedMultiplier = speed;
        // The payout is multiplied by the speed as well.
        pump.priceMultiplier = earnings / speed;
    }
}
