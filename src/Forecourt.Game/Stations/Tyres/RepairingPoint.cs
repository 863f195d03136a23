namespace Forecourt.Game.Stations;

/// <summary>A lift on which wheels are changed.</summary>
public sealed class RepairingPoint
{
    public required Entity positionReference;
    public StationCar? current;
    public required UpgradeablePump upgradeablePump;
    public Disableable? disableable;

    // TODO: raising and lowering it
    public bool Usable => true;

    public void OnStart() { }

    public void OnUpdate() { }
}
