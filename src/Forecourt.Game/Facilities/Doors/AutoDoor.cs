namespace Forecourt.Game.Facilities;

/// <summary>A door that opens for whoever comes near.</summary>
public sealed partial class AutoDoor : Component
{
    public StationCustomer? locker;
    public float lockDelay;

    // TODO: the registry
    public static AutoDoor? GetNearest(Vector3 point, float tolerance) => null;
}
