namespace Forecourt.Game.Stations;

/// <summary>The dirt on a car or a toilet.</summary>
public sealed partial class Dirtyness : Component
{
    // TODO: its patches
    public bool AllClear() => true;
}
