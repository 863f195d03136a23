/*
 * Keeps customer machines stocked through one shared search, FillMachine, which the vending, candy
 * and toy methods call with their own filters for loose things, boxed orders and stored record
 * names. Each also passes a function that finds a machine wanting stock, asked last, once the
 * goods have passed the other tests. The first match becomes a trip from LooseTrip, BoxTrip or
 * RecordTrip, and StartCarry sets the worker off with it. A call starts one trip at most.
 */
namespace Forecourt.Game.Workers;

// Vending, candy and toy machines running low get drinks, candy or toys carried to them.
public sealed partial class Worker
{
    const string Candy = "Candy";

    bool FillMachinesJob() => FillVendingMachine() || FillCandyMachine() || FillToyMachine();

    /// <summary>
    /// A stored record gives only a name, so its goods are looked up in GroceryManager, and
    /// HasGroceryData is asked first so that GetGroceryData only gets known names. The three
    /// filters must accept the same kind of goods, or the machine is handed something it can't
    /// take.
    /// </summary>
    public bool FillVendingMachine() =>
        FillMachine(
            () => MachineDrop(VendingMachine.vendingMachines, machine => machine.AddCarryingObject),
            Pickable.pickables.Where(item => item.canAddToVendingMachine).Select(LooseGoods),
            order => order.spawnObject?.Get<Pickable>() is { canAddToVendingMachine: true },
            name =>
                GroceryManager.instance.HasGroceryData(name)
                && GroceryManager.instance.GetGroceryData(name).spawnObject?.Get<Pickable>()
                    is { canAddToVendingMachine: true }
        );

    public bool FillCandyMachine() =>
        FillMachine(
            () => MachineDrop(CandyMachine.candyMachines, machine => machine.AddCarryingObject),
            GroceryObject
                .groceryObjects.Where(item => item.groceryName == Candy && !item.draggable)
                .Select(item => (item as NPCIInteractable, item.Entity, item.rigid)),
            order => order.name == Candy,
            name => name == Candy
        );

    public bool FillToyMachine() =>
        FillMachine(
            () => MachineDrop(ToyMachine.toyMachines, machine => machine.AddCarryingObject),
            Pickable.pickables.Where(item => ToyMachine.IsToy(item.pickableName)).Select(LooseGoods),
            order => ToyMachine.IsToy(order.name),
            ToyMachine.IsToy
        );

    static (NPCIInteractable, Entity, Body) LooseGoods(Pickable item) => (item, item.Entity, item.rb);

    /// <summary>The first machine of a kind that wants stock, wherever it stands.</summary>
    static Drop? MachineDrop<T>(List<T> machines, Func<T, Action<Body>> take)
        where T : CustomerMachine, NPCIInteractable
    {
        // Takes the first match in list order, not the nearest. No match gives null, which makes
        // FillMachine pass over the goods.
        var machine = machines.Find(one => one.Exists() && one.NPCCanInteract);
        if (machine is null)
            return null;
        // The pick-up needs a machine that still wants stock, but the hand-over only one that
        // still exists. Goods already in hand are therefore delivered even if the machine has
        // stopped wanting them.
        return new Drop(
            machine,
            machine.NavmeshPosition,
            () => machine.Exists() && machine.NPCCanInteract,
            () => machine.Exists(),
            take(machine)
        );
    }

    /// <summary>Loose goods first, then boxes, then boxes stored on racks; the first that a machine wants is fetched.</summary>
    bool FillMachine(
        Func<Drop?> wanting,
        IEnumerable<(NPCIInteractable Claim, Entity Thing, Body Body)> loose,
        Func<Order, bool> boxHolds,
        Func<string, bool> recordHolds
    )
    {
        // The switch covers loose items only; boxes and racks are searched either way. The
        // filtered query runs here, at ToList, and not at all when the switch is off.
        if (CanDo(CanDoType.CollectSingleItems))
            foreach (var (claim, thing, body) in loose.ToList())
                if (
                    thing.Exists()
                    && IsHandy(thing)
                    && IsFree(claim)
                    && body.Exists()
                    && body.UsesGravity
                    && Walkable.Nearest(thing.Position, FootingReach) is { } point
                    && thing.DistanceTo(station!.Entity) < ItemReach
                    && wanting() is { } to
                )
                {
                    // The item keeps its claim while it is carried, and lets it go after the
                    // hand-over if it still exists.
                    StartCarry(LooseTrip(claim, thing, body, point, to, releaseAtPickUp: false));
                    return true;
                }
        foreach (var box in Box.boxes)
            if (
                IsLooseBox(box)
                && box.order is { } order
                && boxHolds(order)
                && Walkable.Nearest(box.Position, FootingReach) is { } point
                && IsNearStation(box, BoxReach)
                && wanting() is { } to
            )
            {
                StartCarry(BoxTrip(box, point, to, releaseAtPickUp: true));
                return true;
            }
        // No walkable point is searched for, because the trip goes to the rack's own navmesh
        // position. The record becomes a real box only at the pick-up.
        foreach (var (rack, record) in StoredRecords())
            if (recordHolds(record.name) && IsNearStation(rack, BoxReach) && wanting() is { } to)
            {
                StartCarry(RecordTrip(rack, record, to));
                return true;
            }
        return false;
    }
}
