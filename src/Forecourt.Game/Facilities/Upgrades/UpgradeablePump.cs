namespace Forecourt.Game.Facilities;

/// <summary>The level of a piece of equipment or of a station's building.</summary>
public sealed partial class UpgradeablePump : Component
{
    public int currentUpgrade;

    public int LevelCount => 0;
    public bool IsNotFull => currentUpgrade < LevelCount - 1;

    // TODO: whether any pump has been upgraded; the levels, repairs and upgrades
    public static bool IsUpgradePumpCompleted() => false;
}
