/*
 * Matches a washroom supply with a dispenser that wants it and starts a carry trip between the
 * two. FillDispensers looks for the supply among loose items first, then loose boxes, then stored
 * records, and starts a trip for the first source that has a reachable dispenser. WantingDispenser
 * supplies the far end as a Drop, and the trip builders join it to the source for StartCarry. The
 * supply names are the key throughout: they select the dispenser list and are compared with item,
 * order and record names.
 */
using static Forecourt.Game.Workers.Worker.CanDoType;

namespace Forecourt.Game.Workers;

// Washroom dispensers low on paper, soap or fragrance get a refill carried to them.
public sealed partial class Worker
{
    const float DispenserFootingReach = 5;
    const string Fragrance = "Fragrance Spray";
    const string ToiletPaper = "Toilet Paper";
    const string PaperTowel = "Paper Towel";
    const string Soap = "Soap";

    /// <summary>
    /// An unknown supply gives an empty list, so WantingDispenser answers null for it and no trip
    /// starts.
    /// </summary>
    static IEnumerable<Dispenser> DispensersFor(string supply) =>
        supply switch
        {
            Fragrance => AirFreshenerDispenser.airFreshenerDispensers,
            ToiletPaper => ToiletPaperDispenser.toiletPaperDispensers,
            PaperTowel => PaperTowelDispenser.paperTowelDispensers,
            Soap => SoapDispenser.soapDispensers,
            _ => [],
        };

    /// <summary>The first dispenser of a supply that wants a refill and can be reached on this worker's floor.</summary>
    Drop? WantingDispenser(string supply)
    {
        foreach (var dispenser in DispensersFor(supply))
        {
            if (!dispenser.Exists())
                continue;
            // Searches at the worker's own height, as a dispenser may hang above the floor. With
            // the worker at height 0, one at (4, 1.5, 7) is looked up from (4, 0, 7), and ground
            // within 5 units of that point will do.
            var level = new Vector3(dispenser.Position.X, Position.Y, dispenser.Position.Z);
            if (Walkable.Nearest(level, DispenserFootingReach) is not { } point || !dispenser.NPCCanInteract)
                continue;
            // The need isn't asked again: a refill that arrives at a full dispenser is taken all the same.
            return new Drop(dispenser, () => point, () => true, () => dispenser.Exists(), dispenser.AddCarryingObject);
        }
        return null;
    }

    public bool FillDispensers()
    {
        // A worker without CollectSingleItems skips both loose searches and refills from boxes and
        // racks only.
        if (CanDo(CollectSingleItems))
        {
            // The conditions run in order and stop at the first failure, so the dispenser search,
            // which looks up ground for its candidates, runs only for a can that passed the other
            // tests.
            foreach (var can in Equippable.equippables)
                if (
                    can.Exists()
                    && can.Entity.Active
                    && can.itemName == Fragrance
                    && IsFree(can)
                    && can.Entity.Get<Body>() is { UsesGravity: true } body
                    && IsHandy(can)
                    && Walkable.Nearest(can.Position, FootingReach) is { } point
                    && WantingDispenser(Fragrance) is { } to
                )
                {
                    StartCarry(LooseTrip(can, can.Entity, body, point, to, releaseAtPickUp: true));
                    return true;
                }
            foreach (var item in Pickable.pickables)
                if (
                    item.Exists()
                    && item.pickableName is ToiletPaper or PaperTowel or Soap
                    && IsFree(item)
                    && item.rb.UsesGravity
                    && IsHandy(item)
                    && Walkable.Nearest(item.rb.Position, FootingReach) is { } point
                    && WantingDispenser(item.pickableName) is { } to
                )
                {
                    StartCarry(LooseTrip(item, item.Entity, item.rb, point, to, releaseAtPickUp: true));
                    return true;
                }
        }
        // A box is judged by the spawnObject of its order. That object must have a Pickable even
        // when its Equippable decides the supply; without one the box is passed over.
        foreach (var box in Box.boxes)
            if (
                IsLooseBox(box)
                && box.order?.spawnObject is { } goods
                && goods.Get<Pickable>() is { } refill
                && SupplyOf(goods.Get<Equippable>(), refill) is { } supply
                && Walkable.Nearest(box.Position, FootingReach) is { } point
                && WantingDispenser(supply) is { } to
            )
            {
                // A box of fragrance is let go once it has given its can; the others as soon as they are lifted.
                StartCarry(BoxTrip(box, point, to, releaseAtPickUp: supply != Fragrance));
                return true;
            }
        foreach (var (rack, record) in StoredRecords())
            if (
                record.name is Fragrance or ToiletPaper or PaperTowel or Soap
                && OrderManager.instance.GetOrder(record.name) is { spawnObject: not null }
                && IsNearStation(rack, BoxReach)
                && WantingDispenser(record.name) is { } to
            )
            {
                StartCarry(RecordTrip(rack, record, to));
                return true;
            }
        return false;
    }

    /// <summary>
    /// An Equippable is judged by its name alone: one with another name gives null even if its
    /// pickableType is Soap. The type counts only for goods that have no Equippable.
    /// </summary>
    static string? SupplyOf(Equippable? tool, Pickable refill) =>
        tool is not null
            ? (tool.itemName == Fragrance ? Fragrance : null)
            : refill.pickableType switch
            {
                PickableType.Soap => Soap,
                PickableType.PaperTowel => PaperTowel,
                PickableType.ToiletPaper => ToiletPaper,
                _ => null,
            };
}
