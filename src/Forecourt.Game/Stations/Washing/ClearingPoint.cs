namespace Forecourt.Game.Stations;

/// <summary>Where a car is washed by hand.</summary>
public sealed class ClearingPoint
{
    public required Entity positionReference;
    public StationCar? current;
    public required UpgradeablePump upgradeablePump;
    public Disableable? disableable;
}
