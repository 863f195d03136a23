namespace Forecourt.Game.Stations;

/// <summary>Where a customer's car is in its visit.</summary>
public enum StationCarStatus
{
    Entering,
    ToPump,
    Idle,
    Exiting,
    ToClearing,
    Clearing,
    ToRepairing,
    Repairing,
    ToInflate,
    Inflate,
}
