namespace Forecourt.Game.Facilities;

/// <summary>The truck that empties the dumpster.</summary>
public sealed partial class TrashCar : Component
{
    // TODO: the truck
}
