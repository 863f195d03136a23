namespace Forecourt.Game.Facilities;

/// <summary>The truck that empties the dumpster.</summary>
public sealed partial class TrashCar : Car
{
    public static TrashCar? instance;

    public void Initialize(StationManager station, TrashCan trashCan) { }

    // TODO: the truck
}
