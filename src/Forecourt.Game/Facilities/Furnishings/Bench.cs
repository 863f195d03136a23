namespace Forecourt.Game.Facilities;

/// <summary>Seats for waiting customers.</summary>
public sealed partial class Bench : Component
{
    // TODO: the registry and the seats
    public static BenchSlot? Get(Vector3 point) => null;

    public Vector3 NavmeshPosition() => Walkable.Nearest(Position + Entity.Forward, 3) ?? Vector3.Zero;

    /// <summary>One seat.</summary>
    public sealed class BenchSlot
    {
        public required Entity referencePosition;
        public Bench? bench;
        public StationCustomer? customer;
    }
}
