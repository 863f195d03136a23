namespace Forecourt.Game.Shop;

/// <summary>One place in a register's queue.</summary>
public sealed class GroceryLine
{
    public StationCustomer? stationCustomer;
}
