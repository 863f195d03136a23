/*
 * Finds one stocking trip per call and starts it. FillShelves tries loose goods, then boxes, then
 * rack records, and stops at the first whose product a shelf wants; true means that a trip has
 * begun. WantingShelf reads shelvesByDistance, which FillShelves refills first, so calling it on
 * its own would search an old order. The predicates below sort out what is held, claimed or too
 * far from the station.
 */
using static Forecourt.Game.Workers.Worker.CanDoType;

namespace Forecourt.Game.Workers;

// Shelf restocking: loose goods, boxes of goods and boxes stored on racks are carried to the nearest shelf that wants them.
public sealed partial class Worker
{
    const float ItemReach = 150;
    const float BoxReach = 100;
    const float FootingReach = 10;
    const string IllegalGoods = "Drug";

    readonly List<Shelf> shelvesByDistance = [];

    public bool FillShelves()
    {
        if (!station.Exists() || GroceryManager.instance is not { } groceries)
            return false;
        // Distances are measured from where the worker stands now, so the nearest shelf means
        // nearest to the worker and not to the goods.
        shelvesByDistance.Clear();
        // A stable sort, so that shelves at one distance keep the station's order.
        shelvesByDistance.AddRange(station.shelves.OrderBy(shelf => shelf.Entity.DistanceTo(Position)));
        // This switch governs loose goods alone; boxes and rack records are still searched when it
        // is off.
        if (CanDo(CollectSingleItems))
            foreach (var item in GroceryObject.groceryObjects)
                if (
                    IsLooseItemToStock(item)
                    && groceries.HasGroceryData(item.groceryName)
                    && WantingShelf(groceries.GetGroceryData(item.groceryName)) is { } shelf
                    && Walkable.Nearest(item.Position, FootingReach) is { } point
                )
                {
                    StartCarry(
                        LooseTrip(item, item.Entity, item.rigid, point, ShelfDrop(shelf), releaseAtPickUp: false)
                    );
                    return true;
                }
        foreach (var box in Box.boxes)
            if (
                IsBoxToStock(box)
                && groceries.HasGroceryData(box.order.name)
                && WantingShelf(groceries.GetGroceryData(box.order.name)) is { } shelf
                && Walkable.Nearest(box.Position, FootingReach) is { } point
            )
            {
                StartCarry(BoxTrip(box, point, ShelfDrop(shelf), releaseAtPickUp: true));
                return true;
            }
        // A stored record is only a name, so its order is looked up first, and its spawn object
        // must be a grocery for a shelf to take it.
        foreach (var (rack, record) in StoredRecords())
            if (
                OrderManager.instance.GetOrder(record.name) is { spawnObject: { } goods } order
                && goods.Get<GroceryObject>() is not null
                && IsNearStation(rack, BoxReach)
                && groceries.HasGroceryData(order.name)
                && WantingShelf(groceries.GetGroceryData(order.name)) is { } shelf
            )
            {
                StartCarry(RecordTrip(rack, record, ShelfDrop(shelf)));
                return true;
            }
        return false;
    }

    /// <summary>
    /// Find returns the first match in a list sorted by distance, hence the closest shelf that
    /// passes; null means that no shelf wants the product.
    /// </summary>
    Shelf? WantingShelf(Shelf.GroceryData product) =>
        shelvesByDistance.Find(shelf =>
            shelf.Exists()
            && shelf.NPCCanInteract
            && shelf.cashierCanFill
            && IsSelected(shelf, product)
            && shelf.CanFillable
            && shelf.CanAdd(product)
        );

    /// <summary>
    /// The position and both checks are passed as functions, so they read the shelf when they are
    /// called and not when the trip is planned. The shelf may have been moved, closed or destroyed
    /// by then.
    /// </summary>
    static Drop ShelfDrop(Shelf shelf) =>
        new(
            shelf,
            () => shelf.NavmeshPosition,
            () => shelf.Exists() && shelf.NPCCanInteract,
            () => shelf.Exists(),
            shelf.AddCarryingObject
        );

    public static bool IsSelected(Shelf? shelf, Shelf.GroceryData product) =>
        OrderManager.IsTheGroceryShelfWanted(product, shelf);

    /// <summary>
    /// Gravity serves as a sign that nobody is carrying the item, since LetGo switches it back on
    /// for a dropped body. Illegal goods also need the StockIllegal switch.
    /// </summary>
    bool IsLooseItemToStock(GroceryObject item) =>
        item.Exists()
        && item.Entity.Get<Pickable>() is { CanInteractableByWorker: true } pickable
        && pickable != Pickable.current
        && !item.draggable
        && IsFree(item)
        && item.rigid.UsesGravity
        && IsNearStation(item, ItemReach)
        && (CanDo(StockIllegal) || item.groceryName != IllegalGoods);

    bool IsBoxToStock(Box box) =>
        IsLooseBox(box) && box.order?.spawnObject?.Get<GroceryObject>() is not null && IsNearStation(box, BoxReach);

    /// <summary>A box on the floor that no other worker has taken and that the player has left alone.</summary>
    bool IsLooseBox(Box box) =>
        box.Exists()
        && box.Entity.Get<Pickable>() is { CanInteractableByWorker: true } pickable
        && pickable != Pickable.current
        && IsFree(box)
        && box.rb.UsesGravity;

    /// <summary>
    /// The reach is exclusive, and without a station nothing counts as near.
    /// </summary>
    bool IsNearStation(Component thing, float reach) =>
        station.Exists() && thing.Entity.DistanceTo(station.Entity) < reach;

    static bool IsInHandsOfPlayer(Component thing) => IsInHandsOfPlayer(thing.Entity);

    static bool IsInHandsOfPlayer(Entity thing) => Pickable.current is { } held && held.Entity == thing;

    // Left alone for a while after the player handled it, and never taken from the player's hands.
    static bool IsHandy(Component thing) => IsHandy(thing.Entity);

    static bool IsHandy(Entity thing) =>
        !IsInHandsOfPlayer(thing) && thing.Get<Pickable>() is { CanInteractableByWorker: true };
}
