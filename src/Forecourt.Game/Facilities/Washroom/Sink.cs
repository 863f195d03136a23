namespace Forecourt.Game.Facilities;

/// <summary>A wash basin.</summary>
public sealed partial class Sink : Component
{
    public StationCustomer? customer;
    // TODO: joining its station, use and dirt
}
