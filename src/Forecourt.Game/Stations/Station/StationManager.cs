namespace Forecourt.Game.Stations;

/// <summary>A fuel station.</summary>
public sealed partial class StationManager : Component
{
    public static readonly List<StationManager> stationManagers = [];

    public readonly List<Worker> workers = [];
    public float fuel;
    public float maxFuel;

    public static StationManager? GetNearest(Vector3 point, float within = float.PositiveInfinity) =>
        stationManagers.Nearest(point, within);

    // TODO: the station's registry, spawning, ownership and saving
}
