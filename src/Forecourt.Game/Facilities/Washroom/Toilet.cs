namespace Forecourt.Game.Facilities;

/// <summary>A toilet.</summary>
public sealed partial class Toilet : Component
{
    public StationCustomer? customer;
    public WhoCanUse whoCanUse;

    public enum WhoCanUse
    {
        Everyone,
        Men,
        Women,
    }
    // TODO: joining its station, use and dirt
}
