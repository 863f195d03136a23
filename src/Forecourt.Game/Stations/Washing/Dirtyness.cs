namespace Forecourt.Game.Stations;

/// <summary>The dirt on a car or a toilet.</summary>
public sealed partial class Dirtyness : Component
{
    const float Clean = 0.05f;

    public Dirt[] dirts = [];

    public bool AllClear() => Array.TrueForAll(dirts, static spot => spot.dirtyness <= Clean);

    // TODO: scrubbing the spots with the sponge
    public void SetAllClear() => SetAll(0);

    public void SetAllDirty() => SetAll(1);

    void SetAll(float dirtyness)
    {
        foreach (var spot in dirts)
        {
            spot.dirtyness = dirtyness;
            spot.projector.Active = dirtyness > Clean;
        }
    }
}

/// <summary>One spot of dirt.</summary>
public sealed class Dirt
{
    public required Entity projector;
    public float dirtyness;
}
