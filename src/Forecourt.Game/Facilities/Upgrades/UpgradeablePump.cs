namespace Forecourt.Game.Facilities;

/// <summary>The level of a piece of equipment or of a station's building.</summary>
public sealed partial class UpgradeablePump : Component
{
    // TODO: whether any pump has been upgraded; the levels, repairs and upgrades
    public static bool IsUpgradePumpCompleted() => false;
}
