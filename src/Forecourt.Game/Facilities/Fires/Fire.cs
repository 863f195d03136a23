namespace Forecourt.Game.Facilities;

/// <summary>A fire.</summary>
public sealed partial class Fire : Component
{
    // TODO: burning, and the registry
    public static Fire? GetNearest(Vector3 point, float maxDistance, float minAmount) => null;
}
