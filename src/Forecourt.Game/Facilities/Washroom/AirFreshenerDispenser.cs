namespace Forecourt.Game.Facilities;

/// <summary>A dispenser of fragrance.</summary>
public sealed partial class AirFreshenerDispenser : Component
{
    public static readonly List<AirFreshenerDispenser> airFreshenerDispensers = [];

    public int remaining;

    // TODO: its supply, and joining the registry
}
