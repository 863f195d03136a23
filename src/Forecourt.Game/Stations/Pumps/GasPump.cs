namespace Forecourt.Game.Stations;

/// <summary>A fuel dispenser.</summary>
public sealed partial class GasPump : Component
{
    public bool isUnlocked;

    public bool IsActive => false;

    public void OnUnlocked() => isUnlocked = true;

    // TODO: its bays, its repair and its nozzles
}
