namespace Forecourt.Game.Stations;

/// <summary>An automatic car wash.</summary>
public sealed class AutoClearingPoint
{
    public required Entity positionReference;
    public StationCar? current;
    public required UpgradeablePump upgradeablePump;
    public Disableable? disableable;
    public int requiredLevel;
    // TODO: its exit, animator and sound
}
