/*
 * Tells the worker's current activity; the member names also serve as text keys in the status
 * prompt, so renaming one changes its lookup.
 */
namespace Forecourt.Game.Workers;

/// <summary>What a worker is busy with.</summary>
public enum WorkerState
{
    Idle,
    Pumping,
    Selling,
    Clearing,
    Quitting,
    Washing,
    Repairing,
    Taking,
    Placing,
    Extinguishing,
    Warning,
    Ordering,
    Sitting,
    PayingBills,
    Building,
    Sleeping,
    Organizing,
    Upgrading,
    Feeding,
}
