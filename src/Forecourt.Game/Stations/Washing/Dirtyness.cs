namespace Forecourt.Game.Stations;

/// <summary>The dirt on a car or a toilet.</summary>
public sealed partial class Dirtyness : Component
{
    public Dirt[] dirts = [];

    public bool AllClear() => Array.TrueForAll(dirts, static spot => spot.dirtyness <= 0.05f);

    // TODO: drawing, showing and scrubbing the spots
    public void SetAllClear() => Array.ForEach(dirts, spot => spot.dirtyness = 0);
}

/// <summary>One spot of dirt.</summary>
public sealed class Dirt
{
    public required Entity projector;
    public float dirtyness;
}
