namespace Forecourt.Game.Facilities;

/// <summary>A hand dryer.</summary>
public sealed partial class HandDryer : Component
{
    // TODO: the registry
    public static HandDryer? GetNearest(Vector3 point, float tolerance) => null;
}
