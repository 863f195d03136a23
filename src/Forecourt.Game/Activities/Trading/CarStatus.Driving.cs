namespace Forecourt.Game.Activities;

public sealed partial class CarStatus
{
    /// <summary>A car placed in the scene that keeps a key of its own; it is never fitted out in the garage.</summary>
    public bool save;
}
