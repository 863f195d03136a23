namespace Forecourt.Game.Interface;

public sealed partial class Pickable
{
    /// <summary>When a part was last placed from this box.</summary>
    public double placeTime = double.NegativeInfinity;

    // TODO: place mode
    void BeginBuilding() { }

    void CheckBuildingPart() { }

    void EndBuilding() { }
}
