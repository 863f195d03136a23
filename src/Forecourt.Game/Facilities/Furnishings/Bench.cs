/*
 * Offers a random free seat from the enabled benches. Get only picks a slot and doesn't claim it:
 * until the slot's customer is set, the same seat can be handed out again.
 */
namespace Forecourt.Game.Facilities;

/// <summary>Seats for waiting customers.</summary>
public sealed partial class Bench : Component
{
    const float Reach = 100;

    public static readonly List<Bench> benches = [];

    public BenchSlot[] benchSlots = [];

    /// <summary>One of the free seats within reach, each as likely as the others.</summary>
    public static BenchSlot? Get(Vector3 point)
    {
        var free = new List<BenchSlot>();
        foreach (var bench in benches)
            if (bench.Exists() && bench.Position.DistanceTo(point) < Reach)
                free.AddRange(
                    bench.benchSlots.Where(slot => slot.referencePosition.ActiveInHierarchy && !slot.customer.Exists())
                );
        return free.Count == 0 ? null : Chance.Pick(free);
    }

    /// <summary>
    /// Searches from a point in front of the bench. Zero means that no ground was found, so callers
    /// must test for it before walking there.
    /// </summary>
    public Vector3 NavmeshPosition() => Walkable.Nearest(Position + Entity.Forward, 3) ?? Vector3.Zero;

    protected override void Created()
    {
        // Get hands out a bare slot, and this link lets its holder get back to the bench.
        foreach (var slot in benchSlots)
            slot.bench = this;
    }

    protected override void Enabled() => benches.Add(this);

    protected override void Disabled() => benches.Remove(this);

    /// <summary>One seat.</summary>
    public sealed class BenchSlot
    {
        public required Entity referencePosition;
        public Bench? bench;
        public StationCustomer? customer;
    }
}
