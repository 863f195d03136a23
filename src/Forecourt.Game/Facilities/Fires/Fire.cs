namespace Forecourt.Game.Facilities;

/// <summary>A fire.</summary>
public sealed partial class Fire : Component
{
    /// <summary>How much is alight; at 0 it is out.</summary>
    public float fireAmount;

    // TODO: burning, and the registry
    public static Fire? GetNearest(Vector3 point, float maxDistance, float minAmount) => null;
}
