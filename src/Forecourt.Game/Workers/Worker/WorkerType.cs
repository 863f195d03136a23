namespace Forecourt.Game.Workers;

/// <summary>A worker's role, which decides its jobs, its uniform and where it waits.</summary>
public enum WorkerType
{
    Pump,
    Market,
    Wash,
    Repair,
    Clean,
    Manager,
    Stocker,
    Builder,
}
