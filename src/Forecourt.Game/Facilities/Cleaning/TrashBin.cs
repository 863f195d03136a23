namespace Forecourt.Game.Facilities;

/// <summary>A bin for customers' litter.</summary>
public sealed partial class TrashBin : Component
{
    public int amount;

    // TODO: the registry
    public static TrashBin? HasNearest(Vector3 point) => null;
}
