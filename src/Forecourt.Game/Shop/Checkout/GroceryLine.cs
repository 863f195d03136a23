namespace Forecourt.Game.Shop;

/// <summary>One place in a register's queue.</summary>
public sealed class GroceryLine
{
    const float FootingReach = 5;

    public required Entity waitPositionReference;

    /// <summary>Who holds the place. A destroyed customer counts as nobody.</summary>
    public StationCustomer? stationCustomer;

    /// <summary>Unset until the register has joined its station, and customers don't use the place until then.</summary>
    public CashRegister? cashRegister;

    public Vector3 NavmeshPosition() => FootingAt(waitPositionReference);

    internal static Vector3 FootingAt(Entity spot) =>
        (spot.Exists() ? Walkable.Nearest(spot.Position, FootingReach) : null) ?? Vector3.Zero;
}
