namespace Forecourt.Game.Workers;

/// <summary>A hired member of a station's staff.</summary>
public sealed partial class Worker : Component
{
    // TODO: the worker's model, life cycle and jobs
}
